namespace Zarkfold.Analytics;

/// <summary>Fills the slot of a crash service that the game does not use, so that nothing leaves the device.</summary>
public sealed class DummyCrashAnalyticsManager : ICrashAnalyticsManager
{
    public void SendLog(string? message)
    {
    }

    public void SendCrashLog(string? message, Exception? exception, IReadOnlyDictionary<string, string>? attributes = null)
    {
    }
}
