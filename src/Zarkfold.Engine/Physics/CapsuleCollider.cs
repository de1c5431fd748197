namespace Zarkfold.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    /// <summary>From end to end, the caps included.</summary>
    public float Height { get; set { field = value; Reshape(); } } = 2f;

    private protected override Shape MakeShape(in Matrix4x4 world)
    {
        var up = world.Y.AsVector3();
        var radius = Radius * MathF.Sqrt(float.MaxNative(world.X.LengthSquared(), world.Z.LengthSquared()));
        return Shape.Capsule(Vector3.Transform(Center, world), up.Normalized, Height * up.Length(), radius);
    }
}
