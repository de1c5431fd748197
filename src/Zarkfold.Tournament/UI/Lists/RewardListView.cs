/*
 * Lists rewards as "RewardItem" cards, 90 units apart by default: 75 plus 15 of padding.
 */
namespace Lumora.Tourney.UI;

public sealed class RewardListView : RecycledListView<RewardListViewItem>
{
    protected override Template ItemTemplate => ThemeTemplate("RewardItem");
    protected override float ItemExtent => 75f;
}
