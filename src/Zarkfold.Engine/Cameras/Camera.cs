namespace Zarkfold.Engine;

public enum ClearMode
{
    Skybox,
    SolidColor,
}

/// <summary>Looks along its object's forward axis. The one enabled last draws the world.</summary>
public sealed class Camera : Component
{
    private const float Aspect = Screen.Width / Screen.Height;

    private static readonly List<Camera> _live = [];

    static Camera() => ProcessState.OnReset(_live.Clear);

    public static Camera? Main => _live.Count > 0 ? _live[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 250f;
    public int CullingMask { get; set; } = Layers.Everything;
    public ClearMode ClearMode { get; set; }

    /// <summary>
    /// How far the <see cref="CameraRig"/> has moved the camera back from where its shot stands, to keep a box whole. What is
    /// laid out for a view from that stand, such as how far labels show, is measured from there.
    /// </summary>
    public Vector3 StepBack { get; internal set; }
    public Color BackgroundColor { get; set; } = Color.Green;

    /// <summary>To clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * (IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, NearClip, FarClip));

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ScreenToViewport(Vector2 point) => point / Screen.Size;

    /// <summary>The result's z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        return new Vector3((local.XY / HalfExtent(local.Z) + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Transform.Position + Transform.Rotation.Rotate(new Vector3((ScreenToViewport(point) * 2 - Vector2.One) * HalfExtent(depth), depth));

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, NearClip);
        return new Ray(origin, (ScreenToWorld(point, NearClip + 10f) - origin).Normalized);
    }

    protected override void OnEnabled() => _live.Add(this);

    protected override void OnDisabled() => _live.Remove(this);

    private Vector2 HalfExtent(float depth) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}
