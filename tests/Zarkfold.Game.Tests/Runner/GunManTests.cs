/*
 * Tests the runners one rule at a time on the empty range: firing, weapon stats, joining and
 * leaving the gang, obstacles, gates and enemies. A test places its actors close to the player,
 * subscribes to the signals it expects and lets a short time pass. Collisions between two layers
 * are enabled with Meet where a test depends on them. The last test measures memory instead of
 * behaviour.
 */
using Zarkfold.Game.Art;
using static Zarkfold.Game.BaseGunManEntity;
using static Zarkfold.Game.Tests.EmptyRange;

namespace Zarkfold.Game.Tests;

public sealed class GunManTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(60, 20)]
    public void TheGangFiresAtItsRateOnlyWhileTheFingerIsDown(int fireRate, int shotsEach)
    {
        using var range = new EmptyRange();
        range.Game.Preferences.OverrideFireRate(fireRate);
        range.GangMember(Vector3.Right);
        range.Wait(0.5f);
        // The player and one gang member fire, hence twice the shots of one. The waits before and
        // after have no finger down, so a shot fired in them would push the count over the
        // expected number.
        range.HoldFire(1.95f);
        range.Wait(0.5f);
        Assert.Equal(2 * shotsEach, Scenes.FindAll<BulletEntity>().Count);
    }

    [Fact]
    public void RateCountsTheWeaponLevelAndDamageTheLevelsGained()
    {
        using var range = new EmptyRange("Overdrive");
        var record = range.Game.Preferences;
        var model =
            new WeaponModel { Id = 900, FirePower = 3, FireRate = 4, FirePowerContribution = 2, FireRateContribution = 0.5f };
        model.LevelUpXps = [10, 10, 10];
        // With steps of 10, 20 points are enough for two level-ups.
        record.SetWeaponXp(model, 20);
        // The range has switched weapons and their progress off, so the model adds nothing yet.
        // Stats is evaluated anew on each call and sees the switches change below.
        Assert.Equal((1f, 1, 1f), Stats());
        GameValues.IsWeaponFeatureActive = GameValues.IsWeaponProgressActive = true;
        // The fire power fits 1 from the player, 3 from the weapon and 2 for each of two levels
        // gained: 1 + 3 + 4 = 8.
        Assert.Equal((8f, 6, 12.5f), Stats());

        (float, int, float) Stats() => (WeaponStats.TotalFirePower(record, model),
            WeaponStats.ObstacleDamage(record, model, range.Weapon), WeaponStats.RatePoints(record, model, range.Weapon));
    }

    [Fact]
    public void TheLargestUpgradesAddedToAWeaponStayTheLargest()
    {
        using var range = new EmptyRange();
        var record = range.Game.Preferences;
        record.OverrideFirePower(int.MaxValue);
        record.OverrideFireRate(int.MaxValue);
        var model = new WeaponModel { Id = 900, FirePower = 3, FireRate = 4 };
        GameValues.IsWeaponFeatureActive = true;

        // Adding 3 or 4 to int.MaxValue in int arithmetic would wrap to a negative number; the
        // totals must stay at the top instead. The damage is half the power rounded up: 2147483647
        // / 2 + 1 = 1073741824.
        Assert.Equal(((float)int.MaxValue, int.MaxValue / 2 + 1, (float)int.MaxValue), (WeaponStats.TotalFirePower(record, model),
            WeaponStats.ObstacleDamage(record, model, range.Weapon), WeaponStats.RatePoints(record, model, range.Weapon)));
    }

    [Fact]
    public void AFreedFriendJoinsAndOneLeftFarBehindIsLost()
    {
        using var range = new EmptyRange();
        var left = range.Heard<FriendLeaveGangSignal>();
        var tower = range.Tower(Ahead(8), 1);
        // The two friends behind stand just either side of 16 units, so the pair pins the distance
        // at which a follower is given up.
        var (freed, near, far) = (range.Friend(Ahead(8)), range.Friend(Ahead(-15.8f)), range.Friend(Ahead(-16.2f)));
        // The freed friend starts frozen and hidden inside the tower, whose single point of health
        // goes with the one hit below.
        freed.Freeze(true, visibility: false);
        tower.FriendEntities.Add(freed);
        tower.Hit(1);
        near.Follow(range.Player);
        far.Follow(range.Player);
        range.Wait(4);

        Assert.Same(far, Assert.Single(left).FriendEntity);
        Assert.All([freed, near], friend =>
        {
            // A friend that has joined is carried as a child of the player with a kinematic body,
            // so physics no longer moves it.
            Assert.True(friend is { CharState: State.Running, IsLive: true, RigidBody.IsKinematic: true });
            Assert.Same(range.Player.Transform, friend.Transform.Parent);
        });
    }

    [Fact]
    public void AFriendCalledToTheFightStraightFromItsTowerStaysInIt()
    {
        using var range = new EmptyRange();
        var friend = range.Friend(Ahead(5));
        friend.Freeze(true, visibility: false);
        friend.Follow(range.Player);
        // No frame runs between following, joining and being sent to the fight, so nothing begun
        // by one call has time to finish before the next.
        friend.JoinTheGang();
        friend.SetDestinationPoint(Ahead(10));
        friend.PrepareForPositioning();
        range.Wait(2);
        Assert.True(friend is { CharState: State.Fighting, IsLive: true, Collider.Enabled: true });
        Assert.Equal(10, friend.Transform.Position.Z, 0.25f);
    }

    [Theory]
    [InlineData("Tower")]
    [InlineData("Coin")]
    [InlineData("Environment")]
    public void AnObstacleTakesTheFriendFirstAndThenThePlayer(string type)
    {
        using var range = new EmptyRange();
        var (left, died) = (range.Heard<FriendLeaveGangSignal>(), range.Heard<PlayerDiedSignal>());
        // The layers must be allowed to collide, or the player would not die of the obstacle in
        // the second half.
        Meet(LayerNames.Player, LayerNames.Obstacle);
        var friend = range.GangMember(Ahead(0.5f));
        var obstacle = range.Place<BaseObstacleEntity>(block => type switch
        {
            "Tower" => TowerArt.Plain(block, Ahead(0.3f)),
            "Coin" => ObstacleArt.CoinBox(block, Ahead(0.3f)),
            _ => ObstacleArt.Wall(block, Ahead(0.3f), 3),
        });
        var answers = 0;
        // Counts the obstacle's answers: one for the friend, and a second for the player.
        obstacle.Object.Require<DeadlyTouch>().Touched += _ => answers++;
        range.Wait(0.2f);
        Assert.Same(friend, Assert.Single(left).FriendEntity);
        Assert.Empty(died);
        Assert.Equal(1, answers);

        // The friend's death is played out by hand here; with the gang empty, the same obstacle
        // then takes the player.
        range.Player.RemoveFriendEntity(friend);
        friend.PlayDeathAnimation();
        range.Wait(1);
        Assert.Single(died);
        Assert.Equal(2, answers);
        Assert.True(friend.IsDestroyed);
        // The events are read by quitting the game, so this has to come last. The type in quotes
        // must match the obstacle's kind.
        Assert.Contains(range.Game.QuitAndReadEvents(), e => e.ToJsonString() is var json && json.Contains("1/1") &&
            json.Contains($"\"{type}\""));
    }

    [Fact]
    public void RunningBetweenTwoGatesEntersOneAndAKeyIsTakenOnce()
    {
        using var range = new EmptyRange();
        var (entered, keys) = (range.Heard<GateEnteredSignal>(), range.Heard<ChestKeyCollectSignal>());
        Meet(LayerNames.Player, LayerNames.Gate);
        Meet(LayerNames.Friend, LayerNames.Gate);
        // A second runner passes the same gates and the same key, so a gate or key that counted
        // per runner would show up twice.
        range.GangMember(Vector3.Back);
        range.Place(block => GateArt.Row(block, 2));
        range.Place(block => GateArt.Row(block, 5));
        Resources.Require<Template>(PickUpArt.ChestKeyPath).Instantiate(new Vector3(0, 1, 4), Quaternion.Identity);
        range.Player.MoveForward();
        range.Wait(2.5f);
        // Two signals for two rows, in the order they were reached, although each row offers more
        // than one gate.
        Assert.Equal([2f, 5f], entered.Select(signal => signal.GateEntity.Transform.Position.Z));
        Assert.Single(keys);
    }

    [Theory]
    [InlineData(Season.None, 2, true)]
    [InlineData(Season.Christmas, 50, false)]
    public void AnEnemyIsShotDownOrReachesItsGunMan(Season season, float health, bool isShotDown)
    {
        using var range = new EmptyRange();
        var (kills, losses) = (range.Heard<EnemyKilledSignal>(), range.Heard<GunManKilledSignal>());
        Meet(LayerNames.PlayerBullet, LayerNames.Enemy);
        Meet(LayerNames.Player, LayerNames.Enemy);
        GameValues.CurrentSeason = season;
        var enemy = Resources.Require<Template>(ActorArt.EnemyPath).Instantiate(new Vector3(6, 0, 18), Quaternion.Identity)
            .Require<EnemyEntity>();
        // The enemy carries two looks as children, the plain one first, and the season decides
        // which single one is active.
        Assert.Equal([season == Season.None, season == Season.Christmas],
            enemy.Transform.Children.Select(look => look.Object.IsActive));

        enemy.Health = health;
        range.Player.SetDestinationPoint(Ahead(1));
        range.Player.PrepareForPositioning();
        range.Wait(1);
        range.Player.FollowToKillWithGun(enemy);
        enemy.FollowToKill(range.Player);
        range.Game.Driver.Until(() => kills.Count + losses.Count > 0);
        // The signal is built afresh here, so the match relies on signals being compared by value.
        Assert.Equal(isShotDown, kills.Contains(new EnemyKilledSignal(range.Player, enemy)));
        Assert.Equal(!isShotDown, losses.Contains(new GunManKilledSignal(enemy, range.Player)));
    }

    [Fact]
    public void ACrowdFiringAtTowersAllocatesNextToNothing()
    {
        using var range = new EmptyRange();
        // Fifteen columns 0.7 apart run from x -5 to 4.8. The minus binds before the integer
        // division, so -i / 15 goes from 0 to -9 and gives ten rows reaching back to z -6.3.
        for (var i = 0; i < 150; i++)
            range.GangMember(new Vector3(i % 15 * 0.7f - 5, 0, -i / 15 * 0.7f));
        for (var lane = 0; lane < 5; lane++)
            range.Tower(new Vector3(TowerArt.Lane(lane), 0, 8), 999);
        var towers = range.Road.GetAllInChildren<TowerEntity>();
        range.Game.Driver.Press(new Vector2(0.5f, 0.5f));
        // Warms up for 240 frames, so that pools and lists have grown before the measurement
        // starts.
        Fire(240);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fire(120);
        // An average over 120 frames, at most 500 bytes each; the counter covers this thread
        // alone.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 120, 0, 500);

        void Fire(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Health is restored every frame so the towers stand and go on being hit. The
                // static lambda captures nothing, so the loop adds no closure to the measurement.
                towers.ForEach(static tower => tower.Health = 500);
                range.Game.Driver.Frames(1);
            }
        }
    }
}
