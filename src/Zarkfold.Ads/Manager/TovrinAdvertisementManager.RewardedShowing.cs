/*
 * Shows a rewarded video and follows it until the caller has its result. showRewardedVideo picks a
 * ready unit by mode and stores the tracker of this show; the SDK then raises shown, reward and
 * closed events, or a failure to play. The reward only sets _isRewardAvailable, which CheckReward
 * turns into the result once the video closes. The closed handler also requests a refill, as does
 * a failed show outside chain mode. In a chain, a failed show may be replaced by another unit, and
 * ShowPendingRewarded serves the case where that unit had to load first.
 */
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    // Every request replaces the current tracker, so the one that a show began with is kept for that show's reports.
    private TovrinRewardedAd _shownRewardedAd = new();

    // The video that is playing has granted its reward.
    private bool _isRewardAvailable;

    // A show that failed and waits for the named unit to load.
    private bool _pendingRewardedShowAfterFail;
    private string? _pendingShowRewardedAdUnitId;

    /// <summary>Gets exactly one result for each video that was shown.</summary>
    public Action<TovrinRewardedAdResult>? rewardedAdResultCallback { get; set; }

    public bool isRewardedVideoAvailable()
    {
        if (!IsMediationReady())
            return false;
        // In a chain the SDK itself is asked about each candidate unit, and the status dictionary
        // is not consulted.
        if (RewardedChain is { } chain)
            return chain.GetUnitToShow(Sdk.Rewarded.IsReady) is not null;
        // The best bid-floor unit is picked from our own loaded flags, where an unknown unit
        // counts as not loaded, and the SDK then confirms that one unit.
        return Sdk.Rewarded.IsReady(
            IsRewardedBidFloorActive ? RewardedFloors.Best(_rewardedAdUnitIdStatus.GetValueOrDefault) : _rewardedVideoAdUnit);
    }

    /// <summary>
    /// With no video ready, nothing is shown and no result follows, except in the bid-floor flow, where it fails.
    /// </summary>
    public void showRewardedVideo(
        TovrinRewardedAd.RewardedAdCategory category, TovrinRewardedAd.RewardedAdSource source, string item)
    {
        if (!IsMediationReady())
            return;

        _shownRewardedAd = _tovrinRewardedAd.ShowTapped(category, source, item);
        var videos = Sdk.Rewarded;
        if (RewardedChain is { } chain)
        {
            if (chain.GetUnitToShow(videos.IsReady) is not { } unit)
                return;
            LogChain($"showRewardedVideo, unit[{unit.Index}]");
            videos.Show(unit.Id);
        }
        else if (IsRewardedBidFloorActive)
        {
            // Shown without a readiness check, so a unit that is not ready ends in
            // OnRewardedVideoFailedToPlayEvent and the caller gets Failed.
            var adUnitId = RewardedFloors.Best(videos.IsReady);
            VelmoraLog.Log(BidFloorTag, "showRewardedVideo, " + RewardedFloors.NameOf(adUnitId));
            videos.Show(adUnitId);
        }
        else if (videos.IsReady(_rewardedVideoAdUnit))
        {
            videos.Show(_rewardedVideoAdUnit);
        }
    }

    /// <summary>
    /// Clears the wait before showing; otherwise a later load of the same unit would start a video
    /// that nobody asked for.
    /// </summary>
    private void ShowPendingRewarded(string adUnitId)
    {
        (_pendingRewardedShowAfterFail, _pendingShowRewardedAdUnitId) = (false, null);
        Sdk.Rewarded.Show(adUnitId);
    }

    private void OnRewardedVideoShownEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        // Drops the reward of the previous video, so closing this one early cannot count as
        // finished.
        _isRewardAvailable = false;
        if (RewardedChain is { } chain)
        {
            chain.SetCycleStartUnit(adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
        }
        else if (adUnitId != _rewardedVideoAdUnit)
        {
            MarkUnit(_rewardedAdUnitIdStatus, adUnitId, loaded: false);
        }

        var record = RewardedEcpmRecord(adUnitId, info);
        SendAdEvent(record);
        _shownRewardedAd.VideoShown(record);
        OnTovrinAdsRewardedVideoShownEvent?.Invoke();
    }

    private void OnRewardedVideoClickedEvent(string adUnitId, AdInfo info)
    {
        SendAdEvent(RewardedRecord(info));
        ReportClick(_shownRewardedAd.adUuid, info);
        OnTovrinAdsRewardedVideoClickedEvent?.Invoke();
    }

    private void OnRewardedVideoReceivedRewardEvent(string adUnitId, string label, int amount, AdInfo info)
    {
        LogHandler(info);
        // Only remembered here. The SDK raises this before the video is hidden, so CheckReward
        // sees it on close: reward then close gives Finished, close alone gives Skipped.
        _isRewardAvailable = true;
        RewardedChain?.SetCycleStartUnit(adUnitId);
        SendAdEvent(RewardedRecord(info));
        OnTovrinAdsRewardedVideoReceivedRewardEvent?.Invoke(info.NetworkName);
        TovrinEventUtils.GetInstance().SendRewardedEvents();
    }

    private void OnRewardedVideoClosedEvent(string adUnitId, AdInfo info)
    {
        LogHandler(info);
        if (RewardedChain is { } chain)
        {
            chain.SetCycleStartUnit(adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            // The search starts at the chain's first unit, and nothing is requested when no unit
            // is empty.
            if (chain.GetFirstEmptyUnit(chain.GetFirstUnit(), Sdk.Rewarded.IsReady) is { } empty)
            {
                LogChain($"Rewarded closed. Requesting unit[{empty.Index}] to refill (from cycle start)");
                RequestRewardedAd(empty.Id);
            }
        }
        else
        {
            RefillRewarded(adUnitId, _rewardedVideoHighAdUnit, nameof(OnRewardedVideoClosedEvent));
        }

        CheckReward();
        SendAdEvent(RewardedRecord(info));
        OnTovrinAdsRewardedVideoClosedEvent?.Invoke();
        ResetSoundLater();
    }

    /// <summary>
    /// Call once per closed video, since each call invokes the result callback. A skip is noted on
    /// the tracker of the show, and the tracker for the next show is replaced.
    /// </summary>
    private void CheckReward()
    {
        if (!_isRewardAvailable)
        {
            _shownRewardedAd.VideoSkipped();
            _tovrinRewardedAd = TovrinRewardedAd.RefreshAd();
        }

        rewardedAdResultCallback?.Invoke(_isRewardAvailable ? TovrinRewardedAdResult.Finished : TovrinRewardedAdResult.Skipped);
    }

    private void OnRewardedVideoFailedToPlayEvent(string adUnitId, AdErrorInfo error, AdInfo info)
    {
        LogHandler(error);
        // Without a chain, the refill is requested and the failure is then reported below. With
        // one, the report is made only if no replacement was found.
        if (RewardedChain is not { } chain)
            RefillRewarded(adUnitId, RewardedFloors.AfterShowFailure(adUnitId), nameof(OnRewardedVideoFailedToPlayEvent));
        else if (ReplaceFailedShow(Videos, chain, adUnitId) != ShowReplacement.None)
            return; // The video shown in the failed one's place gives the caller its one result.

        rewardedAdResultCallback?.Invoke(TovrinRewardedAdResult.Failed);
        SendQuotedAdEvent(RewardedError(adUnitId, error));
        ReportShowFailed(_shownRewardedAd.adUuid, info, error);
        OnTovrinAdsRewardedVideoFailedToPlayEvent?.Invoke();
    }

    /// <summary>
    /// A single unit simply reloads itself. A bid-floor unit is first marked as not loaded, then
    /// the caller's choice is requested: the high unit after a close, or the unit named by
    /// AfterShowFailure after a failed show.
    /// </summary>
    private void RefillRewarded(string spentUnitId, string nextBidFloorUnitId, string handler)
    {
        var isSingleUnit = spentUnitId == _rewardedVideoAdUnit;
        if (!isSingleUnit)
            MarkUnit(_rewardedAdUnitIdStatus, spentUnitId, loaded: false, handler);
        RequestRewardedAd(isSingleUnit ? spentUnitId : nextBidFloorUnitId);
    }

    /// <summary>
    /// Fills just one of the two money fields. For a Revenue of 0.02, isEcpm gives an ecpm of 20
    /// and no revenue; otherwise revenue is 0.02 and ecpm stays null.
    /// </summary>
    private Ilrd RewardedRecord(AdInfo info, bool isEcpm = false) =>
        Ilrd.CreateIlrd(info, TovrinAdFormat.RewardedAd, rewardedAdCycleId, isEcpm);

    private Ilrd RewardedEcpmRecord(string adUnitId, AdInfo info) =>
        ApplyPostbidIlrdAdUnitName(RewardedRecord(info, isEcpm: true), _rewardedPostBidManager, adUnitId);

    private Ilrd RewardedError(string adUnitId, AdErrorInfo error) =>
        Ilrd.CreateError(error, adUnitId, TovrinAdFormat.RewardedAd, rewardedAdCycleId);
}
