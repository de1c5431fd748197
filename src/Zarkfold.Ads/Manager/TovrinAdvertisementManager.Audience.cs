/*
 * Passes facts about the player to the mediation SDK and the analytics adapter. InitMetrics starts
 * the adapter, whose callback, OnMetricsReady, sends ids and then consent. SetSegmentTargeting
 * evaluates the server's segment rules against the player's progress and hands the matches to the
 * SDK. The CCPA and GDPR handlers forward each change of consent straight away.
 */
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

// What the outside services are told about the player: segments, ids and consent.
public sealed partial class TovrinAdvertisementManager
{
    private const string MetricsTag = "METRICS";

    private static long GetTimeSpentInMinutes() => PlayerProgress.MinutesPlayed;

    /// <summary>
    /// The SDK's flag has the opposite sense: accepted = true becomes do-not-sell = false.
    /// </summary>
    private static void OnOnCCPAStateChangeEvent(bool accepted) => Sdk.SetDoNotSell(!accepted);

    private static void OnOnGDPRStateChangeEvent(bool accepted) => Sdk.SetHasUserConsent(accepted);

    /// <summary>
    /// Collects the ids of the categories whose condition holds; a category with no condition
    /// matches everyone. Null when nothing matched, which lets the caller drop the group.
    /// </summary>
    private static MediationSegment? MatchSegment(SegmentGroup group, Dictionary<string, object> context)
    {
        var matched = new List<int>();
        foreach (var category in group.categories ?? [])
        {
            if (!string.IsNullOrEmpty(category.condition) && !ExpressionParser.EvaluateExpression(context, category.condition))
                continue;

            matched.Add(category.categoryId);
            VelmoraLog.Log(
                MediationTag, $"User matched category '{category.name}' (ID: {category.categoryId}) in segment '{group.name}'");
        }

        if (matched.Count == 0)
            return null;

        VelmoraLog.Log(
            MediationTag, $"Added segment '{group.name}' (ID: {group.segmentId}) with categories: {string.Join(", ", matched)}");
        return new MediationSegment(group.segmentId, matched);
    }

    /// <summary>
    /// A null consent value is not passed on, so the metrics service keeps its present setting.
    /// Analytics consent also needs the remote switch, which is off by default; crash reporting
    /// consent does not.
    /// </summary>
    private static void PassOnConsent(IConsentAdapter? consent, IMetricsAdapter metrics)
    {
        if (consent is null)
        {
            VelmoraLog.LogError("CONSENT", "There is no consent adapter; the analytics service keeps its own defaults.");
            return;
        }

        if (Remote.GetBool("consent_mode_v2_enabled", false) && consent.AnalyticsConsent is { } isGranted)
            metrics.SetAnalyticsConsent(isGranted);
        if (consent.CrashReportingConsent is { } reportsCrashes)
            metrics.SetCrashCollectionEnabled(reportsCrashes);
    }

    /// <summary>
    /// Listeners are told first, then collection is switched on. The instance id arrives through a
    /// callback, so its event can come after the rest of this method. Without a core there is no
    /// user id, version report or consent to pass on.
    /// </summary>
    private static void OnMetricsReady(IMetricsAdapter metrics)
    {
        VelmoraLog.Log(MetricsTag, "Metrics initialized (via adapter)");
        OnMetricsInitialized?.Invoke();
        metrics.SetAnalyticsCollectionEnabled(true);
        metrics.GetAnalyticsInstanceId(id =>
        {
            if (string.IsNullOrEmpty(id))
                return;
            Log.Conceal(id);
            SendEvent("velmora_metrics_user_id", Params.New().Set("metricsId", id));
            VelmoraLog.Log(MetricsTag, "Metrics Analytics Instance ID: " + id);
        });

        if (VelmoraCore.Instance is not { } core)
            return;

        if (!string.IsNullOrEmpty(core.userId))
            metrics.SetUserId(core.userId);
        MediationVersionReporter.ReportVersionsToCrashReporter();
        if (!string.IsNullOrEmpty(Remote.userTag))
            VelmoraLog.LogCustomKey("user_tag", Remote.userTag);
        PassOnConsent(core.ConsentAdapter, metrics);
    }

    private void InitMetrics() => _metrics?.Initialize(() => OnMetricsReady(_metrics));

    /// <summary>
    /// Needs the server's open response and the LTV manager that InitInternal sets; without either
    /// it leaves the SDK's segments alone.
    /// </summary>
    private void SetSegmentTargeting()
    {
        if (VelmoraCore.Instance?.openResponse?.segment_config?.segments is not { Count: > 0 } groups)
        {
            VelmoraLog.Log(MediationTag, "Invalid segment configuration");
            return;
        }

        if (_ltvManager is null)
            return;

        try
        {
            var context = PlayerProgress.CreateRuleContext(GetTimeSpentInMinutes());
            // Added to the context so that conditions can test for buyers.
            context["isBuyer"] = _ltvManager.IsBuyer;
            // ToList runs the matching here, inside the try. One condition that throws therefore
            // abandons the whole collection, including groups that had already matched.
            var segments = groups.Select(group => MatchSegment(group, context)).OfType<MediationSegment>().ToList();
            if (segments.Count == 0)
            {
                VelmoraLog.Log(MediationTag, "No matching categories found for user in any segment group");
                return;
            }

            Sdk.SetSegmentCollection(segments);
            VelmoraLog.Log(MediationTag, "Successfully set segment collection");
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(MediationTag, "Error in segment targeting: " + exception.Message);
        }
    }
}
