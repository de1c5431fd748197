namespace Lumora.Tourney.UI;

/// <summary>One of the few objects through which a <see cref="RecycledListView{TItem}"/> shows all its rows.</summary>
public abstract class RecycledListItem : Component
{
    public Component? ParentList { get; private set; }
    public int CurrentRow { get; private set; }

    public void NotifyCurrentAssignment(Component list, int row) => (ParentList, CurrentRow) = (list, row);
}

public abstract class TourneyListViewItem : RecycledListItem;

public abstract class FriendlylistViewItem : RecycledListItem;

public abstract class LeaderBoardListViewItem : RecycledListItem;

public abstract class RewardListViewItem : RecycledListItem;

public abstract class RealtimeLbListViewItem : RecycledListItem;
