/*
 * Carries the reply to starting an attempt in a friendly: the board id and attempt counts as text,
 * without the rows that ApiPlayTourney has. Read Error first, since a refusal comes in the same
 * shape.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiPlayFriendlyTourney
{
    string? LeaderBoardID { get; }
    string? AttemptDone { get; }
    string? TotalAttempt { get; }

    /// <summary>Any text here means that the attempt was refused.</summary>
    string? Error { get; }
}

public sealed class ApiPlayFriendlyTourney : IApiPlayFriendlyTourney
{
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("attempt_done")] public string? AttemptDone { get; set; }
    [JsonPropertyName("total_attempt")] public string? TotalAttempt { get; set; }
    [JsonPropertyName("error")] public string? Error { get; set; }
}
