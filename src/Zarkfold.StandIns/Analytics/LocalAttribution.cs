/*
 * Writes tracked events and ad revenue to the event log, and answers an id request before the call
 * returns.
 */
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the attribution tracker, without which no ad revenue is recorded.</summary>
internal sealed class LocalAttribution(EventLog log) : IAttributionAdapter
{
    private const string Backend = "attribution";

    public string MediationRevenueSource => "mediation";

    /// <summary>
    /// Without a VelmoraCore instance the answer is just the prefix.
    /// </summary>
    public void GetAdid(Action<string?> onAnswer) => onAnswer("attribution-" + VelmoraCore.Instance?.userId);

    public void TrackEvent(string token) => log.Write(Backend, "event", ("token", token));

    /// <summary>
    /// Extra parameters are put on the same level as the fixed ones, after them. The whole list is
    /// built here, before the log's thread formats it.
    /// </summary>
    public void TrackAdRevenue(AttributionAdRevenue revenue) =>
        log.Write(Backend, "ad_revenue",
        [
            ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
            ("network", revenue.NetworkName), ("revenueUnit", revenue.RevenueUnit), ("placement", revenue.Placement),
            ("format", revenue.AdFormat), ("adUnitId", revenue.AdUnitId),
            .. revenue.ExtraParameters.Select(entry => (entry.Key, (object?)entry.Value)),
        ]);
}
