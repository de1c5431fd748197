namespace Zarkfold.Game;

/// <summary>Marks a bullet's hit burst, and tells the bullet when it is over.</summary>
public sealed class BulletExplosionParticleEntity : Component
{
    protected override void OnCreated()
    {
        if (GetInParents<BulletEntity>() is { } bulletEntity)
            Object.Require<ParticleSystem>().Stopped += bulletEntity.OnHitBurstStopped;
    }
}
