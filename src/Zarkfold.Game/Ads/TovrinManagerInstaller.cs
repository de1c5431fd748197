/*
 * Prepares the container for the ad manager. After the base installer's bindings it declares the
 * signals that the manager fires and binds the ad unit lists and attribution settings, each under
 * a string identifier by which an injected field asks for it. The manager takes the level table in
 * this way and looks up a token in it by level index.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed class TovrinManagerInstaller : BaseManagerInstaller<TovrinManager>
{
    /// <summary>
    /// The binding below and the injected field in TovrinManager both use this constant, so its
    /// text can change without parting them.
    /// </summary>
    public const string AttributionLevelEventsId = "AttributionLevelEvents";

    public Template? AttributionTemplate { get; init; }
    public Template? AttributionChinaTemplate { get; init; }

    /// <summary>Level index to attribution event token.</summary>
    public IntStringDictionary AttributionLevelEvents { get; init; } =
        Content.Load<IntStringDictionary>("ads/attribution-levels.json");

    /// <summary>
    /// The property names don't reach the container: a list is found only under the identifier
    /// given in InstallBindings.
    /// </summary>
    public AdUnitLists Android { get; init; } = new();
    public AdUnitLists Ios { get; init; } = new();
    public AdUnitLists IosChina { get; init; } = new();
    public AdUnitLists Desktop { get; init; } = new();

    /// <summary>Binds the default attribution template and the Android units; the others are for other builds.</summary>
    public override void InstallBindings()
    {
        base.InstallBindings();
        var signals = Container.Signals;
        signals.Declare<ImpressionTrackedSignal>();
        signals.Declare<TovrinAdsSdkInitializedSignal>();

        Container.Bind(AttributionTemplate, nameof(AttributionTemplate));
        Container.Bind(AttributionLevelEvents, AttributionLevelEventsId);
        Container.Bind(Android.Banner, "BannerAdUnits");
        Container.Bind(Android.Interstitial, "InterstitialAdUnits");
        Container.Bind(Android.Rewarded, "RewardedAdUnits");

        signals.Declare<InterstitialOpenedSignal>();
        signals.Declare<InterstitialClosedSignal>();
        signals.Declare<RewardedVideoFailedSignal>();
        signals.Declare<RewardedVideoSkippedSignal>();
        signals.Declare<RewardedVideoFinishedSignal>();
        signals.Declare<RewardedVideoAvailabilityChangedSignal>();
        signals.Declare<AdLoadedSignal>();
    }
}
