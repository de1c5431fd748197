/*
 * Describes one match of a run with its score updates. Metadata and the creation time are kept as
 * the strings received, without parsing, and like the update list can be null.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentMatchItem
{
    [JsonPropertyName("game_id")] public int GameId;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("tournament_id")] public int TournamentId;
    [JsonPropertyName("schedule_id")] public int ScheduleId;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("score_updates")] public List<TournamentScoreUpdateWithInfo>? ScoreUpdates;
    [JsonPropertyName("created_at")] public string? CreatedAt;
}
