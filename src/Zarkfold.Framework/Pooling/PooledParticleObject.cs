namespace Vosk.ObjectPooling;

/// <summary>Returns an effect to its pool when the particle system on its object has stopped.</summary>
public sealed class PooledParticleObject : Component
{
    private ParticleSystem _particle = null!;

    protected override void OnCreated()
    {
        _particle = Object.Require<ParticleSystem>();
        _particle.Stopped += _particle.Recycle;
    }
}
