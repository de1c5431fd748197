/*
 * Moves a crosshair to and fro and keeps the area under it as the multiplier to be paid. Init
 * starts an endless tween of Progress, and each new value runs Refresh, which places the
 * crosshair, finds the area and rewrites the labels when the multiplier changes. The tween is
 * paused while a choice is being settled and resumed when the video is missed. OnDestroyed puts
 * back what Init has lifted, which includes the titles of two other views.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>A crosshair that swings across areas of different multipliers until the player stops it.</summary>
public sealed class RewardMultiplierBarElement : Component
{
    /// <summary>The area with this multiplier shows "?" and pays 2, 3 or 4 times.</summary>
    public const int MysteryMultiplier = 4;

    [Inject] private readonly GameFinishView _gameFinishView = null!;
    [Inject] private readonly GameFailView _gameFailView = null!;

    private readonly List<(RectTransform Rect, Vector2 DefaultPos)> _moved = [];
    private Tween? _tween;
    private float _coin;

    public required RectTransform Crosshair { get; init; }
    public required RectTransform ListContainer { get; init; }
    public required Label MultiplierText { get; init; }
    public required Label CoinText { get; init; }
    public required Label MultipliedMoneyText { get; init; }
    public required Label MultipliedMoneyTextDefault { get; init; }

    /// <summary>From left to right, with no gap: a gap would pay nothing.</summary>
    public required List<MultiplyArea> MultiplyAreas { get; init; }

    public MultiplyArea TargetArea { get; private set; }
    public bool Initilized { get; private set; }

    /// <summary>From -1 at the left end to 1 at the right.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>
    /// Meant to run once per instance, since a further call would start another tween and lift the
    /// titles again. _coin is assigned before Progress because the setter runs Refresh at once, and
    /// that multiplies _coin.
    /// </summary>
    public void Init(float coin)
    {
        SetActive(true);
        (_coin, Progress) = (coin, -1);
        _tween = Tween.To(() => Progress, value => Progress = value, 1f, 1f)
            .WithEase(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo).For(this);
        Initilized = true;
        MultiplierText.SetActive(true);
        CoinText.SetActive(true);
        MultipliedMoneyText.SetActive(true);
        MultipliedMoneyTextDefault.SetActive(false);
        Raise(_gameFinishView.Title, 25);
        Raise(_gameFailView.Title, 25);
        Raise(ListContainer, 30);
    }

    public void OnMultiplyButtonClicked() => ToggleTween(false);

    public void OnRewardedVideoSkipped() => ToggleTween(true);

    /// <summary>
    /// Without Init there is no tween and this does nothing, so RewardsPopupView can call it
    /// whether or not the bar is in use.
    /// </summary>
    public void ToggleTween(bool state) => _tween?.IsPaused = !state;

    /// <summary>
    /// The upper bound is exclusive, so the mystery area draws 2, 3 or 4. Each call draws anew: the
    /// caller has to take the result once and keep it.
    /// </summary>
    public int GetMultiplier() =>
        TargetArea.Multiplier == MysteryMultiplier ? Rng.Game.Range(2, MysteryMultiplier + 1) : TargetArea.Multiplier;

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        foreach (var (rect, position) in _moved)
            rect.AnchoredPosition = position;
    }

    private void Raise(RectTransform rect, float height)
    {
        _moved.Add((rect, rect.AnchoredPosition));
        rect.AnchoredPosition += new Vector2(0, height);
    }

    private MultiplyArea AreaAt(float x)
    {
        // Both ends of an area count as inside, so on a shared border the earlier one in the list
        // wins.
        foreach (var area in MultiplyAreas)
        {
            if (area.IsInside(x))
                return area;
        }
        return default;
    }

    private void Refresh()
    {
        // Maps -1..1 onto the span from the first area's start to the last one's end, which is why
        // the list must be in order and not empty. With a span of -300 to 300, a Progress of -0.5
        // becomes 0.25 and then -150.
        var x = Progress.Normalize(-1, 1).Denormalize(MultiplyAreas[0].From, MultiplyAreas[^1].To);
        Crosshair.AnchoredPosition = Crosshair.AnchoredPosition with { X = x };
        var target = AreaAt(x);
        if (target.Multiplier == TargetArea.Multiplier)
            return;

        TargetArea = target;
        var isMystery = target.Multiplier == MysteryMultiplier;
        // The number format in the braces has no effect on a string, so the question mark passes
        // through it unchanged.
        MultiplierText.Text = string.Format(CultureInfo.InvariantCulture,
            RewardsPopupView.CollectButtonTitleFormatWithoutWeaponProgress, isMystery ? "?" : (object)target.Multiplier);
        MultipliedMoneyText.Text = isMystery ? "?" : (_coin * target.Multiplier).ToString(CultureInfo.InvariantCulture);
        foreach (var area in MultiplyAreas)
            area.Image.SetActive(area.IsInside(x));
    }

    /// <summary>A stretch of the crosshair's x. The image shows while the crosshair is inside.</summary>
    public readonly record struct MultiplyArea(int Multiplier, float From, float To, Image Image)
    {
        public bool IsInside(float value) => From <= value && value <= To;
    }
}
