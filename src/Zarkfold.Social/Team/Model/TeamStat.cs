using System.Text.Json.Serialization;

namespace VelmoraSocial.Team.Model;

public sealed class TeamStat
{
    [JsonPropertyName("previous_stats")] public Objective[]? PreviousObjectives;
    [JsonPropertyName("current_stats")] public Objective[]? CurrentObjectives;
}
