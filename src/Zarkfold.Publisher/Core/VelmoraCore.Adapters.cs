namespace VelmoraSDK;

public sealed partial class VelmoraCore
{
    // Replaced, never changed in place: the log looks for the crash reporter from any thread.
    private IVelmoraAdapter[] _adapters = [];

    public IAttributionAdapter? AttributionAdapter => GetAdapter<IAttributionAdapter>();

    public IAppEventsAdapter? AppEventsAdapter => GetAdapter<IAppEventsAdapter>();

    public ITelemetryAdapter? TelemetryAdapter => GetAdapter<ITelemetryAdapter>();

    public IMetricsAdapter? MetricsAdapter => GetAdapter<IMetricsAdapter>();

    public IConsentAdapter? ConsentAdapter => GetAdapter<IConsentAdapter>();

    public void AddAdapters(IVelmoraAdapter adapter)
    {
        VelmoraLog.Log("Adapters", adapter.GetType().Name);
        _adapters = [.. _adapters, adapter];
        if (adapter is IMetricsAdapter)
            VelmoraLog.IsCrashReportingInitialized = true;
    }

    /// <summary>The first adapter of this kind that was added.</summary>
    public T? GetAdapter<T>()
        where T : class, IVelmoraAdapter => _adapters.OfType<T>().FirstOrDefault();
}
