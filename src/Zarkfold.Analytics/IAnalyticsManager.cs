/*
 * Lists the game's reports as operations with empty default bodies. AnalyticsManager implements it
 * as the facade, and the backends behind it implement it too, so the facade can hand any report to
 * any backend without asking whether that backend uses it. The compiler does not demand an
 * implementation: if a signature changes here but not in a class, the class still compiles, its
 * method no longer belongs to the interface, and calls through the interface run the empty body.
 * Change the interface, the facade and the backends together.
 */
using TovrinGames.Advertisements;
using Zarkfold.Game;

namespace Zarkfold.Analytics;

/// <summary>
/// Everything that the game reports. <c>levelName</c> is the level index in decimal. A backend implements the operations
/// that it turns into events; the others do nothing.
/// </summary>
public interface IAnalyticsManager
{
    /// <summary>
    /// Fire power precedes fire rate, and the play count precedes that of the previous level.
    /// Neighbours share a type, so the compiler will not notice a swap.
    /// </summary>
    void SendLevelStartEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins)
    { }

    void SendLevelFinishEvent(
        string levelName, float firePower, float fireRate, int playCount, int previousLevelPlayCount, int coins)
    { }

    void SendLevelFailEvent(string levelName, int playCount, int previousLevelPlayCount, int coins) { }

    void SendCoinReportEvent(string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount) { }

    /// <summary>
    /// Gives one total, where SendCoinReportEvent splits the amounts by tower, enemy and obstacle.
    /// </summary>
    void SendCoinCollectEvent(string levelName, bool isWinner, bool isFromMultiplier, int totalCoins) { }

    void SendUpgradeEvent(string levelName, string type, int upgradeLevel, bool isFinished) { }

    void SendGiftEvent(string levelName, bool isClaimed, int characterIndex) { }

    void SendChestEvent(string levelName, int keys, int bonusKeys, int usedKeys) { }

    void SendGiftSkippedEvent(string levelName) { }

    void SendChestKeySkippedEvent(string levelName) { }

    void SendButtonClickedEvent(string levelName, string buttonName) { }

    void SendClaimCoinsClickedEvent(string levelName, bool isFinished) { }

    void SendClaimCoinsSkippedEvent(string levelName, bool isFinished) { }

    void SendUpgradeFirePowerClickedEvent(string levelName, bool isFinished) { }

    void SendUpgradeFireRateClickedEvent(string levelName, bool isFinished) { }

    void SendFailedBeforeFinalFightEvent(string levelName) { }

    void SendFailedAfterFinalFightEvent(
        string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth)
    { }

    void SendShowRewardsViewEvent(
        string levelName, bool isWinner, int towerAmount, int enemyAmount, int obstacleAmount, int totalCoin)
    { }

    /// <summary>
    /// The type comes before the amounts and the source after them; type and source are both
    /// strings, so mind the order.
    /// </summary>
    void SendTransactionEvent(string levelName, string type, long amount, long finalAmount, string source) { }

    void SendDeployEnemies(string levelName, int gangCount, float firePower, float fireRate, int enemyCount, int enemyHealth) { }

    /// <summary>
    /// C# takes the default of an optional argument from the type through which the call is made,
    /// so AnalyticsManager has to declare the same null default. An implementation that reads the
    /// parameters must allow for null.
    /// </summary>
    void SendCustomEvent(string levelName, string name, IReadOnlyDictionary<string, string>? parameters = null) { }

    void SendUpgradeSkippedEvent(string levelName, bool skippedFirePower, bool skippedFireRate) { }

    void SendDeathToObstacleEvent(string levelName, string type, float firePower, float fireRate, string healthInfo) { }

    void SendTowerWithLowestHealthEvent(string levelName, float healthInfo, float firePower, float fireRate) { }

    void SendLevelEndOfferAccepted(string levelName, string offer) { }

    void SendNotificationOpenedEvent(string levelName, string header, string text) { }

    void SendNotificationConsentAcceptedEvent(string levelName) { }

    void SendNotificationConsentDeclinedEvent(string levelName) { }

    void SendFriendInvitationSentEvent(string levelName) { }

    void SendFriendInvitationSkippedEvent(string levelName) { }

    /// <summary>
    /// Through the facade, a backend receives the source of the four rewarded-video operations with
    /// a leading underscore, or as an empty string if there is none. It can append the value to an
    /// event name directly and should not add a separator.
    /// </summary>
    void SendRewardedClickedEvent(string levelName, string from) { }

    void SendRewardedCompletedEvent(string levelName, string from) { }

    void SendRewardedSkippedEvent(string levelName, string from) { }

    void SendRewardedFailedEvent(string levelName, string from) { }

    void SendInterstitialOpenedEvent(string levelName) { }

    void SendInterstitialClosedEvent(string levelName) { }

    /// <summary>
    /// The impression data keeps the advertising library's own type, so every implementer of this
    /// operation depends on that library.
    /// </summary>
    void SendImpressionTrackedEvent(string levelName, int levelId, string scene, MediationImpressionData impressionData) { }

    void SendCustomImpressionTrackedEvent(string levelName, int levelId, string type, string from) { }

    void SendBossStartedEvent(string levelName, int bossId) { }

    void SendBossContinueEvent(string levelName, int bossId) { }

    void SendBossFailedEvent(string levelName, int bossId) { }

    void SendBossCompletedEvent(string levelName, int bossId, int reward) { }

    void SendBossCompletedContinueEvent(string levelName, int bossId, int reward) { }

    /// <summary>
    /// Having one operation per kind of error lets a backend report some kinds and ignore others.
    /// </summary>
    void SendBossEventUserErrorServerEvent(string levelName) { }

    void SendBossEventUserErrorInternetEvent(string levelName) { }

    void SendBossEventUserErrorTimeEvent(string levelName) { }

    void SendBossEventEnteredForFirstTimeEvent(string levelName, string option) { }

    void SendBossEventCallToActionPopupClickedEvent(string levelName) { }

    void SendBossEventHomeButtonClickedEvent(string levelName, bool isActive) { }

    void SendBossFightButtonClickedEvent(string levelName, int bossIndex, BossEventFirstJoinOption buttonType) { }

    void SendWeaponOfferedEvent(string levelName, int weaponId) { }

    void SendRewardedWatchedWeapon(string levelName, int weaponId) { }

    void SendWeaponOfferAcceptedEvent(string levelName, int weaponId) { }

    /// <summary>
    /// Fire power and fire rate are whole numbers here but floats in SendCurrentWeaponData.
    /// </summary>
    void SendWeaponUnlockedEvent(
        string levelName, int weaponIndex, int firePower, int fireRate, PriceOption priceOption, int price)
    { }

    /// <summary>
    /// Despite the similar name, a backend that implements SendWeaponUnlockedEvent does not thereby
    /// handle this one; each needs its own method.
    /// </summary>
    void SendWeaponUnlocked(string levelName, int weaponId, int rewardedCount) { }

    /// <summary>
    /// The weapon being left comes first and the newly chosen one second.
    /// </summary>
    void SendWeaponSelectedEvent(string levelName, int previousWeaponID, int selectedWeaponID, int levelDifference) { }

    /// <summary>
    /// All names come in one string, and the contract sets no separator, so a backend cannot rely
    /// on one to split them.
    /// </summary>
    void SendActiveWeaponPowerUpNames(string levelName, int weaponId, string powerUpNames) { }

    void SendCurrentWeaponData(
        string levelName, int weaponId, int weaponLevel, float totalFirePower, float totalFireRate, string powerUpNames)
    { }

    void SendVehicleUnlockedEvent(string levelName, int vehicleIndex, PriceOption priceOption, int price) { }

    void SendVehicleSelectedEvent(string levelName, int vehicleIndex) { }

    void SendVehicleOfferSkippedEvent(string levelName) { }

    void SendVehicleOfferAcceptedEvent(string levelName) { }

    void SendRewardedWatchedCharacter(string levelName, int characterId) { }

    void SendUnlockRandomCharacterEvent(string levelName, int charIndex) { }

    /// <summary>
    /// Unlike SendUnlockRandomCharacterEvent, this also tells the character's type and a rewarded
    /// count.
    /// </summary>
    void SendCharacterUnlocked(string levelName, int characterId, CharacterType characterType, int rewardedCount) { }

    void SendCharacterSelectedEvent(string levelName, int charId, int totalUnlockedChars) { }

    /// <summary>
    /// Identifies the power-up by both name and id, so a backend can match it with
    /// SendPowerUpOfferedEvent, which has only the name, and SendRewardedWatchedPowerUp, which has
    /// only the id.
    /// </summary>
    void SendPowerUpActivatedEvent(
        string levelName, int weaponId, string powerUpName, int powerUpId, string source, int rewardedCount)
    { }

    void SendPowerUpOfferedEvent(string levelName, int weaponId, string powerUpName) { }

    /// <summary>
    /// The source arrives without an added underscore, unlike that of the rewarded-video operations
    /// above.
    /// </summary>
    void SendRewardedWatchedPowerUp(string levelName, int weaponId, int powerUpId, string from) { }

    void SendEnemyRushRewind(string levelName) { }

    void SendTournamentButtonClicked(string levelName) { }

    void SendTournamentPlayAttempt(string levelName, string tournamentId) { }

    void SendTournamentAttemptResult(string levelName, string tournamentId, int score) { }

    /// <summary>
    /// The rank is a plain int with no range set here, so an implementation should not assume one.
    /// </summary>
    void SendTournamentRewardClaimed(string levelName, string tournamentId, int rank) { }
}
