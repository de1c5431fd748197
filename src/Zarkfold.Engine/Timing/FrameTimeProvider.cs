/*
 * Keeps a tick count that Advance raises, and derives both timestamps and the calendar from it.
 * Change files a timer in the list under an absolute due tick; Advance adds its span, then fires
 * what has come due on the calling thread, earliest first. The list doubles as the lock for Change
 * and TakeDue, while callbacks run outside it.
 */
namespace Zarkfold.Engine;

/// <summary>A calendar that starts at a chosen moment and moves only with the frames. Its timers fire inside the frame.</summary>
public sealed class FrameTimeProvider(DateTimeOffset start) : TimeProvider
{
    private readonly List<FrameTimer> _timers = [];
    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Stops at the calendar's end.</summary>
    public override DateTimeOffset GetUtcNow() =>
        Dates.Plus(start.ToUniversalTime(), TimeSpan.FromTicks(GetTimestamp()), "The clock", "it stops at the calendar's end") ?? DateTimeOffset.MaxValue;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        var now = Interlocked.Add(ref _ticks, span.Ticks);
        // The clock already stands at the end of the span here, so callbacks read that time, and a
        // timer they create with zero due time fires in this same loop.
        while (TakeDue(now) is { } timer)
            timer.Fire();
    }

    private FrameTimer? TakeDue(long now)
    {
        lock (_timers)
        {
            FrameTimer? first = null;
            foreach (var timer in _timers)
            {
                if (timer.Due <= now && (first == null || timer.Due < first.Due))
                    first = timer;
            }
            // A periodic timer stays listed: with period 10 and due at 10, a clock moved to 35
            // fires it for 10, 20 and 30 and leaves 40.
            if (first is { Period: > 0 })
                first.Due += first.Period;
            else if (first != null)
                _timers.Remove(first);
            return first;
        }
    }

    private sealed class FrameTimer(FrameTimeProvider clock, TimerCallback callback, object? state) : ITimer
    {
        public long Due { get; set; }
        public long Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._timers)
            {
                // Removing first keeps a changed timer from being listed twice; an infinite due
                // time leaves it out, which is how Dispose stops it.
                clock._timers.Remove(this);
                (Due, Period) = (clock.GetTimestamp() + dueTime.Ticks, period.Ticks);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock._timers.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
