/*
 * Passes the player's scores to the host's recorder and the opponent's recorded scores to a
 * DuelWidget. A replay runs in one of two ways: PlayGradually walks the entries itself and lets
 * the widget glide between them, or TimeReplayPlayer plays them and raises the events that
 * OnCreated subscribes to. Both lead to the widget's GameOver. The widget is made by
 * PlayOpponentReplay, and until then the calls that set a score on it do nothing.
 */
using System.Collections;
using System.Globalization;
using KethraDebug;
using Lumora.Common.Utility;
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Records the player's scores in a duel, and plays the opponent's back on the <see cref="DuelWidget"/>.</summary>
public sealed class DuelReplaySystem : MonoSingleton<DuelReplaySystem>
{
    private DuelWidget? Widget
    {
        // A destroyed widget reads as null, so the next replay builds a new one instead of using a
        // dead object.
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>A gradual score glides from entry to entry; it needs the widget.</summary>
    public void PlayOpponentReplay(Match matchData, bool useWidget, bool gradualScoreIncrease, float widgetOffsetFromTop)
    {
        // Ends a gradual replay that is still running, or two would write to the same widget.
        StopAllRoutines();
        if (useWidget)
        {
            Widget ??= Resources.Require<Template>("DuelWidget").Instantiate().Require<DuelWidget>();
            Widget.SetReplayData(matchData, widgetOffsetFromTop);
        }
        if (useWidget && gradualScoreIncrease)
            StartRoutine(PlayGradually(TimeReplayPlayer.Instance.opponentReplayData ?? new ReplayData([])));
        else
            TimeReplayPlayer.Instance.PlayOpponentReplay();
    }

    public void StartRecordingReplay(Dictionary<string, string> gameData)
    {
        Debug.LogInfo("Game Started Recording!");
        Host.StartRecording(gameData);
    }

    public void AddScoreToReplayRecorder(int score) => Host.AddNewData(score.ToString(CultureInfo.InvariantCulture));

    public void StopRecordingReplay()
    {
        Debug.LogInfo("Stopped Recording!");
        Host.StopRecording(null);
    }

    public void SetPlayerScoreOnWidget(int score) => Widget?.SetPlayerScore(score);

    public void StopReplayPlaying() => TimeReplayPlayer.Instance.StopPlayingReplay(callOnStoppedEvent: false);

    public void DestroyDuelReplayWidget()
    {
        Widget?.Object.Destroy();
        // Undoes OnCreated's subscriptions, as the events would otherwise go on calling this
        // object after its destruction.
        TimeReplayPlayer.Instance.ExecuteDataString -= OnPerfomFunction;
        TimeReplayPlayer.Instance.OnReplayStopped -= OnReplayStoppedPlaying;
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        TimeReplayPlayer.Instance.ExecuteDataString += OnPerfomFunction;
        TimeReplayPlayer.Instance.OnReplayStopped += OnReplayStoppedPlaying;
    }

    /// <summary>An entry that holds no number leaves the score as it is.</summary>
    private static int? ScoreIn(string? data) => int.TryParse(data, CultureInfo.InvariantCulture, out var score) ? score : null;

    private void OnPerfomFunction(string? data)
    {
        if (ScoreIn(data) is { } score)
            Widget?.SetOpponentScore(score);
    }

    private void OnReplayStoppedPlaying() => Widget?.GameOver();

    /// <summary>The last entry only marks the end.</summary>
    private IEnumerator PlayGradually(ReplayData replay)
    {
        var previous = 0f;
        foreach (var entry in replay.intervalData.SkipLast(1))
        {
            // Entry times count from the start of the replay, so the wait is a difference: entries
            // at 2 and 5 seconds give gaps of 2 and 3.
            var gap = replay.SecondsOf(entry) - previous;
            previous += gap;
            // The glide lasts as long as the wait below, so the score arrives at the entry's own
            // time.
            if (ScoreIn(entry.d) is { } score)
                Widget?.SetNextScore(gap, score);
            yield return Wait.Seconds(gap);
        }
        Widget?.GameOver();
    }
}
