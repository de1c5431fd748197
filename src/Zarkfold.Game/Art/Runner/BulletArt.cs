/*
 * Registers the bullet and the spark it throws from armour. The spark comes from BlastArt.OneShot
 * and is meant for the pool, while the bullet carries its own hit burst and pierce trail and holds
 * the spark only as a template.
 */
namespace Zarkfold.Game.Art;

/// <summary>The bullet without its look, which comes with the weapon.</summary>
public static class BulletArt
{
    public const string BulletPath = "Prefabs/Bullet";
    public const string SparkPath = "Effects/ArmorSpark";

    private static readonly ParticleEffect _burst =
        Effects.Sparks with { Direction = Vector3.Back, Spread = 80, Size = (0.26f, 0.44f) };

    private static readonly ParticleEffect _spark =
        Effects.Sparks with { Burst = 7, Lifetime = (0.2f, 0.35f), Gravity = 14, Colors = [0x9FF3FF, Color.White] };

    private static Mesh Trail => Models.Mesh("PierceTrail", m =>
    {
        using (m.NoShadow())
            m.Glow(0x8FF0FF).Rod(new(0, 0, -0.1f), new(0, 0, -1.5f), 0.11f, 0f, 3);
    });

    public static void Register()
    {
        // The glint hangs under the pooled spark, so it must be over within the sparks' longest
        // life, 0.35 seconds.
        Resources.RegisterTemplate(SparkPath, root => BlastArt.OneShot(root, _spark)
            .AddEffect("Glint", BlastArt.Glint, playOnEnable: true));
        Resources.RegisterTemplate(BulletPath, root =>
        {
            root.Layer = LayerNames.PlayerBullet;
            root.Add(new SphereCollider { Radius = 0.14f });
            // A swept body is tested along its whole path, so a fast bullet does not skip a thin
            // collider between two steps.
            root.Add(new RigidBody { UseGravity = false, IsSwept = true });
            root.AddEffect("HitBurst", _burst).Object.Add<BulletExplosionParticleEntity>();
            root.Add(new BulletEntity
            {
                ArmorPierceParticle = root.AddModel("PierceTrail", Trail).Object,
                ArmorPierceHitParticlePrefab = Resources.Require<Template>(SparkPath),
            });
        });
    }
}
