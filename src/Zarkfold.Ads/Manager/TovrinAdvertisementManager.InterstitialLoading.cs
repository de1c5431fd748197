/*
 * Requests interstitials and handles the SDK's answers in three modes: a post-bid chain, a
 * bid-floor sequence or a single unit. RequestInterstitial starts a load, and the loaded handler
 * marks the unit and may request the next one, so one cycle can fill several units. The failed
 * handler schedules a retry through a coroutine whose delay comes from a shared index. Readiness
 * is kept in a flag for the single unit and in a dictionary by unit id for the others, and the
 * show code reads and clears both.
 */
using System.Collections;
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    /// <summary>
    /// Unit id to whether it is loaded. An id that is missing counts as not loaded, since readers
    /// use GetValueOrDefault.
    /// </summary>
    private readonly Dictionary<string, bool> _interstitialAdUnitIdStatus = [];

    private TovrinInterstitialAd _tovrinInterstitialAd = new();
    private bool _isInterstitialReady;
    private bool isFirstVideoInterstitialRequest = true;
    private int interstitialCycleId;
    private int interstitialRequestTimerIndex;

    private void RequestInterstitial(string adUnitId)
    {
        LogHandler(adUnitId);
        var chain = InterstitialChain;
        if (chain is not null && chain.GetUnit(adUnitId) is null)
        {
            // An id the chain does not know is replaced by the chain's first unit; a chain without
            // units ends the request.
            if (chain.GetFirstUnit() is not { } cycleStart)
                return;
            adUnitId = cycleStart.Id;
        }
        else if (chain?.IsFirstUnit(adUnitId) ?? adUnitId == _interstitialHighAdUnit)
        {
            // A cycle starts at the chain's first unit or, without a chain, at the high bid-floor
            // unit. If the id goes from 4 to 5 on the high unit, the mid and normal requests that
            // follow also report 5.
            interstitialCycleId++;
        }

        ReportRequest("OnInterstitialRequested", adUnitId, TovrinAdFormat.Interstitial, interstitialCycleId);
        _tovrinInterstitialAd = TovrinInterstitialAd.RefreshAd();

        if (isFirstVideoInterstitialRequest && _bidderInterstitialSlot != "")
        {
            // Cleared before the bid goes out, so a request made while the bidder is still
            // answering loads directly and does not bid again.
            isFirstVideoInterstitialRequest = false;
            BidThenLoad(BidRequest.Video(_bidderInterstitialSlot), Sdk.Interstitial, adUnitId, "Inter", LoadUnit);
        }
        else
        {
            LoadUnit();
        }

        void LoadUnit() => Load(Sdk.Interstitial, chain, adUnitId);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        if (InterstitialChain is { } chain)
        {
            ContinueInterstitialChain(chain, adUnitId, info);
        }
        else if (adUnitId == _interstitialAdUnit)
        {
            _isInterstitialReady = true;
        }
        else
        {
            MarkUnit(_interstitialAdUnitIdStatus, adUnitId, loaded: true);
            ContinueBidFloorFlow(nameof(OnInterstitialLoadedEvent), InterstitialFloors, adUnitId, RequestInterstitial);
        }

        // The next failure starts again from the shortest position in the list, index 0, whatever
        // failures came before.
        interstitialRequestTimerIndex = 0;
        var record = InterstitialEcpmRecord(adUnitId, info);
        SendAdEvent(record);
        ReportLoaded(adUnitId, _tovrinInterstitialAd.adUuid, info, TelemetryAdFormat.Interstitial);
        _tovrinInterstitialAd = _tovrinInterstitialAd.VideoAdReady(record);
        OnTovrinAdsInterstitialLoadedEvent?.Invoke(info.NetworkName);
        ResetSoundLater();
    }

    private void ContinueInterstitialChain(PostBidAdUnitManager chain, string adUnitId, AdInfo info)
    {
        _interstitialAdUnitIdStatus[adUnitId] = true;
        // Compared by id because other chain units may load while a failed show waits for this
        // one.
        var wasAwaited = _pendingInterstitialShowAfterFail && _pendingShowInterstitialAdUnitId == adUnitId;
        if (wasAwaited)
        {
            LogChain($"Interstitial pending show: unit {adUnitId} loaded. Showing now");
            ShowPendingInterstitial(adUnitId);
        }

        if (chain.GetUnit(adUnitId) is not { } unit)
            return;

        // Stored before the next unit is requested, so the chain already holds this unit's price
        // when that load begins.
        StoreEcpm(chain, unit, info, logPrefix: "");
        if (!wasAwaited)
        {
            // A load that served a waiting show requests nothing further and leaves the cycle as
            // it is. Otherwise the cycle moves to the next unit, and is reset when there is none
            // or when that one is disabled.
            if (chain.GetNextUnit(unit) is { } next)
            {
                if (!chain.IsUnitDisabledDueToConsecutiveFails(next))
                {
                    LogChain($"Loaded unit[{unit.Index}] {unit.Id}. Requesting next unit[{next.Index}] {next.Id}");
                    RequestInterstitial(next.Id);
                    return;
                }

                LogChain($"Loaded unit[{unit.Index}] {unit.Id}. {SkippedUnitText(next)}");
            }

            chain.ResetCycle();
        }

        _isInterstitialReady = true;
    }

    private void OnInterstitialFailedEvent(string adUnitId, AdErrorInfo error)
    {
        LogHandler(error);
        var isSingleUnit = adUnitId == _interstitialAdUnit;
        if (isSingleUnit)
            _isInterstitialReady = false;
        else
            MarkUnit(_interstitialAdUnitIdStatus, adUnitId, loaded: false);
        // The coroutine waits before it requests, so the failure is reported below while the
        // failed request's tracker is still the current one.
        StartRoutine(RequestInterstitialAgain(isSingleUnit ? null : adUnitId));

        _tovrinInterstitialAd.VideoFailedToLoad();
        SendAdEvent(ApplyPostbidIlrdLoadFailed(InterstitialError(adUnitId, error), _interstitialPostBidManager, adUnitId));
        ReportLoadFailed(_tovrinInterstitialAd.adUuid, error);
        OnTovrinAdsInterstitialFailedEvent?.Invoke(new MediationError(error.MediatedNetworkErrorCode, error.Message));
    }

    /// <param name="adUnitId">The unit that failed; null for the single unit.</param>
    private IEnumerator RequestInterstitialAgain(string? adUnitId)
    {
        yield return RetryDelay(interstitialRequestTimerIndex);
        // Moves on only after the wait, and wraps: with three delays the index runs 0, 1, 2, 0. A
        // load that succeeds during the wait sets it to 0, so it then becomes 1.
        interstitialRequestTimerIndex = NextRetryIndex(interstitialRequestTimerIndex);

        RetryLoad(Interstitials, adUnitId);
    }
}
