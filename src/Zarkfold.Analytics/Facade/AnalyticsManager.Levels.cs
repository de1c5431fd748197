/*
 * Forwards reports about the course of a level, its coins, upgrades and rewards to the backends.
 * Each method binds its arguments into a lambda and ToAll calls that lambda once per backend
 * before the method returns, so nothing is queued. There is no state here that links one report to
 * another: a start without a finish, or the same report sent twice, goes through as it is. Calling
 * these methods in a sensible order is up to the game.
 */
namespace Zarkfold.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendLevelStartEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        ToAll(backend => backend.SendLevelStartEvent(levelName, firePower, fireRate, playCount, previousLevelPlayCount, coins));

    /// <summary>
    /// Takes the same values as SendLevelStartEvent, in the same order, so the two reports can be
    /// compared field by field.
    /// </summary>
    public void SendLevelFinishEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins) =>
        ToAll(backend => backend.SendLevelFinishEvent(levelName, firePower, fireRate, playCount, previousLevelPlayCount, coins));

    /// <summary>
    /// Fire power and fire rate are not part of a failure report; SendFailedAfterFinalFightEvent is
    /// the failure report that has them.
    /// </summary>
    public void SendLevelFailEvent(string levelName, int playCount, int previousLevelPlayCount, int coins) =>
        ToAll(backend => backend.SendLevelFailEvent(levelName, playCount, previousLevelPlayCount, coins));

    public void SendCoinReportEvent(string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount) =>
        ToAll(backend => backend.SendCoinReportEvent(levelName, isWinner, towerAmount, enemyAmount, obstacleAmount));

    public void SendCoinCollectEvent(string levelName, bool isWinner, bool isFromMultiplier, int totalCoins) =>
        ToAll(backend => backend.SendCoinCollectEvent(levelName, isWinner, isFromMultiplier, totalCoins));

    public void SendUpgradeEvent(string levelName, string type, int upgradeLevel, bool isFinished) =>
        ToAll(backend => backend.SendUpgradeEvent(levelName, type, upgradeLevel, isFinished));

    public void SendGiftEvent(string levelName, bool isClaimed, int characterIndex) =>
        ToAll(backend => backend.SendGiftEvent(levelName, isClaimed, characterIndex));

    public void SendChestEvent(string levelName, int keys, int bonusKeys, int usedKeys) =>
        ToAll(backend => backend.SendChestEvent(levelName, keys, bonusKeys, usedKeys));

    /// <summary>
    /// VelmoraAnalyticsManager is one of the backends that act on this; its event is called
    /// "GiftSkipped".
    /// </summary>
    public void SendGiftSkippedEvent(string levelName) => ToAll(backend => backend.SendGiftSkippedEvent(levelName));

    public void SendChestKeySkippedEvent(string levelName) => ToAll(backend => backend.SendChestKeySkippedEvent(levelName));

    public void SendButtonClickedEvent(string levelName, string buttonName) =>
        ToAll(backend => backend.SendButtonClickedEvent(levelName, buttonName));

    public void SendClaimCoinsClickedEvent(string levelName, bool isFinished) =>
        ToAll(backend => backend.SendClaimCoinsClickedEvent(levelName, isFinished));

    public void SendClaimCoinsSkippedEvent(string levelName, bool isFinished) =>
        ToAll(backend => backend.SendClaimCoinsSkippedEvent(levelName, isFinished));

    public void SendUpgradeFirePowerClickedEvent(string levelName, bool isFinished) =>
        ToAll(backend => backend.SendUpgradeFirePowerClickedEvent(levelName, isFinished));

    public void SendUpgradeFireRateClickedEvent(string levelName, bool isFinished) =>
        ToAll(backend => backend.SendUpgradeFireRateClickedEvent(levelName, isFinished));

    /// <summary>
    /// Carries the level alone, while its counterpart for a failure after the final fight also
    /// describes the gang and the enemies.
    /// </summary>
    public void SendFailedBeforeFinalFightEvent(string levelName) =>
        ToAll(backend => backend.SendFailedBeforeFinalFightEvent(levelName));

    public void SendFailedAfterFinalFightEvent(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        ToAll(backend => backend.SendFailedAfterFinalFightEvent(
            levelName, gangCount, firePower, fireRate, enemyCount, enemyHealth));

    /// <summary>
    /// The same breakdown as in SendCoinReportEvent, with a total at the end. The total is
    /// forwarded as given and is not checked against the three amounts.
    /// </summary>
    public void SendShowRewardsViewEvent(
        string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount, int totalCoin) =>
        ToAll(backend => backend.SendShowRewardsViewEvent(
            levelName, isWinner, towerAmount, enemyAmount, obstacleAmount, totalCoin));

    /// <summary>
    /// The amounts stay long all the way to the SDK call in VelmoraAnalyticsManager, so nothing is
    /// narrowed to int on the way.
    /// </summary>
    public void SendTransactionEvent(string levelName, string type, long amount, long finalAmount, string source) =>
        ToAll(backend => backend.SendTransactionEvent(levelName, type, amount, finalAmount, source));

    /// <summary>
    /// Its parameter list matches that of SendFailedAfterFinalFightEvent, so a mix-up of the two
    /// compiles; only the method name tells the reports apart.
    /// </summary>
    public void SendDeployEnemies(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) =>
        ToAll(backend => backend.SendDeployEnemies(levelName, gangCount, firePower, fireRate, enemyCount, enemyHealth));

    /// <summary>
    /// Without parameters the backends receive null, not an empty dictionary. Otherwise they share
    /// the caller's own instance, so a backend must not count on having a private copy.
    /// </summary>
    public void SendCustomEvent(string levelName, string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        ToAll(backend => backend.SendCustomEvent(levelName, name, parameters));

    public void SendUpgradeSkippedEvent(string levelName, bool skippedFirePower, bool skippedFireRate) =>
        ToAll(backend => backend.SendUpgradeSkippedEvent(levelName, skippedFirePower, skippedFireRate));

    /// <summary>
    /// Health is text in this report and comes last.
    /// </summary>
    public void SendDeathToObstacleEvent(string levelName, string type, float firePower, float fireRate, string healthInfo) =>
        ToAll(backend => backend.SendDeathToObstacleEvent(levelName, type, firePower, fireRate, healthInfo));

    /// <summary>
    /// Health is a number here and comes before fire power and fire rate. All three are floats, so
    /// arguments in the wrong order would compile.
    /// </summary>
    public void SendTowerWithLowestHealthEvent(string levelName, float healthInfo, float firePower, float fireRate) =>
        ToAll(backend => backend.SendTowerWithLowestHealthEvent(levelName, healthInfo, firePower, fireRate));

    public void SendLevelEndOfferAccepted(string levelName, string offer) =>
        ToAll(backend => backend.SendLevelEndOfferAccepted(levelName, offer));
}
