/*
 * Shows the two potions on the home screen and handles using, buying and earning them. Init
 * reveals the view and subscribes to video availability, and Dispose undoes both. UpdateView
 * redraws both slots through Refresh from the stored counts, boosts and coins, so whatever changes
 * one of these has to call it afterwards. Buy takes coins or shows a video depending on Mode,
 * which can change between calls as videos come and go. Use announces a potion by signal and may
 * send a copy of its icon flying.
 */
using System.Globalization;
using Holbrine.Framework;
using Vosk.Coroutines;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>The home screen's two potions: use one for the coming level, or get one more.</summary>
public sealed class PotionInventoryView : Component
{
    public const string CoinButtonFormat = "<sprite name=\"Coin\"><line-height=0.001>{0}";
    public const string DescriptionFormat = "+{0} {1}";

    private const int CoinMode = 0;
    private const int VideoMode = 1;
    private const float FlightSeconds = 0.7f;

    private static readonly Color _enabledColor = Color.FromBytes(55, 250, 0);
    private static readonly Color _disabledColor = Color.FromBytes(183, 177, 177);

    [Inject] private readonly GameScene _gameScene = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly GameSceneMediator _gameSceneMediator = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;

    public required PotionSlot FirePowerPotion { get; init; }
    public required PotionSlot FireRatePotion { get; init; }
    public required Color YellowBackground { get; init; }
    public required Color BlackenBackground { get; init; }

    /// <summary>While no video is ready, potions that are sold for videos are sold for coins.</summary>
    private int Mode =>
        GameValues.PotionPurchaseMode == VideoMode && !_tovrinManager.IsRewardedVideoReady() ? CoinMode : GameValues.PotionPurchaseMode;

