namespace Zarkfold.Desktop.Window;

/// <summary>
/// Polls the window while waiting for the next frame, and keeps a close request that any poll sees. The window library
/// forgets such a request at its next poll, and this wait polls many times a frame.
/// </summary>
/// <param name="poll">Polls once and tells whether the window has been asked to close.</param>
/// <param name="read">Hands what the poll brought to the game.</param>
internal sealed class FrameWait(Func<bool> poll, Action read)
{
    public bool IsCloseRequested { get; private set; }

    /// <summary>For a poll made elsewhere, such as the one that ends a frame's drawing.</summary>
    public void Note(bool isCloseRequested) => IsCloseRequested |= isCloseRequested;

    /// <summary>Sleeps, then polls once: the wait of a window whose game stands still.</summary>
    public void Rest(int milliseconds)
    {
        Thread.Sleep(milliseconds);
        Note(poll());
        read();
    }

    /// <summary>Polls until the time is up, or at once when the window is to close. Idle work, while there is any, takes the gaps.</summary>
    /// <param name="idle">Does one piece of idle work; false when there was none.</param>
    public void Until(Func<bool> isTimeUp, Func<bool> idle)
    {
        while (!IsCloseRequested && !isTimeUp())
        {
            if (!idle())
                Thread.Sleep(1);
            Note(poll());
            read();
        }
    }
}
