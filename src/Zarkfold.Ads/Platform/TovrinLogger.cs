/*
 * Filters messages by environment and writes the rest to the engine log, coloured by type.
 * Production messages pass regardless of the flag, Development ones only while it is on, and
 * Undefined ones never.
 */
namespace VelmoraSDK;

/// <summary>The publisher's coloured console logger.</summary>
public static class TovrinLogger
{
    private static bool _isDevelopmentLogsActive;

    static TovrinLogger() => ProcessState.OnReset(() => _isDevelopmentLogsActive = false);

    public enum LogEnvironment
    {
        Undefined,
        Development,
        Production,
    }

    public enum LogType
    {
        Undefined,
        Log,
        Warning,
        Error,
        Event,
        Special,
    }

    public static void SetDevelopmentLogsActive(bool active) => _isDevelopmentLogsActive = active;

    public static void Log(string message, LogEnvironment environment, LogType type)
    {
        if (environment != LogEnvironment.Production && !(environment == LogEnvironment.Development && _isDevelopmentLogsActive))
            return;

        // Undefined and Log get no colour, so their message is written without a colour tag.
        var color = type switch
        {
            LogType.Warning => "yellow",
            LogType.Error => "red",
            LogType.Event => "magenta",
            LogType.Special => "lime",
            _ => null,
        };
        // The full name is needed because plain Log means this class's own method here.
        Zarkfold.Engine.Log.Info(color is null ? message : $"<color={color}>{message}</color>");
    }
}
