namespace VelmoraSocial.Chat.Util;

/// <summary>
/// A cancellation that comes after a span of scaled frame time, at the earliest in the next frame, or with the token it is
/// linked to.
/// </summary>
internal sealed class FrameTimeout : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly double _due;
    private bool _isDisposed;

    public FrameTimeout(float seconds, CancellationToken linked = default)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(linked);
        _due = Time.Elapsed + seconds;
        MainLoop.Ticked += Tick;
    }

    public CancellationToken Token => _source.Token;

    public bool HasExpired { get; private set; }

    /// <summary>Unlike <see cref="MainLoop.Delay"/>, this follows the time scale.</summary>
    public static async Task Delay(float seconds, CancellationToken cancellation = default)
    {
        using var timeout = new FrameTimeout(seconds, cancellation);
        var ended = new TaskCompletionSource();
        timeout.Token.Register(ended.SetResult);
        await ended.Task;
        cancellation.ThrowIfCancellationRequested();
    }

    public void Dispose()
    {
        _isDisposed = true;
        MainLoop.Ticked -= Tick;
        _source.Dispose();
    }

    private void Tick()
    {
        // Another timeout of the same frame may have ended the operation that owned this one.
        if (_isDisposed || Time.Elapsed < _due)
            return;
        HasExpired = true;
        _source.Cancel();
    }
}
