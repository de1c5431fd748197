namespace Zarkfold.Testing;

/// <summary>A fresh headless engine. Disposing it quits the run and fails the test if an error was logged and not taken.</summary>
public sealed class TestEngine : IDisposable
{
    public static readonly DateTime DefaultNow = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];

    public TestEngine(IStoreBackend? store = null, DateTime? now = null)
    {
        Runtime = new Runtime();
        Host = new HeadlessHost(Runtime);
        Time.Provider = Clock = new FrameTimeProvider(now ?? DefaultNow);
        KeyValueStore.Open(Store = store ?? new MemoryStoreBackend());
        Engine.Log.Written += Record;
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public FrameTimeProvider Clock { get; }
    public IStoreBackend Store { get; }

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Runs code as part of the main loop, so that its <c>await</c>s resume in later frames.</summary>
    public void Run(Action action)
    {
        using var scope = MainLoop.Enter();
        action();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / HeadlessHost.FrameSeconds));

    /// <summary>With <paramref name="paced"/> each frame also waits a moment, for peers that the engine cannot see at work.</summary>
    public void Until(Func<bool> condition, int maxFrames = 1800, bool paced = false)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames)
                throw new TimeoutException($"Still waiting after {maxFrames} frames.\n{string.Join('\n', TakeErrors())}");
            if (paced)
                Thread.Sleep(2);
            Host.Step();
        }
    }

    /// <summary>Starts a task on the main loop and runs frames until it ends.</summary>
    public T Await<T>(Func<Task<T>> start, int maxFrames = 1800)
    {
        Task<T> task = null!;
        Run(() => task = start());
        Until(() => task.IsCompleted, maxFrames, paced: true);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Func<Task> start, int maxFrames = 1800) => Await(async () =>
    {
        await start();
        return true;
    }, maxFrames);

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public List<string> TakeErrors()
    {
        lock (_log)
        {
            var errors = _errors.ToList();
            _errors.Clear();
            return errors;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Engine.Log.Written -= Record;
        if (TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Channel == LogChannel.Error)
                _errors.Add(entry.Message);
        }
    }
}
