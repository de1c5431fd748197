/*
 * Passes each log call on to up to three managers, in a fixed order. Initialize fills the slots
 * with managers whose methods are empty; before that the slots are null and a call does nothing.
 * The injected flag is read once, inside Initialize, so it has to be set by then.
 */
namespace Zarkfold.Analytics;

/// <summary>The game's door to crash reporting. It has a slot for each of three services, none of which is in use.</summary>
public sealed class CrashAnalyticsManager : ICrashAnalyticsManager, IInitializable
{
    private ICrashAnalyticsManager? _metricsCrashAnalyticsManager;
    private ICrashAnalyticsManager? _secondCrashAnalyticsManager;
    private ICrashAnalyticsManager? _thirdCrashAnalyticsManager;

    [Inject("IsMetricsCrashAnalyticsEnabled")]
    public bool IsMetricsCrashAnalyticsEnabled { get; set; }

    public void SendLog(string? message)
    {
        _metricsCrashAnalyticsManager?.SendLog(message);
        _secondCrashAnalyticsManager?.SendLog(message);
        _thirdCrashAnalyticsManager?.SendLog(message);
    }

    public void SendCrashLog(string? message, Exception? exception, IReadOnlyDictionary<string, string>? attributes = null)
    {
        _metricsCrashAnalyticsManager?.SendCrashLog(message, exception);
        _secondCrashAnalyticsManager?.SendCrashLog(message, exception);
        _thirdCrashAnalyticsManager?.SendCrashLog(message, exception);
    }

    public void Initialize()
    {
        // With the flag off, the first slot stays null and the null-conditional calls skip it. The
        // other two slots are filled either way.
        if (IsMetricsCrashAnalyticsEnabled)
            InitializeMetricsCrashAnalyticsManager();
        InitializeSecondCrashAnalyticsManager();
        InitializeThirdCrashAnalyticsManager();
    }

    /// <summary>
    /// The field has the interface type, so a different implementation can be created here without
    /// touching the send methods.
    /// </summary>
    private void InitializeMetricsCrashAnalyticsManager() => _metricsCrashAnalyticsManager = new DummyCrashAnalyticsManager();

    private void InitializeSecondCrashAnalyticsManager() => _secondCrashAnalyticsManager = new DummyCrashAnalyticsManager();

    private void InitializeThirdCrashAnalyticsManager() => _thirdCrashAnalyticsManager = new DummyCrashAnalyticsManager();
}
