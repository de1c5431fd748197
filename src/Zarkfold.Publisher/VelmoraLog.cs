/*
 * Sends each message along two independent paths: to the engine's log while logging is enabled,
 * and to the crash reporter once that is initialized. Every call to the reporter goes through
 * Tell, which checks that it is available and catches its exceptions. The alias is needed because
 * the method Log hides the engine's class of that name here.
 */
using EngineLog = Zarkfold.Engine.Log;

namespace VelmoraSDK;

/// <summary>The publisher's tagged log, which also feeds the crash reporter's trail. It never throws.</summary>
public static class VelmoraLog
{
    /// <summary>
    /// Both flags are static, so they would otherwise carry over a process state reset.
    /// </summary>
    static VelmoraLog() => ProcessState.OnReset(() => IsLoggingEnabled = IsCrashReportingInitialized = false);

    public static bool IsLoggingEnabled { get; set; }

    public static bool IsCrashReportingInitialized { get; internal set; }

    public static void Log(string tag, string? message)
    {
        if (IsLoggingEnabled)
            EngineLog.Info($"<{tag}> {message}");
        // Outside the check above, so the trail fills even while logging is disabled.
        AddBreadcrumb("INFO", tag, message);
    }

    /// <summary>With <paramref name="isCritical"/>, the crash reporter also gets it as a non-fatal error.</summary>
    public static void LogError(string tag, string? message, bool isCritical = false)
    {
        if (IsLoggingEnabled)
            EngineLog.Error($"<{tag}> {message}");
        AddBreadcrumb("ERROR", tag, message);
        if (isCritical)
            Tell(reporter => reporter.LogException(new Exception($"[{tag}] {message}")), "Failed to report error: ");
    }

    public static void LogCustomKey(string key, string? value) =>
        Tell(reporter => reporter.SetCustomKey(key, value), "Failed to set custom key: ");

    private static void AddBreadcrumb(string level, string tag, string? message) =>
        Tell(reporter => reporter.AddBreadcrumb($"{level}|{tag}|{message}"), "Failed to add breadcrumb: ");

    private static void Tell(Action<IMetricsAdapter> tell, string failurePrefix)
    {
        // Until the flag is set and the core has an adapter, the call is dropped, not kept for
        // later.
        if (!IsCrashReportingInitialized || VelmoraCore.Instance?.MetricsAdapter is not { } reporter)
            return;

        try
        {
            tell(reporter);
        }
        catch (Exception error)
        {
            // Goes straight to the engine's log: LogError would add a breadcrumb, which comes back
            // to Tell and could fail again without end.
            EngineLog.Error(failurePrefix + error.Message);
        }
    }
}
