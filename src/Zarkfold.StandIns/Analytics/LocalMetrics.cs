/*
 * Writes analytics events to the event log and, for a reported exception, a record with the user
 * id, custom keys and latest breadcrumbs. Events need both collection and consent to be on, while
 * exceptions have a switch of their own. Keys and breadcrumbs wait in memory and stay there after
 * an exception, so the next one carries them too.
 */
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the analytics service and its crash reporter.</summary>
internal sealed class LocalMetrics(EventLog log) : IMetricsAdapter
{
    private const int MaxBreadcrumbs = 32;

    private readonly Queue<string> _breadcrumbs = new();
    private readonly Dictionary<string, string?> _customKeys = [];
    private bool _collectsAnalytics = true;
    private bool _hasAnalyticsConsent = true;
    private bool _collectsCrashes = true;
    private string? _userId;

    public void Initialize(Action onReady) => onReady();

    public void LogEvent(string name, IReadOnlyList<MetricsParameter> parameters)
    {
        if (_collectsAnalytics && _hasAnalyticsConsent)
            log.Write("metrics", name, [.. parameters.Select(parameter => (parameter.Name, parameter.Value))]);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => _collectsAnalytics = enabled;

    public void SetAnalyticsConsent(bool granted) => _hasAnalyticsConsent = granted;

    public void GetAnalyticsInstanceId(Action<string?> onAnswer) => onAnswer("metrics-" + VelmoraCore.Instance?.userId);

    public void SetCrashCollectionEnabled(bool enabled) => _collectsCrashes = enabled;

    public void SetUserId(string userId) => _userId = userId;

    public void SetCustomKey(string key, string? value)
    {
        // The queue's lock guards the custom keys as well, so LogException sees both at one
        // moment.
        lock (_breadcrumbs)
            _customKeys[key] = value;
    }

    public void AddBreadcrumb(string text)
    {
        lock (_breadcrumbs)
        {
            // The oldest makes room, so the 33rd breadcrumb pushes out the first.
            if (_breadcrumbs.Count == MaxBreadcrumbs)
                _breadcrumbs.Dequeue();
            _breadcrumbs.Enqueue(text);
        }
    }

    public void LogException(Exception exception)
    {
        if (!_collectsCrashes)
            return;

        lock (_breadcrumbs)
        {
            // Copies are passed because the log formats them later on its own thread, outside this
            // lock.
            log.Write("crash_reporter", "non_fatal", ("message", exception.Message), ("userId", _userId),
                ("keys", _customKeys.ToDictionary()), ("breadcrumbs", _breadcrumbs.ToArray()));
        }
    }
}
