/*
 * Moves an attempt through its stages and sends each level event to the enemy rush or to the boss
 * fight, whichever ByMode finds switched on. StartGameFromTutorialButton turns Waiting into
 * Running, TakePosition enters Fighting, and TryDecide closes the fight as Died. Tick and
 * OnFingerUpdate read the same stage to decide what moves and what fires. Conclude comes last: it
 * shows the outcome and loads the scene again with the result bound into it.
 */
using System.Globalization;
using Holbrine.Framework;
using Holbrine.Framework.HyperCasual;
using Zarkfold.Analytics;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game;

/// <summary>
/// Drives one attempt at the event: a short run to the turret, the fight, and the reload that hands the result to the lobby.
/// The base's finish and fail handlers belong to the runner's levels and are never called from here.
/// </summary>
public sealed partial class BossGameSceneMediator : BaseGameSceneMediator, IAdSignalMediator
{
    private const float WalkToTurretSeconds = 2.5f;
    private const float HudDelaySeconds = 0.5f;
    private const float ResultSeconds = 2f;

    /// <summary>
    /// An offset added to the position of whatever the camera follows, not a place in the world.
    /// </summary>
    private static readonly Vector3 _cameraRetreat = new(0, 5, -25);

    [Inject] private readonly BossGameScene _scene = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly CrashAnalyticsManager _crashAnalyticsManager = null!;
    [Inject] private readonly TurretBulletEntity.Pool _turretBulletPool = null!;
    [Inject] private readonly TurretEntity _turret = null!;
    [Inject] private readonly Container _container = null!;
    [Inject("BossModels")] private readonly List<BossModel> _bossModels = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;
    [Inject] private readonly BulletEntity.Pool _bulletEntityPool = null!;
    [Inject] private readonly Weapon _weapon = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    [Inject("BannerArea")] private readonly RectTransform _bannerArea = null!;

    /// <summary>
    /// Turns true later than the Fighting stage, when the walk to the turret is over; until then
    /// the turret takes no input.
    /// </summary>
    private bool _isFightStarted;
    private Stage _stage;

    public Stage CurrentStage => _stage;

