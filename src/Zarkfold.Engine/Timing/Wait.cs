namespace Zarkfold.Engine;

/// <summary>Something that a routine can yield to wait for. It is polled once a frame.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields. It may also yield null (the next frame), a <see cref="Task"/>, any <see cref="IWait"/>,
/// or another enumerator, which then runs as part of it.
/// </summary>
public static class Wait
{
    /// <summary>Resumes right after the next physics step.</summary>
    public static readonly object FixedStep = new();

    /// <summary>Resumes after this frame's late updates.</summary>
    public static readonly object EndOfFrame = new();

    public static IWait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds - 1e-6;
        return Until(() => Time.Elapsed >= end);
    }

    public static IWait RealSeconds(float seconds)
    {
        var end = Time.RealElapsed + seconds - 1e-6;
        return Until(() => Time.RealElapsed >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    public static IWait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
