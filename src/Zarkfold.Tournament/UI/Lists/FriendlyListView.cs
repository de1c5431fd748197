/*
 * Gives a friendly's card an extent of 505 units sideways or 600 upright, and places it along the
 * matching axis.
 */
namespace Lumora.Tourney.UI;

public sealed class FriendlyListView : CardListView<FriendlylistViewItem>
{
    protected override Template ItemTemplate => ThemeTemplate("FriendlyItem");
    protected override float ItemExtent => IsLandscape ? itemWidth : 600f;

    protected override Vector2 PositionAt(float offset) => IsLandscape ? new(offset, 0) : base.PositionAt(offset);
}
