using System.Collections;
using TovrinGames.Advertisements;
using static VelmoraSDK.TovrinRewardedAd;

namespace Zarkfold.Game;

public partial class TovrinManager
{
    /// <summary>The source of the video that was last asked for; "" once its result has been delivered.</summary>
    public string RewardedSource { get; set; } = "";

    public bool IsRewardedVideoReady() => Ads?.isRewardedVideoAvailable() ?? false;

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
            if (IsRewardedVideoReady() != wasAvailable)
            {
                wasAvailable = !wasAvailable;

                // A listener that throws must not end the poll, on which every video button depends.
                Log.Guard(new RewardedVideoAvailabilityChangedSignal(wasAvailable), _signalBus.Fire);
            }

            yield return Wait.Seconds(1);
        }
    }
}
