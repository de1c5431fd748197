/*
 * Flies a pooled projectile straight ahead and damages the obstacle whose trigger it enters.
 * OnCreated builds the particle child, which each Init switches on again for a new flight. A hit
 * only stops the motion; the object goes back to its pool when its life time ends, and OnRecycle
 * then puts it to rest.
 */
using Vosk.Interfaces;
using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>A bolt, ball or rocket that flies straight ahead. Special towers may be weak against its kind.</summary>
public sealed class ProjectilePowerUp : WeaponPowerUp, IRecycleCallbackReceiver
{
    private SceneObject _projectileParticle = null!;

    public required Template ProjectileParticlePrefab { get; init; }
    public required Template HitParticlePrefab { get; init; }
    public bool ShouldTurnOffMissileOnHit { get; init; }

    public PowerUpType PowerUpType { get; private set; }
    public bool IsHit { get; private set; }

    public override void Init(PowerUpType powerUpType, BaseGunManEntity gunManEntity, float speed, float lifeTime, float damage)
    {
        base.Init(powerUpType, gunManEntity, speed, lifeTime, damage);
        (PowerUpType, IsHit) = (powerUpType, false);
        // An earlier flight may have switched the particle off at its hit.
        _projectileParticle.SetActive(true);
        // Comes after base.Init, which sets the Speed that the velocity is made from.
        SetMoving(true);
    }

    public void OnRecycle() => Rest();

    protected override void OnCreated()
    {
        base.OnCreated();
        _projectileParticle = ProjectileParticlePrefab.Instantiate(Transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != LayerNames.Obstacle || other.GetInParents<BaseObstacleEntity>() is not { } obstacle)
            return;
        // Only a special tower is told the kind of power-up, as its damage may depend on it.
        if (obstacle is SpecialTowerEntity special)
            special.Hit(Damage, PowerUpType);
        else
            obstacle.Hit(Damage);
        IsHit = true;
        HitParticlePrefab.Spawn(Transform.Position, Quaternion.Identity).Transform.LocalScale = Vector3.One;
        Sounds.Hit();
        SetMoving(false);
        if (ShouldTurnOffMissileOnHit)
            _projectileParticle.SetActive(false);
    }

    protected override void OnLifeTimeEnded() => this.Recycle();
}
