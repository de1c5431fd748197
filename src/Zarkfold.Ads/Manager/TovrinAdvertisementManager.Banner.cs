/*
 * Loads, shows and retries the banner. loadBanner starts a routine that waits for mediation to
 * settle, after which RequestBanner either creates the banner directly or runs a bid first. The
 * SDK's events then come back to the handlers below: a load resets the retry index and may show
 * the banner, and a failure schedules another request. bannerAdCycleId ties the reports of one
 * request together.
 */
using System.Collections;
using TovrinGames.Model;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    private const int BannerSettleSeconds = 2;

    private string _bannerBackgroundColor = "";
    private bool _isAdaptiveBannerEnabled;
    private bool _isBannerAutoShowEnabled = true;
    private int bannerAdCycleId;
    private int bannerRequestTimerIndex;

    /// <summary>
    /// A call before mediation is ready is dropped, not queued. The autoShow value stays in force
    /// for later loads until another call changes it.
    /// </summary>
    public void loadBanner(bool autoShow)
    {
        if (!IsMediationReady())
            return;

        StartRoutine(loadBannerAsync());
        _isBannerAutoShowEnabled = autoShow;
    }

    public void showBanner() => Sdk.Banner.Show(_bannerAdUnit);

    public void hideBanner() => Sdk.Banner.Hide(_bannerAdUnit);

    public void destroyBanner() => Sdk.Banner.Destroy(_bannerAdUnit);

    /// <summary>Takes an HTML colour text; it applies from the next load.</summary>
    public void SetBannerBackground(string color) => _bannerBackgroundColor = color;

    public void SetAdaptiveBannerEnabled(bool enabled) => _isAdaptiveBannerEnabled = enabled;

    /// <summary>In pixels; -1 before mediation is ready.</summary>
    public float GetBannerHeight() =>
        IsMediationReady() ? TovrinAdsAndroid.ConvertDpToPixel(Sdk.Banner.GetAdaptiveHeight(-1)) : -1;

    /// <summary>
    /// Within two seconds of initialization it waits a full two seconds more: a call 500 ms after
    /// it requests at about 2.5 s, while one at 2001 ms requests at once.
    /// </summary>
    private IEnumerator loadBannerAsync()
    {
        while (!_isMediationInitialized)
            yield return null;
        if (VelmoraSDK.Utils.Timestamp() - _mediationInitializeTime <= BannerSettleSeconds * 1000)
            yield return Wait.RealSeconds(BannerSettleSeconds);

        RequestBanner();
        // A text that cannot be parsed leaves the banner's colour untouched.
        if (Color.TryParse(_bannerBackgroundColor, out var color))
            Sdk.Banner.SetBackgroundColor(_bannerAdUnit, color);
    }

    private void RequestBanner()
    {
        VelmoraLog.Log(EventsTag, nameof(RequestBanner));
        // The id is raised before the report, so the request and the events that follow it carry
        // the same number.
        ReportRequest("OnBannerRequested", _bannerAdUnit, TovrinAdFormat.Banner, ++bannerAdCycleId);
        // Without a bidder slot there is nothing to bid on, so the banner is created directly;
        // otherwise creation is handed to BidThenLoad as a callback.
        if (_bidderBannerSlot == "")
            CreateMediationBannerAd();
        else
            BidThenLoad(BidRequest.Banner(_bidderBannerSlot), Sdk.Banner, _bannerAdUnit, "Banner", CreateMediationBannerAd);
    }

    private void CreateMediationBannerAd()
    {
        Sdk.Banner.Create(_bannerAdUnit, BannerPosition.BottomCenter);
        Sdk.Banner.SetPlacement(_bannerAdUnit, "MY_BANNER_PLACEMENT");
        Sdk.Banner.SetExtraParameter(_bannerAdUnit, "adaptive_banner", _isAdaptiveBannerEnabled.ToString());
    }

    /// <summary>
    /// The delay uses the present index, which moves on only afterwards, so the first retry after a
    /// successful load waits for the delay at index 0.
    /// </summary>
    private IEnumerator RequestBannerAgain()
    {
        yield return RetryDelay(bannerRequestTimerIndex);
        bannerRequestTimerIndex = NextRetryIndex(bannerRequestTimerIndex);
        loadBanner(autoShow: true);
    }

    private void OnAdLoadedEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        bannerRequestTimerIndex = 0;
        SendAdEvent(BannerRecord(info));
        ReportLoaded(adUnitId, adUuid: null, info, TelemetryAdFormat.Banner);
        OnTovrinAdsAdLoadedEvent?.Invoke();
        // With auto-show off the loaded banner waits for a call to showBanner.
        if (_isBannerAutoShowEnabled)
            showBanner();
        ResetSoundLater();
    }

    private void OnAdFailedEvent(string adUnitId, AdErrorInfo error)
    {
        LogHandler(error);
        // The routine yields before it requests again, so bannerAdCycleId still names the failed
        // request when the error record is made below.
        StartRoutine(RequestBannerAgain());
        SendQuotedAdEvent(Ilrd.CreateError(error, adUnitId, TovrinAdFormat.Banner, bannerAdCycleId));
        ReportLoadFailed(adUuid: null, error);
        OnTovrinAdsAdFailedEvent?.Invoke(error.Message);
    }

    private void OnAdClickedEvent(string adUnitId, AdInfo info)
    {
        SendAdEvent(BannerRecord(info));
        ReportClick(adUuid: null, info);
        OnTovrinAdsAdClickedEvent?.Invoke();
    }

    private void OnAdCollapsedEvent(string adUnitId, AdInfo info)
    {
        SendAdEvent(BannerRecord(info));
        OnTovrinAdsAdCollapsedEvent?.Invoke(info.NetworkName);
    }

    private void OnAdExpandedEvent(string adUnitId, AdInfo info)
    {
        SendAdEvent(BannerRecord(info));
        OnTovrinAdsAdExpandedEvent?.Invoke(info.NetworkName);
    }

    private Ilrd BannerRecord(AdInfo info) => Ilrd.CreateIlrd(info, TovrinAdFormat.Banner, bannerAdCycleId, isEcpm: false);
}
