/*
 * Drives the boss event on the home screen: its button, countdown, info panel, call panel and
 * entry check. InitBossEvent chooses between a countdown to the start and an open button that is
 * hidden after the end. Both join buttons lead to OnJoinButtonClicked, which opens the panel
 * before the start and otherwise has the clock checked before the scene loads. BossEventLoadingGo
 * doubles as the sign that a check is running. The remaining time is worked out anew at each
 * refresh, not counted down in a field.
 */
using System.Globalization;
using Holbrine.Framework;
using static Holbrine.Framework.TimeManager;

namespace Zarkfold.Game;

public sealed partial class HomeView
{
    /// <summary>
    /// Static, so it outlives the view and its scene: the call panel gets one chance until the
    /// process state is reset.
    /// </summary>
    private static bool _isBossEventCallShownBefore;

    static HomeView() => ProcessState.OnReset(() => _isBossEventCallShownBefore = false);

    public required SceneObject BossEventButtonGo { get; init; }
    public required SceneObject BossEventTimeGo { get; init; }
    public required Label BossEventTimeText { get; init; }
    public required SceneObject BossEventJoinTextGo { get; init; }
    public required SceneObject BossEventIconGo { get; init; }
    public required SceneObject BossEventParticles { get; init; }
    public required SceneObject BossEventLoadingGo { get; init; }
    public required SceneObject BossEventErrorPanelGo { get; init; }
    public required SceneObject BossEventTimeErrorGo { get; init; }
    public required SceneObject BossEventInternetErrorGo { get; init; }
    public required SceneObject BossEventPanelGo { get; init; }
    public required Label BossEventPanelTimeText { get; init; }
    public required SceneObject BossEventCallPanelGo { get; init; }

    private BossEventDateTimeModel BossEvent => _gameSceneMediator.BossEventDateTimeModel;

    /// <summary>
    /// Held at zero because CountDown goes on for about two seconds past the start, when the raw
    /// span may be negative.
    /// </summary>
    private TimeSpan TimeToBossEvent => NotNegative(BossEvent.GetRemainingTimeSpanToStartBossEvent(Time.Now));

    public void ShowBossEventButton() => BossEventButtonGo.SetActive(true);

    public void StartBossEventTimerLoop() =>
        CountDown(TimeToBossEvent, UpdateBossEventButtonTime, () => ShowBossEventOpen(true));

    /// <summary>
    /// One day and five hours reads "1d:05h", five hours and seven minutes "05h:07m", and 59
    /// seconds "00m:59s".
    /// </summary>
    public void UpdateBossEventButtonTime() =>
        BossEventTimeText.Text = Spell(TimeToBossEvent, "{0}d:{1:00}h", "{1:00}h:{2:00}m", "{2:00}m:{3:00}s");

    public void ShowBossEventPanel()
    {
        BossEventPanelGo.SetActive(true);
        // The panel object serves as the tween's id, so ClosePanelPopup can stop this countdown
        // without touching the button's, which runs beside it.
        CountDown(TimeToBossEvent, UpdateEventPanelTime, ClosePanelPopup).WithId(BossEventPanelGo);
    }

    public void UpdateEventPanelTime() => BossEventPanelTimeText.Text = string.Format(CultureInfo.InvariantCulture,
        Localization.Get("label_remaining_time_to_start"),
        Spell(TimeToBossEvent, Localization.Get("Home/Days"), Localization.Get("Home/Hours"), Localization.Get("Home/Minutes")));

    public void OnClosePanelPopup() => ClosePanelPopup();

    public void ClosePanelPopup()
    {
        // Without this the countdown would go on refreshing a hidden panel. It is also the
        // countdown's own ending, which closes the panel when the event starts.
        Tweens.Kill(BossEventPanelGo);
        BossEventPanelGo.SetActive(false);
    }

    public void OnJoinButtonClicked()
    {
        // A second click during a clock check would send another request and another report.
        if (BossEventLoadingGo.IsActive)
            return;
        // This first answer rests on Time.Now. The scene loads only after CheckClock has returned
        // NotHacked.
        var isPlayable = BossEvent.IsPlayable(Time.Now);
        _analyticsManager.SendBossEventHomeButtonClickedEvent(LevelName, isPlayable);
        if (isPlayable)
            CheckClock(ShowBossEventWaiting, (result, _) => OnBossEventClockChecked(result));
        else
            ShowBossEventPanel();
    }

