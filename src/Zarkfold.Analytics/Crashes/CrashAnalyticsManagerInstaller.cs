/*
 * Binds the flag under the same string key that CrashAnalyticsManager's property asks for, then
 * the manager itself.
 */
namespace Zarkfold.Analytics;

public sealed class CrashAnalyticsManagerInstaller : Installer
{
    public bool isMetricsCrashAnalyticsEnabled = true;

    public override void InstallBindings()
    {
        Container.Bind(isMetricsCrashAnalyticsEnabled, "IsMetricsCrashAnalyticsEnabled");
        Container.BindSingle<CrashAnalyticsManager>();
    }
}
