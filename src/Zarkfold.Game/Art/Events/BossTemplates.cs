/*
 * Registers a template and a thumbnail for each boss look, plain and themed. When a template is
 * instantiated, Build puts together the figure, its colliders, the hidden weak spots, BossEntity
 * and the effects that BossReactions plays. Front ties the parts together: it sets the depth of
 * the torso's collider and the plane of the weak spots.
 */
namespace Zarkfold.Game.Art;

/// <summary>Wraps the bosses' figures in colliders, weak spots and effects.</summary>
internal static class BossTemplates
{
    /// <summary>How far forward the torso's collider reaches, at scale 1. The weak spots lie on it.</summary>
    private const float Front = 0.5f;

    private static readonly ParticleEffect _dust = Effects.Puff with
    {
        Burst = 7,
        Area = new Vector3(0.3f, 0, 0.3f),
        Size = (0.1f, 0.2f),
        Speed = (0.5f, 1.2f),
        Gravity = -0.1f,
        Spread = 88,
        Lifetime = (0.5f, 0.9f),
        Colors = [0xFFF1D6, 0xF2D3A4],
    };

    /// <summary>
    /// Takes gravity, spread and colours from _dust, so a change there shows here too. Static
    /// fields initialise in written order, so _dust has to stay above this one.
    /// </summary>
    private static readonly ParticleEffect _crash =
        _dust with
        {
            Burst = 34,
            Area = new Vector3(1.1f, 0, 1.1f),
            Size = (0.16f, 0.36f),
            Speed = (1f, 2.6f),
            Lifetime = (0.7f, 1.2f)
        };

    private static readonly ParticleEffect _stars = Effects.Confetti with
    {
        Burst = 60,
        Area = new Vector3(0.8f),
        Size = (0.05f, 0.09f),
        Speed = (1.2f, 3f),
        Gravity = 1.2f,
        Spread = 75,
    };

    /// <summary>A target that faces +z.</summary>
    private static Mesh Bullseye => Models.Mesh("Boss/Bullseye", m =>
    {
        using var flat = m.NoShadow();
        // Discs are drawn facing up; the quarter turn about x stands them upright, facing +z.
        using var upright = m.At(default, new Vector3(90, 0, 0));
        Color[] rings = [Theme.Ink, 0xFFE45C, Theme.Red, Color.White, Theme.Red];
        float[] radii = [0.2f, 0.18f, 0.14f, 0.095f, 0.05f];
        // Each smaller disc lies 0.008 further out than the one before, from 0.08 to 0.112. At
        // equal depth the rings would flicker through each other.
        for (var i = 0; i < rings.Length; i++)
            m.Glow(rings[i]).Disc(Vector3.Up * (0.08f + i * 0.008f), radii[i], 16);
    });

    public static void Register()
    {
        foreach (var look in BossArt.All.Concat(BossArt.Themed))
        {
            // The path is built from the look's name, so names must differ across both lists. The
            // thumbnail is given as a function that refers to the template by this same path.
            var path = AssetPath.Of(EventCatalogue.BossPrefabPathFormat, look.Name);
            Resources.RegisterTemplate(path, root => Build(root, look));
            Resources.Register(AssetPath.Of(EventCatalogue.BossThumbnailPathFormat, look.Name), () =>
                Models.Thumbnail(path, yaw: 168, pitch: -6));
        }
    }

    private static void Build(SceneObject root, BossLook look)
    {
        BossArt.Build(root, look);
        var flash = HitFlash.AddTo(root);
        // The box is centred in depth, so twice Front brings its face to z = 0.5. The sphere above
        // it spans heights 1.18 to 2.02.
        root.Solid(LayerNames.Enemy, 1.25f, 1.35f, 2 * Front);
        root.Add(new SphereCollider { Center = Vector3.Up * 1.6f, Radius = 0.42f });
        root.Add(new RigidBody { IsKinematic = true });
        // WithZ replaces the depth given by the look, which puts each spot on the collider's face.
        // BossEntity comes before BossReactions, which requires it as soon as it is created.
        root.Add(new BossEntity { WeakSpots = Array.ConvertAll(look.WeakSpots, place => AddWeakSpot(root, place.WithZ(Front))) });
        root.Add(new BossReactions
        {
            Flash = flash,
            StepDust = root.AddEffect("StepDust", _dust),
            CrashDust = root.AddEffect("CrashDust", _crash),
            Stars = root.AddEffect("Stars", _stars, Vector3.Up * 1.2f),
        });
    }

    private static BossWeakSpot AddWeakSpot(SceneObject boss, Vector3 place)
    {
        var spot = boss.CreateChild("WeakSpot", place);
        spot.Layer = LayerNames.AimSphere;
        // The radius equals the bullseye's outer ring, so what can be hit matches what is seen.
        // Player bullets meet the AimSphere layer in ArenaPhysics.
        spot.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        spot.AddModel("Indicator", Bullseye).Pulsing(0.12f);
        spot.SetActive(false);
        return spot.Add<BossWeakSpot>();
    }
}
