namespace Zarkfold.Game;

/// <summary>After a delay, pulls the particles of its object's system so that they gather at a target as their lives end.</summary>
public sealed class MoveParticlesToTarget : Component
{
    private const string TimerId = "MovingParticlesTween";

    private ParticleSystem? _system;
    private bool _isMoving;

    public required Transform Target { get; init; }
    public float StartDelay { get; init; } = 1f;
    public float MoveSpeed { get; init; } = 15f;

    protected override void OnEnabled()
    {
        _system ??= Get<ParticleSystem>();
        if (_system == null)
        {
            Enabled = false;
            return;
        }
        _system.Play();
        Tweens.Kill(TimerId);
        Tween.Delay(StartDelay, () => _isMoving = true).InGameTime().WithId(TimerId).For(this);
    }

    protected override void OnDisabled()
    {
        _isMoving = false;
        _system?.Stop(clear: true);
    }

    protected override void OnUpdate()
    {
        if (!_isMoving || _system is not { IsPlaying: true })
            return;
        var target = _system.Effect.IsLocal ? Transform.InverseTransformPoint(Target.Position) : Target.Position;
        foreach (ref var particle in _system.Particles)
        {
            var goal = Vector3.Lerp(target, particle.Position, Maths.Clamp01((particle.RemainingLifetime + StartDelay) / particle.Lifetime));
            particle.Position = Vector3.Lerp(particle.Position, goal, Maths.Clamp01(Time.Delta * MoveSpeed));
        }
    }
}
