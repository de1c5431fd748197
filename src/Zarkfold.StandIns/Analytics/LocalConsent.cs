using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for consent management. It grants both, as the other stand-ins keep everything on the machine.</summary>
internal sealed class LocalConsent : IConsentAdapter
{
    public bool? AnalyticsConsent => true;

    public bool? CrashReportingConsent => true;
}
