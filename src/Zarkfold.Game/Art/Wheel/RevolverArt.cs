/*
 * Builds the first-person revolver, its bullet and a picture of a cartridge. Add hangs a hand
 * under the camera, aims it, and gives FirstPersonPlayer the model, the fire point, the muzzle
 * effect and the bullet template. Draw models the gun with its barrel along +x, and the Grip
 * object turns that to the hand's forward axis. BarrelLength and the height 0.42 tie the drawn
 * barrel to the fire point.
 */
namespace Zarkfold.Game.Art;

public static class RevolverArt
{
    /// <summary>
    /// Where the barrel ends, measured from the hand. Draw, the front sight and FirePoint share it,
    /// so the flash stays at the muzzle if it changes.
    /// </summary>
    private const float BarrelLength = 1.35f;

    private static readonly Color _steel = 0x7F8FB5, _shine = 0xE2EAFA, _brass = 0xFFC53A;

    private static readonly Template _bullet = new(nameof(PistolBullet), root =>
    {
        root.Layer = LayerNames.PlayerBullet;
        var hole = root.AddModel("Hole", Models.Mesh("BulletHole", m =>
        {
            // Tips the flat disc and its dome from facing up to facing along z, the way the
            // wheel's face looks.
            using (m.At(default, new Vector3(-90, 0, 0)))
                m.Paint(Theme.Ink).Cylinder(default, 0.2f, 0.02f, 10).Paint(_brass).Dome(default, new Vector3(0.13f), 10);
        })).Object;
        // The hole starts hidden, and PistolBullet gets it as Whole, apart from the flying tracer
        // in VisualGo.
        hole.SetActive(false);
        root.Add(new PistolBullet
        {
            Collider = root.Add(new SphereCollider { Radius = 0.05f }),
            Rigidbody = root.Add(new RigidBody { UseGravity = false, IsSwept = true, IsKinematic = true }),
            Particle = root.AddEffect("Impact", Effects.Sparks with { Burst = 22, Lifetime = (0.25f, 0.5f), Size = (0.25f, 0.5f) }),
            VisualGo = root.AddModel("Visual", Models.Mesh("PistolTracer", m => m.Glow(_brass).Ball(default, new Vector3(0.07f, 0.07f, 0.4f)))).Object,
            Whole = hole,
        });
    });

    /// <summary>Holds the revolver at the lower right of the view, pointing at a target.</summary>
    public static FirstPersonPlayer Add(Camera camera, Vector3 target)
    {
        var hand = camera.Object.CreateChild("Hand", new Vector3(0.62f, -1.3f, 3.3f));
        // Aim the hand before the fire point is placed, since turning a parent later would swing
        // the child off target.
        hand.Transform.LookAt(target);
        var firePoint = hand.CreateChild("FirePoint", new Vector3(0, 0.42f, BarrelLength));
        // The muzzle sits 0.42 above the hand, so it needs its own aim; with the hand's direction
        // alone, its line would run beside the target.
        firePoint.Transform.LookAt(target);
        var grip = hand.CreateChild("Grip");
        grip.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
        var muzzle = firePoint.AddEffect("Muzzle", Effects.Flash with { Size = 2.2f, Lifetime = 0.12f });
        muzzle.Object.AddEffect("Smoke", Effects.Puff with { Burst = 5, Size = (0.12f, 0.26f), Speed = (0.5f, 1.4f) });
        return hand.Add(new FirstPersonPlayer
        {
            Revolver = grip.AddModel("Revolver", Models.Mesh("Revolver", Draw)).With(model => model.CastsShadow = false).Transform,
            BulletPrefab = _bullet,
            FirePoint = firePoint.Transform,
            MuzzleParticle = muzzle,
        });
    }

    /// <summary>
    /// The bullet tip starts at y = 1.3, just where the case ends, and is 0.75 high, so the whole
    /// cartridge is 2.05 tall.
    /// </summary>
    public static Sprite Cartridge { get; } = new(nameof(Cartridge), () => ModelPicture.Render(new Template(nameof(Cartridge), root =>
        root.AddModel("Cartridge", Mesh.Build(m => m.Paint(0xE89410, _brass).Cylinder(default, 0.5f, 0.16f, 16).Cylinder(default, 0.43f, 1.3f, 16)
            .Paint(0xD9643A, 0xFF9B6B).Dome(new Vector3(0, 1.3f, 0), new Vector3(0.38f, 0.75f, 0.38f), 16)))), new Vector3(-8, 0, 0), 128, Theme.Ink));

    private static void Draw(MeshBuilder m)
    {
        m.Paint(_steel, _shine).Rod(new Vector3(0.4f, 0.42f, 0), new Vector3(BarrelLength, 0.42f, 0), 0.085f, sides: 10);
        m.Box(new Vector3(0.3f, 0.33f, 0), new Vector3(0.78f, 0.42f, 0.13f), 0.04f);
        m.Box(new Vector3(-0.13f, 0.55f, 0), new Vector3(0.16f, 0.12f, 0.07f), 0.02f);
        // Lays the cylinder's axis along the barrel, so y in this block runs towards the muzzle.
        using (m.At(new Vector3(0.1f, 0.31f, 0), new Vector3(0, 0, -90)))
        {
            m.Paint(0x4E5A80, _steel).Cylinder(default, 0.17f, 0.4f, 12);
            // Chambers 0.14 out with radius 0.07 reach 0.21, so they bulge from the 0.17 drum. The
            // brass starts at -0.02 and shows behind it.
            m.Around(6, _ => m.Paint(_steel, _shine).Cylinder(new Vector3(0.14f, 0.02f, 0), 0.07f, 0.36f).Paint(_brass).Cylinder(new Vector3(0.14f, -0.02f, 0), 0.05f, 0.03f));
        }
        m.Paint(Theme.Red).Box(new Vector3(BarrelLength - 0.08f, 0.54f, 0), new Vector3(0.1f, 0.1f, 0.035f));
        m.Paint(0x7A3E1E, 0xB0622E).Capsule(new Vector3(-0.02f, 0.2f, 0), new Vector3(-0.18f, -0.26f, 0), 0.11f, 8);
        m.Paint(0xF2B888, 0xFFD6AE).Ball(new Vector3(-0.12f, -0.04f, 0), new Vector3(0.25f, 0.22f, 0.2f), 12);
        m.Capsule(new Vector3(-0.14f, 0.1f, 0.14f), new Vector3(0.08f, 0.14f, 0.13f), 0.07f, 8);
        m.Paint(Color.White).Rod(new Vector3(-0.3f, -0.1f, 0), new Vector3(-0.42f, -0.15f, -0.02f), 0.2f, sides: 12);
        // Starts at x = -0.4, inside the cuff that ends at -0.42, so no gap shows between them.
        m.Paint(Theme.Blue.Darker(0.15f), Theme.Blue).Rod(new Vector3(-0.4f, -0.14f, -0.02f), new Vector3(-1.6f, -0.7f, -0.3f), 0.21f, 0.28f, 12);
    }
}
