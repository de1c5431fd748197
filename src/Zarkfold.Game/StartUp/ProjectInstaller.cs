using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>Binds the game's catalogues, levels and shared templates. Every consumer gets the same objects.</summary>
public sealed class ProjectInstaller : Installer
{
    private readonly LevelDictionary _levelDictionary = LevelCatalogue.LoadLevels();
    private readonly WorldDictionary _worldDictionary = LevelCatalogue.LoadWorlds();
    private readonly List<CharacterDataModel> _characterDataModels = Catalogues.LoadCharacters();
    private readonly List<WeaponModel> _weaponModels = Catalogues.LoadWeapons();
    private readonly List<WeaponPowerUpData> _weaponPowerUps = Catalogues.LoadPowerUps();
    private readonly List<VehicleModel> _vehicleModels = Catalogues.LoadVehicles();

    public required Template LumoraCanvasPrefab { get; init; }

    public override void InstallBindings()
    {
        Container.BindSingle<ProjectMediator>();
        Container.BindSingle<SoundSystem>();
        BindPools();
        Container.Bind(_characterDataModels);
        Container.Bind(_weaponModels);
        Container.Bind(_weaponPowerUps);
        Container.Bind(_vehicleModels);
        Container.Bind(_levelDictionary);
        Container.Bind(_worldDictionary);
        Container.Bind(LumoraCanvasPrefab, "LumoraCanvasPrefab");
    }

    private static Transform KeptGroup(string name)
    {
        var group = SceneObject.Create(name);
        group.KeepAcrossScenes();
        return group.Transform;
    }

    private void BindPools()
    {
        BindPool<BulletEntity.Pool>(BulletArt.BulletPath, KeptGroup("BulletPool"));
        BindPool<ExplosionParticleEntity.Pool>(BlastArt.DebrisPath, KeptGroup("ExplosionParticlePool"));
        BindPool<CoinEntity.Pool>(PickUpArt.CoinPath, KeptGroup("CoinPool"));
        BindPool<LaserPower.Pool>(PowerUpArt.LaserPath, SceneObject.Create("LaserPowerUpPool", KeptGroup("PowerUpPool")).Transform);
    }

    private void BindPool<TPool>(string path, Transform group) where TPool : MemoryPool, new() =>
        Container.BindPool<TPool>(Resources.Require<Template>(path), group);
}
