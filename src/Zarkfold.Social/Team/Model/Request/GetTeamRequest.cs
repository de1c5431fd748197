using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class GetTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")] public string? TeamId;
}
