/*
 * Renders a template in software: the posed model becomes one array of shaded corners, three to a
 * triangle, which are painted into a raster with a depth test. Render frames the turned corners in
 * a square, scales them to raster units, and then runs Fill, Surround if an outline is wanted, and
 * Shrink. Surround has to follow the last Fill, as it works from the finished silhouette. The
 * light stays fixed while the model turns, so the angles change the shading too.
 */
namespace Zarkfold.Engine;

/// <summary>Draws a template into a picture without a graphics card, for thumbnails and icons.</summary>
public static class ModelPicture
{
    /// <summary>
    /// Shrink adds up exactly two by two samples by hand, so this number cannot change without that
    /// sum.
    /// </summary>
    private const int Samples = 2;

    /// <summary>The direction in which light falls on models that are shown in the interface.</summary>
    public static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.45f, -0.6f, 0.66f));

    /// <summary>
    /// Turns the model about the vertical by the angles' y, tilts it by their x and z, and fits it into a square.
    /// <paramref name="focus"/> picks a part of that square, from (0, 0) at its bottom left to (1, 1).
    /// </summary>
    public static Texture Render(Template template, Vector3 angles, int side = 192, Color? outline = null, Rect? focus = null)
    {
        var root = template.BuildDormant();
        foreach (var animator in root.GetAllInChildren<Animator>())
            animator.ApplyPose();
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles.WithY(0)) * Quaternion.Euler(0, angles.Y, 0));
        var corners = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).SelectMany(r => Shade(r, turn)).ToArray();

        var bounds = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position));
        // The larger side decides, so that nothing is stretched: a model 2 wide and 4 high gets a
        // square with a side of 4.4.
        var square = Rect.Around(bounds.Center.XY, new Vector2(MathF.Max(bounds.Size.X, bounds.Size.Y) * 1.1f));
        if (focus is { } part)
            square = new Rect(square.Min + part.Min * square.Size, square.Min + part.Max * square.Size);

        var canvas = new Raster(side * Samples);
        // Z stays unscaled, since Fill only compares depths with one another.
        foreach (ref var corner in corners.AsSpan())
            corner.Position = new Vector3((corner.Position.XY - square.Min) / square.Size * canvas.Side, corner.Position.Z);
        for (var i = 0; i < corners.Length; i += 3)
            canvas.Fill(corners[i], corners[i + 1], corners[i + 2]);
        if (outline is { } color)
            canvas.Surround(color, side * Samples / 64f);
        return canvas.Shrink();
    }

    private static IEnumerable<Corner> Shade(MeshRenderer renderer, Matrix4x4 turn)
    {
        var (world, material) = (renderer.Transform.LocalToWorld * turn, renderer.SharedMaterial);
        Matrix4x4.Invert(world, out var inverse);
        return renderer.Mesh.Indices.Select(index => renderer.Mesh.Vertices[index]).Select(vertex =>
        {
            // The inverse's transpose keeps normals at right angles to their surface when the
            // model is scaled unevenly.
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse)));
            var lit = Maths.SmoothStep(-0.35f, 0.85f, -Vector3.Dot(normal, LightDirection));
            // Bits of Finish above the low byte switch shading off; a low byte above zero lets the
            // material's colour tint the vertex.
            var light = material.Unlit || vertex.Finish >> 8 > 0 ? Vector3.One : Vector3.Lerp(material.ShadowColor.Rgb, new Vector3(1.05f), lit);
            var paint = Color.Unpack(vertex.Color).Rgb * ((vertex.Finish & 255) > 0 ? material.Color.Rgb : Vector3.One);
            return new Corner(Vector3.Transform(vertex.Position, world), (material.Solid ? material.Color.Rgb : paint) * light);
        });
    }

    private record struct Corner(Vector3 Position, Vector3 Color);

    private sealed class Raster(int side)
    {
        /// <summary>
        /// W is 1 where a sample is covered and 0 where it is empty; a depth counts only where W is
        /// set, so the depths need no starting value.
        /// </summary>
        private readonly Vector4[] _colors = new Vector4[side * side];
        private readonly float[] _depths = new float[side * side];

        public int Side => side;

        public void Fill(Corner a, Corner b, Corner c)
        {
            var (p, q, r) = (a.Position.XY, b.Position.XY, c.Position.XY);
            // Twice the signed area; dividing by it gives positive weights inside for either
            // winding, so both sides are painted. For (0, 0), (4, 0), (0, 4) it is 16, and the
            // point (0.5, 0.5) gets u 0.75, v 0.125 and w 0.125.
            var area = Vector2.Cross(q - p, r - p);
            var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            for (var y = Math.Max(0, (int)min.Y); area != 0 && y <= Math.Min(side - 1, max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x <= Math.Min(side - 1, max.X); x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    var (u, v) = (Vector2.Cross(q - point, r - point) / area, Vector2.Cross(r - point, p - point) / area);
                    var (w, at) = (1 - u - v, y * side + x);
                    var depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                    // The slack on w absorbs the rounding of 1 - u - v, which could leave gaps
                    // along an edge. At equal depth the earlier triangle stays.
                    if (u >= 0 && v >= 0 && w >= -1e-5f && (_colors[at].W == 0 || depth < _depths[at]))
                        (_depths[at], _colors[at]) = (depth, new Vector4(a.Color * u + b.Color * v + c.Color * w, 1));
                }
            }
        }

        public void Surround(Color color, float width)
        {
            // Taken before any outline is painted, or each direction would grow the outline of the
            // one before.
            var covered = Array.ConvertAll(_colors, pixel => pixel.W > 0);
            for (var step = 0; step < 12; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / 12);
                var (dx, dy) = (Maths.RoundToInt(cos * width), Maths.RoundToInt(sin * width));
                for (var y = Math.Max(0, -dy); y < Math.Min(side, side - dy); y++)
                {
                    for (var x = Math.Max(0, -dx); x < Math.Min(side, side - dx); x++)
                    {
                        if (!covered[y * side + x] && covered[(y + dy) * side + x + dx])
                            _colors[y * side + x] = new Vector4(color.Rgb, 1);
                    }
                }
            }
        }

        public Texture Shrink() => Texture.Paint(side / Samples, side / Samples, place =>
        {
            // With a side of 384, row 3 and column 5 of the texture start at (3 * 384 + 5) * 2 =
            // 2314, which is row 6, column 10 of the raster.
            var at = ((int)((1 - place.Y) * side / Samples) * side + (int)(place.X * side / Samples)) * Samples;
            var sum = _colors[at] + _colors[at + 1] + _colors[at + side] + _colors[at + side + 1];
            // Colour is divided by the covered samples only, so empty ones do not darken the rim:
            // one red sample of four gives full red at alpha 0.25.
            return sum.W == 0 ? Color.Clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4);
        });
    }
}
