using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>A player's moves in the boss event.</summary>
internal static class EventGame
{
    /// <summary>Starts the game on a record and goes to the lobby. Keys are given as "Key=value".</summary>
    public static TestGame Start(string record = "{}", params string[] keys)
    {
        var remote = keys.Append("IsBossEventFeatureActive=true").Select(key => key.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var game = new TestGame(new() { Record = record, Remote = remote });
        game.EnterEvent();
        return game;
    }

    /// <summary>At a level, counted from 0, with those before it done; more keys as for <see cref="Start"/>.</summary>
    public static TestGame StartRush(int level, int percentage = 0, string saved = "", params string[] keys)
    {
        var progresses = Enumerable.Range(0, level + 1).Select(index => $"\"{index}\": {(index < level ? 100 : percentage)}");
        return Start($$"""
            { "EnemyRushLevelProgresses": { {{string.Join(',', progresses)}} },
              "EnemyRushLevelProgressData": { {{saved}} } }
            """, [.. keys, "IsEnemyRushActive=true"]);
    }

    extension(TestGame game)
    {
        public BossGameScene Arena => game.Resolve<BossGameScene>();

        public void EnterEvent()
        {
            game.Driver.ClickWhenReady("BossEventButton");
            game.Driver.Until(() => game.Driver is { SceneName: "BossGame", IsLoading: false });
        }

        /// <summary>Pays the entry, watching the video if that is the price.</summary>
        public void LeaveLobby()
        {
            game.Driver.ClickWhenReady("FightButton");
            game.Driver.Until(() => game.Driver.CanClick("StartGameButton"));
        }

        /// <summary>From the event's lobby into the arena, where the turret waits for the finger.</summary>
        public void RunToTheTurret()
        {
            game.LeaveLobby();
            game.Driver.ClickWhenReady("StartGameButton");
            game.Driver.Until("StartShootingButton");
        }

        /// <summary>From the lobby: fires for a while, then waits for the end and the next lobby.</summary>
        public void Attempt(float firingSeconds = TurretBot.Patience, PlayerKind player = PlayerKind.Bot)
        {
            game.LeaveLobby();
            new TurretBot(game.Driver, player).Fight(firingSeconds);
            game.AwaitLobby();
        }

        public void AwaitLobby()
        {
            var arena = game.Arena;
            game.Driver.Until(() => arena.IsDestroyed && !game.Driver.IsLoading, 90);
        }
    }
}
