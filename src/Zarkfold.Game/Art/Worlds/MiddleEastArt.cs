/*
 * Draws a desert town as one merged mesh per tile. Build lays the road, then hands Mirror a
 * callback that runs once for each side and adds ground, kerb and hills before Quarter sets out
 * the buildings. Quarter draws inside a scope of its own, so the positions of its houses, minaret,
 * carpets and camel are relative to that. House and Minaret share Onion for their domes.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A desert town of domes and minarets, with a bazaar, an oasis and camels.</summary>
public static class MiddleEastArt
{
    private static readonly Color Sand = 0xF5C76E, Turquoise = 0x1FC4C4, Doorway = 0x6B3A4A;
    private static readonly Color[] Clays = [0xF6D6A4, 0xEDB07A, 0xFFF0D6, 0xE89A6A];

    public static void Build(SceneObject tile) => tile.AddScenery("Town", (m, rng) =>
    {
        m.Paving(rng, 0xF2DFC4, -5.2f, 5.2f, new(2.6f, 2));
        // Quarter is moved by this much: 0 in the first pass of the mirror, 21 in the second, so
        // the two sides don't face each other with the same house. It is read before it changes at
        // the callback's end.
        var shift = 0f;
        m.Mirror(() =>
        {
            m.Strip(0x1E8FB8, 5.2f, Stretch.RoadEdge).Strip(Sand, Stretch.RoadEdge, Stretch.Horizon);
            foreach (var z in Stretch.Every(1.2f))
                m.Spot(Cream, 5.6f, z, 0.3f, 2, 1.5f, 4);
            m.Kerb(8, Clays[2]);
            m.Speckles(rng, [Sand.Darker(0.07f), Sand.Lighter(0.25f)], 7.5f, 22, 16, 1.1f, 6, 0.25f);
            m.Hills(rng, 0xF2B658, 30, 7);
            using (m.On(0, shift))
                Quarter(m, rng);
            shift = 21;
        });
    });

    private static void Quarter(MeshBuilder m, Rng rng)
    {
        // The first house, at z = -20, lands on -30 here, or on -9 with the shift of 21. Either
        // way the row overruns the tile's 24 units at one end, and the neighbouring tile's row
        // overruns likewise and fills the gap left at the other.
        using var place = m.On(0, -10);
        House(m, rng, 11, -20, 4.2f, Turquoise);
        m.Stall(rng, 8, -14.5f, 0xE2403C);
        House(m, rng, 13, -12, 6.4f, null);
        Carpet(m, 7.7f, -10.5f, 0xC8324B);
        Minaret(m, 9, -6);
        m.Spot(0x8CCB52, 11, 1, 3.9f, 1, 1.25f, 12).Spot(0x35CFE0, 11, 1, 2.8f, 2, 1.25f, 12);
        Camel(m, 7.9f, 5.5f);
        House(m, rng, 11.2f, 12, 3.8f, null);
        Carpet(m, 7.4f, 16.5f, 0x5A45B8);
        House(m, rng, 14.5f, 20, 6, Theme.Gold);
        m.Stall(rng, 8.2f, 20.5f, 0x7A4FD6);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(7.6f, -2), (13.5f, 4), (14, -3), (7.4f, 23.5f)])
            m.Palm(rng, x, z, 1.1f);
        foreach (var z in (ReadOnlySpan<float>)[-17.5f, -8, 9.5f, 10.6f])
            m.Shade(z < 10 ? 0xD9683C : Turquoise).Lathe(new(7.2f, 0, z), 6, true, new(0.2f, 0), new(0.48f, 0.5f), new(0.2f, 1f), new(0, 0.9f));
    }

    private static void House(MeshBuilder m, Rng rng, float x, float z, float height, Color? dome)
    {
        const float side = 5.4f;
        var clay = rng.Pick(Clays);
        using var place = m.On(x, z);
        m.Shade(clay).Block(default, side, height, side);
        m.Paint(clay.Darker(0.12f)).Sheet(new(0, height + 0.02f, 0), new(side - 0.7f));
        m.Walls(side, side, wall =>
        {
            m.Paint(Turquoise).Pane(0, height - 0.6f, wall, 0.3f).Arch(0, 0, 1.7f, 2.6f);
            m.Paint(Doorway).Arch(0, 0, 1.2f, 2.25f, 2);
            // These arches keep the Doorway colour, as paint holds until it is set again. The rows
            // run from 3.6 to height - 1.8, an empty range for the houses of 3.8 and 4.2.
            m.Bays(wall, 1.7f, 3.6f, height - 1.8f, 2.2f, (u, y) => m.Arch(u, y, 0.7f, 1.3f));
            m.Mirror(() => m.Arch(1.75f, 1.2f, 0.65f, 1.2f));
            m.Bays(wall, 1.3f, height, height, 1, (u, y) => m.Paint(clay).Taper(new(u, y, 0.16f), new(0.7f, 0.3f), new(0, 0.3f), 0.5f));
        });
        if (dome is { } color)
            Onion(m, height, 2.1f, color);
        else
            m.Awning(height + 1.9f, 3.2f, 2.2f, rng.Pick(Brights), Cream);
        if (dome == null)
            m.Shade(clay).Block(new(0, height, 1.2f), 3.6f, 2.1f, 2.4f);
    }

    private static void Onion(MeshBuilder m, float y, float radius, Color color)
    {
        // The profile is drawn for a radius of one and scaled here: 2.1 gives a dome 1.62 * 2.1 =
        // 3.4 high. The spike starts at 1.5, inside the tip, so no gap shows.
        using var place = m.At(new(0, y, 0), default, radius);
        m.Paint(color.Darker(0.12f), color.Lighter(0.3f))
            .Lathe(default, 10, true, new(0.8f, 0), new(1, 0.42f), new(0.86f, 0.88f), new(0.4f, 1.28f), new(0, 1.62f));
        m.Paint(Theme.Gold).Cone(new(0, 1.5f, 0), 0.08f, 0.55f, 4);
    }

    private static void Minaret(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Clays[2]).Rod(default, new(0, 8.6f, 0), 1f, 0.62f, 8);
        // Both rings must stay wider than the tapering shaft, whose radius is about 0.74 at height
        // 5.8 and 0.89 at 2.4, or they vanish inside it.
        m.Shade(Turquoise).Rod(new(0, 5.8f, 0), new(0, 6.6f, 0), 0.8f, 1.25f, 8).Cylinder(new(0, 2.4f, 0), 0.95f, 0.4f);
        Onion(m, 8.6f, 0.95f, Theme.Gold);
    }

    private static void Carpet(MeshBuilder m, float x, float z, Color color) =>
        m.Patch(Theme.Gold, x, z, 1.9f, 3, 1).Patch(color, x, z, 1.6f, 2.7f).Spot(Cream, x, z, 0.5f, 3, 1.8f, 4);

    private static void Camel(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z, 150);
        m.Shade(0xC98A48).Ball(new(0, 1.6f, 0), new Vector3(0.55f, 0.55f, 1.1f), 6)
            .Rod(new(0, 1.5f, 0.9f), new(0, 2.7f, 1.45f), 0.28f, 0.17f, 5).Ball(new(0, 2.75f, 1.65f), new Vector3(0.24f, 0.24f, 0.48f), 5)
            .Mirror(() => m.Strut(new(0.3f, 0, 0.7f), new(0.28f, 1.5f, 0.6f), 0.15f).Strut(new(0.3f, 0, -0.75f), new(0.28f, 1.5f, -0.6f), 0.15f));
        m.Shade(0xD8344B).Dome(new(0, 1.7f, -0.05f), new(0.62f, 0.85f, 0.62f), 6);
    }
}
