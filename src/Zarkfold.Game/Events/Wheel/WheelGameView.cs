using System.Globalization;
using Holbrine.Framework;
using static Zarkfold.Game.TreasureWheel;

namespace Zarkfold.Game;

/// <summary>The crosshair, the way out and the prizes' texts. The counters are those of the scene's <see cref="GameView"/>.</summary>
public sealed class WheelGameView : BaseView
{
    /// <summary>How long a prize's text shows, from the hit.</summary>
    public const float PrizeTextSeconds = 2f;

    /// <summary>Shots come faster than a text fades: the one before rises by about its height and goes.</summary>
    private const float MakeWayRise = 150f;

    private const float MakeWaySeconds = 0.35f;

    [Inject] private readonly WheelGameSceneMediator _mediator = null!;
    [Inject] private readonly GameView _counters = null!;

    public required SceneObject Crosshair { get; init; }
    public required Button ExitButton { get; init; }
    public required Template FloatingTextPrefab { get; init; }
    public required Transform FloatingTextPoint { get; init; }

    public void Init()
    {
        _counters.Init();
        OnMagazineFilled();
    }

    public void UpdateCoins(float delay) => _counters.UpdateCoins(delay);

    public void UpdateGem(float delay) => _counters.UpdateGem(delay);

    public void OnHit(WheelGift gift)
    {
        foreach (var earlier in FloatingTextPoint.Object.GetAllInChildren<FloatingText>())
            earlier.MakeWay(MakeWayRise, MakeWaySeconds);
        var text = FloatingTextPrefab.Instantiate(FloatingTextPoint).Require<FloatingText>();
        var (amount, sprite) = gift.Type switch
        {
            WheelGiftType.Skin => (1, "Skin1"),
            WheelGiftType.Potion => (GameValues.TreasureWheelPotCount, gift.Potion!.EffectType.ToString()),
            _ => (gift.Coin, "Coin"),
        };
        text.Text = string.Format(CultureInfo.InvariantCulture, "+{0:d} <sprite name=\"{1}\">", amount, sprite);
        text.Fade(PrizeTextSeconds, 50f, Ease.Linear, Ease.Linear);
    }

    public void OnGameFinish() => ShowExit(true);

    public void OnMagazineFilled() => ShowExit(false);

    public void OnExitButtonClicked() => _mediator.Exit();

    private void ShowExit(bool isShown)
    {
        ExitButton.SetActive(isShown);
        Crosshair.SetActive(!isShown);
    }
}
