namespace Zarkfold.Game;

/// <summary>Loads the lists in content/catalogues. Each call makes new models, because start-up tunes them in place.</summary>
public static class Catalogues
{
    public static List<WeaponModel> LoadWeapons() => Load<WeaponModel>("weapons", (weapon, index) => weapon.Index = index);

    public static List<VehicleModel> LoadVehicles() => Load<VehicleModel>("vehicles", (vehicle, index) => vehicle.Index = index);

    public static List<WeaponPowerUpData> LoadPowerUps() => Load<WeaponPowerUpData>("power-ups");

    public static List<CharacterDataModel> LoadCharacters() => Load<CharacterDataModel>("characters");

    private static List<T> Load<T>(string name, Action<T, int>? number = null)
    {
        var models = Content.Load<List<T>>($"catalogues/{name}.json");
        for (var i = 0; i < models.Count; i++)
            number?.Invoke(models[i], i);
        return models;
    }
}