    /// <summary>
    /// The wheel uses this popup too. One of the two messages shows, depending on the result; any
    /// other result would open the panel with neither.
    /// </summary>
    public void ShowBossEventErrorPopup(TimeRequestResult result)
    {
        BossEventErrorPanelGo.SetActive(true);
        BossEventTimeErrorGo.SetActive(result == TimeRequestResult.Hacked);
        BossEventInternetErrorGo.SetActive(result == TimeRequestResult.InternetProblem);
    }

    public void OnCloseErrorPopup() => BossEventErrorPanelGo.SetActive(false);

    public void OnBossEventCallPanelCloseClicked() => BossEventCallPanelGo.SetActive(false);

    public void OnBossEventCallPanelJoinClicked()
    {
        _analyticsManager.SendBossEventCallToActionPopupClickedEvent(LevelName);
        BossEventCallPanelGo.SetActive(false);
        OnJoinButtonClicked();
    }

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    /// <summary>Each form is given the days, hours, minutes and seconds.</summary>
    private static string Spell(TimeSpan span, string withDays, string withHours, string otherwise) =>
        string.Format(CultureInfo.InvariantCulture, span.Days >= 1 ? withDays : span.Hours >= 1 ? withHours : otherwise,
            span.Days, span.Hours, span.Minutes, span.Seconds);

    private void InitBossEvent()
    {
        // Taken once, so that the checks below judge the same moment.
        var now = Time.Now;
        if (!BossEvent.IsShowable(now))
            return;
        ShowBossEventButton();
        ShowBossEventOpen(BossEvent.IsPlayable(now));
        if (!BossEvent.IsPlayable(now))
        {
            StartBossEventTimerLoop();
            return;
        }

        // While a friend invitation or Christmas offer is due, the flag stays unset and a later
        // visit can still make the call.
        if (GameValues.BossEventHomePopup && !_isBossEventCallShownBefore &&
            !_gameSceneMediator.IsFriendInvitationDue && !_gameSceneMediator.IsChristmasOfferDue)
        {
            BossEventCallPanelGo.SetActive(_currentLevelIndex > 1);
            _isBossEventCallShownBefore = true;
        }
        // The cast drops the fraction and two seconds are added, so the entry goes just after the
        // end: 90.7 seconds left gives a delay of 92. The saturating sum keeps a huge span from
        // wrapping to a negative delay.
        Tween.Delay(Saturating.Add((int)BossEvent.GetRemainingTimeSpanToEndBossEvent(now).TotalSeconds, 2), () =>
        {
            BossEventButtonGo.SetActive(false);
            BossEventCallPanelGo.SetActive(false);
        }).For(this);
    }

    private void ShowBossEventOpen(bool isOpen)
    {
        BossEventJoinTextGo.SetActive(isOpen);
        BossEventTimeGo.SetActive(!isOpen);
    }

    /// <summary>
    /// Ending the wait brings the join text back, which fits because a check starts only when the
    /// event is playable.
    /// </summary>
    private void ShowBossEventWaiting(bool isWaiting)
    {
        BossEventIconGo.SetActive(!isWaiting);
        BossEventParticles.SetActive(!isWaiting);
        BossEventJoinTextGo.SetActive(!isWaiting);
        BossEventLoadingGo.SetActive(isWaiting);
    }

    private void OnBossEventClockChecked(TimeRequestResult result)
    {
        switch (result)
        {
            case TimeRequestResult.NotHacked:
                _sceneManager.LoadScene("BossGame");
                break;
            case TimeRequestResult.Hacked:
                _analyticsManager.SendBossEventUserErrorTimeEvent(LevelName);
                ShowBossEventErrorPopup(result);
                break;
            case TimeRequestResult.InternetProblem:
                _analyticsManager.SendBossEventUserErrorInternetEvent(LevelName);
                ShowBossEventErrorPopup(result);
                break;
            // Reported, but without a popup; the player is back at the button once CheckClock ends
            // the wait.
            case TimeRequestResult.ServerProblem:
                _analyticsManager.SendBossEventUserErrorServerEvent(LevelName);
                break;
        }
    }
}
