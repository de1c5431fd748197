/*
 * Builds the Skyscrapers tile as four separate meshes, because shadow casting and motion are set
 * per scenery object. Build adds the bridge, towers, clouds and balloons, and a method for each
 * draws it with the MeshBuilder and Rng it is handed. Work for both sides goes through Mirror, and
 * At moves the origin until its scope ends, so parts are drawn in local coordinates. Tower and
 * Balloon draw one item each.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A bridge above the clouds, between the tops of glass towers. With no ground, only the bridge casts shadows.</summary>
public static class SkyscrapersArt
{
    /// <summary>
    /// Distance from the bridge's level down to the haze. Tower adds it to the roof's y, so a roof
    /// at -4 gives a height of 42, one at 15 gives 61, and both end at -46.
    /// </summary>
    private const float Depth = 46f;

    private static readonly Color Haze = 0x9CCBFA, Steel = 0xF2F6FF;
    private static readonly Color[] Glasses = [0x2F8CE8, 0x22B8C8, 0x5E6FE0, 0xF09A6A];

    public static void Build(SceneObject tile)
    {
        tile.AddScenery("Bridge", Bridge);
        tile.AddScenery("Towers", Towers).CastsShadow = false;
        tile.AddScenery("Clouds", Clouds).With(clouds => clouds.CastsShadow = false).Object.Add(new Travelling(-0.8f));
        tile.AddScenery("Balloons", Balloons).With(balloons => balloons.CastsShadow = false).Object.Add(new Swaying(new(0, 0.5f, 0), 6));
    }

    private static void Bridge(MeshBuilder m, Rng rng)
    {
        m.Paving(rng, 0xB7C3DE, -Stretch.RoadEdge, Stretch.RoadEdge, new(3, 3));
        // Holds until the method returns: the paving above is outside the scope, the kerbs,
        // railings and beams below are inside it.
        using var flat = m.NoShadow();
        m.Mirror(() =>
        {
            m.Strip(Theme.Orange, 5.45f, 5.7f, 2).Railing(6.1f, 4, 1.1f, Steel, Theme.Orange);
            m.Paint(Steel).Block(new(6.1f, -0.6f, 0), 0.4f, 0.7f, Stretch.Length);
        });
    }

    private static void Towers(MeshBuilder m, Rng rng)
    {
        // Lives outside the mirrored action, so it is 0 only on the first side; the other side
        // then gets the shift of 6 and the towers do not face each other in pairs.
        var count = 0;
        m.Mirror(() =>
        {
            var shift = count > 0 ? 6f : 0f;
            m.Glow(Haze).Sheet(new(Stretch.Horizon / 2, -Depth, 0), new(Stretch.Horizon, Stretch.Length));
            foreach (var z in Stretch.Every(16, shift))
            {
                // The near row spans x 8 to 14 and cycles through roofs 0, 1 and 2. The back row
                // starts no nearer than 19 - 3.25 = 15.75, stands half a step along in the gaps,
                // and takes the default roof.
                Tower(m, rng, new(11, rng.Range(-4f, 1f), z), 6, count++ % 3);
                Tower(m, rng, new(rng.Range(19f, 25f), rng.Range(4f, 15f), z + 8), 6.5f, 3);
            }
        });
    }

    private static void Tower(MeshBuilder m, Rng rng, Vector3 top, float side, int roof)
    {
        var glass = rng.Pick(Glasses);
        using var place = m.At(top);
        var height = top.Y + Depth;
        m.Paint(Haze, glass).Post(new(0, -height, 0), side, height);
        m.Walls(side, side, wall =>
        {
            m.Paint(Haze, Steel).Bays(wall, wall / 4.01f, -height, -height, 1, (x, y) => m.Pane(x, y, 0.14f, height, 2));
            // Sixteen bands, from -1.8 to -28.8. The blend factor y / -30 runs from 0.06 to 0.96,
            // so the bands melt into the haze before they stop.
            for (var y = -1.8f; y > -30; y -= 1.8f)
                m.Paint(Color.Lerp(glass.Lighter(0.6f), Haze, y / -30)).Pane(0, y, wall, 0.35f);
        });
        m.Shade(Steel).Post(default, side + 0.3f, 0.4f);
        // The slab is 0.4 thick, so this origin lies 0.06 above it and flat roof markings do not
        // coincide with its top.
        using var deck = m.At(new(0, 0.46f, 0));
        switch (roof)
        {
            case 0:
                // Smaller discs on higher layers leave a gold ring 2.3 - 2.05 = 0.25 wide, with an
                // H of three bars on top.
                m.Spot(0x55608C, 0, 0, 2.8f, 0, 1, 16).Spot(Theme.Gold, 0, 0, 2.3f, 1, 1, 16).Spot(0x55608C, 0, 0, 2.05f, 2, 1, 16);
                m.Mirror(() => m.Patch(Steel, 0.65f, 0, 0.35f, 2.1f, 3)).Patch(Steel, 0, 0, 1f, 0.35f, 3);
                break;
            case 1:
                m.Patch(0x7DD650, 0, 0, side - 0.5f, side - 0.5f, 0);
                m.Tree(rng, 1, 1.2f, Plants.Leaf, 0.8f);
                m.Tree(rng, -1.5f, -1, 0x9AD63C, 0.6f);
                m.FlowerBed(rng, 2, -1.3f, 2.4f, Theme.Pink);
                break;
            case 2:
                m.Patch(Wood.Lighter(0.3f), 0, 0, side - 0.5f, side - 0.5f, 0).Patch(0x35CFF5, -0.9f, 0, 2.8f, 4.6f);
                m.Parasol(1.7f, 1.3f, Theme.Red);
                m.Shade(Theme.Gold).Ring(new(-1, 0.1f, -0.8f), 0.42f, 0.18f, 8);
                break;
            default:
                m.Shade(glass).Taper(default, new(side - 1.5f), new(1.6f), 3.4f).Paint(Steel).Cone(new(0, 3.4f, 0), 0.3f, 5, 4);
                break;
        }
    }

    private static void Clouds(MeshBuilder m, Rng rng) => m.Mirror(() =>
    {
        foreach (var z in Stretch.Every(8))
        {
            // Even the highest crown, at -7 + 1.2 × 2.8 = -3.64, stays below the bridge.
            using var place = m.At(new(rng.Range(9f, 26f), rng.Range(-15f, -7f), z), new(0, rng.Range(-40f, 40f), 0), rng.Range(1.7f, 2.8f));
            m.Glow(0xC4DCFF, Color.White).Dome(default, new(1.3f, 1.2f, 1.2f))
                .Dome(new(1.3f, 0, 0.2f), new(1, 0.75f, 0.9f), 7).Dome(new(-1.3f, 0, -0.1f), new(0.9f, 0.7f, 0.9f), 7);
        }
    });

    private static void Balloons(MeshBuilder m, Rng rng)
    {
        Balloon(m, new(9.6f, 1.5f, 8), Theme.Red);
        Balloon(m, new(-10, 3, -2), Theme.Purple);
    }

    private static void Balloon(MeshBuilder m, Vector3 basket, Color color)
    {
        // Radius and height of each ring, from the mouth up. Five rings give four panels per gore,
        // and the last radius of 0 brings the top corners together.
        Vector2[] profile = [new(0.35f, 1.2f), new(1.5f, 2.7f), new(1.8f, 3.7f), new(1.3f, 4.8f), new(0, 5.3f)];
        using var place = m.At(basket);
        m.Shade(Wood).Post(default, 0.7f, 0.55f).Mirror(() => m.Strut(new(0.3f, 0.5f, 0), new(0.35f, 1.3f, 0), 0.04f));
        m.Around(12, gore =>
        {
            m.Paint(gore % 2 == 0 ? color : Lamplight);
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
                m.Polygon(Vector3.Forward, Seam(low, -1), Seam(low, 1), Seam(high, 1), Seam(high, -1));
        });

        // Half a gore spans 15 degrees, so neighbouring edges meet: at radius 1.8 each edge lies
        // 1.8 × tan 15° = 0.48 from the middle.
        static Vector3 Seam(Vector2 ring, int side) => new(side * ring.X * MathF.Tan(MathF.PI / 12), ring.Y, ring.X);
    }
}
