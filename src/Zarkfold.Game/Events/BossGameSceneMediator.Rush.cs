/*
 * Runs an enemy-rush level from its seeded set-up to its result. The level start creates bosses
 * and towers; the fighting stage then releases the enemies and compares the health still in the
 * field with the level's full health. Damage lowers the current figure and moves the progress bar,
 * while a routine keyed by the level's title waits for the field to empty before it declares the
 * win. Deaths and that routine both ask TryDecide, so a result already decided is not replaced. A
 * loss stores the surviving bosses and the enemy count for a later attempt.
 */
using System.Collections;
using Holbrine.Framework.HyperCasual;
using Vosk.Coroutines;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game;

// The course of an enemy-rush level. Progress is counted in the health that is still to be removed.
public sealed partial class BossGameSceneMediator
{
    /// <summary>100 would show the level as done, and forfeit its prize.</summary>
    private const int HighestLostPercentage = 99;

    /// <summary>
    /// Bound only when the rush is on, so it must not be touched in the boss fight.
    /// </summary>
    [Inject("EnemyRushLevels", Optional = true)] private readonly List<EnemyRushBossLevel> _enemyRushLevels = null!;
    [Inject("SceneCanvas")] private readonly Canvas _sceneCanvas = null!;

    private RectTransform _canvasRect = null!;
    private EnemyRushBossLevel _enemyRushLevel = null!;
    /// <summary>
    /// The level's full health, as its definition gives it; _currentProgress is the part still to
    /// be removed, so it falls towards 0.
    /// </summary>
    private int _totalProgress;
    private int _currentProgress;
    /// <summary>
    /// Set as the last step of starting the fight. Until then an empty field means that nothing has
    /// been released, not that the level is won.
    /// </summary>
    private bool _isDeployed;

    private RectTransform Crosshair => _scene.BossGameView.EnemyRushCrosshair;
    private bool IsContinued => _preferencesManager.GetEnemyRushLevelPercentage(_enemyRushLevel.Index) > 0;
    private bool IsFieldEmpty => _enemies.Count == 0 && _bosses.Count == 0;

    private EnemyRushLevelProgressData? SavedProgress =>
        IsContinued ? _preferencesManager.GetEnemyRushProgressLevelData(_enemyRushLevel.Index) : null;

    public void OnPlayerDiedByBossFightEnemy()
    {
        if (!TryDecide())
            return;
        Player.PlayDeathAnimation();
        StopAttackAndDefence();
        var aim = _scene.BossFightCameraV2.LookAt!;
        // The camera stops following but still looks at the aim, so it tilts upwards as the aim
        // rises. The fail signal comes after 2.5 seconds of movement and 1 of waiting.
        _scene.BossFightCameraV2.Follow = null;
        aim.TweenPosition(aim.Position + Vector3.Up * 4, 2.5f).WithEase(Ease.Linear)
            .OnComplete(() => After(1f, _signalBus.Fire<LevelFailSignal>));
    }

    public void OnPlayerDiedByEnemyRushBoss(PlayerDiedByEnemyRushBossSignal signal)
    {
        if (!TryDecide())
            return;
        StopAttackAndDefence();
        BeStompedBy(signal.Boss, _scene.BossFightCameraV2);
    }

    private void EnemyRushLevelStart()
    {
        Breadcrumb("EnemyRush_OnLevelStart");
        _enemyRushLevel = _enemyRushLevels[_preferencesManager.GetUnlockedEnemyRushLevelCount() - 1];
        // Seeding comes before the bosses and towers are created, so whatever they draw from this
        // generator starts from the level's own number on each attempt.
        Rng.Game.Seed(_enemyRushLevel.SeedNumber);
        CreateBosses();
        CreateTowers();
    }

    private void EnemyRushLevelStartFightingStage()
    {
        Breadcrumb("EnemyRush_StartFightingStage");
        CalculateTotalProgress();
        // Read before the move into position and captured by the callback, which passes it to the
        // enemy deployment.
        var saved = SavedProgress;
        TakePosition(_scene.BossFightCameraV2, () =>
        {
            // Half the canvas size is the middle of the screen, which is also the lowest height
            // that the aiming allows.
            Crosshair.AnchoredPosition = _canvasRect.Size / 2;
            Crosshair.Object.SetActive(true);
            StartDeployEnemies(saved);
            MoveTowers();
            foreach (var boss in _bosses)
                boss.PlayRunningAnimation(RunTimeOf(boss));
            // The sum reads the spawners and bosses as they stand, so it follows the deployment
            // call and precedes the progress bar.
            CalculateCurrentProgress();
            _scene.BossGameView.EnableEnemyRushLevelProgress(RestartFinishRoutine);
            _isDeployed = true;
        });
    }

