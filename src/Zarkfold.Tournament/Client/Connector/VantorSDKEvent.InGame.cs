/*
 * Passes calls made during play to the realtime leaderboard and duel replay singletons, and keeps
 * no state of its own.
 */
using KethraDebug;
using Lumora.Tourney.UI;

namespace Lumora.Tourney.Connector;

// What a game may show over a running attempt.
public sealed partial class VantorSDKEvent
{
    public void InitializeRealtimeLeaderboard(
        List<leaderBoardData> data, bool scrollable, int noOfRecordsToShow, bool disappearingLB, bool fullLeaderboard) =>
        RealtimeLeaderboard.Instance.InitializeRealtimeLeaderboard(
            data, scrollable, noOfRecordsToShow, disappearingLB, fullLeaderboard);

    public void UpdatePlayerScoreOnRealtimeLB(long score)
    {
        Debug.LogInfo($"Update Player Score On RealtimeLB : Score : {score}");
        RealtimeLeaderboard.Instance.UpdatePlayerScore(score);
    }

    public void InitializeTimeDuelReplay(Match matchData, bool useWidget, bool gradualScoreIncrease, float widgetOffsetFromTop)
    {
        // A match that carries no opponent's run starts no replay and leaves both replay
        // singletons as they were.
        if (matchData.replayData == null)
            return;
        // The player is given the opponent's data before playback is asked for, so the order of
        // these two calls matters.
        TimeReplayPlayer.Instance.SetOpponentReplayData(matchData.replayData);
        DuelReplaySystem.Instance.PlayOpponentReplay(matchData, useWidget, gradualScoreIncrease, widgetOffsetFromTop);
    }
}
