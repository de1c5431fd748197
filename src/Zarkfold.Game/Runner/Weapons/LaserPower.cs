/*
 * Moves a pooled beam along its lane and lets it strike a single time. Spawn hands an instance its
 * owner and figures and starts it; from then on each fixed step casts a box ahead, and a physical
 * collision is the second way to a hit. Both ways share _isHit, so whichever comes first shuts out
 * the other.
 */
namespace Zarkfold.Game;

/// <summary>A beam so fast that it feels its way ahead at each step. It hits the first obstacle in its lane.</summary>
public sealed class LaserPower : WeaponPowerUp
{
    private const float CollisionDamage = 5f;

    /// <summary>
    /// Half sizes: the box is 0.2 wide and deep but 10 high, so an obstacle is felt at almost any
    /// height.
    /// </summary>
    private static readonly Vector3 _feelerHalfSize = new(0.1f, 5f, 0.1f);

    [Inject] private readonly Pool _pool = null!;

    private bool _isHit;

    public required ParticleSystem LaserParticle { get; init; }

    /// <summary>Plays where the beam strikes.</summary>
    public ParticleSystem? HitParticle { get; init; }

    public void Init()
    {
        _isHit = false;
        SetMoving(true);
        LaserParticle.Play();
    }

    protected override void OnFixedUpdate()
    {
        // The cast starts one unit behind the beam and is two long, so it reaches one unit ahead.
        if (_isHit ||
            !Physics.BoxCast(Transform.Position + Vector3.Back, _feelerHalfSize, Vector3.Forward, out var hit, 2f,
                ObstacleMask) ||
            hit.Collider.GetInParents<BaseObstacleEntity>() is not { } obstacle)
            return;
        obstacle.Hit(Damage);
        _isHit = true;
        SetMoving(false);
        // The distance counts from one unit behind, hence the minus 1: a distance of 1.6 moves the
        // beam 0.6 forward.
        Transform.Position += Vector3.Forward * (hit.Distance - 1f);
        LaserParticle.Stop(clear: true);
        HitParticle?.Play();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_isHit)
            return;
        _isHit = true;
        if (!Physics.Raycast(Transform.Position, Vector3.Forward, out _, 20f, ObstacleMask))
            return;
        collision.Object.GetInParents<BaseObstacleEntity>()?.Hit(CollisionDamage);
        Log.Info("LaserHIT");
        _pool.Despawn(this);
    }

    protected override void OnLifeTimeEnded() => _pool.Despawn(this);

    public sealed class Pool : MemoryPool<LaserPower>
    {
        public LaserPower Spawn(BaseGunManEntity gunMan, float lifeTime, float speed, float damage)
        {
            var laser = Take();
            laser.Init(PowerUpType.LaserPower, gunMan, speed, lifeTime, damage);
            laser.LaserParticle.Clear();
            // Must follow the longer Init, since SetMoving reads the Speed that is stored there.
            laser.Init();
            return laser;
        }

        protected override void OnDespawned(LaserPower item)
        {
            item.Rest();
            item.LaserParticle.Clear();
            base.OnDespawned(item);
        }
    }
}
