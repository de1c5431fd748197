/*
 * Writes messages to the engine's log, most kinds only if Passes lets their level through.
 * LogMessage and LogFormat skip that test.
 */
using System.Globalization;
using EngineLog = Zarkfold.Engine.Log;

namespace KethraDebug;

/// <summary>The log behind a filter that is closed by default, so that a release stays silent.</summary>
public static class Debug
{
    /// <summary>
    /// A process reset closes the filter again, so a level set earlier does not carry over.
    /// </summary>
    static Debug() => ProcessState.OnReset(() => LogLevel = LogLevel.None);

    public static LogLevel LogLevel { get; set; } = LogLevel.None;

    public static void Log(object? message, SceneObject? context = null)
    {
        // Debug messages go out through the engine's info call, just as LogInfo's do.
        if (Passes(LogLevel.Debug))
            EngineLog.Info(Text(message, context));
    }

    public static void LogInfo(object? message)
    {
        if (Passes(LogLevel.Info))
            EngineLog.Info(Text(message));
    }

    public static void LogWarning(object? message, SceneObject? context = null)
    {
        if (Passes(LogLevel.Warning))
            EngineLog.Warning(Text(message, context));
    }

    public static void LogError(object? message)
    {
        if (Passes(LogLevel.Error))
            EngineLog.Error(Text(message));
    }

    /// <summary>Written whatever the level.</summary>
    public static void LogMessage(string message) => EngineLog.Info(message);

    /// <summary>Written whatever the level.</summary>
    public static void LogFormat(string format, string argument) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, argument));

    /// <summary>
    /// The level must match exactly unless it is All. With None nothing passes, because no caller
    /// asks for None.
    /// </summary>
    private static bool Passes(LogLevel level) => LogLevel == level || LogLevel == LogLevel.All;

    /// <summary>
    /// A null message becomes empty text; "Hit" with a context named Door becomes "Hit (Door)".
    /// </summary>
    private static string Text(object? message, SceneObject? context = null) =>
        context is null ? $"{message}" : $"{message} ({context.Name})";
}
