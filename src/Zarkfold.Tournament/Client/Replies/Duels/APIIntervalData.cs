/*
 * Carries an entry as received, before ReplayData copies it into an IntervalData for playback.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>One timed entry of a recorded run.</summary>
public interface IAPIIntervalData
{
    string? interval { get; }
    string? data { get; }
}

public sealed class APIIntervalData : IAPIIntervalData
{
    /// <summary>
    /// Text, whose unit is set by the run's time_type.
    /// </summary>
    [JsonPropertyName("i")] public string? interval { get; set; }
    [JsonPropertyName("d")] public string? data { get; set; }
}
