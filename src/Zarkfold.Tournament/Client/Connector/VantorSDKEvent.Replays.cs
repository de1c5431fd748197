/*
 * Keeps one recorder at a time: StartRecording creates it, AddNewData and StopRecording pass data
 * to it, and GetCurrentReplay reads it when a score is handed over. In test mode a stored run
 * replaces the opponent's replay just before a duel is announced to the game, and with consecutive
 * replays each submitted duel becomes the next stored run.
 */
using KethraDebug;
using Lumora.Server;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

// Recording a duel, and the test mode in which duels are played against a given recording.
public sealed partial class VantorSDKEvent
{
    /// <summary>
    /// Null only until the first StartRecording. It stays set after StopRecording, so that the
    /// finished run can still be read for the submission.
    /// </summary>
    private ReplayRecorder? _replayRecorder;
    private bool _replayTestMode;
    private bool _useConsecutiveReplayData;
    private IAPIReplayData? _replayTestData;

    public void StartRecording(Dictionary<string, string> gameData)
    {
        // The earlier recorder had its own timer routine started, so it is abandoned before the
        // field lets go of it.
        _replayRecorder?.Abandon();
        _replayRecorder = new ReplayRecorder();
        _replayRecorder.StartRecording(gameData);
        StartRoutine(_replayRecorder.StartRecordingTimer());
    }

    /// <summary>False when no recording was started.</summary>
    public bool AddNewData(string? data, string? keyValue = null) =>
        WithRecorder(recorder => recorder.AddNewData(data, keyValue));

    /// <inheritdoc cref="AddNewData"/>
    public bool StopRecording(string? data, string? keyValue = null) =>
        WithRecorder(recorder => recorder.StopRecording(data, keyValue));

    public ReplayData? GetCurrentReplay()
    {
        if (_replayRecorder == null)
            Debug.LogError("Replay Recorder was not initialized. No replay data has been recorded");
        return _replayRecorder?.GetCurrentReplay();
    }

    /// <summary>With <paramref name="useConsecutiveReplayData"/>, each submitted duel becomes the next one's opponent.</summary>
    public void EnableDuelReplayTestMode(string? replayString, bool useConsecutiveReplayData)
    {
        (_replayTestMode, _useConsecutiveReplayData) = (true, useConsecutiveReplayData);
        // Test mode is on whichever branch runs, and an empty string leaves the run stored earlier
        // in place.
        if (!string.IsNullOrEmpty(replayString))
        {
            _replayTestData = WireJson.Read<APIReplayData>(replayString);
        }
        else if (useConsecutiveReplayData)
        {
            Debug.LogWarning("Provided Test Replay Data is Empty! - First Replay data returned will be Null");
        }
        else
        {
            Debug.LogError(
                "Provided Test Replay Data is Empty! - Please provide a valid Test Data " +
                "or Set \"UseConsecutiveReplayData\" to true");
        }
    }

    private bool WithRecorder(Action<ReplayRecorder> record)
    {
        if (_replayRecorder == null)
        {
            Debug.LogError("Replay Recorder is not initialized. Please call 'StartRecording' function ");
            return false;
        }
        record(_replayRecorder);
        return true;
    }

    private void ApplyTestReplay(Match match)
    {
        if (!_replayTestMode)
            return;
        Debug.LogInfo("Replacing Replay with Test Data");
        // A null test run replaces the match's replay too, so the first consecutive duel may have
        // no opponent's run.
        match.replayData = _replayTestData;
    }

    private void KeepForNextTestDuel(ReplayData? replay)
    {
        if (!_useConsecutiveReplayData)
            return;
        var text = WireJson.Write(replay);
        Debug.LogInfo($"Recorded Replay Data:\n{text}");
        // Going through JSON turns the recorder's type into the one a match carries. A null replay
        // clears the stored run.
        _replayTestData = replay == null ? null : WireJson.Read<APIReplayData>(text);
    }
}
