using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class IncrementStatRequest : SocialBaseData
{
    [JsonPropertyName("incr_val")] public int IncrementValue { get; set; }
    [JsonPropertyName("stat_meta_id")] public string? StatId { get; set; }
}
