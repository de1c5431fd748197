/*
 * Reads a join request from JSON; ConvertContent copies it to JoinRequestMessage and cuts the
 * name.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

public sealed class JoinRequestData
{
    [JsonPropertyName("social_id")] public string? SocialId { get; set; }
    [JsonPropertyName("player_name")] public string? PlayerName { get; set; }
    [JsonPropertyName("profile_picture")] public string? ProfilePicture { get; set; }
}
