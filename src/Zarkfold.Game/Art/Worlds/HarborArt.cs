/*
 * Draws one harbour tile: a quay with stacked containers, a crane and warehouses on the left, and
 * the sea with ships on the right. The ships are a separate piece of scenery so that they can bob
 * while the quay stands still. Quay and Ships both build their cargo from the Container helper,
 * whose position is the middle of the container's foot. Stacks, decks and the crane rely on its
 * fixed size, so a change to that size has to be followed through in all of them.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A quay with containers and cranes on one side and ships on the other.</summary>
public static class HarborArt
{
    private static readonly Color Concrete = 0xB4BCC8, Sea = 0x1C8FB8, Hazard = 0xFFC928;
    private static readonly Color[] Containers = [0xE8503C, 0x2C86DC, 0xF5A623, 0x27B083, 0xEDEFF5, 0x8A5CD0];

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Quay", Quay);
        tile.AddScenery("Ships", Ships).Object.Add(new Swaying(new(0, 0.09f, 0), 4));
    }

    private static void Quay(MeshBuilder m, Rng rng)
    {
        m.Paving(rng, Concrete, -Stretch.RoadEdge, Stretch.RoadEdge, new(4, 4));
        m.Mirror(() => m.Strip(Hazard, 5.35f, 5.55f, 2).Kerb(2, Hazard, Iron));
        // Deck and sea meet in a straight seam at 7.1. The foam runs from 6.9 to 7.5 with a swing
        // of only 0.12, so it covers the seam along the whole tile.
        m.Strip(Concrete.Darker(0.2f), Stretch.RoadEdge, 7.1f).Strip(Sea, 7.1f, Stretch.Horizon).WavyStrip(0xA9E6F0, 6.9f, 7.5f, 0.12f, 1);
        m.Speckles(rng, [0x7FD4E8], 8, 34, 50, 0.7f, 4, 0.22f);
        foreach (var z in Stretch.Every(8))
            m.Shade(Iron).Lathe(new(6.75f, 0, z), 6, true, new(0.26f, 0), new(0.2f, 0.55f), new(0.38f, 0.62f), new(0, 0.8f));

        // From here to the end of the method everything is drawn on the left side, so the sea and
        // bollards have to come before it.
        using var left = m.LeftSide();
        m.Strip(0x8F98AC, Stretch.RoadEdge, Stretch.Horizon);
        foreach (var (i, z) in Stretch.Every(6).Index())
        {
            // Rows 2, 6, 10 and so on skip the column nearest the road, which breaks up the wall
            // of containers.
            for (var column = i % 4 == 2 ? 1 : 0; column < 3; column++)
            {
                // The height is drawn once per stack, then counted down to the ground, so no place
                // is left empty. Integer division adds a level only to column 2, at the back. The
                // step of 2.2 leaves a 0.04 gap above a container 2.16 high.
                for (var level = rng.Range(0, 2) + column / 2; level >= 0; level--)
                    Container(m, new(9 + column * 2.7f, level * 2.2f, z), rng.Pick(Containers));
            }
        }
        m.Crate(7.8f, -10.5f, 1.3f);
        m.Crate(9.2f, -9, 1.2f);
        // Rests on the first crate: the last argument lifts it by that crate's size, 1.3.
        m.Crate(7.9f, -10.4f, 0.9f, 1.3f);
        m.Barrel(7.3f, -8, Theme.Blue);
        m.Barrel(7.2f, 13, Theme.Red);
        Forklift(m, 8.5f, 15.5f);
        Crane(m, 12, 0);
        foreach (var z in Stretch.Every(24))
        {
            using (m.On(24, z))
                m.Shade(0xC9D6E6).Block(default, 12, 7, 18).GableRoof(7, 12, 18, 3, 0xC9D6E6, 0x3F78B8);
        }
    }

    private static void Ships(MeshBuilder m, Rng rng)
    {
        // The half turn puts the bridge, at local z = -8.4, at about 16.4 in the tile.
        using (m.On(12, 8, 180))
        {
            m.Hull(6.4f, 24, 1.9f, 0xD8433C, 0x5F7F8C);
            m.Shade(Color.White).Block(new(0, 1.9f, -8.4f), 4.6f, 3.6f, 3.6f).Block(new(0, 5.5f, -8.2f), 5.6f, 0.25f, 3.4f);
            // Only 0.06 wider and deeper than the bridge, so the window band shows on its faces
            // instead of sinking into them.
            m.Paint(0x33528F).Block(new(0, 4.4f, -8.4f), 4.66f, 0.6f, 3.66f);
            m.Paint(Hazard, Iron).Cylinder(new(0, 5.7f, -8.8f), 0.8f, 1.9f);
        }
        // The ship's scope has closed, so these are tile coordinates. The height of 1.9 is that of
        // the deck, and both z values stay clear of the bridge, which begins at 14.6.
        foreach (var z in (ReadOnlySpan<float>)[4.8f, 10.6f])
        {
            Container(m, new(10.8f, 1.9f, z), rng.Pick(Containers));
            Container(m, new(13.3f, 1.9f, z), rng.Pick(Containers));
        }
        using (m.On(9.8f, -14, -12))
        {
            m.Hull(2.7f, 6, 0.8f, 0x1F5FB0, Wood);
            m.Shade(Cream).Block(new(0, 0.8f, 0.3f), 1.6f, 1.5f, 2).Paint(Theme.Red).Block(new(0, 2.3f, 0.3f), 1.9f, 0.15f, 2.3f);
            m.Paint(Hazard, Iron).Cylinder(new(0, 0.8f, -1.3f), 0.32f, 2.3f, 6).Paint(0x33528F).Block(new(0, 1.6f, 0.3f), 1.64f, 0.45f, 2.04f);
        }
        m.Sailboat(20, -12, Theme.Green, 40);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(8.6f, -5), (14, -20)])
            m.Shade(Theme.Red).Cylinder(new(x, -0.1f, z), 0.6f, 0.45f, 7).Paint(Cream, Theme.Red).Cone(new(x, 0.35f, z), 0.4f, 1.4f, 5);
    }

    private static void Container(MeshBuilder m, Vector3 foot, Color color)
    {
        const float width = 2.4f, height = 2.16f, depth = 5.5f;
        using var place = m.At(foot);
        m.Shade(color).Block(default, width, height, depth).Paint(color.Darker(0.2f));
        // Equal lower and upper bounds give a single row of upright ribs: seven on the long wall
        // and three on the short one. They use the darker paint set just before.
        m.Walls(width, depth, wall => m.Bays(wall, 0.75f, 0.2f, 0.2f, 1, (x, y) => m.Pane(x, y, 0.2f, height - 0.4f)));
        using var flat = m.NoShadow();
        m.Paint(color.Lighter(0.22f));
        // Five light strips across the roof, raised by 0.02 so that they don't flicker against it.
        for (var z = -2f; z <= 2f; z++)
            m.Sheet(new(0, height + 0.02f, z), new(width - 0.4f, 0.4f));
    }

    private static void Crane(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Hazard).Mirror(() => m.Post(new(4.6f, 0, 0), 0.55f, 9).Strut(new(4.6f, 6.5f, 0), new(2.4f, 9, 0), 0.2f))
            .Block(new(0, 9, 0), 10.6f, 0.8f, 1.1f).Strut(new(-5, 9.8f, 0), new(0, 12, 0), 0.14f).Strut(new(5, 9.8f, 0), new(0, 12, 0), 0.14f)
            .Post(new(0, 9.8f, 0), 0.35f, 2.3f);
        m.Shade(Cream).Block(new(-2.4f, 7.9f, 0), 1.5f, 1.1f, 1.5f).Paint(Iron).Post(new(-2.4f, 6.9f, 0), 0.1f, 1);
        // Hangs from the cab: the container's top is at 6.96, just over the foot of the cable at
        // 6.9, and the cable ends at the cab's floor at 7.9.
        Container(m, new(-2.4f, 4.8f, 0), Containers[3]);
    }

    private static void Forklift(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z, 20);
        m.Shade(Theme.Orange).Block(new(0, 0.25f, 0), 1.3f, 0.8f, 1.8f).Block(new(0, 2, 0), 1.2f, 0.1f, 1.3f);
        m.Paint(Iron).Mirror(() => m.Post(new(0.45f, 0.2f, -0.95f), 0.14f, 2.3f).Post(new(0.5f, 1, 0.55f), 0.1f, 1));
        m.Wheels(0.72f, 0.32f, Iron, -0.55f, 0.55f);
        m.Crate(0, -1.6f, 1, 0.4f);
    }
}
