/*
 * Moves, emits and draws a system's particles on demand. Reading Particles, as Draw does, calls
 * CatchUp, which covers the time since the last look in one step: it moves the live particles,
 * drops the expired ones, then emits what has fallen due. Play sets the times and the owed count
 * that this starts from. Positions and velocities are in world space, or in the object's own space
 * for a local effect.
 */
using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Two for each blend, lit then unlit, so Draw's index of twice the blend plus one for unlit
    /// relies on this order.
    /// </summary>
    private static readonly Material[] _materials =
        [.. Enum.GetValues<Blend>().SelectMany(blend => new Material[] { new() { Blend = blend }, new() { Blend = blend, Unlit = true } })];

    /// <summary>
    /// Applied once, at emission. It is 1 for a local effect, whose scale Draw applies instead.
    /// </summary>
    private float Scale => Effect.Scales && !Effect.IsLocal ? Transform.WorldScale.Y : 1f;

    internal override void Draw(DrawList list)
    {
        if (!IsDrawn || !IsPlaying)
            return;
        var space = Effect.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        var scale = Effect.IsLocal ? Transform.WorldScale.Y : 1f;
        var facing = list.IsOnCanvas ? Quaternion.Identity : list.View.Rotation;
        var (right, up) = (facing.Rotate(Vector3.Right), facing.Rotate(Vector3.Up));
        var material = _materials[2 * (int)Effect.Blend + (Effect.Unlit ? 1 : 0)];
        foreach (ref var particle in Particles)
        {
            var (position, size) = (Vector3.Transform(particle.Position, space), SizeOf(particle) * scale);
            if (Effect.Mesh != null)
            {
                var world = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Maths.DegToRad) * size;
                // The scaling above also multiplied the last row, so the position is written after
                // it.
                world.W = new Vector4(position, 1f);
                list.AddMesh(Effect.Mesh, world, material, null, ColorOf(particle));
            }
            else if (Effect.Sprite != null)
            {
                var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                (list.IsOnCanvas ? list.Overlay : list.World).DrawBillboard(Effect.Sprite.Texture, position,
                    (right * cos + up * sin) * size / 2, (up * cos - right * sin) * size / 2, ColorOf(particle), Effect.Blend == Blend.Additive);
            }
        }
    }

    private void CatchUp()
    {
        if (!IsPlaying)
            return;
        _particles ??= [];
        var seconds = (float)(Now - _movedTo);
        // The overlap of this step with the emission: moved to 2, emitting until 2.5 and now 3
        // gives 0.5 of the 1 second.
        var emitting = (float)Math.Max(0, Math.Min(Now, _emitsUntil) - Math.Max(_movedTo, _startedAt));
        _movedTo = Now;

        var (alive, gravity) = (0, Effect.Gravity * Scale);
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            // Survivors are copied down over the expired, in order. The span is not used once the
            // list changes length below.
            Move(ref particle, seconds, gravity);
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        _particles.RemoveRange(alive, _particles.Count - alive);

        // Fractions carry over: 3.4 owed emits three and keeps 0.4. Whole particles beyond the
        // maximum are dropped, not postponed.
        for (_owed += emitting * (Rate ?? Effect.Rate); _owed >= 1f && _particles.Count < Effect.MaxParticles; _owed--)
            _particles.Add(Emit());
        _owed %= 1f;
    }

    private void Move(ref Particle particle, float seconds, float gravity)
    {
        particle.Age += seconds;
        particle.Angle += particle.Spin * seconds;
        // Dividing by the drag slows a particle without ever reversing it, however long the step.
        particle.Velocity = particle.Velocity / (1f + Effect.Drag * seconds) + Vector3.Down * gravity * seconds;
        particle.Position += particle.Velocity * seconds;
        // Without a floor the comparison with null is false, so nothing bounces.
        if (particle.Position.Y < Effect.Floor && particle.Velocity.Y < 0)
        {
            particle.Position = particle.Position.WithY(Effect.Floor.Value);
            particle.Velocity *= new Vector3(0.6f, -0.35f, 0.6f);
        }
    }

    /// <summary>The largest of a few, so that a model's broad faces colour its debris and not its fine trim.</summary>
    private static int PickTriangle(Mesh mesh)
    {
        var (best, largest) = (0, -1f);
        for (var i = 0; i < 5; i++)
        {
            var first = 3 * Rng.Cosmetic.Range(0, mesh.TriangleCount);
            // The squared cross product grows with the area, which is enough to compare. Starting
            // from -1 lets even a triangle without area be picked.
            var size = Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first)).LengthSquared();
            if (size > largest)
                (best, largest) = (first, size);
        }
        return best;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private Particle Emit()
    {
        var rng = Rng.Cosmetic;
        var color = rng.Pick(Effect.Colors) * Tint;
        var position = (new Vector3(rng.Value, rng.Value, rng.Value) - new Vector3(0.5f)) * Effect.Area;
        if (EmitFrom is { TriangleCount: > 0 } mesh)
        {
            var first = PickTriangle(mesh);
            var (a, b, c) = (mesh.Vertices[mesh.Indices[first]], mesh.Vertices[mesh.Indices[first + 1]], mesh.Vertices[mesh.Indices[first + 2]]);
            position = Vector3.Lerp(a.Position, Vector3.Lerp(b.Position, c.Position, rng.Value), rng.Value);
            // A zero low byte in Finish keeps the mesh's own colour, which Tint and Colors then do
            // not touch.
            color = (a.Finish & 255) > 0 ? color * Color.Unpack(a.Color) : Color.Unpack(a.Color);
        }

        // Drawing the cosine evenly spreads headings evenly over the sphere's cap: a spread of 180
        // draws from -1 to 1, the whole sphere.
        var stray = MathF.Acos(rng.Range(MathF.Cos(Effect.Spread * Maths.DegToRad), 1f)) * Maths.RadToDeg;
        // Read from the right: tilt off the axis, roll to a random side, then turn towards the
        // direction.
        var heading = Quaternion.LookAlong(Effect.Direction) * Quaternion.Euler(0, 0, rng.Range(0f, 360f)) * Quaternion.Euler(stray, 0, 0);
        if (!Effect.IsLocal)
            (position, heading) = (Transform.TransformPoint(position), Transform.Rotation * heading);
        return new Particle(position, heading.Rotate(Vector3.Forward) * Effect.Speed.Draw() * Scale, Effect.Lifetime.Draw(),
            Effect.Size.Draw() * Scale, color, Effect.Spin == 0 ? 0f : rng.Range(0f, 360f), rng.Range(-Effect.Spin, Effect.Spin), rng.OnUnitSphere);
    }
}
