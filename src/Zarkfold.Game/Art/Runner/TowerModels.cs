/*
 * Builds meshes for towers, belts and snow out of boxes, rods, lathed rings and sheets. Each
 * public mesh member hands Models.Mesh a key and a callback that draws on a mesh builder. Paint
 * and Tint set the colouring of the shapes that come after them, so moving a call can recolour its
 * neighbours. The shapes are laid out around x = 0 and z = 0 with the front at negative z. Towers
 * stand on height zero, while the icicles of Snow hang below it. Blocks and Wagon share one crown
 * through AddBattlements.
 */
namespace Zarkfold.Game.Art;

/// <summary>The towers' meshes. A level shows dozens, so each keeps to about 300 triangles.</summary>
internal static class TowerModels
{
    /// <summary>
    /// The second length of the fuse ends here and the spark is centred here, so both follow a
    /// change. The first length ends at its own fixed point.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.42f, 3.3f, 0);

    /// <summary>
    /// The distance from the middle line shifts the stripe along x and bends it into a chevron. At
    /// y = 0.5 the light band covers x from 0 to 0.3, at y = 0 it covers 0.5 to 0.8. Repeat wraps
    /// the sum at 1, so the pattern joins up with itself along x.
    /// </summary>
    public static readonly Texture BeltStripes = Texture.Paint(32, 32,
        place => Maths.Repeat(place.X + MathF.Abs(place.Y - 0.5f), 1f) < 0.3f ? 0x8D94BE : 0x3A3960);

    private static readonly Color _cream = 0xFFF6E6, _creamShade = 0xE3D5D0;
    private static readonly Color _stone = 0xE6DCC8, _stoneShade = 0xB0A39A;
    private static readonly Color _steel = 0x6A6F9E, _steelShade = 0x3A3960;

    public static Mesh Blocks => Models.Mesh("Tower/Blocks", m =>
    {
        m.Paint(_creamShade, _cream).Taper(default, new(2.2f, 2.1f), new(2.1f, 2f), 0.3f);
        m.Tint(0.88f, 1f).Box(new(0, 1.25f, 0), new(2f, 2.1f, 1.9f), 0.16f);
        AddBattlements(m);
    });

    public static Mesh Cage => Models.Mesh("Tower/Cage", m =>
    {
        m.Tint(0.88f, 1f).Box(new(0, 0.62f, 0), new(2.15f, 1.24f, 2f), 0.14f);
        m.Tint().Around(4, _ => m.Box(new(0.91f, 1.9f, 0.88f), new(0.32f, 1.5f, 0.32f)));
        // Walled in at the back and the sides, so that an empty cage reads as a block to shoot and never as a way through.
        m.Tint(0.74f, 0.86f).Box(new(0, 1.86f, 0.82f), new(1.6f, 1.24f, 0.16f))
            .Mirror(() => m.Box(new(0.86f, 1.86f, 0), new(0.16f, 1.24f, 1.5f)));
        // The base ends at 0.62 + 1.24 / 2 = 1.24. The floor lies 0.01 higher, since two faces at
        // the same height would flicker.
        m.Tint(0.62f).Sheet(new(0, 1.25f, 0), new(1.6f));
        // Bars close the front and the top, close enough to read as a wall, far enough apart to show who is inside.
        m.Paint(_cream);
        // The bars stand at x = -0.6, -0.3, 0, 0.3 and 0.6. At 0.09 thick they leave gaps of 0.21.
        for (var i = -2; i <= 2; i++)
            m.Box(new(i * 0.3f, 1.86f, -0.9f), new(0.09f, 1.24f, 0.09f));
        m.Mirror(() => m.Box(new(0.3f, 2.5f, 0), new(0.09f, 0.09f, 1.7f)));
        // The frame covers heights 2.4 to 2.6 and so swallows the tops of the front bars, which
        // end at 2.48.
        m.Box(new(0, 2.5f, -0.9f), new(1.7f, 0.2f, 0.2f)).Box(new(0, 2.5f, 0.9f), new(1.7f, 0.2f, 0.2f))
            .Mirror(() => m.Box(new(0.93f, 2.5f, 0), new(0.2f, 0.2f, 1.7f)));
    });

