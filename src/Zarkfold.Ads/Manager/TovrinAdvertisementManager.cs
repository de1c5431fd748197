using System.Collections.Concurrent;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

/// <summary>
/// The publisher's ads manager: one persistent component that starts the mediation SDK, keeps interstitials, rewarded videos
/// and the banner loaded, and reports what they do. Everything but the revenue hand-over and the rule timers runs on the
/// main thread.
/// </summary>
public sealed partial class TovrinAdvertisementManager : Component
{
    private const string EventsTag = "TOVRINADS-EVENTS";
    private const string BidFloorTag = "Bidfloor test: ";

    private static readonly ConcurrentQueue<Action> _actions = new();
    private static TovrinAdvertisementManager? instance;

    private IAttributionAdapter? _attribution;
    private IAppEventsAdapter? _appEvents;
    private ITelemetryAdapter? _telemetry;
    private IMetricsAdapter? _metrics;

    static TovrinAdvertisementManager() => ProcessState.OnReset(() =>
    {
        instance = null;
        _actions.Clear();
        ClearEvents();
    });

    /// <summary>A manager that a scene holds has stored itself on creation; without one, this makes it.</summary>
    public static TovrinAdvertisementManager Instance =>
        instance ?? SceneObject.Create(nameof(TovrinAdvertisementManager)).Add<TovrinAdvertisementManager>();

    private static IMediationSdk Sdk => AdPlatform.Mediation;

    public static void StartAdManager() => _ = Instance;

    /// <summary>Runs the action in the manager's next frame. Safe on any thread.</summary>
    public static void ExecuteOnMainThread(Action? action)
    {
        if (action is not null)
            _actions.Enqueue(action);
    }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        Velmora.OnLevelCompleted += OnLevelCompleted;
        if (VelmoraCore.Instance is { } core)
        {
            _attribution = core.AttributionAdapter;
            _appEvents = core.AppEventsAdapter;
            _telemetry = core.TelemetryAdapter;
            _metrics = core.MetricsAdapter;
        }

        InitMetrics();
        TovrinAdsAndroid.Init();
    }

    protected override void OnStart()
    {
        _isAdFreeDay = VelmoraCore.Instance?.CheckAdFreePeriod() ?? false;
        InitMediation("consent_disabled");
    }

    protected override void OnUpdate()
    {
        while (_actions.TryDequeue(out var action))
            Log.Guard(action);
    }

    protected override void OnDestroyed()
    {
        Velmora.OnLevelCompleted -= OnLevelCompleted;
        _intTimer?.Dispose();
        _bannerDelayTimer?.Dispose();
        _rateUsTimer?.Dispose();
    }
}
