/*
 * Forwards reports about boss events, the enemy rush and tournaments to the backends through
 * ToAll. The methods are independent of each other: no boss or tournament is tracked between
 * calls, so each report has to bring its own id. Calls made before Initialize find no backend and
 * are dropped.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendBossStartedEvent(string levelName, int bossId) =>
        ToAll(backend => backend.SendBossStartedEvent(levelName, bossId));

    public void SendBossContinueEvent(string levelName, int bossId) =>
        ToAll(backend => backend.SendBossContinueEvent(levelName, bossId));

    public void SendBossFailedEvent(string levelName, int bossId) =>
        ToAll(backend => backend.SendBossFailedEvent(levelName, bossId));

    public void SendBossCompletedEvent(string levelName, int bossId, int reward) =>
        ToAll(backend => backend.SendBossCompletedEvent(levelName, bossId, reward));

    /// <summary>
    /// A report separate from SendBossCompletedEvent, with the same arguments. The caller picks one
    /// of them, since neither method sends the other's event.
    /// </summary>
    public void SendBossCompletedContinueEvent(string levelName, int bossId, int reward) =>
        ToAll(backend => backend.SendBossCompletedContinueEvent(levelName, bossId, reward));

    /// <summary>
    /// The kind of error is in the method, not in an argument: server, internet and time each have
    /// their own, and VelmoraAnalyticsManager gives each its own event name.
    /// </summary>
    public void SendBossEventUserErrorServerEvent(string levelName) =>
        ToAll(backend => backend.SendBossEventUserErrorServerEvent(levelName));

    public void SendBossEventUserErrorInternetEvent(string levelName) =>
        ToAll(backend => backend.SendBossEventUserErrorInternetEvent(levelName));

    public void SendBossEventUserErrorTimeEvent(string levelName) =>
        ToAll(backend => backend.SendBossEventUserErrorTimeEvent(levelName));

    public void SendBossEventEnteredForFirstTimeEvent(string levelName, string option) =>
        ToAll(backend => backend.SendBossEventEnteredForFirstTimeEvent(levelName, option));

    public void SendBossEventCallToActionPopupClickedEvent(string levelName) =>
        ToAll(backend => backend.SendBossEventCallToActionPopupClickedEvent(levelName));

    public void SendBossEventHomeButtonClickedEvent(string levelName, bool isActive) =>
        ToAll(backend => backend.SendBossEventHomeButtonClickedEvent(levelName, isActive));

    /// <summary>
    /// The option is a BossEventFirstJoinOption here, but plain text in
    /// SendBossEventEnteredForFirstTimeEvent, which therefore accepts any string.
    /// </summary>
    public void SendBossFightButtonClickedEvent(string levelName, int bossIndex, BossEventFirstJoinOption buttonType) =>
        ToAll(backend => backend.SendBossFightButtonClickedEvent(levelName, bossIndex, buttonType));

    public void SendEnemyRushRewind(string levelName) => ToAll(backend => backend.SendEnemyRushRewind(levelName));

    public void SendTournamentButtonClicked(string levelName) => ToAll(backend => backend.SendTournamentButtonClicked(levelName));

    public void SendTournamentPlayAttempt(string levelName, string tournamentId) =>
        ToAll(backend => backend.SendTournamentPlayAttempt(levelName, tournamentId));

    /// <summary>
    /// The attempt is identified only by the tournament id, so several attempts at one tournament
    /// differ only in score and level.
    /// </summary>
    public void SendTournamentAttemptResult(string levelName, string tournamentId, int score) =>
        ToAll(backend => backend.SendTournamentAttemptResult(levelName, tournamentId, score));

    public void SendTournamentRewardClaimed(string levelName, string tournamentId, int rank) =>
        ToAll(backend => backend.SendTournamentRewardClaimed(levelName, tournamentId, rank));
}
