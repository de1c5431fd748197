/*
 * Carries the reply to starting an attempt: the board id, the attempt counts and the current rows.
 * Check Error before using the rest, because a refusal arrives as an ordinary reply and not as an
 * exception from this type.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The service's answer to the start of an attempt.</summary>
public interface IApiPlayTourney
{
    string? LeaderBoardID { get; }
    string? AttemptType { get; }
    string? AttemptDone { get; }
    string? TotalAttempt { get; }
    IEnumerable<IApiLeaderRecord> LeaderRecords { get; }

    /// <summary>Any text here means that the attempt was refused.</summary>
    string? Error { get; }
}

public sealed class ApiPlayTourney : IApiPlayTourney
{
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("attempt_type")] public string? AttemptType { get; set; }
    /// <summary>
    /// The counts are text here, so they need parsing before they can be compared with each other.
    /// </summary>
    [JsonPropertyName("attempt_done")] public string? AttemptDone { get; set; }
    [JsonPropertyName("total_attempt")] public string? TotalAttempt { get; set; }
    [JsonPropertyName("leaderboard")] public List<ApiLeaderRecord>? _leaderboardRecords { get; set; }
    [JsonPropertyName("error")] public string? Error { get; set; }

    /// <summary>
    /// Gives an empty sequence when the reply has no rows.
    /// </summary>
    [JsonIgnore] public IEnumerable<IApiLeaderRecord> LeaderRecords => _leaderboardRecords ?? [];
}
