namespace Zarkfold.Engine;

public sealed partial class RigidBody
{
    /// <summary>A crowd can take this share of a walker's stride from it, so that it always gets through in the end.</summary>
    private const float CrowdResistance = 0.6f;

    /// <summary>What the step reads of a moving body beside its pose, side by side.</summary>
    private Motion _motion;

    /// <summary>The way that a swept body took in this step.</summary>
    internal Vector3 Sweep => _motion.Sweep;

    /// <summary>How much of <see cref="Sweep"/> lay before the first solid collider.</summary>
    internal float FreeWay { get => _motion.FreeWay; set => _motion.FreeWay = value; }

    /// <summary>How far this step's contacts have moved the body so far.</summary>
    internal Vector3 Pushed => _motion.Pushed;

    /// <summary>What a path follower wants the next step to add to the body's way.</summary>
    internal Vector3? Stride { get => _motion.Stride; set => _motion.Stride = value; }

    /// <summary>Whether the body belongs to a figure with a path follower, at work or not.</summary>
    internal bool IsWalker { get; set; }

    internal bool IsSweeping => IsDynamic && IsSwept;

    internal bool Falls => IsDynamic && _motion.UseGravity && _motion.FreeAxes.Y != 0;

    private float InverseMass => 1f / MathF.Max(Mass, 1e-4f);

    internal void Integrate(Vector3 gravity, float ground)
    {
        const float seconds = Time.FixedDelta;
        AcceptWrites();
        ref var motion = ref _motion;
        (_pose.LastMove, motion.Pushed, motion.FreeWay) = (default, default, float.MaxValue);

        if (motion.UseGravity)
            motion.Velocity += gravity * seconds;
        motion.Velocity *= motion.FreeAxes * float.MaxNative(0f, 1f - motion.Drag * seconds);
        var move = motion.Velocity * seconds;
        motion.CrowdGive = float.MaxValue;
        if (motion.Stride is { } stride)
        {
            move += stride * motion.FreeAxes;
            motion.CrowdGive = move.WithY(0).Length() * CrowdResistance;
            motion.Stride = null;
        }
        if (Falls && ground - _pose.Transform.Position.Y is var lowest && move.Y < lowest)
        {
            move.Y = lowest;
            Land(0f);
        }
        motion.Sweep = motion.IsSwept ? move : default;
        Move(move);
        if (motion.AngularVelocity != Vector3.Zero || _pose.IsTurning)
            Turn(motion.AngularVelocity == Vector3.Zero ? default : motion.AngularVelocity * AllBut(motion.FreezeRotation) * seconds);
    }

    internal void Land(float lift)
    {
        Move(new Vector3(0, lift, 0));
        if (_motion.Velocity.Y < 0)
            _motion.Velocity = _motion.Velocity.WithY(0).MovedTowards(Vector3.Zero, GroundFriction * Time.FixedDelta);
    }

    /// <summary>
    /// Takes back the way beyond the first solid collider. A weightless body keeps its velocity, so that a bullet whose target
    /// has just fallen to another one flies on.
    /// </summary>
    internal void StopAtSurface(Vector3 normal, float depth)
    {
        ref var motion = ref _motion;
        var way = motion.Sweep.Normalized * motion.FreeWay;
        var lift = normal * motion.FreeAxes * (depth - Vector3.Dot(motion.Pushed, normal));
        if (Vector3.Dot(lift, normal) < 0 && motion.Pushed != Vector3.Zero)
            lift = default;
        Move(way - motion.Sweep + lift);
        (motion.Sweep, motion.Pushed) = (way, motion.Pushed + lift);
        if (motion.UseGravity)
            motion.Velocity -= normal * MathF.Min(0f, Vector3.Dot(motion.Velocity, normal));
    }

    /// <summary>The body's weight in sharing out a push: the lighter and the freer along the normal, the greater.</summary>
    internal float GiveAlong(Vector3 normal) => IsDynamic ? (normal * _motion.FreeAxes).LengthSquared() * InverseMass : 0f;

    internal void Push(Vector3 direction, float depth, float speed, bool byCrowd)
    {
        ref var motion = ref _motion;
        direction *= motion.FreeAxes;
        if (byCrowd)
            direction.Y = 0;
        var move = direction * depth;
        if (byCrowd && motion.CrowdGive < float.MaxValue)
            move = Vector3.Zero.MovedTowards(motion.Pushed + move, MathF.Max(motion.CrowdGive, motion.Pushed.Length())) - motion.Pushed;
        else
            motion.Velocity += direction * speed;
        motion.Pushed += move;
        Move(move);
    }

    private struct Motion
    {
        public Vector3 Velocity, AngularVelocity, FreeAxes;

        public Vector3 Sweep, Pushed;
        public Vector3? Stride;
        public float Drag, CrowdGive, FreeWay;
        public Axes FreezeRotation;
        public bool UseGravity, IsSwept;
    }
}
