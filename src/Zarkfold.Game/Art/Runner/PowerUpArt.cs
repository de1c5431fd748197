/*
 * Registers the power-ups' emblems, icons and projectiles, and the bursts of the special towers
 * they break. RegisterProjectile covers the missiles that fly straight, pairing an emblem and its
 * wake with a hit effect; the grenade and the laser are built separately because their bodies and
 * effects differ. The emblems, paths and colours are found through the PowerUpType or its name, so
 * those names have to agree with Emblems. Register must have run before these paths are required,
 * for instance by TowerArt.Special.
 */
namespace Zarkfold.Game.Art;

/// <summary>The power-ups' icons, what they release, and how their special towers fall.</summary>
public static class PowerUpArt
{
    public const string LaserPath = "PowerUps/Prefabs/LaserPower";

    /// <summary>
    /// The basis of the trails. With no burst and a steady rate it keeps emitting while it plays.
    /// At 45 a second and at most 0.3 seconds of life, about 14 particles exist at once, within the
    /// limit of 20; a variant that raises rate or lifetime has to watch that limit.
    /// </summary>
    private static readonly ParticleEffect _wake = Effects.Puff with
    {
        Unlit = true,
        Burst = 0,
        Loops = true,
        Rate = 45,
        MaxParticles = 20,
        Speed = (0.3f, 1.2f),
        Size = (0.35f, 0.65f),
        Lifetime = (0.18f, 0.3f),
        Area = new Vector3(0.2f, 0.2f, 0.6f),
        SizeOverLife = Curve.Line(1, 0),
    };

    /// <summary>
    /// A single burst of blobs, varied with other sizes or shards for the liquid, snow and icicle
    /// hits.
    /// </summary>
    private static readonly ParticleEffect _splash =
        Effects.Debris with
        {
            Mesh = Effects.Blob,
            Unlit = true,
            Burst = 12,
            Spread = 110,
            Size = (0.3f, 0.6f),
            Lifetime = (0.4f, 0.7f),
        };

    /// <summary>
    /// Also the list of types that get a tower burst in Register. A type without an entry has no
    /// burst template, and ColorOf throws for it.
    /// </summary>
    private static readonly Dictionary<PowerUpType, Color> _colors = new()
    {
        [PowerUpType.ArmorPiercing] = 0x8FA6D6,
        [PowerUpType.LaserPower] = 0xFF2E63,
        [PowerUpType.SpreadShot] = 0x4FD12B,
        [PowerUpType.FireBall] = 0xFF7A1F,
        [PowerUpType.LightningBolt] = 0xFFD52E,
        [PowerUpType.ShadowBolt] = 0x8A3DFF,
        [PowerUpType.Bazooka] = 0xE8484F,
        [PowerUpType.GrenadeLauncher] = 0x4F9E3A,
        [PowerUpType.LiquidBolt] = 0x2492FF,
        [PowerUpType.SnowBall] = 0xCFE8FF,
        [PowerUpType.IcicleBolt] = 0x5FDCF5,
    };

    /// <summary>
    /// Takes an emblem's name rather than a type, since Register makes icons for all of
    /// Emblems.Names. Callers with a type pass its ToString().
    /// </summary>
    public static string IconPath(string name) => $"PowerUps/Icons/{name}";

    public static string TowerBurstPath(PowerUpType type) => $"PowerUps/TowerBursts/{type}";

    public static Color ColorOf(PowerUpType type) => _colors[type];

