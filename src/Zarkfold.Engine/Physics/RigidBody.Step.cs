namespace Zarkfold.Engine;

public sealed partial class RigidBody
{
    /// <summary>A crowd can take this share of a walker's stride from it, so that it always gets through in the end.</summary>
    private const float CrowdResistance = 0.6f;

    /// <summary>What the collider refresh reads of a body before its sweep.</summary>
    internal static Prefetch.Bytes PlacePart { get; }

    /// <summary>The way that a swept body took in this step.</summary>
    internal Vector3 Sweep => OurMotion.Sweep;

    /// <summary>How much of <see cref="Sweep"/> lay before the first solid collider.</summary>
    internal float FreeWay { get => OurMotion.FreeWay; set => OurMotion.FreeWay = value; }

    /// <summary>How far this step's contacts have moved the body so far.</summary>
    internal Vector3 Pushed => OurMotion.Pushed;

    /// <summary>What a path follower wants the next step to add to the body's way.</summary>
    internal Vector3? Stride { get => OurMotion.Stride; set => OurMotion.Stride = value; }

    /// <summary>Whether the body belongs to a figure with a path follower, at work or not.</summary>
    internal bool IsWalker { get; set; }

    internal bool IsSweeping => IsDynamic && IsSwept;

    internal bool Falls => IsDynamic && OurMotion.Falls;

    private float InverseMass => 1f / MathF.Max(Mass, 1e-4f);

    /// <summary>Asks for the line that holds the sweep of a moving body, whose place has come already.</summary>
    internal void FetchSweep()
    {
        if (IsDynamic)
            Prefetch.At(ref Dynamic.MotionAt(Place).Sweep);
    }

    internal void Land(float lift) => OurMotion.Land(ref OurPose, lift);

    /// <summary>
    /// Takes back the way beyond the first solid collider. A weightless body keeps its velocity, so that a bullet whose target
    /// has just fallen to another one flies on.
    /// </summary>
    internal void StopAtSurface(Vector3 normal, float depth)
    {
        ref var motion = ref OurMotion;
        ref var pose = ref OurPose;
        var way = motion.Sweep.Normalized * motion.FreeWay;
        var lift = normal * motion.FreeAxes * (depth - Vector3.Dot(motion.Pushed, normal));
        if (Vector3.Dot(lift, normal) < 0 && motion.Pushed != Vector3.Zero)
            lift = default;
        pose.Move(way - motion.Sweep + lift);
        (motion.Sweep, motion.Pushed) = (way, motion.Pushed + lift);
        if (motion.UseGravity)
            motion.Velocity -= normal * MathF.Min(0f, Vector3.Dot(motion.Velocity, normal));
    }

    /// <summary>The body's weight in sharing out a push: the lighter and the freer along the normal, the greater.</summary>
    internal float GiveAlong(Vector3 normal) => IsDynamic ? (normal * OurMotion.FreeAxes).LengthSquared() * InverseMass : 0f;

    internal void Push(Vector3 direction, float depth, float speed, bool byCrowd)
    {
        ref var motion = ref OurMotion;
        direction *= motion.FreeAxes;
        if (byCrowd)
            direction.Y = 0;
        var move = direction * depth;
        if (byCrowd && motion.CrowdGive < float.MaxValue)
            move = Vector3.Zero.MovedTowards(motion.Pushed + move, MathF.Max(motion.CrowdGive, motion.Pushed.Length())) - motion.Pushed;
        else
            motion.Velocity += direction * speed;
        motion.Pushed += move;
        OurPose.Move(move);
    }

    /// <summary>What the step reads of a moving body beside its pose.</summary>
    internal struct Motion
    {
        public Vector3 Velocity, AngularVelocity, FreeAxes;

        /// <summary>The way of a swept body in this step, and how far contacts have moved the body in it.</summary>
        public Vector3 Sweep, Pushed;

        public Vector3? Stride;
        public float Drag, GroundFriction, CrowdGive, FreeWay;
        public Axes FreezeRotation;
        public bool UseGravity, IsSwept;

        public readonly bool Falls => UseGravity && FreeAxes.Y != 0;

        public void Integrate(ref Pose pose, Vector3 gravity, float ground)
        {
            const float seconds = Time.FixedDelta;
            pose.AcceptWrites();
            (pose.LastMove, Pushed, FreeWay) = (default, default, float.MaxValue);

            if (UseGravity)
                Velocity += gravity * seconds;
            Velocity *= FreeAxes * float.MaxNative(0f, 1f - Drag * seconds);
            var move = Velocity * seconds;
            CrowdGive = float.MaxValue;
            if (Stride is { } stride)
            {
                move += stride * FreeAxes;
                CrowdGive = move.WithY(0).Length() * CrowdResistance;
                Stride = null;
            }
            if (Falls && ground - pose.Transform.Position.Y is var lowest && move.Y < lowest)
            {
                move.Y = lowest;
                Land(ref pose, 0f);
            }
            Sweep = IsSwept ? move : default;
            pose.Move(move);
            if (AngularVelocity != Vector3.Zero || pose.IsTurning)
                pose.Turn(AngularVelocity == Vector3.Zero ? default : AngularVelocity * AllBut(FreezeRotation) * seconds);
        }

        public void Land(ref Pose pose, float lift)
        {
            pose.Move(new Vector3(0, lift, 0));
            if (Velocity.Y < 0)
                Velocity = Velocity.WithY(0).MovedTowards(Vector3.Zero, GroundFriction * Time.FixedDelta);
        }
    }
}
