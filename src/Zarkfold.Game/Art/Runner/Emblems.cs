/*
 * Draws the mesh of each power-up's sign from a table that maps its name to a drawing action,
 * which Of passes to Models.Mesh. The builder keeps its colour until the next Paint or Glow, and a
 * placement made with At holds until its scope ends, so the order of calls inside a drawing
 * matters. Round, Bolt and Chevrons set their own colours, while Drop and Gear use whatever the
 * caller has set just before.
 */
namespace Zarkfold.Game.Art;

/// <summary>The sign of each power-up, by its name: upright, about 1.5 tall, and good as an icon and as a projectile.</summary>
internal static class Emblems
{
    private static readonly Color _steel = 0xB9C6E8, _steelShade = 0x6A6F9E, _brass = 0xFFD04A, _brassShade = 0xE8961C;

    private static readonly Dictionary<string, Action<MeshBuilder>> _drawings = new()
    {
        ["ArmorPiercing"] = m =>
        {
            using var tilt = m.At(default, new(0, 0, -40));
            m.Paint(_steelShade, _steel)
                .Mirror(() => m.Prism(default, 0.4f, new(0.2f, -0.2f), new(0.8f, -0.35f), new(0.8f, 0), new(0.34f, 0.3f)));
            Round(m, default, 1.15f, 0x4FE0FF);
        },
        ["LaserPower"] = m =>
        {
            using var tilt = m.At(default, new(0, 0, -40));
            m.Paint(_steelShade, _steel).Rod(new(0, -0.9f, 0), new(0, -0.3f, 0), 0.34f, 0.26f, 8)
                .Ring(new(0, -0.3f, 0), 0.3f, 0.09f);
            m.Glow(0xFF2E63).Cylinder(new(0, -0.3f, 0), 0.15f, 0.9f).Star(new(0, 0.6f, 0), 0.52f, 0.3f, 6);
            // The white star is smaller across than the red one (0.27 against 0.52) but thicker
            // (0.36 against 0.3), so it shows through as a bright core.
            m.Glow(Color.White).Star(new(0, 0.6f, 0), 0.27f, 0.36f, 6);
        },
        ["SpreadShot"] = m =>
        {
            for (var side = -1; side <= 1; side++)
            {
                // Each round stands 1 above a shared pivot at -0.85 and is turned with it by -34,
                // 0 or 34 degrees. The middle one ends up at a height of 0.15, the outer ones
                // about 0.56 to the side and at -0.02.
                using (m.At(new(0, -0.85f, 0), new(0, 0, side * 34)))
                    Round(m, new(0, 1f, 0), 0.7f, Theme.Green);
            }
        },
        ["FireBall"] = m =>
        {
            Drop(m.Glow(0xFF7A1F, 0xFF2E2E), default, 1f);
            m.Mirror(() => m.Rod(new(0.3f, -0.2f, 0), new(0.55f, 0.5f, 0), 0.24f, 0f));
            // The inner drop is drawn in front and again behind. Its widest radius is 0.56 * 0.6,
            // about 0.34, so from 0.32 off the middle it reaches 0.66 and breaks through the outer
            // drop's 0.56.
            m.Glow(0xFFF38A, 0xFFB020).Around(2, _ => Drop(m, new(0, -0.14f, -0.32f), 0.6f));
        },
        ["LightningBolt"] = m => Bolt(m, default, 1f),
        ["ShadowBolt"] = m =>
        {
            m.Glow(0x2B1466, 0x8A3DFF).Ball(default, 0.55f, 14);
            using (m.At(default, new(-24, 0, 25)))
                m.Glow(0xFF7AF0).Ring(default, 0.76f, 0.08f, 18);
        },
        ["Bazooka"] = m =>
        {
            m.Paint(0xD5DAF0, Color.White).Cylinder(new(0, -0.55f, 0), 0.3f, 0.85f);
            m.Paint(Theme.Red).Lathe(new(0, 0.3f, 0), 8, true, new(0.31f, 0), new(0.22f, 0.32f), new(0, 0.6f));
            m.Around(4,
                _ => m.Prism(default, 0.08f, new(0.25f, -0.05f), new(0.6f, -0.45f), new(0.6f, -0.75f), new(0.25f, -0.5f)));
            m.Glow(0xFF7A1F, 0xFFE45C).Rod(new(0, -0.55f, 0), new(0, -1f, 0), 0.2f, 0f);
        },
        ["GrenadeLauncher"] = m =>
        {
            m.Paint(0x2F8A34, 0x7FD64A).Ball(new(0, -0.15f, 0), new Vector3(0.52f, 0.62f, 0.52f), 8, smooth: false);
            m.Paint(0x22602E).Ring(new(0, 0.02f, 0), 0.48f, 0.04f, 8).Ring(new(0, -0.33f, 0), 0.48f, 0.04f, 8);
            m.Paint(_steelShade, _steel).Cylinder(new(0, 0.4f, 0), 0.2f, 0.3f, 6)
                .Rod(new(0.1f, 0.68f, 0), new(0.62f, 0.1f, 0), 0.08f, sides: 4);
            using (m.At(new(-0.36f, 0.6f, 0), new(90, 0, 0)))
                m.Paint(_brass).Ring(default, 0.18f, 0.05f, 8, 3);
        },
        ["LiquidBolt"] = m =>
        {
            Drop(m.Glow(0x1470F0, 0x6FDCFF), default, 1f);
            m.Glow(Color.White).Ball(new(-0.22f, -0.08f, -0.43f), new Vector3(0.09f, 0.15f, 0.06f), 6);
        },
        ["SnowBall"] = m =>
        {
            m.Glow(0xA8D4FF, Color.White).Ball(default, 0.68f, 14);
            // Three bars through the middle, 60 degrees apart, make six arms. They reach 0.68
            // deep, as the ball does at its middle, but at an arm's end, 0.36 out, the ball is
            // only 0.58 deep, so the arms stand out by 0.1.
            for (var i = 0; i < 3; i++)
            {
                using (m.At(default, new(0, 0, i * 60)))
                    m.Glow(0x4AA8FF).Box(default, new(0.1f, 0.72f, 1.36f));
            }
        },
        ["IcicleBolt"] = m =>
        {
            m.Paint(0x35B8F0, 0xEFFFFF).Lathe(default, 5, false, new(0, -0.85f), new(0.34f, -0.4f), new(0, 0.95f));
            m.Mirror(() => m.Rod(new(0.14f, -0.58f, 0), new(0.62f, 0.2f, 0), 0.19f, 0f, 4, false));
        },
        ["HeavyRounds"] = m => Round(m, default, 1f, Theme.Orange),
        ["MagnumRounds"] = m =>
        {
            m.Mirror(() => Round(m, new(0.5f, -0.15f, 0.1f), 0.8f, Theme.Red));
            Round(m, default, 1.05f, Theme.Red);
        },
        ["QuickTrigger"] = m => Chevrons(m, 1, Theme.Green),
        ["RapidFeed"] = m => Chevrons(m, 2, Theme.Teal),
        ["BulletStorm"] = m => Chevrons(m, 3, Theme.Purple),
        ["TuneUp"] = m => Gear(m.Paint(_steelShade, _steel)),
        ["Overdrive"] = m => Bolt(Gear(m.Paint(0xD42A48, Theme.Red)), new(0, 0, -0.3f), 0.85f),
    };

