/*
 * Takes the score that waits in the navigator, sends it, and shows the result card with the
 * leaderboard. UpdateSubmitScoreData finds the tournament, puts up the loading parts and sends the
 * score. ScoreSubmitted writes the reply to the cache, fills the card and loads the board, whose
 * own reply then updates the rank and decides on the confetti. The leaderboard id is first that of
 * the joined tournament, then the one in the reply.
 */
using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Sends the score of a finished attempt, then shows the result card over the leaderboard.</summary>
public sealed class SubmitScore : Component, IPanelScreen
{
    private string? _leaderBoardID;
    private Panels _prevPanel;
    /// <summary>
    /// Set when the score equals or beats the best, and cleared once the confetti has played, so
    /// that refreshing the board does not repeat it.
    /// </summary>
    private bool _showConfetti;

    public required Label currencyText { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label EndTimeText { get; init; }
    public required ScoreDisplay ScoreDetail { get; init; }
    public required InlineLeaderboard Board { get; init; }
    public required SceneObject TopLoadingPanel { get; init; }
    public required Image FullLoadingPanel { get; init; }
    public required SceneObject celebrations { get; init; }

    public bool IsBusy => Board.IsLoading || FullLoadingPanel.Object.IsActive;

    public void Open(PanelRequest request) => UpdateSubmitScoreData(request.Previous);

    /// <summary>Takes the pending score, so that it is sent only once.</summary>
    public void UpdateSubmitScoreData(Panels prevPanel)
    {
        // Read and cleared before any check, so a score whose tournament cannot be found is gone
        // as well.
        var score = Navigator.tempScore;
        (Navigator.tempScore, _prevPanel) = (null, prevPanel);
        // A score must be waiting, its tournament must still be found, and the player must have
        // joined it, as the joined data names the leaderboard.
        if (score == null || Attempts.Find(score.TourneyId, prevPanel) is not { joinedTourneyData: { } joined } detail)
        {
            this.ShowUnavailable();
            return;
        }
        (_leaderBoardID, EndTimeText.Text) = (joined.LeaderBoardID, TimeTexts.EndsIn(detail.tournament.EndTime));
        Board.ShowLoading();
        TopLoadingPanel.SetActive(true);
        ScoreDetail.SetActive(false);
        SubmitButtonClick(score, detail);
    }

    public void RefreshLeaderBoard() => Board.Load(_leaderBoardID, (mine, players) =>
    {
        // Without an entry of the player's own, the card keeps the rank it has.
        if (mine == null)
            return;
        ScoreDetail.UpdateRankOnLBrefresh(mine.Rank, players);
        CheckForCelebration(mine);
    });

    public void OnBackbuttonClick() => Navigator.ShowPanel(_prevPanel);

    public void EnableMainPanel() => SetActive(false);

    public void LoadingDialog(bool isShow, bool stillInteractable)
    {
        FullLoadingPanel.SetActive(isShow);
        FullLoadingPanel.BlocksPointer = !stillInteractable;
    }

    public void UpdateCurrency()
    {
        currencyText.Text = Cache.GetDisplayCurrencyText();
        CurrencyIcon.Show(CoinPicture);
    }

    protected override void OnEnabled() => UpdateCurrency();

    protected override void OnStart() => this.TabletCheck();

    private void SubmitButtonClick(ScoreData score, TourneyDetail detail)
    {
        RealtimeLeaderboard.Instance.DisableRealtimeLbGameobject();
        Service.SubmitScore(
            _leaderBoardID ?? "", score.Score, score.displayScore, reply => ScoreSubmitted(reply, detail), this.ShowError);
    }

    private void ScoreSubmitted(IApiSubmitScore reply, TourneyDetail detail)
    {
        Debug.Log("ScoreSubmitted Successfully >>>>>>");
        // Friendlies and tournaments have separate updates. Either is done before the closed
        // check, so the cache has the result even if the player has left.
        if (_prevPanel == Panels.FriendlyPanel)
            Cache.UpdateFriendlyDataOnScore(detail.tournament.Tourneyid, reply);
        else
            Cache.UpdateTourneyDataOnScore(detail.tournament.Tourneyid, reply);
        if (this.HasClosed)
            return;
        TopLoadingPanel.SetActive(false);
        ScoreDetail.SetActive(true);
        ScoreDetail.ShowResult(reply, detail, _prevPanel);
        (_showConfetti, _leaderBoardID) = (reply.CurrentScore >= reply.BestScore, reply.LeaderBoardID);
        // Must follow the assignment of the reply's leaderboard id, because the board is loaded by
        // it.
        RefreshLeaderBoard();
    }

    private void CheckForCelebration(leaderBoardData mine)
    {
        // With a tempRewardsCount of 10, rank 10 celebrates and rank 11 does not. A rank too low
        // leaves the flag set, so a later refresh with a better rank can still celebrate.
        if (!_showConfetti || mine.Rank > Cache.tempRewardsCount)
            return;
        _showConfetti = false;
        celebrations.SetActive(true);
    }
}
