/*
 * Turns a tower into a target that announces its destruction by signal and bursts into particles
 * if it has any.
 */
using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>When it is shot down, an automatic turret gets its bullets.</summary>
public sealed class AmmunitionTowerEntity : TowerEntity
{
    public int BulletCount { get; set; }
    public Template? DestroyParticle { get; init; }
    public Vector3 ParticleSpawnOffset { get; init; } = new(0, 0.1f, 0);

    public override void OnHit(BaseBulletEntity bullet)
    {
        // Each hit counts as 1, whatever the bullet.
        OnBulletHit(1, false);
        FinishHit();
    }

    protected override void OnObstacleDestroy()
    {
        // The signal carries the tower, so listeners can read its BulletCount.
        _signalBus.Fire(new AmmunitionTowerDestroySignal(this));
        DestroyParticle?.Spawn(Transform.Position + ParticleSpawnOffset, Quaternion.Identity);
    }
}
