namespace Zarkfold.Engine;

/// <summary>
/// Makes the colliders on and under its object meet others. A dynamic body is moved by the physics step; a kinematic one only
/// through its transform. Contacts never make a body turn.
/// </summary>
public sealed partial class RigidBody : Component
{
    internal static readonly SlotList<RigidBody> Dynamic = new();

    private readonly SlotList<RigidBody>.Slot _slot;
    private Vector3 _velocity;
    private Vector3 _freeAxes = Vector3.One;

    public RigidBody() => _slot = Dynamic.SlotFor(this);

    /// <summary>A body that turns kinematic stops where it is seen.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                _velocity = AngularVelocity = Vector3.Zero;
            field = value;
            SyncDynamic();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// For bullets: the whole way of each step is tested, and a solid collider stops the body just outside its surface,
    /// whether or not their layers push. A swept body pushes nothing.
    /// </summary>
    public bool IsSwept { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed that the body loses in a second on the ground plane.</summary>
    public float GroundFriction { get; set; }

    /// <summary>The world axes along which the step never moves the body.</summary>
    public Axes FreezePosition { get; set { field = value; _freeAxes = AllBut(value); } }

    /// <summary>The world axes about which the step never turns the body.</summary>
    public Axes FreezeRotation { get; set; }

    /// <summary>Reads zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic ? Vector3.Zero : _velocity;
        set => _velocity = value;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The true place. Between steps the transform of a dynamic body trails it by up to one step.</summary>
    public Vector3 Position
    {
        get
        {
            if (!IsDynamic)
                return Transform.Position;
            AcceptWrites();
            return _pose.Transform.Parent?.TransformPoint(_pose.Place) ?? _pose.Place;
        }
        set
        {
            Transform.Position = value;
            if (IsDynamic)
                StartFromTransform();
        }
    }

    internal bool IsDynamic { get; private set; }

    /// <summary>The transform, reached without the way through the object.</summary>
    internal Transform OwnTransform => _pose.Transform;

    /// <summary>Has no effect on a kinematic body.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            _velocity += impulse * InverseMass;
    }

    internal static RigidBody? Above(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.Object.Get<RigidBody>() is { IsDestroyed: false } body)
                return body;
        }
        return null;
    }

    protected override void OnCreated()
    {
        _pose.Transform = Transform;
        Object.Rearrange(withDescendants: true);
    }

    protected override void OnEnabled() => SyncDynamic();

    protected override void OnDisabled() => SyncDynamic();

    protected override void OnDestroyed()
    {
        if (!Object.IsDestroyed)
            Object.Rearrange(withDescendants: true);
    }

    private static Vector3 AllBut(Axes axes) =>
        new((axes & Axes.X) == 0 ? 1 : 0, (axes & Axes.Y) == 0 ? 1 : 0, (axes & Axes.Z) == 0 ? 1 : 0);

    private void SyncDynamic()
    {
        if (IsDynamic == (IsLive && !IsKinematic))
            return;
        IsDynamic = !IsDynamic;
        (Sweep, Pushed, Stride, FreeWay) = (default, default, null, float.MaxValue);
        if (IsDynamic)
        {
            _slot.Join();
            StartFromTransform();
        }
        else
        {
            _slot.Leave();
        }
    }
}
