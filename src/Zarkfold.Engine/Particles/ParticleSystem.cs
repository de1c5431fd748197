using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Size, Color Color, float Angle, float Spin, Vector3 Axis)
{
    public float Age { get; set; }

    public readonly float RemainingLifetime => Lifetime - Age;
}

/// <summary>
/// Plays a <see cref="ParticleEffect"/>. When it stops is decided by the clock alone; the particles themselves are moved
/// only when somebody looks at them, so an undrawn frame pays nothing for them.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly SlotList<ParticleSystem> _playing = new();

    private readonly SlotList<ParticleSystem>.Slot _playingSlot;
    private List<Particle>? _particles;
    private double _startedAt;
    private double _emitsUntil;
    private double _stopsAt;
    private double _movedTo;
    private float _owed;

    public ParticleSystem(ParticleEffect effect) => (Effect, _playingSlot) = (effect, _playing.SlotFor(this));

    /// <summary>Raised when the emission has ended and the last particle's time is up.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Off when something else draws the particles.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>Multiplies the colours of the particles emitted from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the effect's rate.</summary>
    public float? Rate { get; set; }

    /// <summary>Particles start on this mesh's surface, in place of the effect's area, and take its colours.</summary>
    public Mesh? EmitFrom { get; set; }

    public bool IsPlaying => _playingSlot.IsJoined;

    /// <summary>The live particles, which may be changed in place. Their positions are local only for a local effect.</summary>
    public Span<Particle> Particles
    {
        get
        {
            CatchUp();
            return CollectionsMarshal.AsSpan(_particles);
        }
    }

    private double Now => InRealTime ? Time.RealElapsed : Time.Elapsed;

    /// <summary>Starts the emission anew. On an inactive object it does nothing.</summary>
    public void Play(bool withChildren = true)
    {
        if (IsLive)
        {
            (_startedAt, _movedTo, _owed) = (Now, Now, Effect.Burst);
            EmitUntil(Effect.Loops ? double.PositiveInfinity : Now + Effect.Duration);
            _playingSlot.Join();
            SetListed(true);
        }
        if (withChildren)
            ForChildren(Transform, static child => child.Play(false));
    }

    /// <summary>Ends the emission, here and below. With <paramref name="clear"/> all is gone at once and nothing is reported.</summary>
    public void Stop(bool clear = false)
    {
        if (clear)
            Halt();
        else if (IsPlaying)
            EmitUntil(Math.Min(_emitsUntil, Now));
        ForChildren(Transform, clear ? static child => child.Halt() : static child => child.Stop());
    }

    /// <summary>Removes the live particles, here and below; the emission goes on.</summary>
    public void Clear()
    {
        _particles?.Clear();
        ForChildren(Transform, static child => child._particles?.Clear());
    }

    public Color ColorOf(in Particle particle) => particle.Color * Effect.ColorOverLife.Evaluate(particle.Age / particle.Lifetime);

    public float SizeOf(in Particle particle) => particle.Size * Effect.SizeOverLife.Evaluate(particle.Age / particle.Lifetime);

    internal static void StopFinished() => _playing.Run(static system =>
    {
        if (system.Now < system._stopsAt)
            return;
        system.Halt();
        system.Stopped?.Invoke();
    });

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisabled() => Halt();

    private static void ForChildren(Transform parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Object.Get<ParticleSystem>() is { } system)
                action(system);
            ForChildren(parent.GetChild(i), action);
        }
    }

    private void EmitUntil(double time) => (_emitsUntil, _stopsAt) = (time, time + Effect.Lifetime.Max);

    private void Halt()
    {
        _particles?.Clear();
        _playingSlot.Leave();
        SetListed(false);
    }
}
