using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonPropertyName("search")] public string? SearchTerm;
}
