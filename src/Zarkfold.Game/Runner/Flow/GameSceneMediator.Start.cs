using Lumora;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    private const int FirstLevelOfLateFights = 49;
    private const int LateFightEnemyCount = 60;

    [Inject("IsVantorAttempt", Optional = true)] private readonly bool _isVantorAttempt = false;
    [Inject(Optional = true)] private readonly Match? _vantorMatch = null;

    public override void OnLevelStart()
    {
        Log.Info($"IsVantorAttempt? : {_isVantorAttempt}");
        if (_vantorMatch != null)
            Log.Info($"AttemptedVantor: {_vantorMatch.tournamentID}");
        Breadcrumb(nameof(OnLevelStart));

        ScaleFinalFight();
        BuildEnemies();
        _scene.EnemyFinalBlockEntity = _scene.RoadEntity.GetInChildren<EnemyFinalBlockEntity>()!;
        UpdatePhysicsMatrix();
        InitializeProgressBars();
        InitializeBanner();
        // The build gave back what the last runs filled. The home screen takes it back, the engine's tables at once and the
        // bullets in its idle frames, so that a run after a busy one starts with them ready and makes nothing in play.
        Scenes.RegainRoom(play: false);
        _bulletEntityPool.BeginRefill();
        _scene.InitializeLODs();
        _scene.DisableLODAutoSwitch();
        if (GameValues.IsWeaponProgressActive && GameValues.IsWeaponPowerUpsActive)
            _analyticsManager.SendActiveWeaponPowerUpNames(LevelName, _weapon.WeaponModel.Id, PowerUpNames);
        ShowOffersAtLevelStart();
        SetBannerAreaSize();
    }

    public void StartGameFromTutorialButton()
    {
        if (_stage != Stage.Waiting)
            return;
        Breadcrumb(nameof(StartGameFromTutorialButton));
        _stage = Stage.Running;
        // What the home screen had no time for, or what a measure gave back since, the run takes back in its first frames
        // instead of growing to it as the gang fires; it counts as played from here.
        Scenes.RegainRoom();
        _bulletEntityPool.BeginRun();
        Player.StartRunning();
        _preferencesManager.IncreaseLevelPlayCount(_currentLevelIndex);
        _analyticsManager.SendLevelStartEvent(
            LevelName, GetTotalFirePower(), GetTotalFireRate(), PlayCount, PreviousLevelPlayCount, _preferencesManager.Coins);
        _tovrinManager.ShouldSendAttributionEvent(_currentLevelIndex);
        _analyticsManager.SendCharacterSelectedEvent(
            LevelName, _preferencesManager.SelectedCharacterIndex, _preferencesManager.GetUnlockedCharacterCount());
        _scene.GameView.Show();
        _scene.HomeView.Hide();
    }

    public void OnSpecialTowerEntitiesCreated(SpecialTowerEntitiesCreatedSignal signal) =>
        _scene.ProgressBarView.InitializeSpecialTowerLabels(
            signal.SpecialTowerEntities, signal.LevelStartPosition, signal.LevelFinishPosition);

    private void ScaleFinalFight()
    {
        var level = _currentLevelIndex;
        var scale = GameValues.GetEnemyRemoteConfigModel(level);
        (_groupEnemyCount, _groupEnemyHealth) = ((int)(scale.Count * _groupEnemyCount), (int)(scale.Health * _groupEnemyHealth));
        if (_groupEnemyCount != 0 && level >= FirstLevelOfLateFights)
        {
            var fightsSoFar = level - level / 4;
            _groupEnemyCount = (int)(LateFightEnemyCount * scale.Count);
            _groupEnemyHealth = (int)(fightsSoFar / 6 * 5 * scale.Health);
        }
        if (GameValues.IsLevelDifficultyRebuilderActive)
            _groupEnemyHealth = (int)(_preferencesManager.GetLevelMultiplierAccordingToHistory() * _groupEnemyHealth);
    }

    private void InitializeProgressBars()
    {
        var bar = _scene.ProgressBarView;
        bar.InitializeProgressBar(_currentLevelIndex, 0);
        _scene.WorldProgressBarView.InitializeProgressBar(0, GameValues.LevelsPerWorld);
        bar.StepsTransform.Parent!.Object.SetActive(_hasGroupFight);
        bar.Transform.Find("BonusLevelBadge")!.Object.SetActive(!_hasGroupFight);
    }
}
