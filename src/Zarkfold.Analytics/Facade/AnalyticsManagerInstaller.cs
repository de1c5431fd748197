using VelmoraSDK;

namespace Zarkfold.Analytics;

/// <summary>Binds <see cref="AnalyticsManager"/> in the project context. The publisher's core must exist by then.</summary>
public sealed class AnalyticsManagerInstaller : Installer
{
    public bool isAppEventsAnalyticsEnabled = true;
    public bool isVelmoraAnalyticsEnabled = true;
    public bool isMetricsAnalyticsEnabled = true;

    /// <summary>Reads the game's current coin rates, which this layer cannot see.</summary>
    public required Func<CoinRates> CoinRates { get; init; }

    public override void InstallBindings()
    {
        if (VelmoraCore.Instance == null)
            throw new InvalidOperationException("Analytics needs the Velmora SDK core.");
        Container.Bind(isAppEventsAnalyticsEnabled, "IsAppEventsAnalyticsEnabled");
        Container.Bind(isVelmoraAnalyticsEnabled, "IsVelmoraAnalyticsEnabled");
        Container.Bind(isMetricsAnalyticsEnabled, "IsMetricsAnalyticsEnabled");
        Container.Bind(CoinRates);
        Container.BindSingle<AnalyticsManager>();
    }
}
