using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>What every scene's mediator does about rewarded videos: ask for one, report how it ended, and tell the active popup.</summary>
public sealed class RewardedVideoDesk
{
    [Inject] private readonly IScene _scene = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly CrashAnalyticsManager _crashAnalyticsManager = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;

    public string BreadcrumbPrefix { get; init; } = "";

    private string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);

    private BasePopupView? ActivePopup => _scene.PopupController.ActivePopupView;

    /// <summary>Tells whether a video was ready. Analytics hears <paramref name="from"/>, and the ads <paramref name="placement"/>.</summary>
    public bool ShouldShowRewardedVideo(string from, string placement)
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
        _tovrinManager.ShowRewardedVideo(placement);
        return true;
    }

    /// <param name="popupTold">Runs after a popup has been told.</param>
    public void OnRewardedVideoFinished(Action? popupTold = null)
    {
        PassOn(nameof(OnRewardedVideoFinished), _analyticsManager.SendRewardedCompletedEvent, popup =>
        {
            popup.OnRewardedVideoFinished();
            popupTold?.Invoke();
        });
        if (_tovrinManager.GetRemoteConfigInterstitialOption() != InterstitialOption.ShowAfterContinueButton)
            _preferencesManager.UpdateInterstitialTime();
    }

    public void OnRewardedVideoFailed() =>
        PassOn(nameof(OnRewardedVideoFailed), _analyticsManager.SendRewardedFailedEvent, popup => popup.OnRewardedVideoFailed());

    public void OnRewardedVideoSkipped() =>
        PassOn(nameof(OnRewardedVideoSkipped), _analyticsManager.SendRewardedSkippedEvent, popup => popup.OnRewardedVideoSkipped());

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        Breadcrumb(nameof(OnRewardedVideoAvailabilityChanged));
        ActivePopup?.OnRewardedVideoAvailabilityChanged(isAvailable);
    }

    private void Breadcrumb(string step) => _crashAnalyticsManager.SendLog(BreadcrumbPrefix + step);

    /// <summary>A result is reported once on its own, and once more under the name of the popup that it is passed to.</summary>
    private void PassOn(string breadcrumb, Action<string, string> report, Action<BasePopupView> tell)
    {
        Breadcrumb(breadcrumb);
        report(LevelName, "");
        if (ActivePopup is not { } popup)
            return;
        report(LevelName, popup.GetType().Name);
        tell(popup);
    }
}
