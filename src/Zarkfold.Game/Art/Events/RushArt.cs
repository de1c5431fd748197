/*
 * Registers, under resource paths, the builders for the rush's enemy, its two dynamite towers, its
 * ammunition tower and that tower's burst. Register only stores them, so it must have run before a
 * path is asked for, and a builder may then require another path. Each tower gets its own model
 * and a sight; Stand then gives it scale, collider, body and label, and hands the label to the
 * entity as its health text. Lengths inside a tower are therefore in its own units, which Stand
 * enlarges.
 */
namespace Zarkfold.Game.Art;

/// <summary>The rush's foot soldier and towers. They are larger than the runner's, being seen from afar.</summary>
internal static class RushArt
{
    public const string EnemyPath = "EnemyRush/Enemy";

    /// <summary>A render of the rush's enemy figure, facing the viewer, as the home screen names the rush with it.</summary>
    public const string EnemyThumbnailPath = "EnemyRush/EnemyThumbnail";

    private const string AmmunitionBurstPath = "Effects/AmmunitionBurst";
    /// <summary>
    /// Multiplies the scale that ActorArt.BuildEnemy leaves on the root, whereas TowerScale
    /// replaces a tower's scale outright.
    /// </summary>
    private const float EnemyScale = 1.2f;
    private const float TowerScale = 1.4f;
    /// <summary>
    /// Sets both the widest part of the keg's profile and the height of its axis above the ground,
    /// so the two stay in step.
    /// </summary>
    private const float KegRadius = 1.05f;

    private static readonly Color _iron = 0x3A3960, _brass = 0xFFC533;

    /// <summary>It lies along x, around its axis.</summary>
    private static Mesh Keg => Models.Mesh("Rush/Keg", m =>
    {
        // The profile below is drawn around y; this quarter turn about z lays that axis along x.
        using var lying = m.At(default, new Vector3(0, 0, 90));
        m.Tint(0.85f, 1f).Lathe(default, 10, false, new(0, -1.3f), new(0.82f, -1.3f), new(KegRadius, -0.5f), new(KegRadius, 0.5f),
            new(0.82f, 1.3f), new(0, 1.3f));
        // At 0.9 from the middle the profile has narrowed to about 0.935, so hoops of radius 0.95
        // sit half sunk in the wood.
        m.Paint(_iron).Ring(Vector3.Up * 0.9f, 0.95f, 0.11f).Ring(Vector3.Down * 0.9f, 0.95f, 0.11f);
        m.Paint(_brass).Around(5, _ => m.Box(new(0, 0, KegRadius), new(0.4f, 1.2f, 0.12f)));
    });

    private static Mesh AmmunitionCrate => Models.Mesh("Rush/AmmunitionCrate", m =>
    {
        m.Tint(0.75f, 1f).Box(new(0, 0.85f, 0), new(2.2f, 1.7f, 1.8f), 0.12f);
        m.Paint(_iron).Box(new(0, 0.12f, 0), new(2.35f, 0.24f, 1.95f)).Box(new(0, 1.7f, 0), new(2.35f, 0.2f, 1.95f));
        // Gives x = -0.72, 0 and 0.72, so three shells. Each case starts on the lid at 1.7 and is
        // 0.85 high, which puts its tip at 2.55.
        for (var x = -0.72f; x < 1; x += 0.72f)
        {
            m.Paint(_brass.Darker(0.15f), _brass).Cylinder(new(x, 1.7f, 0), 0.3f, 0.85f);
            m.Paint(Theme.Orange).Dome(new(x, 2.55f, 0), new(0.27f, 0.65f, 0.27f));
        }
    });

    /// <summary>A crosshair like the player's, standing up and facing the turret: the thing to aim at.</summary>
    private static Mesh Sight => Models.Mesh("Rush/Sight", m =>
    {
        // Turns the flat drawing upright, so that its up points to -z. The small upward offsets
        // below thus bring the white in front of the wider ink, which shows as a rim.
        using var upright = m.At(default, new Vector3(-90, 0, 0));
        m.Glow(Theme.Ink).Ring(default, 1.05f, 0.16f, 20);
        m.Glow(Color.White).Ring(Vector3.Up * 0.02f, 1.05f, 0.09f, 20);
        m.Around(4, _ =>
        {
            m.Glow(Theme.Ink).Box(new(1.3f, 0, 0), new(0.62f, 0.04f, 0.26f));
            m.Glow(Color.White).Box(new(1.3f, 0.03f, 0), new(0.52f, 0.04f, 0.14f));
        });
    });

