/*
 * Throws a pooled grenade and blows it up at the end of its lifetime. Init stores the values and
 * calls Launch; OnLifeTimeEnded leads to Detonate, which damages what is in range and recycles the
 * grenade, and OnRecycle readies it for its next use.
 */
using Vosk.Coroutines;
using Vosk.Interfaces;
using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>Is lobbed ahead, and when its time is up hits an obstacle once for each of its colliders in range.</summary>
public sealed class GrenadePowerUp : WeaponPowerUp, IRecycleCallbackReceiver
{
    private readonly List<Collider> _inRange = [];
    private float _radius;
    private float _angle;

    private string LaunchRoutineKey => $"GrenadeLaunchRoutine{InstanceId}";

    public required Template TrajectoryParticlePrefab { get; init; }
    public required Template ExplosionParticlePrefab { get; init; }

    public void Init(BaseGunManEntity gunMan, float speed, float lifeTime, float damage, float radius, float angle)
    {
        Init(PowerUpType.GrenadeLauncher, gunMan, speed, lifeTime, damage);
        (_radius, _angle) = (radius, angle);
        // Comes last, because the impulse depends on the angle stored just above.
        Launch();
    }

    public void Launch()
    {
        _rigidbody.IsKinematic = false;
        // The angle sets the upward share: 0 throws flat, and 45 gives equal parts up and forward,
        // which also makes the throw about 1.41 times as strong.
        _rigidbody.AddImpulse((Vector3.Forward + Vector3.Up * _angle / 45f) * Speed);
    }

    public void Detonate()
    {
        Physics.OverlapSphere(Transform.Position, _radius, _inRange, ObstacleMask);
        // Calls Hit directly, so there is no flash, and a special tower's multipliers do not
        // apply.
        foreach (var collider in _inRange)
            collider.GetInParents<BaseObstacleEntity>()?.Hit(Damage);
        _inRange.Clear();
        ExplosionParticlePrefab.Spawn(Transform.Position, Quaternion.Identity).Transform.LocalScale = Vector3.One;
        Sounds.Blast();
        this.Recycle();
    }

    public void OnRecycle()
    {
        Rest();
        if (CoroutineController.IsCoroutineRunning(LaunchRoutineKey))
            CoroutineController.StopCoroutine(LaunchRoutineKey);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TrajectoryParticlePrefab.Instantiate(Transform);
    }

    protected override void OnLifeTimeEnded() => Detonate();
}
