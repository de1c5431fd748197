/*
 * Explodes when a bullet hits it or when its roll towards the player ends. OnHit passes the hit to
 * the base class, while StartRollingToPlayer waits, launches the body and finally calls
 * DestroyObstacle itself. The overrides below supply the blast's own effects: damage around it,
 * vibration and scale.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// Its blast halves the health of the bosses around it and kills the other enemies; its touch kills the player.
/// </summary>
public sealed class EnemyRushTntTowerEntity : BaseTntTowerEntity
{
    private const float SpinSeconds = 0.75f;

    [Inject] private readonly BossGameScene _bossGameScene = null!;

    public required int DamageableLayers { get; init; }
    public float DamageRadius { get; init; } = 12f;
    public bool IsRollingTNTTower { get; init; }

    protected override float ExplosionScale => 3f;

    public override void OnHit(BaseBulletEntity bullet)
    {
        OnBulletHit(1, false);
        FinishHit();
    }

    /// <summary>After a second it sets off for where the player stands now, and goes off when it gets there.</summary>
    public void StartRollingToPlayer(Vector3 target, float time)
    {
        if (!IsRollingTNTTower)
            return;
        var (player, body) = (_bossGameScene.PlayerEntity.Transform.Position, Object.Require<RigidBody>());
        Transform.Rotation = Quaternion.LookAlong(Transform.Position - (target == Vector3.Zero ? player : target));
        body.IsKinematic = false;
        BlendShapedTnt?.Transform.TweenLocalRotation(new Vector3(-360, 0, 0), SpinSeconds, Turn.Full).WithEase(Ease.Linear)
            .Loops(Tween.Forever);
        Tween.Delay(1f, () =>
        {
            // Speed is distance over time, so 12 units in 3 seconds give 4 a second. Dropping the
            // height keeps the roll level, and the floor of one fixed step prevents a division by
            // zero when the time is 0.
            body.Velocity = (player - Transform.Position).WithY(0) / MathF.Max(time, Time.FixedDelta);
            Tween.Delay(time, () =>
            {
                body.IsKinematic = true;
                DestroyObstacle();
            }).InGameTime().For(this);
        }).For(this);
    }

    protected override void DamageSurroundings()
    {
        var colliders = new List<Collider>();
        Physics.OverlapSphere(Transform.Position + Vector3.Up * 1.5f, DamageRadius, colliders, DamageableLayers);
        // The sphere finds colliders, not bodies. Without Distinct, a boss with two colliders in
        // range would be halved twice, from 100 to 25 instead of 50.
        foreach (var body in colliders.Select(collider => collider.Body).OfType<RigidBody>().Distinct().ToList())
        {
            if (body.Get<BossEntity>() is { } boss)
            {
                boss.TakeDamage(boss.CurrentHealth / 2);
            }
            else if (body.Get<EnemyRushEnemyEntity>() is { } enemy)
            {
                // Spawn sets a whole number and TakeDamage takes whole numbers off, so the cast
                // loses nothing and health lands on zero, which makes TakeDamage fire the kill
                // signal.
                enemy.TakeDamage((int)enemy.Health);
                enemy.PlayDeathAnimation();
            }
        }
    }

    protected override void OnObstacleDestroy() => _vibrationManager.Haptic(HapticType.HeavyImpact);

    protected override void OnTriggerEnter(Collider other)
    {
        if (BaseGunManEntity.Of(other) != null)
            _signalBus.Fire<PlayerDiedByEnemyRushEnemySignal>();
    }
}
