/*
 * Moves the gift box from the filling bar to the character's entrance. OnShow starts FillBox; once
 * OnBoxFilled has created the character, it may call StartShake, and GiveCharacter later calls
 * PlayGiftAnimation. GameValues.AnimatedGiftBoxActive selects which of the two boxes is filled and
 * which is hidden at the reveal. The tweens tied to this view are stopped by OnHide.
 */
namespace Zarkfold.Game;

public sealed partial class GiftPopupView
{
    public const string GiftProgressTextFormat = "{0:d}%";
    public const float CharacterScale = 120f;

    public static readonly Vector3 CharacterPosition = new(0, -100, -130);

    /// <summary>
    /// The turns are added to the current angle and sum to zero (10 - 20 + 15 - 10 + 5), so a round
    /// of 0.375 seconds ends where it began and endless loops do not drift.
    /// </summary>
    private static readonly (float Degrees, float Seconds)[] _shake =
        [(10, 0.05f), (-20, 0.1f), (15, 0.075f), (-10, 0.1f), (5, 0.05f)];

    /// <summary>
    /// Null until OnBoxFilled creates the character, so RevealCharacter must not run before that.
    /// </summary>
    private SceneObject _characterGo = null!;
    private Tween? _shakeSequence;

    /// <summary>The plain box.</summary>
    public required SceneObject GiftGoA { get; init; }

    public required Image GiftProgressImage { get; init; }
    public required Label GiftProgressText { get; init; }

    /// <summary>The animated box.</summary>
    public required SceneObject GiftGoB { get; init; }

    /// <summary>Its parent is the box that shakes.</summary>
    public required Image GiftProgressAnimatedFillImage { get; init; }

    /// <summary>The box that bursts open, hidden until then.</summary>
    public required Animator GiftBoxAnimator { get; init; }

    /// <summary>The origin from which the character is placed.</summary>
    public required Transform CharacterRoot { get; init; }

    /// <summary>Shown as the character comes out.</summary>
    public required SceneObject CelebrationGo { get; init; }

    private Transform ShakingBox => GiftProgressAnimatedFillImage.Transform.Parent!;

    private Tween FillBox()
    {
        GiftGoA.SetActive(!GameValues.AnimatedGiftBoxActive);
        GiftGoB.SetActive(GameValues.AnimatedGiftBoxActive);
        var fill = GameValues.AnimatedGiftBoxActive ? GiftProgressAnimatedFillImage : GiftProgressImage;
        var ratio = _preferencesManager.GiftProgressionRatio;
        // The bar starts where it stood before the last fight: with a ratio of 0.6 and 0.2 gained
        // a fight, it climbs from 0.4 to 0.6.
        fill.FillAmount = ratio - GameValues.GiftProgressionRatioPerFight;
        UpdateProgressText();
        return fill.TweenFill(ratio, 1.5f).WithEase(Ease.OutCubic).After(1f).OnUpdate(UpdateProgressText).For(this);
    }

    private void UpdateProgressText() =>
        GiftProgressText.Text = Format(GiftProgressTextFormat, Maths.RoundToInt(GiftProgressImage.FillAmount * 100));

    private void StartShake()
    {
        // The pause belongs to the sequence, so it comes back with every loop.
        var sequence = new Sequence().AppendDelay(0.5f);
        foreach (var (degrees, seconds) in _shake)
            sequence.Append(ShakingBox.TweenLocalRotation(new Vector3(0, 0, degrees), seconds, Turn.Add).WithEase(Ease.Linear));
        _shakeSequence = sequence.Loops(Tween.Forever).For(this);
    }

    private void PlayGiftAnimation()
    {
        if (!GameValues.AnimatedGiftBoxActive)
        {
            GiftGoA.Transform.TweenScale(0.01f, 0.5f).For(this).OnComplete(() => RevealCharacter(GiftGoA));
            return;
        }
        GiftBoxAnimator.SetActive(true);
        // Null when the character is given without an offer, since no shake was started then.
        _shakeSequence?.Kill();
        ShakingBox.Object.SetActive(false);
        After(2f, () => RevealCharacter(GiftGoB));
    }

    private void RevealCharacter(SceneObject giftGo)
    {
        giftGo.SetActive(false);
        _characterGo.Transform.TweenScale(CharacterScale, 0.5f).For(this);
        _characterGo.GetInChildren<Animator>()?.Play("Dance");
        CelebrationGo.SetActive(true);
        Sounds.Win();
    }
}
