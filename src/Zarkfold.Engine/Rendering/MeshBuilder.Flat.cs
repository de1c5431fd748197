namespace Zarkfold.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f)
    {
        var half = size / 2;
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b, c) = (Unit(axis), Unit((axis + 1) % 3), Unit((axis + 2) % 3));
            foreach (var n in (ReadOnlySpan<Vector3>)[a, -a])
            {
                Face(n, On(n + b + c, a), On(n + b - c, a), On(n - b - c, a), On(n - b + c, a));
                foreach (var edge in (ReadOnlySpan<Vector3>)[n + b, n - b])
                    Face(edge, On(edge + c, a), On(edge + c, b), On(edge - c, b), On(edge - c, a));
            }
        }
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            Face(corner, On(corner, Vector3.UnitX), On(corner, Vector3.UnitY), On(corner, Vector3.UnitZ));
        }
        return EndShape();

        // The point near a corner that lies on the face across the given axis.
        Vector3 On(Vector3 corner, Vector3 axis) => center + corner * (inner + (half - inner) * axis);

        static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1f);
    }

    /// <summary>A box that stands on a point and narrows to another size; a top of no depth makes a roof, of no size a pyramid.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 bottomSize, Vector2 topSize, float height, Vector2 lean = default)
    {
        Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
        ReadOnlySpan<Vector2> signs = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        for (var i = 0; i < 4; i++)
        {
            var (bottom, top) = (signs[i] * bottomSize / 2, signs[i] * topSize / 2 + lean);
            (low[i], high[i]) = (foot + new Vector3(bottom.X, 0, bottom.Y), foot + new Vector3(top.X, height, top.Y));
        }
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            var side = signs[i] + signs[next];
            Face(new Vector3(side.X, 0, side.Y), low[i], low[next], high[next], high[i]);
        }
        Face(Vector3.Down * height, low);
        Face(Vector3.Up * height, high);
        return EndShape();
    }

    /// <summary>A level sheet that faces up.</summary>
    public MeshBuilder Sheet(Vector3 center, Vector2 size)
    {
        var (x, z) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        return Polygon(Vector3.Up, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A level disc that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 12) =>
        Polygon(Vector3.Up, [.. Enumerable.Range(0, sides).Select(i => center + Heading(i, sides) * radius)]);

    /// <summary>A convex face that is seen from the side it is facing only.</summary>
    public MeshBuilder Polygon(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Face(facing, corners);
        return EndShape();
    }

    /// <summary>An outline in x and y, given depth along z. Every corner must be in sight of the outline's middle, as in a star.</summary>
    public MeshBuilder Prism(Vector3 center, float depth, params Vector2[] outline)
    {
        var middle = center + new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, 0);
        var half = Vector3.Forward * depth / 2;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (center + new Vector3(outline[i], 0), center + new Vector3(outline[(i + 1) % outline.Length], 0));
            Face((a + b) / 2 - middle, a - half, b - half, b + half, a + half);
            Face(half, middle + half, a + half, b + half);
            Face(-half, middle - half, a - half, b - half);
        }
        return EndShape();
    }

    public MeshBuilder Star(Vector3 center, float radius, float depth, int points = 5) => Prism(center, depth,
        [.. Enumerable.Range(0, 2 * points).Select(i => Heading(i, 2 * points) * radius * (i % 2 == 0 ? 1f : 0.48f)).Select(p => new Vector2(p.X, p.Z))]);
}
