using VelmoraSDK;

namespace Zarkfold.Analytics;

/// <summary>Reports to the analytics service. Dashboards rely on these names, the irregular ones too.</summary>
public sealed partial class MetricsAnalyticsManager : IAnalyticsManager
{
    private const string MilestoneLevels = "5,10,15,20,30,40,50,60,70,100";

    private static IMetricsAdapter? Service => VelmoraCore.Instance?.MetricsAdapter;

    private static void Send(string name, string levelName, MetricsParameter[]? parameters = null) =>
        Service?.LogEvent(name, [new("levelName", levelName), .. parameters ?? []]);
}
