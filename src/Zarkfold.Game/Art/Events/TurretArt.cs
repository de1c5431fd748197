/*
 * Builds the player's turret and the automatic turrets straight into a scene, and registers the
 * bullets as templates. Both kinds of turret go through AddModel, which stacks a fixed mount, a
 * turning head and the barrels, and returns the entity that holds the moving parts. Outline
 * repeats the shape of an automatic turret as one glowing mesh; it marks each pad here and hangs
 * over the rush's ammunition tower. Register must run before a bullet path is asked for, while the
 * two Add methods need only the scene's root.
 */
namespace Zarkfold.Game.Art;

/// <summary>The player's turret in its two forms, the automatic turrets, and their bullets.</summary>
internal static class TurretArt
{
    public const string BulletPath = "Boss/Bullets/Tracer";

    /// <summary>In the order of the themes.</summary>
    public static readonly string[] ThemeBulletPaths = ["Boss/Bullets/Pumpkin", "Boss/Bullets/Snowball"];

    /// <summary>
    /// The pads lie beyond it, at z 28 and 34, in pairs mirrored across x.
    /// </summary>
    public static readonly Vector3 Place = new(0, 0, 24.5f);

    /// <summary>Where the automatic turrets rise, in the order in which they are woken.</summary>
    public static readonly Vector3[] Pads = [new(-4.4f, 0, 28), new(4.4f, 0, 28), new(-6.2f, 0, 34), new(6.2f, 0, 34)];

    private static readonly Color _steel = 0x8189C2, _darkSteel = 0x3A3960;

    /// <summary>
    /// Each muzzle uses it as it is, and each bullet's hit flash is a copy with its own size,
    /// lifetime and colours. A change of sprite, blend or spin here shows in both.
    /// </summary>
    private static readonly ParticleEffect _muzzleFlash =
        Effects.Flash with
        {
            Sprite = Glows.Sparkle,
            Blend = Blend.Transparent,
            Size = (2.2f, 3.2f),
            Lifetime = 0.07f,
            Spin = 200,
            Colors = [0xFFF08A]
        };

    private static Mesh Mount => Models.Mesh("Turret/Mount", m =>
    {
        m.Paint(_darkSteel, _steel).Rod(default, Vector3.Up * 0.45f, 1.55f, 1.3f, 10, false);
        m.Paint(Theme.Gold).Ring(Vector3.Up * 0.45f, 1.15f, 0.12f, 10);
        m.Paint(_darkSteel, _steel).Rod(Vector3.Up * 0.4f, Vector3.Up * 1.5f, 0.75f, 0.5f, 8);
    });

    private static Mesh Housing => Models.Mesh("Turret/Housing", m =>
    {
        m.Tint(0.8f, 1f).Box(new(0, 0.1f, 0), new(1.5f, 1.1f, 1.9f), 0.22f);
        // The housing's top is at 0.65 and the stripe spans 0.64 to 0.68, so it is rooted in the
        // box and never level with its surface.
        m.Paint(Color.White).Box(new(0, 0.66f, 0), new(0.3f, 0.04f, 1.45f));
        m.Mirror(() =>
        {
            m.Paint(_darkSteel, _steel).Rod(new(0.7f, 0, -0.2f), new(1.35f, 0, -0.2f), 0.56f, sides: 10);
            m.Paint(_darkSteel).Rod(new(0.45f, -0.2f, -1.25f), new(0.45f, 0.35f, -1.25f), 0.09f)
                .Box(new(0.45f, 0.3f, -1.05f), new(0.12f, 0.12f, 0.4f));
            // The braces limit this shift and turn to the shield. The star sits at z -0.1, the
            // rear face of a plate 0.2 thick, which is the side towards the player.
            using (m.At(new(1.25f, 0.25f, 0.8f), new(0, 18, 0)))
                m.Tint(0.75f, 1f).Box(default, new(1.2f, 1.6f, 0.2f), 0.09f).Paint(Color.White)
                    .Star(new(0, 0.35f, -0.1f), 0.3f, 0.06f);
        });
    });

    private static Mesh SixBarrels => Models.Mesh("Turret/SixBarrels", m =>
    {
        // Cylinders are drawn upwards; this turn points them along +z, the way the head faces.
        using var forward = m.At(default, new Vector3(90, 0, 0));
        // Six barrels on a circle of radius 0.3 have their centres 0.3 apart. Each is 0.28 thick,
        // so a gap of 0.02 keeps them distinct.
        m.Paint(_steel).Around(6, _ => m.Cylinder(new(0.3f, 0, 0), 0.14f, 2.8f, 6));
        m.Paint(_darkSteel).Cylinder(default, 0.54f, 0.7f, 10).Paint(Theme.Gold).Cylinder(Vector3.Up * 2.2f, 0.5f, 0.3f, 10);
    });

