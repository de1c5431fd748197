/*
 * Draws a temple garden as one merged mesh per tile. The mirrored callback puts moss, kerb,
 * lanterns and blossom trees on both sides; then each side gets its own scenery, Stream on the
 * right and Temple on the left. Temple runs inside LeftSide, which flips x, so it is written with
 * positive x like the rest. CherryTree serves both.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A temple garden in blossom, with a stream, red bridges and stone lanterns.</summary>
public static class SakuraArt
{
    private static readonly Color Moss = 0x96D873, Vermilion = 0xF0452F, Granite = 0xB9B8CC, Slate = 0x4C5680;
    private static readonly Color[] Blossoms = [0xFFA3C8, 0xFFC2DC, 0xFF8AB8];

    public static void Build(SceneObject tile) => tile.AddScenery("Garden", (m, rng) =>
    {
        m.Paving(rng, 0xCFC8D6, -Stretch.RoadEdge, Stretch.RoadEdge, new(3, 2), 0.09f);
        m.Speckles(rng, Blossoms, -12, 12, 190, 0.15f, 4, 1.4f);
        m.Mirror(() =>
        {
            m.Strip(Moss, Stretch.RoadEdge, Stretch.Horizon).Kerb(6, Granite);
            foreach (var z in Stretch.Every(16, 2))
                StoneLantern(m, 6.95f, z);
            foreach (var z in Stretch.Every(9.6f))
                m.Tree(rng, rng.Range(15.5f, 20f), z, rng.Pick(Blossoms), 1.7f);
        });
        Stream(m, rng);
        using (m.LeftSide())
            Temple(m, rng);
    });

    private static void Stream(MeshBuilder m, Rng rng)
    {
        m.WavyStrip(0xE9E2CF, 8.1f, 12.3f, 0.7f, 1);
        m.WavyStrip(0x58C8EC, 8.4f, 12, 0.7f, 2);
        m.Speckles(rng, [0x3FAF5A], 9.3f, 11.2f, 10, 0.38f, 6);
        m.Speckles(rng, [Theme.Orange, Cream], 9.3f, 11.2f, 12, 0.17f, 4, 2.8f);
        Bridge(m, 0);
        foreach (var z in (ReadOnlySpan<float>)[-18, -7, 7, 21])
        {
            // `and` binds tighter than `or`, so -18 and 7 get the near bank at 7.9, while -7 and
            // 21 get the far one at 13: the trees alternate.
            CherryTree(m, rng, z is > 0 and < 10 or < -10 ? 7.9f : 13, z);
            m.Boulder(rng, 7.7f, z + 3, Granite, 0.6f);
        }
        m.Hills(rng, 0x7FCB7A, 33, 9);
    }

    private static void Temple(MeshBuilder m, Rng rng)
    {
        m.Pagoda(12, 14, 3, Cream, Slate, Vermilion);
        for (var i = 0; i < 3; i++)
            Torii(m, 9.6f, -15 + i * 2.6f);
        m.Patch(0xEFE6D2, 9.6f, -12.5f, 2.2f, 10, 1);
        foreach (var z in (ReadOnlySpan<float>)[-21, -3, 6])
        {
            CherryTree(m, rng, 8.8f, z);
            m.Bush(rng, 7.4f, z + 2.5f, 0xF0609C, 0.6f);
        }
        m.Parasol(8.2f, 21, Vermilion);
        m.Bamboo(rng, 13, -7);
        using (m.NoShadow())
        {
            // The slope and the snow must share radius 6.5 and nine sides where they meet at
            // height 15. The foot's radius of 22 stays within half a tile, so twins on
            // neighbouring tiles don't run into each other.
            m.Paint(0x7C9CD0, 0x9DB0E6).Rod(new(44, 0, 0), new(44, 15, 0), 22, 6.5f, 9, smooth: false);
            m.Paint(Color.White).Rod(new(44, 15, 0), new(44, 20, 0), 6.5f, 1.8f, 9, smooth: false);
        }
    }

    private static void CherryTree(MeshBuilder m, Rng rng, float x, float z)
    {
        // Drawn before the scope opens, so the spot keeps its size whatever turn and scale the
        // tree draws.
        m.Spot(Blossoms[1], x, z, 1.5f, 1);
        using var place = m.On(x, z, rng.Range(0f, 360f), rng.Range(0.95f, 1.15f));
        m.Shade(0x6E4046).Rod(default, new(0.2f, 1.9f, 0), 0.32f, 0.22f, 5);
        m.Paint(Blossoms[0], 0xFFE3EF).Ball(new(0, 4.3f, 0), new Vector3(1.35f, 1f, 1.35f), 7, smooth: false);
        m.Around(4, i =>
        {
            m.Paint(0x6E4046).Rod(new(0.1f, 1.7f, 0), new(0, 3.1f, 1.1f), 0.17f, 0f, 3);
            m.Paint(0xF878AC, Blossoms[i % 2].Lighter(0.25f))
                .Ball(new(0, 3.3f + i % 2 * 0.3f, 1.2f), new Vector3(1.1f, 0.85f, 1.1f), 6, smooth: false);
        });
    }

    private static void Torii(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Vermilion).Mirror(() => m.Rod(new(1.5f, 0, 0), new(1.35f, 4, 0), 0.22f, sides: 5)).Block(new(0, 3, 0), 3.7f, 0.28f, 0.2f)
            .Taper(new(0, 3.8f, 0), new(3.9f, 0.4f), new(4.4f, 0.45f), 0.3f);
        m.Paint(Iron).Taper(new(0, 4.1f, 0), new(4.4f, 0.55f), new(4.9f, 0.55f), 0.2f);
    }

    private static void StoneLantern(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Granite).Taper(default, new(0.7f), new(0.3f), 1f).Block(new(0, 1, 0), 0.75f, 0.14f, 0.75f)
            .Taper(new(0, 1.6f, 0), new(1.05f), new(0.12f), 0.45f);
        m.Glow(Lamplight).Post(new(0, 1.14f, 0), 0.46f, 0.46f);
    }

    private static void Bridge(MeshBuilder m, float z)
    {
        for (var angle = -32f; angle <= 32f; angle += 16f)
        {
            // Each plank is turned about a point 3.1 below the ground and drawn 4 above it, which
            // makes an arch of five: the crown at 0.9, the ends at 4 * cos 32 - 3.1 = 0.29, about
            // 2.1 to either side, on the two banks.
            using var plank = m.At(new(10.2f, -3.1f, z), new(0, 0, angle));
            // At the upper face, 4.08 from the centre, 16 degrees take up about 1.15, so a length
            // of 1.16 closes the joints. The rails lie further out and need 1.36.
            m.Paint(Wood).Box(new(0, 4, 0), new(1.16f, 0.16f, 2));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                m.Paint(Vermilion).Box(new(0, 4.75f, side), new(1.36f, 0.14f, 0.14f)).Post(new(0, 3.9f, side), 0.16f, 1.1f);
        }
    }
}
