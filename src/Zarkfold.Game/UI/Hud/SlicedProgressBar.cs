namespace Zarkfold.Game;

/// <summary>Resizes its own image, from the left or bottom edge, to a fraction of its full size.</summary>
public sealed class SlicedProgressBar : Component
{
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The full bar's size along the axis, in layout units.</summary>
    public float Size { get; init; } = 100;

    public Direction Axis { get; init; }

    public float Value
    {
        get;
        set
        {
            field = value;
            if (Object != null)
                Apply();
        }
    } = 1;

    public Tween DoFill(float endValue, float duration, Ease ease, Action? onComplete = null) =>
        Tween.To(() => Value, value => Value = value, endValue, duration).WithEase(ease).OnComplete(onComplete).For(this);

    protected override void OnCreated()
    {
        Rect.Pivot = Axis == Direction.Horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0);
        Apply();
    }

    private void Apply()
    {
        var missing = new Vector2(Size * Value) - Rect.Size;
        Rect.SizeDelta += missing * (Axis == Direction.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }
}
