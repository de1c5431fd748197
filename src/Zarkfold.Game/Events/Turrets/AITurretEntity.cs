namespace Zarkfold.Game;

/// <summary>
/// Rises out of the ground when an ammunition tower falls, and spends that tower's bullets on the nearest enemy.
/// </summary>
public sealed class AITurretEntity : BaseTurretEntity
{
    private readonly List<Collider> _closestEnemies = [];

    private bool _activated;
    private bool _isInitialized;
    private int _bulletCount;

    /// <summary>Of the sphere that it watches, which lies ahead of it and touches it.</summary>
    public float Radius { get; init; } = 10f;

    public required int TargetLayer { get; init; }

    public void Init(int bulletCount)
    {
        (_isInitialized, _bulletCount) = (true, bulletCount);
        Tween.Delay(1f, Activate).For(this);
    }

    public void Activate()
    {
        SetActive(true);
        Sounds.PowerUp();
        Transform.TweenScale(Transform.LocalScale.WithY(1), 1f).WithEase(Ease.OutBounce).OnComplete(() => _activated = true);
    }

    public void Deactivate() => _activated = false;

    public bool IsActivated() => _activated;

    public bool IsInitialized() => _isInitialized;

    public override void Fire()
    {
        if (!IsReloaded || _bulletCount <= 0 || (TargetTransform = FindClosestEnemy()) is not { } target)
            return;
        _lastFiringTime = Time.SinceSceneLoad;
        _bulletCount--;

        // The lead grows with the squared distance, so only targets that are moved by position, not by velocity, can be hit.
        var lead = Vector3.DistanceSquared(Transform.Position, target.Position) / BulletSpeed;
        var aim = target.Position.WithY(HeadTransform.Position.Y) + lead * target.Object.Require<RigidBody>().Velocity;
        TurnTo(aim).WithEase(Ease.Linear).OnComplete(SpawnBullet);
    }

    public Transform? FindClosestEnemy()
    {
        var position = Transform.Position;
        Physics.OverlapSphere(position + Vector3.Forward * Radius, Radius, _closestEnemies, TargetLayer);
        (Transform? Enemy, float Distance) closest = (null, float.PositiveInfinity);
        foreach (var collider in _closestEnemies)
        {
            if (collider.Body?.Transform is { } enemy && Vector3.DistanceSquared(enemy.Position, position) is var distance
                && distance < closest.Distance)
                closest = (enemy, distance);
        }
        return closest.Enemy;
    }

    protected override void OnCreated()
    {
        SetActive(false);
        Transform.LocalScale = new Vector3(1, 0, 1);
    }

    protected override void OnUpdate()
    {
        if (!_activated)
            return;
        ShowRecoil();
        Fire();
    }
}