    public static Mesh Turret => Models.Mesh("Tower/Turret", m =>
    {
        m.Paint(_stoneShade, _stone).Rod(default, new(0, 0.4f, 0), 1.19f, 1.1f, 8, false);
        m.Tint(0.85f, 1f).Rod(new(0, 0.4f, 0), new(0, 2.1f, 0), 1.04f, 0.94f, 8, false);
        // The profile is in pairs of radius and height. It starts at 0.94, the radius at the top
        // of the shaft, and 0.05 below that top, so no gap shows. It flares to 1.17 and closes at
        // radius 0 to make the roof at 2.6.
        m.Paint(_stoneShade, _stone)
            .Lathe(new(0, 2.05f, 0), 8, false, new(0.94f, 0), new(1.17f, 0.25f), new(1.17f, 0.55f), new(0, 0.55f));
        m.Paint(_stone).Around(8, _ => m.Box(new(0, 2.74f, 0.96f), new(0.46f, 0.3f, 0.24f)));
    });

    public static Mesh Dungeon => Models.Mesh("Tower/Dungeon", m =>
    {
        m.Paint(_stoneShade, _stone).Rod(default, new(0, 0.25f, 0), 1.19f, 1.12f, 8, false);
        m.Tint(0.85f, 1f).Rod(new(0, 0.25f, 0), new(0, 1.25f, 0), 1.08f, 1.04f, 8, false);
        // A wall round the back and bars all round and over the top: empty, it still reads as a tower and not as a way through.
        m.Tint(0.72f, 0.86f);
        // Three panels, 60 degrees apart, form the back. At 0.72 from the middle such panels need
        // a width of about 0.83 to meet, so 0.86 makes them overlap slightly.
        foreach (var angle in (ReadOnlySpan<float>)[-60f, 0f, 60f])
        {
            using (m.At(default, new Vector3(0, angle, 0)))
                m.Box(new(0, 1.85f, 0.72f), new(0.86f, 1.2f, 0.16f));
        }
        m.Paint(_steelShade, _steel).Around(10, _ => m.Box(new(0, 1.85f, 0.93f), new(0.1f, 1.25f, 0.1f)))
            .Mirror(() => m.Box(new(0.3f, 2.45f, 0), new(0.1f, 0.1f, 1.8f)));
        // The profile ends where it began, which makes a ring with a hole of radius 0.85 and
        // leaves the bars overhead in view. Their ends reach a radius of about 0.95 and are buried
        // in the ring.
        m.Paint(_stoneShade, _stone)
            .Lathe(new(0, 2.4f, 0), 8, false, new(0.85f, 0), new(1.14f, 0), new(1.14f, 0.25f), new(0.85f, 0.25f), new(0.85f, 0));
    });

    public static Mesh Vault => Models.Mesh("Tower/Vault", m =>
    {
        m.Tint(0.88f, 1f).Box(new(0, 1.3f, 0), new(1.9f, 2.2f, 1.8f));
        m.Paint(_steelShade, _steel).Box(new(0, 0.2f, 0), new(2.2f, 0.4f, 2.1f), 0.1f)
            .Box(new(0, 2.4f, 0), new(2.2f, 0.4f, 2.1f), 0.12f);
        m.Around(4, _ => m.Box(new(0.92f, 1.3f, 0.88f), new(0.3f, 1.9f, 0.3f)));
        m.Tint().Rod(new(0, 2.6f, 0), new(0, 2.78f, 0), 0.82f, 0.66f, 8, false);
        m.Glow(0xFFFBE0).Disc(new(0, 2.79f, 0), 0.5f, 8);
    });

    public static Mesh Dynamite => Models.Mesh("Tower/Dynamite", m =>
    {
        m.Tint(0.85f, 1f).Cylinder(default, 0.4f, 2.75f, 6);
        // The outer sticks alternate in height: 2.45 for even i and 2.57 for odd. Both stay below
        // the middle stick at 2.75.
        m.Around(6, i => m.Cylinder(new(0.7f, 0, 0), 0.38f, 2.45f + i % 2 * 0.12f, 6));
        m.Paint(_steelShade).Cylinder(new(0, 1.25f, 0), 1.2f, 0.82f, 8, false);
        // The fuse starts inside the middle stick, and its second length starts 0.02 below the end
        // of the first, so that the bend has no gap.
        m.Paint(_cream).Rod(new(0, 2.7f, 0), new(0.1f, 3.15f, 0), 0.07f, sides: 4)
            .Rod(new(0.1f, 3.13f, 0), FuseTip, 0.07f, sides: 4);
        m.Glow(0xFFE45C).Ball(FuseTip, 0.16f, 4);
    });

