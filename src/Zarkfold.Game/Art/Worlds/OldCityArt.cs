/*
 * Supplies an old town to a level that has a road of its own: a cobble texture, ground strips, a
 * repeating stretch of street and a clock tower. BuildEnvironment looks up its material under
 * RoadMaterialPath, so that must be registered before it is called. BuildBuildings draws Street,
 * which mirrors a row of houses with one Square on each side. CobbleAt computes the texture one
 * point at a time.
 */
using static Zarkfold.Game.Art.StreetProps;

namespace Zarkfold.Game.Art;

/// <summary>A cobbled old town of timbered houses and market stalls, on the way to a clock tower.</summary>
public static class OldCityArt
{
    public const string RoadMaterialPath = "Materials/Cobbles";

    /// <summary>The level builder repeats the building template at this distance.</summary>
    private const float BuildingSpacing = 100f;

    private static readonly Color Stone = 0xE3CFB0, Timber = 0x74452F, Cobble = 0xB2AEC0;
    private static readonly Color[] Plasters = [0xFFE2A0, 0xFFB9A0, 0xBFE3D0, 0xFFF4E0, 0xB9D2F5, 0xF7C6D6];
    private static readonly Color[] Roofs = [0xE2603C, 0xD04A3C, 0xEE8146, 0x5F74B0];

    public static Material RoadMaterial() => new() { Texture = Texture.Paint(128, 128, CobbleAt), TextureSize = new(4, 4) };

    /// <summary>Meadows, and the cobbles that lead on before and after the road's own platform.</summary>
    public static void BuildEnvironment(SceneObject root)
    {
        var middle = new Vector3(0, -0.05f, 480);
        root.AddScenery("Meadows", (m, _) => m.Mirror(() => m.Patch(0x8CCB5E, 12 + Stretch.Horizon / 2, 0, Stretch.Horizon, 1040, 0)), middle);
        root.AddScenery("Cobbles", (m, _) => m.Patch(Color.White, 0, 0, 2 * Stretch.RoadEdge, 1040, 0), middle)
            .SharedMaterial = Resources.Require<Material>(RoadMaterialPath);
    }

    public static void BuildBuildings(SceneObject root)
    {
        // Two streets, at 0 and 50, fill one template of 100. Each is drawn 48 long, so z is
        // stretched by 50 / 48, about 1.04, to leave no gap.
        foreach (var z in (ReadOnlySpan<float>)[0, BuildingSpacing / 2])
            root.AddScenery("Street", Street, new(0, 0, z)).Transform.LocalScale = new(1, 1, BuildingSpacing / 2 / Stretch.Length);
    }

    public static void BuildMonument(SceneObject root) => root.AddScenery("ClockTower", (m, _) =>
    {
        m.Shade(Stone).Block(default, 16, 9, 6).Block(default, 7, 21, 7).Block(new(0, 21, 0), 8, 0.8f, 8);
        m.Shade(0x3FB59B).Taper(new(0, 21.8f, 0), new(7.4f), default, 8);
        m.Mirror(() =>
        {
            m.Shade(Stone).Cylinder(new(8, 0, -2), 2.3f, 13);
            m.Shade(Roofs[0]).Cone(new(8, 13, -2), 2.9f, 5.5f);
        });
        using var face = m.On(0, -3.5f);
        m.Paint(0x4A3560).Arch(0, 0, 4.6f, 7.5f).Mirror(() => m.Arch(1.3f, 10, 1.1f, 2.6f));
        m.Paint(Theme.Gold).Rod(new(0, 17, 0), new(0, 17, -0.2f), 2.8f, sides: 14);
        m.Glow(Cream).Rod(new(0, 17, 0), new(0, 17, -0.3f), 2.35f, sides: 14);
        m.Paint(Iron).Pane(0, 16.8f, 0.3f, 2.1f, 12).Pane(0.6f, 16.85f, 1.5f, 0.3f, 12);
    });

    private static Color CobbleAt(Vector2 place)
    {
        // Five rows of four stones. Each row is shifted by 0.4 of a stone, which adds up to 2
        // whole stones after five rows, so the joints meet where the texture repeats.
        var row = (int)(place.Y * 5);
        var across = place.X * 4 + row * 0.4f;
        var fromMiddle = Vector2.Abs(new Vector2(across % 1, place.Y * 5 % 1) * 2 - Vector2.One);
        // The % 4 gives a stone cut by the texture's right edge the same seed, and so the same
        // tone, as its other part at the left edge.
        var stone = Cobble.Lighter(new Rng(row * 4 + (int)across % 4).Range(0.05f, 0.22f));
        // The distance is 0 in the stone's middle and 1 at its rim. High powers keep the sides
        // straight and round the corners: (0.9, 0) gives 0.53, still stone, while (0.9, 0.9) gives
        // 1.12, all joint.
        return Color.Lerp(stone, Cobble.Darker(0.08f), Maths.SmoothStep(0.55f, 0.95f, MathF.Pow(fromMiddle.X, 6) + MathF.Pow(fromMiddle.Y, 5)));
    }

