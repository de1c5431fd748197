/*
 * Reports the steps of one interstitial ad request to the log and to analytics. RefreshAd makes a
 * tracker with a new adUuid, and the caller reports later steps on that same object. Each step
 * goes through Enter, which stores the event type and result and logs them; ShowCalled,
 * VideoFailedToPlay and VideoClosed then also send the event. The other steps change state and
 * write a log line only.
 */
using System.Runtime.CompilerServices;

namespace VelmoraSDK;

public sealed class TovrinInterstitialAd() : PlacementTracker(nameof(TovrinInterstitialAd))
{
    private const string ShowCalledEvent = "ad_placement_interstitial_ad_show_called";

    public enum InterstitialAdSource
    {
        InLevel,
        LevelComplete,
        LevelFail,
        Restart,
        InMeta,
        InSideLoop,
        Other,
    }

    public static TovrinInterstitialAd RefreshAd() => new TovrinInterstitialAd().Enter("", ResultNew);

    /// <summary>
    /// The enum member's name is sent as text, so renaming a member changes the analytics data. The
    /// result is kept as it stands: -1 on a fresh tracker, 1 after VideoFailedToLoad.
    /// </summary>
    public TovrinInterstitialAd ShowCalled(InterstitialAdSource source)
    {
        _source = source.ToString();
        return Enter(ShowCalledEvent, _result).Send();
    }

    public TovrinInterstitialAd VideoAdReady(Ilrd ilrd)
    {
        mediation_info = ilrd.MediationInfo;
        return Enter(_eventType, _result);
    }

    public TovrinInterstitialAd VideoFailedToLoad() => Enter(_eventType, ResultFailedToLoad);

    public TovrinInterstitialAd VideoFailedToPlay() =>
        Enter("ad_placement_interstitial_ad_show_failed", ResultFailedToPlay).Send();

    public TovrinInterstitialAd VideoShown() => Enter(ShowCalledEvent, ResultShown);

    public TovrinInterstitialAd VideoClosed() => Enter("ad_placement_interstitial_ad_closed", ResultShown).Send();

    public TovrinInterstitialAd Impression() => Enter("ad_placement_interstitial_ad_impression", ResultShown);

    /// <summary>
    /// The compiler fills operation with the calling method's name, so the log line names the
    /// public step.
    /// </summary>
    private TovrinInterstitialAd Enter(string eventType, int result, [CallerMemberName] string operation = "")
    {
        (_eventType, _result) = (eventType, result);
        Note(operation);
        return this;
    }

    private TovrinInterstitialAd Send()
    {
        Send(Params.New().Set("ad_placement_source", _source));
        return this;
    }
}
