/*
 * Carries a received run, which ReplayData copies into the form that playback uses.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A recorded run as the service returns it.</summary>
public interface IAPIReplayData
{
    IDictionary<string, string> GameData { get; }
    bool TimeInMilliseconds { get; }
    IEnumerable<IAPIIntervalData> IntervalData { get; }
}

public sealed class APIReplayData : IAPIReplayData
{
    [JsonPropertyName("game_data")] public Dictionary<string, string>? _gameData { get; set; }
    /// <summary>
    /// A missing key gives false, meaning seconds, whereas a run recorded locally defaults to
    /// milliseconds. The entry time "1500" is due at 1.5 s when this is true and at 1500 s when it
    /// is false.
    /// </summary>
    [JsonPropertyName("time_type")] public bool TimeInMilliseconds { get; set; }
    [JsonPropertyName("interval_data")] public List<APIIntervalData>? _intervalData { get; set; }

    [JsonIgnore] public IDictionary<string, string> GameData => _gameData ?? [];
    [JsonIgnore] public IEnumerable<IAPIIntervalData> IntervalData => _intervalData ?? [];
}
