/*
 * Keeps the still scenery in one mesh and gives each train its own, so that Travelling can move a
 * whole train. Line draws the platform, tracks and planting, with a station on one side and a
 * water tower on the other. Express and Freight each start with Engine and then add three wagons.
 * Both rely on Wagon, which draws the underframe and leaves the origin there for the load, so its
 * scope must be closed before the next wagon is begun.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A platform between two railway lines in autumn, with steam trains going by.</summary>
public static class TrainsArt
{
    /// <summary>
    /// Shared by the sleepers, the rails and both trains, which must agree. It is also the middle
    /// of the ballast strip: (6.3 + 9.9) / 2 = 8.1.
    /// </summary>
    private const float TrackX = 8.1f;

    private static readonly Color Grass = 0xA8C450, Brick = 0xC8664A;
    private static readonly Color[] Leaves = [0xF58A2A, 0xE2512E, 0xFFC53A];

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Line", Line);
        tile.AddScenery("Express", Express, new(TrackX, 0, 0)).Object.Add(new Travelling(5.5f));
        var freight = tile.AddScenery("Freight", Freight, new(-TrackX, 0, 0));
        // Both trains are modelled with the engine towards +z. The half turn points this one the
        // other way, and its speed has the opposite sign to the express's.
        freight.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        freight.Object.Add(new Travelling(-3));
    }

    private static void Line(MeshBuilder m, Rng rng)
    {
        m.Paving(rng, 0xAEB0C6, -5.2f, 5.2f, new(2.6f, 1.5f));
        m.Speckles(rng, Leaves, -6, 6, 36, 0.16f, 4, 1.5f);
        m.Mirror(() =>
        {
            m.Strip(Cream, 5.2f, 6.3f).Strip(Theme.Gold, 5.45f, 5.75f, 1).Strip(0x8F8496, 6.3f, 9.9f).Strip(Grass, 9.9f, Stretch.Horizon);
            m.Dashes(0x6B4535, TrackX, 2.6f, 0.42f, 1.2f);
            // The inner Mirror works about the moved origin and gives the two rails of one track;
            // the outer one repeats them for the other track.
            using (m.NoShadow())
            using (m.On(TrackX, 0))
                m.Paint(0x7A7F9C, 0xE6ECFA).Mirror(() => m.Block(new(0.8f, 0, 0), 0.14f, 0.14f, Stretch.Length));
            Signal(m, 6.5f, rng.Range(-20f, 20f));
            // The gap between 0 and 21 keeps trees away from the station, which covers z 5 to 15,
            // and from the water tower at z 10.
            foreach (var z in (ReadOnlySpan<float>)[-21, -15, -8, 0, 21])
                m.Tree(rng, rng.Range(11.8f, 14f), z, rng.Pick(Leaves), 1.25f);
            foreach (var z in Stretch.Every(9.6f))
                m.Pine(rng, rng.Range(17f, 21f), z, 0x3C8A5C, 1.8f);
            m.Hills(rng, 0xD99A48, 32, 12);
        });
        Station(m, 13.6f, 10);
        WaterTower(m, -12, 10);
    }

    private static void Express(MeshBuilder m, Rng rng)
    {
        Engine(m, 0x1F9E6E);
        for (var i = 1; i <= 3; i++)
        {
            // Closed at the end of each pass, so the next wagon is again measured from the train's
            // origin and not from this wagon.
            using var place = Wagon(m, i);
            m.Shade(0xC8323C).Block(new(0, 0.8f, 0), 2.1f, 1.9f, 5.6f);
            m.Shade(Cream).Taper(new(0, 2.7f, 0), new(2.3f, 5.8f), new(1.2f, 5.5f), 0.4f);
            m.Walls(2.1f, 5.6f, wall => m.Bays(wall, 1.25f, 1.6f, 1.6f, 1, (x, y) => m.Window(x, y, 0.75f, 0.7f, Theme.Gold)));
        }
    }

    private static void Freight(MeshBuilder m, Rng rng)
    {
        Engine(m, 0x2F62C8);
        using (Wagon(m, 1))
        {
            m.Shade(Theme.Orange).Taper(new(0, 0.8f, 0), new(1.8f, 5), new(2.2f, 5.6f), 1.3f);
            m.Shade(0x45425C).Dome(new(0, 2.1f, 0), new(1f, 0.7f, 2.6f), 7, smooth: false);
        }
        using (Wagon(m, 2))
        {
            m.Shade(0xE6ECFA).Capsule(new(0, 1.8f, -1.8f), new(0, 1.8f, 1.8f), 1.05f, 8);
            m.Paint(Theme.Red).Cylinder(new(0, 2.6f, 0), 0.45f, 0.5f, 6);
        }
        using (Wagon(m, 3))
        {
            // The lower logs touch at x 0, since offset and radius are both 0.52, and the third
            // rests in the groove between them. The paler, thinner rods stick out 0.03 at each end
            // and show as cut wood.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.52f, 1.3f), (0.52f, 1.3f), (0, 2.15f)])
                m.Shade(Plants.Bark).Rod(new(x, y, -2.6f), new(x, y, 2.6f), 0.52f).Paint(0xF0CE94).Rod(new(x, y, -2.63f), new(x, y, 2.63f), 0.38f);
        }
    }

    /// <summary>Draws the underframe at a place in the train, counted from the engine, and moves there.</summary>
    private static MeshBuilder.Scope Wagon(MeshBuilder m, int place)
    {
        // Origins fall at z 14, 7.8, 1.6 and -4.6. The step of 6.2 leaves 0.1 between underframes
        // 6.1 long. The scope is returned open, and the caller must dispose it.
        var scope = m.On(0, 14 - place * 6.2f);
        m.Paint(Iron).Block(new(0, 0.55f, 0), 1.9f, 0.28f, 6.1f);
        // Closed before the return, so the caller's load is not drawn under it.
        using (m.NoShadow())
            m.Wheels(1f, 0.45f, place == 0 ? Theme.Red : Iron, -1.9f, 1.9f);
        return scope;
    }

    private static void Engine(MeshBuilder m, Color color)
    {
        using var place = Wagon(m, 0);
        m.Shade(color).Rod(new(0, 1.7f, -1), new(0, 1.7f, 2.6f), 0.88f, sides: 10).Block(new(0, 0.8f, -1.8f), 2.1f, 2.3f, 2);
        m.Paint(Iron).Block(new(0, 3.1f, -1.8f), 2.4f, 0.2f, 2.4f).Rod(new(0, 2.4f, 1.9f), new(0, 3.6f, 1.9f), 0.25f, 0.5f);
        // Each block is 0.04 larger than the cab in one direction, 2.14 against 2.1 and 2.04
        // against 2, so the glass shows 0.02 proud of opposite walls.
        m.Paint(0x9ADCFF).Block(new(0, 2.2f, -1.8f), 2.14f, 0.6f, 1.2f).Block(new(0, 2.5f, -1.8f), 1.6f, 0.45f, 2.04f);
        m.Paint(Theme.Gold).Dome(new(0, 2.5f, 0.4f), new(0.4f, 0.55f, 0.4f), 6).Rod(new(0, 1.7f, 1), new(0, 1.7f, 1.2f), 0.92f, sides: 10);
        m.Shade(Theme.Red).Taper(new(0, 0.2f, 3.1f), new(2, 1.2f), new(1.4f, 0.1f), 0.8f, new(0, -0.45f));
        m.Glow(Lamplight).Ball(new(0, 1.8f, 2.65f), 0.3f, 5);
        using var flat = m.NoShadow();
        // Four puffs that rise, swell and trail ever further behind the chimney: z goes 1.7, 0.85,
        // -0.5, -2.35 while the radius grows from 0.42 to 0.9.
        for (var i = 0; i < 4; i++)
            m.Glow(0xEAD9DC, Color.White).Ball(new(0, 4.1f + i * 0.5f, 1.7f - i * i * 0.25f - i * 0.6f), 0.42f + i * 0.16f, 7);
    }

    private static void Signal(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Cream).Post(default, 0.16f, 3).Paint(Iron).Block(new(0, 3, 0), 0.6f, 1.2f, 0.3f);
        m.Glow(Theme.Red).Ball(new(0, 3.88f, -0.14f), 0.2f, 5).Glow(Theme.Green).Ball(new(0, 3.35f, -0.14f), 0.2f, 5);
    }

    private static void Station(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        m.Shade(Brick).Block(default, 4.6f, 4, 10).GableRoof(4, 4.6f, 10, 2, Brick, 0x3F6E78);
        m.Walls(4.6f, 10, wall => m.Bays(wall, 1.9f, 0.7f, 0.7f, 1, (u, y) => m.Paint(Cream).Arch(u, y, 1.2f, 2.1f).Paint(0x3D6FB8).Arch(u, y, 0.9f, 1.9f, 2)));
        m.Front(4.6f, () => m.Awning(3.7f, 9, 1.6f, 0x1F9E6E, Cream));
        m.Glow(Cream).Rod(new(0, 4.5f, -5), new(0, 4.5f, -5.1f), 0.65f, sides: 10);
        m.Bench(-3, 0);
    }

    private static void WaterTower(MeshBuilder m, float x, float z)
    {
        using var place = m.On(x, z);
        // Each quarter turn draws one leaning leg and a thin brace from its foot towards the top
        // of the next leg, so four turns close the frame.
        m.Paint(Plants.Bark).Around(4, _ => m.Strut(new(1.4f, 0, 1.4f), new(1, 4, 1), 0.18f).Strut(new(1.4f, 0.3f, 1.4f), new(-1, 3.6f, 1), 0.08f));
        m.Shade(Wood).Cylinder(new(0, 4, 0), 1.8f, 2.6f, 10).Paint(Iron).Cylinder(new(0, 5.1f, 0), 1.84f, 0.2f, 10);
        m.Shade(Brick).Cone(new(0, 6.6f, 0), 2.1f, 1.3f, 10);
    }
}