    public static void Register()
    {
        // The icon is a picture of the model template, found by its path, which is why the
        // template is registered first. Each pass has its own name and modelPath, so the stored
        // lambdas don't end up sharing the last one.
        foreach (var name in Emblems.Names)
        {
            var modelPath = $"PowerUps/Emblems/{name}";
            Resources.RegisterTemplate(modelPath, root => root.AddModel("Model", Emblems.Of(name)));
            Resources.Register(IconPath(name), () => Models.Thumbnail(modelPath, yaw: -14, pitch: -8));
        }
        foreach (var (type, color) in _colors)
            Resources.RegisterTemplate(TowerBurstPath(type), root => BuildTowerBurst(root, color));

        Resources.RegisterTemplate(LaserPath, BuildLaser);
        RegisterGrenade();
        // Pitch turns the emblem about x. A quarter turn either way brings its upright axis in
        // line with the flight along z; with 0 it flies as it stands.
        RegisterProjectile(PowerUpType.FireBall, pitch: -90, _wake,
            root => BuildHit(root, PowerUpType.FireBall, BlastArt.Fire with { Burst = 9 }));
        RegisterProjectile(PowerUpType.LightningBolt, pitch: 90, _wake with { Mesh = Effects.Shard, Spin = 900 },
            root => BuildHit(root, PowerUpType.LightningBolt,
                Effects.Sparks with { Burst = 16, Lifetime = (0.25f, 0.4f), Size = (0.4f, 0.8f) }));
        RegisterProjectile(PowerUpType.ShadowBolt, pitch: 0, _wake,
            root => BuildHit(root, PowerUpType.ShadowBolt, Effects.Puff with { Unlit = true, Burst = 10 }));
        // The smoke takes light and lives up to 0.45 seconds, which at 45 a second just about
        // fills the limit of 20 particles.
        RegisterProjectile(PowerUpType.Bazooka, pitch: 90, _wake with { Unlit = false, Lifetime = (0.3f, 0.45f) },
            BlastArt.BuildPooledExplosion);
        RegisterProjectile(PowerUpType.LiquidBolt, pitch: -90, _wake with { Gravity = 12 },
            root => BuildHit(root, PowerUpType.LiquidBolt, _splash));
        RegisterProjectile(PowerUpType.SnowBall, pitch: 0, _wake,
            root => BuildHit(root, PowerUpType.SnowBall, _splash with { Size = (0.4f, 0.8f) }));
        RegisterProjectile(PowerUpType.IcicleBolt, pitch: 90, _wake with { Mesh = Effects.Shard, Spin = 300 },
            root => BuildHit(root, PowerUpType.IcicleBolt, _splash with { Mesh = Effects.Shard, Size = (0.4f, 0.8f) }));
    }

    private static void RegisterProjectile(PowerUpType type, float pitch, ParticleEffect wake, Action<SceneObject> buildHit)
    {
        // The bazooka's wake keeps the colours it came with; other missiles trail their own type's
        // colours. Both this template and the hit are made once, outside the lambda, and shared by
        // the projectiles built from it.
        var flight = Flight(type, pitch, 0.85f, type == PowerUpType.Bazooka ? wake : InColorsOf(type, wake));
        var hit = new Template($"{type}Hit", buildHit);
        Resources.RegisterTemplate($"PowerUps/Prefabs/{type}", root =>
        {
            root.Layer = LayerNames.PlayerBullet;
            root.Add(new SphereCollider { IsTrigger = true, Radius = 0.45f });
            // Without gravity the missile keeps its height. Sweeping tests the path between two
            // steps, so that a fast one does not jump over a thin obstacle.
            root.Add(new RigidBody { UseGravity = false, IsSwept = true });
            root.Add(new ProjectilePowerUp
            {
                ProjectileParticlePrefab = flight,
                HitParticlePrefab = hit,
                ShouldTurnOffMissileOnHit = true,
            });
        });
    }

    /// <summary>
    /// Differs from RegisterProjectile in its body: the collider is no trigger and gravity is not
    /// switched off, so the grenade can fall, land and be slowed by the ground.
    /// </summary>
    private static void RegisterGrenade()
    {
        var trail = Flight(PowerUpType.GrenadeLauncher, 0, 0.6f, _wake with { Size = (0.2f, 0.35f), Rate = 30 });
        var explosion = new Template("GrenadeExplosion", BlastArt.BuildPooledExplosion);
        Resources.RegisterTemplate($"PowerUps/Prefabs/{PowerUpType.GrenadeLauncher}", root =>
        {
            root.Layer = LayerNames.PlayerBullet;
            root.Add(new SphereCollider { Radius = 0.42f });
            // Heavy enough to come down among the towers that the gang is facing.
            root.Add(new RigidBody { IsSwept = true, Mass = 1.6f, GroundFriction = 18f });
            root.Add(new GrenadePowerUp { TrajectoryParticlePrefab = trail, ExplosionParticlePrefab = explosion });
        });
    }

