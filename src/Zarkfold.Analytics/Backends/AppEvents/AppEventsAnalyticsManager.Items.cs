/*
 * Reports what players are offered, unlock, select and activate among weapons, vehicles,
 * characters and power-ups. Each method turns its arguments into one call to Send, with a fixed
 * event name and the level name as the first pair. The methods share no state and need no order
 * among themselves. Key spellings differ between events, WeaponID in some and WeaponId in others,
 * so a report that joins them must allow for both.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class AppEventsAnalyticsManager
{
    public void SendWeaponOfferedEvent(string levelName, int weaponId) =>
        Send("WeaponOffered", [("LevelName", levelName), ("WeaponID", weaponId)]);

    /// <summary>
    /// Uses the key WeaponId, whereas SendWeaponOfferedEvent and SendWeaponOfferAcceptedEvent use
    /// WeaponID.
    /// </summary>
    public void SendRewardedWatchedWeapon(string levelName, int weaponId) =>
        Send("RewardedWatched_Weapon", [("LevelName", levelName), ("WeaponId", weaponId)]);

    public void SendWeaponOfferAcceptedEvent(string levelName, int weaponId) =>
        Send("WeaponOfferAccepted", [("LevelName", levelName), ("WeaponID", weaponId)]);

    /// <summary>
    /// Shares the event name WeaponUnlocked with SendWeaponUnlocked; the keys tell them apart,
    /// since only this one has WeaponIndex and Price and only the other WeaponId and RewardedCount.
    /// The price option is sent by its enum name, so renaming a member changes the reported value.
    /// </summary>
    public void SendWeaponUnlockedEvent(
        string levelName, int weaponIndex, int firePower, int fireRate, PriceOption priceOption, int price) =>
        Send("WeaponUnlocked",
        [
            ("LevelName", levelName), ("WeaponIndex", weaponIndex), ("FirePower", firePower), ("FireRate", fireRate),
            ("PriceOption", priceOption.ToString()), ("Price", price),
        ]);

    public void SendWeaponUnlocked(string levelName, int weaponId, int rewardedCount) =>
        Send("WeaponUnlocked", [("LevelName", levelName), ("WeaponId", weaponId), ("RewardedCount", rewardedCount)]);

    /// <summary>
    /// Sent as WeaponChanged, with the level difference worked out by the caller.
    /// </summary>
    public void SendWeaponSelectedEvent(string levelName, int previousWeaponID, int selectedWeaponID, int levelDifference) =>
        Send("WeaponChanged",
        [
            ("LevelName", levelName), ("PreviousWeaponId", previousWeaponID), ("SelectedWeaponId", selectedWeaponID),
            ("LevelDifference", levelDifference),
        ]);

    /// <summary>
    /// The names arrive as one text and are sent as a single value.
    /// </summary>
    public void SendActiveWeaponPowerUpNames(string levelName, int weaponId, string powerUpNames) =>
        Send("ActivePowerUpNames", [("LevelName", levelName), ("WeaponID", weaponId), ("PowerUpNames", powerUpNames)]);

    public void SendCurrentWeaponData(
        string levelName, int weaponId, int weaponLevel, float totalFirePower, float totalFireRate, string powerUpNames) =>
        Send("CurrentWeaponData",
        [
            ("LevelName", levelName), ("WeaponID", weaponId), ("WeaponLevel", weaponLevel), ("TotalFirePower", totalFirePower),
            ("TotalFireRate", totalFireRate), ("PowerUpNames", powerUpNames),
        ]);

    /// <summary>
    /// As with weapons, the price option goes out as its enum name.
    /// </summary>
    public void SendVehicleUnlockedEvent(string levelName, int vehicleIndex, PriceOption priceOption, int price) =>
        Send("VehicleUnlocked",
        [
            ("LevelName", levelName), ("VehicleIndex", vehicleIndex), ("PriceOption", priceOption.ToString()), ("Price", price),
        ]);

    public void SendVehicleSelectedEvent(string levelName, int vehicleIndex) =>
        Send("VehicleSelected", [("LevelName", levelName), ("VehicleIndex", vehicleIndex)]);

    public void SendVehicleOfferSkippedEvent(string levelName) => Send("VehicleOfferSkipped", [("LevelName", levelName)]);

    public void SendVehicleOfferAcceptedEvent(string levelName) => Send("VehicleOfferAccepted", [("LevelName", levelName)]);

    public void SendRewardedWatchedCharacter(string levelName, int characterId) =>
        Send("RewardedWatched_Character", [("LevelName", levelName), ("CharacterId", characterId)]);

    public void SendUnlockRandomCharacterEvent(string levelName, int charIndex) =>
        Send("UnlockRandomCharacter", [("LevelName", levelName), ("CharIndex", charIndex)]);

    /// <summary>
    /// Carries the id and the rewarded count; the character type is not part of the event.
    /// </summary>
    public void SendCharacterUnlocked(string levelName, int characterId, CharacterType characterType, int rewardedCount) =>
        Send("CharacterUnlocked", [("LevelName", levelName), ("CharacterId", characterId), ("RewardedCount", rewardedCount)]);

    /// <summary>
    /// Sent as UsedCharacter, with charId under the key CharIndex.
    /// </summary>
    public void SendCharacterSelectedEvent(string levelName, int charId, int totalUnlockedChars) =>
        Send("UsedCharacter", [("LevelName", levelName), ("CharIndex", charId), ("TotalUnlockedChars", totalUnlockedChars)]);

    /// <summary>
    /// The event identifies the power-up by name, not by id.
    /// </summary>
    public void SendPowerUpActivatedEvent(
        string levelName, int weaponId, string powerUpName, int powerUpId, string source, int rewardedCount) =>
        Send("PowerUpActivated",
        [
            ("LevelName", levelName), ("WeaponID", weaponId), ("PowerUpName", powerUpName), ("Source", source),
        ]);

    public void SendPowerUpOfferedEvent(string levelName, int weaponId, string powerUpName) =>
        Send("WeaponPowerUpOffered", [("LevelName", levelName), ("WeaponID", weaponId), ("PowerUpName", powerUpName)]);

    /// <summary>
    /// Identifies the power-up by id, whereas SendPowerUpOfferedEvent and SendPowerUpActivatedEvent
    /// send its name, so matching them needs a mapping between the two.
    /// </summary>
    public void SendRewardedWatchedPowerUp(string levelName, int weaponId, int powerUpId, string from) =>
        Send("RewardedWatched_PowerUp", [("LevelName", levelName), ("WeaponId", weaponId), ("PowerUpId", powerUpId)]);
}
