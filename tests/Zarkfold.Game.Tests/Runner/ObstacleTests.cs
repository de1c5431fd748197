/*
 * Tests towers, TNT, armour, coin boxes, hazards and the bullet pool on an otherwise empty range.
 * A test places its obstacles at set distances, then either hits them directly, hands them a
 * bullet through OnHit, or shoots and lets the game run until the bullet arrives. Signals heard on
 * the range show what has fallen and how often. Nothing moves between calls unless frames are
 * driven, so the waits are part of what is tested.
 */
using System.Runtime.CompilerServices;
using Zarkfold.Game.Art;
using static Zarkfold.Game.Tests.EmptyRange;

namespace Zarkfold.Game.Tests;

public sealed class ObstacleTests
{
    [Fact]
    public void ATowerFlashesOneFrameCountsDownAndFallsOnce()
    {
        using var range = new EmptyRange();
        var fallen = range.Heard<TowerDestroySignal>();
        var tower = range.Tower(Ahead(4), 3);
        var look = tower.NewObstacleObject!.Require<MeshRenderer>();
        var color = look.SharedMaterial.Color;
        // Leaves 2.5, which the label still shows as 3; further down, a health under 2 still reads
        // 2.
        tower.Hit(0.5f);
        Assert.Equal("3", tower.HealthText!.Text);

        range.Shoot();
        // Stops in the very frame the hit lands, the only one in which the tower is white; one
        // frame more and the flash is over.
        range.Game.Driver.Until(() => tower.Health < 2);
        Assert.Equal(("2", Color.White), (tower.HealthText.Text, look.SharedMaterial.Color));
        range.Game.Driver.Frames(1);
        Assert.Equal(color, look.SharedMaterial.Color);

        tower.Hit(5);
        // The second blow meets a tower already falling and must bring neither another signal nor
        // another explosion.
        tower.Hit(5);
        Assert.Single(fallen);
        Assert.Single(Scenes.FindAll<ExplosionParticleEntity>());
        range.Wait(1.2f);
        Assert.True(tower.IsDestroyed);
        Assert.Empty(Scenes.FindAll<BulletEntity>());
    }

    [Fact]
    public void DamageRoundsHalvesToEvenAndSpecialTowersScaleIt()
    {
        using var range = new EmptyRange();
        var tower = range.Tower(Ahead(40), 100);
        // The pairs fit (firePower + 1) / 2 rounded to the even number: 2 gives 1.5 and so 2, 4
        // gives 2.5 and so 2, 19 gives 10. The last pair has to stay last, because the shots at
        // the special towers below count on its damage of 10.
        foreach (var (firePower, damage) in new[] { (1, 1), (2, 2), (4, 2), (5, 3), (19, 10) })
        {
            range.Game.Preferences.OverrideFirePower(firePower);
            Assert.Equal(damage, Loss(tower, () => tower.OnHit(range.Shoot())));
        }

        // A blow of 10 counts double, 20, when it is of the kind the tower is weak to, and half,
        // 5, when a bullet is of another kind. A direct hit with no kind given stays at 10.
        var (fiery, armored) = (Special(PowerUpType.FireBall), Special(PowerUpType.ArmorPiercing));
        Assert.Equal(20, Loss(fiery, () => fiery.Hit(10, PowerUpType.FireBall)));
        Assert.Equal(5, Loss(fiery, () => fiery.OnHit(range.Shoot(pierce: true))));
        Assert.Equal(10, Loss(fiery, () => fiery.Hit(10)));
        Assert.Equal(20, Loss(armored, () => armored.OnHit(range.Shoot(pierce: true))));
        Assert.Equal(5, Loss(armored, () => armored.OnHit(range.Shoot())));

        SpecialTowerEntity Special(PowerUpType weakness) => range.Place(block => TowerArt.Special(block, Ahead(50), weakness));

        static float Loss(BaseObstacleEntity obstacle, Action hit)
        {
            // Filled up before each hit, so that losses do not add up and no tower falls midway.
            obstacle.OverrideHealth(100);
            hit();
            return 100 - obstacle.Health;
        }
    }

