/*
 * Builds a world box from the object's matrix, whose rows give both the axes and, by their
 * lengths, the scale. Setting Size calls Reshape.
 */
namespace Zarkfold.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    private protected override Shape MakeShape(in Matrix4x4 world)
    {
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        // A negative size counts as positive: -2 at scale 3 gives a half extent of 3.
        var (center, half) = (Vector3.Transform(Center, world), Vector3.Abs(Size) * scale * 0.5f);
        // A box that is scaled flat has lost an axis from its matrix.
        return scale.X * scale.Y * scale.Z > 1e-12f
            ? Shape.Box(center, half, x / scale.X, y / scale.Y, z / scale.Z)
            : Shape.Box(center, half, Transform.Right, Transform.Up, Transform.Forward);
    }
}
