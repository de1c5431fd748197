/*
 * Gives both kinds of row their colours, fades and count. A subclass's SetData stores the
 * percentage and sets the look at once; the animations start from there. The lobby calls
 * UpdatePercentageWithAnimation, then on a win UpdateWithKilling, and UpdateWithOpening on the row
 * above.
 */
namespace Zarkfold.Game;

/// <summary>A lobby's row. It shows the bar and the prize until it is done, and then their two ticks.</summary>
public abstract class EventRow : Component
{
    public static readonly Color TopColor = Color.FromBytes(248, 230, 104);
    public static readonly Color NormalColor = Color.FromBytes(139, 155, 198);
    public static readonly Color SelectedColor = Color.FromBytes(36, 231, 101);

    protected const float CountSeconds = 2f;
    protected const float FadeSeconds = 1f;

    /// <summary>
    /// The scale is the subclass's own: 0 to 1 for a boss, 0 to 100 for a rush level.
    /// </summary>
    protected float _percentage;

    public enum Type
    {
        Normal,
        Top,
        Selected,
    }

    public required Image Background { get; init; }
    public required Label BossRewardText { get; init; }
    public required CanvasGroup HealthCanvasGroup { get; init; }
    public required CanvasGroup RewardCanvasGroup { get; init; }
    public required CanvasGroup CompletedCanvasGroup { get; init; }
    public required CanvasGroup RewardedCanvasGroup { get; init; }

    /// <summary>
    /// Selected goes before Top: with 10 entries, index 9 is Top while the current one is 3, but
    /// Selected once it is 9.
    /// </summary>
    public static Type TypeOf(int index, int current, int count) =>
        index == current ? Type.Selected : index == count - 1 ? Type.Top : Type.Normal;

    public void UpdatePercentageWithAnimation(float percentage, Action onComplete)
    {
        Tween.Value(_percentage, percentage, CountSeconds, ShowNumber).For(this);
        FillBar(percentage);
        // The extra tenth of a second lets the number and the bar finish before the next step.
        Tween.Delay(CountSeconds + 0.1f, onComplete).For(this);
    }

    public virtual void UpdateWithKilling(Action onComplete)
    {
        // The callback is due when the four fades, which take as long, are over.
        Tween.Delay(FadeSeconds, onComplete).InGameTime().For(this);
        HealthCanvasGroup.TweenAlpha(0, FadeSeconds);
        RewardCanvasGroup.TweenAlpha(0, FadeSeconds);
        CompletedCanvasGroup.TweenAlpha(1, FadeSeconds);
        RewardedCanvasGroup.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// Does nothing unless a subclass has something to show when its row opens.
    /// </summary>
    public virtual void UpdateWithOpening() { }

    protected abstract void ShowNumber(float percentage);

    protected abstract void FillBar(float percentage);

    protected void ShowGroups(bool health, bool reward, bool completed)
    {
        (HealthCanvasGroup.Alpha, RewardCanvasGroup.Alpha) = (health ? 1 : 0, reward ? 1 : 0);
        CompletedCanvasGroup.Alpha = RewardedCanvasGroup.Alpha = completed ? 1 : 0;
    }
}
