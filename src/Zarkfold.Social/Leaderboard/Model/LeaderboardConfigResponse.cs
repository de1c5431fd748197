/*
 * Carries one leaderboard id, read from the JSON name global_leaderboard_id.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardConfigResponse
{
    [JsonPropertyName("global_leaderboard_id")] public int globalLeaderboardId;
}
