/*
 * Declares the static events through which the manager tells its host about SDK start, banners,
 * interstitials and rewarded videos. The load, show and failure handlers raise them with a
 * null-conditional Invoke, so an event nobody listens to is skipped. Because they are static, a
 * subscription belongs to the class and not to one manager instance, and it keeps its subscriber
 * alive until it is removed or ClearEvents drops it.
 */
namespace TovrinGames.Advertisements;

// Events named "Ad" are the banner's. Unless stated otherwise, a text argument is the name of the ad's network.
public sealed partial class TovrinAdvertisementManager
{
    public static event Action? OnTovrinAdsSdkInitializedEvent;
    public static event Action? OnMetricsInitialized;

    public static event Action? OnTovrinAdsAdLoadedEvent;

    /// <summary>Carries the error message.</summary>
    public static event Action<string>? OnTovrinAdsAdFailedEvent;

    public static event Action? OnTovrinAdsAdClickedEvent;
    public static event Action<string>? OnTovrinAdsAdExpandedEvent;
    public static event Action<string>? OnTovrinAdsAdCollapsedEvent;

    /// <summary>
    /// Comes once for each unit that loads, so a chain or bid-floor cycle that fills several units
    /// raises it several times.
    /// </summary>
    public static event Action<string>? OnTovrinAdsInterstitialLoadedEvent;
    /// <summary>
    /// Raised for each failed load, after a retry has been scheduled. The error holds the mediated
    /// network's code with the SDK's message.
    /// </summary>
    public static event Action<MediationError>? OnTovrinAdsInterstitialFailedEvent;
    public static event Action? OnTovrinAdsInterstitialShownEvent;
    public static event Action? OnTovrinAdsInterstitialDismissedEvent;
    public static event Action? OnTovrinAdsInterstitialClickedEvent;
    /// <summary>
    /// Not raised when another ad is shown at once in place of the one that failed.
    /// </summary>
    public static event Action? OnTovrinAdsInterstitialAdShowFailedEvent;

    /// <summary>For hosts that expect it; never raised.</summary>
    public static event Action<string>? OnTovrinAdsInterstitialExpiredEvent { add { } remove { } }

    public static event Action<string>? OnTovrinAdsRewardedVideoLoadedEvent;
    public static event Action<string>? OnTovrinAdsRewardedVideoReceivedRewardEvent;
    public static event Action? OnTovrinAdsRewardedVideoShownEvent;
    public static event Action? OnTovrinAdsRewardedVideoClickedEvent;
    public static event Action? OnTovrinAdsRewardedVideoFailedToPlayEvent;
    public static event Action? OnTovrinAdsRewardedVideoClosedEvent;

    /// <summary>Carries the ad unit id and the error message.</summary>
    public static event Action<string, string>? OnTovrinAdsRewardedVideoFailedEvent;

    /// <summary>For hosts that expect it; never raised.</summary>
    public static event Action<string>? OnTovrinAdsRewardedVideoLeavingApplicationEvent { add { } remove { } }

    /// <summary>
    /// Setting a field-like event to null drops its subscribers in one step, which C# permits only
    /// inside the declaring class. The two events with empty accessors have no backing field, so
    /// they cannot be assigned and are absent here. A new field-like event needs its own line, or
    /// its subscribers survive the clearing.
    /// </summary>
    private static void ClearEvents()
    {
        OnTovrinAdsSdkInitializedEvent = null;
        OnMetricsInitialized = null;
        OnTovrinAdsAdLoadedEvent = null;
        OnTovrinAdsAdFailedEvent = null;
        OnTovrinAdsAdClickedEvent = null;
        OnTovrinAdsAdExpandedEvent = null;
        OnTovrinAdsAdCollapsedEvent = null;
        OnTovrinAdsInterstitialLoadedEvent = null;
        OnTovrinAdsInterstitialFailedEvent = null;
        OnTovrinAdsInterstitialShownEvent = null;
        OnTovrinAdsInterstitialDismissedEvent = null;
        OnTovrinAdsInterstitialClickedEvent = null;
        OnTovrinAdsInterstitialAdShowFailedEvent = null;
        OnTovrinAdsRewardedVideoLoadedEvent = null;
        OnTovrinAdsRewardedVideoReceivedRewardEvent = null;
        OnTovrinAdsRewardedVideoShownEvent = null;
        OnTovrinAdsRewardedVideoClickedEvent = null;
        OnTovrinAdsRewardedVideoFailedToPlayEvent = null;
        OnTovrinAdsRewardedVideoClosedEvent = null;
        OnTovrinAdsRewardedVideoFailedEvent = null;
    }
}
