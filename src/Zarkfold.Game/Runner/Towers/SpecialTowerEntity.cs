using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>A tower that is weak against one kind of power-up and hardened against everything else.</summary>
public sealed class SpecialTowerEntity : TowerEntity
{
    /// <summary>Marks the tower on the progress bar.</summary>
    public Sprite? Icon { get; init; }

    public bool IsVulnerable { get; init; }
    public PowerUpType VulnerableTo { get; init; }

    /// <summary>Plays in place of the debris.</summary>
    public Template? DestroyParticle { get; init; }

    public Vector3 ParticleSpawnOffset { get; init; } = new(0, 0.1f, 0);

    public void Hit(float damage, PowerUpType powerUpType)
    {
        if (IsVulnerable)
        {
            damage *= powerUpType == VulnerableTo
                ? GameValues.SpecialTowerDamageMultiplier
                : GameValues.SpecialTowerDamageMultiplierToRegular;
        }
        Hit(damage);
    }

    public override void OnBulletHit(float damage, bool pierce) =>
        Hit(damage, pierce ? PowerUpType.ArmorPiercing : PowerUpType.None);

    protected override void OnObstacleDestroy()
    {
        DestroyParticle?.Spawn().Transform.Position = Transform.Position + ParticleSpawnOffset;
        base.OnObstacleDestroy();
    }

    protected override void PlayExplosionParticle()
    {
        if (DestroyParticle == null)
            base.PlayExplosionParticle();
    }
}
