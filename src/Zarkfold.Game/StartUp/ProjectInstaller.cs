/*
 * Puts the already checked content into the container, together with the tournament canvas
 * template and the object pools. Each pool gets a scene object as its parent that survives scene
 * changes. The pooled templates are required by path during installation, so they must be
 * registered before this runs.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>Binds the game's catalogues, levels and shared templates. Every consumer gets the same objects.</summary>
public sealed class ProjectInstaller : Installer
{
    public required ProjectContent.Checked Content { get; init; }
    public required Template LumoraCanvasPrefab { get; init; }

    public override void InstallBindings()
    {
        Container.BindSingle<ProjectMediator>();
        Container.BindSingle<SoundSystem>();
        BindPools();
        Container.Bind(Content.Characters);
        Container.Bind(Content.Weapons);
        Container.Bind(Content.PowerUps);
        Container.Bind(Content.Vehicles);
        Container.Bind(Content.Levels);
        Container.Bind(Content.Worlds);
        Container.Bind(LumoraCanvasPrefab, "LumoraCanvasPrefab");
    }

    /// <summary>
    /// Makes a root object that outlives the scene it was created in, so that what is parented to
    /// it is not lost at a scene change.
    /// </summary>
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
        // The inner group is not marked as kept itself; it stays because its parent is.
        BindPool<LaserPower.Pool>(PowerUpArt.LaserPath, SceneObject.Create("LaserPowerUpPool", KeptGroup("PowerUpPool")).Transform);
    }

    private void BindPool<TPool>(string path, Transform group) where TPool : MemoryPool, new() =>
        Container.BindPool<TPool>(Resources.Require<Template>(path), group);
}
