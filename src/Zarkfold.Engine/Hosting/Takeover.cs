namespace Zarkfold.Engine;

/// <summary>
/// A full-screen interface that stops the game beneath it. While one lasts no clock, routine, tween or update runs and
/// the sound is muted; only its own objects get input, and it animates itself from its tick.
/// </summary>
public sealed class Takeover : IDisposable
{
    private readonly Action<float> _tick;

    static Takeover() => ProcessState.OnReset(() => Current = null);

    private Takeover(SceneObject root, Action<float> tick) => (Root, _tick) = (root, tick);

    public static Takeover? Current { get; private set; }

    public SceneObject Root { get; }

    /// <summary>The tick gets each frame's length in seconds. Dispose the result to let the game go on.</summary>
    public static Takeover Begin(SceneObject root, Action<float> tick) =>
        Current = Current == null ? new Takeover(root, tick) : throw new InvalidOperationException("The screen is already taken.");

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Tick(float seconds) => Log.Guard(seconds, _tick);
}
