namespace Zarkfold.Engine;

public readonly record struct RaycastHit2D(Collider2D Collider, Vector3 Point, float Distance);

/// <summary>A rectangle in its object's xy plane that rays can pick. It takes no part in the physics step.</summary>
public sealed class Collider2D : Component
{
    public Rect Area { get; set; } = Engine.Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>The nearest rectangle on a layer of the mask. It walks every loaded tree: not for each frame.</summary>
    public static RaycastHit2D? Raycast(Ray ray, int layerMask) => Scenes.FindAll<Collider2D>()
        .Where(collider => collider.IsLive && (layerMask & 1 << collider.Object.Layer) != 0)
        .Select(collider => collider.Intersect(ray))
        .MinBy(hit => hit?.Distance);

    private RaycastHit2D? Intersect(Ray ray)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var step = Transform.InverseTransformPoint(ray.At(1)) - origin;
        var distance = -origin.Z / step.Z;
        return distance >= 0 && Area.Contains((origin + step * distance).XY)
            ? new RaycastHit2D(this, ray.At(distance), distance)
            : null;
    }
}
