namespace Zarkfold.Analytics;

/// <summary>The game's one door to analytics: every call goes at once to three backends, always in the same order.</summary>
public sealed partial class AnalyticsManager : IAnalyticsManager, IInitializable
{
    [Inject] private readonly Func<CoinRates> _coinRates = null!;

    private IAnalyticsManager? _appEventsAnalyticsManager;
    private IAnalyticsManager? _velmoraAnalyticsManager;
    private IAnalyticsManager? _metricsAnalyticsManager;

    [Inject("IsAppEventsAnalyticsEnabled")]
    public bool IsAppEventsAnalyticsEnabled { get; set; }

    [Inject("IsVelmoraAnalyticsEnabled")]
    public bool IsVelmoraAnalyticsEnabled { get; set; }

    [Inject("IsMetricsAnalyticsEnabled")]
    public bool IsMetricsAnalyticsEnabled { get; set; }

    /// <summary>Starts all three backends, whatever the installer says. Calls made before this reach none.</summary>
    public void Initialize()
    {
        IsAppEventsAnalyticsEnabled = IsVelmoraAnalyticsEnabled = IsMetricsAnalyticsEnabled = true;
        _appEventsAnalyticsManager = new AppEventsAnalyticsManager { CoinRates = _coinRates };
        _velmoraAnalyticsManager = new VelmoraAnalyticsManager();
        _metricsAnalyticsManager = new MetricsAnalyticsManager();
    }

    /// <summary>Two backends append a rewarded video's source to their event names.</summary>
    private static string AsSuffix(string from) => string.IsNullOrEmpty(from) ? "" : "_" + from;

    private void ToAll(Action<IAnalyticsManager> send)
    {
        IAnalyticsManager?[] backends = [_appEventsAnalyticsManager, _velmoraAnalyticsManager, _metricsAnalyticsManager];
        foreach (var backend in backends)
        {
            if (backend is not null)
                send(backend);
        }
    }
}