    private static Mesh TwinBarrels => Models.Mesh("Turret/TwinBarrels", m => m.Mirror(() =>
    {
        m.Paint(_steel).Rod(new(0.34f, 0, 0), new(0.34f, 0, 2.5f), 0.24f, 0.19f, 8);
        m.Paint(_darkSteel).Rod(new(0.34f, 0, 0), new(0.34f, 0, 0.8f), 0.33f, sides: 8);
        m.Paint(Theme.Gold).Rod(new(0.34f, 0, 2.3f), new(0.34f, 0, 2.8f), 0.29f, sides: 8);
    }));

    /// <summary>An automatic turret as a see-through shape of light, with the rim of its pad: one that is still to come.</summary>
    public static Mesh Outline => Models.Mesh("Turret/Outline", m =>
    {
        using var flat = m.NoShadow();
        var light = Color.Lerp(Theme.Teal, Color.White, 0.45f);
        m.Glow(Theme.Teal).Ring(Vector3.Up * 0.06f, 1.3f, 0.1f, 16);
        // 0.7 is the scale of the automatic turrets, and the shapes below repeat Mount, Housing
        // and TwinBarrels with the head's height of 1.8 added: the box at 0.1 becomes 1.9. Change
        // them together, or the outline no longer fits the turret that rises in it. The ring above
        // is drawn before this scale and keeps its radius of 1.3.
        using var sized = m.At(default, default, 0.7f);
        m.Glow(Theme.Teal, light).Rod(default, Vector3.Up * 0.45f, 1.55f, 1.3f, 10, false)
            .Rod(Vector3.Up * 0.4f, Vector3.Up * 1.5f, 0.75f, 0.5f, 8).Box(new(0, 1.9f, 0), new(1.5f, 1.1f, 1.9f), 0.22f);
        m.Mirror(() => m.Rod(new(0.34f, 1.8f, 0.8f), new(0.34f, 1.8f, 3.3f), 0.24f, 0.19f, 8));
    });

    /// <summary>See-through, for <see cref="Outline"/>.</summary>
    public static Material OutlineMaterial(float opacity = 0.35f) =>
        new() { Blend = Blend.Transparent, Color = Color.White.WithAlpha(opacity) };

    public static void Register()
    {
        RegisterBullet(BulletPath, [0xFFE45C, 0xFF9A1F, Color.White], m =>
            m.Glow(0xFFF6B0).Ball(default, new Vector3(0.26f, 0.26f, 0.7f), 6));
        // The indices used here must follow the order of ThemeBulletPaths, or a theme would get
        // the other one's bullet.
        RegisterBullet(ThemeBulletPaths[0], [0xB06BFF, Theme.Orange, 0x9BFF5C], m =>
        {
            m.Glow(0xE85D04, 0xFFA53D).Around(5, _ => m.Ball(new(0.2f, 0, 0), new Vector3(0.3f, 0.38f, 0.3f), 6));
            m.Glow(Theme.Green).Cylinder(Vector3.Up * 0.3f, 0.08f, 0.25f, 4);
        });
        RegisterBullet(ThemeBulletPaths[1], [0x8FE3FF, Color.White], m => m.Glow(0xBFE6FF, Color.White).Ball(default, 0.46f, 8));
    }

    /// <summary>Its bullets must reach a boss that is 60 units away.</summary>
    public static TurretEntity AddPlayerTurret(SceneObject root)
    {
        var turret = root.CreateChild("Turret", Place).Solid(LayerNames.ObstacleNoBulletCollision, 2.2f, 2, 1.6f);
        // Both models stand in the same place under one turret, each handed over by its own
        // property. The target hangs from the root, so it does not turn with the turret. A bullet
        // reaches 90 × 1.3 = 117 units.
        return turret.Add(new TurretEntity
        {
            TurretModelEntity = AddModel(turret, "BossModel", Theme.Orange, SixBarrels, recoils: false, 1.15f),
            EnemyRushTurretModelEntity = AddModel(turret, "RushModel", Theme.Gold, TwinBarrels, recoils: true, 1f),
            TargetTransform = root.CreateChild("TurretTarget", new Vector3(0, 19, 100)).Transform,
            BulletSpeed = 90,
            BulletLifeTime = 1.3f,
        });
    }

