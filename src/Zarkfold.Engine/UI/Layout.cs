namespace Zarkfold.Engine;

/// <summary>Places rectangles. It is applied whenever the interface is drawn or touched, and at the start.</summary>
public abstract class Layout : Component
{
    public abstract void Arrange();

    protected override void OnStart() => Arrange();

    /// <summary>Puts a child's top left corner at a distance from this rectangle's own.</summary>
    protected static void Place(RectTransform child, Vector2 fromTopLeft)
    {
        var size = child.Size;
        var anchor = new Vector2(0, 1);
        var position = new Vector2(fromTopLeft.X + size.X * child.Pivot.X, -fromTopLeft.Y - size.Y * (1 - child.Pivot.Y));
        if (child.AnchorMin != anchor || child.AnchorMax != anchor)
            (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (anchor, anchor, size);
        if (child.AnchoredPosition != position)
            child.AnchoredPosition = position;
    }

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    protected RectTransform? Member(int index) =>
        Transform.GetChild(index) is RectTransform { Object.IsActive: true } child && child.Object.Get<IgnoreLayout>() == null ? child : null;
}

/// <summary>Marks a child that its parent's layout leaves alone.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Keeps the height at which the rectangle has the given width over height.</summary>
public sealed class AspectRatioFitter : Layout
{
    public float AspectRatio { get; set; } = 1f;

    public override void Arrange()
    {
        if (AspectRatio > 0 && Rect.Height != Rect.Width / AspectRatio)
            Rect.Height = Rect.Width / AspectRatio;
    }
}
