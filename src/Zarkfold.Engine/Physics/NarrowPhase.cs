namespace Zarkfold.Engine;

/// <summary>The geometry of two shapes. Normals point from the second shape to the first.</summary>
internal static class NarrowPhase
{
    private const float Tolerance = 5e-4f;
    private const int MaxCastSteps = 24;

    /// <summary>The distance between the surfaces; negative by the depth when they overlap.</summary>
    public static float Gap(in Shape a, in Shape b, out Vector3 normal)
    {
        if (a.IsBox && b.IsBox)
            return WidestAxisGap(a, b, out normal);

        var between = a.IsBox || (!b.IsBox && b.Half.Y == 0) ? -BetweenCores(b, a) : BetweenCores(a, b);
        var distance = between.Length();
        if (distance > 1e-4f)
        {
            normal = between / distance;
            return distance - a.Radius - b.Radius;
        }
        if (a.IsBox || b.IsBox)
            return WidestAxisGap(a, b, out normal);
        normal = Vector3.Right;
        return -a.Radius - b.Radius;
    }

    /// <summary>
    /// How far a shape can travel along a unit direction until only <paramref name="skin"/> is left between it and the target.
    /// The gap is a convex function of the way, so stepping to where its tangent reaches the skin never overshoots.
    /// </summary>
    public static bool Cast(Shape mover, Vector3 direction, float reach, in Shape target, float skin, out float way,
        out Vector3 normal)
    {
        var start = mover.Center;
        way = 0f;
        var gap = Gap(mover, target, out normal) - skin;
        for (var step = 0; gap > Tolerance && step < MaxCastSteps; step++)
        {
            var closing = -Vector3.Dot(direction, normal);
            if (closing <= 1e-6f)
                return false;
            way += gap / closing;
            if (way > reach)
                return false;
            mover.Center = start + direction * way;
            gap = Gap(mover, target, out normal) - skin;
        }
        return true;
    }

    /// <summary>A point of the second shape's surface where the first touches it.</summary>
    public static Vector3 TouchPoint(in Shape a, in Shape b, Vector3 normal) =>
        b.NearestCorePoint(a.NearestCorePoint(b.NearestCorePoint(a.Center))) + normal * b.Radius;

    /// <summary>The shortest vector from the other shape's core to the round shape's segment.</summary>
    private static Vector3 BetweenCores(in Shape round, in Shape other)
    {
        var point = round.Center;
        var between = point - other.NearestCorePoint(point);
        if (round.Half.Y == 0)
            return between;

        // The slope of the distance rises along the segment: its sign tells in which half the nearest point lies.
        var (low, high, along) = (-round.Half.Y, round.Half.Y, 0f);
        for (var i = 0; i < 14; i++)
        {
            var slope = Vector3.Dot(between, round.Y);
            if (MathF.Abs(slope) < 1e-5f)
                break;
            (low, high) = slope > 0 ? (low, along) : (along, high);
            along = (low + high) * 0.5f;
            point = round.Center + round.Y * along;
            between = point - other.NearestCorePoint(point);
        }
        return between;
    }

    /// <summary>The separating axis test: exact for overlapping boxes, and never more than the distance otherwise.</summary>
    private static float WidestAxisGap(in Shape a, in Shape b, out Vector3 normal)
    {
        ReadOnlySpan<Vector3> ofA = [a.X, a.Y, a.Z], ofB = [b.X, b.Y, b.Z];
        var widest = float.MinValue;
        normal = Vector3.Up;
        foreach (var axis in ofB)
            TryAxis(a, b, axis, ref widest, ref normal);
        foreach (var axis in ofA)
        {
            TryAxis(a, b, axis, ref widest, ref normal);
            foreach (var other in ofB)
                TryAxis(a, b, Vector3.Cross(axis, other), ref widest, ref normal);
        }
        return widest;
    }

    private static void TryAxis(in Shape a, in Shape b, Vector3 axis, ref float widest, ref Vector3 normal)
    {
        if (axis.LengthSquared() < 1e-6f)
            return;
        axis = Vector3.Normalize(axis);
        var apart = Vector3.Dot(a.Center - b.Center, axis);
        var gap = MathF.Abs(apart) - a.Reach(axis) - b.Reach(axis);
        if (gap > widest)
            (widest, normal) = (gap, apart < 0 ? -axis : axis);
    }
}