    /// <summary>
    /// Returns one turret for each pad, in the order of Pads, so an index means the same in both
    /// arrays.
    /// </summary>
    public static AITurretEntity[] AddAutomaticTurrets(SceneObject root) => Array.ConvertAll(Pads, pad =>
    {
        var turret = root.CreateChild("AITurret", pad);
        // A bullet reaches 80 × 0.9 = 72 units, well over the radius of 22 in which targets are
        // sought.
        var automatic = turret.Add(new AITurretEntity
        {
            TurretModelEntity = AddModel(turret, "Model", Theme.Teal, TwinBarrels, recoils: true, 0.7f),
            TargetLayer = Layers.Mask("Enemy", "BossFightEnemy"),
            Radius = 22,
            BulletFireRate = 7,
            BulletSpeed = 80,
            BulletLifeTime = 0.9f,
        });

        // Beside the turret, which stays inactive until it is woken.
        var outline = root.AddModel("AwaitedTurret", Outline, pad);
        (outline.SharedMaterial, outline.CastsShadow) = (OutlineMaterial(), false);
        outline.Object.Add(new AwaitedTurret { Turret = automatic, Outline = outline });
        return automatic;
    });

    /// <summary>
    /// Barrels, muzzle flash and bullet spawn are children of the head, so they all follow when it
    /// turns, while the mount stays still. The scale lies on the model and shrinks or enlarges the
    /// distances below with it.
    /// </summary>
    private static TurretModelEntity AddModel(SceneObject turret, string name, Color color, Mesh barrels, bool recoils,
        float scale)
    {
        var model = turret.AddModel(name, Mount).Object;
        model.Transform.LocalScale = new Vector3(scale);
        // The housing reaches 0.45 below its origin, so its underside is at 1.35, inside the
        // column that ends at 1.5. No gap opens as the head turns.
        var head = model.AddModel("Head", Housing, Vector3.Up * 1.8f, color).Object;
        var barrel = head.AddModel("Barrel", barrels, Vector3.Forward * 0.8f);
        // Barrels either spin all the time or recoil by shortening along z. A spinning set has no
        // blend shapes, and its Barrel is null.
        if (!recoils)
            barrel.Turning(new Vector3(0, 0, 240));
        // The barrels start 0.8 ahead and are 2.8 long in both meshes, ending at 3.6; the flash
        // sits 0.1 beyond.
        var muzzle = head.AddEffect("Muzzle", _muzzleFlash, Vector3.Forward * 3.7f);
        return model.Add(new TurretModelEntity
        {
            HeadTransform = head.Transform,

            // Inside the barrel, so that an enemy who stands against the muzzle is still hit.
            BulletSpawnTransform = head.CreateChild("BulletSpawn", Vector3.Forward * 2).Transform,
            MuzzleFlash = muzzle,
            Barrel = recoils ? barrel.Object.Add(new BlendShapes(new Vector3(1.2f, 1.2f, 0.78f))) : null,
        });
    }

    /// <summary>The first colour is also the trail's.</summary>
    private static void RegisterBullet(string path, Color[] colors, Action<MeshBuilder> drawHead)
    {
        // Burst and flash are made once for each path and shared by what the template builds. The
        // colours must hold at least one entry, as the trail reads the first.
        var burst =
            Effects.Sparks with
            {
                Burst = 6,
                Size = (0.22f, 0.46f),
                Speed = (4f, 9f),
                Lifetime = (0.18f, 0.32f),
                Colors = colors
            };
        var flash = _muzzleFlash with { Size = (1.8f, 2.8f), Lifetime = 0.16f, Colors = colors };
        Resources.RegisterTemplate(path, root =>
        {
            root.Layer = LayerNames.PlayerBullet;
            root.Add(new SphereCollider { Radius = 0.3f });
            // At 90 units a second a bullet moves 1.5 units in a sixtieth of a second, far more
            // than its width of 0.6. Without the sweep it could skip a thin target between two
            // steps.
            root.Add(new RigidBody { UseGravity = false, IsSwept = true });
            var hit = root.AddEffect("HitBurst", burst).Object;
            hit.Add<TurretBulletExplosionParticleEntity>();
            hit.AddEffect("Flash", flash, Vector3.Back * 0.3f);
            var body = root.AddModel("Body", Models.Mesh(path, m =>
            {
                using var flat = m.NoShadow();
                drawHead(m);
                m.Glow(colors[0].Darker(0.05f)).Rod(Vector3.Back * 0.2f, Vector3.Back * 2.6f, 0.22f, 0f, 5);
            }));
            // Enlarges only what is seen; the collider on the root keeps its radius of 0.3.
            body.Transform.LocalScale = new Vector3(1.35f);
            root.Add(new TurretBulletEntity { CapsuleGo = body.Object });
        });
    }
}
