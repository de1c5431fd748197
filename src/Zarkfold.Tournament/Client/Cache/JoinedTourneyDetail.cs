/*
 * Holds the player's rank, score and attempts in one tournament as mutable fields, which
 * UserDataContainer overwrites as attempts and scores come in.
 */
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>The player's standing in one tournament.</summary>
public sealed class JoinedTourneyDetail(
    string? tourneyid, int myRank, int currPlayer, int score, int subScore, int currAttempt, string? lbID)
{
    /// <summary>
    /// Null when the object was built from a leaderboard id alone.
    /// </summary>
    public string? Tourneyid = tourneyid;
    public int MyRank = myRank;
    public int CurrentPlayers = currPlayer;
    public int Score = score;
    public int SubScore = subScore;
    public int CurrentAttempt = currAttempt;
    public string? LeaderBoardID = lbID;
    /// <summary>
    /// Only the constructor that takes the service's data sets this.
    /// </summary>
    public string? JoinCode;

    public JoinedTourneyDetail(string? lbID) : this(null, 0, 0, 0, 0, 0, lbID) { }

    public JoinedTourneyDetail(IApiJoinedTourneyDetail data)
        : this(data.Tourneyid, data.MyRank, data.CurrentPlayers, data.Score, data.SubScore, data.CurrentAttempt,
            data.LeaderBoardID) => JoinCode = data.JoinCode;
}
