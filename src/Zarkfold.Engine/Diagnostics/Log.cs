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
    static Log() => ProcessState.OnReset(() => Written = null);

    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogChannel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogChannel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogChannel.Error, message));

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
}
