using System.Collections;
using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>
/// A popup of the runner level that pays for a rewarded video. It hears one result for each video that it asked for, and
/// takes no clicks in between: a result that arrived after it had closed would go to the next popup.
/// </summary>
public abstract class VideoOfferPopupView : BasePopupView
{
    private const float PollSeconds = 0.5f;

    /// <summary>Counts only while no video covers the screen, so it frees the player when none ever starts.</summary>
    private const float ResultPatience = 3f;

    [Inject] protected readonly AnalyticsManager _analyticsManager = null!;
    [Inject] protected readonly PreferencesManager _preferencesManager = null!;
    [Inject] protected readonly GameScene _gameScene = null!;
    [Inject] protected readonly GameSceneMediator _mediator = null!;
    [Inject("CurrentLevelIndex")] protected readonly int _currentLevelIndex = 0;
    [Inject] private readonly CrashAnalyticsManager _crashAnalyticsManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;

    private Routine? _readinessPoll;
    private Tween? _patience;
    private bool _awaitsResult;

    protected string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>The message under which an error of the ads is reported.</summary>
    protected virtual string CrashContext => $"In {GetType().Name}";

    protected bool TakesClicks
    {
        set => (Get<CanvasGroup>() ?? Object.Add<CanvasGroup>()).Interactable = value;
    }

    public sealed override void OnRewardedVideoFinished() => Deliver(OnVideoWatched);

    public sealed override void OnRewardedVideoFailed() => Deliver(OnVideoMissed);

    public sealed override void OnRewardedVideoSkipped() => Deliver(OnVideoMissed);

    protected static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    protected abstract void OnVideoWatched();

    /// <summary>The video was skipped, failed, or could not be requested.</summary>
    protected abstract void OnVideoMissed();

    /// <summary>The result may be delivered before this returns.</summary>
    protected void RequestVideo(string from)
    {
        (_awaitsResult, TakesClicks) = (true, false);
        _patience = After(ResultPatience, () =>
        {
            TakesClicks = true;
            OnVideoMissed();
        });
        if (!_mediator.ShouldShowRewardedVideo(from))
            Deliver(OnVideoMissed);
    }

    protected bool IsVideoReady() => AskVideoReady() == true;

    /// <summary>Null when asking fails. After a no, the popup is told as soon as a video is there.</summary>
    protected bool? AskVideoReady()
    {
        var isReady = TryAskVideoReady();
        if (isReady == false)
        {
            _readinessPoll?.Stop();
            _readinessPoll = StartRoutine(PollReadiness());
        }
        return isReady;
    }

    /// <summary>How long the way out is held back, so that a video on offer is first seen alone.</summary>
    protected float DeclineDelay(float interval, float least = 0.1f) => least + (IsVideoReady() ? MathF.Max(0, interval) : 0);

    protected Tween After(float seconds, Action call) => Tween.Delay(seconds, call).For(this);

    protected void SendTransaction(string type, long amount, long finalAmount, string source) =>
        _analyticsManager.SendTransactionEvent(LevelName, type, amount, finalAmount, source);

    private void Deliver(Action result)
    {
        if (!_awaitsResult)
            return;
        _patience?.Kill();
        (_awaitsResult, TakesClicks) = (false, true);
        result();
    }

    private bool? TryAskVideoReady()
    {
        try
        {
            return _tovrinManager.IsRewardedVideoReady();
        }
        catch (Exception exception)
        {
            _crashAnalyticsManager.SendCrashLog(CrashContext, exception);
            return null;
        }
    }

    private IEnumerator PollReadiness()
    {
        bool? isReady;
        do
            yield return Wait.Seconds(PollSeconds);
        while ((isReady = TryAskVideoReady()) == false);

        if (isReady == true)
            OnRewardedVideoAvailabilityChanged(true);
    }
}
