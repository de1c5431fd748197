/*
 * Passes the manager's events to the log, the publisher's event stream and telemetry. Handlers
 * call these helpers directly, and CallerMemberName supplies the handler's name at compile time,
 * so a call moved into a helper method takes that method's name unless the name is passed on.
 * Telemetry is optional: while _telemetry is null those calls are skipped and the others still go
 * out.
 */
using System.Runtime.CompilerServices;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

// Logs and ad events carry the name of the SDK handler that writes them, so renaming a handler changes what readers get.
public sealed partial class TovrinAdvertisementManager
{
    /// <summary>
    /// For events tied to no level, which is why NoLevel is sent and not the player's current one.
    /// </summary>
    private static void SendEvent(string type, Params? parameters = null) =>
        Velmora.Event(type, PlayerProgress.NoLevel, parameters, "");

    private static void LogHandler(object detail, [CallerMemberName] string handler = "") =>
        VelmoraLog.Log(EventsTag, $"{handler}: {detail}");

    private static void SendAdEvent(Ilrd record, [CallerMemberName] string name = "") =>
        Velmora.AdEventV2(name, record.ConvertToJson());

    /// <summary>The readers of these events expect the record's JSON inside a JSON string.</summary>
    private static void SendQuotedAdEvent(Ilrd record, [CallerMemberName] string name = "") =>
        Velmora.AdEventV2(name, WireJson.Serialize(record.ConvertToJson()));

    /// <summary>
    /// Logs the change and then stores it, adding the unit if it is new. An intermediate method
    /// must pass the handler on, as RefillInterstitial does.
    /// </summary>
    private static void MarkUnit(
        Dictionary<string, bool> status, string adUnitId, bool loaded, [CallerMemberName] string handler = "")
    {
        VelmoraLog.Log(BidFloorTag, $"{handler} ad unit id : {adUnitId}");
        status[adUnitId] = loaded;
    }

    /// <summary>
    /// The event name is a required argument here, since the default would name the event after
    /// this method.
    /// </summary>
    private void ReportRequest(string name, string adUnitId, string format, int cycleId)
    {
        SendAdEvent(Ilrd.CreateIlrd(adUnitId, format, cycleId), name);
        _telemetry?.AdLoad(adUnitId);
    }

    /// <summary>
    /// Sends two telemetry records for one load: the first with creative and latency, the second
    /// with unit, network, format and revenue. Both carry the same adUuid, which ties them
    /// together.
    /// </summary>
    private void ReportLoaded(string adUnitId, string? adUuid, AdInfo info, TelemetryAdFormat format)
    {
        _telemetry?.AdLoaded(adUuid, info.CreativeId, info.LatencyMillis);
        _telemetry?.AdLoadedDetails(adUnitId, adUuid, info.NetworkName, format, info.Revenue);
    }

    private void ReportLoadFailed(string? adUuid, AdErrorInfo error) =>
        _telemetry?.AdLoadFailed(adUuid, error.LatencyMillis, error.Code.ToString(), error.Message);

    /// <summary>
    /// The creative comes from the ad's info, but the latency from the error.
    /// </summary>
    private void ReportShowFailed(string adUuid, AdInfo info, AdErrorInfo error) =>
        _telemetry?.AdShowFailed(adUuid, info.CreativeId, error.LatencyMillis, error.Code.ToString(), error.Message);

    private void ReportClick(string? adUuid, AdInfo info) => _telemetry?.AdClick(adUuid, info.CreativeId, info.LatencyMillis);
}
