/*
 * Checks that the content catalogues agree with the built-in tables and with one another, and that
 * weapon models supply values for what their lists leave out. The test runner makes a new instance
 * for each test, so each one has its own engine, disposed afterwards.
 */
namespace Zarkfold.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_built_in_weapon_data_gives_each_weapon_its_own_figures_and_every_power_up_is_carried()
    {
        GameValues.InitializeWeaponDataModels(BuiltInTexts.WeaponData);
        var weapons = Catalogues.LoadWeapons();
        // Each weapon becomes one line of text on both sides, so a failure shows the whole row.
        // The model holds its level steps as a list, which IdList.Format turns back into the
        // table's text form.
        Assert.Equal(
            GameValues.WeaponDataModels.Select((r, i) => $"{i} {i} {r.Level} {r.FirePower} {r.FireRate} {r.PriceOption} " +
                $"{r.RewardedCount} {r.PowerUpIds} {r.PowerUpActivationCounts} {r.PowerUpUnlockLevels} {r.LevelUpXps} " +
                $"{r.FirePowerContribution} {r.FireRateContribution}"),
            weapons.Select(w => $"{w.Id} {w.Index} {w.Level} {w.FirePower} {w.FireRate} {w.PriceOption} " +
                $"{w.RewardedCount} {w.PowerUpIds} {w.PowerUpActivationRewardedCounts} {w.PowerUpUnlockLevels} " +
                $"{IdList.Format(w.LevelUpXps)} {w.FirePowerContribution} {w.FireRateContribution}"));
        // Passes only if each power-up is carried by some weapon, no weapon names an unknown one,
        // and the catalogue is in ascending order of id.
        Assert.Equal(
            Catalogues.LoadPowerUps().Select(powerUp => powerUp.Id),
            weapons.SelectMany(weapon => IdList.Parse(weapon.PowerUpIds)).Distinct().Order());
        Assert.Equal(Season.Christmas, weapons[34].ObtainableSeason);
        Assert.Equal("Weapons/Thumbnails/RookiePistol", weapons[0].ToAbstractModel().ThumbnailPath);
    }

    [Fact]
    public void Characters_stand_at_their_ids_and_power_ups_do_what_their_type_says()
    {
        var characters = Catalogues.LoadCharacters();
        Assert.Equal(Enumerable.Range(0, characters.Count), characters.Select(character => character.ID));
        Assert.Equal(GameValues.CharacterRewardedCounts, characters.Select(character => character.RewardedCount));
        Assert.Distinct(characters.Select(character => character.Path));
        Assert.Equal([0, 1, 2, 3, 4], Catalogues.LoadVehicles().Select(vehicle => vehicle.Index));
        Assert.All(Catalogues.LoadPowerUps(), powerUp =>
        {
            // Below 100 the id fixes the type, so id 4 must have type 5. From 100 on the type is
            // Stat, and the power-up must add fire power or fire rate.
            Assert.Equal(powerUp.Id < 100 ? (PowerUpType)(powerUp.Id + 1) : PowerUpType.Stat, powerUp.PowerUpType);
            Assert.Equal(powerUp.Id >= 100, powerUp.FirePower + powerUp.FireRate > 0);
            Assert.Equal(powerUp.UsePrefab, powerUp.Speed > 0);
        });
    }

    [Fact]
    public void A_weapon_fills_in_what_its_lists_leave_out()
    {
        var blank = new WeaponModel { ObtainableSeason = Season.Christmas };
        Assert.Equal(("100,105", 1), (blank.PowerUpIds, blank.GetPowerUpActivationCount(105)));
        // Without level steps a weapon stays at level 1 and can hold no experience.
        Assert.Equal(("1,1", 1, 0), (blank.PowerUpActivationRewardedCounts, blank.MaxLevel, blank.MaxWeaponXp));
        Assert.Equal(Season.None, blank.ObtainableSeason);

        var shortList = new WeaponModel { PowerUpIds = "4,5", PowerUpActivationRewardedCounts = "3" };
        // Counts are matched by position: power-up 4 takes the 3, while 5 has no count and 6 is
        // not listed, so both get 1.
        Assert.Equal([3, 1, 1], new[] { 4, 5, 6 }.Select(shortList.GetPowerUpActivationCount));
    }

    [Fact]
    public void Damage_grows_with_the_weapon_level_and_sorting_puts_the_last_weapon_first()
    {
        var weapons = Catalogues.LoadWeapons();
        Assert.Equal(16.5, weapons[14].MinDPS, 2);
        Assert.Equal(19.29, weapons[14].MaxDPS, 2);
        weapons.Sort();
        Assert.Equal(weapons.Count - 1, weapons[0].Index);
    }
}
