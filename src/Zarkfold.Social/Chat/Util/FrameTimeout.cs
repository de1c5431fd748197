namespace VelmoraSocial.Chat.Util;

/// <summary>A cancellation that comes after a span of frame time, or earlier with the token it is linked to.</summary>
internal sealed class FrameTimeout : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly CancellationTokenSource _timer = new();

    public FrameTimeout(float seconds, CancellationToken linked = default)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(linked);
        _ = ExpireAsync(seconds, _timer.Token);
    }

    public CancellationToken Token => _source.Token;

    public bool HasExpired { get; private set; }

    public void Dispose()
    {
        _timer.Cancel();
        _timer.Dispose();
        _source.Dispose();
    }

    private async Task ExpireAsync(float seconds, CancellationToken stopped)
    {
        await MainLoop.Delay(seconds, stopped)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (stopped.IsCancellationRequested)
            return;
        HasExpired = true;
        _source.Cancel();
    }
}
