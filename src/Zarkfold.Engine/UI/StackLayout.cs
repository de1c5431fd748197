namespace Zarkfold.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines the active children up, at their own sizes, from the left or from the top.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where spare room goes: (0, 0) keeps the children at the top left, (1, 1) at the bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes this rectangle as long as its children, as the content of a scroll view has to be.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var along = (int)Axis;
        var length = -Spacing;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.Object.Get<Layout>()?.Arrange();
            length += child.Size[along] + Spacing;
        }
        var fitted = Rect.Size.WithElement(along, MathF.Max(0, length) + 2 * Padding);
        if (FitsContent && Rect.Size != fitted)
            Rect.Size = fitted;

        var room = Rect.Size - new Vector2(2 * Padding);
        var cursor = (room[along] - length) * Alignment[along];
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Place(child, ((room - child.Size) * Alignment).WithElement(along, cursor) + new Vector2(Padding));
            cursor += child.Size[along] + Spacing;
        }
    }
}
