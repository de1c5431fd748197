using System.Globalization;
using System.Text.Json.Serialization;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>One entry of a run: its time <c>i</c> and the game's data string <c>d</c>.</summary>
public sealed record IntervalData(string? i, string? d);

/// <summary>A recorded run, in the form in which it is sent to the service.</summary>
public sealed class ReplayData(Dictionary<string, string> gameData)
{
    public ReplayData(IAPIReplayData replay) : this(new Dictionary<string, string>(replay.GameData))
    {
        timeInMilliseconds = replay.TimeInMilliseconds;
        intervalData.AddRange(replay.IntervalData.Select(entry => new IntervalData(entry.interval, entry.data)));
    }

    [JsonPropertyName("game_data")] public Dictionary<string, string> gameData { get; } = gameData;
    [JsonPropertyName("time_type")] public bool timeInMilliseconds { get; } = true;
    [JsonPropertyName("interval_data")] public List<IntervalData> intervalData { get; } = [];

    /// <summary>
    /// When the entry is due, in seconds. Other devices write the decimal point as "," or "/". A time that cannot be
    /// read is due at once.
    /// </summary>
    public float SecondsOf(IntervalData entry)
    {
        var text = entry.i?.Replace(',', '.').Replace('/', '.');
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var time) || !float.IsFinite(time))
            return 0;
        return timeInMilliseconds ? time / 1000 : time;
    }
}
