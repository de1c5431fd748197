namespace Zarkfold.Game;

/// <summary>Something that a power-up releases from a gun-man, and that lives for a set time.</summary>
public abstract class WeaponPowerUp : Component
{
    protected static readonly int ObstacleMask = 1 << LayerNames.Obstacle;

    protected RigidBody _rigidbody = null!;

    private Tween? _despawnerTween;

    public BaseGunManEntity? OwnerGunManEntity { get; private set; }

    protected float Speed { get; private set; }
    protected float Damage { get; private set; }

    /// <summary>Puts the object at the gun-man's muzzle and starts its life time.</summary>
    public virtual void Init(PowerUpType powerUpType, BaseGunManEntity gunManEntity, float speed, float lifeTime, float damage)
    {
        (OwnerGunManEntity, Speed, Damage) = (gunManEntity, speed, damage);
        _rigidbody.Position = gunManEntity.MuzzlePosition;
        _despawnerTween ??= Tween.Delay(lifeTime, OnLifeTimeEnded).InGameTime().For(this);
        _despawnerTween.Restart(lifeTime);
        Sounds.PowerUp();
    }

    protected override void OnCreated() => _rigidbody = Object.Require<RigidBody>();

    protected abstract void OnLifeTimeEnded();

    protected void SetMoving(bool moving) =>
        (_rigidbody.IsKinematic, _rigidbody.Velocity) = (!moving, moving ? Transform.Forward * Speed : Vector3.Zero);

    /// <summary>Makes the object ready for its pool.</summary>
    protected void Rest()
    {
        _despawnerTween?.Kill();
        SetMoving(false);
        OwnerGunManEntity = null;
    }
}
