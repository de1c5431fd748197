using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    public event Action<bool>? RewardedVideoAvailabilityChanged;

    private BasePopupView? ActivePopup => _scene.PopupController.ActivePopupView;

    /// <summary>Requests a video if one is ready, and tells whether it did. The active popup hears how it ends.</summary>
    public bool ShouldShowRewardedVideo(string from)
    {
        Breadcrumb(nameof(ShouldShowRewardedVideo));
        try
        {
            if (!_tovrinManager.IsRewardedVideoReady())
                return false;
        }
        catch (Exception exception)
        {
            _crashAnalyticsManager.SendCrashLog("In ShouldShowRewardedVideo", exception);
            return false;
        }
        _analyticsManager.SendRewardedClickedEvent(LevelName, from);
        Breadcrumb("ShowRewardedVideo");
        _tovrinManager.ShowRewardedVideo(from);
        return true;
    }

    public void OnRewardedVideoFinished(string from)
    {
        Breadcrumb(nameof(OnRewardedVideoFinished));
        PassOn(_analyticsManager.SendRewardedCompletedEvent, popup =>
        {
            popup.OnRewardedVideoFinished();
            _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, _currentLevelId, nameof(AdType.Rewarded), from);
        });
        if (_tovrinManager.GetRemoteConfigInterstitialOption() != InterstitialOption.ShowAfterContinueButton)
            _preferencesManager.UpdateInterstitialTime();
        OnAdVideoWatchedForVantor(true);
    }

    public void OnRewardedVideoFailed()
    {
        Breadcrumb(nameof(OnRewardedVideoFailed));
        PassOn(_analyticsManager.SendRewardedFailedEvent, popup => popup.OnRewardedVideoFailed());
        OnAdVideoWatchedForVantor(false);
    }

    public void OnRewardedVideoSkipped()
    {
        Breadcrumb(nameof(OnRewardedVideoSkipped));
        PassOn(_analyticsManager.SendRewardedSkippedEvent, popup => popup.OnRewardedVideoSkipped());
        OnAdVideoWatchedForVantor(false);
    }

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        Breadcrumb(nameof(OnRewardedVideoAvailabilityChanged));
        ActivePopup?.OnRewardedVideoAvailabilityChanged(isAvailable);
        RewardedVideoAvailabilityChanged?.Invoke(isAvailable);
    }

    /// <summary>A result is reported once on its own, and once more under the name of the popup that it is passed to.</summary>
    private void PassOn(Action<string, string> report, Action<BasePopupView> tell)
    {
        report(LevelName, "");
        if (ActivePopup is not { } popup)
            return;
        report(LevelName, popup.GetType().Name);
        tell(popup);
    }
}
