/*
 * Carries a score with player and team details; social_id, player_name and profile_picture are
 * named explicitly, and the player's name passes through the NameText converter.
 */
using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardResponse
{
    public int score;
    public int status;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    public string? teamId;
    public string? teamName;
}
