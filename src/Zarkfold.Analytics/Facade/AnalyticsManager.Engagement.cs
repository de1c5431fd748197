/*
 * Forwards reports about notifications, friend invitations and adverts to the backends. Each
 * method wraps its arguments in a lambda, which ToAll runs at once for every backend that
 * Initialize has created. The four rewarded-video methods turn the source into a suffix on the
 * way; the others pass their arguments on unchanged.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendNotificationOpenedEvent(string levelName, string header, string text) =>
        ToAll(backend => backend.SendNotificationOpenedEvent(levelName, header, text));

    public void SendNotificationConsentAcceptedEvent(string levelName) =>
        ToAll(backend => backend.SendNotificationConsentAcceptedEvent(levelName));

    public void SendNotificationConsentDeclinedEvent(string levelName) =>
        ToAll(backend => backend.SendNotificationConsentDeclinedEvent(levelName));

    public void SendFriendInvitationSentEvent(string levelName) =>
        ToAll(backend => backend.SendFriendInvitationSentEvent(levelName));

    public void SendFriendInvitationSkippedEvent(string levelName) =>
        ToAll(backend => backend.SendFriendInvitationSkippedEvent(levelName));

    /// <summary>
    /// Callers give the bare source: "shop" becomes "_shop", and VelmoraAnalyticsManager then sends
    /// "RewardedClicked_shop". A null or empty source adds nothing to the name, and one that
    /// already starts with an underscore would get a second.
    /// </summary>
    public void SendRewardedClickedEvent(string levelName, string from) =>
        ToAll(backend => backend.SendRewardedClickedEvent(levelName, AsSuffix(from)));

    public void SendRewardedCompletedEvent(string levelName, string from) =>
        ToAll(backend => backend.SendRewardedCompletedEvent(levelName, AsSuffix(from)));

    public void SendRewardedSkippedEvent(string levelName, string from) =>
        ToAll(backend => backend.SendRewardedSkippedEvent(levelName, AsSuffix(from)));

    public void SendRewardedFailedEvent(string levelName, string from) =>
        ToAll(backend => backend.SendRewardedFailedEvent(levelName, AsSuffix(from)));

    public void SendInterstitialOpenedEvent(string levelName) => ToAll(backend => backend.SendInterstitialOpenedEvent(levelName));

    public void SendInterstitialClosedEvent(string levelName) => ToAll(backend => backend.SendInterstitialClosedEvent(levelName));

    public void SendImpressionTrackedEvent(string levelName, int levelId, string scene, MediationImpressionData impressionData) =>
        ToAll(backend => backend.SendImpressionTrackedEvent(levelName, levelId, scene, impressionData));

    /// <summary>
    /// Here the source goes on as given, without the underscore that the rewarded-video methods
    /// add.
    /// </summary>
    public void SendCustomImpressionTrackedEvent(string levelName, int levelId, string type, string from) =>
        ToAll(backend => backend.SendCustomImpressionTrackedEvent(levelName, levelId, type, from));
}
