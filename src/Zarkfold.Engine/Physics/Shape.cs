namespace Zarkfold.Engine;

/// <summary>
/// An oriented box in the world, or a round shape: all points within a radius of a segment along <see cref="Y"/>.
/// </summary>
internal struct Shape
{
    public Vector3 Center;

    /// <summary>A box's half size along its axes; for a round shape y is half the segment.</summary>
    public Vector3 Half;

    public Vector3 X, Y, Z;
    public float Radius;
    public bool IsBox;

    public readonly Bounds Bounds
    {
        get
        {
            var extents =
                Vector3.Abs(Y) * Half.Y + (IsBox ? Vector3.Abs(X) * Half.X + Vector3.Abs(Z) * Half.Z : new Vector3(Radius));
            return new Bounds(Center - extents, Center + extents);
        }
    }

    public static Shape Box(Vector3 center, Vector3 half, Vector3 x, Vector3 y, Vector3 z) =>
        new() { Center = center, Half = half, X = x, Y = y, Z = z, IsBox = true };

    public static Shape Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Shape Capsule(Vector3 center, Vector3 axis, float height, float radius) =>
        new() { Center = center, Y = axis, Half = new Vector3(0, MathF.Max(0f, height * 0.5f - radius), 0), Radius = radius };

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half) + Radius;

    /// <summary>The nearest point of the box, or of a round shape's segment.</summary>
    public readonly Vector3 NearestCorePoint(Vector3 point)
    {
        var local = Vector3.Clamp(ToLocal(point - Center), -Half, Half);
        return Center + X * local.X + Y * local.Y + Z * local.Z;
    }

    private readonly Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, X), Vector3.Dot(vector, Y), Vector3.Dot(vector, Z));
}
