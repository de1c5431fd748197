namespace Zarkfold.Game.Art;

/// <summary>The nine points of a rectangle that a child can hang from.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chainable placing, for rectangles and for the components on them alike.</summary>
public static class Placement
{
    extension(RectTransform rect)
    {
        /// <summary>Puts the rectangle's middle at an offset, right and up, from a point of its parent. The size stays.</summary>
        public RectTransform At(Vector2 anchor, float x = 0, float y = 0)
        {
            (rect.SizeDelta, rect.AnchoredPosition) = (rect.Size, new Vector2(x, y));
            rect.AnchorMin = rect.AnchorMax = anchor;
            return rect;
        }

        /// <summary>Gives a fixed size; a rectangle that filled its parent is centred in it.</summary>
        public RectTransform Sized(float width, float height)
        {
            if (rect.AnchorMin != rect.AnchorMax)
                rect.At(Anchor.Center);
            rect.SizeDelta = new Vector2(width, height);
            return rect;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public RectTransform Fill(float margin = 0) => rect.Fill(margin, margin, margin, margin);

        /// <inheritdoc cref="Fill(RectTransform, float)"/>
        public RectTransform Fill(float left, float top, float right, float bottom)
        {
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return rect;
        }

        public RectTransform Hidden()
        {
            rect.Object.SetActive(false);
            return rect;
        }

        /// <summary>Keeps the rectangle where it is put, although its parent is a row or a column.</summary>
        public RectTransform Loose() => rect.Add(new IgnoreLayout()).Rect;

        public T Add<T>(T component) where T : Component => rect.Object.Add(component);
    }

    extension<T>(T component) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => Placed(component, component.Rect.At(anchor, x, y));

        public T Sized(float width, float height) => Placed(component, component.Rect.Sized(width, height));

        public T Fill(float margin = 0) => Placed(component, component.Rect.Fill(margin));

        public T Fill(float left, float top, float right, float bottom) => Placed(component, component.Rect.Fill(left, top, right, bottom));

        public T Hidden() => Placed(component, component.Rect.Hidden());

        public T Loose() => Placed(component, component.Rect.Loose());

        /// <summary>Adjusts the component in the middle of a chain.</summary>
        public T With(Action<T> adjust)
        {
            adjust(component);
            return component;
        }
    }

    private static T Placed<T>(T component, RectTransform _) => component;
}
