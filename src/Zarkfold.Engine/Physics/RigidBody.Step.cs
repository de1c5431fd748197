namespace Zarkfold.Engine;

public sealed partial class RigidBody
{
    /// <summary>A crowd can take this share of a walker's stride from it, so that it always gets through in the end.</summary>
    private const float CrowdResistance = 0.6f;

    private float _crowdGive;

    /// <summary>The way that a swept body took in this step.</summary>
    internal Vector3 Sweep { get; private set; }

    /// <summary>How much of <see cref="Sweep"/> lay before the first solid collider.</summary>
    internal float FreeWay { get; set; } = float.MaxValue;

    /// <summary>How far this step's contacts have moved the body so far.</summary>
    internal Vector3 Pushed { get; private set; }

    /// <summary>What a path follower wants the next step to add to the body's way.</summary>
    internal Vector3? Stride { get; set; }

    /// <summary>Whether the body belongs to a figure with a path follower, at work or not.</summary>
    internal bool IsWalker { get; set; }

    internal bool IsSweeping => IsDynamic && IsSwept;

    internal bool Falls => IsDynamic && UseGravity && _freeAxes.Y != 0;

    private float InverseMass => 1f / MathF.Max(Mass, 1e-4f);

    internal void Integrate(Vector3 gravity, float ground)
    {
        const float seconds = Time.FixedDelta;
        AcceptWrites();
        (_pose.LastMove, Pushed, FreeWay) = (default, default, float.MaxValue);

        if (UseGravity)
            _velocity += gravity * seconds;
        _velocity *= _freeAxes * float.MaxNative(0f, 1f - Drag * seconds);
        var move = _velocity * seconds;
        _crowdGive = float.MaxValue;
        if (Stride is { } stride)
        {
            move += stride * _freeAxes;
            _crowdGive = move.WithY(0).Length() * CrowdResistance;
            Stride = null;
        }
        if (Falls && ground - _pose.Transform.Position.Y is var lowest && move.Y < lowest)
        {
            move.Y = lowest;
            Land(0f);
        }
        Sweep = IsSwept ? move : default;
        Move(move);
        Turn(AngularVelocity == Vector3.Zero ? default : AngularVelocity * AllBut(FreezeRotation) * seconds);
    }

    internal void Land(float lift)
    {
        Move(new Vector3(0, lift, 0));
        if (_velocity.Y < 0)
            _velocity = _velocity.WithY(0).MovedTowards(Vector3.Zero, GroundFriction * Time.FixedDelta);
    }

    /// <summary>
    /// Takes back the way beyond the first solid collider. A weightless body keeps its velocity, so that a bullet whose target
    /// has just fallen to another one flies on.
    /// </summary>
    internal void StopAtSurface(Vector3 normal, float depth)
    {
        var way = Sweep.Normalized * FreeWay;
        var lift = normal * _freeAxes * (depth - Vector3.Dot(Pushed, normal));
        if (Vector3.Dot(lift, normal) < 0 && Pushed != Vector3.Zero)
            lift = default;
        Move(way - Sweep + lift);
        (Sweep, Pushed) = (way, Pushed + lift);
        if (UseGravity)
            _velocity -= normal * MathF.Min(0f, Vector3.Dot(_velocity, normal));
    }

    /// <summary>The body's weight in sharing out a push: the lighter and the freer along the normal, the greater.</summary>
    internal float GiveAlong(Vector3 normal) => IsDynamic ? (normal * _freeAxes).LengthSquared() * InverseMass : 0f;

    internal void Push(Vector3 direction, float depth, float speed, bool byCrowd)
    {
        direction *= _freeAxes;
        if (byCrowd)
            direction.Y = 0;
        var move = direction * depth;
        if (byCrowd && _crowdGive < float.MaxValue)
            move = Vector3.Zero.MovedTowards(Pushed + move, MathF.Max(_crowdGive, Pushed.Length())) - Pushed;
        else
            _velocity += direction * speed;
        Pushed += move;
        Move(move);
    }
}
