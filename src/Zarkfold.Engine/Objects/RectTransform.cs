namespace Zarkfold.Engine;

/// <summary>
/// The transform of an interface object: a rectangle held by anchors in its parent's rectangle. Units are those of
/// <see cref="Screen"/>, y grows upwards, and a world position on a canvas is a screen point.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 _middle = new(0.5f);

    private float _depth;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set { field = value; Invalidate(); } } = _middle;
    public Vector2 AnchorMax { get; set { field = value; Invalidate(); } } = _middle;
    public Vector2 Pivot { get; set { field = value; Invalidate(); } } = _middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set { field = value; Invalidate(); } }

    /// <summary>The size beyond the span of the anchors; with anchors in one point, the size itself.</summary>
    public Vector2 SizeDelta { get; set { field = value; Invalidate(); } } = new(100f);

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle around the pivot, before scale and rotation.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around the rectangle, in screen units.</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = LocalRect;
            var bounds = new Bounds(new Vector3(local.Min, 0), new Vector3(local.Max, 0)).Transformed(LocalToWorld);
            return new Rect(bounds.Min.XY, bounds.Max.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            _depth = value.Z;
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.LocalRect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) &&
        LocalRect.Contains(Vector3.Transform(new Vector3(screenPoint, Position.Z), inverse).XY);
}
