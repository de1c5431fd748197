using VelmoraSDK;

namespace Zarkfold.Analytics;

/// <summary>Reports to the social network's app events. Dashboards rely on these names, the irregular ones too.</summary>
public sealed partial class AppEventsAnalyticsManager : IAnalyticsManager
{
    private const string MilestoneLevels =
        "5,10,20,30,40,50,60,70,80,90,100,125,150,175,200,250,300,350,400,500,600,700,800,900,1000";

    public AppEventsAnalyticsManager(Action<IAnalyticsManager>? onInitialized = null)
    {
        var service = Service;
        service?.Init(() =>
        {
            if (service.IsInitialized)
                onInitialized?.Invoke(this);
        });
    }

    /// <summary>Asked at each coin report, since remote configuration changes the rates after start-up.</summary>
    public required Func<CoinRates> CoinRates { private get; init; }

    private static IAppEventsAdapter? Service => VelmoraCore.Instance?.AppEventsAdapter;

    private static void Send(string name, (string Name, object? Value)[]? parameters = null) =>
        Service?.LogAppEvent(name, null, parameters?.ToDictionary());
}
