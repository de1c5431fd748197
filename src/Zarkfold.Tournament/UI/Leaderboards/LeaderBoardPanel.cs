/*
 * Loads one leaderboard and shows it under a title taken from its tournament. Enabling the panel
 * starts WaitAndGet, which requests the board once LeaderBoardID is set; LeaderBoardSuccess then
 * chooses the title by the panel the player came from and hands it to StartLeaderBoard.
 * SetPrevpanel must therefore be called before the answer arrives, and it also decides where
 * closing leads.
 */
using System.Collections;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>A leaderboard on a screen of its own, for a game that wants one. No navigation leads here.</summary>
public sealed class LeaderBoardPanel : Component
{
    private Panels _prevPanel;

    public required InlineLeaderboard Board { get; init; }
    public required Label LeaderBoardText { get; init; }

    /// <summary>The panel waits until this is set.</summary>
    public string? LeaderBoardID { get; set; }

    public void SetPrevpanel(Panels prevPanel) => _prevPanel = prevPanel;

    public void GetLeaderBoard()
    {
        Board.ShowLoading();
        Service.GetLeaderBoard(LeaderBoardID ?? "", LeaderBoardSuccess, this.ShowError);
    }

    public void StartLeaderBoard(IApiLeaderRecordList board, string title)
    {
        (LeaderBoardID, LeaderBoardText.Text) = (board.leaderboardId, title);
        Board.OnLeaderBoardRcvd(board);
    }

    public void onCloseClicked()
    {
        SetActive(false);
        Navigator.ShowPanel(_prevPanel);
    }

    protected override void OnEnabled() => StartRoutine(WaitAndGet());

    private IEnumerator WaitAndGet()
    {
        // Checked once a frame, so the id may be set before or after the panel is enabled.
        while (string.IsNullOrEmpty(LeaderBoardID))
            yield return null;
        GetLeaderBoard();
    }

    private void LeaderBoardSuccess(IApiLeaderRecordList board)
    {
        if (_prevPanel == Panels.CompletedPanel)
        {
            StartLeaderBoard(board, CompletedTourney.Find(LeaderBoardID)?.TourneyName ?? "");
        }
        else if (_prevPanel == Panels.TourneyPanel)
        {
            // Takes the last cached tournament whose joined data names this board; if there is
            // none, the title is empty.
            var tournament = Cache.UpdatedTourneyData.Values
                .LastOrDefault(detail => detail.joinedTourneyData?.LeaderBoardID == LeaderBoardID)?.tournament;
            StartLeaderBoard(board, tournament == null ? "" : $"{tournament.TourneyName} : {tournament.Description}");
        }
    }
}
