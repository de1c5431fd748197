/*
 * Reports the boss event, from entering it through its fights to its errors, and a rewind in the
 * enemy rush. Each method makes one call to Send with a fixed name and the level name first, and
 * keeps no state, so the caller decides when and in which order events go out.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class AppEventsAnalyticsManager
{
    public void SendBossStartedEvent(string levelName, int bossId) =>
        Send("BossStarted", [("LevelName", levelName), ("BossId", bossId)]);

    public void SendBossContinueEvent(string levelName, int bossId) =>
        Send("BossContinue", [("LevelName", levelName), ("BossId", bossId)]);

    public void SendBossFailedEvent(string levelName, int bossId) =>
        Send("BossFailed", [("LevelName", levelName), ("BossId", bossId)]);

    public void SendBossCompletedEvent(string levelName, int bossId, int reward) =>
        Send("BossCompleted", [("LevelName", levelName), ("BossId", bossId), ("Reward", reward)]);

    /// <summary>
    /// Has the same parameters as SendBossCompletedEvent, so only the event name tells the two
    /// apart.
    /// </summary>
    public void SendBossCompletedContinueEvent(string levelName, int bossId, int reward) =>
        Send("BossCompletedContinue", [("LevelName", levelName), ("BossId", bossId), ("Reward", reward)]);

    /// <summary>
    /// The kind of error is in the event name: server, internet and time each have their own, with
    /// no further detail as a parameter.
    /// </summary>
    public void SendBossEventUserErrorServerEvent(string levelName) =>
        Send("BossEventUserErrorServer", [("LevelName", levelName)]);

    public void SendBossEventUserErrorInternetEvent(string levelName) =>
        Send("BossEventUserErrorInternet", [("LevelName", levelName)]);

    public void SendBossEventUserErrorTimeEvent(string levelName) => Send("BossEventUserErrorTime", [("LevelName", levelName)]);

    public void SendBossEventEnteredForFirstTimeEvent(string levelName, string option) =>
        Send("BossEventEnteredForFirstTime", [("LevelName", levelName), ("Option", option)]);

    public void SendBossEventCallToActionPopupClickedEvent(string levelName) =>
        Send("BossEventCallToActionPopupClicked", [("LevelName", levelName)]);

    public void SendBossEventHomeButtonClickedEvent(string levelName, bool isActive) =>
        Send("BossEventHomeButtonClicked", [("LevelName", levelName), ("IsActive", isActive)]);

    /// <summary>
    /// Uses the key BossIndex where the fight events use BossId, so don't assume that the numbers
    /// match. The button type is sent by its enum name, while SendBossEventEnteredForFirstTimeEvent
    /// takes its option as text.
    /// </summary>
    public void SendBossFightButtonClickedEvent(string levelName, int bossIndex, BossEventFirstJoinOption buttonType) =>
        Send("BossFightButtonClicked",
        [
            ("LevelName", levelName), ("BossIndex", bossIndex), ("ButtonType", buttonType.ToString()),
        ]);

    public void SendEnemyRushRewind(string levelName) => Send("EnemyRushRewind", [("LevelName", levelName)]);
}
