/*
 * Replays an opponent's recorded run by raising its data strings at their recorded times. A caller
 * stores the run with SetOpponentReplayData, then starts it with PlayOpponentReplay, which
 * launches the StartReplay routine. OnUpdate advances playingTimer, and the routine compares that
 * timer with the time of each entry. Stopping, at the run's end or on request, clears the stored
 * run, so it must be set again before another play.
 */
using System.Collections;
using KethraDebug;
using Lumora.Common.Utility;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>Plays an opponent's run back in game time, at most one entry a frame.</summary>
public sealed class TimeReplayPlayer : MonoSingleton<TimeReplayPlayer>
{
    /// <summary>An entry is due. The last entry is never raised: its time is the end of the run.</summary>
    public event Action<string?>? ExecuteDataString;

    public event Action? OnReplayStopped;

    public ReplayData? opponentReplayData { get; private set; }
    public bool playingReplay { get; private set; }
    public float playingTimer { get; private set; }

    public void SetOpponentReplayData(IAPIReplayData replay) => opponentReplayData = new ReplayData(replay);

    public ReplayData? GetOpponentReplayData() => opponentReplayData;

    /// <summary>False when there is nothing to play.</summary>
    public bool PlayOpponentReplay()
    {
        // Rejects both a missing run and an empty one, since StartReplay reads the last entry
        // without checking.
        if (opponentReplayData is not { intervalData.Count: > 0 } replay)
            return false;
        // Ends a playback already under way, so two routines never raise entries against the same
        // timer.
        StopAllRoutines();
        (playingTimer, playingReplay) = (0, true);
        StartRoutine(StartReplay(replay));
        return true;
    }

    public void StopPlayingReplay(bool callOnStoppedEvent)
    {
        StopAllRoutines();
        Debug.LogInfo("End Of Opponent Replay");
        (opponentReplayData, playingReplay, playingTimer) = (null, false, 0);
        // The state is cleared before this, so a handler may set and start another run.
        if (callOnStoppedEvent)
            OnReplayStopped?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (playingReplay)
            playingTimer += Time.Delta;
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator StartReplay(ReplayData replay)
    {
        Debug.LogInfo("Starting Opponent Replay");
        var entries = replay.intervalData;
        var lastRaisedFrame = -1L;
        // Leaves out the end marker: entries at 500, 1200 and 3000 ms raise two strings, and
        // playback stops once the timer passes 3 s.
        foreach (var entry in entries[..^1])
        {
            var due = replay.SecondsOf(entry);
            // Entries already due wait while time is stopped, and two entries due together go out
            // in separate frames.
            while (playingTimer < due || Time.Scale <= 0 || Time.FrameCount == lastRaisedFrame)
                yield return Wait.EndOfFrame;
            lastRaisedFrame = Time.FrameCount;
            ExecuteDataString?.Invoke(entry.d);
            yield return Wait.EndOfFrame;
        }

        var end = replay.SecondsOf(entries[^1]);
        while (playingTimer <= end)
            yield return null;
        StopPlayingReplay(true);
    }
}
