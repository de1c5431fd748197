/*
 * Drives the treasure wheel's button on the home screen. InitWheel puts it in one of four states:
 * hidden, locked with the level that opens it, counting down, or ready. A click goes through the
 * unlock and playable checks, then CheckClock, and OnWheelClockChecked loads the wheel scene when
 * the time proves right. WheelGameLoadingGo marks a running check and blocks another.
 */
using System.Globalization;
using static Holbrine.Framework.TimeManager;

namespace Zarkfold.Game;

public sealed partial class HomeView
{
    public required Button WheelGameButton { get; init; }
    public required SceneObject WheelGameLockedGo { get; init; }
    public required Label WheelGameUnlockAtText { get; init; }
    public required SceneObject WheelGameTimeGo { get; init; }
    public required Label WheelGameTimeText { get; init; }
    public required SceneObject WheelGameJoinTextGo { get; init; }
    public required SceneObject WheelGameIconGo { get; init; }
    public required SceneObject WheelGameLoadingGo { get; init; }

    public void StartWheelGameTimerLoop() =>
        CountDown(_gameSceneMediator.GetWheelGameRemainingTime(), UpdateWheelGameButtonTime, () => ShowWheelReady(true));

    /// <summary>
    /// Five minutes and seven seconds reads "00:05:07". The clamp matters because this format
    /// prints no minus sign, so the countdown's last ticks would otherwise seem to count up again.
    /// </summary>
    public void UpdateWheelGameButtonTime() => WheelGameTimeText.Text =
        NotNegative(_gameSceneMediator.GetWheelGameRemainingTime()).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public void OnWheelGameButtonClicked()
    {
        if (_gameSceneMediator.IsTreasureWheelUnlocked())
            OnWheelGameJoinButtonClicked();
    }

    public void OnWheelGameJoinButtonClicked()
    {
        // Covers clicks made during the countdown, which do nothing, and clicks made while a check
        // is running.
        if (_gameSceneMediator.IsTreasureWheelGamePlayable(Time.Now) && !WheelGameLoadingGo.IsActive)
            CheckClock(ShowWheelWaiting, OnWheelClockChecked);
    }

    private void InitWheel()
    {
        WheelGameButton.SetActive(GameValues.IsTreasureWheelActive);
        if (!GameValues.IsTreasureWheelActive)
            return;
        var isUnlocked = _gameSceneMediator.IsTreasureWheelUnlocked();
        WheelGameLockedGo.SetActive(!isUnlocked);
        if (!isUnlocked)
        {
            // Neither the join text nor the timer fits a locked wheel, and returning here keeps
            // the countdown from starting.
            WheelGameJoinTextGo.SetActive(false);
            WheelGameTimeGo.SetActive(false);
            WheelGameUnlockAtText.Object.Add(new LocalizedText("Home/UnlocksAt", GameValues.TreasureWheelUnlockAtLevel));
            return;
        }
        var isReady = _gameSceneMediator.IsTreasureWheelGamePlayable(Time.Now);
        ShowWheelReady(isReady);
        if (!isReady)
            StartWheelGameTimerLoop();
    }

    private void ShowWheelReady(bool isReady)
    {
        WheelGameJoinTextGo.SetActive(isReady);
        WheelGameTimeGo.SetActive(!isReady);
    }

    private void ShowWheelWaiting(bool isWaiting)
    {
        WheelGameIconGo.SetActive(!isWaiting);
        // A check starts only when the wheel is playable, so showing the join text again
        // afterwards is right.
        WheelGameJoinTextGo.SetActive(!isWaiting);
        WheelGameLoadingGo.SetActive(isWaiting);
    }

    private void OnWheelClockChecked(TimeRequestResult result, DateTime serverTime)
    {
        // A server problem passes both tests here: no popup and no scene.
        if (result is TimeRequestResult.InternetProblem or TimeRequestResult.Hacked)
            ShowBossEventErrorPopup(result);
        if (result != TimeRequestResult.NotHacked)
            return;
        _analyticsManager.SendCustomEvent(LevelName, "TreasureWheelButtonClicked");
        // The checked server time is bound in the new scene's container under EntryTimeId, so the
        // wheel scene can receive it by injection.
        _sceneManager.LoadScene(
            WheelGameScene.SceneName, extraBindings: container => container.Bind(serverTime, WheelGameScene.EntryTimeId));
    }
}
