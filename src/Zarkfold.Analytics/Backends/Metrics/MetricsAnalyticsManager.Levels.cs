/*
 * Maps level progress, coins, upgrades, rewards, fights and custom events to metrics events. Each
 * method builds its parameters and passes them to Send with the level name and an event name,
 * which is fixed except for milestone finishes and custom events. Flags are turned into the text
 * True or False by EventText. Floats go out as numbers in some events and as culture-free text in
 * others, so check the existing form before adding or changing a parameter.
 */
using VelmoraSDK;
using static Zarkfold.Analytics.EventText;

namespace Zarkfold.Analytics;

public sealed partial class MetricsAnalyticsManager
{
    public void SendLevelStartEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        Send("level_start", levelName,
        [
            new("firePower", firePower), new("fireRate", fireRate), new("playCount", playCount),
            new("previousLevelPlayCount", previousLevelPlayCount), new("coins", coins),
        ]);

    public void SendLevelFinishEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins)
    {
        // Built once so that the general event and the milestone event carry the same values.
        MetricsParameter[] parameters =
        [
            new("firePower", firePower), new("fireRate", fireRate), new("playCount", playCount),
            new("previousLevelPlayCount", previousLevelPlayCount), new("coins", coins),
        ];
        Send("level_finish", levelName, parameters);
        // A listed level sends a second event with its name inside: if the list holds 10,
        // finishing level "10" sends level_finish and then level_10_finish. IsListed compares
        // whole entries as text, so "1" does not match "10", and neither does "010". Levels
        // outside the list send the general event alone, which keeps the number of event names
        // bounded by the list.
        if (IsListed(levelName, MilestoneLevels))
            Send($"level_{levelName}_finish", levelName, parameters);
    }

    public void SendLevelFailEvent(string levelName, int playCount, int previousLevelPlayCount, int coins) =>
        Send("level_fail", levelName,
        [
            new("playCount", playCount), new("previousLevelPlayCount", previousLevelPlayCount), new("coins", coins),
        ]);

    /// <summary>
    /// Sends the counts of destroyed things, not the coins they pay. The flag goes through Flag, so
    /// the parameter holds text and not a number.
    /// </summary>
    public void SendCoinReportEvent(string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount) =>
        Send("coin_report", levelName,
        [
            new("isWinner", Flag(isWinner)), new("towerAmount", towerAmount), new("enemyAmount", enemyAmount),
            new("obstacleAmount", obstacleAmount),
        ]);

    public void SendCoinCollectEvent(string levelName, bool isWinner, bool isFromMultiplier, int totalCoins) =>
        Send("coin_collect", levelName,
        [
            new("isWinner", Flag(isWinner)), new("isFromMultiplier", Flag(isFromMultiplier)), new("totalCoins", totalCoins),
        ]);

    public void SendUpgradeEvent(string levelName, string type, int upgradeLevel, bool isFinished) =>
        Send("upgrade", levelName, [new("type", type), new("upgradeLevel", upgradeLevel), new("isFinished", Flag(isFinished))]);

    public void SendGiftEvent(string levelName, bool isClaimed, int characterIndex) =>
        Send("gift", levelName, [new("isClaimed", Flag(isClaimed)), new("characterIndex", characterIndex)]);

    public void SendChestEvent(string levelName, int keys, int bonusKeys, int usedKeys) =>
        Send("chest", levelName, [new("keys", keys), new("bonusKeys", bonusKeys), new("usedKeys", usedKeys)]);

    public void SendGiftSkippedEvent(string levelName) => Send("gift_skipped", levelName);

    /// <summary>
    /// The event name leaves out the word key, so look for chest_skipped when tracing this call.
    /// </summary>
    public void SendChestKeySkippedEvent(string levelName) => Send("chest_skipped", levelName);

    public void SendButtonClickedEvent(string levelName, string buttonName) =>
        Send("button_clicked", levelName, [new("buttonName", buttonName)]);

    public void SendClaimCoinsClickedEvent(string levelName, bool isFinished) =>
        Send("claim_coins_clicked", levelName, [new("isFinished", Flag(isFinished))]);

    public void SendClaimCoinsSkippedEvent(string levelName, bool isFinished) =>
        Send("claim_coins_skipped", levelName, [new("isFinished", Flag(isFinished))]);

    /// <summary>
    /// The event name has no clicked in it, unlike claim_coins_clicked, and it is separate from the
    /// upgrade event that SendUpgradeEvent sends.
    /// </summary>
    public void SendUpgradeFirePowerClickedEvent(string levelName, bool isFinished) =>
        Send("upgrade_firepower", levelName, [new("isFinished", Flag(isFinished))]);

    public void SendUpgradeFireRateClickedEvent(string levelName, bool isFinished) =>
        Send("upgrade_firerate", levelName, [new("isFinished", Flag(isFinished))]);

    public void SendFailedBeforeFinalFightEvent(string levelName) => Send("failed_before_final_fight", levelName);

    /// <summary>
    /// Carries the same five parameters as deploy_enemies, so the event name alone tells a lost
    /// final fight from a deployment.
    /// </summary>
    public void SendFailedAfterFinalFightEvent(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Send("failed_after_final_fight", levelName,
        [
            new("gangCount", gangCount), new("firePower", firePower), new("fireRate", fireRate), new("enemyCount", enemyCount),
            new("enemyHealth", enemyHealth),
        ]);

    public void SendShowRewardsViewEvent(
        string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount, int totalCoin) =>
        Send("rewards_view_showed", levelName,
        [
            new("isWinner", Flag(isWinner)), new("towerAmount", towerAmount), new("enemyAmount", enemyAmount),
            new("obstacleAmount", obstacleAmount), new("totalCoin", totalCoin),
        ]);

    /// <summary>
    /// Both amounts stay long up to the parameter, so a value above the range of an int is not cut
    /// down here.
    /// </summary>
    public void SendTransactionEvent(string levelName, string type, long amount, long finalAmount, string source) =>
        Send("transaction", levelName,
        [
            new("type", type), new("amount", amount), new("finalAmount", finalAmount), new("source", source),
        ]);

    public void SendDeployEnemies(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Send("deploy_enemies", levelName,
        [
            new("gangCount", gangCount), new("firePower", firePower), new("fireRate", fireRate), new("enemyCount", enemyCount),
            new("enemyHealth", enemyHealth),
        ]);

    /// <summary>
    /// The caller chooses the event name and the keys, and nothing here checks them against the
    /// fixed names in use. Values are sent as text, so "5" does not become a number. Null
    /// parameters reach Send as null, because the null-conditional call skips the whole chain,
    /// while an empty dictionary gives an empty array.
    /// </summary>
    public void SendCustomEvent(string levelName, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Send(name, levelName, parameters?.Select(entry => new MetricsParameter(entry.Key, entry.Value)).ToArray());

    /// <summary>
    /// The keys begin with a capital letter here, as in the two health events below, while the log
    /// backend writes them with a small one.
    /// </summary>
    public void SendUpgradeSkippedEvent(string levelName, bool skippedFirePower, bool skippedFireRate) =>
        Send("upgrade_skipped", levelName,
        [
            new("SkippedFirePower", Flag(skippedFirePower)), new("SkippedFireRate", Flag(skippedFireRate)),
        ]);

    /// <summary>
    /// Invariant turns the floats into text with a point on every device, so 1.5 is sent as "1.5"
    /// even where the culture writes 1,5. In level_start the same two values are sent as numbers
    /// under keys that begin with a small letter. The health text is passed on as the caller made
    /// it.
    /// </summary>
    public void SendDeathToObstacleEvent(string levelName, string type, float firePower, float fireRate, string healthInfo) =>
        Send("death_to_obstacle", levelName,
        [
            new("Type", type), new("FirePower", Invariant(firePower)), new("FireRate", Invariant(fireRate)),
            new("HealthInfo", healthInfo),
        ]);

    /// <summary>
    /// Unlike in SendDeathToObstacleEvent, the health is a float here and needs Invariant as well.
    /// </summary>
    public void SendTowerWithLowestHealthEvent(string levelName, float healthInfo, float firePower, float fireRate) =>
        Send("lowest_tower_health", levelName,
        [
            new("HealthInfo", Invariant(healthInfo)), new("FirePower", Invariant(firePower)),
            new("FireRate", Invariant(fireRate)),
        ]);

    /// <summary>
    /// The offer serves as both the key and the value: an offer named chest sends the parameter
    /// chest with the value chest. Each distinct offer thus adds a parameter name.
    /// </summary>
    public void SendLevelEndOfferAccepted(string levelName, string offer) =>
        Send("level_end_offer_accepted", levelName, [new(offer, offer)]);
}
