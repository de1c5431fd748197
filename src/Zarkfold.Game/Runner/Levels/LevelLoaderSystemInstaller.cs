/*
 * Turns the player's choices and progress into the bindings that a level is built from.
 * InstallBindings looks up the chosen figure, weapon and vehicle by their index in the model
 * lists, and sets up the weapon with its active power-ups. BindWorld then derives the world, and
 * the level's place in it, from the player's level index. Making these bindings can also write to
 * the player's record, through ActivePowerUps.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// Binds what a level needs of the player's choices: the figure, weapon and vehicle, the world and the friend pool.
/// </summary>
public sealed class LevelLoaderSystemInstaller : BaseLevelLoaderSystemInstaller<LevelLoaderSystem, LevelOld>
{
    [Inject] private readonly PreferencesManager _preferences = null!;
    [Inject] private readonly List<CharacterDataModel> _characterDataModels = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;
    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUpDataList = null!;
    [Inject] private readonly List<VehicleModel> _vehicleModels = null!;
    [Inject] private readonly WorldDictionary _worldDictionary = null!;

    public required Template FriendPrefab { get; init; }
    public required Template ChestKeyPrefab { get; init; }
    public required Material CoinBoxMaterial { get; init; }
    public required PoolFactory PoolFactory { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        var weaponModel = _weaponModels[_preferences.SelectedWeaponIndex];
        var vehicle = _preferences.SelectedVehicleIndex;
        Container.Bind(ChestKeyPrefab, "ChestKeyPrefab");
        BindTemplate(_characterDataModels[_preferences.SelectedCharacterIndex].PrefabResourcePath, "CharacterPrefab");
        BindTemplate(weaponModel.PrefabResourcePath, "WeaponPrefab");
        Container.Bind(CoinBoxMaterial, "CoinBoxMaterial");
        Container.BindSingle(new Weapon()).Initialize(weaponModel, ActivePowerUps(weaponModel), PoolFactory);
        BindTemplate(_vehicleModels[vehicle].PrefabResourcePath, "VehiclePrefab");
        // Capped at the last vehicle: with 5 vehicles and index 4 chosen, the next one is index 4
        // again.
        BindTemplate(_vehicleModels[Math.Min(vehicle + 1, _vehicleModels.Count - 1)].PrefabResourcePath, "NextVehiclePrefab");
        BindWorld();
        Container.BindPool<FriendEntity.Pool>(FriendPrefab);
    }

    /// <summary>
    /// The path is used as it stands, without the removal of .prefab that the level loader does.
    /// </summary>
    private void BindTemplate(string path, string id) => Container.Bind(Resources.Require<Template>(path), id);

    /// <summary>Power-ups that the weapon no longer allows are switched off in the player's record on the way.</summary>
    private List<WeaponPowerUpData> ActivePowerUps(WeaponModel weapon)
    {
        if (!GameValues.IsWeaponPowerUpsActive)
            return [];
        // With 1, 2 and 3 active and only 1 and 3 allowed, 2 is switched off. ToList finishes the
        // comparison before the first change to the record, so the loop does not read what it is
        // changing.
        foreach (var id in _preferences.GetWeaponPowerUpsByWeaponId(weapon.Id).Except(IdList.Parse(weapon.PowerUpIds)).ToList())
            _preferences.DeactivateWeaponPowerUp(weapon.Id, id);
        // Read again, because the loop may have just shortened the list.
        var active = _preferences.GetWeaponPowerUpsByWeaponId(weapon.Id);
        return _weaponPowerUpDataList.FindAll(powerUp => active.Contains(powerUp.Id));
    }

    private void BindWorld()
    {
        // The debug list replaces the usual one only in debug mode and when it is not blank.
        var debugIds = GameValues.IsDebug ? DebugOptions.Current.IncludedWorldIds : "";
        var ids = (string.IsNullOrWhiteSpace(debugIds) ? GameValues.IncludedWorldIds : IdList.Parse(debugIds))
            .FindAll(_worldDictionary.ContainsKey);
        // If no listed world exists, all of them are used, which also keeps the remainder below
        // from dividing by zero as long as there is any world.
        if (ids.Count == 0)
            ids = [.. _worldDictionary.Keys];
        // Level 12 with 5 levels to a world gives 11 / 5, so 2 worlds done and 1 level over: the
        // third world, at its level 2. With only two ids, 2 % 2 leads back to the first. Max
        // guards against a setting of 0.
        var (worldsDone, levelsDone) = Math.DivRem(_preferences.LevelIndex - 1, Math.Max(1, GameValues.LevelsPerWorld));
        Container.Bind(_worldDictionary[ids[worldsDone % ids.Count]]);
        Container.Bind(levelsDone + 1, "WorldLevelIndex");
    }
}
