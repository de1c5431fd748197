/*
 * Declares the calls that report currency transactions and the stages of an ad: load request, load
 * result, failed show, impression and click.
 */
namespace VelmoraSDK;

/// <summary>The parent publisher's telemetry. Banners have no ad uuid; latencies are in milliseconds.</summary>
public interface ITelemetryAdapter : IVelmoraAdapter
{
    void Transaction(string source, string type, long amount, long balanceBefore, long balanceAfter);

    void AdLoad(string? adUnitId);

    void AdLoaded(string? adUuid, string? creativeId, long latency);

    /// <summary>
    /// Takes both the ad unit and the ad uuid, so it can tie AdLoad, which has only the unit, to
    /// AdLoaded, which has only the uuid.
    /// </summary>
    void AdLoadedDetails(string? adUnitId, string? adUuid, string? networkName, TelemetryAdFormat format, double revenue);

    void AdLoadFailed(string? adUuid, long latency, string? errorCode, string? message);

    void AdShowFailed(string? adUuid, string? creativeId, long latency, string? errorCode, string? message);

    void AdClick(string? adUuid, string? creativeId, long latency);

    void AdImpression(
        string? adUnitId, string? adUuid, TelemetryAdFormat format, string? networkName, string? networkPlacement,
        double revenue, string? precision);
}

public enum TelemetryAdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
