/*
 * Passes the rewarded video's events on to RewardedVideoDesk first and then to the tournament code
 * or to subscribers. Finished, failed and skipped each reach OnAdVideoWatchedForVantor, which
 * ignores videos that the tournament did not ask for.
 */
namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    [Inject] private readonly RewardedVideoDesk _videos = null!;

    public event Action<bool>? RewardedVideoAvailabilityChanged;

    /// <summary>Requests a video if one is ready, and tells whether it did. The active popup hears how it ends.</summary>
    public bool ShouldShowRewardedVideo(string from) => _videos.ShouldShowRewardedVideo(from, from);

    public void OnRewardedVideoFinished(string from)
    {
        // The impression is tracked in a callback, so the desk decides whether and when it is
        // sent.
        _videos.OnRewardedVideoFinished(() =>
            _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, _currentLevelId, nameof(AdType.Rewarded), from));
        OnAdVideoWatchedForVantor(true);
    }

    public void OnRewardedVideoFailed()
    {
        _videos.OnRewardedVideoFailed();
        OnAdVideoWatchedForVantor(false);
    }

    public void OnRewardedVideoSkipped()
    {
        _videos.OnRewardedVideoSkipped();
        // A skipped video counts as not watched, just like a failed one.
        OnAdVideoWatchedForVantor(false);
    }

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        _videos.OnRewardedVideoAvailabilityChanged(isAvailable);
        RewardedVideoAvailabilityChanged?.Invoke(isAvailable);
    }
}
