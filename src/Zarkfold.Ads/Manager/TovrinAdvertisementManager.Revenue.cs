/*
 * Fans the revenue of one impression out to the reporting adapters. OnImpressionTrackedEvent only
 * queues LogRevenue, and the manager's OnUpdate runs it later on the main thread, where the
 * trackers it reads are also changed by the ad callbacks. LogRevenue picks the tracker by format
 * label, then reports to attribution, the two revenue helpers, metrics, app events and telemetry
 * in turn. DescribePlacement builds the extra fields that go to attribution alone.
 */
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    private const string Currency = "USD";

    private RevenueForwardingUtils? _revenueForwardingUtils;
    private LtvManager? _ltvManager;

    /// <summary>May run on a thread of the SDK, so it touches nothing but the queue.</summary>
    private void OnImpressionTrackedEvent(string adUnitId, AdInfo info, string label) =>
        ExecuteOnMainThread(() => LogRevenue(info, label));

    private void LogRevenue(AdInfo info, string label)
    {
        // Attribution gates the whole report: without that adapter the metrics, app events and
        // telemetry calls below are skipped too.
        if (_attribution is null)
            return;

        // The label comes from the subscription in SubscribeToSdk, not from info.AdFormat. Any
        // label but the two full-screen ones counts as a banner, which has no tracker and so sends
        // a null adUuid to telemetry.
        var (format, tracker) = label switch
        {
            TovrinAdFormat.Interstitial => (TelemetryAdFormat.Interstitial, _shownInterstitialAd.Impression()),
            TovrinAdFormat.RewardedAd => (TelemetryAdFormat.Rewarded, _shownRewardedAd.Impression()),
            _ => (TelemetryAdFormat.Banner, (PlacementTracker?)null),
        };
        _attribution.TrackAdRevenue(new AttributionAdRevenue(
            _attribution.MediationRevenueSource, info.Revenue, Currency, info.NetworkName, info.AdUnitId, info.Placement,
            info.AdFormat, info.AdUnitId, DescribePlacement(info, label, tracker)));

        _revenueForwardingUtils?.UpdateRevenue(info);
        _ltvManager?.UpdateRevenue((float)info.Revenue);

        // Both metrics events share this array, so a field added here reaches the two of them.
        MetricsParameter[] impression =
        [
            new("ad_platform", "mediation"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitId),
            new("ad_format", label),
            new("value", info.Revenue),
            new("currency", Currency),
        ];
        _metrics?.LogEvent("ad_impression", impression);
        _metrics?.LogEvent("custom_ad_impression", impression);
        _appEvents?.LogAppEvent(
            "AdImpression", (float)info.Revenue, new Dictionary<string, object?> { ["app_events_currency"] = Currency });
        _telemetry?.AdImpression(
            info.AdUnitId, tracker?.adUuid, format, info.NetworkName, info.NetworkPlacement, info.Revenue, info.RevenuePrecision);
    }

    /// <summary>
    /// A banner passes no tracker and gets three entries; a plain tracker makes it five, and a
    /// TovrinRewardedAd adds category and item for seven.
    /// </summary>
    private static Dictionary<string, string?> DescribePlacement(AdInfo info, string label, PlacementTracker? tracker)
    {
        var extras = new Dictionary<string, string?>
        {
            ["ad_format"] = label,
            ["network_placement"] = info.NetworkPlacement,
            ["creative_id"] = info.CreativeId,
        };
        if (tracker is not null)
        {
            extras["ad_uuid"] = tracker.adUuid;
            extras["ad_placement_source"] = tracker.Source;
        }

        if (tracker is TovrinRewardedAd video)
        {
            extras["ad_placement_category"] = video.Category;
            extras["ad_placement_item"] = video.Item;
        }

        return extras;
    }
}
