/*
 * Maps weapon, vehicle, character and power-up calls to metrics events. Each method passes Send a
 * fixed event name, the level name and the parameters it has chosen. Event names are written out
 * here and not taken from the method names, so a method can be renamed without changing what is
 * reported. Numbers go out as numbers, while enum values are turned into their names first.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class MetricsAnalyticsManager
{
    public void SendWeaponOfferedEvent(string levelName, int weaponId) =>
        Send("weapon_offered", levelName, [new("weaponId", weaponId)]);

    public void SendRewardedWatchedWeapon(string levelName, int weaponId) =>
        Send("rewarded_watched_weapon", levelName, [new("weaponId", weaponId)]);

    public void SendWeaponOfferAcceptedEvent(string levelName, int weaponId) =>
        Send("weapon_offer_accepted", levelName, [new("weaponId", weaponId)]);

    /// <summary>
    /// Shares the event name weapon_unlocked with SendWeaponUnlocked. The parameters tell the two
    /// apart: this one has weaponIndex and a price, the other has weaponId and rewardedCount. The
    /// price option is sent by its member name, so renaming a member of the enum changes the
    /// reported value.
    /// </summary>
    public void SendWeaponUnlockedEvent(
        string levelName, int weaponIndex, int firePower, int fireRate, PriceOption priceOption, int price) =>
        Send("weapon_unlocked", levelName,
        [
            new("weaponIndex", weaponIndex), new("firePower", firePower), new("priceOption", priceOption.ToString()),
            new("price", price),
        ]);

    /// <summary>
    /// Weapon 7 with 2 rewarded views sends weapon_unlocked with weaponId 7 and rewardedCount 2. A
    /// count of weapon_unlocked events therefore takes in both this method and
    /// SendWeaponUnlockedEvent.
    /// </summary>
    public void SendWeaponUnlocked(string levelName, int weaponId, int rewardedCount) =>
        Send("weapon_unlocked", levelName, [new("weaponId", weaponId), new("rewardedCount", rewardedCount)]);

    /// <summary>
    /// These keys begin with a capital letter, unlike the other keys in this group of events.
    /// Changing their case would send different keys.
    /// </summary>
    public void SendWeaponSelectedEvent(string levelName, int previousWeaponID, int selectedWeaponID, int levelDifference) =>
        Send("weapon_selected", levelName,
        [
            new("PreviousWeaponID", previousWeaponID), new("SelectedWeaponID", selectedWeaponID),
            new("LevelDifference", levelDifference),
        ]);

    public void SendActiveWeaponPowerUpNames(string levelName, int weaponId, string powerUpNames) =>
        Send("active_power_up_names", levelName, [new("weaponId", weaponId), new("powerUpNames", powerUpNames)]);

    /// <summary>
    /// The two totals are passed as floats, not as text, so no culture affects them here;
    /// SendDeathToObstacleEvent, by contrast, sends its floats as text.
    /// </summary>
    public void SendCurrentWeaponData(
        string levelName, int weaponId, int weaponLevel, float totalFirePower, float totalFireRate, string powerUpNames) =>
        Send("current_weapon_data", levelName,
        [
            new("weaponId", weaponId), new("weaponLevel", weaponLevel), new("totalFirePower", totalFirePower),
            new("totalFireRate", totalFireRate), new("powerUpNames", powerUpNames),
        ]);

    /// <summary>
    /// An enum value without a named member is sent as its number, since ToString falls back to
    /// that.
    /// </summary>
    public void SendVehicleUnlockedEvent(string levelName, int vehicleIndex, PriceOption priceOption, int price) =>
        Send("vehicle_unlocked", levelName,
        [
            new("vehicleIndex", vehicleIndex), new("priceOption", priceOption.ToString()), new("price", price),
        ]);

    public void SendVehicleSelectedEvent(string levelName, int vehicleIndex) =>
        Send("vehicle_selected", levelName, [new("vehicleIndex", vehicleIndex)]);

    public void SendVehicleOfferSkippedEvent(string levelName) => Send("vehicle_offer_skipped", levelName);

    public void SendVehicleOfferAcceptedEvent(string levelName) => Send("vehicle_offer_accepted", levelName);

    public void SendRewardedWatchedCharacter(string levelName, int characterId) =>
        Send("rewarded_watched_character", levelName, [new("characterId", characterId)]);

    /// <summary>
    /// The event name puts the words in another order than the method does, so search for
    /// random_character_unlocked when tracing a report back to this call.
    /// </summary>
    public void SendUnlockRandomCharacterEvent(string levelName, int charIndex) =>
        Send("random_character_unlocked", levelName, [new("charIndex", charIndex)]);

    public void SendCharacterUnlocked(string levelName, int characterId, CharacterType characterType, int rewardedCount) =>
        Send("character_unlocked", levelName, [new("characterId", characterId), new("rewardedCount", rewardedCount)]);

    /// <summary>
    /// The event is named character_used, and charId is sent under the key charIndex, the same key
    /// that the log backend writes.
    /// </summary>
    public void SendCharacterSelectedEvent(string levelName, int charId, int totalUnlockedChars) =>
        Send("character_used", levelName, [new("charIndex", charId), new("totalUnlockedChars", totalUnlockedChars)]);

    public void SendPowerUpActivatedEvent(
        string levelName, int weaponId, string powerUpName, int powerUpId, string source, int rewardedCount) =>
        Send("power_up_activated", levelName,
        [
            new("weaponId", weaponId), new("powerUpName", powerUpName), new("source", source),
        ]);

    public void SendPowerUpOfferedEvent(string levelName, int weaponId, string powerUpName) =>
        Send("power_up_offered", levelName, [new("weaponId", weaponId), new("powerUpName", powerUpName)]);

    /// <summary>
    /// The event name spells powerup as one word, whereas the other power-up events have power_up,
    /// so a filter on power_up misses this one.
    /// </summary>
    public void SendRewardedWatchedPowerUp(string levelName, int weaponId, int powerUpId, string from) =>
        Send("rewarded_watched_powerup", levelName, [new("weaponId", weaponId), new("powerUpId", powerUpId)]);
}
