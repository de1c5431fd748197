/*
 * Decides how a level ends and does the closing work. CheckLevelState and OnPlayerDied settle the
 * outcome once, in _levelState, and Win or Lose fires a signal after OutcomeDelay. OnLevelFail
 * does the closing work of a loss in one go, while OnLevelFinish starts the victory dance and
 * leaves the popups, world progress and tournament score to OnVictoryDanceEnded. Both paths report
 * the kill counts gathered during the run and turn them into coins through GetTotalCollectedCoins.
 */
using Holbrine.Framework;
using Holbrine.Framework.HyperCasual;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    private const float OutcomeDelay = 1f;

    /// <summary>The camera comes this share of the way to where the player died, within the delay before the outcome.</summary>
    private const float DeathCloseIn = 0.3f;

    /// <summary>
    /// Shorter than OutcomeDelay, so the camera is at rest for the last 0.2 seconds before the fail
    /// signal.
    /// </summary>
    private const float DeathCloseInSeconds = 0.8f;
    private const float DeathShake = 1.5f;
    private const float DeathShakeSeconds = 0.15f;

    /// <summary>A level won within this many tries lengthens the success streak.</summary>
    private const int TriesOfAnEasyWin = 2;

    /// <summary>
    /// A win shows this number on the world bar and a loss one less: with 3, the bar goes to 3 or
    /// to 2.
    /// </summary>
    [Inject("WorldLevelIndex")] private readonly int _worldLevelIndex = 0;

    /// <summary>What the level has paid so far. The rewards popup credits it.</summary>
    public int GetTotalCollectedCoins() => Saturating.Add(Saturating.Add(
        Saturating.Multiply(_killedTowerAmount, GameValues.CoinsPerTower),
        Saturating.Multiply(_killedEnemyAmount, GameValues.CoinsPerEnemy)),
        Saturating.Multiply(_killedObstacleAmount, GameValues.CoinsPerObstacle));

    public void OnPlayerDied()
    {
        // A player who dies after the level is decided changes nothing, so a win in its delay
        // stays a win.
        if (_levelState != LevelState.Continuing)
            return;
        // Leaving Running stops the forward movement in Tick and the steering in OnFingerUpdate.
        _stage = Stage.Died;
        Player.PlayDeathAnimation();
        var camera = _scene.CameraEntity;
        camera.Punch(DeathShake, DeathShakeSeconds);
        camera.CloseIn(Player.Transform.Position + Vector3.Up, DeathCloseIn, DeathCloseInSeconds);
        Lose();
    }

    public override void OnLevelFinish()
    {
        Breadcrumb(nameof(OnLevelFinish));
        Sounds.Win();
        ReportEarnings(isWinner: true);
        // Both dances end in the same callback, which carries the rest of the win.
        if (_hasGroupFight)
            _scene.StartVictoryDance(_gunManEntities, OnVictoryDanceEnded);
        else
            _scene.StartVictoryDanceForBonusLevel(_gunManEntities, OnVictoryDanceEnded);
        EndLevelEffects();
        // PlayCount includes this run, because StartGameFromTutorialButton raised it at the start.
        if (GameValues.IsLevelDifficultyRebuilderActive && PlayCount <= TriesOfAnEasyWin)
            _preferencesManager.IncreaseLevelSuccessStreak();
    }

    public override void OnLevelFail()
    {
        Breadcrumb(nameof(OnLevelFail));
        Sounds.Lose();
        ReportEarnings(isWinner: false);
        if (_isFightStarted)
        {
            // The player is not in Friends, so the gang is one larger: 4 friends are reported as
            // 5.
            _analyticsManager.SendFailedAfterFinalFightEvent(
                LevelName, Player.Friends.Count + 1, GetTotalFirePower(), GetTotalFireRate(), _groupEnemyCount,
                    _groupEnemyHealth);
        }
        else
        {
            _analyticsManager.SendFailedBeforeFinalFightEvent(LevelName);
        }
        _analyticsManager.SendLevelFailEvent(LevelName, PlayCount, PreviousLevelPlayCount, _preferencesManager.Coins);
        base.OnLevelFail();
        ShowWorldProgress(_worldLevelIndex - 1);
        ShowViewsAfterGameEnd();
        ShowRatePopupOrInterstitial();
        EndLevelEffects();
        if (GameValues.IsLevelDifficultyRebuilderActive && PlayCount >= GameValues.EaseLevelsAfterXLevel)
            _preferencesManager.ResetLevelSuccessStreak();
        // The score has to be added before the player leaves the last popup, because
        // CloseLastPopupView submits what is pending by then.
        AddScoreForVantor(GetTotalCollectedCoins());
    }

    /// <summary>
    /// An empty enemy list is not enough for a win: with 40 of 60 killed the level goes on while a
    /// gun-man is left. The win is tested first, so if the last enemy and the last gun-man are both
    /// gone, the level is won.
    /// </summary>
    private LevelState GetLevelState() =>
        _enemyEntities.Count == 0 && _killedEnemyAmount == _groupEnemyCount ? LevelState.Winner
        : _gunManEntities.Count == 0 ? LevelState.Loser
        : LevelState.Continuing;

    /// <summary>The first outcome stands, whatever dies after it.</summary>
    private void CheckLevelState()
    {
        if (_levelState != LevelState.Continuing)
            return;
        switch (GetLevelState())
        {
            case LevelState.Winner: Win(); break;
            case LevelState.Loser: Lose(); break;
        }
    }

    private void Win()
    {
        // Set before the delay, so that a death within that second cannot queue a second outcome.
        _levelState = LevelState.Winner;
        IncreaseProgressBar();
        After(OutcomeDelay, () => _signalBus.Fire(new LevelFinishSignal()));
    }

    private void Lose()
    {
        _levelState = LevelState.Loser;
        // Bullets still in the air go back to the pool at once, not after the delay.
        DespawnFlyingBullets();
        After(OutcomeDelay, () => _signalBus.Fire(new LevelFailSignal()));
    }

    private void DespawnFlyingBullets() => _bulletEntityPool.DespawnAll();

    private void OnVictoryDanceEnded()
    {
        base.OnLevelFinish();
        _analyticsManager.SendLevelFinishEvent(
            LevelName, GetTotalFirePower(), GetTotalFireRate(), PlayCount, PreviousLevelPlayCount, _preferencesManager.Coins);
        ShowWorldProgress(_worldLevelIndex);
        ShowRatePopupOrInterstitial();
        ShowViewsAfterGameEnd();
        AddScoreForVantor(GetTotalCollectedCoins());
    }

    private void ReportEarnings(bool isWinner)
    {
        _analyticsManager.SendCoinReportEvent(LevelName, isWinner, _killedTowerAmount, _killedEnemyAmount, _killedObstacleAmount);
        var weapon = _weapon.WeaponModel;
        // A level of -1 reports that weapon progress is switched off.
        var weaponLevel = GameValues.IsWeaponProgressActive ? _preferencesManager.GetWeaponLevelWithId(weapon) : -1;
        _analyticsManager.SendCurrentWeaponData(
            LevelName, weapon.Id, weaponLevel, GetTotalFirePower(), GetTotalFireRate(), PowerUpNames);
    }

    private void ShowWorldProgress(int levelsWon)
    {
        _scene.ProgressBarView.Hide();
        _scene.WorldProgressBarView.Show();
        _scene.WorldProgressBarView.ChangeProgressBar(levelsWon);
    }

    private void EndLevelEffects()
    {
        // The potions are removed before the view is updated, so that it draws the state without
        // them.
        _preferencesManager.RemovePotionEffects();
        _scene.GameView.UpdatePotions();
        _scene.ProgressBarView.DisposeSpecialTowerUIEntities();
    }
}
