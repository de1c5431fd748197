namespace Zarkfold.Engine;

/// <summary>Runs frames of a sixtieth of a second as fast as it can. Time waits for requests in flight.</summary>
public sealed class HeadlessHost(Runtime runtime)
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>How long one frame waits for requests in flight before time moves on regardless.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(1);

    public void Step()
    {
        if (Takeover.Current == null)
            PendingWork.Settle(Patience);
        runtime.Frame(FrameSeconds);
    }
}