    private static void Street(MeshBuilder m, Rng rng)
    {
        // Which of the six places holds the square: 1 (z = -12) on the first side, 4 (z = 12) on
        // the second. The tree below uses it too, landing on z = 12 and 0, away from the square,
        // so it may change only after both uses.
        var square = 1;
        m.Mirror(() =>
        {
            m.Paving(rng, Stone, Stretch.RoadEdge, 12, new(2, 2));
            m.Kerb(8, Cream);
            foreach (var (i, z) in Stretch.Every(8).Index())
            {
                if (i == square)
                    Square(m, rng, z);
                else
                    House(m, rng, z);
            }
            foreach (var z in Stretch.Every(16, -8))
                m.StreetLamp(6.8f, z, Iron);
            m.Bunting(new(6.8f, 3.3f, -8), new(6.8f, 3.3f, 8));
            m.FlowerBed(rng, 7.2f, 12, 3, Theme.Pink);
            m.Barrel(7.7f, -17, Wood);
            m.Tree(rng, 7.8f, 16 - square * 4, Plants.Leaf, 0.8f);
            foreach (var z in Stretch.Every(12))
                m.Tree(rng, 18, z, 0x45B04A, 2f);
            m.Hills(rng, 0x7CC45A, 32, 11);
            square = 4;
        });
    }

    private static void Square(MeshBuilder m, Rng rng, float z)
    {
        m.Stall(rng, 7.9f, z - 2.2f, rng.Pick(Brights));
        using var place = m.On(10.2f, z + 1.2f);
        m.Shade(Cream).Cylinder(default, 2, 0.6f, 10).Lathe(default, 6, true, new(0.35f, 0.6f), new(0.25f, 1.6f), new(0.95f, 1.9f));
        m.Glow(0x55CDF5).Disc(new(0, 0.62f, 0), 1.7f, 10).Disc(new(0, 1.9f, 0), 0.85f, 6);
        m.Glow(0x9FE8FF, Color.White).Rod(new(0, 1.9f, 0), new(0, 3f, 0), 0.08f, 0.26f, 5);
    }

    private static void House(MeshBuilder m, Rng rng, float z)
    {
        const float width = 5.5f, depth = 6.6f, storey = 2.3f;
        var (height, plaster) = (storey * rng.Range(2, 4), rng.Pick(Plasters));
        using var place = m.On(11.3f + rng.Range(0f, 0.5f), z);
        m.Shade(plaster).Block(default, width, height, depth);
        m.Walls(width, depth, wall =>
        {
            m.Paint(Timber).Mirror(() => m.Pane(wall / 2 - 0.12f, 0, 0.24f, height));
            // Adding 2.3 repeatedly can land slightly above height, so 0.1 of slack keeps the beam
            // under the roof: a height of 4.6 gets beams at 2.3 and 4.6.
            for (var y = storey; y < height + 0.1f; y += storey)
                m.Pane(0, y - 0.22f, wall, 0.22f);
            m.Bays(wall, 1.7f, storey + 0.5f, height - 1, storey, (x, y) => m.Window(x, y, 0.75f, 1.15f, Timber));
        });
        m.Front(width, () =>
        {
            m.Paint(Timber).Arch(-2, 0, 1.1f, 1.9f);
            m.Window(0.8f, 0.6f, 2.6f, 1.1f, Cream);
            using (m.On(0.8f, 0))
                m.Awning(2.4f, 3.2f, 1.1f, rng.Pick(Brights), Cream);
        });
        m.Shade(0xB8624A).Post(new(-1, height, 1.5f), 0.7f, 2.9f);
        var turned = rng.Value < 0.5f;
        // The turn swaps the roof's width and depth, so that it still covers the house of 5.5 by
        // 6.6. The window has to follow the gable end, which lies 2.75 from the middle when turned
        // and 3.3 otherwise.
        using (m.On(0, 0, turned ? 90 : 0))
        {
            m.GableRoof(height, turned ? depth : width, turned ? width : depth, 2.8f, plaster, rng.Pick(Roofs));
            using (m.On(0, -(turned ? width : depth) / 2))
                m.Window(0, height + 0.5f, 0.8f, 1f, Timber);
        }
    }
}
