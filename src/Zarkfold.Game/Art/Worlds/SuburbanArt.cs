/*
 * Draws the whole street as one mesh. The road is laid once, then a mirrored action adds the
 * pavement, lawn, plots, pines and hills of each side. Plot moves the origin along the road and
 * places a house, fence and garden there, and House moves it again, so their coordinates are
 * relative to the plot or the house.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>Bungalows behind picket fences, with lawns, pools and cars in the drives.</summary>
public static class SuburbanArt
{
    private static readonly Color Lawn = 0x7DD650, Concrete = 0xE4E0DA;
    private static readonly Color[] Sidings = [0xFFF0B0, 0xAEE0FF, 0xFFC8CE, 0xFFFFFF, 0xC9F0CE];
    private static readonly Color[] Roofs = [0x5671B8, 0xD9584A, 0x6E6A8C, 0x2F9E96];

    public static void Build(SceneObject tile) => tile.AddScenery("Street", (m, rng) =>
    {
        m.Strip(0x7C819E, -Stretch.RoadEdge, Stretch.RoadEdge).Dashes(0xFFD84D, 0, 0.24f, 2.2f, 4);
        m.Spot(0x676B8A, 2.6f, 9, 0.65f).Spot(0x8C91AD, 2.6f, 9, 0.48f, 3);
        // Changed at the end of the mirrored action, after the plots have used it, so the first
        // side starts at 0 and the other at 7.
        var shift = 0f;
        m.Mirror(() =>
        {
            m.Strip(Cream, 5.5f, 5.66f, 2).Strip(Lawn, 7.1f, Stretch.Horizon).Paving(rng, Concrete, Stretch.RoadEdge, 7.1f, new(2, 2));
            m.Dashes(Lawn.Lighter(0.13f), 15.1f, 16, 2, 4, 1);
            m.Speckles(rng, [Color.White, 0xFFE45C], 7.6f, 14, 30, 0.13f);
            foreach (var (i, z) in Stretch.Every(16, shift).Index())
                Plot(m, rng, z, hasPool: i == 1);
            foreach (var z in Stretch.Every(9.6f))
                m.Pine(rng, rng.Range(18f, 22f), z, 0x2FA35A, 1.7f);
            m.Hills(rng, 0x6BC957, 34, 9);
            shift = 7;
        });
    });

    private static void Plot(MeshBuilder m, Rng rng, float z, bool hasPool)
    {
        using var place = m.On(0, z);
        House(m, rng);
        // Ends at 2.5, which leaves the drive open; that begins at 4.8 - 1.5 = 3.3.
        Fence(m, -7.5f, 2.5f);
        m.FlowerBed(rng, 8.3f, -2.5f, 3, rng.Pick(Brights));
        m.Tree(rng, 8.7f, -6.8f, rng.Pick<Color>([Plants.Leaf, 0x9AD63C, 0x36B060]));
        m.Paint(Wood).Post(new(6.9f, 0, 2.4f), 0.12f, 1.1f).Shade(rng.Pick(Brights)).Block(new(6.9f, 1.1f, 2.4f), 0.65f, 0.36f, 0.36f);
        // Pool and drive cover much the same ground, z 3.2 to 7.2 and 3.3 to 6.3, so a plot gets
        // one or the other.
        if (hasPool)
        {
            m.Patch(Cream, 10.4f, 5.2f, 5.6f, 4f).Patch(0x3CCBF5, 10.4f, 5.2f, 4.8f, 3.2f, 3);
            m.Shade(Theme.Pink).Ring(new(9.3f, 0.12f, 5), 0.45f, 0.2f, 8);
            m.Parasol(13.6f, 4.5f, Theme.Orange);
            return;
        }
        m.Patch(Concrete, 10.6f, 4.8f, 7, 3);
        m.Car(9.4f, 4.8f, rng.Pick(Brights), 90);
        m.Bush(rng, 7.9f, 7.2f, Plants.Leaf);
    }

    private static void House(MeshBuilder m, Rng rng)
    {
        const float width = 5.4f, depth = 6.4f;
        var (siding, roof, height) = (rng.Pick(Sidings), rng.Pick(Roofs), rng.Value < 0.4f ? 5f : 3f);
        using var place = m.On(12.4f, -1);
        m.Shade(siding).Block(default, width, height, depth).GableRoof(height, width, depth, 2, siding, roof);
        m.Shade(0xC46A50).Post(new(0.9f, height, 1.6f), 0.8f, 2.6f);
        // The last window row may be no higher than height - 1.5: a house of 3 gets one row at
        // 1.1, a house of 5 also gets one at 3.3.
        m.Walls(width, depth, wall => m.Bays(wall, wall / 2.05f, 1.1f, height - 1.5f, 2.2f, (x, y) =>
        {
            m.Paint(roof).Pane(x, y, 1.9f, 1.1f);
            m.Paint(Color.White).Pane(x, y - 0.1f, 1.2f, 1.3f, 2).Paint(0x3D6FB8, 0x9ADCFF).Pane(x, y, 1f, 1.1f, 3);
        }));
        using var porch = m.On(-width / 2 - 0.5f, 0, 90);
        m.Shade(Cream).Block(default, 1.5f, 2.3f, 1f).GableRoof(2.3f, 1.5f, 1.2f, 0.7f, Cream, roof);
        // The porch is 1 deep about its origin, so -0.5 is its front face, turned to the road by
        // the 90 degrees above.
        using (m.On(0, -0.5f))
            m.Paint(rng.Pick(Brights)).Pane(0, 0, 0.95f, 1.95f);
    }

    private static void Fence(MeshBuilder m, float from, float to)
    {
        m.Paint(Cream).Box(new(7.4f, 0.5f, (from + to) / 2), new(0.06f, 0.12f, to - from));
        // The step of 0.625 is exact in binary, so the loop reaches the end itself: 10 / 0.625
        // gives 16 gaps and 17 pickets.
        for (var z = from; z <= to; z += 0.625f)
            m.Paint(Cream, Color.White).Taper(new(7.35f, 0, z), new(0.14f, 0.34f), new(0, 0.2f), 1f);
    }
}
