/*
 * Puts a leaderboard canvas over the level and sorts it again whenever the player's score is
 * reported. InitializeRealtimeLeaderboard has to run first: it builds the canvas, places the
 * player on the last row and gives the list its callback and row count. UpdatePlayerScore then
 * moves the player among the rows, and a change of place restarts _timer. If the board is a
 * disappearing one, OnUpdate reads that timer to fade and slide it in or out.
 */
using KethraDebug;
using Lumora.Common.Utility;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>A small board over the running level, on which the player climbs as the score grows.</summary>
public sealed class RealtimeLeaderboard : MonoSingleton<RealtimeLeaderboard>
{
    private const float ShowTime = 3f;
    private const float FadeSpeed = 15f;
    private const float TweenSpeed = 10f;
    private const float XOffset = 550f;
    private const float ShownAlpha = 0.6f;

    private List<leaderBoardData> _leaderboardDataList = [];
    private int _myPlayerIndex;
    private bool _disappearingLB;
    private float _timer;
    private Vector2 _targetPos;
    private Vector2 _orgPos;

    private RealtimeBoardView? View
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>
    /// The hidden board waits 550 units to the right of its resting place.
    /// </summary>
    private Vector2 HidePos => _orgPos + new Vector2(XOffset, 0);

    /// <param name="disappearingLB">The board then shows only for a while after each change of rank.</param>
    /// <param name="fullLeaderboard">A list of rows, or else one line that names the rank.</param>
    public void InitializeRealtimeLeaderboard(
        List<leaderBoardData> data, bool scrollable, int noOfRecordsToShow, bool disappearingLB, bool fullLeaderboard)
    {
        DisableRealtimeLbGameobject();
        var path = Navigator.IsLandScape() ? "LumoraInGameCanvas_Landscape" : "LumoraInGameCanvas";
        var view = View = Resources.Require<Template>(path).Instantiate().Require<RealtimeBoardView>();
        view.fullLb.SetActive(fullLeaderboard);
        view.onlyTextLb.SetActive(!fullLeaderboard);
        _disappearingLB = disappearingLB;
        // The template's own position is the resting place. It must be read before the board is
        // moved to HidePos, which is worked out from it.
        _targetPos = _orgPos = view.lbObject.Rect.AnchoredPosition;
        // A full board starts hidden and comes in for 3 seconds; the single line stays hidden
        // until the rank first changes.
        if (disappearingLB)
            (_timer, view.lbObject.Rect.AnchoredPosition, view.lbObject.Alpha) = (fullLeaderboard ? ShowTime : 0f, HidePos, 0f);

        var me = Service.getMyuserId();
        // The player's row is left out here because a fresh one with score 0 is added below: after
        // 9 other rows it gets index 9 and rank 10.
        _leaderboardDataList = [.. data.Where(row => row.PlayerId != me).OrderBy(row => row.Rank)];
        _myPlayerIndex = _leaderboardDataList.Count;
        _leaderboardDataList.Add(new leaderBoardData(Profile.userName, 0) { PlayerId = me, Rank = _myPlayerIndex + 1 });
        view.thelist.ToggleScrolling(scrollable);
        view.thelist.SetNoRecordsToShow(noOfRecordsToShow);
        // Set before the row count, since a row bound without a callback is only logged and not
        // filled.
        view.thelist.ItemCallback = PopulateItem;
        view.thelist.RowCount = _leaderboardDataList.Count;
    }

    /// <summary>The player passes only lower scores. Without a board it does nothing.</summary>
    public void UpdatePlayerScore(long score)
    {
        if (View is not { } view)
            return;
        var (mine, oldIndex) = (_leaderboardDataList[_myPlayerIndex], _myPlayerIndex);
        // A score too large for an int is capped instead of wrapping: 3,000,000,000 becomes
        // 2,147,483,647.
        mine.Score = int.CreateSaturating(score);
        // This sort is stable, so rows with equal scores keep their order and a tie moves nobody.
        _leaderboardDataList = [.. _leaderboardDataList.OrderByDescending(row => row.Score)];
        _myPlayerIndex = _leaderboardDataList.IndexOf(mine);
        view.onlyTexttext.Text = $"YOU HAVE REACHED RANK {_myPlayerIndex + 1}";
        if (view.fullLb.IsActive)
            view.thelist.UpdatePlayerScore(_myPlayerIndex);
        if (_myPlayerIndex != oldIndex)
            _timer = ShowTime;
    }

    public void DisableRealtimeLbGameobject()
    {
        View?.Object.Destroy();
        View = null;
    }

    protected override void OnUpdate()
    {
        if (!_disappearingLB || View?.lbObject is not { } board)
            return;
        FadeRealtimeLB(board, show: _timer > 0);
        _timer -= Time.Delta;
        // Covers a share of the remaining distance each frame, so the slide slows towards its end:
        // at 0.02 seconds a frame the share is 10 * 0.02, a fifth.
        board.Rect.AnchoredPosition =
            Vector2.Lerp(board.Rect.AnchoredPosition, _targetPos, Maths.Clamp01(TweenSpeed * Time.Delta));
    }

    private void FadeRealtimeLB(CanvasGroup board, bool show)
    {
        board.Alpha = Maths.Lerp(board.Alpha, show ? ShownAlpha : 0f, FadeSpeed * Time.Delta);
        _targetPos = show ? _orgPos : HidePos;
    }

    private void PopulateItem(RealtimeLbListViewItem item, int rowIndex)
    {
        Debug.LogInfo($"Inside PopulateItem : LeaderBoard Count : {_leaderboardDataList.Count}  rowIndex : {rowIndex}");
        // The rank shown is the row's position plus one, as sorting does not update the Rank
        // stored in the data.
        var row = _leaderboardDataList[rowIndex];
        ((RealtimeLBitem)item).SetDetails(row.PlayerId, rowIndex + 1, row.Username, row.Score);
    }
}
