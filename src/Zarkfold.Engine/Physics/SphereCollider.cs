namespace Zarkfold.Engine;

/// <summary>A sphere, which grows with the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    private protected override Shape MakeShape(in Matrix4x4 world)
    {
        var squaredScale =
            float.MaxNative(world.X.LengthSquared(), float.MaxNative(world.Y.LengthSquared(), world.Z.LengthSquared()));
        return Shape.Sphere(Vector3.Transform(Center, world), Radius * MathF.Sqrt(squaredScale));
    }
}
