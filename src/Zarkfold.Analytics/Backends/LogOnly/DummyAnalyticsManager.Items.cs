/*
 * Logs weapon, vehicle, character and power-up events as lines of text. The methods pair labels
 * with arguments, in the order in which they are to appear, and hand them to Write, or to
 * WriteJoined for an activated power-up. The heading is the calling method's name unless the call
 * passes one of its own. Values travel as objects and become text when Join interpolates them.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class DummyAnalyticsManager
{
    public void SendWeaponOfferedEvent(string levelName, int weaponId) => Write(levelName, [("weaponId", weaponId)]);

    public void SendRewardedWatchedWeapon(string levelName, int weaponId) => Write(levelName, [("weaponId", weaponId)]);

    public void SendWeaponOfferAcceptedEvent(string levelName, int weaponId) => Write(levelName, [("weaponId", weaponId)]);

    /// <summary>
    /// The enum value prints as its member name, or as a number when no member has that value.
    /// </summary>
    public void SendWeaponUnlockedEvent(
        string levelName, int weaponIndex, int firePower, int fireRate, PriceOption priceOption, int price) =>
        Write(levelName,
        [
            ("weaponIndex", weaponIndex), ("firePower", firePower), ("fireRate", fireRate), ("priceOption", priceOption),
            ("price", price),
        ]);

    /// <summary>
    /// The heading differs from that of SendWeaponUnlockedEvent by the ending alone, so a log
    /// search for SendWeaponUnlocked finds both.
    /// </summary>
    public void SendWeaponUnlocked(string levelName, int weaponId, int rewardedCount) =>
        Write(levelName, [("weaponId", weaponId), ("rewardedCount", rewardedCount)]);

    public void SendWeaponSelectedEvent(string levelName, int previousWeaponID, int selectedWeaponID, int levelDifference) =>
        Write(levelName,
        [
            ("previousWeaponID", previousWeaponID), ("selectedWeaponID", selectedWeaponID),
            ("levelDifference", levelDifference),
        ]);

    public void SendActiveWeaponPowerUpNames(string levelName, int weaponId, string powerUpNames) =>
        Write(levelName, [("weaponId", weaponId), ("powerUpNames", powerUpNames)]);

    /// <summary>
    /// Join formats the two floats by the current culture, so 1.5 prints as 1,5 where the comma is
    /// the decimal sign.
    /// </summary>
    public void SendCurrentWeaponData(
        string levelName, int weaponId, int weaponLevel, float totalFirePower, float totalFireRate, string powerUpNames) =>
        Write(levelName,
        [
            ("weaponId", weaponId), ("weaponLevel", weaponLevel), ("totalFirePower", totalFirePower),
            ("totalFireRate", totalFireRate), ("powerUpNames", powerUpNames),
        ]);

    public void SendVehicleUnlockedEvent(string levelName, int vehicleIndex, PriceOption priceOption, int price) =>
        Write(levelName, [("vehicleIndex", vehicleIndex), ("priceOption", priceOption), ("price", price)]);

    public void SendVehicleSelectedEvent(string levelName, int vehicleIndex) =>
        Write(levelName, [("vehicleIndex", vehicleIndex)]);

    public void SendVehicleOfferSkippedEvent(string levelName) => Write(levelName, []);

    public void SendVehicleOfferAcceptedEvent(string levelName) => Write(levelName, []);

    public void SendRewardedWatchedCharacter(string levelName, int characterId) =>
        Write(levelName, [("characterId", characterId)]);

    public void SendUnlockRandomCharacterEvent(string levelName, int charIndex) => Write(levelName, [("charIndex", charIndex)]);

    public void SendCharacterUnlocked(string levelName, int characterId, CharacterType characterType, int rewardedCount) =>
        Write(levelName, [("characterId", characterId), ("rewardedCount", rewardedCount)]);

    /// <summary>
    /// The explicit heading replaces the method's name in the log, and charId appears as charIndex.
    /// Level 3, character 2 and 5 unlocked give "SendUsedCharacterEvent : levelName - 3, charIndex
    /// - 2, totalUnlockedChars - 5".
    /// </summary>
    public void SendCharacterSelectedEvent(string levelName, int charId, int totalUnlockedChars) =>
        Write(levelName, [("charIndex", charId), ("totalUnlockedChars", totalUnlockedChars)], "SendUsedCharacterEvent");

    /// <summary>
    /// WriteJoined parts the items with a space and not with a comma, so whatever splits the other
    /// lines at commas will find a single piece here.
    /// </summary>
    public void SendPowerUpActivatedEvent(
        string levelName, int weaponId, string powerUpName, int powerUpId, string source, int rewardedCount) =>
        WriteJoined(levelName,
        [
            ("weaponId", weaponId), ("powerUpName", powerUpName), ("powerUpId", powerUpId), ("source", source),
            ("rewardedCount", rewardedCount),
        ]);

    /// <summary>
    /// Logged under the explicit heading, so a search for this method's own name does not find the
    /// line.
    /// </summary>
    public void SendPowerUpOfferedEvent(string levelName, int weaponId, string powerUpName) =>
        Write(levelName, [("weaponId", weaponId), ("powerUpName", powerUpName)], "SendWeaponPowerUpOfferedEvent");

    public void SendRewardedWatchedPowerUp(string levelName, int weaponId, int powerUpId, string from) =>
        Write(levelName, [("weaponId", weaponId), ("powerUpId", powerUpId)]);
}
