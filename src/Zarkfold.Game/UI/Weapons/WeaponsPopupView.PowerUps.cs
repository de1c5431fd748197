namespace Zarkfold.Game;

public sealed partial class WeaponsPopupView
{
    private const string Source = "WeaponScreen";
    private const string MultipleVideoSource = "WeaponScreen_multiple";

    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUpData = null!;

    /// <summary>What the video that was last asked for pays for.</summary>
    private (int WeaponId, WeaponPowerUpData PowerUp)? _weaponAndPowerUpId;

    private bool _shouldUpdateScene;

    public required SceneObject PowerUpContainer { get; init; }
    public required IReadOnlyList<PowerUpButtonEntity> PowerUpButtonEntities { get; init; }

    private static bool HasPowerUps => GameValues.IsWeaponProgressActive && GameValues.IsWeaponPowerUpsActive;

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        if (HasPowerUps)
            TogglePowerUpButtons(IsVideoReady());
    }

    protected override void OnVideoWatched()
    {
        if (_weaponAndPowerUpId is not var (weaponId, powerUp))
            return;
        _analyticsManager.SendRewardedWatchedPowerUp(LevelName, weaponId, powerUp.Id, Source);
        if (!GameValues.PowerUpWithMultipleRewarded)
        {
            Activate(weaponId, powerUp, Source, 1);
        }
        else
        {
            var needed = _weaponModels.First(weapon => weapon.Id == weaponId).GetPowerUpActivationCount(powerUp.Id);
            if (_preferencesManager.IncrementWeaponPowerUpActivationProgress(weaponId, powerUp.Id) >= needed)
                Activate(weaponId, powerUp, MultipleVideoSource, needed);
        }
        InitPowerUpButtons();
        _shouldUpdateScene |= weaponId == _currentWeaponModel.Id;
    }

    protected override void OnVideoMissed()
    {
        _weaponAndPowerUpId = null;
        TogglePowerUpButtons(IsVideoReady());
    }

    /// <summary>A button for which the weapon has no power-up, or no unlock level, is hidden.</summary>
    private void InitPowerUpButtons()
    {
        var levels = IdList.Parse(Current.PowerUpUnlockLevels);
        var powerUps = IdList.Parse(Current.PowerUpIds)
            .Select(id => _weaponPowerUpData.Find(powerUp => powerUp.Id == id))
            .OfType<WeaponPowerUpData>()
            .Take(levels.Count)
            .ToList();
        foreach (var (i, button) in PowerUpButtonEntities.Index())
        {
            button.SetActive(i < powerUps.Count);
            if (i < powerUps.Count)
                button.Init(
                    Current, powerUps[i], levels[i], Current.GetPowerUpActivationCount(powerUps[i].Id), OnPowerUpButtonClicked);
        }
        TogglePowerUpButtons(IsVideoReady());
    }

    private void TogglePowerUpButtons(bool isAvailable)
    {
        foreach (var button in PowerUpButtonEntities)
            button.ToggleButtonInteractivity(isAvailable);
    }

    private void OnPowerUpButtonClicked(int weaponId, WeaponPowerUpData powerUpData)
    {
        _weaponAndPowerUpId = (weaponId, powerUpData);
        TogglePowerUpButtons(false);
        RequestVideo(RewardedVideoNames.PowerUp);
    }

    private void Activate(int weaponId, WeaponPowerUpData powerUp, string source, int rewardedCount)
    {
        _preferencesManager.ActivatePowerUpWithIDToWeapon(weaponId, powerUp.Id);
        _analyticsManager.SendPowerUpActivatedEvent(LevelName, weaponId, powerUp.Name, powerUp.Id, source, rewardedCount);
        Sounds.PowerUp();
    }
}
