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
        if (RewardedChain?.IsFirstUnit(adUnitId) ?? adUnitId == _rewardedVideoHighAdUnit)
            rewardedAdCycleId++;

        ReportRequest("OnRewardedRequested", adUnitId, TovrinAdFormat.RewardedAd, rewardedAdCycleId);
        _tovrinRewardedAd = TovrinRewardedAd.RefreshAd();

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

        rewardedRequestTimerIndex = 0;
        SendAdEvent(RewardedEcpmRecord(adUnitId, info));
        ReportLoaded(adUnitId, _tovrinRewardedAd.adUuid, info, TelemetryAdFormat.Rewarded);
        OnTovrinAdsRewardedVideoLoadedEvent?.Invoke(info.NetworkName);
        ResetSoundLater();
    }

    private void ContinueRewardedChain(PostBidAdUnitManager chain, string adUnitId, AdInfo info)
    {
        _rewardedAdUnitIdStatus[adUnitId] = true;
        var wasAwaited = _pendingRewardedShowAfterFail && _pendingShowRewardedAdUnitId == adUnitId;
        if (wasAwaited)
        {
            LogChain($"Rewarded pending show: unit {adUnitId} loaded. Showing now");
            ShowPendingRewarded(adUnitId);
        }

        if (chain.GetUnit(adUnitId) is not { } unit)
            return;

        StoreEcpm(chain, unit, info, logPrefix: "Rewarded ");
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
        ReportLoadFailed(_tovrinRewardedAd.adUuid, error);
        _tovrinRewardedAd.VideoFailedToPlay();
        _tovrinRewardedAd = TovrinRewardedAd.RefreshAd();
        OnTovrinAdsRewardedVideoFailedEvent?.Invoke(adUnitId, error.Message);
    }

    /// <param name="adUnitId">The unit that failed; null for the single unit.</param>
    private IEnumerator RequestRewardedAgain(string? adUnitId)
    {
        yield return RetryDelay(rewardedRequestTimerIndex);
        rewardedRequestTimerIndex = NextRetryIndex(rewardedRequestTimerIndex);

        if (RewardedChain is not { } chain)
            RequestRewardedAd(adUnitId is null ? _rewardedVideoAdUnit : RewardedFloors.After(adUnitId));
        else if (chain.GetUnit(adUnitId) is { } unit)
            RetryRewardedUnit(chain, unit);
        else if (chain.GetFirstUnit() is { } cycleStart && !Sdk.Rewarded.IsReady(cycleStart.Id))
            RequestRewardedAd(cycleStart.Id);
    }

    private void RetryRewardedUnit(PostBidAdUnitManager chain, PostBidAdUnitState unit)
    {
        if (chain.HasRetryAttemptsLeft(unit))
        {
            LogChain($"Retrying rewarded unit [{unit.Index}] {unit.Id} (retry={unit.RetryAttempts})");
            RequestRewardedAd(unit.Id);
            return;
        }

        if (GiveUp(chain, unit, _rewardedAdUnitIdStatus) is not { } previous)
            return;

        if (!Sdk.Rewarded.IsReady(previous.Id))
        {
            LogChain($"Retry failed for rewarded unit[{unit.Index}]. Requesting previous unit[{previous.Index}] (not ready)");
            if (_pendingRewardedShowAfterFail)
                _pendingShowRewardedAdUnitId = previous.Id;
            RequestRewardedAd(previous.Id);
        }
        else if (_pendingRewardedShowAfterFail)
        {
            LogChain($"Retry failed for rewarded unit[{unit.Index}]. Previous unit[{previous.Index}] ready. Showing now");
            ShowPendingRewarded(previous.Id);
        }
        else
        {
            LogChain($"Retry failed for rewarded unit[{unit.Index}]. Previous unit already ready; no request");
        }

        chain.ResetCycle();
    }
}
