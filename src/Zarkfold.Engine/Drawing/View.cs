/*
 * Takes a snapshot of the main camera, light and settings in Update, and answers from it whether
 * spheres and boxes may be in view. Both tests use the planes that Update draws from the view
 * projection, so they are only as fresh as its last call. Without a camera, light and settings are
 * still renewed, while the pose and planes keep their last values.
 */
namespace Zarkfold.Engine;

/// <summary>The camera and the light of one drawn frame.</summary>
public sealed class View
{
    private readonly Plane[] _planes = new Plane[5];

    public Camera? Camera { get; private set; }
    public Vector3 Position { get; private set; }

    /// <summary>Where the camera would stand but for its <see cref="Camera.StepBack"/>.</summary>
    public Vector3 Standpoint { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 LightDirection { get; private set; }
    public Vector3 LightColor { get; private set; }
    public RenderSettings Settings { get; private set; } = new();

    public bool Sees(Vector3 center, float radius)
    {
        foreach (var plane in _planes)
        {
            // Only a sphere wholly behind one plane is refused: with radius 2, a centre 1.5 behind
            // passes and one 3 behind does not.
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }
        return true;
    }

    public bool Sees(in Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        foreach (var plane in _planes)
        {
            // The box's reach along the normal stands in for a radius: extents (1, 2, 3) against
            // the normal (0, 1, 0) reach 2.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }
        return true;
    }

    internal void Update()
    {
        (Camera, Settings) = (Camera.Main, RenderSettings.Current);
        LightDirection = (Light.Main?.Transform.Rotation ?? Light.UsualRotation).Rotate(Vector3.Forward);
        LightColor = Light.Main is { } light ? light.Color.Rgb * light.Intensity : Vector3.One;
        if (Camera == null)
            return;
        (Position, Rotation, ViewProjection) = (Camera.Transform.Position, Camera.Transform.Rotation, Camera.ViewProjection);
        Standpoint = Position - Camera.StepBack;
        // Transposing brings the matrix's columns, which yield the clip coordinates, into rows. A
        // point is inside where -w <= x <= w, hence w + x and w - x; normalizing makes the results
        // true distances.
        var m = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> sides = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W - m.Z];
        for (var i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }
}
