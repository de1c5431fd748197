/*
 * Decides which single offer the popup makes and draws it. ChooseOffer sets _offerPanel together
 * with either _abstractModel, for a weapon or vehicle, or _weaponPowerUpDataToOffer, and
 * PreparePanel has to run after it to fill the matching panel. UpdateUnlockState and
 * UpdateWeaponUnlockState then redraw price, progress and loading marks whenever these may have
 * changed. The same fields tell the unlocking code what to charge and what to give.
 */
namespace Zarkfold.Game;

public sealed partial class UpgradePopupView
{
    public enum OfferPanel
    {
        None,
        Weapon,
        Vehicle,
        WeaponPowerUp,
    }

    public const string TextFormat = "{0}: +{1}";
    public const string CoinButtonFormat = "{0} <sprite name=\"Coin\"><line-height=0.001>";
    public const string VideoButtonFormat = "<sprite name=\"Video\">   {0}<line-height=0.001>";

    [Inject] private readonly Weapon _weapon = null!;

    private OfferPanel _offerPanel;
    /// <summary>
    /// Null while a power-up or nothing is offered. It is to be tested before
    /// _weaponPowerUpDataToOffer, which can stay filled when a weapon or vehicle wins.
    /// </summary>
    private AbstractModel? _abstractModel;
    private WeaponPowerUpData? _weaponPowerUpDataToOffer;

    public required SceneObject PowerUpPanelGo { get; init; }
    public required Label PowerUpName { get; init; }
    public required Label PowerUpDescription { get; init; }
    public required Label ActivationText { get; init; }
    public required Image PowerUpThumbnailImage { get; init; }
    public required SceneObject PowerUpUnlockButtonGo { get; init; }
    public required LoadingMarks PowerUpLoading { get; init; }

    /// <summary>It shows a vehicle too.</summary>
    public required SceneObject WeaponPanelGo { get; init; }

    public required Label OfferTitle { get; init; }
    public required Image ThumbnailImage { get; init; }
    public required Label FirePowerText { get; init; }
    public required Label FireRateText { get; init; }
    public required SceneObject UnlockButtonGo { get; init; }
    public required SceneObject PriceOptionFreeGo { get; init; }
    public required Label PriceOptionCoinText { get; init; }
    public required Label PriceOptionRewardedText { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required SceneObject CoinErrorPanelGo { get; init; }

    /// <summary>One for each panel, shown in place of its button once the offer is taken.</summary>
    public required SceneObject[] UnlockedMarks { get; init; }

    private int WeaponId => _weapon.WeaponModel.Id;

    /// <summary>
    /// The argument is not needed, because the update asks for readiness itself. If the answer is
    /// no, that starts the poll which leads back here.
    /// </summary>
    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) => UpdateWeaponUnlockState();

    protected override void OnVideoMissed() => UpdateWeaponUnlockState();

    /// <summary>
    /// With 1 of 3 watched, the label reads 1/3 after the video icon.
    /// </summary>
    private static string VideoCount(int watched, int needed) => Format(VideoButtonFormat, Format("{0}/{1}", watched, needed));

    /// <summary>
    /// A bonus of zero or less hides its label, so the player sees no "+0".
    /// </summary>
    private static void ShowBonus(Label label, string key, int bonus)
    {
        label.Text = Format(TextFormat, Localization.Get(key), bonus);
        label.SetActive(bonus > 0);
    }

    /// <summary>
    /// Picks at most one offer. A power-up wins when it jumps the queue or no weapon is due; next
    /// comes a due vehicle, if no weapon is due or _isWeaponShowed is set; then a due weapon. With
    /// both due and the flag unset, the weapon is offered. If nothing is due, _offerPanel is left
    /// as it was.
    /// </summary>
    private void ChooseOffer()
    {
        var weapon = GameValues.IsWeaponFeatureActive && _mediator.FindNextLockedWeaponModel(out var nextWeapon)
            ? IfDue(nextWeapon.ToAbstractModel())
            : null;
        var vehicle = GameValues.IsVehicleFeatureActive && _mediator.FindNextLockedVehicleModel(out _, out var nextVehicle)
            ? IfDue(nextVehicle.ToAbstractModel())
            : null;
        // The return value is not needed, as the field itself tells whether a power-up was found.
        // With either setting off the search is skipped.
        if (GameValues.IsWeaponProgressActive && GameValues.IsWeaponPowerUpsActive)
            _mediator.FindNextAvailablePowerUpData(out _weaponPowerUpDataToOffer);

        // JumpsTheQueue stays on the left because it also records the offer. Behind the other test
        // it would be skipped whenever no weapon is due, and the power-up could still claim its
        // one turn later.
        if (_weaponPowerUpDataToOffer is { } powerUp && (JumpsTheQueue(powerUp) || weapon == null))
        {
            _offerPanel = OfferPanel.WeaponPowerUp;
            _analyticsManager.SendPowerUpOfferedEvent(LevelName, WeaponId, powerUp.Name);
        }
        else if (vehicle != null && (weapon == null || _isWeaponShowed))
        {
            (_offerPanel, _abstractModel) = (OfferPanel.Vehicle, vehicle);
        }
        else if (weapon != null)
        {
            (_offerPanel, _abstractModel) = (OfferPanel.Weapon, weapon);
            _analyticsManager.SendWeaponOfferedEvent(LevelName, weapon.Id);
        }

        // The level is compared inclusively: a model of level 5 is due from level index 5 on.
        AbstractModel? IfDue(AbstractModel model) => _currentLevelIndex >= model.Level ? model : null;
    }

