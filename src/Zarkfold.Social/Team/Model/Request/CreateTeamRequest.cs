using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class CreateTeamRequest : SocialBaseData
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("description")] public string? Description;
}
