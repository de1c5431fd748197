namespace Zarkfold.Engine;

/// <summary>
/// Makes the colliders on and under its object meet others. A dynamic body is moved by the physics step; a kinematic one only
/// through its transform. Contacts never make a body turn.
/// </summary>
public sealed partial class RigidBody : Component
{
    internal static readonly SlotList<RigidBody> Dynamic = new();

    private readonly SlotList<RigidBody>.Slot _slot;

    public RigidBody()
    {
        _slot = Dynamic.SlotFor(this);
        (_motion.FreeAxes, _motion.UseGravity, _motion.FreeWay) = (Vector3.One, true, float.MaxValue);
    }

    /// <summary>A body that turns kinematic stops where it is seen.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                _motion.Velocity = _motion.AngularVelocity = Vector3.Zero;
            field = value;
            SyncDynamic();
        }
    }

    public bool UseGravity { get => _motion.UseGravity; set => _motion.UseGravity = value; }

    /// <summary>
    /// For bullets: the whole way of each step is tested, and a solid collider stops the body just outside its surface,
    /// whether or not their layers push. A swept body pushes nothing.
    /// </summary>
    public bool IsSwept { get => _motion.IsSwept; set => _motion.IsSwept = value; }

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get => _motion.Drag; set => _motion.Drag = value; }

    /// <summary>The speed that the body loses in a second on the ground plane.</summary>
    public float GroundFriction { get; set; }

    /// <summary>The world axes along which the step never moves the body.</summary>
    public Axes FreezePosition { get; set { field = value; _motion.FreeAxes = AllBut(value); } }

    /// <summary>The world axes about which the step never turns the body.</summary>
    public Axes FreezeRotation { get => _motion.FreezeRotation; set => _motion.FreezeRotation = value; }

    /// <summary>Reads zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic ? Vector3.Zero : _motion.Velocity;
        set => _motion.Velocity = value;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => _motion.AngularVelocity; set => _motion.AngularVelocity = value; }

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
            _motion.Velocity += impulse * InverseMass;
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
        (_motion.Sweep, _motion.Pushed, _motion.Stride, _motion.FreeWay) = (default, default, null, float.MaxValue);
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
