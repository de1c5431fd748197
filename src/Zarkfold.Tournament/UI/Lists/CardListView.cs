/*
 * Makes a recycled list of cards follow the screen's orientation. The check runs at each enabling,
 * before the base class does its own work, and Turn anchors the content anew and drops the items,
 * which were placed for the other axis.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>A list of cards, which runs sideways on a screen that lies on its side.</summary>
public abstract class CardListView<TItem> : RecycledListView<TItem> where TItem : RecycledListItem
{
    public const float itemWidth = 505f;

    public bool IsLandscape => Scroll.Axis == Axis.Horizontal;

    public float HorizontalNormalizedPosition
    {
        get => Scroll.HorizontalNormalizedPosition;
        set => Scroll.HorizontalNormalizedPosition = value;
    }

    protected override void OnEnabled()
    {
        var axis = Navigator.IsLandScape() ? Axis.Horizontal : Axis.Vertical;
        if (axis != Scroll.Axis)
            Turn(axis);
        base.OnEnabled();
    }

    private void Turn(Axis axis)
    {
        var content = Scroll.Content;
        // Set first, because IsLandscape reads it below: sideways the content is pinned to the
        // left edge at full height, upright to the top edge at full width.
        Scroll.Axis = axis;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = IsLandscape
            ? (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f))
            : (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        content.AnchoredPosition = content.SizeDelta = Vector2.Zero;
        DropRing();
        Clear();
    }
}
