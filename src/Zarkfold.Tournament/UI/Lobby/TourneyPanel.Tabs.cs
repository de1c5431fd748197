/*
 * Opens the lobby's tabs and fills their lists. OpenTab stores any pending action and picks the
 * tab's process; each process calls Select to reset the shared views, and the live ones then bind
 * cached entries through ShowLive. The past list is requested from the service and filled when the
 * reply arrives. theList serves tournaments, duels and past lists alike, so UpdateItem has to
 * choose its card before rows are set. Once a live list is filled, it scrolls to a stored
 * tournament, whose card resumes what the player left for a video or purchase.
 */
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed partial class TourneyPanel
{
    /// <summary>The tournament whose card is to carry out <see cref="_actionRequired"/> when it is filled.</summary>
    private string? _tourneyId;
    private ActionRequiredFromUser _actionRequired;

    public required TourneyListView theList { get; init; }

    /// <summary>Holds <see cref="theList"/>.</summary>
    public required SceneObject TourneyDetail { get; init; }
    public required FriendlyPanel FriendlyPanel { get; init; }
    public required SceneObject ComingSoon { get; init; }
    public required Label ComingSoonBody { get; init; }
    public required IReadOnlyList<LobbyTab> Tabs { get; init; }
    public required IListMenu ListMenu { get; init; }
    public required Color TabSelectedColor { get; init; }
    public required Color TabNotSelectedColor { get; init; }

    /// <summary>The open tab, also while it shows its past list.</summary>
    public Panels CurrentPanelEnable { get; private set; } = Panels.None;

    public void OpenTourneyBtnClick() => OpenTab(Panels.TourneyPanel);

    public void OpenDuelBtnClick() => OpenTab(Panels.DuelPanel);

    public void OpenFriendlyBtnClick() => OpenTab(Panels.FriendlyPanel);

    public void OpenCompletdList() => OpenTab(Panels.CompletedPanel);

    /// <summary>Back from the past list to the live one.</summary>
    public void OnLeftArrowClicked() => OpenTab(CurrentPanelEnable);

    public void OnRightArrowClicked() => OpenCompletdList();

    public void SetScrollViewStatus(bool status) => theList.SetActive(status);

    public void SetFriendlyScrollView(bool status) => FriendlyPanel.FriendlyItems(status);

    public void DisableFriendlyPanel(bool status)
    {
        FriendlyPanel.FriendlyItems(status);
        ComingSoon.SetActive(status);
    }

    private void OpenTab(Panels tab, Dictionary<string, string>? metaData = null)
    {
        // Without metadata, what is stored stays. A missing or unknown action parses to the enum's
        // default value.
        if (metaData != null)
        {
            Enum.TryParse(metaData.GetValueOrDefault("action"), out _actionRequired);
            _tourneyId = metaData.GetValueOrDefault("tourneyid");
        }
        switch (tab)
        {
            case Panels.TourneyPanel: TourneyBtnProcess(); break;
            case Panels.DuelPanel: DuelBtnProcess(); break;
            case Panels.FriendlyPanel: FriendlyBtnProcess(); break;
            case Panels.CompletedPanel: CompletdListProcess(); break;
        }
    }

    private void TourneyBtnProcess()
    {
        Select(Panels.TourneyPanel, isLive: true);
        // Comes before ShowLive, so that the new ring is built from the tournament template and
        // the cast to TourneyItem holds.
        theList.UpdateItem(tournaments: true, duels: false);
        ShowLive(theList, Cache.UpdatedTourneyData, "Tournaments are not Available Currently. Please Try Duels.",
            (item, detail) => ((TourneyItem)item).UpdateUI(detail.tournament.Tourneyid),
            item => ((TourneyItem)item).Resume(_actionRequired));
    }

    private void DuelBtnProcess()
    {
        Select(Panels.DuelPanel, isLive: true);
        theList.UpdateItem(tournaments: false, duels: true);
        ShowLive(theList, Cache.MyDuels, "Duels are not Available Currently. Please Try Tournamentss.",
            (item, duel) => ((TourneyItem)item).FillUIElements(duel),
            item => ((TourneyItem)item).Resume(_actionRequired));
    }

    private void FriendlyBtnProcess()
    {
        Select(Panels.FriendlyPanel, isLive: true);
        FriendlyPanel.FriendlyItems(true);
        // Friendlies have a list of their own, so no card template has to be chosen here.
        ShowLive(FriendlyPanel.theList, Cache.UpdatedFriendlyData,
            "You have not joined any Friendly Tournament. Please Try Duels or Tournaments.",
            (item, detail) => ((FriendlyTourneyItem)item).FriendlyTourneyDet = detail,
            item => ((FriendlyTourneyItem)item).Resume(_actionRequired));
    }

    private void CompletdListProcess()
    {
        // Keeps the tab and changes only the list, so the way back and the category still follow
        // from where the player was; duels, for example, ask for category "2".
        Select(CurrentPanelEnable, isLive: false);
        theList.UpdateItem(tournaments: false, duels: false);
        var category = CurrentPanelEnable switch { Panels.FriendlyPanel => "3", Panels.DuelPanel => "2", _ => "1" };
        // Taken now, because CurrentPanelEnable may differ when the reply arrives.
        var inFriendlyCompleted = CurrentPanelEnable == Panels.FriendlyPanel;
        Service.GetCompletedTourneyData(category, reply =>
        {
            // A reply that comes after the player has gone on to another tab belongs to no list on screen.
            if (this.HasClosed || !theList.ShowsCompleted)
                return;
            LoadingDialog(false, true);
            CompTourneyItem.List(theList, reply, inFriendlyCompleted);
            ShowIfEmpty(theList.RowCount, "You have not completed any  Tournament. Please complete some.");
        }, this.ShowError);
    }

    /// <summary>The live lists are at hand; a past one has to be asked for.</summary>
    private void Select(Panels tab, bool isLive)
    {
        CurrentPanelEnable = tab;
        foreach (var (panel, marker, label) in Tabs)
        {
            marker.SetActive(panel == tab);
            label.Color = panel == tab ? TabSelectedColor : TabNotSelectedColor;
        }
        // Only live friendlies use FriendlyPanel; past ones are shown in theList like other past
        // lists.
        var showsFriendlies = isLive && tab == Panels.FriendlyPanel;
        FriendlyPanel.SetActive(showsFriendlies);
        TourneyDetail.SetActive(!showsFriendlies);
        theList.SetActive(true);
        // Old rows go at once, so none are seen while a past list loads.
        theList.Clear();
        ComingSoon.SetActive(false);
        ListMenu.Show(tab, isLive);
        claimSymbolContainer.SetActive(isLive && tab == Panels.TourneyPanel);
        // A past list starts the loading dialogue here and its reply ends it; a live list ends it
        // at once.
        LoadingDialog(!isLive, isLive);
    }

    private void ShowLive<TItem, TEntry>(
        RecycledListView<TItem> list, OrderedDictionary<string, TEntry> entries, string whenEmpty,
        Action<TItem, TEntry> fill, Action<TItem> resume) where TItem : RecycledListItem
    {
        // Clearing first forces the count to change. RowCount ignores an equal value, so going
        // from 5 entries to 5 others would otherwise keep the old cards.
        list.Clear();
        // Set before RowCount, whose setter binds the rows. Rows follow the dictionary's order:
        // row 2 is the third entry.
        list.ItemCallback = (item, row) => fill(item, entries.GetAt(row).Value);
        list.RowCount = entries.Count;
        ShowIfEmpty(entries.Count, whenEmpty);

        // The key's position is its row; a negative one means the tournament is not in this list.
        var pendingRow = entries.IndexOf(_tourneyId ?? "");
        // Dropped even when no row was found, so that a later tab does not run the action again.
        _tourneyId = null;
        if (pendingRow < 0)
            return;

        // Only the rows near the view have a card.
        list.ScrollToRow(pendingRow);
        if (list.GetRowItem(pendingRow) is { } card)
            resume(card);
    }

    private void ShowIfEmpty(int rows, string notice)
    {
        ComingSoon.SetActive(rows == 0);
        ComingSoonBody.Text = notice;
    }
}
