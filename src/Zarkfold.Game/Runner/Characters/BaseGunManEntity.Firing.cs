/*
 * Turns requests to fire into pooled bullets, at a rate limited by time. KeepFiring raises a flag;
 * ShouldFire spends it and calls Fire if enough time has passed since the last shot. In the final
 * fight FollowToKillWithGun sets a target and the fighting rate, and HandleFightingStage then aims
 * and requests a shot at each call.
 */
namespace Zarkfold.Game;

public abstract partial class BaseGunManEntity
{
    /// <summary>Where shots and power-ups start, along the world's axes.</summary>
    private static readonly Vector3 _muzzleOffset = new(0.27f, 1.6500001f, 0.25f);

    [Inject] private readonly BulletEntity.Pool _bulletEntityPool = null!;

    private bool _keepFiring;
    private float _lastFiringTime;
    private bool _canWeaponPierceArmor;
    private EnemyEntity? _targetEnemyEntity;

    /// <summary>Shots a second, to which each point of fire rate adds a tenth.</summary>
    public float BulletFireRate { get; private set; } = 5f;

    public float BulletFireRateWhenFighting { get; init; } = 0.5f;
    public float BulletSpeed { get; init; } = 12f;
    public float BulletLifeTime { get; init; } = 3f;
    public float SpreadShotAngle { get; init; } = 15f;

    public Vector3 MuzzlePosition => Transform.Position + _muzzleOffset;

    /// <summary>Asks for a shot. The next firing check uses the request up, whether or not a shot is due.</summary>
    public virtual void KeepFiring() => _keepFiring = true;

    public virtual void OnFingerDown() { }

    public virtual void OnRelease() { }

    public virtual void ReleasePowerUp() { }

    public virtual void Fire()
    {
        // A piercing weapon fires plain bullets during the final fight.
        Shoot(CharState != State.Fighting && _canWeaponPierceArmor, 0f);
        Sounds.Shot();
    }

    public void ShouldFire()
    {
        if (!_keepFiring)
            return;
        _keepFiring = false;
        // The wait in seconds between shots: at the base rate of 5, 10 rate points give 1 / (10 *
        // 0.1 + 5), about 0.17, while the fighting rate of 0.5 without points gives 2.
        var interval = 1.0 / (WeaponStats.RatePoints(_preferencesManager, SelectedWeaponModel, _weapon) * 0.1 + BulletFireRate);
        if (Time.SinceSceneLoad - _lastFiringTime < interval)
            return;
        Fire();
        _lastFiringTime = Time.SinceSceneLoad;
    }

    public void SpreadShot()
    {
        // Sides -1, 0 and 1 give -15, 0 and 15 degrees by default. The time of the last shot stays
        // as it was, so a spread does not delay regular fire.
        for (var side = -1; side <= 1; side++)
            Shoot(_canWeaponPierceArmor, side * SpreadShotAngle);
    }

    public void FollowToKillWithGun(EnemyEntity enemy)
    {
        (BulletFireRate, _targetEnemyEntity) = (BulletFireRateWhenFighting, enemy);
        // Keeps the gang from firing in step.
        _lastFiringTime = Time.SinceSceneLoad - Rng.Game.Value;
    }

    public void StopFollowingWithGun() => _targetEnemyEntity = null;

    public bool HasTarget() => _targetEnemyEntity is { IsDestroyed: false };

    public bool IsMyTarget(EnemyEntity enemy) => _targetEnemyEntity == enemy;

    public void ShouldFireForEnemy()
    {
        if (_targetEnemyEntity is not { IsDestroyed: false } target)
            return;
        // Aims before firing, because a bullet takes its direction from the gun-man's rotation.
        // The target's height is replaced by the gun-man's own, so that he turns without tilting.
        Transform.LookAt(target.Transform.Position.WithY(Transform.Position.Y));
        ShouldFire();
    }

    public void HandleFightingStage()
    {
        KeepFiring();
        ShouldFireForEnemy();
    }

    private void Shoot(bool pierce, float angle) => _bulletEntityPool.Spawn(this, BulletSpeed, BulletLifeTime, pierce, angle);
}
