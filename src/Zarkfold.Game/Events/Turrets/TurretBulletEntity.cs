/*
 * Carries a turret's shot from the pool until it meets something solid or its life time runs out.
 * Spawn places and launches it and starts the despawn timer. A contact stops that timer, freezes
 * the body and plays the burst, whose end calls Despawn through
 * TurretBulletExplosionParticleEntity. OnDespawned then sets _isDespawned, so that a late contact
 * is ignored.
 */
namespace Zarkfold.Game;

public sealed class TurretBulletEntity : BaseBulletEntity
{
    /// <summary>
    /// Beyond this distance from the camera the hit burst grows, to look the same on a far boss as on a near one.
    /// </summary>
    private const float BurstReferenceDistance = 22f;

    private static readonly int _solidLayers =
        Layers.Mask("Obstacle", "FinalBlockObstacle", "BossFightEnemy", "Enemy", "Terrain");

    [Inject] private readonly Pool _pool = null!;

    private RigidBody _rigidBody = null!;
    private Collider _collider = null!;
    private ParticleSystem _particle = null!;
    /// <summary>
    /// Created by the instance's first Spawn and kept for its later ones, which restart it with
    /// their own life time.
    /// </summary>
    private Tween? _despawnerTween;
    private bool _isDespawned;

    /// <summary>The visible body.</summary>
    public required SceneObject CapsuleGo { get; init; }

    public bool IsUsed { get; set; }

    /// <summary>Whether it has spent its damage on a boss or a rush enemy.</summary>
    public bool IsCollidedWithBoss { get; set; }

    /// <summary>A boss is not damageable: it takes its hit from its own side of the collision.</summary>
    public override void OnContact(Collider other)
    {
        // The shift turns a layer number into its mask bit, so layer 9 becomes 512; a zero result
        // means that this layer does not stop the bullet.
        if (IsCollidedWithBoss || _isDespawned || (_solidLayers & 1 << other.Object.Layer) == 0)
            return;
        other.Get<IDamageable>()?.OnHit(this);
        // OnHit may have sent the bullet back to the pool, and a pooled instance must not start a
        // burst.
        if (_isDespawned)
            return;
        // The timer has to go first: if it ran out during the burst, OnDespawned would clear the
        // particles halfway through.
        _despawnerTween?.Kill();
        (_rigidBody.IsKinematic, _collider.Enabled) = (true, false);
        CapsuleGo.SetActive(false);
        var distance = Vector3.Distance(Transform.Position, Camera.Main!.Transform.Position);
        // At 44 units the burst is twice its size; at 11 the ratio of 0.5 is raised to 1, so a
        // near burst never shrinks.
        _particle.Transform.LocalScale = new Vector3(MathF.Max(1f, distance / BurstReferenceDistance));
        _particle.Play();
    }

    public void Despawn() => _pool.Despawn(this);

    public sealed class Pool : MemoryPool<TurretBulletEntity>
    {
        public TurretBulletEntity Spawn(BaseTurretEntity turret, float speed, float lifeTime)
        {
            var item = Take();
            item.IsCollidedWithBoss = false;
            (item.Transform.Position, item.Transform.Rotation) =
                (turret.BulletSpawnTransform.Position, turret.HeadTransform.Rotation);
            item._rigidBody.Velocity = turret.HeadTransform.Forward * speed;
            (item._despawnerTween ??= Tween.Delay(lifeTime, item.Despawn).For(item)).Restart(lifeTime);
            return item;
        }

        protected override void OnCreated(TurretBulletEntity item)
        {
            base.OnCreated(item);
            (item._rigidBody, item._collider) = (item.Object.Require<RigidBody>(), item.Object.Require<Collider>());
            item._particle = item.GetInChildren<ParticleSystem>(includeInactive: true)!;
        }

        protected override void OnSpawned(TurretBulletEntity item)
        {
            (item._isDespawned, item.IsUsed, item._rigidBody.IsKinematic, item._collider.Enabled) = (false, false, false, true);
            item.CapsuleGo.SetActive(true);
            base.OnSpawned(item);
        }

        protected override void OnDespawned(TurretBulletEntity item)
        {
            item._isDespawned = true;
            item._particle.Stop(clear: true);
            base.OnDespawned(item);
            item.Transform.LocalPosition = item._rigidBody.Velocity = Vector3.Zero;
            item._despawnerTween?.Kill();
        }
    }
}
