namespace Zarkfold.Game.Art;

/// <summary>
/// A tile of scenery, which repeats along the road, with its origin in its middle. Scenery is drawn for the right-hand side,
/// the road lying towards -x, and mirrored for the left. Nothing tall stands within 7 units of the road's middle.
/// </summary>
public static class Stretch
{
    public const float Length = 48f;
    public const float Half = Length / 2;
    public const float RoadEdge = 6f;

    /// <summary>How far to the side the ground reaches.</summary>
    public const float Horizon = 140f;

    /// <summary>Evenly spaced places along the tile, which stay even from one tile to the next.</summary>
    public static IEnumerable<float> Every(float spacing, float shift = 0f) =>
        Enumerable.Range(0, (int)MathF.Round(Length / spacing)).Select(i => -Half + (i + 0.5f) * spacing + shift);

    extension(SceneObject tile)
    {
        /// <summary>Adds one merged mesh. Drawing is repeatable: the generator is always seeded alike.</summary>
        public MeshRenderer AddScenery(string name, Action<MeshBuilder, Rng> draw, Vector3 position = default) =>
            tile.AddModel(name, Models.Mesh(draw, m => draw(m, new Rng(name.Sum(letter => letter)))), position);
    }

    extension(MeshBuilder m)
    {
        /// <summary>Moves the following shapes to a place on the ground.</summary>
        public MeshBuilder.Scope On(float x, float z, float yaw = 0f, float scale = 1f) => m.At(new(x, 0, z), new(0, yaw, 0), scale);

        public MeshBuilder.Scope LeftSide() => m.At(default, default, new Vector3(-1, 1, 1));

        /// <summary>Paints darker towards the foot of each shape.</summary>
        public MeshBuilder Shade(Color color) => m.Paint(color.Darker(0.17f), color.Lighter(0.06f));

        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(Vector3 foot, float width, float height, float depth) =>
            m.Box(foot + Vector3.Up * height / 2, new(width, height, depth));

        public MeshBuilder Post(Vector3 foot, float thickness, float height) => m.Block(foot, thickness, height, thickness);

        public MeshBuilder Strut(Vector3 from, Vector3 to, float radius) => m.Rod(from, to, radius, sides: 3);

        /// <summary>A convex face that is seen from both sides.</summary>
        public MeshBuilder Cloth(params Vector3[] corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            return m.Polygon(normal, corners).Polygon(-normal, corners);
        }
    }
}
