using System.Collections;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The leaderboard on the details screen and under the score card, with its loading cover and refresh button.</summary>
public sealed class InlineLeaderboard : Component
{
    private List<leaderBoardData> _leaderBoardList = [];

    public required LeaderBoardListView theList { get; init; }
    public required LeaderboardHeaders LBHeader { get; init; }
    public required SceneObject LbLoadingPanel { get; init; }
    public required Button LBrefreshButton { get; init; }

    /// <summary>Takes the refresh button's place while the board loads.</summary>
    public required SceneObject RefreshSpinner { get; init; }

    /// <summary>Seconds from a row's appearance until it is filled.</summary>
    public float FillDelay { get; init; }

    public bool IsLoading => LbLoadingPanel.IsActive;

    public void ShowLoading()
    {
        theList.Clear();
        LeaderboardRefreshing(true);
    }

    /// <summary>Calls back with the player's own row, if any, and the number of rows.</summary>
    public void Load(string? leaderboardId, Action<leaderBoardData?, int> loaded)
    {
        ShowLoading();
        Service.GetLeaderBoard(leaderboardId ?? "", board =>
        {
            if (this.HasClosed)
                return;
            OnLeaderBoardRcvd(board);
            loaded(_leaderBoardList.FindLast(row => row.PlayerId == Session.getMyuserId()), _leaderBoardList.Count);
        }, this.ShowError);
    }

    public void OnLeaderBoardRcvd(IApiLeaderRecordList board)
    {
        var headers = board.LeaderBoardHeaders;
        LeaderboardRefreshing(false);
        LBHeader.SetLeaderBoardHeader(headers.ScoreText, headers.NameText, headers.RankText);
        _leaderBoardList = leaderBoardData.Ranked(board.LeaderRecords);
        ShowLeaderBoard();
    }

    private void ShowLeaderBoard()
    {
        theList.ItemCallback = (item, row) => StartRoutine(PopulateItem((LeaderBoardItem)item, row));
        theList.RowCount = _leaderBoardList.Count;
    }

    private IEnumerator PopulateItem(LeaderBoardItem item, int row)
    {
        if (FillDelay > 0)
            yield return Wait.Seconds(FillDelay);
        if (row < _leaderBoardList.Count)
            item.FillItem(_leaderBoardList[row], last: row == _leaderBoardList.Count - 1);
    }

    private void LeaderboardRefreshing(bool value)
    {
        LbLoadingPanel.SetActive(value);
        RefreshSpinner.SetActive(value);
        LBrefreshButton.SetActive(!value);
    }
}
