using System.Text.Json.Serialization;

namespace VelmoraSocial.Team.Model;

/// <summary>A member or a pending join request, as the server lists it.</summary>
public sealed class TeamMemberResponse
{
    [JsonPropertyName("helps")] public int Helps;
    [JsonPropertyName("player_info")] public PlayerInfo? PlayerInfo;
    [JsonPropertyName("role")] public int Role;
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("team_id")] public string? TeamId;
}
