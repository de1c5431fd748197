/*
 * Decides when the level asks for an interstitial or a rating prompt, keeps the banner area in
 * step with the banner, and reports ad events to analytics. A request for an interstitial first
 * stores the level in static fields, and the opened and closed callbacks report against those,
 * while banner events use the current level. The time of the last interstitial is kept in the
 * preferences and spaces out the next one. After a game result, the rating prompt takes precedence
 * over an interstitial.
 */
using System.Globalization;
using Holbrine.Framework;
using TovrinGames.Advertisements;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    public enum InterstitialTrigger
    {
        ContinueButton,
        GameResult,
    }

    // An interstitial is reported against the level that asked for it, also after the reload.
    private static int _levelIndexForInterstitial;
    private static int _levelIdForInterstitial;

    [Inject] private readonly RateManager _rateManager = null!;
    [Inject("BannerArea")] private readonly RectTransform _bannerArea = null!;

    /// <summary>
    /// Static fields survive a change of scene, so they are cleared through the process reset
    /// instead of by a new mediator.
    /// </summary>
    static GameSceneMediator() =>
        ProcessState.OnReset(() => (_levelIndexForInterstitial, _levelIdForInterstitial, _readyToSubmitScore) = (0, 0, null));

    private static string InterstitialLevelName => _levelIndexForInterstitial.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The comparison is strict: with a last time of 100 and an interval of 30, it is still false
    /// at 130 and true just after.
    /// </summary>
    public bool IsInterstitialIntervalPassed() =>
        _preferencesManager.InterstitialTime + GameValues.InterstitialInterval < Time.Elapsed;

    /// <summary>Requests an interstitial if one is due at this moment, and tells whether it did.</summary>
    public bool ShouldShowInterstitial(InterstitialTrigger trigger)
    {
        Breadcrumb(nameof(ShouldShowInterstitial));
        // These conditions hold for both triggers; the remote option is read once they have
        // passed.
        if (GameValues.IsOnlyInAppFeatureActive || _currentLevelIndex < GameValues.LevelIndexToStartShowingInterstitial
            || !_tovrinManager.IsInterstitialReady() || !IsInterstitialIntervalPassed())
            return false;

        // The two continue-button options behave alike, because the interval has been checked
        // above. The last arm accepts either trigger for the combined option and refuses an option
        // not named here.
        var isDue = _tovrinManager.GetRemoteConfigInterstitialOption() switch
        {
            InterstitialOption.ShowAfterContinueButtonWithCheckingInterval or InterstitialOption.ShowAfterContinueButton =>
                trigger == InterstitialTrigger.ContinueButton,
            InterstitialOption.ShowAfterGameResult => trigger == InterstitialTrigger.GameResult,
            var option => option == InterstitialOption.ShowAfterGameResultAndContinueButton,
        };
        if (isDue)
            ShowInterstitial();
        return isDue;
    }

    public void OnInterstitialOpened()
    {
        Breadcrumb(nameof(OnInterstitialOpened));
        _analyticsManager.SendInterstitialOpenedEvent(InterstitialLevelName);
        _analyticsManager.SendCustomImpressionTrackedEvent(
            InterstitialLevelName, _levelIdForInterstitial, "Interstitial", "LevelEnd");
    }

    public void OnInterstitialClosed()
    {
        Breadcrumb(nameof(OnInterstitialClosed));
        _analyticsManager.SendInterstitialClosedEvent(InterstitialLevelName);
        // Moves the start of the interval from the request to the closing, so time spent watching
        // does not count towards it.
        _preferencesManager.UpdateInterstitialTime();
    }

    public void OnTovrinSDKInitialized() => _tovrinManager.RequestBannerOnce();

    public void OnTovrinAdsAdLoaded()
    {
        _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, _currentLevelId, "Banner", "Game");
        _bannerArea.Object.SetActive(true);
    }

    public void OnImpressionTracked(MediationImpressionData record) =>
        _analyticsManager.SendImpressionTrackedEvent(LevelName, _currentLevelId, "Game", record);

    private void InitializeBanner()
    {
        // The area is hidden unless a banner can be shown now. If one loads later,
        // OnTovrinAdsAdLoaded opens the area.
        var hasBanner = _tovrinManager.IsAdsInitialized && !GameValues.IsOnlyInAppFeatureActive && _tovrinManager.IsBannerLoaded;
        _bannerArea.Object.SetActive(hasBanner);
        if (hasBanner)
            _tovrinManager.ShowBanner();
        _tovrinManager.RequestBannerOnce();
    }

    private void SetBannerAreaSize() =>
        _bannerArea.SizeDelta = _bannerArea.SizeDelta with { Y = Helper.CalculateBannerHeightAndroid() };

    private void ShowRatePopupOrInterstitial()
    {
        // The check shows the prompt itself when it returns true, so the two do not appear
        // together.
        if (!ShouldShowRatePopup())
            ShouldShowInterstitial(InterstitialTrigger.GameResult);
    }

    private bool ShouldShowRatePopup()
    {
        Breadcrumb(nameof(ShouldShowRatePopup));
        var now = (long)(Time.Now - DateTime.UnixEpoch).TotalSeconds;
        var last = _preferencesManager.RatePopupTime;
        // With a last prompt at second 1,000 and an interval of 500, asking is refused up to 1,499
        // and allowed from 1,500. The sum is made in double so that a huge stored time cannot wrap
        // round.
        if (_currentLevelIndex < GameValues.LevelIndexToStartShowingRatePopup
            || Device.Facts.Reachability == Reachability.NotReachable
            || _preferencesManager.RatePopupRepeat >= GameValues.RatePopupRepeat
            // A last prompt that is no date, as one stored past 9999, counts as none.
            || (Dates.FromUnixSeconds(last, "The last rate prompt in the player record") is not null
                && (double)last + GameValues.RatePopupTimeIntervalInSeconds > now)
            || !_rateManager.IsReady)
            return false;

        // Recorded before the prompt opens, so it counts however the player answers.
        _preferencesManager.UpdateRatePopupDataAsCompleted();
        Breadcrumb("ShowRatePopup");
        _rateManager.ShowRatePopup();
        return true;
    }

    private void ShowInterstitial()
    {
        Breadcrumb(nameof(ShowInterstitial));
        (_levelIndexForInterstitial, _levelIdForInterstitial) = (_currentLevelIndex, _currentLevelId);
        // Set at the request already, so a second request is held back even before this one
        // closes.
        _preferencesManager.UpdateInterstitialTime();
        _tovrinManager.ShowInterstitial();
    }
}
