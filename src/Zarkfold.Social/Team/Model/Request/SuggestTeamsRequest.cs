using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonPropertyName("level")] public long Level;
}
