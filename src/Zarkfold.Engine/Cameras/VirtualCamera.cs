namespace Zarkfold.Engine;

/// <summary>A shot that the <see cref="CameraRig"/> may take: the highest priority wins, and among equals the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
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
        var rotation = Transform.Rotation;
        if (ShakeAmplitude != 0)
            rotation *= Quaternion.Euler(new Vector3(Noise(0f), Noise(1.7f), Noise(4.1f)) * ShakeAmplitude * 0.14f);
        return new Shot(Transform.Position, rotation, FieldOfView, FarClip);
    }

    protected override void OnEnabled() => _live.Add(this);

    protected override void OnDisabled() => _live.Remove(this);

    private static float Noise(float channel) =>
        (float)(Math.Sin(Time.Elapsed * (61 + channel * 5) + channel) * 0.6 + Math.Sin(Time.Elapsed * (37 - channel * 3)) * 0.4);

    internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip);
}