    [Fact]
    public void TntChainsAndPaysForEachObstacleOnce()
    {
        using var range = new EmptyRange();
        var fallen = range.Heard<TowerDestroySignal>();
        var (shared, early) = (range.Tower(Ahead(10), 50), range.Tower(Ahead(15), 1));
        var second = range.Place(block => TowerArt.Tnt(block, Ahead(20), shared));
        var first = range.Place(block => TowerArt.Tnt(block, Ahead(25), shared, early, second));
        // Closes a ring, first to second and back, which must not make either of them blow up
        // twice. It can only be linked here because second is made before first.
        second.LinkedObstacles.Add(first);

        first.Hit(1);
        early.Hit(1);
        range.Wait(0.4f);
        // The fuse has burnt for 0.4 seconds without a blast. Were it lit anew by this hit, first
        // could not have fallen 0.3 seconds later, as is checked below.
        first.Hit(1);
        Assert.Equal("!", first.HealthText!.Text);
        Assert.Single(fallen);
        range.Wait(0.3f);
        Assert.Equal([early, shared, first], fallen.Select(signal => signal.TowerEntity));
        range.Wait(2);
        // Early fell by its own hit and shared is linked to both TNT towers, yet each is heard
        // once.
        Assert.Equal([early, shared, first, second], fallen.Select(signal => signal.TowerEntity));
    }

    [Fact]
    public void ABurningFuseAndFlyingBulletsDoNotOutliveTheirScene()
    {
        using var range = new EmptyRange();
        range.Place(block => TowerArt.Tnt(block, Ahead(25))).Hit(1);
        range.Shoot();
        var reloaded = false;
        Scenes.Loaded += (_, _) => reloaded = true;

        range.Game.Driver.Key("Space");
        range.Game.Driver.Until(() => reloaded);
        Assert.Empty(Scenes.FindAll<BulletEntity>());
        // Outlasts the fuse of about half a second, so one still burning from the old scene would
        // go off here; the test passes if nothing throws.
        range.Wait(1);
    }

    [Theory]
    [InlineData(false, 9, 10)]
    [InlineData(true, 9, 9)]
    public void OnlyPiercingBulletsPassArmor(bool pierce, float armorLeft, float towerLeft)
    {
        using var range = new EmptyRange();
        var armor = range.Place(block => ObstacleArt.Armor(block, Ahead(4), 10));
        var (tower, behind) = (range.Tower(Ahead(7), 10), range.Tower(Ahead(11), 10));
        range.Shoot(pierce);
        range.Wait(1.5f);
        // An ordinary bullet is spent on the armour, 10 to 9. A piercing one takes 1 from the
        // armour and 1 from the tower behind it, but stops there, so the last tower keeps its 10.
        Assert.Equal((armorLeft, towerLeft, 10), (armor.Health, tower.Health, behind.Health));
    }

    [Theory]
    [InlineData(true, 18)]
    [InlineData(false, 19)]
    public void ABulletOnTheSeamHitsBothTowersOnlyWhenAllowed(bool allowed, float healthLeft)
    {
        using var range = new EmptyRange();
        GameValues.BulletCanDamageMultipleToTowers = allowed;
        var (left, right) = (range.Tower(new Vector3(-0.88f, 0, 5), 10), range.Tower(new Vector3(1.42f, 0, 5), 10));
        range.Shoot();
        range.Wait(1);
        // The sum does not depend on which tower is hit: 20 less 1 is 19 for a single hit, and 18
        // when both are.
        Assert.Equal(healthLeft, left.Health + right.Health);
    }

    [Fact]
    public void ACoinBoxPopsACoinAndABarrierNeverFalls()
    {
        using var range = new EmptyRange();
        var paid = range.Heard<ObstacleDestroySignal>();
        range.Place(block => ObstacleArt.CoinBox(block, Ahead(3)));
        var barrier = range.Place(block => ObstacleArt.Wall(block, Ahead(6), 4));
        range.HoldFire(0.8f);
        Assert.Single(Scenes.FindAll<CoinEntity>());
        range.Wait(1.5f);
        Assert.Empty(Scenes.FindAll<CoinEntity>());
        // One signal in all, the box's: the barrier behind it sends none and keeps its health.
        Assert.Single(paid);
        Assert.Equal(1, barrier.Health);
    }

    [Fact]
    public void AtChristmasATowersSnowLeavesRoomForItsFriend()
    {
        using var range = new EmptyRange();
        GameValues.CurrentSeason = Season.Christmas;
        var (held, empty) = (range.Tower(Ahead(5), 1), range.Tower(Ahead(9), 1));
        // The friend joins after the tower is placed but before a frame has run, and the snow must
        // still take it into account.
        held.FriendEntities.Add(range.Friend(held.FriendSpawnPointTransform.Position));
        range.Game.Driver.Frames(2);
        Assert.NotNull(held.Transform.Find("SnowOnTower"));
        Assert.NotNull(empty.Transform.Find("SnowOnEmptyTower"));
    }

