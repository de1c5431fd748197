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

    /// <summary>Returns the weapons once each of the power-ups that they name is in the power-up catalogue.</summary>
    /// <exception cref="ContentException">A weapon names a power-up that the catalogue lacks.</exception>
    public static List<WeaponModel> CheckPowerUps(List<WeaponModel> weapons, List<WeaponPowerUpData> powerUps)
    {
        var known = powerUps.Select(powerUp => powerUp.Id).ToHashSet();
        foreach (var (index, weapon) in weapons.Index())
        {
            foreach (var id in IdList.Parse(weapon.PowerUpIds).Where(id => !known.Contains(id)))
            {
                throw new ContentException($"content/{WeaponsFile} at $[{index}].powerUpIds: the weapon \"{weapon.Name}\" " +
                    $"names the power-up {id}, which content/{PowerUpsFile} does not hold.");
            }
        }
        return weapons;
    }

    private static List<T> Load<T>(string file, Action<T, int>? number = null)
    {
        var models = Content.Load<List<T>>(file);
        for (var i = 0; i < models.Count; i++)
            number?.Invoke(models[i], i);
        return models;
    }
}
