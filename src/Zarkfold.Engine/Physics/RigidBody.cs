namespace Zarkfold.Engine;

/// <summary>
/// Makes the colliders on and under its object meet others. A dynamic body is moved by the physics step; a kinematic one only
/// through its transform. Contacts never make a body turn.
/// </summary>
public sealed partial class RigidBody : Component, IPlaced
{
    /// <summary>The place of a body that is not among the moving ones.</summary>
    internal const int Away = -1;

    internal static readonly MovingBodies Dynamic = new();

    /// <summary>The state while the body is not among the moving ones, which keep theirs side by side.</summary>
    private Pose _ownPose;

    private Motion _ownMotion = new() { FreeAxes = Vector3.One, UseGravity = true, FreeWay = float.MaxValue };

    private int _place = Away;

    /// <summary>A body that turns kinematic stops where it is seen.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                OurMotion.Velocity = OurMotion.AngularVelocity = Vector3.Zero;
            field = value;
            SyncDynamic();
        }
    }

    public bool UseGravity { get => OurMotion.UseGravity; set => OurMotion.UseGravity = value; }

    /// <summary>
    /// For bullets: the whole way of each step is tested, and a solid collider stops the body just outside its surface,
    /// whether or not their layers push. A swept body pushes nothing.
    /// </summary>
    public bool IsSwept { get => OurMotion.IsSwept; set => OurMotion.IsSwept = value; }

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get => OurMotion.Drag; set => OurMotion.Drag = value; }

    /// <summary>The speed that the body loses in a second on the ground plane.</summary>
    public float GroundFriction { get => OurMotion.GroundFriction; set => OurMotion.GroundFriction = value; }

    /// <summary>The world axes along which the step never moves the body.</summary>
    public Axes FreezePosition { get; set { field = value; OurMotion.FreeAxes = AllBut(value); } }

    /// <summary>The world axes about which the step never turns the body.</summary>
    public Axes FreezeRotation { get => OurMotion.FreezeRotation; set => OurMotion.FreezeRotation = value; }

    /// <summary>Reads zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic ? Vector3.Zero : OurMotion.Velocity;
        set => OurMotion.Velocity = value;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => OurMotion.AngularVelocity; set => OurMotion.AngularVelocity = value; }

    /// <summary>The true place. Between steps the transform of a dynamic body trails it by up to one step.</summary>
    public Vector3 Position
    {
        get
        {
            if (!IsDynamic)
                return Transform.Position;
            ref var pose = ref OurPose;
            pose.AcceptWrites();
            return pose.Transform.Parent?.TransformPoint(pose.Place) ?? pose.Place;
        }
        set
        {
            Transform.Position = value;
            if (IsDynamic)
                OurPose.StartFromTransform();
        }
    }

    internal bool IsDynamic => Place != Away;

    /// <summary>Where the body's state lies among the moving bodies, or <see cref="Away"/>.</summary>
    internal int Place { get => _place; set => _place = value; }

    int IPlaced.Place { set => Place = value; }

    private ref Pose OurPose => ref IsDynamic ? ref Dynamic.PoseAt(Place) : ref _ownPose;

    private ref Motion OurMotion => ref IsDynamic ? ref Dynamic.MotionAt(Place) : ref _ownMotion;

    /// <summary>Has no effect on a kinematic body.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            OurMotion.Velocity += impulse * InverseMass;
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
        OurPose.Transform = Transform;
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
        var isDynamic = IsLive && !IsKinematic;
        if (IsDynamic == isDynamic)
            return;
        ref var motion = ref OurMotion;
        (motion.Sweep, motion.Pushed, motion.Stride, motion.FreeWay) = (default, default, null, float.MaxValue);
        if (isDynamic)
        {
            Place = Dynamic.Join(this, _ownPose, _ownMotion);
            OurPose.StartFromTransform();
        }
        else
        {
            Dynamic.Leave(Place, out _ownPose, out _ownMotion);
            Place = Away;
        }
    }
}
