/*
 * Pairs a score from a listed match with details of its player, which can be null.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Team.Model;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentScoreUpdateWithInfo
{
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_info")] public TournamentPlayerInfo? PlayerInfo;
}
