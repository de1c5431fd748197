/*
 * Brings levels to their final fight or bonus ending and checks what follows: the outcome, the
 * reward, the enemies met, the offers and what a reload clears away. Most tests stage a short
 * level, let the driver or the bot carry it to the end and read the result from the flow, the
 * preferences and the scene. Some fire kill signals by hand, or reload in mid-action, to reach an
 * order of events that plain play would not reliably give.
 */
using Zarkfold.Playtest;
using GunManState = Zarkfold.Game.BaseGunManEntity.State;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class FightTests
{
    [Theory]
    [InlineData(0, 1, 0, LevelState.Winner)]
    [InlineData(3, 1, 6, LevelState.Winner)]
    [InlineData(8, 500, 4, LevelState.Loser)]
    public void AFightEndsWhenOneSideIsGone(int enemies, int health, int friends, LevelState outcome)
    {
        using var game = new TestGame();
        game.RunToFight(enemies, health, friends);
        Assert.Equal(outcome, game.PlayOut());

        var isWon = outcome == LevelState.Winner;
        game.Driver.Until(isWon ? nameof(GameFinishView) : nameof(GameFailView), 5);
        // A win moves the level index from 1 to 2 and pays three coins per enemy, so 3 enemies
        // give 9 and none give 0; a loss leaves the index at 1 and pays nothing.
        Assert.Equal(isWon ? (2, 3 * enemies) : (1, 0), (game.Preferences.LevelIndex, game.Flow.GetTotalCollectedCoins()));
        // The gift advances by the same step whether the fight is won or lost.
        Assert.Equal(0.2f, game.Preferences.GiftProgressionRatio);
        if (!isWon)
            return;
        var dancePoint = game.Stage.EnemyFinalBlockEntity.PlayerDancePoint.Position;
        Assert.Equal(
            ("Dance", dancePoint.WithY(0.25f) + Vector3.Back * 3), (game.Player.Animator.State, game.Player.Transform.Position));
        Assert.All(Scenes.FindAll<FriendEntity>(), friend =>
            Assert.True(friend.Transform.Position is { Y: 0.25f, X: >= -3 and <= 3 }, friend.Transform.Position.ToString()));
    }

    [Fact]
    public void TheKillOfADeadGunManCountsOnceAndTheFirstOutcomeStands()
    {
        using var game = new TestGame();
        // With 500 health the enemy should outlast the opening of the fight, so the signals fired
        // below decide its end.
        var enemy = Assert.Single(game.RunToFight(enemies: 1, health: 500, friends: 1));
        var (player, friend) = (game.Player, game.Player.Friends[0]);
        // The friend is reported dead although the enemy lives on, which makes it the dead killer
        // in the signals that follow.
        game.Fire(new GunManKilledSignal(enemy, friend));
        game.Driver.Until(() => friend.IsDestroyed && enemy.IsLive, 3);

        // One enemy is reported killed twice, and then the dead enemy is said to have killed the
        // player. Three coins rather than six show that the kill counted once, and the win must
        // survive the late loss.
        game.Fire(new EnemyKilledSignal(friend, enemy));
        game.Fire(new EnemyKilledSignal(friend, enemy));
        game.Fire(new GunManKilledSignal(enemy, player));
        game.Driver.Wait(5);

        Assert.Equal(
            (LevelState.Winner, 3, 2), (game.Flow.Outcome, game.Flow.GetTotalCollectedCoins(), game.Preferences.LevelIndex));
    }

    [Theory]
    [InlineData(47, 5, 7)]
    [InlineData(49, 60, 30)]
    [InlineData(100, 60, 60)]
    public void LateLevelsBringTheirOwnEnemies(int level, int count, float health)
    {
        using var game = new TestGame();
        GameValues.IsLevelDifficultyRebuilderActive = false;
        GameValues.InitializeEnemyRemoteConfigModelDict("");
        game.Preferences.ChangeLevelIndex(level);

        // The staged level asks for 5 enemies of health 7. Level 47 keeps both numbers, while 49
        // and 100 replace them with 60 enemies of health 30 and 60.
        var enemies = game.RunToFight(enemies: 5, health: 7);

        Assert.Equal((count, health), (enemies.Count, enemies[0].Health));
    }

    [Fact]
    public void OnABonusLevelTheGangBoardsTheHelicopter()
    {
        using var game = new TestGame();
        // A staged level without enemies plays as a bonus level.
        game.Load(new StagedLevel { Enemies = null });
        StagedLevel.AddFriends(game.Driver, 3);
        Assert.True(game.Driver.IsVisible("BonusLevelBadge"));

        Assert.True(new Bot(game.Driver).Play().Won);
        Assert.Empty(Scenes.FindAll<BaseGunManEntity>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void AVehicleIsOfferedAfterABonusLevelOnlyWhileOneIsLocked(int nextLockedVehicle, bool isOffered)
    {
        using var game = new TestGame(new()
        {
            // Behind the upgrade popup, the offer waits in the row where it can be seen.
            Remote = { ["IsVehicleOfferActive"] = "true", ["VehicleOfferIndex"] = "3" },
            Record = $$"""{"NextLockedVehicleIndex":{{nextLockedVehicle}}}""",
        });
        game.Load(new StagedLevel { Enemies = null });
        new Bot(game.Driver).Play();
        game.Driver.Until(nameof(UpgradePopupView), 8);

        // Inactive objects are searched too, since an offer that waits its turn is not yet shown;
        // without that the first case would find nothing.
        Assert.Equal(isOffered, Scenes.FindAll<VehicleOfferPopupView>(includeInactive: true).Count > 0);
    }

    [Fact]
    public void TheSupportWalksUpInARowCentredOnTheFinalBlock()
    {
        using var game = new TestGame(new() { Remote = { ["IsBeforeFightFeatureActive"] = "true" } });
        game.RunToFight(enemies: 7, health: 1);
        var block = game.Stage.EnemyFinalBlockEntity.Transform.Position;
        // The gang is noted before the support arrives, as both are FriendEntity objects and could
        // not be told apart afterwards.
        var gang = Scenes.FindAll<FriendEntity>().ToHashSet();
        game.Flow.DeploySupportFriends(4);
        game.Driver.Frames(1);
        var support = Scenes.FindAll<FriendEntity>().Where(friend => !gang.Contains(friend)).ToList();
        // One frame has passed, so the tolerance leaves room for the first bit of the walk.
        Assert.All(support, friend => Assert.Equal(block.Z - 12, friend.Transform.Position.Z, 0.1f));

        game.Driver.Wait(4);
        // Four friends stand 2.5 apart around the block's centre, at -1.5, -0.5, 0.5 and 1.5 times
        // that spacing. Order makes the check independent of who takes which place.
        Assert.Equal([-3.75f, -1.25f, 1.25f, 3.75f],
            support.Select(friend => MathF.Round(friend.Transform.Position.X - block.X, 2)).Order());
        Assert.All(support, friend =>
            Assert.Equal((GunManState.Fighting, block.Z), (friend.CharState, MathF.Round(friend.Transform.Position.Z))));
    }

    [Fact]
    public void AReloadDuringTheDanceCancelsWhatTheLevelHadPending()
    {
        using var game = new TestGame();
        game.RunToFight(enemies: 0, health: 1);
        // The fight without enemies is already won here, but the reload comes before the level
        // index has moved on.
        game.Driver.Wait(1.5f);
        game.Flow.ReloadScene();
        // Long enough for a leftover step of the old level to show itself: it would raise the
        // index to 2 or leave the Waiting stage.
        game.Driver.Wait(6);

        Assert.Equal((1, Stage.Waiting), (game.Preferences.LevelIndex, game.Flow.CurrentStage));
    }

    [Fact]
    public void AReloadSendsThePowerUpsInFlightBackToTheirPools()
    {
        using var game = new TestGame(new() { Remote = { ["IsWeaponPowerUpsActive"] = "true" } });
        game.Load(new StagedLevel { Blocks = [_ => { }, _ => { }, _ => { }] });
        game.StartRun();
        var released = game.Resolve<List<WeaponPowerUpData>>().Where(powerUp => powerUp.UsePrefab).ToList();
        foreach (var powerUp in released)
        {
            // The long life keeps a power-up from ending by itself, so that only the reload can
            // clear it away.
            powerUp.LifeTime = 60;
            game.Resolve<Weapon>().ReleasePowerUp(game.Player, powerUp);
        }
        // Proves that each one is in flight before the reload; otherwise the empty result at the
        // end would mean nothing.
        Assert.Equal(released.Count, Scenes.FindAll<WeaponPowerUp>().Count);

        game.Flow.ReloadScene();
        game.Driver.Until(() => game.Flow.CurrentStage == Stage.Waiting && Scenes.Find<TutorialView>() != null, 10);
        Assert.Empty(Scenes.FindAll<WeaponPowerUp>());
    }
}
