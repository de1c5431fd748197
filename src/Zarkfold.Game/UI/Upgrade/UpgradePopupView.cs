namespace Zarkfold.Game;

/// <summary>The last stop after a level: the two upgrades of the gun, one offer, and the way on.</summary>
public sealed partial class UpgradePopupView : VideoOfferPopupView
{
    private const string PriceFormat = "{0:d} <sprite name=\"Coin\">";

    private static readonly Color _enabledColor = Color.FromBytes(55, 250, 0);
    private static readonly Color _disabledColor = Color.FromBytes(183, 177, 177);
    private static readonly Color _firePowerNewColor = Color.FromBytes(255, 190, 86);
    private static readonly Color _fireRateNewColor = Color.FromBytes(0, 221, 255);

    /// <summary>Makes the weapon and the vehicle take turns while both are due.</summary>
    private static bool _isWeaponShowed;

    private GameSceneMediator.LevelState _levelState;

    static UpgradePopupView() => ProcessState.OnReset(() => _isWeaponShowed = false);

    public required UpgradeTile FirePowerTile { get; init; }
    public required UpgradeTile FireRateTile { get; init; }
    public required SceneObject TutorialGo { get; init; }
    public required ButtonBody ContinueButton { get; init; }

    /// <summary>
    /// What the next upgrade costs from the level that the player has bought. The popup may open while a potion still
    /// boosts the level, as after a lost level, whose boosts end just after.
    /// </summary>
    public int FirePowerPrice => PriceAt(_preferencesManager.OwnFirePower,
        GameValues.FirePowerBasePrice, GameValues.FirePowerPriceMultiplier, GameValues.FirePowerPriceLimit);

    /// <inheritdoc cref="FirePowerPrice"/>
    public int FireRatePrice => PriceAt(_preferencesManager.OwnFireRate,
        GameValues.FireRateBasePrice, GameValues.FireRatePriceMultiplier, GameValues.FireRatePriceLimit);

    private bool IsWinner => _levelState == GameSceneMediator.LevelState.Winner;

    public void InitWithData(GameSceneMediator.LevelState levelState) => _levelState = levelState;

    public override void OnShow()
    {
        UpdateUpgradeStates();
        ChooseOffer();
        if (GameValues.TransparentContinueButton)
            ContinueButton.MakeTransparent();
        PreparePanel();
        _gameScene.WorldProgressBarView.Show();
    }

    public void ClickUpgradeFirePowerButton(bool fromTutorial)
    {
        var price = FirePowerPrice;
        if (!CanAfford(price))
            return;
        if (fromTutorial)
            _preferencesManager.SetFirePowerTutorialAsFinished();
        _preferencesManager.UpgradeFirePower(price);
        _analyticsManager.SendUpgradeFirePowerClickedEvent(LevelName, IsWinner);
        OnUpgraded(FirePowerTile, "FirePower", "fire_power", _preferencesManager.OwnFirePower, price);
    }

    public void ClickUpgradeFireRateButton(bool fromTutorial)
    {
        var price = FireRatePrice;
        if (!CanAfford(price))
            return;
        if (fromTutorial)
            _preferencesManager.SetFireRateTutorialAsFinished();
        _preferencesManager.UpgradeFireRate(price);
        _analyticsManager.SendUpgradeFireRateClickedEvent(LevelName, IsWinner);
        OnUpgraded(FireRateTile, "FireRate", "fire_rate", _preferencesManager.OwnFireRate, price);
    }

    public void ClickPlayButton()
    {
        TakesClicks = false;
        _isWeaponShowed = !_isWeaponShowed;
        var (firePower, fireRate) = (CanAfford(FirePowerPrice), CanAfford(FireRatePrice));
        if (firePower || fireRate)
            _analyticsManager.SendUpgradeSkippedEvent(LevelName, firePower, fireRate);
        _mediator.LeaveClosingPopup(this);
    }

    private static int PriceAt(int level, float basePrice, float multiplier, int limit) =>
        Math.Max(0, Math.Min(limit, (int)MathF.Floor(basePrice * MathF.Pow(multiplier, Math.Max(level, 1) - 1))));

    private bool CanAfford(int price) => _preferencesManager.Coins >= price;

    private bool NeedsTutorial(int level, bool isFinished, float basePrice) =>
        GameValues.IsUpgradeTutorialFeatureActive && level <= 1 && !isFinished && _preferencesManager.Coins >= basePrice;

    private void OnUpgraded(UpgradeTile tile, string upgrade, string currency, int newLevel, int price)
    {
        UpdateUpgradeStates();
        tile.Celebrate();
        _analyticsManager.SendUpgradeEvent(LevelName, upgrade, newLevel, IsWinner);
        _gameScene.GameView.UpdateCoins(0);
        SendTransaction("coin", -price, _preferencesManager.Coins, "weapon_upgrade");
        SendTransaction(currency, 1, newLevel, "weapon_upgrade");
    }

    private void UpdateUpgradeStates()
    {
        var record = _preferencesManager;
        var teachesPower = NeedsTutorial(record.OwnFirePower, record.FirePowerTutorial, GameValues.FirePowerBasePrice);
        var teachesRate = NeedsTutorial(record.OwnFireRate, record.FireRateTutorial, GameValues.FireRateBasePrice);
        TutorialGo.SetActive(teachesPower || teachesRate);
        ShowUpgrade(FirePowerTile, record.OwnFirePower, FirePowerPrice, _firePowerNewColor, teachesPower);
        ShowUpgrade(FireRateTile, record.OwnFireRate, FireRatePrice, _fireRateNewColor, teachesRate && !teachesPower);
    }

    private void ShowUpgrade(UpgradeTile tile, int level, int price, Color newColor, bool isPointedAt)
    {
        tile.LevelText.SetNumber(level);
        tile.Button.Interactable = CanAfford(price);
        tile.Image.Color = !CanAfford(price) ? _disabledColor : GameValues.NewUpgradeButtonColors ? newColor : _enabledColor;
        tile.PriceText.Text = Format(PriceFormat, price);
        tile.TutorialPointer.SetActive(isPointedAt);
    }
}