    public static Mesh Wagon => Models.Mesh("Tower/Wagon", m =>
    {
        m.Paint(_steelShade, _steel).Mirror(() => m.Rod(new(0.62f, 0.42f, -1.05f), new(0.62f, 0.42f, 1.05f), 0.38f, sides: 8));
        // The hubs are 2.16 long against 2.1 for the wheels, so 0.03 shows at each end.
        m.Paint(Theme.Gold).Mirror(() => m.Box(new(0.62f, 0.42f, 0), new(0.22f, 0.22f, 2.16f)));
        // The body ends at 1.45 + 0.85 = 2.3, the same height as in Blocks. AddBattlements relies
        // on that.
        m.Tint(0.88f, 1f).Box(new(0, 1.45f, 0), new(2f, 1.7f, 1.9f), 0.16f);
        AddBattlements(m);
    });

    /// <summary>
    /// The length is part of the key, so that belts of different lengths do not share an entry.
    /// </summary>
    public static Mesh Belt(float length) => Models.Mesh(("Tower/Belt", length), m =>
    {
        using (m.NoShadow())
            m.Tint().Sheet(new(0, 0.06f, 0), new(length, 2.4f));
    });

    public static Mesh BeltRails(float length) => Models.Mesh(("Tower/BeltRails", length), m =>
    {
        // Half a turn gives the second rail. The inner edges lie at 1.28 - 0.09 = 1.19, just over
        // the edge of the 2.4 wide belt at 1.2.
        using (m.NoShadow())
            m.Paint(Theme.Gold).Around(2, _ => m.Box(new(0, 0.06f, 1.28f), new(length, 0.12f, 0.18f)));
    });

    public static Mesh Snow(bool isHeaped) => Models.Mesh(("Tower/Snow", isHeaped), m =>
    {
        m.Paint(0xD8ECFF, Color.White).Box(new(0, 0.06f, 0), new(2.28f, 0.26f, 2.2f), 0.12f);
        // Icicles along the front edge taper to a point, 0.4 long for even i and 0.62 for odd.
        // They hang below zero, so the mesh has to be placed at the height of the surface it
        // covers.
        for (var i = 0; i < 4; i++)
            m.Rod(new(i * 0.55f - 0.85f, 0, -1.04f), new(i * 0.55f - 0.85f, -0.4f - i % 2 * 0.22f, -1.04f), 0.13f, 0f, 4);
        if (!isHeaped)
            return;
        m.Ball(new(0, 0.5f, 0), 0.52f, 6).Ball(new(0, 1.15f, 0), 0.36f, 6);
        m.Paint(Theme.Orange).Rod(new(0, 1.13f, -0.28f), new(0, 1.1f, -0.7f), 0.08f, 0f, 4);
        m.Paint(Theme.Ink).Cylinder(new(0, 1.42f, 0), 0.24f, 0.3f, 6).Mirror(() => m.Box(new(0.13f, 1.27f, -0.28f), new(0.08f)));
    });

    /// <summary>
    /// Expects a body that ends at 2.3: the slab starts at 2.24 and hides the joint. Heights here
    /// are fixed, so a body of another height needs its own crown.
    /// </summary>
    private static void AddBattlements(MeshBuilder m)
    {
        m.Paint(_creamShade, _cream).Box(new(0, 2.42f, 0), new(2.2f, 0.36f, 2.1f), 0.08f);
        m.Tint(0.92f).Sheet(new(0, 2.61f, 0), new(1.6f, 1.5f));
        m.Paint(_cream).Around(4, _ => m.Taper(new(0.84f, 2.58f, 0.82f), new(0.46f), new(0.4f), 0.28f));
    }
}
