namespace TovrinGames.Advertisements;

/// <summary>
/// The outside SDKs and the settings that the ads layer works with. The host installs them before the first scene.
/// </summary>
public static class AdPlatform
{
    private static IMediationSdk? _mediation;
    private static IHeaderBiddingSdk? _headerBidding;

    static AdPlatform() => ProcessState.OnReset(() =>
    {
        Settings = new AdSettings();
        (_mediation, _headerBidding, NativePlugins) = (null, null, null);
    });

    public static AdSettings Settings { get; private set; } = new();
    public static IMediationSdk Mediation => _mediation ?? throw NotInstalled();
    public static IHeaderBiddingSdk HeaderBidding => _headerBidding ?? throw NotInstalled();
    public static INativePlugins? NativePlugins { get; private set; }

    public static void Install(
        AdSettings settings, IMediationSdk mediation, IHeaderBiddingSdk headerBidding, INativePlugins? nativePlugins)
    {
        Settings = settings;
        (_mediation, _headerBidding, NativePlugins) = (mediation, headerBidding, nativePlugins);
    }

    private static InvalidOperationException NotInstalled() => new("The host has not installed the ad SDKs.");
}
