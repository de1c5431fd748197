namespace KethraDebug;

/// <summary>Which one kind of message is written. These are not thresholds: <see cref="Warning"/> holds back errors.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    All,
    None,
}
