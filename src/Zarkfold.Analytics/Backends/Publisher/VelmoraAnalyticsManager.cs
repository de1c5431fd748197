/*
 * Turns a small set of operations into Velmora events; the rest of IAnalyticsManager falls back to
 * that interface's empty bodies, so the facade can call them here without effect. Send passes on
 * an event name and a level number, while SendTransactionEvent calls the SDK directly because it
 * carries amounts and a source as well. Both get the number from ParseLevelIndex.
 */
using System.Globalization;
using VelmoraSDK;

namespace Zarkfold.Analytics;

/// <summary>Reports the few events that the publisher asks for, and every currency transaction.</summary>
public sealed class VelmoraAnalyticsManager : IAnalyticsManager
{
    public void SendNotificationConsentAcceptedEvent(string levelName) => Send("push_notification_accepted", levelName);

    public void SendNotificationConsentDeclinedEvent(string levelName) => Send("push_notification_declined", levelName);

    public void SendGiftSkippedEvent(string levelName) => Send("GiftSkipped", levelName);

    public void SendChestKeySkippedEvent(string levelName) => Send("ChestKeySkipped", levelName);

    public void SendFailedBeforeFinalFightEvent(string levelName) => Send("FailedBeforeFinalFight", levelName);

    /// <summary>
    /// The facade has already put the underscore in front of the source, so "_shop" gives
    /// "RewardedClicked_shop" and an empty source gives the bare name.
    /// </summary>
    public void SendRewardedClickedEvent(string levelName, string from) => Send("RewardedClicked" + from, levelName);

    public void SendRewardedCompletedEvent(string levelName, string from) => Send("RewardedCompleted" + from, levelName);

    public void SendRewardedSkippedEvent(string levelName, string from) => Send("RewardedSkipped" + from, levelName);

    public void SendRewardedFailedEvent(string levelName, string from) => Send("RewardedFailed" + from, levelName);

    public void SendBossEventUserErrorServerEvent(string levelName) => Send("BossEventUserErrorServer", levelName);

    public void SendBossEventUserErrorInternetEvent(string levelName) => Send("BossEventUserErrorInternet", levelName);

    public void SendBossEventUserErrorTimeEvent(string levelName) => Send("BossEventUserErrorTime", levelName);

    public void SendBossEventCallToActionPopupClickedEvent(string levelName) =>
        Send("BossEventCallToActionPopupClicked", levelName);

    public void SendTransactionEvent(string levelName, string type, long amount, long finalAmount, string source) =>
        Velmora.Transaction(type, ParseLevelIndex(levelName), amount, finalAmount, source);

    private static void Send(string type, string levelName) => Velmora.Event(type, ParseLevelIndex(levelName));

    /// <summary>
    /// A name that is null, not a whole number or outside the int range becomes 0 instead of
    /// raising an exception: "12" gives 12, while "boss" and "3000000000" give 0. The invariant
    /// culture keeps the device's language out of the parsing.
    /// </summary>
    private static int ParseLevelIndex(string? levelName) =>
        int.TryParse(levelName, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;
}
