/*
 * Answers whether an interstitial can be shown, shows it and handles the SDK's shown, clicked,
 * dismissed and failed events. The chain, bid-floor and single-unit modes each choose the unit in
 * their own way, and the chain takes precedence. showInterstitial moves the current tracker into
 * _shownInterstitialAd, and later events report through that one, because refilling after a
 * dismissal or failure replaces the current tracker. A failed show may leave a pending unit, which
 * the load handler shows through ShowPendingInterstitial.
 */
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    // Every request replaces the current tracker, so the one that a show began with is kept for that show's reports.
    private TovrinInterstitialAd _shownInterstitialAd = new();

    // A show that failed and waits for the named unit to load.
    private bool _pendingInterstitialShowAfterFail;
    private string? _pendingShowInterstitialAdUnitId;

    /// <summary>Every query is reported to the publisher, so this is not for polling.</summary>
    public bool isInterstitialReady()
    {
        string adUnitId;
        bool isReady;
        if (InterstitialChain is { } chain)
        {
            // The chain picks among units the SDK says are ready; no such unit gives an empty id,
            // which is reported as not ready.
            adUnitId = chain.GetUnitToShow(Sdk.Interstitial.IsReady)?.Id ?? "";
            isReady = adUnitId != "";
        }
        else if (IsInterstitialBidFloorActive)
        {
            // Takes the first unit in the order of All that is marked loaded, and then lets the
            // SDK confirm it, since the mark alone does not prove the ad can still be shown.
            adUnitId = Array.Find(InterstitialFloors.All, _interstitialAdUnitIdStatus.GetValueOrDefault) ?? "";
            isReady = adUnitId != "" && Sdk.Interstitial.IsReady(adUnitId);
        }
        else
        {
            (adUnitId, isReady) = (_interstitialAdUnit, _isInterstitialReady);
        }

        ReportInterstitialShowCall(adUnitId, isReady);
        return isReady;
    }

    /// <summary>
    /// With a chain and no ready unit this returns without showing or raising an event. The other
    /// modes go to the SDK without a readiness test, so callers should ask isInterstitialReady
    /// first.
    /// </summary>
    public void showInterstitial(TovrinInterstitialAd.InterstitialAdSource source)
    {
        _shownInterstitialAd = _tovrinInterstitialAd.ShowCalled(source);
        var adUnitId = _interstitialAdUnit;
        if (InterstitialChain is { } chain)
        {
            if (chain.GetUnitToShow(Sdk.Interstitial.IsReady) is not { } unit)
                return;
            LogChain($"showInterstitial, unit[{unit.Index}]");
            adUnitId = unit.Id;
        }
        else if (IsInterstitialBidFloorActive)
        {
            adUnitId = InterstitialFloors.Best(_interstitialAdUnitIdStatus.GetValueOrDefault);
            VelmoraLog.Log(BidFloorTag, "showInterstitial, " + InterstitialFloors.NameOf(adUnitId));
        }

        Sdk.Interstitial.Show(adUnitId);
    }

    private void ReportInterstitialShowCall(string adUnitId, bool isReady) => SendAdEvent(
        new Ilrd { adUnitId = adUnitId, isReadyToShow = isReady, cycleId = interstitialCycleId }, "OnInterstitialUserShowCall");

    /// <summary>
    /// The pending pair is cleared before Show, so a later load of the same unit is not shown
    /// unasked. The tracker is left alone, and the reports stay with the show that first failed.
    /// </summary>
    private void ShowPendingInterstitial(string adUnitId)
    {
        (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (false, null);
        Sdk.Interstitial.Show(adUnitId);
    }

    private void OnInterstitialShownEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        // A shown ad is spent, so its mark is cleared now and not at dismissal; a readiness query
        // in between cannot count it.
        if (adUnitId == _interstitialAdUnit)
            _isInterstitialReady = false;
        else
            MarkUnit(_interstitialAdUnitIdStatus, adUnitId, loaded: false);

        _shownInterstitialAd.VideoShown();
        InterstitialChain?.SetCycleStartUnit(adUnitId);
        SendAdEvent(InterstitialEcpmRecord(adUnitId, info));
        // Time and level are recorded when the ad appears, not when it was asked for, so a show
        // that fails does not change them.
        _lastTimeAdDisplayed = (float)Time.RealElapsed;
        _lastLevelAdDisplayed = PlayerProgress.CurrentLevel;
        OnTovrinAdsInterstitialShownEvent?.Invoke();
    }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo info)
    {
        SendAdEvent(InterstitialRecord(info));
        ReportClick(_shownInterstitialAd.adUuid, info);
        OnTovrinAdsInterstitialClickedEvent?.Invoke();
    }

    private void OnInterstitialDismissedEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        if (InterstitialChain is { } chain)
        {
            chain.SetCycleStartUnit(adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
            // Only the first empty unit is requested; when it loads, the load handler carries on
            // along the chain. With no empty unit nothing is requested.
            if (chain.GetFirstEmptyUnit(chain.GetFirstUnit(), Sdk.Interstitial.IsReady) is { } empty)
            {
                LogChain($"Interstitial dismissed. Requesting unit[{empty.Index}]");
                RequestInterstitial(empty.Id);
            }
        }
        else
        {
            RefillInterstitial(adUnitId, _interstitialHighAdUnit, nameof(OnInterstitialDismissedEvent));
        }

        _shownInterstitialAd.VideoClosed();
        SendAdEvent(InterstitialRecord(info));
        OnTovrinAdsInterstitialDismissedEvent?.Invoke();
        TovrinEventUtils.GetInstance().SendInterstitialEvents();
        ResetSoundLater();
    }

    private void OnInterstitialFailedToShowEvent(string adUnitId, AdErrorInfo error, AdInfo info)
    {
        LogHandler(error);
        if (InterstitialChain is not { } chain)
        {
            // After a failed show the floors choose the next unit from the one that failed,
            // whereas a dismissal goes back to the high unit.
            RefillInterstitial(adUnitId, InterstitialFloors.AfterShowFailure(adUnitId), nameof(OnInterstitialFailedToShowEvent));
        }
        else
        {
            // The game goes on past an interstitial that did not show, so it hears of the failure even while the chain
            // awaits another unit; only one shown in its place at once hides the failure.
            _isInterstitialReady = false;
            if (ReplaceFailedShow(Interstitials, chain, adUnitId) == ShowReplacement.FallbackShown)
                return;
        }

        _shownInterstitialAd.VideoFailedToPlay();
        SendQuotedAdEvent(InterstitialError(adUnitId, error));
        ReportShowFailed(_shownInterstitialAd.adUuid, info, error);
        OnTovrinAdsInterstitialAdShowFailedEvent?.Invoke();
    }

    /// <summary>
    /// Refills outside the chain. The single unit is requested again, while a bid-floor unit is
    /// marked empty and the given next unit is requested. The handler name is passed on because
    /// MarkUnit would otherwise log RefillInterstitial as its caller.
    /// </summary>
    private void RefillInterstitial(string spentUnitId, string nextBidFloorUnitId, string handler)
    {
        if (spentUnitId == _interstitialAdUnit)
        {
            _isInterstitialReady = false;
            RequestInterstitial(_interstitialAdUnit);
        }
        else
        {
            MarkUnit(_interstitialAdUnitIdStatus, spentUnitId, loaded: false, handler);
            RequestInterstitial(nextBidFloorUnitId);
        }
    }

    private Ilrd InterstitialRecord(AdInfo info, bool isEcpm = false) =>
        Ilrd.CreateIlrd(info, TovrinAdFormat.Interstitial, interstitialCycleId, isEcpm);

    /// <summary>
    /// Uses the manager field directly; with no manager, or a unit without a post-bid name, the
    /// record keeps the name it had.
    /// </summary>
    private Ilrd InterstitialEcpmRecord(string adUnitId, AdInfo info) =>
        ApplyPostbidIlrdAdUnitName(InterstitialRecord(info, isEcpm: true), _interstitialPostBidManager, adUnitId);

    private Ilrd InterstitialError(string adUnitId, AdErrorInfo error) =>
        Ilrd.CreateError(error, adUnitId, TovrinAdFormat.Interstitial, interstitialCycleId);
}
