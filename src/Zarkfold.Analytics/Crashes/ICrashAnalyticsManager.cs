namespace Zarkfold.Analytics;

public interface ICrashAnalyticsManager
{
    /// <summary>Leaves a breadcrumb before a step of a flow.</summary>
    void SendLog(string? message);

    /// <summary>Reports an error that the caller recovered from.</summary>
    void SendCrashLog(string? message, Exception? exception, IReadOnlyDictionary<string, string>? attributes = null);
}
