using System.Globalization;

namespace Zarkfold.Game;

/// <summary>Loads the lists in content/catalogues. Each call makes new models, because start-up tunes them in place.</summary>
public static class Catalogues
{
    private const string WeaponsFile = "catalogues/weapons.json";
    private const string PowerUpsFile = "catalogues/power-ups.json";

    public static List<WeaponModel> LoadWeapons() => Load<WeaponModel>(WeaponsFile, (weapon, index) => weapon.Index = index);

    public static List<VehicleModel> LoadVehicles() =>
        Load<VehicleModel>("catalogues/vehicles.json", (vehicle, index) => vehicle.Index = index);

    public static List<WeaponPowerUpData> LoadPowerUps() => Load<WeaponPowerUpData>(PowerUpsFile);

    public static List<CharacterDataModel> LoadCharacters() => Load<CharacterDataModel>("catalogues/characters.json");

    /// <summary>
    /// Returns the weapons once the power-up catalogue holds each id once, and each weapon row has its figures in range and
    /// names, in whole numbers, only power-ups that the catalogue holds.
    /// </summary>
    /// <exception cref="ContentException">A row breaks one of these, named by file, row and field.</exception>
    public static List<WeaponModel> CheckWeapons(List<WeaponModel> weapons, List<WeaponPowerUpData> powerUps)
    {
        var known = new Dictionary<int, int>();
        foreach (var (index, powerUp) in powerUps.Index())
        {
            if (!known.TryAdd(powerUp.Id, index))
            {
                throw new ContentException($"content/{PowerUpsFile} at $[{index}].id: the power-up id {powerUp.Id} is " +
                    $"already held by $[{known[powerUp.Id]}].");
            }
        }
        foreach (var (index, weapon) in weapons.Index())
        {
            CheckFigures(index, weapon);
            foreach (var (field, text) in IdTexts(weapon))
                CheckPieces(index, weapon, field, text);
            foreach (var id in IdList.Parse(weapon.PowerUpIds).Where(id => !known.ContainsKey(id)))
            {
                throw new ContentException($"content/{WeaponsFile} at $[{index}].powerUpIds: the weapon \"{weapon.Name}\" " +
                    $"names the power-up {id}, which content/{PowerUpsFile} does not hold.");
            }
        }
        return weapons;
    }

    /// <summary>
    /// No figure is below zero, since each one is a strength, a cost or a count; a level of -1 keeps the weapon out of the
    /// offers, and each level-up takes some experience, so that a weapon levels up one step at a time.
    /// </summary>
    private static void CheckFigures(int index, WeaponModel weapon)
    {
        (string Field, double Value, double Least)[] figures =
        [
            ("level", weapon.Level, -1), ("firePower", weapon.FirePower, 0), ("fireRate", weapon.FireRate, 0),
            ("firePowerContribution", weapon.FirePowerContribution, 0),
            ("fireRateContribution", weapon.FireRateContribution, 0), ("price", weapon.Price, 0),
            ("rewardedCount", weapon.RewardedCount, 0),
            .. weapon.LevelUpXps.Select((xp, step) => ($"levelUpXps[{step}]", (double)xp, 1d)),
        ];
        foreach (var (field, value, least) in figures.Where(figure => !(figure.Value >= figure.Least)))
        {
            throw new ContentException($"content/{WeaponsFile} at $[{index}].{field}: the weapon \"{weapon.Name}\" has " +
                $"{value.ToString(CultureInfo.InvariantCulture)}, below the least it may have, " +
                $"{least.ToString(CultureInfo.InvariantCulture)}.");
        }
    }

    /// <summary>The lists of whole numbers that a row holds as text, separated by commas.</summary>
    private static (string, string)[] IdTexts(WeaponModel weapon) =>
    [
        ("powerUpIds", weapon.PowerUpIds), ("powerUpActivationRewardedCounts", weapon.PowerUpActivationRewardedCounts),
        ("powerUpUnlockLevels", weapon.PowerUpUnlockLevels),
    ];

    /// <summary>
    /// In play, a piece of such a list that is no whole number is passed over, so that a remote value with a slip still
    /// serves; in the content it is a typing slip, which stops the start.
    /// </summary>
    private static void CheckPieces(int index, WeaponModel weapon, string field, string text)
    {
        if (text.Length == 0)
            return;
        foreach (var piece in text.Split(',').Where(piece => !IdList.TryParseInt(piece, out _)))
        {
            throw new ContentException($"content/{WeaponsFile} at $[{index}].{field}: the weapon \"{weapon.Name}\" holds " +
                $"\"{piece}\" in \"{text}\", which is not a whole number.");
        }
    }

    private static List<T> Load<T>(string file, Action<T, int>? number = null)
    {
        var models = Content.Load<List<T>>(file);
        for (var i = 0; i < models.Count; i++)
            number?.Invoke(models[i], i);
        return models;
    }
}
