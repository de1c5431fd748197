using System.Collections.Concurrent;

namespace Zarkfold.Engine;

/// <summary>Brings work from other threads, and the continuations of <c>await</c>, back to the frame.</summary>
public static class MainLoop
{
    private static readonly List<(double Due, TaskCompletionSource Source)> _delays = [];
    private static volatile LoopContext _context = new();

    // Work that an earlier game left behind posts to that game's context, which is never drained again.
    static MainLoop() => ProcessState.OnReset(() =>
    {
        _context = new LoopContext();
        lock (_delays)
            _delays.Clear();
    });

    /// <summary>Raised once a frame, after the posted work.</summary>
    public static event Action? Ticked
    {
        add => _context.Ticked += value;
        remove => _context.Ticked -= value;
    }

    internal static bool HasPostedWork => !_context.Queue.IsEmpty;

    /// <summary>Runs the action in the next frame. It may be called from any thread.</summary>
    public static void Post(Action action) => _context.Post(static run => ((Action)run!)(), action);

    /// <summary>A delay counted in the frames' real time.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var source = new TaskCompletionSource();
        lock (_delays)
            _delays.Add((Time.RealElapsed + seconds - 1e-6, source));
        return source.Task.WaitAsync(cancellation);
    }

    /// <summary>Makes the calling code part of the main loop until the scope is disposed.</summary>
    public static Scope Enter() => new(_context);

    internal static void Drain()
    {
        var context = _context;
        for (var count = context.Queue.Count; count > 0 && context.Queue.TryDequeue(out var work); count--)
            Log.Guard(work, static w => w.Callback(w.State));
        while (TakeDueDelay() is { } delay)
            delay.SetResult();
        foreach (var handler in Delegate.EnumerateInvocationList(context.Ticked))
            Log.Guard(handler);
    }

    private static TaskCompletionSource? TakeDueDelay()
    {
        lock (_delays)
        {
            var index = _delays.FindIndex(static delay => delay.Due <= Time.RealElapsed);
            if (index < 0)
                return null;
            var source = _delays[index].Source;
            _delays.RemoveAt(index);
            return source;
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SynchronizationContext? _outer = SynchronizationContext.Current;

        internal Scope(SynchronizationContext context) => SynchronizationContext.SetSynchronizationContext(context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
    }

    private sealed class LoopContext : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue { get; } = new();
        public Action? Ticked { get; set; }

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
