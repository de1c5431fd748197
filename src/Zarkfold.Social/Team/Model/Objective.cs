using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Team.Model;

public sealed class Objective
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? Name;
    [JsonPropertyName("description"), JsonConverter(typeof(DescriptionText))] public string? Description;
    [JsonPropertyName("value")] public long Value;
    [JsonPropertyName("goal")] public long Goal;
    [JsonPropertyName("end_date")] public long EndDate;
}
