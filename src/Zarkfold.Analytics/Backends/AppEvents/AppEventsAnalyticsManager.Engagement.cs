/*
 * Reports notifications, friend invitations and ad activity as app events. Each method builds an
 * event name and, where there are any, key and value pairs, and passes them to Send in a single
 * call; nothing is stored here. A name or key changed here no longer matches the events already
 * sent.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.Analytics;

public sealed partial class AppEventsAnalyticsManager
{
    /// <summary>
    /// Only header and text go into the event, not the level name.
    /// </summary>
    public void SendNotificationOpenedEvent(string levelName, string header, string text) =>
        Send("push_notification_tapped", [("Header", header), ("Text", text)]);

    public void SendNotificationConsentAcceptedEvent(string levelName) => Send("push_notification_accepted");

    public void SendNotificationConsentDeclinedEvent(string levelName) => Send("push_notification_rejected");

    public void SendFriendInvitationSentEvent(string levelName) => Send("FriendInvitationSent", [("LevelName", levelName)]);

    public void SendFriendInvitationSkippedEvent(string levelName) => Send("FriendInvitationSkipped", [("LevelName", levelName)]);

    /// <summary>
    /// The source becomes part of the event name, so from Shop gives RewardedClickedShop; the
    /// completed, skipped and failed events do likewise.
    /// </summary>
    public void SendRewardedClickedEvent(string levelName, string from) =>
        Send("RewardedClicked" + from, [("LevelName", levelName)]);

    public void SendRewardedCompletedEvent(string levelName, string from) =>
        Send("RewardedCompleted" + from, [("LevelName", levelName)]);

    public void SendRewardedSkippedEvent(string levelName, string from) =>
        Send("RewardedSkipped" + from, [("LevelName", levelName)]);

    public void SendRewardedFailedEvent(string levelName, string from) =>
        Send("RewardedFailed" + from, [("LevelName", levelName)]);

    public void SendInterstitialOpenedEvent(string levelName) => Send("InterstitialOpened", [("LevelName", levelName)]);

    public void SendInterstitialClosedEvent(string levelName) => Send("InterstitialClosed", [("LevelName", levelName)]);

    /// <summary>
    /// A missing revenue is sent as 0 and can't be told from a real zero.
    /// </summary>
    public void SendImpressionTrackedEvent(string levelName, int levelId, string scene, MediationImpressionData impressionData) =>
        Send("AdImpression",
        [
            ("levelName", levelName), ("levelId", levelId), ("scene", scene), ("ad_platform", "legacy_mediation"),
            ("ad_source", impressionData.adNetwork), ("ad_unit_name", impressionData.adUnit),
            ("ad_format", impressionData.instanceName), ("value", impressionData.revenue ?? 0),
            ("precision", impressionData.precision),
        ]);

    /// <summary>
    /// Here type goes into the name and from stays a parameter: type Banner gives
    /// BannerAdImpression.
    /// </summary>
    public void SendCustomImpressionTrackedEvent(string levelName, int levelId, string type, string from) =>
        Send(type + "AdImpression", [("levelName", levelName), ("levelId", levelId), ("from", from)]);
}
