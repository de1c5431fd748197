namespace Zarkfold.Engine;

public enum LogChannel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogChannel Channel, string Message);

/// <summary>The engine's log. It may be written from any thread.</summary>
public static class Log
{
    public const string Hidden = "(hidden)";

    /// <summary>Shorter values would hide ordinary words and numbers, and are no secret worth the name.</summary>
    private const int MinConcealedLength = 4;

    private static readonly Lock _concealing = new();
    private static volatile string[] _concealed = [];

    static Log() => ProcessState.OnReset(() => (Written, _concealed) = (null, []));

    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogChannel.Info, message);

    public static void Warning(string message) => Write(LogChannel.Warning, message);

    public static void Error(string message) => Write(LogChannel.Error, message);

    /// <summary>
    /// From now on the value is written as <see cref="Hidden"/> wherever a line holds it, whoever writes the line: for the
    /// ids, tokens and secrets that the log, which players send with their reports, must never carry.
    /// </summary>
    public static void Conceal(string? value)
    {
        if (value is null || value.Length < MinConcealedLength)
            return;
        lock (_concealing)
        {
            if (!_concealed.Contains(value))
                _concealed = [.. _concealed.Append(value).OrderByDescending(known => known.Length)];
        }
    }

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the frame so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static run => run());

    private static void Write(LogChannel channel, string message)
    {
        if (Written is not { } written)
            return;
        foreach (var value in _concealed)
            message = message.Replace(value, Hidden, StringComparison.Ordinal);
        written(new LogEntry(channel, message));
    }
}
