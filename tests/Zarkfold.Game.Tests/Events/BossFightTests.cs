/*
 * Plays the boss event as a player would, by buttons, drags and waits, then compares the stored
 * coins and gems, the boss in the arena and the reported events with exact results. Each test that
 * plays starts its own game from a record and a list of "name=value" settings and disposes of it,
 * so no test depends on another. The last theory calls the row choice directly and needs no game.
 */
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class BossFightTests
{
    /// <summary>
    /// Healths are shares of the full amount by boss index: 0 is beaten, so boss 10 is the current
    /// one, and 0.01 leaves it a hundredth to lose.
    /// </summary>
    private const string AtTheLastBoss = """
        { "BossHealths": { "0": 0, "1": 0, "2": 0, "3": 0, "4": 0, "5": 0, "6": 0, "7": 0, "8": 0, "9": 0, "10": 0.01 } }
        """;

    [Fact]
    public void Damage_is_remembered_and_a_win_pays_once_and_brings_the_next_boss()
    {
        using var game = EventGame.Start();
        game.LeaveLobby();
        new TurretBot(game.Driver).Fight(8);
        game.Driver.Wait(2);
        var left = game.Arena.BossEntity!.CurrentHealth;
        Assert.InRange(left, 235, 250);
        Assert.True(game.Driver.IsVisible($"{left}/400"));
        game.AwaitLobby();
        // A lost fight keeps the damage and pays nothing: the coins are still the 250 of a new
        // record.
        Assert.Equal((left, 250), (game.Arena.BossEntity!.CurrentHealth, game.Preferences.Coins));

        game.Attempt();
        game.Driver.Until("FightButton");
        Assert.True(game.Driver.IsVisible("DEFEATED"));
        Assert.True(game.Arena.BossEntity is { Object.Name: "Minotaur", CurrentHealth: 520 });

        // Leaving and entering again would show a second payment; 250 and one reward of 250 must
        // still make 500.
        game.Driver.Click("ExitButton");
        game.Driver.Until(() => game.Driver is { SceneName: "Game", IsLoading: false });
        game.EnterEvent();
        Assert.Equal((500, 1, 1), (game.Preferences.Coins, game.Preferences.LevelIndex, game.Preferences.GetDefeatedBossCount()));

        // Events are grouped by the backend that got them, and one group is read, so that an event
        // sent to several counts once.
        var names = game.QuitAndReadEvents().GroupBy(line => (string)line["backend"]!)
            .Select(backend => backend.Select(line => (string)line["name"]!).Where(name => name.StartsWith("boss_")).ToList())
            .First(backend => backend.Contains("boss_failed"));
        Assert.Equal(["boss_entered_first_time", "boss_started", "boss_failed", "boss_continue", "boss_completed",
            "boss_completed_continue"],
            names.Where(name => !name.Contains("button")));
    }

    /// <summary>
    /// The entry costs 40 coins or 1 gem, so 39 or 0 is refused and stays untouched. A price of
    /// -2147483648 would bring 40 coins to 2147483688, past the range of an int, and the balance
    /// must stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("BossEventFirstJoinOption=1", """{ "Coins": 40 }""", null, 0, 5)]
    [InlineData("BossEventFirstJoinOption=1", """{ "Coins": 39 }""", "CoinError", 39, 5)]
    [InlineData("IsOnlyInAppFeatureActive=true", """{ "Gems": 1 }""", null, 250, 0)]
    [InlineData("IsOnlyInAppFeatureActive=true", """{ "Gems": 0 }""", "GemError", 250, 0)]
    [InlineData("BossEventFirstJoinOption=1 BossEntryCoinPrice=-2147483648", """{ "Coins": 40 }""", null, int.MaxValue, 5)]
    [InlineData("IsOnlyInAppFeatureActive=true BossFightButtonGemPriceAfterInApp=-2147483648", """{ "Gems": 1 }""", null, 250,
        int.MaxValue)]
    public void The_entry_is_charged_or_refused(string keys, string record, string? error, int coins, int gems)
    {
        using var game = EventGame.Start(record, keys.Split(' '));
        game.Driver.ClickWhenReady("FightButton");
        game.Driver.Wait(0.5f);
        // The error popup is closed first, so that the start button is judged by the refusal and
        // not by what lies over it.
        if (error != null)
            game.Driver.Click($"{error}CloseButton");

        Assert.Equal((coins, gems), (game.Preferences.Coins, game.Preferences.Gems));
        Assert.Equal(error == null, game.Driver.CanClick("StartGameButton"));
    }

    [Fact]
    public void For_gems_the_button_returns_after_a_loss_and_goes_with_the_last_boss()
    {
        using var game = EventGame.Start(AtTheLastBoss, "IsOnlyInAppFeatureActive=true", "BossAttackDuration=6");
        game.Attempt(firingSeconds: 0);
        game.Attempt();
        game.Driver.Until("CompletedText");

        Assert.False(game.Driver.IsVisible("FightButton"));
        // From 250 coins and 5 gems, two entries at 1 gem leave 3, and the single win adds 10,000
        // coins.
        Assert.Equal((10_250, 3), (game.Preferences.Coins, game.Preferences.Gems));
    }

    [Fact]
    public void The_aim_stops_at_its_limits()
    {
        using var game = EventGame.Start();
        game.LeaveLobby();
        new TurretBot(game.Driver).Fight(0);
        game.Driver.Drag(new(0.95f, 0.2f), new(0.05f, 0.85f), 0.5f);

        Assert.Equal(new Vector3(-25, -8, 100), game.Resolve<TurretEntity>().TargetTransform!.Position);
    }

    [Fact]
    public void A_finger_held_since_the_run_aims_as_soon_as_the_fight_begins()
    {
        using var game = EventGame.Start();
        game.LeaveLobby();
        game.Driver.Click("StartGameButton");
        game.Driver.Press(new(0.5f, 0.6f));
        game.Driver.Until("BossHealthBar");
        for (var sway = 0; sway < 10; sway++)
        {
            game.Driver.Move(new(0.52f, 0.5f));
            game.Driver.Wait(0.2f);
            game.Driver.Move(new(0.48f, 0.5f));
            game.Driver.Wait(0.2f);
        }

        // The finger is never lifted after the press during the run. A health of at most 350 out
        // of 400 shows that its moves alone made the turret fire and hit.
        Assert.False(game.Driver.IsVisible("StartShootingButton"));
        Assert.InRange(game.Arena.BossEntity!.CurrentHealth, 1, 350);
    }

    [Theory]
    [InlineData(2, "Snowman", "Snowball")]
    [InlineData(3, "Ogre", "Tracer")]
    public void A_theme_changes_the_first_boss_and_the_bullet(int theme, string boss, string bullet)
    {
        using var game = EventGame.Start("{}", $"BossTheme={theme}");

        Assert.EndsWith(boss, game.Arena.BossEntity!.Object.Name);
        Assert.EndsWith(bullet, game.Resolve<TurretBulletEntity.Pool>().Template.Name);
    }

    /// <summary>
    /// The last boss, 5, heads the list, followed by three neighbours in falling order around the
    /// current one, held within 0 to 4: for 2 they are 3, 2, 1, and for 0 they are 2, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2, 1, 0)]
    [InlineData(2, 5, 3, 2, 1)]
    [InlineData(3, 5, 4, 3, 2)]
    [InlineData(5, 5, 4, 3, 2)]
    public void The_rows_show_the_last_of_six_bosses_and_the_current_one(int current, params int[] rows) =>
        Assert.Equal(rows, EventLobbyView.ChooseRows(6, current));
}
