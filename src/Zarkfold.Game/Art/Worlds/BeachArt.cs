/*
 * Draws one beach tile from code, with the sea on one side of the road and sand with huts on the
 * other. Build splits it into three pieces of scenery so that the surf and the boats can sway on
 * their own while the shore stays still. Shore lays the ground and calls the helpers for the
 * larger props, each of which draws in its own local frame. Heights inside the helpers are stacked
 * by hand, so changing one part means moving those above it.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A boardwalk between a sandy beach and a lagoon.</summary>
public static class BeachArt
{
    private static readonly Color Sand = 0xFFE6A3, Planks = 0xDDAE7A;

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Shore", Shore);
        tile.AddScenery("Surf", Surf).Object.Add(new Swaying(new(0.35f, 0, 0), 4));
        tile.AddScenery("Boats", Boats).Object.Add(new Swaying(new(0, 0.1f, 0), 3));
    }

    private static void Shore(MeshBuilder m, Rng rng)
    {
        m.Paving(rng, Planks, -Stretch.RoadEdge, Stretch.RoadEdge, new(6, 1), 0.06f);
        m.Mirror(() => m.Railing(6.15f, 4, 1f, Wood.Darker(0.1f), Cream));
        m.Strip(Sand, Stretch.RoadEdge, 10).Strip(0x18A6E8, 10, Stretch.Horizon);
        m.Speckles(rng, [0xBFF6FF], 10, 34, 36, 0.7f, 4, 0.22f);
        // This island carries the lighthouse and the next palm. Stretched by 1.2, its radius of
        // 4.2 reaches about 5 along the road, enough for the palm at (22, 9).
        m.Spot(Sand, 20, 12, 4.2f, 2, 1.2f);
        Lighthouse(m, 19.5f, 12);
        m.Palm(rng, 22, 9);
        m.Palm(rng, 7, -15, 0.95f);
        m.Boulder(rng, 8.6f, 8, 0xA9A6C0, 0.9f);
        m.Boulder(rng, 16.5f, 9.5f, 0xA9A6C0, 1.3f);

        // The scope lasts to the end of the method, so everything below lands on the left side,
        // still with positive x. Scenery for the lagoon side has to be drawn above this.
        using var left = m.LeftSide();
        m.Strip(Sand, Stretch.RoadEdge, Stretch.Horizon).Hills(rng, 0x4FC46A, 31, 9);
        m.Speckles(rng, [Sand.Darker(0.08f), Cream, 0xFFB0A0], 6.5f, 16, 40, 0.2f);
        for (var i = 0; i < 4; i++)
            Hut(m, -20 + i * 3.7f, Brights[i]);
        foreach (var (i, z) in new[] { -2f, 3f, 14f, 19f }.Index())
        {
            // Alternates between 8.2 and 9.8 to stagger the parasols in two rows.
            var x = 8.2f + i % 2 * 1.6f;
            m.Parasol(x, z, Brights[i]);
            // The towel takes a colour two places on from its parasol. With four parasols the
            // index reaches 5, so Brights needs at least six entries.
            m.Patch(Brights[i + 2], x - 0.5f, z - 1.6f, 1f, 2f).Patch(Cream, x - 0.5f, z - 1f, 1f, 0.3f, 3);
        }
        LifeguardTower(m, 9, 8.5f);
        // Three thin upright boards, rolled by 8, 0 and -8 degrees so that they fan out.
        for (var i = 0; i < 3; i++)
        {
            using (m.At(new(7.2f + i * 0.7f, 0.9f, 22 + i * 0.4f), new(8, -15, 8 - i * 8)))
                m.Paint(Cream, Brights[i]).Ball(default, new Vector3(0.36f, 1.4f, 0.08f), 6);
        }
        m.Palm(rng, 7.2f, -5.5f, 1.1f);
        foreach (var z in Stretch.Every(8))
            m.Palm(rng, rng.Range(12.5f, 17f), z, 1.35f);
    }

    private static void Surf(MeshBuilder m, Rng rng)
    {
        // Neighbouring bands share an edge (7.9, then 9.3) and the same swing, so they wave
        // together without gaps. On layer 1 they also cover the straight seam between sand and
        // water at x = 10.
        m.WavyStrip(Color.White, 7.5f, 7.9f, 0.5f, 1);
        m.WavyStrip(0x86F0E0, 7.9f, 9.3f, 0.5f, 1);
        m.WavyStrip(0x3FD6E6, 9.3f, 13, 0.5f, 1);
    }

    private static void Boats(MeshBuilder m, Rng rng)
    {
        m.Sailboat(11.5f, -4, Theme.Red, 35);
        m.Sailboat(19, -17, Theme.Gold, -40);
        m.Sailboat(30, 0, Theme.Purple, 60);
        m.Shade(Theme.Pink).Ring(new(9.4f, 0.15f, 17), 0.65f, 0.27f);
        m.Shade(Theme.Gold).Ring(new(10, 0.15f, -20), 0.65f, 0.27f);
        m.Paint(Theme.Red, Cream).Ball(new(9.6f, 0.3f, 3), 0.5f);
    }

    private static void Hut(MeshBuilder m, float z, Color color)
    {
        using var place = m.On(9.6f, z, 90);
        // Five courses of 0.5 make a wall 2.5 high, which is the height the roof is then given.
        for (var i = 0; i < 5; i++)
            m.Paint(i % 2 == 0 ? color : Cream).Block(new(0, i * 0.5f, 0), 2.5f, 0.5f, 2.8f);
        m.GableRoof(2.5f, 2.5f, 2.8f, 1.1f, Cream, color);
        // Half the depth of 2.8 puts the door on the front face.
        using (m.On(0, -1.4f))
            m.Paint(color.Darker(0.4f)).Pane(0, 0, 1f, 1.9f);
    }

    private static void LifeguardTower(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Paint(Cream).Around(4, _ => m.Strut(new(1.2f, 0, 1.2f), new(0.8f, 2.3f, 0.8f), 0.13f));
        m.Shade(Wood).Block(new(0, 2.2f, 0), 2.8f, 0.18f, 2.8f);
        m.Shade(Cream).Block(new(0, 2.38f, 0), 1.9f, 1.6f, 1.9f);
        // Window heights count from the ground, not from the cabin floor: 3 is about 0.6 above the
        // floor at 2.38.
        m.Walls(1.9f, 1.9f, _ => m.Window(0, 3f, 1.2f, 0.6f, Theme.Red));
        m.Shade(Theme.Red).Taper(new(0, 3.95f, 0), new(2.7f), default, 1f);
    }

    private static void Lighthouse(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        // Each ring starts at the radius where the one below ended: the first runs from 1.7 to
        // 1.56, the second from 1.56 to 1.42. Five rings of 1.7 reach 8.5, where the gallery, lamp
        // and cap are stacked on.
        for (var i = 0; i < 5; i++)
            m.Paint(i % 2 == 0 ? Theme.Red : Cream).Lathe(new(0, i * 1.7f, 0), 10, true, new(1.7f - i * 0.14f, 0), new(1.56f - i * 0.14f, 1.7f));
        m.Paint(Iron).Cylinder(new(0, 8.5f, 0), 1.5f, 0.25f);
        m.Glow(Lamplight).Cylinder(new(0, 8.75f, 0), 0.75f, 1.1f, 6);
        m.Shade(Theme.Red).Cone(new(0, 9.85f, 0), 1.2f, 1.1f);
    }
}
