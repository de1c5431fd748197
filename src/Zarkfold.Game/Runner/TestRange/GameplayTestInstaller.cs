/*
 * Prepares the container for the test range. It looks up the selected character and weapon by
 * index, binds their templates by id, and builds the weapon that the gang shares. The friend pool
 * and the signals that towers, obstacles and friends use are registered here too, and
 * GameplayTestMediator relies on them.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Equips the gang as the player has chosen, but with every power-up that releases something.</summary>
public sealed class GameplayTestInstaller : BaseSceneInstaller<GameplayTestScene, GameplayTestMediator>
{
    [Inject] private readonly PreferencesManager _record = null!;
    [Inject] private readonly List<CharacterDataModel> _characters = null!;
    [Inject] private readonly List<WeaponModel> _weapons = null!;
    [Inject] private readonly List<VehicleModel> _vehicles = null!;
    [Inject] private readonly List<WeaponPowerUpData> _powerUps = null!;
    [Inject] private readonly BulletEntity.Pool _bullets = null!;

    public required Template FriendPrefab { get; init; }
    public required PoolFactory PoolFactory { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        var weapon = _weapons[_record.SelectedWeaponIndex];
        BindTemplate("CharacterPrefab", _characters[_record.SelectedCharacterIndex].PrefabResourcePath);
        BindTemplate("WeaponPrefab", weapon.PrefabResourcePath);
        // The range takes the first vehicle whatever the player has selected, so the list must not
        // be empty.
        BindTemplate("VehiclePrefab", _vehicles[0].PrefabResourcePath);
        // The bullet pool is injected, not created here, so its look has to be matched to the
        // selected weapon.
        _bullets.ReloadBulletVisual(weapon.Index, weapon.BulletVisualResourcePath);
        // The filter compares enum values, so reordering PowerUpType changes which power-ups the
        // range gets.
        Container.BindSingle(new Weapon())
            .Initialize(weapon, _powerUps.FindAll(powerUp => powerUp.PowerUpType > PowerUpType.ArmorPiercing), PoolFactory);
        Container.BindPool<FriendEntity.Pool>(FriendPrefab);
        Container.Signals.Declare<TowerDestroySignal>();
        Container.Signals.Declare<ObstacleDestroySignal>();
        Container.Signals.Declare<FriendJoinGangSignal>();
        Container.Signals.Declare<FriendLeaveGangSignal>();
    }

    private void BindTemplate(string id, string path) => Container.Bind(Resources.Require<Template>(path), id);
}
