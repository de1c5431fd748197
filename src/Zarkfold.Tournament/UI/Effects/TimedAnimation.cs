namespace Lumora.Tourney.UI;

public abstract class TimedAnimation(float duration) : IWait
{
    public float duration { get; } = duration;
    public float timer { get; private set; }
    public bool done { get; private set; }

    /// <summary>Passes 1 a little in the last frame.</summary>
    public float doneRatio => duration > 0 ? timer / duration : 1f;

    bool IWait.IsDone => done;

    /// <summary>Counts this frame in; false once the time is up.</summary>
    internal bool Advance()
    {
        done = timer > duration;
        if (!done)
            timer += Time.Delta;
        return !done;
    }
}

public sealed class ScaleInAnimation(Vector3 startScale, Vector3 endScale, float duration) : TimedAnimation(duration)
{
    public Vector3 startScale { get; } = startScale;
    public Vector3 endScale { get; } = endScale;
}

public sealed class UpdateTextAnimation(int startValue, int endValue, float duration) : TimedAnimation(duration)
{
    public int startValue { get; } = startValue;
    public int endValue { get; } = endValue;
}

/// <param name="Rate">In points a second.</param>
public sealed record FontPulse(float MinFontSize, float MaxFontSize, float Rate);
