namespace Zarkfold.Engine;

/// <summary>
/// Walks its object to a destination on level ground, round the obstacles of the <see cref="PathFinder"/>, and faces its way.
/// Other walkers can slow it down and push it aside but never hold it up.
/// </summary>
public sealed class PathFollower : Component
{
    public const float ArrivalDistance = 0.2f;

    private const float RepathSeconds = 0.4f;
    private const float CornerDistance = 0.15f;
    private const float SlowingDistance = 0.5f;
    private const float TurnSharpness = 12f;

    /// <summary>A destination that jumps farther than this gets a new path at once.</summary>
    private const float NewGoalDistance = 2f;

    private readonly List<Vector3> _corners = [];
    private RigidBody? _body;
    private Vector3? _destination;
    private float _untilRepath;
    private float _speed;

    /// <summary>The follower's own place until one is set. Its height is ignored.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set
        {
            if (_destination is not { } former || Vector3.Distance(former, value) > NewGoalDistance)
                ForgetPath();
            _destination = value;
        }
    }

    public float MaxSpeed { get; set; } = 5f;
    public float MaxAcceleration { get; set; } = 30f;
    public bool IsStopped { get; set; }

    /// <summary>Moves a dynamic body by its velocity. Otherwise it is moved by position, and its velocity reads zero.</summary>
    public bool DrivesBodyVelocity { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// From a new destination until the way there has been planned; meanwhile the follower heads straight for it.
    /// </summary>
    public bool IsPathPending { get; private set; }

    public bool HasReachedEnd => _destination is { } goal && (goal - Transform.Position).WithY(0).Length() <= ArrivalDistance;

    protected override void OnCreated() => FindBody();

    protected override void OnEnabled()
    {
        FindBody();
        ForgetPath();
    }

    protected override void OnDisabled()
    {
        if (DrivesBodyVelocity)
            _body?.Velocity *= Vector3.Up;
        (Velocity, _speed) = (Vector3.Zero, 0f);
    }

    protected override void OnFixedUpdate()
    {
        if (_body is not { IsDynamic: true } || _destination == null)
            return;
        Steer(Time.Delta);
        _body.Velocity = (DrivesBodyVelocity ? Velocity : Vector3.Zero).WithY(_body.Velocity.Y);
        if (!IsStopped)
            _body.Stride = DrivesBodyVelocity ? Vector3.Zero : Velocity * Time.Delta;
    }

    protected override void OnUpdate()
    {
        if (_body is not { IsDynamic: true } && _destination != null && Time.Delta > 0)
        {
            Steer(Time.Delta);
            Transform.Position += Velocity * Time.Delta;
        }
        if (Velocity.LengthSquared() > 0.01f)
        {
            var share = 1f - MathF.Exp(-TurnSharpness * Time.Delta);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookAlong(Velocity), share);
        }
    }

    private void FindBody()
    {
        _body = Get<RigidBody>();
        _body?.IsWalker = true;
    }

    private void ForgetPath()
    {
        _corners.Clear();
        (_untilRepath, IsPathPending) = (0f, true);
    }

    private void Steer(float seconds)
    {
        if (IsStopped)
        {
            (Velocity, _speed) = (Vector3.Zero, 0f);
            return;
        }
        var (position, goal) = (Transform.Position, Destination);
        _untilRepath -= seconds;
        if (_untilRepath <= 0 && PathFinder.Active?.TryPlan(position, goal, _corners) != false)
            (_untilRepath, IsPathPending) = (RepathSeconds, false);
        while (_corners.Count > 0 && (_corners[^1] - position).WithY(0).Length() < CornerDistance + _speed * seconds)
            _corners.RemoveAt(_corners.Count - 1);

        var way = ((_corners.Count > 0 ? _corners[^1] : goal) - position).WithY(0);
        var limit = MaxSpeed * Math.Clamp((goal - position).WithY(0).Length() / SlowingDistance, 0.3f, 1f);
        _speed = MathF.Min(MathF.Min(_speed + MaxAcceleration * seconds, limit), way.Length() / seconds);
        Velocity = way.Normalized * _speed;
    }
}
