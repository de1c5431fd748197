/*
 * Takes payment for the current offer and hands it over. A click gives a free offer at once,
 * charges coins, or requests a video, whose success returns through OnVideoWatched to the
 * CountVideoFor that fits the offer. That one counts the videos if several are needed and stops
 * until the last is watched. A finished offer ends in HideUnlockControls, which removes the
 * buttons so that it can't be taken twice.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class UpgradePopupView
{
    private const string NewWeaponSource = "new_weapon_screen";

    /// <summary>The whole catalogue, of which the selection is a position.</summary>
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;

    public void OnUnlockButtonClicked()
    {
        // The value is null without a model, and then only the power-up panel reacts. Of the two
        // coin cases the guarded one must stand first, so that the second is reached just when the
        // price can be paid.
        switch (_abstractModel?.PriceOption)
        {
            case null when _offerPanel == OfferPanel.WeaponPowerUp:
                RequestVideo(RewardedVideoNames.PowerUp);
                UpdateUnlockState();
                break;
            case PriceOption.RewardedVideo:
                RequestVideo(_offerPanel == OfferPanel.Weapon ? RewardedVideoNames.Weapon : RewardedVideoNames.Vehicle);
                UpdateUnlockState();
                break;
            case PriceOption.Coin when !CanAfford(_abstractModel.Price):
                CoinErrorPanelGo.SetActive(true);
                break;
            case PriceOption.Coin:
                // A charge is a negative increase: a price of 500 adds -500. It comes before the
                // coin display is updated, which would otherwise show the old balance.
                _preferencesManager.IncreaseCoins(Saturating.Subtract(0, _abstractModel.Price));
                Give(_abstractModel);
                _gameScene.GameView.UpdateCoins(0);
                UpdateUpgradeStates();
                break;
            case PriceOption.Free:
                Give(_abstractModel);
                break;
        }
    }

    public void OnCoinErrorCloseButtonClicked() => CoinErrorPanelGo.SetActive(false);

    protected override void OnVideoWatched()
    {
        _analyticsManager.SendLevelEndOfferAccepted(LevelName, _offerPanel.ToString());
        // The model goes first, because power-up data may be left over from a choice that a weapon
        // or vehicle won.
        if (_abstractModel is { } model)
            CountVideoFor(model);
        else if (_weaponPowerUpDataToOffer is { } powerUp)
            CountVideoFor(powerUp);
    }

    private void CountVideoFor(WeaponPowerUpData powerUp)
    {
        _analyticsManager.SendRewardedWatchedPowerUp(LevelName, WeaponId, powerUp.Id, "WeaponScreen");
        // A count of 0 is raised to 1, so one video is enough and no progress is stored. With 3
        // needed, the first two videos store 1 and 2 and return; the third activates the power-up.
        var needed =
            GameValues.PowerUpWithMultipleRewarded ? Math.Max(1, _weapon.WeaponModel.GetPowerUpActivationCount(powerUp.Id)) : 1;
        if (needed > 1)
        {
            var watched = _preferencesManager.IncrementWeaponPowerUpActivationProgress(WeaponId, powerUp.Id);
            ActivationText.Text = VideoCount(watched, needed);
            if (watched < needed)
                return;
        }
        _preferencesManager.ActivatePowerUpWithIDToWeapon(WeaponId, powerUp.Id);
        _analyticsManager.SendPowerUpActivatedEvent(
            LevelName, WeaponId, powerUp.Name, powerUp.Id, needed > 1 ? "Offer_multiple" : "Offer_single", needed);
        HideUnlockControls();
    }

    private void CountVideoFor(AbstractModel model)
    {
        if (_offerPanel == OfferPanel.Weapon)
            _analyticsManager.SendWeaponOfferAcceptedEvent(LevelName, model.Id);
        // Videos are counted for weapons alone, so a vehicle is given after the first. The
        // progress is stored before the check and thus survives the early return: with 2 needed,
        // the first video leaves 1 and the second gives the weapon.
        if (_offerPanel == OfferPanel.Weapon && GameValues.UnlockWeaponWithMultipleRewarded)
        {
            var watched = Saturating.Add(_preferencesManager.GetWeaponUnlockProgressWithId(model.Id), 1);
            _preferencesManager.SetWeaponUnlockProgressWithId(model.Id, watched);
            if (watched < model.RewardedCount)
            {
                UpdateWeaponUnlockState();
                return;
            }
        }
        Give(model);
    }

    private void Give(AbstractModel model)
    {
        if (_offerPanel == OfferPanel.Weapon)
        {
            GiveWeapon(model);
        }
        else
        {
            // Takes no model: it relies on the offer being the next locked vehicle, as ChooseOffer
            // found it.
            _preferencesManager.UnlockNextVehicle();
            _preferencesManager.SetSelectedVehicleIndex(model.Index);
            _analyticsManager.SendVehicleUnlockedEvent(LevelName, model.Index, model.PriceOption, model.Price);
        }
        HideUnlockControls();
    }

    private void GiveWeapon(AbstractModel model)
    {
        var (firePower, fireRate) = (_preferencesManager.FirePower, _preferencesManager.FireRate);
        // Has to be read before SetSelectedWeaponIndex, after which the index would point to the
        // new weapon. The old weapon's share is then reported as taken away: with a fire rate of
        // 30, of which it gave 10, the amount is -10 and the remainder 20.
        var old = _weaponModels[_preferencesManager.SelectedWeaponIndex];
        SendTransaction("fire_rate", Saturating.Subtract(0, old.FireRate), Saturating.Subtract(fireRate, old.FireRate),
            NewWeaponSource);
        SendTransaction("fire_power", Saturating.Subtract(0, old.FirePower), Saturating.Subtract(firePower, old.FirePower),
            NewWeaponSource);
        _preferencesManager.UnlockWeaponWithId(model.Id);
        _preferencesManager.SetSelectedWeaponIndex(model.Index);
        _analyticsManager.SendWeaponUnlockedEvent(LevelName, model.Index, model.FirePower, model.FireRate, model.PriceOption,
            model.Price);
        // Index counts from zero, so the weapon at index 2 is reported with a final amount of 3.
        SendTransaction("weapon", 1, model.Index + 1, NewWeaponSource);
        SendTransaction("fire_rate", model.FireRate, fireRate, NewWeaponSource);
        SendTransaction("fire_power", model.FirePower, firePower, NewWeaponSource);
    }

    /// <summary>The price marks and the loading marks lie on the buttons and go with them.</summary>
    private void HideUnlockControls()
    {
        // Both buttons and all marks are switched without asking which offer it was, because
        // PreparePanel has turned off the panel that is not in use.
        UnlockButtonGo.SetActive(false);
        PowerUpUnlockButtonGo.SetActive(false);
        Array.ForEach(UnlockedMarks, mark => mark.SetActive(true));
        Sounds.Win();
    }
}