    public static void Register()
    {
        Resources.RegisterTemplate(EnemyPath, BuildEnemy);
        Resources.Register(EnemyThumbnailPath, () => Models.Thumbnail(EnemyArt.BodyPath, yaw: 180, pitch: -6));
        Resources.RegisterTemplate("EnemyRush/Dynamite", root =>
        {
            AddSight(root, new Vector3(0, 0.58f, -1.3f), 0.85f);
            BuildTnt(root, TowerArt.AddDynamite(root), rolls: false, 0.6f);
        });
        Resources.RegisterTemplate("EnemyRush/RollingDynamite", root =>
        {
            var keg = root.AddPart("Keg", Keg, 0xFF3B3B);
            // The keg's axis passes through its origin, so lifting it by its radius rests it on
            // the ground. After the tower's scale that is 1.05 × 1.4 = 1.47 units.
            keg.Transform.LocalPosition = Vector3.Up * KegRadius;
            keg.Add(new BlendShapes(new Vector3(1.2f, 1.5f, 1.5f), new Vector3(1.6f, 0.95f, 0.95f)));

            // Around its number, over the keg, so that it does not roll with it.
            AddSight(root, new Vector3(0, 2.8f, -1.4f), 0.85f);
            BuildTnt(root, keg, rolls: true, 2.8f);
        });
        Resources.RegisterTemplate("EnemyRush/AmmunitionTower", root =>
        {
            // Teal is also the colour of the automatic turrets in TurretArt, one of whose outlines
            // hangs over the crate.
            root.AddPart("Crate", AmmunitionCrate, Theme.Teal);
            AddSight(root, new Vector3(0, 0.9f, -1.05f), 1f);

            // What it wakes, over it.
            var promise = root.AddModel("Promise", TurretArt.Outline, Vector3.Up * 3f);
            (promise.SharedMaterial, promise.CastsShadow) = (TurretArt.OutlineMaterial(0.75f), false);
            promise.Turning(new Vector3(0, 70, 0));
            root.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector3(2.4f), Size = (0.6f, 1.1f) }, Vector3.Up * 2,
                playOnEnable: true);
            // Stand runs while this initializer is evaluated, so the collider, body and label are
            // there before the entity is added.
            root.Add(new AmmunitionTowerEntity
            {
                IsFlashable = true,
                CanHaveSnowOnTop = false,
                HealthText = Stand(root, 0.9f),
                DestroyParticle = Resources.Require<Template>(AmmunitionBurstPath),
            });
        });
        Resources.RegisterTemplate(AmmunitionBurstPath, root =>
        {
            BlastArt.OneShot(root,
                Effects.Debris with
                {
                    Mesh = Effects.Shard,
                    Burst = 26,
                    Size = (0.7f, 1.1f),
                    Speed = (9f, 17f),
                    Colors = [_brass]
                });
            root.AddEffect("Ring", BlastArt.Ring with { Size = 12f, Colors = [Theme.Teal] }, Vector3.Up * 2, playOnEnable: true);
        });
    }

    private static void BuildEnemy(SceneObject root)
    {
        var enemy = new EnemyRushEnemyEntity();
        // Has to come first: the lines below multiply the scale it leaves and require the path
        // follower and rigid body, which nothing here adds.
        ActorArt.BuildEnemy(root, enemy);
        (root.Layer, root.Transform.LocalScale) = (LayerNames.BossFightEnemy, root.Transform.LocalScale * EnemyScale);

        // The automatic turrets lead by the body's velocity, and hit only when it reads zero.
        root.Require<PathFollower>().DrivesBodyVelocity = false;
        root.Require<RigidBody>().UseGravity = false;
        // With gravity off as well, neither a fall nor a push changes the enemy's height.
        root.Require<RigidBody>().FreezePosition = Axes.Y;
        var flash = HitFlash.AddTo(root);
        enemy.OnDamageTaken += _ => flash.Play(0.7f);
    }

    /// <summary>
    /// Finishes both dynamite towers, which differ in the model, the rolling flag and the label's
    /// height. BlastArt.TntBlastPath is registered elsewhere and must be known when this runs.
    /// </summary>
    private static void BuildTnt(SceneObject root, SceneObject model, bool rolls, float labelHeight)
    {
        root.Add(new EnemyRushTntTowerEntity
        {
            IsFlashable = true,
            CanHaveSnowOnTop = false,
            HealthText = Stand(root, labelHeight),
            BlendShapedTnt = model,
            IsRollingTNTTower = rolls,
            DamageableLayers = Layers.Mask("Enemy", "BossFightEnemy"),
            ExplosionParticlePrefab = Resources.Require<Template>(BlastArt.TntBlastPath),
        });
        // Needs the collider that Stand has just added. As a trigger it reports contacts without
        // pushing bodies away; the ammunition tower's collider is left as Stand made it.
        root.Require<Collider>().IsTrigger = true;
    }

    private static void AddSight(SceneObject tower, Vector3 at, float scale)
    {
        var sight = tower.AddModel("Sight", Sight, at);
        (sight.Transform.LocalScale, sight.CastsShadow) = (new Vector3(scale), false);
        // It turns about z, the axis the sight faces along, so it spins within its own plane.
        sight.Turning(new Vector3(0, 0, 45));
    }

    /// <summary>Gives a tower its size, its body and its label.</summary>
    private static Label Stand(SceneObject tower, float labelHeight)
    {
        tower.Transform.LocalScale = new Vector3(TowerScale);
        tower.Solid(LayerNames.Obstacle, TowerArt.Width, TowerArt.Height, 2)
            .Add(new RigidBody { IsKinematic = true, UseGravity = false });
        // At z -1.45 the number lies in front of the sights, which are at -1.05 to -1.4.
        return tower.AddLabel("", 1.4f, new Vector3(0, labelHeight, -1.45f));
    }
}
