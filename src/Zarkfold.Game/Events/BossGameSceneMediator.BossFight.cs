/*
 * Runs the boss fight from choosing the boss to reporting the result. The level start creates the
 * boss with the health left from earlier attempts, and the fighting stage then sets it running and
 * shows its health bar. Finger movement steers the turret, and each hit refreshes the bar. A death
 * on either side must pass TryDecide before its closing animation plays, and the finish or fail
 * method then sends the reports and hands an end model to Conclude.
 */
using Holbrine.Framework.HyperCasual;

namespace Zarkfold.Game;

// One boss runs at the turret, and the damage done to it is kept from one attempt to the next.
public sealed partial class BossGameSceneMediator
{
    private const float AimDepth = 100f;
    /// <summary>
    /// A finger movement worth 3 units at the aiming depth shifts the target by 4.
    /// </summary>
    private const float AimGain = 4f / 3f;

    private static readonly Vector2 _aimMin = new(-25, -8), _aimMax = new(25, 30);

    private BossModel _bossModel = null!;
    private bool _isFoughtBefore;

    /// <summary>
    /// Usable only in the boss fight, and there only after BossFightLevelStart has created the
    /// boss.
    /// </summary>
    private BossEntity Boss => _scene.BossEntity!;

    public void OnPlayerDied()
    {
        if (TryDecide())
            BeStompedBy(Boss, _scene.BossFightCamera);
    }

    public void OnBossDied()
    {
        if (!TryDecide())
            return;
        // The health bar stops following the boss here, before the animation, whose callback fires
        // the finish signal.
        Boss.OnDamageTaken -= OnDamageTaken;
        Boss.PlayDeadAnimation(_signalBus.Fire<LevelFinishSignal>);
    }

    private void BossFightLevelStart()
    {
        Breadcrumb("Boss_OnLevelStart");
        // With three bosses unlocked this takes index 2, the newest. The count must be at least 1,
        // which the scene ensures by unlocking boss 0 before the mediator starts.
        _bossModel = _bossModels[_preferencesManager.GetUnlockedBossCount() - 1];
        // Despite the getter's name this is a fraction, where 1 means untouched: 0.5 of a boss
        // with 400 health starts it at 200.
        var remaining = _preferencesManager.GetBossHealthPercentage(_bossModel.Index);
        var boss = _scene.BossEntity = CreateBoss(_bossModel.BossPrefabPath);
        (boss.Transform.LocalEulerAngles, boss.Transform.LocalScale) =
            (new Vector3(0, 180, 0), new Vector3(BossEntity.FullScale));
        (boss.CurrentHealth, boss.Health) = (EventMaths.Share(remaining, _bossModel.Health), _bossModel.Health);
        boss.OnDamageTaken += OnDamageTaken;
        _isFoughtBefore = remaining < 1;
    }

    private void StartFightingStage()
    {
        Breadcrumb("Boss_StartFightingStage");
        TakePosition(_scene.BossFightCamera,
            onFightStarted: () => Boss.PlayRunningAnimation(0),
            onDisplayShown: () => _scene.BossGameView.EnableBossHealthBar(Boss.CurrentHealth, Boss.Health));
    }

    private void UpdateTurretTarget(Finger finger)
    {
        if (GameValues.IsEnemyRushActive)
        {
            EnemyRushUpdateTurret(finger);
            return;
        }
        var (camera, target) = (_scene.MainCamera, _turret.TargetTransform!);
        // Both screen points are projected at the same depth, so their difference is the finger's
        // movement in world units, wherever the finger is.
        var movement = camera.ScreenToWorld(finger.ScreenPosition, AimDepth)
            - camera.ScreenToWorld(finger.ScreenPosition - finger.ScreenDelta, AimDepth);
        // The target stays on the plane at AimDepth within the limits. From x = 24, a movement of
        // 3 asks for 28 and ends at 25.
        target.Position = new Vector3(Vector2.Clamp((target.Position + movement * AimGain).XY, _aimMin, _aimMax), AimDepth);
        _turret.HeadTransform.LookAt(target.Position);
    }

    private void OnDamageTaken(int damage) => _scene.BossGameView.UpdateBossHealthBar(Boss.CurrentHealth, Boss.Health);

    private void BossFightLevelFinish()
    {
        Breadcrumb("Boss_OnLevelFinish");
        _analyticsManager.SendBossCompletedEvent(LevelName, _bossModel.Index, _bossModel.Reward);
        // A boss worn down over several attempts is reported a second time as a continued win.
        if (_isFoughtBefore)
            _analyticsManager.SendBossCompletedContinueEvent(LevelName, _bossModel.Index, _bossModel.Reward);
        Conclude(isWinner: true, new BossGameEndModel(true, _bossModel.Index, _bossModel.Reward, 0));
    }

    private void BossFightLevelFail()
    {
        Breadcrumb("Boss_OnLevelFail");
        _analyticsManager.SendBossFailedEvent(LevelName, _bossModel.Index);
        // A boss left with 150 of 600 health gives 0.25, the same kind of fraction that the level
        // start turns back into health.
        var remaining = EventMaths.Fraction(Boss.CurrentHealth, _bossModel.Health);
        Conclude(isWinner: false, new BossGameEndModel(false, _bossModel.Index, _bossModel.Reward, remaining));
    }
}
