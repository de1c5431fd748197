using System.Diagnostics;

namespace Zarkfold.Engine;

/// <summary>Counts requests in flight, so that a host that runs faster than real time can wait for their answers.</summary>
public static class PendingWork
{
    /// <summary>The answer still has to travel to the main loop when its request ends.</summary>
    private static readonly TimeSpan _handOver = TimeSpan.FromMilliseconds(3);

    private static volatile Counter _current = new();

    static PendingWork() => ProcessState.OnReset(() => _current = new Counter());

    public static bool Any => Volatile.Read(ref _current.Count) > 0;

    /// <summary>Dispose the result, from any thread, when the work ends.</summary>
    public static IDisposable Begin() => new Ticket(_current);

    /// <summary>Blocks until nothing is in flight, the main loop has work, or the limit has passed.</summary>
    public static void Settle(TimeSpan limit)
    {
        if (!Any && Volatile.Read(ref _current.EndedAt) == 0)
            return;
        var started = Stopwatch.GetTimestamp();
        while (!MainLoop.HasPostedWork && Stopwatch.GetElapsedTime(started) < limit)
        {
            if (!Any && Stopwatch.GetElapsedTime(Volatile.Read(ref _current.EndedAt)) > _handOver)
            {
                Volatile.Write(ref _current.EndedAt, 0);
                return;
            }
            Thread.Sleep(1);
        }
    }

    private sealed class Counter
    {
        public int Count;
        public long EndedAt;
    }

    private sealed class Ticket : IDisposable
    {
        private Counter? _counter;

        public Ticket(Counter counter) => Interlocked.Increment(ref (_counter = counter).Count);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _counter, null) is not { } counter)
                return;
            Volatile.Write(ref counter.EndedAt, Stopwatch.GetTimestamp());
            Interlocked.Decrement(ref counter.Count);
        }
    }
}
