/*
 * Keeps rewarded videos loaded, in one of three modes: a chain of units, a set of bid-floor units,
 * or a single unit. RequestRewardedAd starts a load, and the SDK answers with the loaded or the
 * failed handler. A load in a chain leads to a request for the next unit, while a failure leads to
 * a delayed retry through RequestRewardedAgain. The modes share the status dictionary, the current
 * tracker, the cycle id and the retry index.
 */
using System.Collections;
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    private readonly Dictionary<string, bool> _rewardedAdUnitIdStatus = [];

    private TovrinRewardedAd _tovrinRewardedAd = new();
    private bool isFirstRewardedVideoRequest = true;
    private int rewardedAdCycleId;
    private int rewardedRequestTimerIndex;

    private void RequestRewardedAd(string adUnitId)
    {
        LogHandler(adUnitId);
        // A new cycle begins with the first unit of the chain or, without a chain, with the high
        // bid-floor unit. Requests for other units keep the current id, so their records group
        // under the same cycle.
        if (RewardedChain?.IsFirstUnit(adUnitId) ?? adUnitId == _rewardedVideoHighAdUnit)
            rewardedAdCycleId++;

        ReportRequest("OnRewardedRequested", adUnitId, TovrinAdFormat.RewardedAd, rewardedAdCycleId);
        _tovrinRewardedAd = TovrinRewardedAd.RefreshAd();

        // The flag falls only in this branch, so at most one request per manager goes through
        // BidThenLoad, which is handed LoadUnit to load with.
        if (isFirstRewardedVideoRequest && _bidderRewardedSlot != "")
        {
            isFirstRewardedVideoRequest = false;
            BidThenLoad(BidRequest.Video(_bidderRewardedSlot), Sdk.Rewarded, adUnitId, "Rewarded", LoadUnit);
        }
        else
        {
            LoadUnit();
        }

        void LoadUnit() => Load(Sdk.Rewarded, RewardedChain, adUnitId);
    }

    private void OnRewardedVideoLoadedEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        if (RewardedChain is { } chain)
        {
            ContinueRewardedChain(chain, adUnitId, info);
        }
        else if (adUnitId != _rewardedVideoAdUnit)
        {
            MarkUnit(_rewardedAdUnitIdStatus, adUnitId, loaded: true);
            ContinueBidFloorFlow(nameof(OnRewardedVideoLoadedEvent), RewardedFloors, adUnitId, RequestRewardedAd);
        }

        // A successful load of any rewarded unit puts the retry delay back to its first step.
        rewardedRequestTimerIndex = 0;
        SendAdEvent(RewardedEcpmRecord(adUnitId, info));
        ReportLoaded(adUnitId, _tovrinRewardedAd.adUuid, info, TelemetryAdFormat.Rewarded);
        OnTovrinAdsRewardedVideoLoadedEvent?.Invoke(info.NetworkName);
        ResetSoundLater();
    }

    private void ContinueRewardedChain(PostBidAdUnitManager chain, string adUnitId, AdInfo info)
    {
        _rewardedAdUnitIdStatus[adUnitId] = true;
        // Must be read before ShowPendingRewarded, which clears both fields.
        var wasAwaited = _pendingRewardedShowAfterFail && _pendingShowRewardedAdUnitId == adUnitId;
        if (wasAwaited)
        {
            LogChain($"Rewarded pending show: unit {adUnitId} loaded. Showing now");
            ShowPendingRewarded(adUnitId);
        }

        if (chain.GetUnit(adUnitId) is not { } unit)
            return;

        StoreEcpm(chain, unit, info, logPrefix: "Rewarded ");
        // An awaited unit is already being shown, so the chain stops here; the closed handler
        // requests the next empty unit.
        if (wasAwaited)
            return;

        if (chain.GetNextUnit(unit) is { } next)
        {
            if (!chain.IsUnitDisabledDueToConsecutiveFails(next))
            {
                LogChain($"Requesting next rewarded unit: [{next.Index}] {next.Id}");
                RequestRewardedAd(next.Id);
                return;
            }

            LogChain($"Rewarded loaded unit[{unit.Index}] {unit.Id}. {SkippedUnitText(next)}");
        }

        // Reached when the chain has no further unit or the next one is disabled after repeated
        // failures.
        chain.ResetCycle();
    }

    private void OnRewardedVideoFailedEvent(string adUnitId, AdErrorInfo error)
    {
        LogHandler(error);
        if (RewardedChain is { } chain)
        {
            _rewardedAdUnitIdStatus[adUnitId] = false;
            if (chain.GetUnit(adUnitId) is not null)
                StartRoutine(RequestRewardedAgain(adUnitId));
        }
        else if (adUnitId == _rewardedVideoAdUnit)
        {
            StartRoutine(RequestRewardedAgain(null));
        }
        else
        {
            MarkUnit(_rewardedAdUnitIdStatus, adUnitId, loaded: false);
            StartRoutine(RequestRewardedAgain(adUnitId));
        }

        SendQuotedAdEvent(ApplyPostbidIlrdLoadFailed(RewardedError(adUnitId, error), _rewardedPostBidManager, adUnitId));
        // The failure is reported under the tracker's current adUuid, so this has to come before
        // RefreshAd replaces it.
        ReportLoadFailed(_tovrinRewardedAd.adUuid, error);
        _tovrinRewardedAd.VideoFailedToPlay();
        _tovrinRewardedAd = TovrinRewardedAd.RefreshAd();
        OnTovrinAdsRewardedVideoFailedEvent?.Invoke(adUnitId, error.Message);
    }

    /// <param name="adUnitId">The unit that failed; null for the single unit.</param>
    private IEnumerator RequestRewardedAgain(string? adUnitId)
    {
        // The index advances only after the wait, so failures that arrive during one wait all use
        // the same delay.
        yield return RetryDelay(rewardedRequestTimerIndex);
        rewardedRequestTimerIndex = NextRetryIndex(rewardedRequestTimerIndex);

        RetryLoad(Videos, adUnitId);
    }
}