    private PlayerEntity Player => _scene.PlayerEntity;
    private string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);

    public override void Initialize()
    {
        base.Initialize();
        if (FindNextBossEvent(out var bossEvent))
            BossEventDateTimeModel = bossEvent;
        if (_preferencesManager.SelectedVehicleIndex > 0)
            Player.PlayVehicleAnimation();
        _scene.CameraEntity.SetPlayerEntity(Player, updateOffset: true);
        _signalBus.Fire<LevelStartSignal>();
        _canvasRect = _sceneCanvas.Rect;
        _tovrinManager.RequestBannerOnce();
    }

    public override void Tick()
    {
        if (_stage == Stage.Running)
        {
            Player.MoveForward();
            _scene.CameraEntity.FollowPlayerEntity();
        }
        else if (_stage == Stage.Fighting && GameValues.IsEnemyRushActive)
        {
            // The rush is checked for its end on each tick. In the boss fight the boss fires a
            // signal when it dies or arrives, so nothing is polled.
            FinishWhenNothingIsLeft();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        StopEnemyRushRoutines();
        EndTweens();
        _bulletEntityPool.DespawnAll();
        _weapon.Dispose();
    }

    public override void OnLevelStart()
    {
        // The index chooses both the weapon's bullets and its model, so it must lie within
        // _weaponModels.
        var weaponIndex = _preferencesManager.SelectedWeaponIndex;
        _bulletEntityPool.ReloadBulletVisual(weaponIndex, _weaponModels[weaponIndex].BulletVisualResourcePath);
        // Found and stored before either mode starts, because TakePosition later walks the player
        // to this block's front line. The navigation graph has to be sized to the block before it
        // is scanned.
        var block = _scene.BossFinalBlockEntity = _scene.GetInChildren<BossFinalBlockEntity>()!;
        block.InitializeNavigationGraph(block.Length);
        block.ScanNavigationGraph();
        ByMode(EnemyRushLevelStart, BossFightLevelStart);
        SetBannerArea();
    }

    public override void OnLevelFinish() => ByMode(EnemyRushLevelFinish, BossFightLevelFinish);

    public override void OnLevelFail() => ByMode(EnemyRushLevelFail, BossFightLevelFail);

    public void OnGunManJoinFighting()
    {
        // Once the stage has left Running, further calls do nothing, so the fight is not set up
        // twice.
        if (_stage == Stage.Running)
            ByMode(EnemyRushLevelStartFightingStage, StartFightingStage);
    }

    public void StartGameFromTutorialButton()
    {
        Breadcrumb("Boss_StartGameFromTutorialButton");
        // A second press finds the stage already changed and neither restarts the run nor repeats
        // the reports. The breadcrumb above is written even for such a press.
        if (_stage != Stage.Waiting)
            return;
        _stage = Stage.Running;
        Player.StartRunning();
        if (!_preferencesManager.IsBossEventPlayedBefore)
        {
            _preferencesManager.SetBossFeatureAsPlayedBefore();

            // This event's reports have always carried the coin balance where the others carry the level.
            _analyticsManager.SendBossEventEnteredForFirstTimeEvent(
                _preferencesManager.Coins.ToString(CultureInfo.InvariantCulture),
                _tovrinManager.GetRemoteConfigBossEventFirstJoinOption().ToString());
        }
        // The remaining reports need a boss in the scene; without one the run still starts, since
        // that was done above.
        if (_scene.BossEntity == null)
            return;
        if (_isFoughtBefore)
            _analyticsManager.SendBossContinueEvent(LevelName, _bossModel.Index);
        else
            _analyticsManager.SendBossStartedEvent(LevelName, _bossModel.Index);
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        // During the walk to the turret the stage is Fighting but this is false, so a finger moves
        // neither the player nor the turret's aim.
        var isFighting = _stage == Stage.Fighting && _isFightStarted;
        // A finger over the interface is ignored, except in a running fight when the tutorial view
        // gives way to it. The order of the tests means the view is asked in that case alone.
        if (finger.IsOverUi && !(isFighting && _scene.BossTutorialView.GiveWayTo(finger)))
            return;
        if (_stage == Stage.Running)
        {
            Player.MoveHorizontally(_scene.RoadEntity.LeftLimitX, _scene.RoadEntity.RightLimitX,
                Camera.ScreenToViewport(Input.PointerPosition).X);
            Player.KeepFiring();
        }
        else if (isFighting)
        {
            UpdateTurretTarget(finger);
            _turret.KeepFiring();
        }
    }

    /// <summary>
    /// Reads the setting afresh at each call, so start, fight and finish belong to the same mode
    /// only as long as it does not change during an attempt.
    /// </summary>
    private static void ByMode(Action enemyRush, Action bossFight) => (GameValues.IsEnemyRushActive ? enemyRush : bossFight)();

    /// <summary>Walks the player to the turret, changes to the fight's camera and, a moment later, to its display.</summary>
    private void TakePosition(VirtualCamera camera, Action onDisplayShown, Action? onFightStarted = null)
    {
        // Set before the walk, so Tick stops driving the player forward and the destination below
        // takes over.
        _stage = Stage.Fighting;
        Player.PrepareForPositioning();
        Player.SetDestinationPoint(_scene.BossFinalBlockEntity.FrontLinePosition);
        // Counted from the call, the turret becomes usable and the camera changes at 2.5 seconds,
        // and the display follows at 3. The flag is raised before onFightStarted runs, so that
        // callback already sees a started fight.
        After(WalkToTurretSeconds, () =>
        {
            _isFightStarted = true;
            onFightStarted?.Invoke();
            camera.SetActive(true);
            After(HudDelaySeconds, () =>
            {
                _scene.BossGameView.DisableCoins();
                _scene.BossTutorialView.ShowForShootingButton();
                onDisplayShown();
            });
        });
    }

    /// <summary>Ends the fight; false when another outcome came first.</summary>
    private bool TryDecide()
    {
        // The first outcome wins: if the boss dies and another boss reaches the turret just after,
        // the second caller gets false and must leave the result alone.
        if (_stage == Stage.Died)
            return false;
        _stage = Stage.Died;

        // The framing of a boss lasts as long as the fight: what the cameras do from here adds to the step back they have.
        _scene.BossFightCamera.HoldsRetreat = _scene.BossFightCameraV2.HoldsRetreat = true;
        _scene.BossTutorialView.Hide();
        // Bullets still in the air are returned to the pool, so none of them strikes after the
        // outcome is settled.
        DespawnFlyingBullets();
        return true;
    }

    private void BeStompedBy(BossEntity boss, VirtualCamera camera)
    {
        // Moves the object that the camera follows, so the camera must have a Follow target here.
        var stand = camera.Follow!;
        stand.TweenPosition(stand.Position + _cameraRetreat, 0.5f).WithEase(Ease.Linear);
        // The boss calls back after 1 second and the fail signal waits 1 more, so the loss is
        // announced about 2 seconds after the stomp begins.
        boss.PlayAttackAnimation(() =>
        {
            Player.PlayDeathAnimation();
            After(1f, _signalBus.Fire<LevelFailSignal>);
        });
    }

    /// <summary>Shows the outcome, then reloads the scene with the result bound for its lobby.</summary>
    private void Conclude<TResult>(bool isWinner, TResult result)
    {
        _vibrationManager.Haptic(isWinner ? HapticType.Success : HapticType.Failure);
        (isWinner ? (BaseView)_scene.GameFinishView : _scene.GameFailView).Show();
        (isWinner ? (Action)Sounds.Win : Sounds.Lose)();
        // The result travels as an extra binding of the next load, and the outcome stays on screen
        // for ResultSeconds before that.
        After(ResultSeconds, () => _sceneManager.LoadScene(BossGameScene.SceneName, extraBindings: next => next.Bind(result)));
    }

    /// <summary>
    /// The container is passed along so that the boss's injected signal bus and turret are filled
    /// in.
    /// </summary>
    private BossEntity CreateBoss(string path) =>
        EventCatalogue.BossTemplate(path).Instantiate(_scene.BossSpawnPoint, _container).Require<BossEntity>();

    private void DespawnFlyingBullets() => Scenes.FindAll<TurretBulletEntity>().ForEach(_turretBulletPool.Despawn);

    /// <summary>
    /// Changes the height alone and keeps the width.
    /// </summary>
    private void SetBannerArea() =>
        _bannerArea.SizeDelta = _bannerArea.SizeDelta with { Y = Helper.CalculateBannerHeightAndroid() };

    private void Breadcrumb(string step) => _crashAnalyticsManager.SendLog(step);
}
