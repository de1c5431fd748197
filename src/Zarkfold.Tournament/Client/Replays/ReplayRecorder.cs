using System.Collections;
using System.Globalization;

namespace Lumora.Tourney.Connector;

/// <summary>Records one run as timed entries, in game time.</summary>
public sealed class ReplayRecorder
{
    private ReplayData _replayData = new([]);
    private float _recordingTimer;

    public bool IsRecording { get; private set; }

    public void StartRecording(Dictionary<string, string> gameData)
    {
        _replayData = new ReplayData(gameData);
        IsRecording = true;
    }

    public IEnumerator StartRecordingTimer()
    {
        while (IsRecording)
        {
            _recordingTimer += Time.Delta;
            yield return null;
        }
    }

    /// <summary>The entry's time is the key when one is given, and otherwise the timer in whole milliseconds.</summary>
    public void AddNewData(string? data, string? keyValue = null)
    {
        var time = keyValue ?? ((long)MathF.Floor(_recordingTimer * 1000)).ToString(CultureInfo.InvariantCulture);
        _replayData.intervalData.Add(new IntervalData(time, data));
    }

    /// <summary>The final entry marks the end of the run, so it always takes the timer's time and never the key.</summary>
    public void StopRecording(string? data, string? keyValue = null)
    {
        AddNewData(data);
        Abandon();
    }

    public ReplayData GetCurrentReplay() => _replayData;

    internal void Abandon() => (IsRecording, _recordingTimer) = (false, 0);
}
