/*
 * Describes one player's place in a tournament: score, status, identity and team. The two names go
 * through the NameText converter, while the ids and the picture are read as plain strings.
 */
using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentResponse
{
    public int score;
    public int status;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    [JsonPropertyName("team_id")] public string? teamId;
    [JsonPropertyName("team_name"), JsonConverter(typeof(NameText))] public string? teamName;
}
