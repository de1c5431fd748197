/*
 * Holds a friendly tournament as mutable fields that start out null, zero or false, since the
 * constructor copies nothing.
 */
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

public sealed class FriendlyTournamentData
{
    public string? Tourneyid;
    public string? TourneyName;
    public int MaxPlayers;
    public int EntryFee;
    public string? Currency;
    public string? StartTime;
    public string? EndTime;
    public string? Status;
    public int MaxEntry;
    public string? Description;
    public int CurrentPlayers;
    public string? Category;
    public bool PlayWithVideoAD;
    /// <summary>
    /// UserDataContainer raises this by one when an attempt starts, and sets LeaderboardID with it.
    /// </summary>
    public int CurrentAttempt;
    public string? LeaderboardID;

    /// <summary>A summary names no tournament id, so nothing is taken from it.</summary>
    public FriendlyTournamentData(IAPIFriendlyTournamentData data) { }
}

/// <summary>
/// Keeps the reference it is given, so later changes to the tournament show through it.
/// </summary>
public sealed class FriendlyTourneyDetail(FriendlyTournamentData tournament)
{
    public FriendlyTournamentData tournament { get; } = tournament;
}
