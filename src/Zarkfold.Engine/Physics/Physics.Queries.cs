namespace Zarkfold.Engine;

/// <summary>Queries see the colliders where their transforms are now, and look only at the layers of their mask.</summary>
public static partial class Physics
{
    private const float FarthestCast = 10_000f;

    /// <summary>The nearest hit. A collider in which the ray starts is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int mask = Layers.Everything, bool hitTriggers = true) =>
        Cast(Shape.Sphere(origin, 0f), direction, out hit, maxDistance, mask, hitTriggers);

    /// <inheritdoc cref="Raycast(Vector3, Vector3, out RaycastHit, float, int, bool)"/>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int mask = Layers.Everything, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, hitTriggers);

    /// <summary>Sweeps an unrotated box. A collider that it overlaps at the start is not hit.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfSize, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int mask = Layers.Everything, bool hitTriggers = true) =>
        Cast(Shape.Box(center, halfSize, Vector3.Right, Vector3.Up, Vector3.Forward), direction, out hit, maxDistance, mask,
            hitTriggers);

    /// <summary>Replaces the content of <paramref name="results"/>, and returns its count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int mask = Layers.Everything,
        bool hitTriggers = true)
    {
        var sphere = Shape.Sphere(center, radius);
        results.Clear();
        foreach (var collider in Near(sphere.Bounds, mask, hitTriggers))
        {
            if (NarrowPhase.Gap(sphere, collider.Shape, out _) <= 0)
                results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>The colliders whose bounds overlap the given ones, in a list that the next query reuses.</summary>
    internal static List<Collider> Near(in Bounds bounds, int mask, bool withTriggers)
    {
        _near.Clear();
        foreach (var (layer, _, group) in BroadPhase.Groups)
        {
            if ((mask >> layer & 1) == 0)
                continue;
            foreach (ref readonly var entry in group.Entries)
            {
                if (entry.Collider.Bounds.Intersects(bounds) && (withTriggers || !entry.Collider.IsTrigger))
                    _near.Add(entry.Collider);
            }
        }
        return _near;
    }

    private static bool Cast(Shape shape, Vector3 direction, out RaycastHit hit, float reach, int mask, bool hitTriggers)
    {
        (hit, direction, reach) = (default, direction.Normalized, MathF.Min(reach, FarthestCast));
        var moved = shape with { Center = shape.Center + direction * reach };
        foreach (var collider in Near(shape.Bounds.Including(moved.Bounds), mask, hitTriggers))
        {
            if (!NarrowPhase.Cast(shape, direction, reach, collider.Shape, 0f, out var way, out var normal) ||
                (way == 0 && (NarrowPhase.Gap(shape, collider.Shape, out _) < 0 || Vector3.Dot(direction, normal) >= 0)))
                continue;
            reach = way;
            moved.Center = shape.Center + direction * way;
            hit = new RaycastHit(collider, NarrowPhase.TouchPoint(moved, collider.Shape, normal), normal, way);
        }
        return hit.Collider != null;
    }
}
