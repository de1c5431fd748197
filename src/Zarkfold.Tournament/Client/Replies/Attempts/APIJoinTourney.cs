/*
 * Carries the answer to joining a tournament, with the rank and player total as text rather than
 * numbers.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIJoinTourney
{
    string? TourneyId { get; }
    string? LeaderBoardID { get; }
    string? MyRank { get; }
    string? TotalPlayer { get; }
}

public sealed class APIJoinTourney : IAPIJoinTourney
{
    [JsonPropertyName("tourney_id")] public string? TourneyId { get; set; }
    [JsonPropertyName("lb_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("my_rank")] public string? MyRank { get; set; }
    /// <summary>
    /// Filled only from a key spelled exactly this way; any other spelling leaves it null.
    /// </summary>
    [JsonPropertyName("totol_player")] public string? TotalPlayer { get; set; }
}
