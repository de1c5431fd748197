/*
 * Draws one boss in the lobby's list and animates its changes. SetData comes first, since the
 * inherited count needs the stored percentage and the number needs the model's full health. The
 * base class then runs the count, the fades and their timing, and calls back here for the number
 * and the bar.
 */
namespace Zarkfold.Game;

/// <summary>A boss's row; its percentage is the remaining health, from 0 to 1.</summary>
public sealed class BossItemUIEntity : EventRow
{
    public static readonly Color LockedColor = Color.FromBytes(32, 32, 32);
    public static readonly Color UnlockedColor = Color.White;

    private BossModel _model = null!;

    public required Label BossRankText { get; init; }
    public required Label BossCurrentHealthText { get; init; }
    public required Label BossTotalHealthText { get; init; }
    public required Image BossImage { get; init; }
    public required Image BossHealthFillImage { get; init; }

    public void SetData(Type type, bool isUnlocked, float percentage, BossModel model)
    {
        (_model, _percentage) = (model, percentage);
        BossRankText.SetNumber(model.Index + 1);
        (BossImage.Sprite, BossImage.Color) =
            (EventCatalogue.BossThumbnail(model.AvatarImagePath), isUnlocked ? UnlockedColor : LockedColor);
        BossHealthFillImage.FillAmount = percentage;
        // This reads the model's health, so the model has to be stored by now.
        ShowNumber(percentage);
        BossTotalHealthText.SetNumber(model.Health);
        BossRewardText.SetNumber(model.Reward);
        Background.Color = type switch { Type.Selected => SelectedColor, Type.Top => TopColor, _ => NormalColor };
        // A locked boss with full health shows its bar and prize, and a beaten one shows the ticks
        // instead.
        ShowGroups(health: percentage > 0, reward: percentage > 0, completed: isUnlocked && percentage <= 0);
    }

    public override void UpdateWithKilling(Action onComplete)
    {
        Recolor(Background, NormalColor).WithEase(Ease.OutQuad);
        base.UpdateWithKilling(onComplete);
    }

    public override void UpdateWithOpening()
    {
        Recolor(Background, SelectedColor).WithEase(Ease.InQuad);
        Recolor(BossImage, UnlockedColor);
    }

    /// <summary>
    /// Rounds up, so 0.25 of 150 health reads 38, not 37.
    /// </summary>
    protected override void ShowNumber(float percentage) =>
        BossCurrentHealthText.SetNumber(EventMaths.Share(percentage, _model.Health));

    protected override void FillBar(float percentage) =>
        BossHealthFillImage.TweenFill(percentage, CountSeconds).WithEase(Ease.OutSine);

    private static Tween Recolor(Image image, Color to) =>
        Tween.To(() => image.Color, color => image.Color = color, to, FadeSeconds).For(image);
}
