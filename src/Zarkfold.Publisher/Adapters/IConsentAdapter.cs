namespace VelmoraSDK;

/// <summary>Consent management. A decision is null while the player has not made it.</summary>
public interface IConsentAdapter : IVelmoraAdapter
{
    bool? AnalyticsConsent { get; }

    bool? CrashReportingConsent { get; }
}
