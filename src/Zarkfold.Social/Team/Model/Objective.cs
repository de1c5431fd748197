using System.Text.Json.Serialization;

namespace VelmoraSocial.Team.Model;

public sealed class Objective
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("value")] public long Value;
    [JsonPropertyName("goal")] public long Goal;
    [JsonPropertyName("end_date")] public long EndDate;
}
