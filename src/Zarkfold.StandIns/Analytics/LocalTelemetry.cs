/*
 * Turns each telemetry call into one event under a shared backend name and keeps no state. A null
 * argument is written as a JSON null, not left out. The log only queues the event, so callers do
 * not wait for the disk, and an event is dropped when that queue is full.
 */
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the parent publisher's telemetry.</summary>
internal sealed class LocalTelemetry(EventLog log) : ITelemetryAdapter
{
    private const string Backend = "telemetry";

    /// <summary>
    /// These figures are longs, so 250 is written as 250, while a whole double, such as a revenue
    /// of 2, is written as 2.0.
    /// </summary>
    public void Transaction(string source, string type, long amount, long balanceBefore, long balanceAfter) =>
        log.Write(Backend, "transaction", ("source", source), ("type", type), ("amount", amount),
            ("balanceBefore", balanceBefore), ("balanceAfter", balanceAfter));

    public void AdLoad(string? adUnitId) => log.Write(Backend, "ad_load", ("adUnitId", adUnitId));

    /// <summary>
    /// Names the ad only by its uuid; ad_loaded_details has both uuid and ad unit, which lets a
    /// reader match the two.
    /// </summary>
    public void AdLoaded(string? adUuid, string? creativeId, long latency) =>
        log.Write(Backend, "ad_loaded", ("adUuid", adUuid), ("creativeId", creativeId), ("latency", latency));

    /// <summary>
    /// The format is written as its enum name, so renaming a member changes what the log says.
    /// </summary>
    public void AdLoadedDetails(
        string? adUnitId, string? adUuid, string? networkName, TelemetryAdFormat format, double revenue) =>
        log.Write(Backend, "ad_loaded_details", ("adUnitId", adUnitId), ("adUuid", adUuid), ("network", networkName),
            ("format", format.ToString()), ("revenue", revenue));

    public void AdLoadFailed(string? adUuid, long latency, string? errorCode, string? message) =>
        log.Write(Backend, "ad_load_failed", ("adUuid", adUuid), ("latency", latency), ("errorCode", errorCode),
            ("message", message));

    public void AdShowFailed(string? adUuid, string? creativeId, long latency, string? errorCode, string? message) =>
        log.Write(Backend, "ad_show_failed", ("adUuid", adUuid), ("creativeId", creativeId), ("latency", latency),
            ("errorCode", errorCode), ("message", message));

    public void AdClick(string? adUuid, string? creativeId, long latency) =>
        log.Write(Backend, "ad_click", ("adUuid", adUuid), ("creativeId", creativeId), ("latency", latency));

    /// <summary>
    /// Revenue is written both here and in ad_loaded_details, so a reader who totals it has to pick
    /// one of the two.
    /// </summary>
    public void AdImpression(
        string? adUnitId, string? adUuid, TelemetryAdFormat format, string? networkName, string? networkPlacement,
        double revenue, string? precision) =>
        log.Write(Backend, "ad_impression", ("adUnitId", adUnitId), ("adUuid", adUuid), ("format", format.ToString()),
            ("network", networkName), ("networkPlacement", networkPlacement), ("revenue", revenue), ("precision", precision));
}
