/*
 * Fills the details screen for one entry and keeps its balance, rank and leaderboard current. Open
 * passes the request to SetTourneyId, which stores the id and the previous panel, then picks the
 * fill method for a completed entry, a duel, or a tournament or friendly. The fill methods set the
 * texts, choose the visible blocks and, where there is one, store the leaderboard id that
 * RefreshLeaderboard loads from. The stored id and panel also steer the button's actions in the
 * other half of the class.
 */
using KethraDebug;
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The details of a tournament, duel, friendly or completed tournament: the panel it came from says which.</summary>
public sealed partial class DetailsPanelScript : Component, IPanelScreen
{
    private string _tourneyId = "";
    /// <summary>
    /// Decides which cache the entry is read from, what the button does and where the back button
    /// leads.
    /// </summary>
    private Panels _prevPanel;
    /// <summary>
    /// Only carried along, to be handed back to the navigator when the player returns.
    /// </summary>
    private bool _friendlyCompleted;

    /// <summary>Null while there is no leaderboard to show.</summary>
    private string? _leaderboardId;

    public required Label HeaderText { get; init; }
    public required Label DescText { get; init; }
    public required Label BestScore { get; init; }
    public required Label EndTimeText { get; init; }
    public required Label UserMoney { get; init; }
    public required Image UserMoneyIcon { get; init; }
    public required SceneObject Position { get; init; }
    public required Label RankDisplay { get; init; }
    public required SceneObject EntryFee { get; init; }
    public required Label EntryAmount { get; init; }
    public required SceneObject AttemptsBlock { get; init; }
    public required Label AttemptCount { get; init; }
    public required SceneObject Rewards { get; init; }
    public required Label RewardAmount { get; init; }
    public required RewarDetail rewardDetail { get; init; }
    public required InviteFriendly InvitePanel { get; init; }
    public required InlineLeaderboard Board { get; init; }
    public required Label NoLBText { get; init; }
    public required SceneObject celebrations { get; init; }
    public required ClaimRewardPanel ClaimPanel { get; init; }

    public bool IsBusy => FullLoadingPanel.IsActive || Board.IsLoading;

    /// <summary>
    /// Looked up on each use rather than stored, so a join or a played attempt recorded in the
    /// cache is seen at once. Null when the cache has no such id.
    /// </summary>
    private TourneyDetail? Detail => Attempts.Find(_tourneyId, _prevPanel);

    public void Open(PanelRequest request) => SetTourneyId(request.Id, request.Previous, request.FriendlyCompleted);

    public void SetTourneyId(string id, Panels prevPanel, bool isFriendly)
    {
        Debug.LogInfo($"Tourney ID : {id}");
        (_tourneyId, _prevPanel, _friendlyCompleted) = (id, prevPanel, isFriendly);
        UpdateMoneyOnUI(false);
        // Each branch needs both the matching panel and an entry in its cache; an id that has gone
        // missing falls through to the unavailable notice.
        if (prevPanel == Panels.CompletedPanel && CompletedTourney.Find(id) is { } completed)
            UpdateCompletedUI(completed);
        else if (prevPanel == Panels.DuelPanel && Cache.MyDuels.TryGetValue(id, out var duel))
            UpdateDuelDataOnUI(duel);
        else if (prevPanel is Panels.TourneyPanel or Panels.FriendlyPanel && Detail is { } detail)
            UpdateUI(detail);
        else
            this.ShowUnavailable();

        // These lines read _leaderboardId, so they must follow the fill methods above, which set
        // it.
        NoLBText.SetActive(_leaderboardId == null);
        Board.LBrefreshButton.SetActive(_leaderboardId != null);
        RefreshLeaderboard();
    }

    public void OnBackbuttonClick() => Navigator.ShowPanel(_prevPanel, friendlyCompleted: _friendlyCompleted);

    public void RefreshLeaderboard()
    {
        if (_leaderboardId == null)
            return;
        Board.Load(_leaderboardId, (mine, players) =>
        {
            // Without a record of the player's own, the rank written by the fill method stays.
            if (mine != null)
                RankDisplay.Text = $"{mine.Rank} / {players}";
        });
    }

    public void UpdateMoneyOnUI(bool rewardClaimed)
    {
        UserMoney.Text = Cache.GetDisplayCurrencyText();
        UserMoneyIcon.Show(CoinPicture);
        if (rewardClaimed)
            ConfettiAnimation();
    }

    public void ConfettiAnimation() => celebrations.Restart();

    public void ShowClaimSuccess(int reward, string currency) => ClaimPanel.UpdateText(reward, currency);

    protected override void OnStart() => this.TabletCheck();

