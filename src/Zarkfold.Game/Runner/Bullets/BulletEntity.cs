using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>A gun-man's shot. It flies until it hits or its time is up; after a hit it stays until its burst is over.</summary>
public sealed partial class BulletEntity : BaseBulletEntity
{
    public const string DefaultBulletName = "Bullet";
    public const string ArmorPierceBulletName = "ArmorPierceBullet";

    /// <summary>The tag of the parts through which a piercing bullet flies on.</summary>
    public const string ArmorPenetrableTag = "ArmorPenetrable";

    [Inject] private readonly Pool _pool = null!;

    private SceneObject? _visualGo;
    private RigidBody _rigidBody = null!;
    private Collider _collider = null!;
    private ParticleSystem _particle = null!;
    private Tween _despawnerTween = null!;
    private bool _isDespawned;
    private bool _bulletCanDamageMultipleToTowers = true;

    /// <summary>The trail of a piercing bullet.</summary>
    public required SceneObject ArmorPierceParticle { get; init; }

    public required Template ArmorPierceHitParticlePrefab { get; init; }

    /// <summary>A used bullet ignores all further contacts.</summary>
    public bool IsUsed { get; set; }

    public bool Pierce { get; private set; }
    public BaseGunManEntity? OwnerGunManEntity { get; private set; }

    public override void OnContact(Collider other)
    {
        var layer = other.Object.Layer;
        if (_isDespawned || IsUsed ||
            (layer != LayerNames.Obstacle && layer != LayerNames.FinalBlockObstacle && layer != LayerNames.Enemy))
            return;
        other.Get<IDamageable>()?.OnHit(this);
        // The hit may have decided the level, which calls all bullets in.
        if (_isDespawned)
            return;
        if (Pierce && other.Object.Tag == ArmorPenetrableTag)
        {
            ArmorPierceHitParticlePrefab.Spawn(Transform.Position + Vector3.Back, Quaternion.Identity);
            return;
        }
        OnHit();
        IsUsed |= !Pierce && !_bulletCanDamageMultipleToTowers;
    }

    public void OnHit()
    {
        _rigidBody.IsKinematic = true;
        _despawnerTween.Kill();
        _visualGo?.SetActive(false);
        ArmorPierceParticle.SetActive(false);
        _particle.Play();
        Sounds.Hit();
    }

    public void OnHitBurstStopped() => _pool.Despawn(this);

    private void Launch(BaseGunManEntity gunMan, float speed, float lifeTime, bool pierce, float angle)
    {
        (OwnerGunManEntity, Pierce, _collider.IsTrigger) = (gunMan, pierce, pierce);
        Object.Name = pierce ? ArmorPierceBulletName : DefaultBulletName;
        Transform.Rotation = angle == 0 ? gunMan.Transform.Rotation : gunMan.Transform.Rotation * Quaternion.Euler(0, angle, 0);
        _rigidBody.Position = gunMan.MuzzlePosition;
        _rigidBody.Velocity = Transform.Forward * speed;
        ArmorPierceParticle.SetActive(pierce);
        // Not tied to the bullet as its target, which the library would look up in every frame of the flight: a crowd keeps
        // thousands in the air. The pool kills the call whenever a bullet comes back, and destroys only bullets that are back.
        _despawnerTween.Restart(lifeTime);
    }

    /// <summary>
    /// The call that ends each flight, made with the bullet and stopped until the first, so that a flight makes nothing: a
    /// run's refill makes its bullets ahead, and they fly as cheaply as those that have flown before.
    /// </summary>
    private Tween MakeFlightCall()
    {
        var call = Tween.Delay(0, null).InGameTime();
        call.Kill();
        return call.OnKill(OnFlightEnded);
    }

    /// <summary>Also runs when a scene's end kills all tweens, so that no bullet flies on into the next scene.</summary>
    private void OnFlightEnded()
    {
        if (!IsDestroyed && !_rigidBody.IsKinematic)
            _pool.Despawn(this);
    }
}
