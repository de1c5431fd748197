/*
 * Builds the swinging hammer and the lava pit with its bridge straight into a level, under a
 * parent and at a distance z along the road. Hammer and Lava each put together the meshes, the
 * deadly colliders on kinematic bodies and the entity that is handed the moving parts, and
 * DeathCauseArt adds the answer to a deadly touch. Meshes and colliders are measured from the same
 * constants, so a changed arm or pit length moves both.
 */
namespace Zarkfold.Game.Art;

/// <summary>What cannot be shot away, only avoided.</summary>
public static class HazardArt
{
    private const float RoadWidth = 12f;
    private const float PivotX = 6.5f;
    private const float PivotHeight = 1.6f;
    private const float ArmLength = 4.3f;
    private const float PitLength = 3f;
    private const float BridgeWidth = 4f;

    private static readonly Color _steel = 0x6A6F9E, _steelShade = 0x3A3960;

    private static readonly ParticleEffect _slamDust = Effects.Puff with { Burst = 10, Area = new Vector3(2.2f, 0.1f, 2.2f) };

    private static readonly ParticleEffect _bubbles = new()
    {
        Mesh = Effects.Blob,
        Unlit = true,
        Loops = true,
        Rate = 14,
        Area = new Vector3(RoadWidth - 0.6f, 0, PitLength - 0.6f),
        Lifetime = (0.6f, 1.1f),
        Size = (0.3f, 0.6f),
        Colors = [0xFFD23C, 0xFF9A1F],
        SizeOverLife = Curve.Through(0, 0.7f, 1, 1, 0),
    };

    private static Mesh HammerBase => Models.Mesh("Hazard/HammerBase", m =>
    {
        m.Paint(_steelShade, _steel).Box(new(PivotX, 0.2f, 0), new(1.6f, 0.4f, 2f), 0.1f);
        foreach (var z in new[] { -0.55f, 0.55f })
            m.Taper(new(PivotX, 0.4f, z), new(1.3f, 0.3f), new(0.7f, 0.3f), PivotHeight);
        m.Paint(Theme.Gold).Rod(new(PivotX, PivotHeight, -0.82f), new(PivotX, PivotHeight, 0.82f), 0.26f, sides: 8);
        using (m.NoShadow())
        {
            // The target marks where the head comes down, 6.5 - 4.3 = 2.2 from the road's middle.
            // Its discs lie 0.015 apart in height, so that they do not flicker through each other.
            m.Paint(Theme.Red).Disc(new(PivotX - ArmLength, 0.03f, 0), 1.4f, 16);
            m.Paint(Color.White).Disc(new(PivotX - ArmLength, 0.045f, 0), 1f, 16);
            m.Paint(Theme.Red).Disc(new(PivotX - ArmLength, 0.06f, 0), 0.55f, 16);
        }
    });

    private static Mesh HammerArm => Models.Mesh("Hazard/HammerArm", m =>
    {
        m.Paint(0xE0A050).Rod(new(0.6f, 0, 0), new(-ArmLength, 0, 0), 0.22f);
        // The tilt cancels the arm's slope at the bottom of a swing. Sloping down by 7.6 degrees,
        // the arm lowers the head's middle by about 0.57 to 1.03, and with half a height of 1.02
        // the head then lies flat, just above the road.
        using (m.At(new(-ArmLength, 0, 0), new(0, 0, -7.6f)))
        {
            m.Tint().Cylinder(new(0, -0.7f, 0), 0.95f, 1.4f, 10);
            m.Paint(0xB9C0E0, Color.White).Cylinder(new(0, -1.02f, 0), 1.08f, 0.4f, 10)
                .Cylinder(new(0, 0.62f, 0), 1.08f, 0.4f, 10);
        }
    });

    private static Mesh LavaPool => Models.Mesh("Hazard/Lava", m =>
    {
        using var flat = m.NoShadow();
        m.Glow(0xE83000).Sheet(new(0, 0.03f, 0), new(RoadWidth, PitLength));
        // The fixed seed gives the same rocks on every build.
        var rng = new Rng(3);
        Stream(0.04f, 1f, 0xFF5E00);
        Stream(0.05f, 0.58f, 0xFF9400);
        Stream(0.06f, 0.2f, 0xFFD000);
        for (var i = 0; i < 7; i++)
            m.Paint(0x4A1F2E, 0x7A2E2E).Rock(new(i * 1.7f - 5.1f, 0, (i % 2 - 0.5f) * rng.Range(0.9f, 1.8f)),
                new(rng.Range(0.25f, 0.45f), 0.12f, 0.25f), i, 5);

        void Stream(float height, float halfWidth, Color color)
        {
            // Neighbouring pieces share their bank points, so the stream has no gaps.
            for (var x = -RoadWidth / 2; x < RoadWidth / 2; x += 0.5f)
                m.Glow(color).Polygon(Vector3.Up, Bank(x, -1), Bank(x, 1), Bank(x + 0.5f, 1), Bank(x + 0.5f, -1));

            // All three streams follow one winding line, and the sides vary apart. For x = 0 and a
            // half width of 1 the banks lie at about 1.06 and -0.64. The farthest possible is 0.32
            // + 1.1 = 1.42, still inside the pit's 1.5.
            Vector3 Bank(float x, int side) =>
                new(x, height, 0.32f * MathF.Sin(x * 1.5f) + side * halfWidth * (0.85f + 0.25f * MathF.Sin(x * 2.3f + side)));
        }
    });