    /// <summary>The crosshair moves at half the finger's speed, within the upper half of the screen.</summary>
    private void EnemyRushUpdateTurret(Finger finger)
    {
        if (!Crosshair.Object.IsActive)
            return;
        var (margin, size) = (Crosshair.Width / 2, _canvasRect.Size);
        // On a canvas of 1080 by 1920 with a crosshair 100 wide, x stays within 50 to 1030 and y
        // within 960 to 1870.
        Crosshair.AnchoredPosition = Vector2.Clamp(
            Crosshair.AnchoredPosition + finger.ScreenDelta / 2, new Vector2(margin, size.Y / 2), size - new Vector2(margin));
    }

    /// <summary>
    /// Bosses are matched by prefab path, so entries that share a path all get the first one's
    /// time. An unknown path gives 0.
    /// </summary>
    private float RunTimeOf(BossEntity boss) =>
        Array.Find(_enemyRushLevel.Bosses, entry => entry.BossPrefabPath == boss.BossPath)?.RunTime ?? 0;

    /// <summary>
    /// Counts the level at full strength, even when it is continued, so the bar of a continued
    /// level begins partly filled.
    /// </summary>
    private void CalculateTotalProgress() => _totalProgress =
        (_enemyRushLevel.HaveEnemies ? _enemyRushLevel.EnemySpawners.Sum(spawner => spawner.TotalHealth) : 0)
        + (_enemyRushLevel.HaveBoss ? _enemyRushLevel.Bosses.Sum(boss => boss.BossMaxHealth) : 0);

    private void CalculateCurrentProgress() =>
        _currentProgress = _spawners.Sum(spawner => spawner.TotalHealth) + _bosses.Sum(boss => boss.CurrentHealth);

    private void OnEnemyRushDamageTaken(int damage) =>
        _scene.BossGameView.UpdateEnemyRushLevelProgress(_currentProgress -= damage, _totalProgress);

    /// <summary>A continued level, or an odd health that was split, can leave the bar short with nobody left to shoot.</summary>
    private void FinishWhenNothingIsLeft()
    {
        // Spawners still at work may refill the field, and a running routine means that the finish
        // is already under way; in both cases the figure is left alone.
        if (!_isDeployed || !IsFieldEmpty || IsDeploying || CoroutineController.IsCoroutineRunning(_enemyRushLevel.Title))
            return;
        _scene.BossGameView.UpdateEnemyRushLevelProgress(_currentProgress = 0, _totalProgress);
    }

    /// <summary>
    /// Stopping the old routine first leaves one wait per level title, however often this is
    /// called.
    /// </summary>
    private void RestartFinishRoutine()
    {
        CoroutineController.StopCoroutine(_enemyRushLevel.Title);
        CoroutineController.StartCoroutine(_enemyRushLevel.Title, FinishLevel());
    }

    private IEnumerator FinishLevel()
    {
        while (!IsFieldEmpty)
            yield return null;
        yield return Wait.Seconds(1f);
        // The player can still die during the last second, in which case the decision has been
        // taken and no win is signalled.
        if (TryDecide())
            _signalBus.Fire<LevelFinishSignal>();
    }

    private void EnemyRushLevelFinish()
    {
        Breadcrumb("EnemyRush_OnLevelFinish");
        ClearAim();
        // A won level must not be continued, so its saved bosses and enemy count go.
        _preferencesManager.RemoveEnemyRushProgressLevelData(_enemyRushLevel.Index);
        Conclude(isWinner: true, new EnemyRushGameEndModel(true, _enemyRushLevel.Index, _enemyRushLevel.Reward, 100));
    }

    private void EnemyRushLevelFail()
    {
        ClearAim();
        StopAttackAndDefence();
        StopEnemies();
        // A dead boss may still be in the list while it falls; the health test keeps it out of the
        // saved progress.
        var bosses = _bosses.Where(boss => boss.CurrentHealth > 0).Select(Describe).ToList();
        _preferencesManager.SetEnemyRushProgressLevelData(_enemyRushLevel.Index,
            new EnemyRushLevelProgressData(bosses, _enemies.Count));
        // With 800 health in all and 200 left, 600 of 800 is 0.75, which makes 75 percent.
        var made = EventMaths.Share(EventMaths.Fraction(_totalProgress - _currentProgress, _totalProgress), 100);
        Conclude(isWinner: false,
            new EnemyRushGameEndModel(false, _enemyRushLevel.Index, _enemyRushLevel.Reward,
                Math.Min(made, HighestLostPercentage)));
    }

    private void ClearAim()
    {
        Crosshair.Object.SetActive(false);
        DespawnFlyingBullets();
    }

    private void StopAttackAndDefence()
    {
        StopDeployEnemies();
        foreach (var turret in _scene.AITurrets)
            turret.Deactivate();
    }

    /// <summary>Keyed routines would outlive the scene.</summary>
    private void StopEnemyRushRoutines()
    {
        // In the boss fight the flag stays false, so this returns before it reads the level, which
        // is unset there.
        if (!_isDeployed)
            return;
        StopDeployEnemies();
        CoroutineController.StopCoroutine(_enemyRushLevel.Title);
    }
}
