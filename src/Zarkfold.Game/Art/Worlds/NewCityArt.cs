/*
 * Builds a night street from three meshes per tile: a fixed avenue and two strings of cars that
 * slide along it. Both strings are drawn by Traffic; Travelling moves them in opposite directions
 * and wraps them after a tile's length. Avenue draws both sides through Mirror, and its shops,
 * towers and lamps stand at spacings that divide the tile's 48 units, so the rows go on evenly
 * into the next tile.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>Downtown by night: neon, lit windows, billboards and traffic.</summary>
public static class NewCityArt
{
    private static readonly Color[] Neons = [0xFF4FC8, 0x35F0FF, 0xFFE14D, 0x7CFF6B, 0xB57BFF];
    private static readonly Color[] Facades = [0x5548B0, 0x3F5CB8, 0x7A45A8, 0x3A3F8C];

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Avenue", Avenue);
        tile.AddScenery("Outbound", Traffic, new(7.5f, 0, 0)).Object.Add(new Travelling(7));
        var inbound = tile.AddScenery("Inbound", Traffic, new(-7.5f, 0, 0));
        // Cars are drawn with their noses towards +z, so the string that travels at -5 is turned
        // round. The turn doesn't affect Travelling, which sets the position in the parent's
        // space.
        inbound.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        inbound.Object.Add(new Travelling(-5));
    }

    private static void Avenue(MeshBuilder m, Rng rng)
    {
        m.Strip(0x5F66A6, -8.6f, 8.6f).Crossing(0xB9BFEE, 20);
        // Mirror runs its callback twice, so the counter gives one side Neons[0] and the other
        // Neons[1].
        var side = 0;
        m.Mirror(() =>
        {
            m.Strip(0x6C64AE, 8.6f, Stretch.Horizon).Dashes(0x9FA6E0, 2, 0.16f, 2, 4.8f);
            using (m.NoShadow())
                m.Glow(Neons[side++]).Block(new(6.1f, 0, 0), 0.2f, 0.16f, Stretch.Length);
            foreach (var z in Stretch.Every(8))
                Shop(m, rng, z);
            foreach (var z in Stretch.Every(12))
                Highrise(m, rng, z);
            foreach (var z in Stretch.Every(16))
                Lamp(m, z);
        });
    }

    private static void Traffic(MeshBuilder m, Rng rng)
    {
        m.Car(0, -15, 0xFFCE2E);
        m.Glow(Color.White).Block(new(0, 1.52f, -15.2f), 0.7f, 0.22f, 0.3f);
        m.Car(0, -2, 0x35D0E8);
        m.Car(0, 13, 0xFF5A8C);
    }

    private static void Lamp(MeshBuilder m, float z)
    {
        m.Paint(0xA9B0E8).Post(new(8.8f, 0, z), 0.16f, 4.4f).Block(new(8, 4.4f, z), 1.8f, 0.12f, 0.16f);
        m.Glow(0xFFF6C8).Block(new(7.3f, 4.3f, z), 0.8f, 0.26f, 0.4f);
        m.Spot(0x7676B4, 7.1f, z, 2.2f, 1, 1, 14).Spot(0x968FBE, 7.1f, z, 1.4f, 2, 1, 14);
    }

    private static void Shop(MeshBuilder m, Rng rng, float z)
    {
        const float width = 5.5f, depth = 6.8f;
        // A storey adds 1.8, the same as the row step in LitWindows, so taller shops gain whole
        // rows. Two storeys give 2 * 1.8 + 1.4 = 5, with windows from 3.2 to 3.7.
        var (height, neon, facade) = (rng.Range(2, 5) * 1.8f + 1.4f, rng.Pick(Neons), rng.Pick(Facades));
        using var place = m.On(12.3f, z);
        m.Shade(facade).Block(default, width, height, depth);
        m.Glow(neon).Block(new(0, height, 0), width + 0.2f, 0.18f, depth + 0.2f);
        m.Paint(facade.Darker(0.25f)).Sheet(new(0, height + 0.2f, 0), new(width - 0.2f, depth - 0.2f));
        m.Walls(width, depth, wall =>
        {
            m.Glow(Lamplight, neon.Lighter(0.4f)).Mirror(() => m.Pane(wall / 4, 0.3f, wall / 2 - 0.6f, 1.7f));
            m.Glow(neon).Pane(0, 2.3f, wall - 0.5f, 0.3f);
            LitWindows(m, rng, wall, 3.2f, height, 1.3f);
        });
        m.Front(width, () => m.Awning(2.3f, depth - 1, 0.8f, neon, facade));
        if (rng.Value < 0.55f)
            Billboard(m, rng, height + 0.2f);
        else
            m.Shade(0x8F96D0).Block(new(0, height, 1), 1.8f, 1f, 1.4f);

        // The shop's scope is still open, so this is relative to the shop. The sign is 1.05 wide
        // and ends at x = -2.775, just clear of the wall at -2.75.
        using var sign = m.On(-3.3f, -3.3f);
        m.Glow(rng.Pick(Neons)).Block(new(0, 3, 0.1f), 1.05f, 2.7f, 0.2f).Paint(0x241A54).Pane(0, 3.1f, 0.85f, 2.5f);
        for (var y = 3.55f; y < 5.4f; y += 0.8f)
            m.Glow(neon.Lighter(0.4f)).Polygon(-Vector3.UnitZ, new(-0.3f, y + 0.2f, -0.06f), new(0.3f, y + 0.2f, -0.06f), new(0, y - 0.25f, -0.06f));
    }

    private static void Billboard(MeshBuilder m, Rng rng, float y)
    {
        using var place = m.At(new(-0.4f, y, -1), new(0, 25, 0));
        m.Paint(Iron).Post(new(0, 0, 0.3f), 0.4f, 1f).Block(new(0, 0.7f, 0.12f), 4.4f, 2.6f, 0.24f);
        m.Glow(rng.Pick(Neons), Neons[4]).Pane(0, 0.85f, 4.1f, 2.3f);
        m.Glow(Color.White).Pane(0.9f, 2.2f, 1.7f, 0.36f, 2).Pane(0.65f, 1.5f, 1.2f, 0.3f, 2).Star(new(-1.1f, 2, -0.08f), 0.8f, 0.04f);
    }

    private static void Highrise(MeshBuilder m, Rng rng, float z)
    {
        var height = rng.Range(13f, 24f);
        // The tower is 8 wide, so its front lies between 16 and 20, behind the shops, which end at
        // 15.05.
        using var place = m.On(rng.Range(20f, 24f), z);
        using var flat = m.NoShadow();
        m.Shade(rng.Pick(Facades)).Post(default, 8, height);
        m.Walls(8, 8, wall => LitWindows(m, rng, wall, 6, height, 1.9f));
        m.Glow(rng.Pick(Neons)).Post(new(0, height, 0), 8.2f, 0.3f);
    }

    /// <summary>
    /// The second test draws a new number, so the shares multiply: 30% dark, 0.7 * 0.75 = 52.5%
    /// warm and the remaining 17.5% cool.
    /// </summary>
    private static void LitWindows(MeshBuilder m, Rng rng, float wall, float from, float height, float spacing) =>
        m.Bays(wall, spacing, from, height - 1.3f, 1.8f, (x, y) =>
            m.Glow(rng.Value < 0.3f ? 0x2C2A6E : rng.Value < 0.75f ? 0xFFE28A : 0x9FE8FF).Pane(x, y, spacing * 0.6f, 1f));
}
