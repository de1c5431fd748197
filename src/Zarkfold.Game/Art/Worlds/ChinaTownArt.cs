/*
 * Draws one tile of a shopping street, with the buildings and lanterns as one piece of scenery and
 * the dragon as another, so that only the dragon sways. Street describes a single side inside a
 * Mirror callback and divides it into plots, each filled by Shop or Yard. Colours and small
 * offsets come from the random generator passed down through the helpers, so an extra draw in one
 * of them changes what is picked after it.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A street of shops at sundown, hung with lanterns, where a festival dragon dances.</summary>
public static class ChinaTownArt
{
    private static readonly Color Lacquer = 0xDC3232, Gilt = 0xFFC53D, Jade = 0x1FA58A;
    private static readonly Color[] Plasters = [0xFFEBCB, 0xE8493C, 0xF7C873];
    private static readonly Color[] Roofs = [Jade, 0x3D5A8C, 0xF09A2A];

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Street", Street);
        tile.AddScenery("Dragon", Dragon).Object.Add(new Swaying(new(0, 0.2f, 0.3f), 1.8f));
    }

    private static void Street(MeshBuilder m, Rng rng)
    {
        m.Paving(rng, 0x9CA3C0, -5.4f, 5.4f, new(2.7f, 1.5f));
        // The index of the plot that gets a pagoda instead of a shop. The callback reads this
        // captured variable and sets it to 1 as its last step, so the first side has its yard at
        // plot 4 and the other at plot 1; resetting it earlier would make the sides match.
        var yard = 4;
        m.Mirror(() =>
        {
            m.Strip(Lacquer.Darker(0.1f), 5.4f, Stretch.RoadEdge).Strip(0xD8B592, Stretch.RoadEdge, Stretch.Horizon).Dashes(Gilt, 5.7f, 0.2f, 1.2f, 2);
            foreach (var (i, z) in Stretch.Every(9.6f).Index())
            {
                if (i == yard)
                    Yard(m, rng, z);
                else
                    Shop(m, rng, z);
            }
            foreach (var z in Stretch.Every(12))
                LanternLine(m, z);
            m.Stall(rng, 7.9f, -4.8f, Lacquer);
            m.Bamboo(rng, 8.6f, 4.8f);
            using (m.NoShadow())
            {
                foreach (var z in Stretch.Every(16))
                    m.Paint(0x7A6A9C, 0x6FB58C).Dome(new(rng.Range(24f, 32f), 0, z), new(6, rng.Range(14f, 22f), 7), 7, smooth: false);
            }
            yard = 1;
        });
    }

    private static void Yard(MeshBuilder m, Rng rng, float z)
    {
        m.Pagoda(12, z + 0.5f, 4, Lacquer, Jade, Gilt);
        m.Bamboo(rng, 8.4f, z - 3.5f);
    }

    private static void Shop(MeshBuilder m, Rng rng, float z)
    {
        const float width = 4.6f, depth = 6.2f;
        var (plaster, roof) = (rng.Pick(Plasters), rng.Pick(Roofs));
        using var place = m.On(11.2f, z);
        m.Shade(plaster).Block(default, width, 5.4f, depth);
        m.Walls(width, depth, wall =>
        {
            // The corner posts are 0.4 wide and centred 0.2 in from the wall's end, so their outer
            // edges meet the corner. Layer 2 keeps them in front of the foot band.
            m.Paint(Lacquer.Darker(0.25f)).Pane(0, 0, wall, 0.5f).Mirror(() => m.Pane(wall / 2 - 0.2f, 0, 0.4f, 5.4f, 2));
            // Rows at 0.7 and 3.7 give two storeys. The 6.2 wall gets four windows a row and the
            // 4.6 wall three.
            m.Bays(wall, 1.5f, 0.7f, 3.7f, 3f, (x, y) =>
            {
                m.Glow(0xFFB44D, Lamplight).Pane(x, y, 1f, 1.25f);
                m.Paint(0x7A2A2A).Pane(x, y, 0.1f, 1.25f, 2).Pane(x, y + 0.6f, 1f, 0.1f, 2);
            });
        });
        // A skirt roof between the storeys: it stands out 0.8 on each side and narrows to the wall
        // above.
        m.Shade(roof).Taper(new(0, 2.6f, 0), new(width + 1.6f, depth + 1.6f), new(width, depth), 0.6f);
        m.SweptRoof(5.4f, width, depth, 2.1f, roof, Gilt);

        // Placed within the shop's frame, so the sign stands at x = 7.9 in the tile, out in front
        // of the shop and just past its side wall, which ends at 3.1.
        using var sign = m.On(-3.3f, -3.3f);
        m.Paint(Gilt).Block(new(0, 2.4f, 0.06f), 1f, 2.7f, 0.1f);
        m.Glow(rng.Pick<Color>([Lacquer, Jade, 0x6A3FC8])).Pane(0, 2.5f, 0.8f, 2.5f);
        // Runs for y = 2.7, 3.5 and 4.3, giving three rough characters whose strokes are shifted
        // at random.
        for (var y = 2.7f; y < 4.8f; y += 0.8f)
            m.Glow(Lamplight).Pane(0, y + rng.Range(0.1f, 0.4f), 0.5f, 0.1f, 2).Pane(rng.Range(-0.15f, 0.15f), y, 0.1f, 0.55f, 2).Pane(0, y, 0.36f, 0.08f, 2);
    }

    private static void LanternLine(MeshBuilder m, float z)
    {
        using var place = m.On(6.6f, z);
        m.Shade(Lacquer).Post(default, 0.24f, 4.2f);
        m.Paint(Gilt).Taper(new(0, 4.2f, 0), new(0.5f), default, 0.4f);
        using var flat = m.NoShadow();
        // The wire is 12 long and centred 6 ahead, so it runs from this post to the next one. That
        // length has to equal the spacing at which Street calls this method.
        m.Paint(Iron).Box(new(0, 4.05f, 6), new(0.04f, 0.04f, 12));
        // Lanterns hang at 2.4, 4.8, 7.2 and 9.6; stopping before 11 keeps one off the next post.
        for (var along = 2.4f; along < 11f; along += 2.4f)
        {
            m.Glow(0xE81E2C, 0xFF7A45).Ball(new(0, 3.6f, along), new Vector3(0.46f, 0.38f, 0.46f), 6);
            m.Glow(Gilt).Disc(new(0, 3.99f, along), 0.19f, 5).Rod(new(0, 3.25f, along), new(0, 2.75f, along), 0.1f, 0f, 3);
        }
    }

    private static void Dragon(MeshBuilder m, Rng rng)
    {
        // Starts at 1 because joint 0 is the head, drawn below. The balls shrink from 0.63 to 0.42
        // towards the tail.
        for (var i = 1; i < 9; i++)
        {
            m.Paint(Gilt, i % 2 == 0 ? Lacquer : Theme.Orange).Ball(Joint(i), 0.66f - i * 0.03f, 6);
            m.Paint(Jade).Cone(Joint(i) + Vector3.Up * 0.35f, 0.22f, 0.6f, 3);
            // Joints 1, 4 and 7 get a pole. It ends 0.3 below the ground so that its foot stays
            // hidden when the dragon sways up by 0.2.
            if (i % 3 == 1)
                m.Paint(Wood).Strut(Joint(i) with { Y = -0.3f }, Joint(i), 0.06f);
        }
        using var head = m.At(Joint(0), new(0, 25, 0));
        m.Shade(Lacquer).Block(new(0, -0.3f, 0), 1.2f, 0.95f, 1.1f).Block(new(0, -0.05f, -0.9f), 0.9f, 0.4f, 0.9f);
        m.Paint(Gilt).Block(new(0, -0.5f, -0.7f), 0.8f, 0.18f, 1f).Mirror(() => m.Rod(new(0.35f, 0.6f, 0.2f), new(0.7f, 1.5f, 0.7f), 0.15f, 0f, 4));
        m.Mirror(() => m.Glow(Color.White).Ball(new(0.36f, 0.6f, -0.5f), 0.24f, 5).Paint(Iron).Ball(new(0.36f, 0.65f, -0.68f), 0.12f, 4));

        // Gives the centre of a body segment on a curve that weaves sideways and up and down while
        // advancing 0.8 along z. Joint 0 is at (7.7, 2.5, 9), joint 1 near (8.0, 2.3, 9.8).
        static Vector3 Joint(int i) => new(7.7f + 0.35f * MathF.Sin(i * 1.1f), 1.9f + 0.6f * MathF.Cos(i * 0.9f), 9 + i * 0.8f);
    }
}
