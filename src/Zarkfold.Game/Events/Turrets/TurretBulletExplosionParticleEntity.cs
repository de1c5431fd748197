namespace Zarkfold.Game;

/// <summary>Sends its bullet home when the hit burst is over.</summary>
public sealed class TurretBulletExplosionParticleEntity : Component
{
    protected override void OnCreated() =>
        Object.Require<ParticleSystem>().Stopped += GetInParents<TurretBulletEntity>()!.Despawn;
}
