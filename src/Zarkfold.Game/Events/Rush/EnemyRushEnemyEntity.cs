/*
 * Walks to a point, loses health to turret bullets, and reports its death or its touch of the
 * player through signals. The pool's Spawn takes an instance, whose OnSpawned hook calls Respawn
 * to undo the last life, and then sets position, health and speed. Death only marks the instance
 * and fires EnemyKilledSignal; it goes back to the pool when OnParticleSystemStopped runs.
 */
using System.Collections;

namespace Zarkfold.Game;

/// <summary>A pooled foot soldier of the rush, whose touch loses the level.</summary>
public sealed class EnemyRushEnemyEntity : EnemyEntity
{
    [Inject("BossFightEnemyPool")] private readonly Pool _pool = null!;

    private bool _isDead;

    public event Action<int>? OnDamageTaken;

    public void GoToPoint(Vector3 point, BaseGunManEntity gunMan, Action? reachedDestinationAction)
    {
        (_pathFollower.Destination, _targetGunManEntity) = (point, gunMan);
        StartRoutine(AwaitArrival(reachedDestinationAction));
    }

    public void StopFollow() => _pathFollower.IsStopped = true;

    public void SetSpeed(float speed) => _pathFollower.MaxSpeed = speed;

    public void Respawn()
    {
        StickManGo?.SetActive(true);
        (_pathFollower.IsStopped, _pathFollower.Enabled) = (false, true);
        (_collider.Enabled, _rigidBody.IsKinematic, _isDead) = (true, false, false);
    }

    public void TakeDamage(int value)
    {
        Health -= value;
        OnDamageTaken?.Invoke(value);
        if (Health > 0)
            return;
        _isDead = true;
        _signalBus.Fire(new EnemyKilledSignal(_targetGunManEntity, this));
    }

    public override void OnHit(BaseBulletEntity bullet)
    {
        // The flag on the bullet makes it count for one enemy only, even if it touches two. At one
        // point a bullet, an enemy with health 3 falls to the third.
        if (_isDead || bullet is not TurretBulletEntity { IsCollidedWithBoss: false } shot)
            return;
        shot.IsCollidedWithBoss = true;
        TakeDamage(1);
    }

    public override void OnParticleSystemStopped() => _pool.Despawn(this);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (BaseGunManEntity.Of(collision.Collider) != null)
            _signalBus.Fire<PlayerDiedByEnemyRushEnemySignal>();
    }

    private IEnumerator AwaitArrival(Action? onArrival)
    {
        yield return Wait.Seconds(0.1f);
        // HasReachedEnd alone is not enough: while the new path is pending it can still describe
        // the previous one, and the callback would run too early.
        while (_pathFollower.IsPathPending || !_pathFollower.HasReachedEnd)
            yield return null;
        onArrival?.Invoke();
    }

    public sealed class Pool : MemoryPool<EnemyRushEnemyEntity>, IInitializable
    {
        private const int InitialSize = 20;

        /// <summary>
        /// ToList takes all twenty before the first goes back. Taken and returned one at a time,
        /// the same instance could serve every turn and the pool would stay small.
        /// </summary>
        public void Initialize() => Enumerable.Range(0, InitialSize).Select(_ => Take()).ToList().ForEach(Despawn);

        public EnemyRushEnemyEntity Spawn(Vector3 position, float speed, int health)
        {
            var item = Take();
            (item.Transform.Position, item.Transform.EulerAngles, item.Health) = (position, new Vector3(0, 180, 0), health);
            item.SetSpeed(speed);
            return item;
        }

        protected override void OnSpawned(EnemyRushEnemyEntity item)
        {
            base.OnSpawned(item);
            item.Respawn();
        }
    }
}
