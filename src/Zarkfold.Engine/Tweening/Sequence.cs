/*
 * Plays child tweens from its own position, in a list sorted by start time. Insert takes each
 * child off the frame's list, so that it moves only with the sequence. Apply plays the children
 * forward, or scrubs them without callbacks when going backwards.
 */
namespace Zarkfold.Engine;

/// <summary>Tweens and calls on one time line. Fill it in the frame in which it is made.</summary>
public sealed class Sequence() : Tween(0f, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with the tween that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendDelay(float seconds) => Append(Delay(seconds, null));

    public Sequence AppendCall(Action call) => Append(Delay(0f, call));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Adopt();
        // Steps with equal starts keep the order of insertion; with none earlier, -1 + 1 puts the
        // step first.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void BeginNextLoop()
    {
        if (LoopKind == LoopKind.Restart)
            Apply(0f, 0, backwards: true);
        RewindSteps();
    }

    private protected override void Apply(float position, int loop, bool backwards)
    {
        if (backwards)
        {
            // The last step goes first, so where two change the same value the earlier one decides
            // it.
            for (var i = _steps.Count - 1; i >= 0; i--)
                _steps[i].Tween.Scrub(position - _steps[i].Start);
            return;
        }
        // A callback may kill the sequence midway. The state is compared, not just tested, because
        // a nested sequence is inactive all along.
        var wasActive = IsActive;
        foreach (var (start, tween) in _steps)
        {
            if (start > position + 1e-6f || IsActive != wasActive)
                break;
            // At the end each step is sent past its own length, so rounding cannot leave it
            // unfinished.
            tween.PlayTo(position >= Duration ? tween.TotalDuration + 1e-3 : position - start);
        }
    }

    private void RewindSteps()
    {
        foreach (var step in _steps)
            step.Tween.Rewind();
    }
}
