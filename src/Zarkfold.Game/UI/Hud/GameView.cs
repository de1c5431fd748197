using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The heads-up display: coins, gems, chest keys and the potion boosts in effect.</summary>
public class GameView : BaseView
{
    public const string CoinUpdateAnimation = "CoinUpdateAnimation";
    public const string GemUpdateAnimation = "GemUpdateAnimation";
    public const string CoinFormat = "{0:d} <sprite name=\"Coin\">";
    public const string GemFormat = "{0:d} <sprite name=\"Gem\">";

    private const string HeldKey = "<sprite name=\"Key\">";
    private const string MissingKey = "<sprite name=\"Key\" color=\"#555555\">";
    private const string KeyCountFormat = "{0:d} <sprite name=\"Key\">";

    /// <summary>As many key icons as the tuning of the keys needed can ask for; the icons shrink to fit.</summary>
    private const int CounterKeyIcons = Playable.MostItems;

    /// <summary>The time that a potion's icon needs to fly to its badge.</summary>
    private const float PotionFlightSeconds = 0.7f;

    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    public required Label CoinsLabel { get; init; }
    public required Label GemLabel { get; init; }
    public required Label KeysLabel { get; init; }

    /// <summary>The gem counter's container.</summary>
    public required SceneObject GemGo { get; init; }

    public required SceneObject FirePowerPotionEffect { get; init; }
    public required SceneObject FireRatePotionEffect { get; init; }

    /// <summary>The badge of the fire-power boost.</summary>
    public required RectTransform FirePowerContent { get; init; }

    /// <summary>The badge of the fire-rate boost.</summary>
    public required RectTransform FireRateContent { get; init; }

    /// <summary>
    /// A bright key for each key held and a grey one for each missing, while no more than <paramref name="maxIcons"/>
    /// are needed; past that the number held, which takes the same room and time for any count.
    /// </summary>
    public static string KeysText(int bright, int grey, int maxIcons)
    {
        var (held, missing) = (Math.Max(0, bright), Math.Max(0, grey));
        return (long)held + missing <= maxIcons
            ? string.Concat(Enumerable.Repeat(HeldKey, held).Concat(Enumerable.Repeat(MissingKey, missing)))
            : string.Format(CultureInfo.InvariantCulture, KeyCountFormat, bright);
    }

    public void Init()
    {
        UpdateCoins(0);
        UpdateGem(0);
        UpdateKeys();
        UpdatePotions();
        GemGo.SetActive(GameValues.IsOnlyInAppFeatureActive);
        ShowBadges(false, false);
    }

    /// <summary>A delay, in real seconds, lets flying coins arrive first; it replaces a delayed refresh that is pending.</summary>
    public void UpdateCoins(float delay) =>
        CoinsLabel.ShowAmount(CoinFormat, () => _preferencesManager.Coins, delay, CoinUpdateAnimation);

    /// <inheritdoc cref="UpdateCoins"/>
    public void UpdateGem(float delay) =>
        GemLabel.ShowAmount(GemFormat, () => _preferencesManager.Gems, delay, GemUpdateAnimation);

    public void UpdateKeys()
    {
        var held = _preferencesManager.ChestKeys;
        KeysLabel.Text = KeysText(held, Saturating.Subtract(GameValues.NeededKeysToShowChest, held), CounterKeyIcons);
    }

    public void UpdatePotions()
    {
        var (firePower, fireRate) = (IsShown(PotionEffectType.FirePower), IsShown(PotionEffectType.FireRate));
        FirePowerPotionEffect.SetActive(firePower);
        FireRatePotionEffect.SetActive(fireRate);
        Tween.Delay(GameValues.IsPotionAnimationActive ? PotionFlightSeconds : 0, () => ShowBadges(firePower, fireRate)).For(this);
    }

    private bool IsShown(PotionEffectType boost) =>
        GameValues.IsPotionFeatureActive && _preferencesManager.IsBoostWithTypeActive(boost);

    private void ShowBadges(bool firePower, bool fireRate)
    {
        FirePowerContent.Object.SetActive(firePower);
        FireRateContent.Object.SetActive(fireRate);
    }
}
