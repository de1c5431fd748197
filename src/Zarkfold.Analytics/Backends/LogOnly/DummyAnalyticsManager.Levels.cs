/*
 * Logs level progress, coins, upgrades, rewards, fights and custom events as lines of text. Each
 * method labels its values and passes them with the level name to Write, or to WriteJoined for a
 * button click. The heading comes from the method's name, which is what tells apart events that
 * carry the same labels. Nothing is checked or worked out here: counts, flags and amounts appear
 * as the caller gave them.
 */
namespace Zarkfold.Analytics;

public sealed partial class DummyAnalyticsManager
{
    public void SendLevelStartEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        Write(levelName,
        [
            ("firePower", firePower), ("fireRate", fireRate), ("playCount", playCount),
            ("previousLevelPlayCount", previousLevelPlayCount),
        ]);

    /// <summary>
    /// The labels match those of SendLevelStartEvent, so the heading alone shows whether a line
    /// marks a start or a finish.
    /// </summary>
    public void SendLevelFinishEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        Write(levelName,
        [
            ("firePower", firePower), ("fireRate", fireRate), ("playCount", playCount),
            ("previousLevelPlayCount", previousLevelPlayCount),
        ]);

    public void SendLevelFailEvent(string levelName, int playCount, int previousLevelPlayCount, int coins) =>
        Write(levelName, [("playCount", playCount), ("previousLevelPlayCount", previousLevelPlayCount), ("coins", coins)]);

    /// <summary>
    /// The three amounts are written as counts; no coin total is derived from them here.
    /// </summary>
    public void SendCoinReportEvent(string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount) =>
        Write(levelName,
        [
            ("isWinner", isWinner), ("towerAmount", towerAmount), ("enemyAmount", enemyAmount),
            ("obstacleAmount", obstacleAmount),
        ]);

    /// <summary>
    /// Flags print as True or False, the same spelling that EventText.Flag gives to the metrics
    /// backend.
    /// </summary>
    public void SendCoinCollectEvent(string levelName, bool isWinner, bool isFromMultiplier, int totalCoins) =>
        Write(levelName, [("isWinner", isWinner), ("isFromMultiplier", isFromMultiplier), ("totalCoins", totalCoins)]);

    public void SendUpgradeEvent(string levelName, string type, int upgradeLevel, bool isFinished) =>
        Write(levelName, [("type", type), ("upgradeLevel", upgradeLevel), ("isFinished", isFinished)]);

    public void SendGiftEvent(string levelName, bool isClaimed, int characterIndex) =>
        Write(levelName, [("isClaimed", isClaimed), ("characterIndex", characterIndex)]);

    /// <summary>
    /// With level 4, 3 keys, 1 bonus key and 2 used keys the body reads "levelName - 4, keys - 3,
    /// bonusKeys - 1, usedKeys - 2".
    /// </summary>
    public void SendChestEvent(string levelName, int keys, int bonusKeys, int usedKeys) =>
        Write(levelName, [("keys", keys), ("bonusKeys", bonusKeys), ("usedKeys", usedKeys)]);

    public void SendGiftSkippedEvent(string levelName) => Write(levelName, []);

    public void SendChestKeySkippedEvent(string levelName) => Write(levelName, []);

    /// <summary>
    /// WriteJoined puts a space between the items, so level 4 and the button Play give "levelName -
    /// 4 buttonName - Play".
    /// </summary>
    public void SendButtonClickedEvent(string levelName, string buttonName) =>
        WriteJoined(levelName, [("buttonName", buttonName)]);

    public void SendClaimCoinsClickedEvent(string levelName, bool isFinished) => Write(levelName, [("isFinished", isFinished)]);

    public void SendClaimCoinsSkippedEvent(string levelName, bool isFinished) => Write(levelName, [("isFinished", isFinished)]);

    public void SendUpgradeFirePowerClickedEvent(string levelName, bool isFinished) =>
        Write(levelName, [("isFinished", isFinished)]);

    public void SendUpgradeFireRateClickedEvent(string levelName, bool isFinished) =>
        Write(levelName, [("isFinished", isFinished)]);

    public void SendFailedBeforeFinalFightEvent(string levelName) => Write(levelName, []);

    /// <summary>
    /// SendDeployEnemies writes the same five labels, so keep the two label lists alike if their
    /// lines are to be compared; the heading separates them.
    /// </summary>
    public void SendFailedAfterFinalFightEvent(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Write(levelName,
        [
            ("gangCount", gangCount), ("firePower", firePower), ("fireRate", fireRate), ("enemyCount", enemyCount),
            ("enemyHealth", enemyHealth),
        ]);

    public void SendShowRewardsViewEvent(
        string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount, int totalCoin) =>
        Write(levelName,
        [
            ("isWinner", isWinner), ("towerAmount", towerAmount), ("enemyAmount", enemyAmount),
            ("obstacleAmount", obstacleAmount), ("totalCoin", totalCoin),
        ]);

    /// <summary>
    /// The amounts are long, so a value above the range of an int, such as 3000000000, prints in
    /// full.
    /// </summary>
    public void SendTransactionEvent(string levelName, string type, long amount, long finalAmount, string source) =>
        Write(levelName, [("type", type), ("amount", amount), ("finalAmount", finalAmount), ("source", source)]);

    public void SendDeployEnemies(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        Write(levelName,
        [
            ("gangCount", gangCount), ("firePower", firePower), ("fireRate", fireRate), ("enemyCount", enemyCount),
            ("enemyHealth", enemyHealth),
        ]);

    /// <summary>
    /// The heading stays SendCustomEvent and the event's own name is logged as a value. Entries
    /// turns the dictionary into one string in which each entry begins with a comma: the name offer
    /// with the entry a = 1 ends the line with "name - offer, parameters - , a - 1". Null or empty
    /// parameters leave nothing after the last label.
    /// </summary>
    public void SendCustomEvent(string levelName, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Write(levelName, [("name", name), ("parameters", Entries(parameters))]);

    public void SendUpgradeSkippedEvent(string levelName, bool skippedFirePower, bool skippedFireRate) =>
        Write(levelName, [("skippedFirePower", skippedFirePower), ("skippedFireRate", skippedFireRate)]);

    /// <summary>
    /// Here healthInfo is text made by the caller and prints unchanged, while
    /// SendTowerWithLowestHealthEvent takes a float of the same label, which is formatted by the
    /// current culture.
    /// </summary>
    public void SendDeathToObstacleEvent(string levelName, string type, float firePower, float fireRate, string healthInfo) =>
        Write(levelName, [("type", type), ("firePower", firePower), ("fireRate", fireRate), ("healthInfo", healthInfo)]);

    public void SendTowerWithLowestHealthEvent(string levelName, float healthInfo, float firePower, float fireRate) =>
        Write(levelName, [("healthInfo", healthInfo), ("firePower", firePower), ("fireRate", fireRate)]);

    /// <summary>
    /// The offer is a value under a fixed label, whereas the metrics backend uses it as the
    /// parameter's name as well.
    /// </summary>
    public void SendLevelEndOfferAccepted(string levelName, string offer) => Write(levelName, [("offer", offer)]);
}
