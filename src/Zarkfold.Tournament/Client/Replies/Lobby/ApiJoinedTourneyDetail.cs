/*
 * Holds the player's rank, scores and attempts in one tournament, read from JSON, together with
 * the ids of the tournament and its leaderboard.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The player's standing in a tournament.</summary>
public interface IApiJoinedTourneyDetail
{
    /// <summary>
    /// The members with a setter here can be changed by code that holds just the interface;
    /// CurrentAttempt, LeaderBoardID and JoinCode can be set only through the class.
    /// </summary>
    string? Tourneyid { get; set; }
    int MyRank { get; set; }
    int CurrentPlayers { get; set; }
    int Score { get; set; }
    int SubScore { get; set; }
    int CurrentAttempt { get; }
    string? LeaderBoardID { get; }
    string? JoinCode { get; }
}

public sealed class ApiJoinedTourneyDetail : IApiJoinedTourneyDetail
{
    [JsonPropertyName("tourney_id")] public string? Tourneyid { get; set; }
    [JsonPropertyName("rank")] public int MyRank { get; set; }
    [JsonPropertyName("curr_players")] public int CurrentPlayers { get; set; }
    [JsonPropertyName("score")] public int Score { get; set; }
    [JsonPropertyName("subscore")] public int SubScore { get; set; }
    [JsonPropertyName("curr_entry_count")] public int CurrentAttempt { get; set; }
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("join_code")] public string? JoinCode { get; set; }
}