    [Fact]
    public void OnlyAnotherBulletLookEmptiesThePool()
    {
        using var range = new EmptyRange();
        var weapons = range.Game.Resolve<List<WeaponModel>>();
        var flying = range.Shoot();
        // The same look again must leave the bullet in flight alone. Only the other look below
        // makes the next shot carry a new visual.
        range.Bullets.ReloadBulletVisual(0, weapons[0].BulletVisualResourcePath);
        Assert.True(flying.IsLive);
        range.Bullets.ReloadBulletVisual(1, weapons[1].BulletVisualResourcePath);
        Assert.NotNull(range.Shoot().Transform.Find(weapons[1].BulletVisualPrefabPath));
    }

    [Fact]
    public void ALevelLetsGoOfTheBulletsBeyondTheReserveOnceThreeQuieterRunsHavePassed()
    {
        using var range = new EmptyRange();
        var look = range.Game.Resolve<List<WeaponModel>>()[0].BulletVisualResourcePath;
        range.Bullets.ReloadBulletVisual(0, look);
        range.Bullets.BeginRun();
        var bullets = ShootAndCallIn(range, BulletEntity.Pool.Reserve + 100);
        // The big run stays among the remembered ones through each pass, so the reload at its
        // start keeps all the bullets. Once as many quiet runs have followed as are remembered,
        // the reload after the loop cuts the pool down to the reserve.
        for (var quiet = 0; quiet < Peak.PlaysRemembered; quiet++)
        {
            range.Bullets.ReloadBulletVisual(0, look);
            Assert.Equal(BulletEntity.Pool.Reserve + 100, range.Bullets.RestingCount);
            range.Bullets.BeginRun();
            range.Shoot();
            range.Bullets.DespawnAll();
        }

        range.Bullets.ReloadBulletVisual(0, look);
        range.Game.Driver.Frames(1);
        GC.Collect();
        // What finalizers still held can only go in the second collection, so the count of weak
        // references is right only after both.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(BulletEntity.Pool.Reserve, range.Bullets.RestingCount);
        Assert.Equal(BulletEntity.Pool.Reserve, bullets.Count(bullet => bullet.TryGetTarget(out _)));
        var again = Enumerable.Range(0, BulletEntity.Pool.Reserve + 1).Select(_ => range.Shoot()).ToList();
        Assert.DoesNotContain(again, bullet => bullet.IsDestroyed);
        // Bullets that are gone become a single null here, which matches none of the new shots. Of
        // Reserve + 1 shots, then, Reserve reuse a kept bullet and one is new.
        var kept = bullets.Select(bullet => bullet.TryGetTarget(out var target) ? target : null).ToHashSet();
        Assert.Equal(BulletEntity.Pool.Reserve, again.Count(kept.Contains));
    }

    /// <summary>Apart, so that no slot of the caller's frame keeps a bullet alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<BulletEntity>> ShootAndCallIn(EmptyRange range, int count)
    {
        var bullets = Enumerable.Range(0, count).Select(_ => new WeakReference<BulletEntity>(range.Shoot())).ToList();
        range.Bullets.DespawnAll();
        return bullets;
    }

    [Fact]
    public void MovingPartsKeepToTheirTracks()
    {
        using var range = new EmptyRange();
        var hammer = range.Place(block => HazardArt.Hammer(block, 10, side: -1));
        var lava = range.Place(block => HazardArt.Lava(block, 20, slides: true));
        var tower = range.Place(block => TowerArt.Moving(block, 30));
        var rider = range.Friend(tower.FriendSpawnPointTransform.Position);
        tower.FriendEntities.Add(rider);

        var angles = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            range.Game.Driver.Frames(1);
            // DeltaAngle turns the angle into a signed one, 350 into -10, so that the smallest and
            // largest mark the two ends of the swing.
            angles.Add(Maths.DeltaAngle(0, hammer.Anchor.LocalEulerAngles.Z));
            // The lava's inner edges stay 2.35 to either side of the bridge's middle, a gap of 4.7
            // that travels with it.
            Assert.Equal(lava.Bridge.Position.X - 2.35f, lava.Left.Object.Require<Collider>().Bounds.Max.X, 0.01f);
            Assert.Equal(lava.Bridge.Position.X + 2.35f, lava.Right.Object.Require<Collider>().Bounds.Min.X, 0.01f);
            Assert.True(Vector3.Distance(tower.FriendSpawnPointTransform.Position, rider.Transform.Position) < 0.2f);
        }
        Assert.Equal(-62.41f, angles.Min(), 0.5f);
        Assert.Equal(7.59f, angles.Max(), 0.5f);
        // Holds for the 600 frames driven above; with another number the bridge would be elsewhere
        // on its way.
        Assert.Equal(0.5f, lava.Progress, 0.02f);
    }
}
