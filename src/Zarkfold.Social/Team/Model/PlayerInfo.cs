using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Team.Model;

/// <summary>A player's public profile. The level travels as text here.</summary>
public sealed class PlayerInfo
{
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("level")] public string? Level;
}
