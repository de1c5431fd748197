/*
 * Describes the player behind a score update: name, picture, status, badge, country and level.
 * Only the name goes through the NameText converter; a missing number stays 0.
 */
using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentPlayerInfo
{
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("level")] public int Level;
}
