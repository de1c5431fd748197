using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The lobby's list of tournaments, of duels, or of completed tournaments.</summary>
public sealed class TourneyListView : CardListView<TourneyListViewItem>
{
    private string _template = "TourneyItem";

    public float itemHeight { get; private set; } = 650f;
    public string itemLoaderPath => Navigator.ThemePath(_template);

    protected override Template ItemTemplate => Resources.Require<Template>(itemLoaderPath);
    protected override float ItemExtent => IsLandscape ? itemWidth : itemHeight;

    /// <summary>Chooses the kind of card; with neither flag, that of completed tournaments. It empties the list.</summary>
    public void UpdateItem(bool tournaments, bool duels)
    {
        Clear();
        DestroyAll();
        (_template, itemHeight) = tournaments ? ("TourneyItem", 650f) : duels ? ("DuelTourneyItem", 475f) : ("CompTItem", 650f);
    }

    /// <summary>Whether its cards are those of completed tournaments, which a late reply for the past tab may fill.</summary>
    public bool ShowsCompleted => _template == "CompTItem";

    public void DestroyAll() => DropRing();

    protected override Vector2 PositionAt(float offset) => IsLandscape ? new(offset, -itemWidth / 2) : base.PositionAt(offset);
}