    /// <summary>A power-up goes before everything else once, and this records that it has.</summary>
    private bool JumpsTheQueue(WeaponPowerUpData powerUp)
    {
        // The record is kept per pair of weapon and power-up, so the same power-up can go first
        // once more for another weapon.
        if (!GameValues.WeaponPowerUpForceOfferOnce || _preferencesManager.IsPowerUpOfferedForWeapon(WeaponId, powerUp.Id))
            return false;
        _preferencesManager.PowerUpOffered(WeaponId, powerUp.Id);
        return true;
    }

    private void PreparePanel()
    {
        WeaponPanelGo.SetActive(_abstractModel != null);
        PowerUpPanelGo.SetActive(_offerPanel == OfferPanel.WeaponPowerUp);
        if (_abstractModel is { } model)
        {
            OfferTitle.Text = Localization.Get(_offerPanel == OfferPanel.Weapon ? "Upgrade/NewWeapon" : "Upgrade/NewVehicle");
            ThumbnailImage.Sprite = Resources.Load<Sprite>(model.ThumbnailPath);
            ShowBonus(FirePowerText, "label_fire_power", model.FirePower);
            ShowBonus(FireRateText, "label_fire_rate", model.FireRate);
        }
        else if (_weaponPowerUpDataToOffer is { } powerUp)
        {
            PowerUpThumbnailImage.Sprite = powerUp.Icon;
            PowerUpName.Text = Localization.Translate(powerUp.GetName()).ToUpperInvariant();
            PowerUpDescription.Text = Localization.Translate(powerUp.Description);
        }
        UpdateUnlockState();
    }

    private void UpdateUnlockState()
    {
        UpdateWeaponUnlockState();
        // The panel is checked as well as the data, since a power-up may have been found and then
        // lost to a weapon or vehicle.
        if (_offerPanel != OfferPanel.WeaponPowerUp || _weaponPowerUpDataToOffer is not { Id: var id })
            return;
        PowerUpLoading.SetActive(!IsVideoReady());
        if (GameValues.PowerUpWithMultipleRewarded)
        {
            var watched = _preferencesManager.GetWeaponPowerUpsActivationProgressWithId(WeaponId, id);
            ActivationText.Text = VideoCount(watched, _weapon.WeaponModel.GetPowerUpActivationCount(id));
        }
    }

    private void UpdateWeaponUnlockState()
    {
        // Without a model there is no price to draw, which is the case for a power-up.
        if (_abstractModel is not { } model)
            return;
        var costsVideos = model.PriceOption == PriceOption.RewardedVideo;
        PriceOptionFreeGo.SetActive(model.PriceOption == PriceOption.Free);
        PriceOptionCoinText.SetActive(model.PriceOption == PriceOption.Coin);
        PriceOptionCoinText.Text = Format(CoinButtonFormat, model.Price);
        PriceOptionRewardedText.SetActive(costsVideos);
        // The ads are asked only if the price is a video; other offers neither query them nor
        // start the poll. A failed query counts as not ready and shows the marks.
        LoadingMarks.SetActive(costsVideos && !IsVideoReady());
        // A count is worth showing from two videos on. With 3 needed and 1 watched the label reads
        // 1/3; otherwise it keeps the text it has.
        if (costsVideos && GameValues.UnlockWeaponWithMultipleRewarded && model.RewardedCount >= 2)
            PriceOptionRewardedText.Text =
                VideoCount(_preferencesManager.GetWeaponUnlockProgressWithId(model.Id), model.RewardedCount);
    }
}
