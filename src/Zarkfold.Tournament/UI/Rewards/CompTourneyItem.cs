/*
 * Fills the card of an ended tournament and handles its claim and details buttons. List stores a
 * reply in the cache, then gives the list view a callback that binds each row to its entry, and
 * setting that entry redraws the card. A claim blocks the button and the lobby, goes to
 * Money.Claim, and on success redraws the card from the entry it holds.
 */
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The card of a tournament that has ended.</summary>
public sealed class CompTourneyItem : TourneyListViewItem
{
    /// <summary>
    /// Goes with the details request, to tell a friendly from a tournament.
    /// </summary>
    private bool _isFriendly;

    public required Label TourneyName { get; init; }
    public required Label TDesc { get; init; }
    public required Label PlayerPositionDetail { get; init; }
    public required Label Reward { get; init; }
    public required Label EndTime { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label ClaimBtnText { get; init; }
    public required Image ClaimButtonImage { get; init; }
    public Sprite? normalImage { get; init; }
    public Sprite? claimedImage { get; init; }

    /// <summary>
    /// Assigning redraws the card, even with the same entry. Null is stored too, but leaves the old
    /// texts in place.
    /// </summary>
    public CompletedTourneyDetail? CompTourneyDet
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    /// <summary>Stores the reply and shows it in a list of these cards. An unreadable reply is an empty list.</summary>
    public static void List(TourneyListView list, IAPICompTourneyList? reply, bool friendlies)
    {
        Cache.UpdateCompTourneyData(reply);
        // Read after the update and captured by the callback, so that the rows index the same list
        // that gives RowCount.
        var entries = Cache.CompletedTourney;
        list.ItemCallback = (item, row) =>
        {
            var card = (CompTourneyItem)item;
            card.CompTourneyDet = entries[row];
            card.IsFriendlyCompleted(friendlies);
        };
        // Set after the callback, so that rows made for the new count are filled from the new
        // entries.
        list.RowCount = entries.Count;
    }

    public void IsFriendlyCompleted(bool value) => _isFriendly = value;

    public void UpdateUI()
    {
        if (CompTourneyDet is not { } entry)
            return;
        (TourneyName.Text, TDesc.Text) = (entry.TourneyName ?? "", $"My Rank : {entry.MyRank}\nMy Score : {entry.Score}");
        PlayerPositionDetail.Text = $"{entry.MyRank}/{entry.JoinedPlayer}";
        Reward.Text = $"{entry.RewardAmnt} {Money.NameOf(entry.RewardCurrency)}";
        EndTime.Text = $"{TimeTexts.Ended(entry.EndTime)} ago";
        // No reward means no button. A reward already claimed keeps it, but disabled and marked
        // "Claimed".
        ClaimButton.SetActive(entry.RewardAmnt > 0);
        (ClaimBtnText.Text, ClaimButton.Interactable) = (entry.IsClaimed ? "Claimed" : "Claim", !entry.IsClaimed);
        ClaimButtonImage.Show(entry.IsClaimed ? claimedImage : normalImage);
    }

    public void OnClaimBtnClick()
    {
        if (CompTourneyDet is not { } entry)
            return;
        // Turned off before the request, so that a second click cannot send the claim again while
        // the first is pending. After a success, UpdateUI sets it from IsClaimed.
        ClaimButton.Interactable = false;
        Navigator.LoadingDialogue(true, false);
        Money.Claim(this, entry, OnClaimSuccess);
    }

    public void OnMoreButtonClick() => Navigator.ShowPanel(
        Panels.DetailsPanel, Panels.CompletedPanel, new() { ["lbid"] = CompTourneyDet?.LeaderBoardID ?? "" },
        friendlyCompleted: _isFriendly);

    private void OnClaimSuccess()
    {
        if (this.HasClosed)
            return;
        Navigator.LoadingDialogue(false, true);
        UpdateUI();
    }
}
