namespace Zarkfold.Engine;

/// <summary>A shot that the <see cref="CameraRig"/> may take: the highest priority wins, and among equals the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The share of its retreat that a shot makes good in a second, once its boxes let it come back.</summary>
    private const float ReturnRate = 0.5f;

    /// <summary>In world units a second: a shot never comes back faster, so that the return is not a lunge.</summary>
    private const float MostReturnSpeed = 3f;

    private static readonly List<VirtualCamera> _live = [];

    static VirtualCamera() => ProcessState.OnReset(_live.Clear);

    /// <summary>Raised when the rig starts to blend to this shot.</summary>
    public event Action? BecameLive;

    public int Priority { get; set; } = 10;
    public float FieldOfView { get; set; } = 60f;
    public float FarClip { get; set; } = 250f;

    /// <summary>How long the rig takes to blend to this shot.</summary>
    public float BlendSeconds { get; set; } = 2f;

    /// <summary>Keeps the shot at <see cref="FollowOffset"/>, along the world's axes, from this target.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }
    public Transform? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }

    /// <summary>0 is still, 1 a tremor, 5 an explosion.</summary>
    public float ShakeAmplitude { get; set; }

    /// <summary>
    /// Boxes that the shot keeps whole below <see cref="FrameTop"/>. When one would rise above it the shot backs off along
    /// <see cref="RetreatWay"/>, and it comes back in gently once it may, but only toward boxes that are still in the list:
    /// with none left it stays where it stands. Whoever fills the list does so every frame, before the rig runs.
    /// </summary>
    public List<Bounds> KeptInFrame { get; } = [];

    /// <summary>How high a kept box may reach, from 0 at the bottom of the picture to 1 at its top.</summary>
    public float FrameTop { get; set; } = 1f;

    /// <summary>In the world; zero is straight back along the view, which keeps in the picture everything that it held.</summary>
    public Vector3 RetreatWay { get; set; }

    /// <summary>
    /// In degrees, how far the shot may look up to keep its boxes whole before it backs off; it looks down again as gently as
    /// it comes back in.
    /// </summary>
    public float MostTilt { get; set; }

    /// <summary>In degrees, how far the shot looks up from its own view to keep its boxes whole.</summary>
    public float Tilt { get; private set; }

    /// <summary>How far the shot stands off from where it would be, to keep its boxes whole.</summary>
    public float Retreat { get; private set; }

    /// <summary>
    /// While set, the shot keeps the step back that it has, the same in the world, whatever its boxes and its view do; a
    /// move of its follow target or its look-at target still counts in full.
    /// </summary>
    public bool HoldsRetreat { get; set; }

    /// <summary>The step back of the last picture, in the world.</summary>
    public Vector3 StepBack { get; private set; }

    internal static VirtualCamera? Winner
    {
        get
        {
            VirtualCamera? winner = null;
            foreach (var shot in _live)
                winner = winner == null || shot.Priority >= winner.Priority ? shot : winner;
            return winner;
        }
    }

    internal void GoLive() => BecameLive?.Invoke();

    internal Shot Compose()
    {
        if (Follow is { Object.IsDestroyed: false })
            Transform.Position = Follow.Position + FollowOffset;
        if (LookAt is { Object.IsDestroyed: false })
            Transform.LookAt(LookAt.Position + LookAtOffset);
        if (!HoldsRetreat && KeptInFrame.Count > 0)
        {
            Tilt = Tilted();
            StepBack = Recompose();
        }
        var rotation = Transform.Rotation * Quaternion.Euler(new Vector3(-Tilt, 0, 0));
        if (ShakeAmplitude != 0)
            rotation *= Quaternion.Euler(new Vector3(Noise(0f), Noise(1.7f), Noise(4.1f)) * ShakeAmplitude * 0.14f);
        return new Shot(Transform.Position + StepBack, rotation, FieldOfView, FarClip, StepBack);
    }

    /// <summary>
    /// A point <c>y</c> above the view's axis and <c>z</c> along it is low enough while <c>y &lt;= k * z</c>, where <c>k</c> is the
    /// slope of the frame's top. Moving the shot by <c>d</c> along a way that is <c>w</c> in the view's terms takes the point
    /// to <c>y - d * w.y</c> and <c>z - d * w.z</c>, so it is low enough once <c>d</c> reaches <c>(y - k * z) / (w.y - k * w.z)</c>.
    /// </summary>
    private Vector3 Recompose()
    {
        var view = Transform.Rotation * Quaternion.Euler(new Vector3(-Tilt, 0, 0));
        var way = RetreatWay == Vector3.Zero ? -view.Rotate(Vector3.Forward) : Vector3.Normalize(RetreatWay);
        var inverse = Quaternion.Conjugate(view);
        var (slope, step) = ((2f * FrameTop - 1f) * MathF.Tan(FieldOfView * Maths.DegToRad / 2f), inverse.Rotate(way));
        var (needed, gain) = (0f, step.Y - slope * step.Z);
        if (slope > 0f && gain > 0f)
        {
            foreach (var box in KeptInFrame)
            {
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                    var local = inverse.Rotate(point - Transform.Position);
                    needed = MathF.Max(needed, (local.Y - slope * local.Z) / gain);
                }
            }
        }
        Retreat = needed >= Retreat ? needed
            : Retreat - MathF.Min((Retreat - needed) * MathF.Min(1f, Time.Delta * ReturnRate), Time.Delta * MostReturnSpeed);
        return way * Retreat;
    }

    /// <summary>
    /// The least look up, within <see cref="MostTilt"/>, that brings every kept corner ahead of the shot under the frame's top;
    /// a smaller need than the tilt it has brings it down gently.
    /// </summary>
    private float Tilted()
    {
        if (MostTilt <= 0f)
            return 0f;
        var inverse = Quaternion.Conjugate(Transform.Rotation);
        var top = MathF.Atan((2f * FrameTop - 1f) * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
        var needed = 0f;
        foreach (var box in KeptInFrame)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var local = inverse.Rotate(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - Transform.Position);
                if (local.Z > 0f)
                    needed = MathF.Max(needed, (MathF.Atan2(local.Y, local.Z) - top) / Maths.DegToRad);
            }
        }
        needed = MathF.Min(needed, MostTilt);
        return needed >= Tilt ? needed : Tilt - (Tilt - needed) * MathF.Min(1f, Time.Delta * ReturnRate);
    }

    protected override void OnEnabled() => _live.Add(this);

    protected override void OnDisabled() => _live.Remove(this);

    private static float Noise(float channel) =>
        (float)(Math.Sin(Time.Elapsed * (61 + channel * 5) + channel) * 0.6 + Math.Sin(Time.Elapsed * (37 - channel * 3)) * 0.4);

    /// <param name="StepBack">What of <paramref name="Position"/> is the retreat.</param>
    internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip, Vector3 StepBack);
}
