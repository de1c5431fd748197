/*
 * Fires when KeepFiring was called since the last update and the reload time has passed. In the
 * rush it first turns to the point under the crosshair and shoots when the turn ends; otherwise it
 * shoots at once. OnCreated sets the fire rate and the approach points, and OnStart chooses the
 * model that the base class then aims and fires.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// The player's turret. The boss fight turns its head for it; in the rush it aims itself through the crosshair.
/// </summary>
public sealed class TurretEntity : BaseTurretEntity
{
    private const float AimRange = 100f;
    private const float ApproachRadius = 8f;

    private static readonly Vector3 _approachCenter = new(0, 1, 16);

    [Inject] private readonly VibrationManager _vibrationManager = null!;
    [Inject] private readonly BossGameScene _scene = null!;

    private bool _keepFiring;

    public required TurretModelEntity EnemyRushTurretModelEntity { get; init; }

    /// <summary>Where the rush's enemies head first: a half circle ahead of the turret, without its middle.</summary>
    public Vector3[] LeftEnemyTargetPositions { get; } = new Vector3[5];

    /// <inheritdoc cref="LeftEnemyTargetPositions"/>
    public Vector3[] RightEnemyTargetPositions { get; } = new Vector3[5];

    /// <summary>Asks for one shot in the next frame.</summary>
    public void KeepFiring() => _keepFiring = true;

    public override void Fire()
    {
        SpawnBullet();
        _vibrationManager.Haptic(HapticType.LightImpact);
    }

    protected override void OnCreated()
    {
        BulletFireRate = GameValues.TurretFireRatePerSecond;
        // Tenths 0 to 4 span 0 to 72 degrees on the right and 6 to 10 span 108 to 180 on the left;
        // tenth 5, straight ahead, is skipped.
        for (var i = 0; i < RightEnemyTargetPositions.Length; i++)
            (RightEnemyTargetPositions[i], LeftEnemyTargetPositions[i]) = (ApproachPoint(i), ApproachPoint(i + 6));
    }

    protected override void OnStart()
    {
        TurretModelEntity.SetActive(!GameValues.IsEnemyRushActive);
        EnemyRushTurretModelEntity.SetActive(GameValues.IsEnemyRushActive);
        if (GameValues.IsEnemyRushActive)
            TurretModelEntity = EnemyRushTurretModelEntity;
    }

    protected override void OnUpdate()
    {
        if (_keepFiring && IsReloaded)
        {
            if (GameValues.IsEnemyRushActive)
                TurnTo(PointUnderCrosshair()).OnComplete(Fire);
            else
                Fire();
            // Taken when the turn starts, not when the shot leaves. The turn already lasts one
            // reload time, so at 5 shots a second the interval stays 0.2 seconds instead of 0.4.
            _lastFiringTime = Time.SinceSceneLoad;
        }
        // Cleared even when the turret was not reloaded, so an early request is dropped and not
        // saved up.
        _keepFiring = false;
        ShowRecoil();
    }

    private Vector3 ApproachPoint(int tenth)
    {
        var (sin, cos) = MathF.SinCos(tenth * MathF.PI / 10);
        return Transform.Position + _approachCenter + new Vector3(cos, 0, sin) * ApproachRadius;
    }

    private Vector3 PointUnderCrosshair()
    {
        var ray = _scene.MainCamera.ScreenToRay(_scene.BossGameView.EnemyRushCrosshair.Position.XY);
        // With nothing under the crosshair, a point 100 units along the ray still gives the head a
        // direction.
        return Physics.Raycast(ray, out var hit, AimRange, _scene.EnemyRushCrosshairLayerMask) ? hit.Point : ray.At(AimRange);
    }
}