    /// <summary>
    /// Fills the screen as for a player who has not joined, then lets UpdateJoinedStatus overwrite
    /// what differs.
    /// </summary>
    private void UpdateUI(TourneyDetail detail)
    {
        var tournament = detail.tournament;
        Describe(tournament);
        // The rank is shown in place of the fee once the player has joined; the attempts block is
        // shown either way.
        ShowBlocks(ranked: detail.isJoined, rewarded: false);
        EntryAmount.Text = $"{tournament.EntryFee} {Cache.GetCurrencyName(tournament.Currency)}";
        (AttemptCount.Text, ButtonName.Text) = ($"0 / {tournament.MaxEntry}", "Join");
        watchAdIcon.SetActive(tournament.JoinWithVideoAD);
        if (_prevPanel == Panels.FriendlyPanel)
            ShowInvitePanel().SetCode(detail.joinedTourneyData?.JoinCode);
        else
            rewardDetail.UpdateUi(_tourneyId, isCompleted: false);
        // Must come last: it replaces the "Join" label, the "0 / n" counter and the video icon set
        // above.
        UpdateJoinedStatus(detail);
    }

    private void UpdateJoinedStatus(TourneyDetail detail)
    {
        if (detail.joinedTourneyData is not { } joined)
            return;
        (ButtonName.Text, AttemptCount.Text) = ("Play", detail.AttemptsText);
        (RankDisplay.Text, BestScore.Text) = ($"{joined.MyRank} / {joined.CurrentPlayers}", $"BEST: {joined.Score}");
        // With 3 of 3 attempts used, the icon shows and the button works if videos can pay for
        // play; if they cannot, there is no icon and the button is disabled.
        watchAdIcon.SetActive(detail.NeedsAd);
        PlayJoinWatch.Interactable = detail.CanPlay;
        _leaderboardId = joined.LeaderBoardID;
    }

    /// <summary>
    /// Works from the completed entry alone, since Detail searches only the running tournaments and
    /// friendlies.
    /// </summary>
    private void UpdateCompletedUI(CompletedTourneyDetail entry)
    {
        HeaderText.Text = DescText.Text = entry.TourneyName ?? "";
        ShowBlocks(ranked: true, rewarded: true);
        (RankDisplay.Text, RewardAmount.Text) = ($"{entry.MyRank} / {entry.JoinedPlayer}", $"{entry.RewardAmnt}");
        (BestScore.Text, EndTimeText.Text) = ($"BEST : {entry.Score}", $"{TimeTexts.Ended(entry.EndTime)}  AGO");
        // With no prizes to list, the invite panel takes the place of the rewards and says that
        // the tournament has ended.
        if (entry.RewardList.RewardsDistribution.Count > 0)
            rewardDetail.UpdateUi(_tourneyId, isCompleted: true);
        else
            ShowInvitePanel().TournamentEnded();
        ShowClaimButton(entry);
        _leaderboardId = entry.LeaderBoardID;
    }

    /// <summary>
    /// Leaves _leaderboardId alone, as a duel brings no board to this screen. A duel without prizes
    /// shows an empty amount.
    /// </summary>
    private void UpdateDuelDataOnUI(TournamnetData duel)
    {
        Describe(duel);
        ShowBlocks(ranked: false, rewarded: true);
        (EntryAmount.Text, RewardAmount.Text, ButtonName.Text) = ($"{duel.EntryFee}", $"{duel.FirstPrize?.WinAmount} ", "JOIN");
        rewardDetail.UpdateUi(_tourneyId, isCompleted: false);
    }

    private void Describe(TournamnetData tournament) => (HeaderText.Text, DescText.Text, EndTimeText.Text) =
        (tournament.TourneyName ?? "", tournament.Description ?? "", TimeTexts.EndsIn(tournament.EndTime));

    /// <summary>
    /// Two independent either-or pairs: rank and best score against the entry fee, and rewards
    /// against attempts. A completed entry shows rank and rewards, a duel fee and rewards, a
    /// tournament not yet joined fee and attempts.
    /// </summary>
    private void ShowBlocks(bool ranked, bool rewarded)
    {
        Position.SetActive(ranked);
        BestScore.SetActive(ranked);
        EntryFee.SetActive(!ranked);
        Rewards.SetActive(rewarded);
        AttemptsBlock.SetActive(!rewarded);
    }

    /// <summary>
    /// Swaps the reward list for the invite panel and returns it, so the caller can go on to set
    /// its code or its ended state.
    /// </summary>
    private InviteFriendly ShowInvitePanel()
    {
        rewardDetail.SetActive(false);
        InvitePanel.SetActive(true);
        return InvitePanel;
    }
}