    /// <summary>
    /// A dictionary promises no order, so callers should not rely on one.
    /// </summary>
    public static IEnumerable<string> Names => _drawings.Keys;

    /// <summary>
    /// An unknown name throws a KeyNotFoundException. The name is part of the key, so that signs do
    /// not share a mesh.
    /// </summary>
    public static Mesh Of(string name) => Models.Mesh(("Emblem", name), _drawings[name]);

    /// <summary>
    /// At scale 1 it spans -0.75 to 0.79: rim, case up to 0.13, then the tip, whose foot of 0.26
    /// fits inside the case's 0.27.
    /// </summary>
    private static void Round(MeshBuilder m, Vector3 middle, float scale, Color tip)
    {
        using var place = m.At(middle, default, scale);
        m.Paint(_brassShade, _brass).Cylinder(new(0, -0.62f, 0), 0.27f, 0.75f).Cylinder(new(0, -0.75f, 0), 0.32f, 0.13f);
        m.Paint(tip, tip.Lighter(0.3f)).Lathe(new(0, 0.13f, 0), 8, true, new(0.26f, 0), new(0.2f, 0.34f), new(0, 0.66f));
    }

    private static void Drop(MeshBuilder m, Vector3 middle, float scale)
    {
        using var place = m.At(middle, default, scale);
        m.Lathe(default, 10, true, new(0, -0.75f), new(0.38f, -0.62f), new(0.56f, -0.25f), new(0.42f, 0.15f), new(0, 0.88f));
    }

    /// <summary>
    /// Two blades, the second nearly the first after a half turn. They overlap between -0.14 and
    /// 0.16, which joins them into one zigzag.
    /// </summary>
    private static void Bolt(MeshBuilder m, Vector3 middle, float scale)
    {
        using var place = m.At(middle, default, scale);
        m.Glow(0xFFD52E, 0xFFF7B8).Prism(default, 0.24f, new(-0.52f, -0.14f), new(0.32f, 0.92f), new(0.1f, -0.14f));
        m.Glow(0xFFA412, 0xFFD52E).Prism(default, 0.24f, new(0.52f, 0.16f), new(-0.32f, -0.92f), new(-0.1f, 0.16f));
    }

    private static void Chevrons(MeshBuilder m, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the stack on the origin: one chevron sits at 0, two at -0.25 and 0.25, three
            // at -0.5, 0 and 0.5. An arm is 0.36 tall, so a gap of 0.14 remains.
            var middle = Vector3.Up * (i - (count - 1) / 2f) * 0.5f;
            m.Glow(color, color.Lighter(0.45f))
                .Mirror(() => m.Prism(middle, 0.3f, new(0, 0.42f), new(0.66f, -0.04f), new(0.66f, -0.4f), new(0, 0.06f)));
        }
    }

    private static MeshBuilder Gear(MeshBuilder m)
    {
        // Turns the lathe's upright axis towards the viewer. The scope ends on return, so what the
        // caller draws next with the returned builder is not turned.
        using var upright = m.At(default, new(90, 0, 0));
        // The profile returns to its first point to close the ring. The teeth start at 0.52,
        // inside the rim's 0.6, so no gap shows.
        return m.Lathe(default, 12, false, new(0.26f, -0.15f), new(0.6f, -0.15f), new(0.6f, 0.15f), new(0.26f, 0.15f),
            new(0.26f, -0.15f))
            .Around(8, _ => m.Box(new(0, 0, 0.66f), new(0.26f, 0.29f, 0.28f)));
    }
}
