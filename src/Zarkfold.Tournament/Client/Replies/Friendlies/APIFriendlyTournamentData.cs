using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A friendly's summary. The service really sends its name and attempts under reward names.</summary>
public interface IAPIFriendlyTournamentData
{
    string? TournamentName { get; }
    string? Attempts { get; }
    string? EndTime { get; }
}

public sealed class APIFriendlyTournamentData : IAPIFriendlyTournamentData
{
    [JsonPropertyName("reward_amt"), JsonConverter(typeof(NameText))] public string? TournamentName { get; set; }
    [JsonPropertyName("reward_currency")] public string? Attempts { get; set; }
    [JsonPropertyName("end_time")] public string? EndTime { get; set; }
}
