/*
 * Plays levels of the enemy rush in a headless game and checks what is stored, paid and unlocked,
 * and how bosses, blasts and turrets behave. Each test starts through EventGame.StartRush, which
 * writes a record with the earlier levels at 100 percent and, where given, a half-finished state
 * of the level. From the lobby a test then either calls Attempt, which returns once the next lobby
 * has loaded, or calls RunToTheTurret and acts on the scene's objects itself. Outcomes are read
 * from game.Preferences after the fight, so the lobby must be back first.
 */
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class EnemyRushTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 12)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_can_be_won_at_the_first_attempt(int level)
    {
        using var game = EventGame.StartRush(level);
        game.Attempt();

        Assert.Equal(100, game.Preferences.GetEnemyRushLevelPercentage(level));
        // Winning level 0 leaves two levels unlocked; the cap makes levels 10 and 11 both give 12,
        // as there is no thirteenth to open.
        Assert.Equal(Math.Min(level + 2, 12), game.Preferences.GetUnlockedEnemyRushLevelCount());
        game.Driver.Until(level == 11 ? "CompletedText" : "FightButton");
    }

    [Fact]
    public void A_lost_level_goes_on_after_a_restart_and_is_won()
    {
        using var game = EventGame.StartRush(2);
        // Five seconds of fire wound the boss without felling it; the rest of the fight runs idle
        // until it is lost.
        game.Attempt(firingSeconds: 5);
        var saved = game.Preferences.GetEnemyRushProgressLevelData(2)!;
        Assert.InRange(game.Preferences.GetEnemyRushLevelPercentage(2), 5, 90);
        Assert.InRange(saved.Bosses.Single().BossCurrentHealth, 1, 239);
        Assert.InRange(saved.EnemyCount, 1, 32);

        game.Restart();
        game.EnterEvent();
        // The boss stands in the arena as soon as the event is entered, so its restored health can
        // be compared before a new fight changes it.
        Assert.Equal(saved.Bosses[0].BossCurrentHealth, Scenes.FindAll<BossEntity>().Single().CurrentHealth);
        game.Attempt();

        Assert.Null(game.Preferences.GetEnemyRushProgressLevelData(2));
        Assert.Equal((100, 550, 1),
            (game.Preferences.GetEnemyRushLevelPercentage(2), game.Preferences.Coins, game.Preferences.LevelIndex));
    }

    [Fact]
    public void A_continued_level_with_an_empty_field_is_won()
    {
        using var game = EventGame.StartRush(0, 95, """ "0": { "Bosses": [], "EnemyCount": 1 } """);
        // Nothing is fired, so the win has to come from the restored state alone.
        game.Attempt(firingSeconds: 0);

        Assert.Equal(100, game.Preferences.GetEnemyRushLevelPercentage(0));
    }

    [Fact]
    public void A_loss_with_next_to_nothing_left_is_not_stored_as_done()
    {
        // With 1 of 301 health left the boss is about 99.7 percent beaten, which rounding would
        // turn into 100 and so into a finished level; 99 is expected.
        using var game = EventGame.StartRush(2, 95, $$""" "2": { "Bosses": [{{Ogre(health: 1)}}], "EnemyCount": 0 } """);
        game.Attempt(firingSeconds: 0);

        Assert.Equal((99, 250), (game.Preferences.GetEnemyRushLevelPercentage(2), game.Preferences.Coins));
    }

    [Fact]
    public void A_win_that_is_under_way_yields_to_a_loss()
    {
        // With no boss and no enemy left to restore, the win begins by itself, and the death
        // signal fired below has to overrule it.
        using var game = EventGame.StartRush(0, 95, """ "0": { "Bosses": [], "EnemyCount": 0 } """);
        game.RunToTheTurret();
        game.Resolve<SignalBus>().Fire<PlayerDiedByEnemyRushEnemySignal>();
        game.AwaitLobby();
        // Leaves time for a late win to overwrite the result before it is read.
        game.Driver.Wait(3);

        Assert.Equal((99, 250), (game.Preferences.GetEnemyRushLevelPercentage(0), game.Preferences.Coins));
    }

    [Fact]
    public void A_wounded_boss_splits_into_two_smaller_ones()
    {
        using var game = EventGame.StartRush(2, 5, $$""" "2": { "Bosses": [{{Ogre(health: 301)}}], "EnemyCount": 0 } """);
        game.RunToTheTurret();
        var parent = Scenes.Find<BossEntity>()!;
        // 301 - 151 = 150, which reaches DivideHealth and starts the split. The next hit of 100
        // lands on a boss already splitting and must not count: each half gets 150 / 2 = 75, not
        // 25.
        parent.TakeDamage(151);
        parent.TakeDamage(100);
        game.Driver.Until(() => parent.IsDestroyed, 3);

        var halves = Scenes.FindAll<BossEntity>();
        Assert.Equal([-3f, 3f], halves.Select(half => half.StartPosition.X));
        // The halves carry the parent's values on: DivideHealth is 75 / 2 cut to 37, DivideCount
        // drops from 2 to 1, the size from 5 to 3, and the distance of 80 stays.
        Assert.All(halves, half => Assert.Equal((75, 37, 1, 3f, 80f),
            (half.CurrentHealth, half.DivideHealth, half.DivideCount, half.Transform.LocalScale.X, half.StartPosition.Z)));
        Assert.Equal(2, Scenes.FindAll<EnemyRushBossHealthbar>().Count);
    }

    [Fact]
    public void One_weak_spot_is_lit_at_a_time_and_adds_its_damage()
    {
        using var game = EventGame.StartRush(2, 5, $$""" "2": { "Bosses": [{{Ogre(health: 301)}}], "EnemyCount": 0 } """);
        game.RunToTheTurret();
        var (boss, hits) = (Scenes.Find<BossEntity>()!, new List<int>());
        var first = Assert.Single(Scenes.FindAll<BossWeakSpot>());
        boss.OnDamageTaken += hits.Add;
        // Assert.Single runs at each poll, so the wait itself fails if no spot or more than one is
        // lit while the light moves on.
        game.Driver.Until(() => Assert.Single(Scenes.FindAll<BossWeakSpot>()) != first, 5.1f);
        new TurretBot(game.Driver).Fight(2);

        // A plain hit reports 1 and a weak spot 3, the WeakSpotDamage given in Ogre; a single
        // report of 4 would fail here.
        Assert.Equal([1, 3], hits.Distinct().Order());
    }

    [Fact]
    public void A_blast_halves_a_boss_and_kills_the_enemies_around_it()
    {
        using var game = EventGame.StartRush(2);
        game.RunToTheTurret();
        var (tnt, boss) = (Scenes.Find<EnemyRushTntTowerEntity>()!, Scenes.Find<BossEntity>()!);
        // Sorted from left to right and held from before the blast, so that the health of an enemy
        // it kills can still be read.
        var enemies = Scenes.FindAll<EnemyRushEnemyEntity>().OrderBy(enemy => enemy.Transform.Position.X).ToList();
        tnt.Transform.Position = new Vector3(7, 0, 76);
        tnt.DestroyObstacle();
        game.Driver.Wait(0.6f);

        Assert.Equal(120, boss.CurrentHealth);
        // The blast is set off at X = 7: the enemy further left keeps its 2 health, the one
        // further right has none.
        Assert.Equal([2f, 0f], enemies.Select(enemy => enemy.Health));
    }

    [Fact]
    public void A_fallen_ammunition_tower_wakes_a_turret_that_hits()
    {
        using var game = EventGame.StartRush(3);
        game.RunToTheTurret();
        Scenes.Find<AmmunitionTowerEntity>()!.DestroyObstacle();
        game.Driver.Wait(14);

        Assert.Equal([true, false, false, false], game.Arena.AITurrets.Select(turret => turret.IsActivated()));
        // The test never presses the finger, so the progress is not the player's; the range means
        // a bar filled between about 0.13 and 0.30.
        Assert.InRange(game.Arena.BossGameView.EnemyRushFillImage.Value * 297, 40, 90);
    }

    [Fact]
    public void Rolling_dynamite_that_arrives_loses_the_level()
    {
        using var game = EventGame.StartRush(4, 5, $$""" "4": { "Bosses": [{{Ogre(health: 301)}}], "EnemyCount": 0 } """);
        game.RunToTheTurret();
        var start = game.Driver.Elapsed;
        game.Driver.Until(() => game.Arena.PlayerEntity.CharState == BaseGunManEntity.State.Death);

        // The lower bound matters as much as the upper: a death from something quicker than the
        // dynamite would fail it.
        Assert.InRange(game.Driver.Elapsed - start, 13.5, 15);
    }

    /// <summary>
    /// BossMaxHealth stays 301 whatever health is passed, so a lower value means a wounded boss. A
    /// test of the split needs a start above the DivideHealth of 150.
    /// </summary>
    private static string Ogre(int health) => $$"""
        { "BossPrefabPath": "Ogre", "BossMaxHealth": 301, "BossCurrentHealth": {{health}}, "BossPositionZ": 80, "BossSize": 5,
          "HasWeakSpot": true, "WeakSpotDamage": 3, "IsDivisible": true, "DivideCount": 2, "DivideHealth": 150 }
        """;
}
