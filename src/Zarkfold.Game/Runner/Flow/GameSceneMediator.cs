/*
 * Holds the state that the level's other code shares and ties the level to the engine's life
 * cycle. Initialize prepares the player, camera and weapon list, Tick moves the run forward, and
 * Dispose lets go of what was taken. _stage says what the player is doing and gates movement and
 * input, while _levelState holds the outcome; the two change separately. Scene objects,
 * preferences and pools are injected, so they have to be bound before Initialize runs.
 */
using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>Drives one runner level, from the moment it is built to the reload that starts the next.</summary>
public sealed partial class GameSceneMediator : BaseGameSceneMediator, IAdSignalMediator
{
    /// <summary>
    /// Waiting has to stay first: _stage is not given a value, so a new level starts with the
    /// enum's zero. StartGameFromTutorialButton moves it to Running, the only stage in which Tick
    /// moves the player and a finger steers.
    /// </summary>
    public enum Stage
    {
        Waiting,
        Running,
        Fighting,
        Died,
    }

    /// <summary>
    /// Continuing has to stay first for the same reason, as CheckLevelState and OnPlayerDied act
    /// only while it holds.
    /// </summary>
    public enum LevelState
    {
        Continuing,
        Winner,
        Loser,
    }

    [Inject] private readonly GameScene _scene = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly CrashAnalyticsManager _crashAnalyticsManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly List<CharacterDataModel> _characterDataModels = null!;
    [Inject] private readonly List<VehicleModel> _vehicleModels = null!;
    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUpDataList = null!;
    [Inject] private readonly FriendEntity.Pool _friendEntityPool = null!;
    [Inject] private readonly BulletEntity.Pool _bulletEntityPool = null!;
    [Inject] private readonly Weapon _weapon = null!;
    /// <summary>
    /// Two of these values are plain ints, so they are told apart by name, and each name has to
    /// match its binding.
    /// </summary>
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    [Inject("CurrentLevelId")] private readonly int _currentLevelId = 0;
    [Inject("HasGroupFight")] private readonly bool _hasGroupFight = false;
    /// <summary>
    /// Not readonly, because Initialize replaces it with the weapons that the settings include.
    /// </summary>
    [Inject] private List<WeaponModel> _weaponModels = null!;

    private Stage _stage;
    private LevelState _levelState;

    public BossEventDateTimeModel BossEventDateTimeModel { get; set; } = BossEventDateTimeModel.Empty;

    public Stage CurrentStage => _stage;
    public LevelState Outcome => _levelState;

    private PlayerEntity Player => _scene.PlayerEntity;
    private string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);
    private string PowerUpNames => string.Join(",", _weapon.PowerUpData.Select(powerUp => powerUp.Name));
    /// <summary>
    /// Read from the preferences at each use, so events sent after the run has started count that
    /// run too.
    /// </summary>
    private int PlayCount => _preferencesManager.GetLevelPlayCount(_currentLevelIndex);
    private int PreviousLevelPlayCount => _preferencesManager.GetLevelPlayCount(_currentLevelIndex - 1);

    /// <summary>On a bonus level the gang rides the next vehicle, as a taste of the offer that follows.</summary>
    public bool IsVehicleOnTrial =>
        GameValues.IsVehicleOfferActive && !_hasGroupFight && _preferencesManager.SelectedVehicleIndex < _vehicleModels.Count - 1;

    public override void Initialize()
    {
        base.Initialize();
        // FindAll builds a new list, so the injected one, which others may hold, keeps all its
        // weapons.
        _weaponModels = _weaponModels.FindAll(weapon => GameValues.IncludedWeaponIds.Contains(weapon.Id));
        Mount(Player);
        _scene.CameraEntity.SetPlayerEntity(Player, updateOffset: true);
        if (GameValues.IsVantorSdkEnabled)
            RegisterVantorEvents();
    }

    public override void Tick()
    {
        if (_stage == Stage.Waiting)
        {
            // The home screen, and the popups over it, leave most of a frame free.
            _bulletEntityPool.Refill(BulletEntity.Pool.RefillPerHomeFrame);
            return;
        }
        // Once the fight starts or the player has died, nothing here moves or refills.
        if (_stage != Stage.Running)
            return;
        Player.MoveForward();
        // Comes after the player's step, or the camera would trail it by a frame.
        _scene.CameraEntity.FollowPlayerEntity();
        _bulletEntityPool.Refill(BulletEntity.Pool.RefillPerFrame);
    }

    public override void Dispose()
    {
        base.Dispose();
        EndTweens();
        _weapon.Dispose();
        // Does nothing if the events were never registered, so it needs no test of the setting.
        UnregisterVantorEvents();
    }

    public float GetTotalFirePower() => WeaponStats.TotalFirePower(_preferencesManager, _weapon.WeaponModel);

    public float GetTotalFireRate() => WeaponStats.TotalFireRate(_preferencesManager, _weapon.WeaponModel);

    /// <summary>Puts a gun-man on the vehicle that the gang rides in this level, if there is one.</summary>
    public void Mount(BaseGunManEntity gunMan)
    {
        // The two tests are independent. With 5 vehicles, a selected index of 0 to 3 is on trial
        // on a bonus level and 4, the last, is not; index 0 gets no vehicle animation from the
        // second test, even on trial.
        if (IsVehicleOnTrial)
            gunMan.SetNextLockedVehicle();
        if (_preferencesManager.SelectedVehicleIndex > 0)
            gunMan.PlayVehicleAnimation();
    }

    /// <summary>
    /// Leaves a trail of steps in the crash log, which shows how far the level had come.
    /// </summary>
    private void Breadcrumb(string step) => _crashAnalyticsManager.SendLog(step);
}
