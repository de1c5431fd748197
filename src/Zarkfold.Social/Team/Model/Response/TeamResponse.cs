using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Team.Model.Response;

public sealed class TeamResponse
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("description"), JsonConverter(typeof(DescriptionText))] public string? Description;
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("size")] public int Size;
    [JsonPropertyName("stars")] public int Stars;
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("team_members")] public TeamMemberResponse[]? TeamMembers;
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("weekly_helps")] public int WeeklyHelps;
    [JsonPropertyName("online_count")] public int OnlineCount;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("team_stat")] public TeamStat? TeamStat;
}
