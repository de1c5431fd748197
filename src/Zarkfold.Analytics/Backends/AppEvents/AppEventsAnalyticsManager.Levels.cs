/*
 * Reports the course of a level: start, finish, failure, coins, upgrades, gifts and fights. The
 * start, finish and fail events carry the level in the event name, others as a LevelName parameter
 * or not at all. SendLevelFinishEvent is the only method that can send two events; the rest make
 * one call to Send. Some values pass through Flag or Invariant first, and SendCoinReportEvent
 * derives a total, so check how a value is shaped before comparing it across events.
 */
using static Zarkfold.Analytics.EventText;

namespace Zarkfold.Analytics;

public sealed partial class AppEventsAnalyticsManager
{
    /// <summary>
    /// A level named 12 gives the event Start-Level-12, so each level has its own event and needs
    /// no LevelName pair.
    /// </summary>
    public void SendLevelStartEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        Send("Start-Level-" + levelName,
        [
            ("FirePower", firePower), ("FireRate", fireRate), ("PlayCount", playCount),
            ("PreviousLevelPlayCount", previousLevelPlayCount), ("Coins", coins),
        ]);

    public void SendLevelFinishEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins)
    {
        (string, object?)[] parameters =
        [
            ("FirePower", firePower), ("FireRate", fireRate), ("PlayCount", playCount),
            ("PreviousLevelPlayCount", previousLevelPlayCount), ("Coins", coins),
        ];
        // The plain event goes out for every level; one listed in MilestoneLevels then gets a
        // second event with the same parameters, so adding up both would count that finish twice.
        Send("Complete-Level-" + levelName, parameters);
        if (IsListed(levelName, MilestoneLevels))
            Send("Milestone-Level-" + levelName, parameters);
    }

    /// <summary>
    /// Carries no fire power or fire rate, unlike the start and finish events.
    /// </summary>
    public void SendLevelFailEvent(string levelName, int playCount, int previousLevelPlayCount, int coins) =>
        Send("Fail-Level-" + levelName,
        [
            ("PlayCount", playCount), ("PreviousLevelPlayCount", previousLevelPlayCount), ("Coins", coins),
        ]);

    /// <summary>
    /// TotalCoins is worked out here from the three amounts through CoinRates, so it changes when
    /// those rates do. isWinner is sent under the key IsFinished.
    /// </summary>
    public void SendCoinReportEvent(string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount) =>
        Send("CoinReport",
        [
            ("LevelName", levelName), ("IsFinished", isWinner), ("TowerAmount", towerAmount), ("EnemyAmount", enemyAmount),
            ("ObstacleAmount", obstacleAmount), ("TotalCoins", CoinRates().Total(towerAmount, enemyAmount, obstacleAmount)),
        ]);

    /// <summary>
    /// Takes the total ready from the caller, unlike SendCoinReportEvent.
    /// </summary>
    public void SendCoinCollectEvent(string levelName, bool isWinner, bool isFromMultiplier, int totalCoins) =>
        Send("CoinCollect",
        [
            ("LevelName", levelName), ("IsFinished", isWinner), ("IsFromMultiplier", isFromMultiplier),
            ("TotalCoins", totalCoins),
        ]);

    public void SendUpgradeEvent(string levelName, string type, int upgradeLevel, bool isFinished) =>
        Send("Upgrade", [("LevelName", levelName), ("Type", type), ("UpgradeLevel", upgradeLevel), ("IsFinished", isFinished)]);

    public void SendGiftEvent(string levelName, bool isClaimed, int characterIndex) =>
        Send("Gift", [("LevelName", levelName), ("IsClaimed", isClaimed), ("CharacterIndex", characterIndex)]);

    public void SendChestEvent(string levelName, int keys, int bonusKeys, int usedKeys) =>
        Send("Chest", [("LevelName", levelName), ("Keys", keys), ("BonusKeys", bonusKeys), ("UsedKeys", usedKeys)]);

    /// <summary>
    /// Sent without parameters, so the event does not tell the level.
    /// </summary>
    public void SendGiftSkippedEvent(string levelName) => Send("GiftSkipped");

    public void SendChestKeySkippedEvent(string levelName) => Send("ChestKeySkipped");

    /// <summary>
    /// Every button is reported as ShopClicked, and only buttonName tells them apart; that key
    /// starts with a small letter, unlike the others in this group.
    /// </summary>
    public void SendButtonClickedEvent(string levelName, string buttonName) => Send("ShopClicked", [("buttonName", buttonName)]);

    public void SendClaimCoinsClickedEvent(string levelName, bool isFinished) =>
        Send("ClaimCoinsClicked", [("IsFinished", isFinished)]);

    public void SendClaimCoinsSkippedEvent(string levelName, bool isFinished) =>
        Send("ClaimCoinsSkipped", [("IsFinished", isFinished)]);

    /// <summary>
    /// Fire power and fire rate clicks have events of their own, whereas SendUpgradeEvent uses one
    /// event and puts the kind in Type.
    /// </summary>
    public void SendUpgradeFirePowerClickedEvent(string levelName, bool isFinished) =>
        Send("UpgradeFirePowerClicked", [("IsFinished", isFinished)]);

    public void SendUpgradeFireRateClickedEvent(string levelName, bool isFinished) =>
        Send("UpgradeFireRateClicked", [("IsFinished", isFinished)]);

    public void SendFailedBeforeFinalFightEvent(string levelName) => Send("FailedBeforeFinalFight");

    public void SendFailedAfterFinalFightEvent(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Send("FailedAfterFinalFight",
        [
            ("GangCount", gangCount), ("FirePower", firePower), ("FireRate", fireRate), ("EnemyCount", enemyCount),
            ("EnemyHealth", enemyHealth),
        ]);

    /// <summary>
    /// The winner goes through Flag under the key IsWinner, not as a raw bool under IsFinished as
    /// in the coin events. TotalCoin is the caller's figure and is not derived from the three
    /// amounts.
    /// </summary>
    public void SendShowRewardsViewEvent(
        string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount, int totalCoin) =>
        Send("ShowRewardsView",
        [
            ("LevelName", levelName), ("IsWinner", Flag(isWinner)), ("TowerAmount", towerAmount), ("EnemyAmount", enemyAmount),
            ("ObstacleAmount", obstacleAmount), ("TotalCoin", totalCoin),
        ]);

    /// <summary>
    /// Passes its five numbers through Invariant, whereas SendFailedAfterFinalFightEvent sends the
    /// same five as they are.
    /// </summary>
    public void SendDeployEnemies(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Send("DeployEnemies",
        [
            ("LevelName", levelName), ("GangCount", Invariant(gangCount)), ("FirePower", Invariant(firePower)),
            ("FireRate", Invariant(fireRate)), ("EnemyCount", Invariant(enemyCount)), ("EnemyHealth", Invariant(enemyHealth)),
        ]);

    /// <summary>
    /// Without parameters the event has just LevelName: the null from the conditional call is
    /// replaced by an empty list. The event name is used exactly as the caller gives it.
    /// </summary>
    public void SendCustomEvent(string levelName, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Send(name, [("LevelName", levelName), .. parameters?.Select(entry => (entry.Key, (object?)entry.Value)) ?? []]);

    public void SendUpgradeSkippedEvent(string levelName, bool skippedFirePower, bool skippedFireRate) =>
        Send("UpgradeSkipped",
        [
            ("LevelName", levelName), ("SkippedFirePower", skippedFirePower), ("SkippedFireRate", skippedFireRate),
        ]);

    /// <summary>
    /// HealthInfo is a text here, but a number under the same key in
    /// SendTowerWithLowestHealthEvent.
    /// </summary>
    public void SendDeathToObstacleEvent(string levelName, string type, float firePower, float fireRate, string healthInfo) =>
        Send("DeathToObstacle",
        [
            ("LevelName", levelName), ("Type", type), ("FirePower", Invariant(firePower)), ("FireRate", Invariant(fireRate)),
            ("HealthInfo", healthInfo),
        ]);

    public void SendTowerWithLowestHealthEvent(string levelName, float healthInfo, float firePower, float fireRate) =>
        Send("LowestTowerHealth",
        [
            ("LevelName", levelName), ("HealthInfo", healthInfo), ("FirePower", Invariant(firePower)),
            ("FireRate", Invariant(fireRate)),
        ]);

    public void SendLevelEndOfferAccepted(string levelName, string offer) =>
        Send("LevelEndOfferAccepted", [("LevelName", levelName), ("Offer", offer)]);
}