    private static Mesh PitRim => Models.Mesh("Hazard/PitRim", m =>
    {
        using var flat = m.NoShadow();
        m.Paint(0x2E2440, 0x5A4664).Around(2, side =>
        {
            // Stones 1.25 wide stand 1.2 apart and so overlap. Their heights cycle through 0.1,
            // 0.125 and 0.15, shifted by one on the other side.
            for (var i = 0; i < 10; i++)
                m.Taper(new(i * 1.2f - 5.4f, 0, PitLength / 2), new(1.25f, 0.55f), new(0.8f, 0.25f),
                    0.1f + (i + side) % 3 * 0.025f);
        });
    });

    private static Mesh Bridge => Models.Mesh("Hazard/Bridge", m =>
    {
        using var flat = m.NoShadow();
        for (var i = 0; i < 6; i++)
            m.Paint(i % 2 == 0 ? 0xF0BE78 : 0xDDA25C).Box(new(0, 0.12f, i * 0.66f - 1.65f), new(BridgeWidth, 0.12f, 0.62f));
        // This sheet lies under the planks' tops (0.155 against 0.18), so it shows only as dark
        // seams in the 0.04 gaps.
        m.Paint(0x8A5230).Sheet(new(0, 0.155f, 0), new(BridgeWidth, 3.9f)).Mirror(() =>
        {
            m.Box(new(1.92f, 0.62f, 0), new(0.12f, 0.14f, 3.7f));
            for (var i = -1; i <= 1; i++)
                m.Box(new(1.92f, 0.42f, i * 1.8f), new(0.24f, 0.8f, 0.24f));
        });
    });

    /// <summary>Stands beside the road, on the left for a side of -1 and on the right for 1, and strikes that half.</summary>
    public static HammerBlockEntity Hammer(SceneObject parent, float z, int side)
    {
        var block = parent.CreateChild("Hammer", new Vector3(0, 0, z));
        // Everything is laid out for the right side; a half turn brings it to the left, target
        // included.
        block.Transform.LocalEulerAngles = new Vector3(0, side < 0 ? 180 : 0, 0);
        block.Layer = LayerNames.ObstacleNoBulletCollision;
        block.AddModel("Base", HammerBase);
        var anchor = block.CreateChild("Anchor", new Vector3(PivotX, PivotHeight, 0));
        // The model is a child of its own, so the shake after a deadly touch moves it without
        // disturbing the anchor, which the entity holds for the swing.
        anchor.AddPart("Model", HammerArm, Theme.Red);
        var head = anchor.CreateChild("Head", Vector3.Left * ArmLength);
        // The ball just covers the drawn head, whose bands have a radius of 1.08.
        head.Add(new SphereCollider { Radius = 1.1f });
        head.Add(new RigidBody { IsKinematic = true });

        var hammer = block.Add(new HammerBlockEntity { Anchor = anchor.Transform, IsDestroyable = false });
        DeathCauseArt.Solid(block);
        var dust = block.AddEffect("Dust", _slamDust, new Vector3(PivotX - ArmLength, 0.3f, 0));
        hammer.Slammed += () => dust.Play();
        return hammer;
    }

    /// <summary>A pit across the road. A still bridge lies at <paramref name="progress"/>, from 0 on the left to 1.</summary>
    public static LavaBridgeEntity Lava(SceneObject parent, float z, bool slides = false, float progress = 0.5f)
    {
        var pit = parent.CreateChild("LavaPit", new Vector3(0, 0, z));
        pit.Layer = LayerNames.ObstacleNoBulletCollision;
        pit.AddModel("Rim", PitRim);
        pit.AddEffect("Bubbles", _bubbles, Vector3.Down * 0.12f, playOnEnable: true);
        return pit.Add(new LavaBridgeEntity
        {
            Bridge = pit.AddModel("Bridge", Bridge).Transform,
            LavaRenderer = pit.AddModel("Lava", LavaPool),
            Left = AddDeadlyPart(pit, -1),
            Right = AddDeadlyPart(pit, 1),
            IsBridgeStatic = !slides,
            Progress = progress,
        });
    }

    /// <summary>It grows from far beside the road, so that its inner end follows the bridge's edge at every scale.</summary>
    private static Transform AddDeadlyPart(SceneObject pit, int side)
    {
        // Whoever has one foot on the bridge is safe.
        const float leeway = 0.35f;
        // The box runs inwards from this origin by Travel, so at scale 1 its inner end is 2 + 0.35
        // from the pit's middle, which fits a centred bridge. For a bridge moved right by d, the
        // left part needs a scale of 1 + d / Travel and the right one 1 - d / Travel.
        var part = pit.CreateChild(side < 0 ? "Left" : "Right",
            Vector3.Right * side * (LavaBridgeEntity.Travel + BridgeWidth / 2 + leeway));
        part.Add(new BoxCollider
        {
            Center = new Vector3(-side * LavaBridgeEntity.Travel / 2, 0.4f, 0),
            Size = new Vector3(LavaBridgeEntity.Travel, 0.8f, PitLength - 1f),
        });
        part.Add(new RigidBody { IsKinematic = true });
        DeathCauseArt.Lava(part, pit);
        return part.Transform;
    }
}
