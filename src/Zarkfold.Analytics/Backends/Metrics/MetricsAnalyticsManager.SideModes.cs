/*
 * Maps boss and enemy rush calls to metrics events. Each method passes Send a fixed event name and
 * the level name, with ids, rewards or choices as parameters where the event has them. Flags and
 * enum values are turned into text before they are sent, while ids and rewards stay numbers.
 */
using Zarkfold.Game;
using static Zarkfold.Analytics.EventText;

namespace Zarkfold.Analytics;

public sealed partial class MetricsAnalyticsManager
{
    public void SendBossStartedEvent(string levelName, int bossId) => Send("boss_started", levelName, [new("bossId", bossId)]);

    public void SendBossContinueEvent(string levelName, int bossId) => Send("boss_continue", levelName, [new("bossId", bossId)]);

    public void SendBossFailedEvent(string levelName, int bossId) => Send("boss_failed", levelName, [new("bossId", bossId)]);

    public void SendBossCompletedEvent(string levelName, int bossId, int reward) =>
        Send("boss_completed", levelName, [new("bossId", bossId), new("reward", reward)]);

    /// <summary>
    /// Has the same parameters as boss_completed, so a report on all boss rewards has to read both
    /// events.
    /// </summary>
    public void SendBossCompletedContinueEvent(string levelName, int bossId, int reward) =>
        Send("boss_completed_continue", levelName, [new("bossId", bossId), new("reward", reward)]);

    public void SendBossEventUserErrorServerEvent(string levelName) => Send("boss_user_error_server", levelName);

    public void SendBossEventUserErrorInternetEvent(string levelName) => Send("boss_user_error_internet", levelName);

    public void SendBossEventUserErrorTimeEvent(string levelName) => Send("boss_user_error_time", levelName);

    public void SendBossEventEnteredForFirstTimeEvent(string levelName, string option) =>
        Send("boss_entered_first_time", levelName);

    public void SendBossEventCallToActionPopupClickedEvent(string levelName) => Send("boss_call_to_action", levelName);

    /// <summary>
    /// Flag fixes the spelling as True or False, and the metric holds that text.
    /// </summary>
    public void SendBossEventHomeButtonClickedEvent(string levelName, bool isActive) =>
        Send("boss_home_button_clicked", levelName, [new("isActive", Flag(isActive))]);

    /// <summary>
    /// The button type is sent by its member name, so renaming a member of BossEventFirstJoinOption
    /// changes the reported value, while reordering the members does not.
    /// </summary>
    public void SendBossFightButtonClickedEvent(string levelName, int bossIndex, BossEventFirstJoinOption buttonType) =>
        Send("boss_fight_button_clicked", levelName, [new("bossIndex", bossIndex), new("buttonType", buttonType.ToString())]);

    public void SendEnemyRushRewind(string levelName) => Send("enemy_rush_rewind", levelName);
}
