/*
 * Maps notification, invitation and advertising calls to metrics events. The methods give Send an
 * event name, the level name and any parameters; the names are fixed, except that a custom
 * impression builds its name from its type. A tracked impression is reported twice, once straight
 * to Service with the revenue and once through Send with the level.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.Analytics;

public sealed partial class MetricsAnalyticsManager
{
    public void SendNotificationOpenedEvent(string levelName, string header, string text) =>
        Send("notification_opened", levelName, [new("header", header), new("title", text)]);

    public void SendNotificationConsentAcceptedEvent(string levelName) => Send("notification_accepted", levelName);

    /// <summary>
    /// The event name says rejected where the method says declined, so a search for one word misses
    /// the other.
    /// </summary>
    public void SendNotificationConsentDeclinedEvent(string levelName) => Send("notification_rejected", levelName);

    public void SendFriendInvitationSentEvent(string levelName) => Send("friend_invitation_sent", levelName);

    public void SendFriendInvitationSkippedEvent(string levelName) => Send("friend_invitation_skipped", levelName);

    public void SendRewardedClickedEvent(string levelName, string from) =>
        Send("rewarded_clicked", levelName, [new("from", from)]);

    public void SendRewardedCompletedEvent(string levelName, string from) =>
        Send("rewarded_completed", levelName, [new("from", from)]);

    public void SendRewardedSkippedEvent(string levelName, string from) =>
        Send("rewarded_skipped", levelName, [new("from", from)]);

    public void SendRewardedFailedEvent(string levelName, string from) => Send("rewarded_failed", levelName, [new("from", from)]);

    public void SendInterstitialOpenedEvent(string levelName) => Send("interstitial_opened", levelName);

    public void SendInterstitialClosedEvent(string levelName) => Send("interstitial_closed", levelName);

    public void SendImpressionTrackedEvent(string levelName, int levelId, string scene, MediationImpressionData impressionData)
    {
        // Goes straight to Service, so no level name is added, and a null Service skips the event.
        // Missing revenue is sent as 0, and the currency is USD whatever the data holds.
        Service?.LogEvent("ad_impression",
        [
            new("ad_platform", "legacy_mediation"), new("ad_source", impressionData.adNetwork),
            new("ad_unit_name", impressionData.adUnit), new("ad_format", impressionData.instanceName),
            new("value", impressionData.revenue ?? 0), new("currency", "USD"), new("precision", impressionData.precision),
        ]);
        // Reports the same impression with its level and scene but without a value, so the revenue
        // is not sent a second time.
        Send("custom_ad_impression", levelName,
            [new("levelId", levelId), new("scene", scene), new("ad_source", impressionData.adNetwork)]);
    }

    public void SendCustomImpressionTrackedEvent(string levelName, int levelId, string type, string from) =>
        Send(type.ToLowerInvariant() + "_ad_impression", levelName, [new("levelId", levelId), new("from", from)]);
}