    private string LevelName => _preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        // Below the activation level the view stays hidden and unsubscribed.
        if (!GameValues.IsPotionFeatureActive || _preferencesManager.LevelIndex < GameValues.ActivatePotionAtLevel)
            return;
        SetActive(true);
        UpdateView();
        _gameSceneMediator.RewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
    }

    public void Dispose()
    {
        SetActive(false);
        // Also reached when Init returned early; removing a handler that was never added has no
        // effect.
        _gameSceneMediator.RewardedVideoAvailabilityChanged -= OnRewardedVideoAvailabilityChanged;
    }

    public void OnRewardedVideoAvailabilityChanged(bool availability) => UpdateView();

    public void UpdateView()
    {
        var isUsable = GameValues.IsPotionFeatureActive && _tovrinManager.IsAdsInitialized;
        FirePowerPotion.Potion.SetActive(isUsable);
        FireRatePotion.Potion.SetActive(isUsable);
        if (isUsable)
        {
            Refresh(PotionEffectType.FirePower, "label_fire_power");
            Refresh(PotionEffectType.FireRate, "label_fire_rate");
        }
        else if (GameValues.IsPotionFeatureActive && !IsDestroyed)
        {
            // Tries again once the ads are initialized. IsDestroyed is part of the condition so
            // that the wait ends with the view, and the test above then keeps a new one from
            // starting.
            CoroutineController.DoAfterCondition(() => IsDestroyed || _tovrinManager.IsAdsInitialized, UpdateView);
        }
    }

    public void OnFirePowerPotionButtonClicked() => Use(PotionEffectType.FirePower, _gameScene.GameView.FirePowerContent);

    public void OnFireRatePotionButtonClicked() => Use(PotionEffectType.FireRate, _gameScene.GameView.FireRateContent);

    public void OnAddFirePowerPotionClicked() => Buy(PotionEffectType.FirePower, "FirePowerPotion");

    public void OnAddFireRatePotionClicked() => Buy(PotionEffectType.FireRate, "FireRatePotion");

    public void AddPotion(PotionEffectType potionEffectType)
    {
        // Stored before the redraw, so the new count is what UpdateView shows.
        _preferencesManager.AddPotion(new Potion(potionEffectType, GameValues.PotionEffectAmount));
        UpdateView();
    }

    /// <summary>
    /// Both slots are locked together, so the other potion cannot ask for a second video while a
    /// popup is open.
    /// </summary>
    public void ToggleAdButtonsIntractability(bool state) =>
        FirePowerPotion.PotionAd.Interactable = FireRatePotion.PotionAd.Interactable = state;

    /// <summary>
    /// Hidden from creation until Init finds the feature active and the level reached.
    /// </summary>
    protected override void OnCreated() => SetActive(false);

    /// <summary>
    /// The descriptions contain translated labels, so a change of language needs a redraw while the
    /// view is enabled.
    /// </summary>
    protected override void OnEnabled() => Localization.LanguageChanged += UpdateView;

    protected override void OnDisabled() => Localization.LanguageChanged -= UpdateView;

    private static int PriceOf(PotionEffectType type) =>
        type == PotionEffectType.FirePower ? GameValues.FirePowerPotionPrice : GameValues.FireRatePotionPrice;

    private PotionSlot SlotOf(PotionEffectType type) => type == PotionEffectType.FirePower ? FirePowerPotion : FireRatePotion;

    private void Refresh(PotionEffectType type, string labelKey)
    {
        // Mode is read once here, so all the pieces of a slot agree even if a video becomes ready
        // meanwhile.
        var (slot, mode, price) = (SlotOf(type), Mode, PriceOf(type));
        var (count, isActive) = (_preferencesManager.GetPotionCount(type), _preferencesManager.IsBoostWithTypeActive(type));
        // A potion is for sale only when none is left and its boost is not running.
        var (isForSale, canPay) = (count <= 0 && !isActive, _preferencesManager.Coins >= price);
        // In coin mode with no potion, a price of 100 and 60 coins, the slot is for sale but
        // canGet is false: the price shows in the disabled colour and the add button is hidden.
        // With 150 coins the button appears and the background drops to half alpha.
        var canGet = isForSale && (mode == CoinMode ? canPay : _tovrinManager.IsRewardedVideoReady());
        // An empty slot stays bright in video mode, while a running boost darkens it in either
        // mode.
        var isDark = isActive || (count <= 0 && mode != VideoMode);

        slot.Potion.Interactable = count > 0;
        slot.PotionAd.SetActive(canGet);
        slot.CountText.SetNumber(count);
        slot.PriceText.Text = string.Format(CultureInfo.InvariantCulture, CoinButtonFormat, price);
        slot.DescriptionText.Text =
            string.Format(CultureInfo.InvariantCulture, DescriptionFormat, GameValues.PotionEffectAmount, Localization.Get(labelKey));
        // The parent is the badge around the count. It is hidden for an empty, inactive slot in
        // coin mode, where the price takes over.
        slot.CountText.Transform.Parent!.Object.SetActive(count > 0 || mode == VideoMode || isActive);
        slot.PriceBg.SetActive(isForSale && mode == CoinMode);
        slot.PriceBg.Color = canPay ? _enabledColor : _disabledColor;
        slot.IconBlacken.SetActive(isDark);
        slot.Background.Color = (isDark ? BlackenBackground : YellowBackground).WithAlpha(canGet ? 0.5f : 1f);
        slot.AdIcon.SetActive(mode == VideoMode);
    }

    private void Use(PotionEffectType type, RectTransform badge)
    {
        // One boost of a type at a time: while it runs, a click does not spend another potion.
        if (_preferencesManager.IsBoostWithTypeActive(type))
            return;
        _signalBus.Fire(new PotionUsedSignal(type));
        if (GameValues.IsPotionAnimationActive)
            Fly(SlotOf(type).Icon, badge);
        // Comes after the signal, so the redraw reads the state as it stands once the use has been
        // announced.
        UpdateView();
    }

    private void Fly(Image icon, RectTransform badge)
    {
        // Placed under the game view, so the copy flies there while the slot keeps its own icon.
        var copy = SceneObject.CreateRect("FlyingPotion", _gameScene.GameView.Transform);
        copy.Object.Add(icon.Copy());
        (copy.Size, copy.Position) = (icon.Rect.Size, icon.Rect.Position);
        // The badge's size and position are read after a wait of five fixed steps, not at the
        // click.
        Tween.Delay(5 * Time.FixedDelta, () =>
        {
            copy.TweenSizeDelta(badge.Size, FlightSeconds).WithEase(Ease.OutSine);
            // Both tweens last FlightSeconds, so destroying the copy at the end of this one does
            // not cut the resize short.
            copy.TweenPosition(badge.Position, FlightSeconds).WithEase(Ease.OutSine).OnComplete(() => copy.Object.Destroy());
        }).For(copy);
    }

    private void Buy(PotionEffectType type, string videoReason)
    {
        if (Mode == VideoMode)
        {
            ToggleAdButtonsIntractability(false);
            _gameScene.ShowRewardedPopup(videoReason, isWatched =>
            {
                // Done before the early return, so a missed video frees the buttons too.
                ToggleAdButtonsIntractability(true);
                if (!isWatched)
                    return;
                AddPotion(type);
                Report("PotionBoughtWithRewarded", type);
            });
        }
        else if (Mode == CoinMode && PriceOf(type) is var price && _preferencesManager.Coins >= price)
        {
            // AddPotion redraws while the old balance still stands, which is why UpdateView runs
            // again below. With 150 coins and two potions at 100, the other slot would otherwise
            // still look affordable with 50 left.
            AddPotion(type);
            // Subtracting from zero turns the price into a negative amount, so the same method
            // that adds coins takes them away.
            _preferencesManager.IncreaseCoins(Saturating.Subtract(0, price));
            _gameScene.GameView.UpdateCoins(0);
            Report("PotionBoughtWithCoin", type);
            // Sent after the payment, so the balance in the report is what the player has left.
            _analyticsManager.SendTransactionEvent(
                LevelName, "coin", Saturating.Subtract(0, price), _preferencesManager.Coins, $"{type}potion");
            UpdateView();
        }
    }

    private void Report(string name, PotionEffectType type) =>
        _analyticsManager.SendCustomEvent(LevelName, name, new Dictionary<string, string> { ["Potion"] = type.ToString() });
}
