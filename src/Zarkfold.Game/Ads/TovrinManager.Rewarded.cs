using System.Collections;
using TovrinGames.Advertisements;
using static VelmoraSDK.TovrinRewardedAd;

namespace Zarkfold.Game;

public partial class TovrinManager
{
    // Somebody has been told since the last poll that no video is ready, and waits to hear of the next one.
    private bool _hasAnsweredNo;

    /// <summary>The source of the video that was last asked for; "" once its result has been delivered.</summary>
    public string RewardedSource { get; set; } = "";

    /// <summary>After a no, <see cref="RewardedVideoAvailabilityChangedSignal"/> announces the next video.</summary>
    public bool IsRewardedVideoReady()
    {
        var isReady = Ads?.isRewardedVideoAvailable() ?? false;
        _hasAnsweredNo |= !isReady;
        return isReady;
    }

    /// <summary>Ask <see cref="IsRewardedVideoReady"/> first: without a video no signal may follow.</summary>
    public void ShowRewardedVideo(string from)
    {
        RewardedSource = from;
        if (Ads is not { } ads)
            return;

        if (GameValues.IsDebug && DebugOptions.Current.WatchAdsInstantly)
            _signalBus.Fire(new RewardedVideoFinishedSignal(from));
        else
            ads.showRewardedVideo(RewardedAdCategory.Other, RewardedAdSource.Other, from);
    }

    private void OnRewardedVideoResult(TovrinRewardedAdResult result)
    {
        switch (result)
        {
            case TovrinRewardedAdResult.Finished:
                _signalBus.Fire(new RewardedVideoFinishedSignal(RewardedSource));
                break;
            case TovrinRewardedAdResult.Skipped:
                _signalBus.Fire<RewardedVideoSkippedSignal>();
                break;
            case TovrinRewardedAdResult.Failed:
                _signalBus.Fire<RewardedVideoFailedSignal>();
                break;
        }

        RewardedSource = "";
    }

    private IEnumerator RewardedVideoAvailabilityCheckRoutine()
    {
        var wasAvailable = false;
        while (true)
        {
            var isAvailable = IsRewardedVideoReady();

            // With several units the gap between two videos can fall between two polls.
            var hasChanged = isAvailable ? _hasAnsweredNo || !wasAvailable : wasAvailable;
            (wasAvailable, _hasAnsweredNo) = (isAvailable, false);
            if (hasChanged)
            {

                // A listener that throws must not end the poll, on which every video button depends.
                Log.Guard(new RewardedVideoAvailabilityChangedSignal(isAvailable), _signalBus.Fire);
            }

            yield return Wait.Seconds(1);
        }
    }
}
