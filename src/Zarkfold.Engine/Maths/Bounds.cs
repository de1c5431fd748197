/*
 * Keeps a box as two corners and derives its centre and sizes from them on each read.
 */
namespace Zarkfold.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max on each axis, so the first point or box included replaces both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely touch count as intersecting.
    /// </summary>
    public bool Intersects(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        // Absolute values add up the reach of each turned axis: half sizes of 1, turned 45 degrees
        // about y, reach about 1.41 along x and z.
        var extents = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y +
                      Vector3.Abs(m.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, m);
        return new Bounds(center - extents, center + extents);
    }
}
