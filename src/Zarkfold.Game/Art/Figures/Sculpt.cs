namespace Zarkfold.Game.Art;

/// <summary>Shorthand, colours and frugal shapes for the models that are drawn by the hundred.</summary>
internal static class Sculpt
{
    public static readonly Color Snow = 0xFAFCFF, Coal = 0x35334D, Steel = 0xC3CEE0, Iron = 0x66708F, Brass = 0xFFC62E;
    public static readonly Color Wood = 0xC27A3A, Leather = 0x7D4A28, Straw = 0xF7D774, Bone = 0xFFF1D0, Cherry = 0xF03A47;
    public static readonly Color Navy = 0x263C8F, Ice = 0x7FE3FF, Leaf = 0x3DBE4B, Lemon = 0xFFE53B;
    public static readonly Color Fair = 0xFFCFA0, Tan = 0xE3A36B, Umber = 0x9C6238;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector3 Up(float y) => new(0, y, 0);

    extension(MeshBuilder m)
    {
        /// <summary>A colour that darkens towards the bottom of each shape.</summary>
        public MeshBuilder Coat(Color color) => m.Paint(color.Darker(0.14f), color);

        public MeshBuilder Turned(Vector3 position, Vector3 angles, Action draw) => m.Scaled(position, angles, Vector3.One, draw);

        public MeshBuilder Scaled(Vector3 position, Vector3 angles, Vector3 scale, Action draw)
        {
            using (m.At(position, angles, scale))
                draw();
            return m;
        }

        /// <summary>Draws with the up axis pointing forward, as barrels and emblems do.</summary>
        public MeshBuilder Forwards(Vector3 position, Action draw) => m.Turned(position, V(90, 0, 0), draw);

        /// <summary>A smooth shape turned about the vertical, from (radius, height) pairs listed from the bottom up.</summary>
        public MeshBuilder Spun(int sides, params Vector2[] profile) => m.Lathe(default, sides, true, profile);

        /// <summary>The outer wall of a cylinder, to wrap around another shape.</summary>
        public MeshBuilder Band(float y, float radius, float height, int sides = 10) =>
            m.Spun(sides, new(radius, y), new(radius, y + height));

        public MeshBuilder Spike(Vector3 root, Vector3 tip, float radius, int sides = 4) => m.Rod(root, tip, radius, 0f, sides);

        /// <summary>A spike with a bend in it.</summary>
        public MeshBuilder Horn(Vector3 root, Vector3 bend, Vector3 tip, float radius, int sides = 4) => m
            .Rod(root, bend, radius, radius * 0.8f, sides).Spike(Vector3.Lerp(bend, root, 0.15f), tip, radius * 0.85f, sides);

        /// <summary>A plate in the model's plane of symmetry, outlined in (forward, up) pairs.</summary>
        public MeshBuilder Fin(Vector3 position, float thickness, params Vector2[] outline) =>
            m.Turned(position, V(0, -90, 0), () => m.Prism(default, thickness, outline));

        /// <summary>A flat shape that is seen from both sides.</summary>
        public MeshBuilder Flap(params Vector3[] corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            var gap = Vector3.Normalize(normal) * 0.005f;
            return m.Turned(gap, default, () => m.Polygon(normal, corners))
                .Turned(-gap, default, () => m.Polygon(-normal, corners));
        }

        /// <summary>A flat oval that faces forward, or backward if it lies behind the middle.</summary>
        public MeshBuilder Dot(Vector3 center, float width, float height, int sides = 6) =>
            m.Scaled(center, V(center.Z < 0 ? -90 : 90, 0, 0), V(width, 1, height), () => m.Disc(default, 0.5f, sides));

        /// <summary>The rectangular kin of <c>Dot</c>.</summary>
        public MeshBuilder Patch(Vector3 center, float width, float height) =>
            m.Turned(center, V(center.Z < 0 ? -90 : 90, 0, 0), () => m.Sheet(default, new(width, height)));
    }
}
