/*
 * Checks weapon power-ups by firing them in a simulated scene and then looking at tower health or
 * at the entities left in it. Most tests build an EmptyRange, release through its weapon and let
 * simulated time pass before asserting; the last uses a bare TestEngine and initializes a Weapon
 * itself.
 */
using Zarkfold.Game.Art;
using static Zarkfold.Game.Tests.EmptyRange;

namespace Zarkfold.Game.Tests;

public sealed class PowerUpTests
{
    [Fact]
    public void EveryReleasedPowerUpHurtsATowerAndGoesBackToItsPool()
    {
        using var range = new EmptyRange();
        var tower = range.Tower(Ahead(12), 100);
        foreach (var powerUp in range.Game.Resolve<List<WeaponPowerUpData>>())
        {
            Assert.Contains(powerUp.Icon!.Texture.Pixels, pixel => pixel != 0);
            // The second release reuses the first one's object.
            for (var release = 0; release < 2 && powerUp.UsePrefab; release++)
            {
                // Health goes back to 100 before each release, so the expected 100 - Damage holds
                // for the reused object too.
                tower.OverrideHealth(100);
                range.Weapon.ReleasePowerUp(range.Player, powerUp);
                range.Wait(powerUp.LifeTime + 0.1f);
                // The name sits on both sides only so that a failure shows which power-up it was.
                Assert.Equal((powerUp.Name, 100 - powerUp.Damage), (powerUp.Name, tower.Health));
                Assert.Empty(Scenes.FindAll<WeaponPowerUp>());
            }
        }
    }

    [Fact]
    public void ReleasesComeFromTheWholeGangAfterUnbrokenFiring()
    {
        // A one-second timer gives countable releases, and a 60-second lifetime keeps them all in
        // the scene until counted.
        using var range = new EmptyRange("GrenadeLauncher");
        (range.Weapon.PowerUpData[0].Timer, range.Weapon.PowerUpData[0].LifeTime) = (1, 60);
        range.GangMember(Vector3.Right);
        range.HoldFire(0.9f);
        // Two holds of 0.9 s add up to 1.8 s, yet nothing is released, so letting go must restart
        // the timer.
        range.HoldFire(0.9f);
        Assert.Empty(Scenes.FindAll<GrenadePowerUp>());

        // In 2.5 s the timer elapses twice, and the player and one gang member each release: 2 x 2
        // = 4.
        range.HoldFire(2.5f);
        Assert.Equal(4, Scenes.FindAll<GrenadePowerUp>().Count);
        range.Weapon.Dispose();
        range.HoldFire(1.5f);
        Assert.Equal(4, Scenes.FindAll<GrenadePowerUp>().Count);
    }

    [Fact]
    public void ASpreadShotFansOutAndPiercesWithTheWeapon()
    {
        using var range = new EmptyRange("ArmorPiercing");
        range.Player.SpreadShot();
        // DeltaAngle turns a yaw of 345 into -15, so the left bullet compares as a signed angle.
        Assert.Equal([(-15, true), (0, true), (15, true)], Scenes.FindAll<BulletEntity>()
            .Select(bullet => (Maths.RoundToInt(Maths.DeltaAngle(0, bullet.Transform.EulerAngles.Y)), bullet.Pierce)));
    }

    [Fact]
    public void AProjectileFindsASpecialTowersWeakness()
    {
        using var range = new EmptyRange("FireBall");
        var tower = range.Place(block => TowerArt.Special(block, Ahead(8), PowerUpType.FireBall));
        tower.OverrideHealth(4);
        range.Weapon.ReleasePowerUp(range.Player, range.Weapon.PowerUpData[0]);
        range.Wait(2);
        Assert.True(tower.IsDestroyedBefore);
    }

    [Fact]
    public void WithPowerUpsOffTheWeaponHasAnEmptyList()
    {
        using var engine = new TestEngine();
        GameValues.IsWeaponPowerUpsActive = false;
        var weapon = new Weapon();
        weapon.Initialize(new WeaponModel(), Catalogues.LoadPowerUps(), null);
        Assert.Empty(weapon.PowerUpData);
        Assert.Equal((false, (0f, 0f)), (weapon.CanPierceArmor, weapon.GetStatBoost()));
    }
}