    /// <summary>
    /// The type's name must be one of the emblems' names, because the model is looked up by it. The
    /// wake starts 0.4 behind the centre.
    /// </summary>
    private static Template Flight(PowerUpType type, float pitch, float scale, ParticleEffect wake) =>
        new($"{type}Flight", root =>
    {
        root.AddModel("Model", Emblems.Of(type.ToString())).Transform
            .SetLocalPose(Vector3.Zero, Quaternion.Euler(pitch, 0, 0), new Vector3(scale));
        root.AddEffect("Wake", wake, Vector3.Back * 0.4f, playOnEnable: true);
    });

    /// <summary>
    /// The beam is one particle whose mesh is the whole ray. It reaches from the root 7 units back,
    /// so the root marks the tip.
    /// </summary>
    private static void BuildLaser(SceneObject root)
    {
        var beam = new ParticleEffect
        {
            Mesh = Models.Mesh("PowerUp/Beam", m => m
                .Glow(ColorOf(PowerUpType.LaserPower)).Capsule(new(0, 0, -7f), default, 0.2f)
                .Glow(Color.White).Capsule(new(0, 0.13f, -6.8f), new(0, 0.13f, -0.1f), 0.1f, 4)),
            Burst = 1,
            Size = 1f,
            Lifetime = 0.7f,
            IsLocal = true,
            SizeOverLife = Curve.Through(0.1f, 1, 1, 1, 1, 1, 1, 1, 1, 0),
        };
        // Neither this nor the beam plays on enable; both are handed to LaserPower below.
        var hit = root.AddEffect("Hit", InColorsOf(PowerUpType.LaserPower,
            Effects.Sparks with { Burst = 12, Lifetime = (0.2f, 0.4f), Size = (0.4f, 0.7f) }));
        // Attached to the hit effect's object rather than the root, and moved back so that it
        // shows in front of what was struck.
        hit.Object.AddEffect("Glint", BlastArt.Glint with { Size = 3.5f }, Vector3.Back * 0.5f);
        root.Layer = LayerNames.PlayerBullet;
        // The collider trails the beam's tip, so it meets only what slips into the lane from the side.
        root.Add(new SphereCollider { Radius = 0.1f, Center = Vector3.Back * 1.5f });
        root.Add(new RigidBody { UseGravity = false });
        root.Add(new LaserPower { LaserParticle = root.AddEffect("Beam", beam), HitParticle = hit });
    }

    /// <summary>
    /// Plays as soon as it is enabled. The ring sits half a unit back along the flight, which keeps
    /// it from sinking into the obstacle.
    /// </summary>
    private static void BuildHit(SceneObject root, PowerUpType type, ParticleEffect burst) =>
        BlastArt.OneShot(root, InColorsOf(type, burst))
            .AddEffect("Ring", BlastArt.Ring with { Size = 3.2f, Lifetime = 0.3f, Colors = [ColorOf(type)] }, Vector3.Back * 0.5f,
                playOnEnable: true);

    /// <summary>
    /// Layers three effects: rubble thrown up from a flat area near the ground, a cloud at 1.3,
    /// which is half a tower's height, and a wide ring. Rubble and cloud carry the type's colour,
    /// with grey mixed into the rubble.
    /// </summary>
    private static void BuildTowerBurst(SceneObject root, Color color)
    {
        var rubble = Effects.Debris with
        {
            Burst = 36,
            Area = new Vector3(1.8f, 0.2f, 1.8f),
            Size = (0.3f, 0.7f),
            Speed = (7f, 14f),
            Spread = 38,
            Lifetime = (0.8f, 1.2f),
            Colors = [color, color.Lighter(0.4f), 0x6A6F9E],
        };
        BlastArt.OneShot(root, rubble);
        root.AddEffect("Cloud", BlastArt.Fire with { Colors = [color, color.Lighter(0.6f)] }, Vector3.Up * 1.3f,
            playOnEnable: true);
        root.AddEffect("Ring", BlastArt.Ring with { Size = 8f }, Vector3.Up * 1.5f, playOnEnable: true);
    }

    /// <summary>
    /// The with expression makes a changed copy, so shared effects such as _wake and _splash keep
    /// their own colours. Colours already set on the effect are replaced.
    /// </summary>
    private static ParticleEffect InColorsOf(PowerUpType type, ParticleEffect effect) =>
        effect with { Colors = [ColorOf(type), ColorOf(type).Lighter(0.55f)] };
}
