/*
 * Logs boss, enemy rush and tournament events as lines of text. The boss methods go through Write,
 * which parts items with commas, while the enemy rush and tournament methods go through
 * WriteJoined, which parts them with spaces. No call passes a heading, so each line carries the
 * name of the method that wrote it.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class DummyAnalyticsManager
{
    public void SendBossStartedEvent(string levelName, int bossId) => Write(levelName, [("bossId", bossId)]);

    public void SendBossContinueEvent(string levelName, int bossId) => Write(levelName, [("bossId", bossId)]);

    public void SendBossFailedEvent(string levelName, int bossId) => Write(levelName, [("bossId", bossId)]);

    public void SendBossCompletedEvent(string levelName, int bossId, int reward) =>
        Write(levelName, [("bossId", bossId), ("reward", reward)]);

    /// <summary>
    /// Carries the same labels as SendBossCompletedEvent, so the heading alone shows which of the
    /// two completions was reported.
    /// </summary>
    public void SendBossCompletedContinueEvent(string levelName, int bossId, int reward) =>
        Write(levelName, [("bossId", bossId), ("reward", reward)]);

    public void SendBossEventUserErrorServerEvent(string levelName) => Write(levelName, []);

    public void SendBossEventUserErrorInternetEvent(string levelName) => Write(levelName, []);

    public void SendBossEventUserErrorTimeEvent(string levelName) => Write(levelName, []);

    public void SendBossEventEnteredForFirstTimeEvent(string levelName, string option) => Write(levelName, [("option", option)]);

    public void SendBossEventCallToActionPopupClickedEvent(string levelName) => Write(levelName, []);

    public void SendBossEventHomeButtonClickedEvent(string levelName, bool isActive) =>
        Write(levelName, [("isActive", isActive)]);

    /// <summary>
    /// The button type prints as the enum member's name, so renaming a member changes the log.
    /// </summary>
    public void SendBossFightButtonClickedEvent(string levelName, int bossIndex, BossEventFirstJoinOption buttonType) =>
        Write(levelName, [("bossIndex", bossIndex), ("buttonType", buttonType)]);

    /// <summary>
    /// With no items there is no separator to see; the missing space after the arrow is what sets
    /// this line apart from one made by Write.
    /// </summary>
    public void SendEnemyRushRewind(string levelName) => WriteJoined(levelName, []);

    public void SendTournamentButtonClicked(string levelName) => WriteJoined(levelName, []);

    public void SendTournamentPlayAttempt(string levelName, string tournamentId) =>
        WriteJoined(levelName, [("tournamentId", tournamentId)]);

    /// <summary>
    /// Level 3, tournament t1 and a score of 40 give the body "levelName - 3 tournamentId - t1
    /// score - 40".
    /// </summary>
    public void SendTournamentAttemptResult(string levelName, string tournamentId, int score) =>
        WriteJoined(levelName, [("tournamentId", tournamentId), ("score", score)]);

    public void SendTournamentRewardClaimed(string levelName, string tournamentId, int rank) =>
        WriteJoined(levelName, [("tournamentId", tournamentId), ("rank", rank)]);
}
