using System.Globalization;

namespace Zarkfold.Game;

/// <summary>One power-up of the weapon on show: locked by the weapon's level, to be had for videos, or owned.</summary>
public sealed class PowerUpButtonEntity : Component
{
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    private Action<int, WeaponPowerUpData>? _clicked;
    private WeaponModel _weaponModel = null!;
    private WeaponPowerUpData _weaponPowerUpData = null!;
    private bool _isOwned, _isUnlocked;
    private float _unlocksAtLevel;
    private int _powerUpDesiredRewardedCount;

    /// <summary>The whole panel, which answers like the video button on it.</summary>
    public required Button Button { get; init; }

    public required Button AdActivateButton { get; init; }
    public required Image Background { get; init; }
    public required Color BackgroundLocked { get; init; }
    public required Color BackgroundUnlocked { get; init; }
    public required Image Icon { get; init; }
    public required Image IconBG { get; init; }
    public required Image Outline { get; init; }
    public required Label PowerUpName { get; init; }
    public required Label PowerUpDescription { get; init; }
    public required Label ActivationText { get; init; }
    public required Label UnlockDescriptionText { get; init; }
    public required SceneObject UnlockDescriptionTextParent { get; init; }

    private bool IsOnOffer => _isUnlocked && !_isOwned;

    public void Init(
        WeaponModel weaponModel, WeaponPowerUpData data, float unlockAtLevel, int rewardedCount,
        Action<int, WeaponPowerUpData>? onClick)
    {
        (_weaponModel, _weaponPowerUpData, _clicked) = (weaponModel, data, onClick);
        (_unlocksAtLevel, _powerUpDesiredRewardedCount) = (unlockAtLevel, rewardedCount);
        UpdateState();
    }

    public void UpdateState()
    {
        _isUnlocked = _unlocksAtLevel <= _preferencesManager.GetWeaponLevelWithId(_weaponModel);
        _isOwned = _preferencesManager.GetWeaponPowerUpsByWeaponId(_weaponModel.Id).Contains(_weaponPowerUpData.Id);
        UpdateUI();
    }

    public void ToggleButtonInteractivity(bool isAvailable) =>
        Button.Interactable = AdActivateButton.Interactable = isAvailable && IsOnOffer;

    protected override void OnCreated()
    {
        Button.Clicked += OnClick;
        AdActivateButton.Clicked += OnClick;
    }

    private void UpdateUI()
    {
        PowerUpName.Text = Localization.Translate(_weaponPowerUpData.GetName()).ToUpperInvariant();
        PowerUpDescription.Text = Localization.Translate(_weaponPowerUpData.Description).ToUpperInvariant();
        UnlockDescriptionText.Text =
            string.Format(CultureInfo.InvariantCulture, Localization.Get("Collections/UnlocksAt"), _unlocksAtLevel);
        ActivationText.Text = GameValues.PowerUpWithMultipleRewarded ? VideoProgress() : Localization.Get("Collections/Activate");

        var isLocked = !_isUnlocked && !_isOwned;
        Background.Color = isLocked ? BackgroundLocked : BackgroundUnlocked;
        Icon.Sprite = _weaponPowerUpData.Icon;
        IconBG.SetActive(!isLocked);
        UnlockDescriptionTextParent.SetActive(isLocked);
        Outline.SetActive(_isOwned);
        AdActivateButton.SetActive(IsOnOffer);
        ToggleButtonInteractivity(_tovrinManager.IsRewardedVideoReady());
    }

    private string VideoProgress()
    {
        var watched = _preferencesManager.GetWeaponPowerUpsActivationProgressWithId(_weaponModel.Id, _weaponPowerUpData.Id);
        return FormattableString.Invariant($"{watched}/{_powerUpDesiredRewardedCount}");
    }

    private void OnClick()
    {
        if (IsOnOffer && _tovrinManager.IsRewardedVideoReady())
            _clicked?.Invoke(_weaponModel.Id, _weaponPowerUpData);
    }
}
