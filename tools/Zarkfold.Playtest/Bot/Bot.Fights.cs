using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>How one fight of the boss event went: the boss, or the level of the rush, counted from 1.</summary>
public sealed record FightAttempt(int Fight, bool Won, double Seconds);

// The boss event as a player goes through it: in from the home screen, then a fight after another from its lobby.
public sealed partial class Bot
{
    private const string EventScene = "BossGame";
    private const string InvitationButton = "BossEventCallPanelButton";

    /// <summary>
    /// Wins fights of the boss event, or of the rush where it is on, one after another, paying each entry as the lobby
    /// asks; it stops in the lobby. Fails after <see cref="MaxTries"/> tries at one fight.
    /// </summary>
    public void WinFights(int count, Action<FightAttempt> report)
    {
        if (game.SceneName != EventScene)
        {
            // The event's invitation, over the home screen past the first levels, joins it as its button does.
            GoThroughPopupsUntil(() => game.CanClick(InvitationButton) || game.CanClick("BossEventButton"),
                "the boss event's button");
            game.Click(game.CanClick(InvitationButton) ? InvitationButton : "BossEventButton");
        }
        for (var (won, tries) = (0, 0); won < count;)
        {
            var attempt = Fight();
            report(attempt);
            (won, tries) = attempt.Won ? (won + 1, 0) : (won, tries + 1);
            if (tries == MaxTries)
                throw new PlaytestException($"fight {attempt.Fight} is not won after {MaxTries} tries");
        }
        game.Until(() => game.SceneName == EventScene && !game.IsLoading, MenuPatience, "the lobby");
    }

    private FightAttempt Fight()
    {
        game.Until(InLobby, MenuPatience, "the lobby");
        var record = game.Resolve<PreferencesManager>();
        var rush = GameValues.IsEnemyRushActive;
        var index = rush ? record.GetUnlockedEnemyRushLevelCount() - 1 : record.GetUnlockedBossCount() - 1;
        var start = game.Elapsed;

        // The entry may be a video, which ends by itself.
        game.ClickWhenReady("FightButton", MenuPatience);
        game.Until(() => game.CanClick("StartGameButton"), MenuPatience, "the fight to open");
        var arena = game.Resolve<BossGameScene>();
        new TurretBot(game, kind, _learnt, Hand).Fight();
        game.Until(() => arena.IsDestroyed && !game.IsLoading, MenuPatience, "the lobby after the fight");
        var won = rush ? record.GetEnemyRushLevelPercentage(index) >= 100 : record.GetBossHealthPercentage(index) <= 0;
        return new FightAttempt(index + 1, won, Math.Round(game.Elapsed - start, 1));
    }

    private bool InLobby() => game.SceneName == EventScene && !game.IsLoading && Takeover.Current == null
        && game.CanClick("FightButton");
}
