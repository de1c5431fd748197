/*
 * Turns ad activity into tokens for the attribution adapter. SendRevenueEvents,
 * SendInterstitialEvents and SendRewardedEvents pick a token for a fixed mark, and SendMilestone
 * sends it and then runs CheckDynamicEvents, which tests the server's conditions against the
 * player's current numbers through ExpressionParser. SendToken is the one way out to the adapter,
 * and it only logs an empty token. Tokens of unique events are kept in _sentTokens and saved, so
 * that later runs skip them.
 */
namespace VelmoraSDK;

/// <summary>Tells the attribution tracker when revenue, watch counts or the server's own conditions cross their marks.</summary>
public sealed class TovrinEventUtils
{
    private const string LogTag = "[TovrinEventUtils]";
    private const string SentTokensKey = "Tovrin_Sent_Tokens";

    private static TovrinEventUtils? _instance;

    /// <summary>
    /// Saved as one comma-separated text, so a token must not contain a comma itself.
    /// </summary>
    private readonly HashSet<string> _sentTokens =
        [.. KeyValueStore.GetString(SentTokensKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private bool _hasChecked;

    static TovrinEventUtils() => ProcessState.OnReset(() => _instance = null);

    private TovrinEventUtils()
    {
    }

    public static TovrinEventUtils GetInstance() => _instance ??= new TovrinEventUtils();

    public void SendRevenueEvents(float revenue)
    {
        // The arms run from high to low and the first match wins, so 7 gives Revenue_5 alone.
        // Below 1 the method ends without a dynamic check.
        var token = revenue switch
        {
            >= 10 => AttributionTokens.Revenue_10,
            >= 5 => AttributionTokens.Revenue_5,
            >= 2 => AttributionTokens.Revenue_2,
            >= 1 => AttributionTokens.Revenue_1,
            _ => "",
        };
        if (token != "")
            SendMilestone(token);
    }

    public void SendInterstitialEvents()
    {
        var metaData = MetaDataUtils.GetInstance();
        // Only the exact counts match: 25 gives a token, 26 an empty one. The count is read before
        // CountInterstitial runs, whereas the dynamic rules read it afterwards.
        var token = metaData.GetTotalInterstitialCount() switch
        {
            50 => AttributionTokens.FullScreenWatched_50,
            25 => AttributionTokens.FullScreenWatched_25,
            10 => AttributionTokens.FullScreenWatched_10,
            _ => "",
        };
        metaData.CountInterstitial();
        SendMilestone(token);
    }

    public void SendRewardedEvents()
    {
        var metaData = MetaDataUtils.GetInstance();
        var token = metaData.GetTotalRewardedCount() switch
        {
            50 => AttributionTokens.RewardedWatched_50,
            25 => AttributionTokens.RewardedWatched_25,
            10 => AttributionTokens.RewardedWatched_10,
            _ => "",
        };
        metaData.CountRewarded();
        // Called with an empty token too, since this call also runs the dynamic check.
        SendMilestone(token);
    }

    public void CheckDynamicEvents()
    {
        if (VelmoraCore.Instance?.openResponse is not { } openResponse)
            return;

        // Set only once a server response exists, so calls made before that do not use up the one
        // check that sees newSession as true.
        var isFirstCheck = !_hasChecked;
        _hasChecked = true;
        if (!openResponse.internal_config.dynamic_events_enabled)
        {
            if (isFirstCheck)
                VelmoraLog.Log("<ATTRIBUTIONEVENTS>", "Dynamic Events Disabled");
            return;
        }

        if (openResponse.dynamic_events is not { Count: > 0 } dynamicEvents)
        {
            VelmoraLog.Log(LogTag, "No dynamic events to check");
            return;
        }

        // One context serves the whole round, so the conditions all see the same numbers.
        var context = PlayerProgress.CreateRuleContext(PlayerProgress.MinutesPlayed);
        context["levelCompleteCount"] = MetaDataUtils.GetInstance().GetLevelCompleteCount();
        context["newSession"] = isFirstCheck;
        foreach (var dynamicEvent in dynamicEvents.OfType<DynamicEvent>())
            Check(dynamicEvent, context);
    }

    private static void SendToken(string token)
    {
        if (token == "")
            VelmoraLog.Log(LogTag, "Token is not filled, no condition is matched");
        else if (token.Contains("TEMP_PLAYRIG", StringComparison.Ordinal))
            VelmoraLog.Log(LogTag, "Token is not injected. Make sure you imported the playrig correctly.");
        else
            VelmoraCore.Instance?.AttributionAdapter?.TrackEvent(token);
    }

    private void SendMilestone(string token)
    {
        SendToken(token);
        CheckDynamicEvents();
    }

    private void Check(DynamicEvent dynamicEvent, Dictionary<string, object> context)
    {
        var token = dynamicEvent.token ?? "";
        // A unique token already sent is skipped before its condition is evaluated. The check is
        // by token, so two unique events that share one send it once between them.
        if ((dynamicEvent.unique && _sentTokens.Contains(token))
            || !ExpressionParser.EvaluateExpression(context, dynamicEvent.condition))
            return;

        SendToken(token);
        if (!dynamicEvent.unique)
            return;

        _sentTokens.Add(token);
        KeyValueStore.SetString(SentTokensKey, string.Join(',', _sentTokens));
        KeyValueStore.Flush();
    }
}
