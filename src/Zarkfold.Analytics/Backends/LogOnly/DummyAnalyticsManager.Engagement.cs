/*
 * Logs notification, friend invitation and advertising events as lines of text. Each method passes
 * the level name and its labelled values to Write, which takes the method's own name as the
 * heading, so a rename here changes the log. An empty array leaves nothing after the level name.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.Analytics;

public sealed partial class DummyAnalyticsManager
{
    /// <summary>
    /// The text argument is logged under the label title, the same key that the metrics backend
    /// sends.
    /// </summary>
    public void SendNotificationOpenedEvent(string levelName, string header, string text) =>
        Write(levelName, [("header", header), ("title", text)]);

    public void SendNotificationConsentAcceptedEvent(string levelName) => Write(levelName, []);

    public void SendNotificationConsentDeclinedEvent(string levelName) => Write(levelName, []);

    public void SendFriendInvitationSentEvent(string levelName) => Write(levelName, []);

    public void SendFriendInvitationSkippedEvent(string levelName) => Write(levelName, []);

    public void SendRewardedClickedEvent(string levelName, string from) => Write(levelName, [("from", from)]);

    public void SendRewardedCompletedEvent(string levelName, string from) => Write(levelName, [("from", from)]);

    public void SendRewardedSkippedEvent(string levelName, string from) => Write(levelName, [("from", from)]);

    public void SendRewardedFailedEvent(string levelName, string from) => Write(levelName, [("from", from)]);

    public void SendInterstitialOpenedEvent(string levelName) => Write(levelName, []);

    public void SendInterstitialClosedEvent(string levelName) => Write(levelName, []);

    /// <summary>
    /// The nameof expression yields the fixed text MediationImpressionData, so the line shows that
    /// data was passed but no revenue, network or ad unit.
    /// </summary>
    public void SendImpressionTrackedEvent(string levelName, int levelId, string scene, MediationImpressionData impressionData) =>
        Write(levelName, [("levelId", levelId), ("scene", scene), ("impressionData", nameof(MediationImpressionData))]);

    public void SendCustomImpressionTrackedEvent(string levelName, int levelId, string type, string from) =>
        Write(levelName, [("levelId", levelId), ("type", type), ("from", from)]);
}
