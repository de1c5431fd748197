/*
 * Sets up what the boss event's scene needs before it runs: signals, pools, cameras, opponents and
 * the player's equipment. InstallBindings leads, and its order matters: the mode is settled first,
 * then finished progress is reset, then the rush's own bindings are added if that mode is on. The
 * boss and player steps follow in both modes. They fill in the models that came with the scene and
 * turn the player's stored selections into bound templates, which the mediator and the entities
 * then receive by name.
 */
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

public sealed partial class BossGameSceneInstaller : BaseGameSceneInstaller<BossGameScene, BossGameSceneMediator>
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly List<CharacterDataModel> _characterDataModels = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;
    [Inject] private readonly List<VehicleModel> _vehicleModels = null!;
    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUps = null!;

    /// <summary>
    /// Whether the scene, loaded now, plays the enemy rush rather than the boss fight: the debug panel's choice where it
    /// overrides the configuration. The home screen names that mode where it invites the player.
    /// </summary>
    public static bool PlaysEnemyRush =>
        DebugOptions.Current.OverrideEnemyRush ? DebugOptions.Current.IsEnemyRushActive : GameValues.IsEnemyRushActive;

    public required Template TurretBulletPrefab { get; init; }
    public required Template[] ThemeTurretBulletPrefabs { get; init; }
    public required Template ExplosionParticlePrefab { get; init; }
    public required Template EnemyRushEnemyPrefab { get; init; }
    public required Transform TurretBulletPoolParent { get; init; }
    public required Transform ExplosionParticlePoolParent { get; init; }
    public required Transform EnemyPoolParent { get; init; }
    public required Material CharacterGiftSilhouetteMaterial { get; init; }
    public required VirtualCamera DanceVirtualCamera { get; init; }
    public required VirtualCamera BossFightCamera { get; init; }
    public required VirtualCamera BossFightCameraV2 { get; init; }
    public required RectTransform BannerArea { get; init; }
    public required ParticleSystem CoinParticles { get; init; }
    /// <summary>
    /// List order is the order of play: a position here becomes the boss's Index, and the mediator
    /// picks the boss at the unlocked count less one.
    /// </summary>
    public required List<BossModel> BossModels { get; init; }
    public required List<BossModel> ThemeBossModels { get; init; }
    public required List<EnemyRushBossLevel> EnemyRushLevels { get; init; }

    /// <summary>
    /// The signals declared here are passed to mediator methods, and those that only the rush needs
    /// are left to BindEnemyRush.
    /// </summary>
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindSceneObjects();
        Declare<PlayerDiedSignal>((mediator, _) => mediator.OnPlayerDied());
        // The debug panel's choice has to be in GameValues before the next two steps, because both
        // the reset and the rush bindings go by that flag, as does the scene later on.
        GameValues.IsEnemyRushActive = PlaysEnemyRush;
        // This may lock or unlock levels, and the mediator later chooses the opponent from those
        // counts.
        ResetFinishedEvent();
        if (GameValues.IsEnemyRushActive)
            BindEnemyRush();
        Declare<GunManJoinFightingSignal>((mediator, _) => mediator.OnGunManJoinFighting());
        Declare<BossDiedSignal>((mediator, _) => mediator.OnBossDied());
        // Theme 1 takes the first prefab. Theme 0 looks up position -1 and, with three themes,
        // theme 4 looks up position 3; both find nothing and leave the ordinary bullet.
        Container.BindPool<TurretBulletEntity.Pool>(Themed(ThemeTurretBulletPrefabs) ?? TurretBulletPrefab,
            TurretBulletPoolParent);
        Container.BindPool<ExplosionParticleEntity.Pool>(ExplosionParticlePrefab, ExplosionParticlePoolParent);
        Container.Bind(CharacterGiftSilhouetteMaterial, "CharacterGiftSilhouetteMaterial");
        Container.Bind(DanceVirtualCamera, "DanceVirtualCamera");
        Container.BindSingle(new RewardedVideoDesk { BreadcrumbPrefix = "Boss_" });
        Container.RouteAdSignals<BossGameSceneMediator>();
        // The paths keep the order of the character models, so an index into one list fits the
        // other.
        Container.Bind(_characterDataModels.ConvertAll(character => character.Path), "CharacterPrefabPaths");
        BindBosses();
        BindPlayer();
    }

    /// <summary>Themes count from 1; one that the game lacks is the default theme.</summary>
    private static T? Themed<T>(IReadOnlyList<T> themes) where T : class => themes.ElementAtOrDefault(GameValues.BossTheme - 1);

    private void BindSceneObjects()
    {
        Container.Bind(BossFightCamera, nameof(BossFightCamera));
        Container.Bind(BossFightCameraV2, nameof(BossFightCameraV2));
        Container.Bind(BannerArea, "BannerArea");
        Container.Bind(CoinParticles, "CoinParticles");
        BindFromScene<TurretEntity>();
    }

    /// <summary>
    /// Runs only in rush mode. The mediator therefore marks its injected level list as optional.
    /// </summary>
    private void BindEnemyRush()
    {
        // The index is the key under which the mediator reads and stores a level's progress, so
        // reordering the list would attach saved progress to other levels.
        foreach (var (index, level) in EnemyRushLevels.Index())
            level.Index = index;
        Container.Bind(EnemyRushLevels, "EnemyRushLevels");
        // Whatever the handler's name suggests, it serves the rush: an ordinary enemy, not a boss,
        // has killed the player.
        Declare<PlayerDiedByEnemyRushEnemySignal>((mediator, _) => mediator.OnPlayerDiedByBossFightEnemy());
        Declare<PlayerDiedByEnemyRushBossSignal>((mediator, signal) => mediator.OnPlayerDiedByEnemyRushBoss(signal));
        Declare<EnemyKilledSignal>((mediator, signal) => mediator.OnEnemyDied(signal));
        Declare<AmmunitionTowerDestroySignal>((mediator, signal) => mediator.AmmunitionTowerDestroyed(signal));
        Declare<EnemyRushBossDiedSignal>((mediator, signal) => mediator.OnEnemyRushBossDied(signal));
        Container.BindPool<EnemyRushEnemyEntity.Pool>(EnemyRushEnemyPrefab, EnemyPoolParent);
        // Gives the rush's enemy pool a second name, resolving it through the container when the
        // delegate runs rather than here.
        Container.BindLazy(() => Container.Resolve<EnemyRushEnemyEntity.Pool>(), "BossFightEnemyPool");
    }

    /// <summary>
    /// Numbers the bosses and lays the remote health and reward over the built-in ones; a boss
    /// without a remote record keeps its own. The models are changed in place, before they are
    /// bound.
    /// </summary>
    private void BindBosses()
    {
        foreach (var (index, boss) in BossModels.Index())
        {
            boss.Index = index;
            if (GameValues.TryGetBossRemoteConfigModel(index, out var remote))
                (boss.Health, boss.Reward) = (remote.Health, remote.Reward);
        }
        // A theme changes only the looks of the first boss. Its index, health and reward stay as
        // set above.
        if (Themed(ThemeBossModels) is { } theme)
            (BossModels[0].AvatarImagePath, BossModels[0].BossPrefabPath) = (theme.AvatarImagePath, theme.BossPrefabPath);
        Container.Bind(BossModels, "BossModels");
    }

    /// <summary>
    /// The stored indices are used unchecked by any test here, so each must lie within its list.
    /// </summary>
    private void BindPlayer()
    {
        var (weapon, vehicle) =
            (_weaponModels[_preferencesManager.SelectedWeaponIndex], _preferencesManager.SelectedVehicleIndex);
        BindTemplate(_characterDataModels[_preferencesManager.SelectedCharacterIndex].PrefabResourcePath, "CharacterPrefab");
        BindTemplate(weapon.PrefabResourcePath, "WeaponPrefab");
        BindTemplate(_vehicleModels[vehicle].PrefabResourcePath, "VehiclePrefab");
        // The last vehicle has no successor and stands in for it: with five vehicles and index 4,
        // the smaller of 5 and 4 binds vehicle 4 under both names.
        BindTemplate(_vehicleModels[Math.Min(vehicle + 1, _vehicleModels.Count - 1)].PrefabResourcePath, "NextVehiclePrefab");
        Container.Bind(_preferencesManager.LevelIndex, "CurrentLevelIndex");

        // With power-ups switched off the owned list is empty, so the weapon starts with none,
        // whatever the player has collected.
        var owned = GameValues.IsWeaponPowerUpsActive ? _preferencesManager.GetWeaponPowerUpsByWeaponId(weapon.Id) : [];
        Container.BindSingle(new Weapon())
            .Initialize(weapon, _weaponPowerUps.FindAll(powerUp => owned.Contains(powerUp.Id)), null);
    }

    /// <summary>
    /// The id tells apart several bindings of the same Template type, so it must match the name
    /// used where the template is injected.
    /// </summary>
    private void BindTemplate(string path, string id) => Container.Bind(Resources.Require<Template>(path), id);
}
