/*
 * Forwards reports about weapons, vehicles, characters and power-ups to the backends through
 * ToAll. Nothing is looked up, checked or remembered here: ids, prices and counts reach the
 * backends just as the caller gave them. Each method has to keep the exact signature of its
 * IAnalyticsManager operation, because otherwise the interface's empty body would answer calls
 * made through the interface and no backend would hear of them.
 */
using Zarkfold.Game;

namespace Zarkfold.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendWeaponOfferedEvent(string levelName, int weaponId) =>
        ToAll(backend => backend.SendWeaponOfferedEvent(levelName, weaponId));

    public void SendRewardedWatchedWeapon(string levelName, int weaponId) =>
        ToAll(backend => backend.SendRewardedWatchedWeapon(levelName, weaponId));

    public void SendWeaponOfferAcceptedEvent(string levelName, int weaponId) =>
        ToAll(backend => backend.SendWeaponOfferAcceptedEvent(levelName, weaponId));

    /// <summary>
    /// The price option travels as the enum, not as text, so each backend chooses how to write it.
    /// </summary>
    public void SendWeaponUnlockedEvent(
        string levelName, int weaponIndex, int firePower, int fireRate, PriceOption priceOption, int price) =>
        ToAll(backend => backend.SendWeaponUnlockedEvent(levelName, weaponIndex, firePower, fireRate, priceOption, price));

    /// <summary>
    /// Not an overload of SendWeaponUnlockedEvent but an operation of its own, with a rewarded
    /// count where the other has a price. Calling one does not trigger the other.
    /// </summary>
    public void SendWeaponUnlocked(string levelName, int weaponId, int rewardedCount) =>
        ToAll(backend => backend.SendWeaponUnlocked(levelName, weaponId, rewardedCount));

    /// <summary>
    /// The difference is forwarded, not worked out here, so the caller decides its sign.
    /// </summary>
    public void SendWeaponSelectedEvent(string levelName, int previousWeaponID, int selectedWeaponID, int levelDifference) =>
        ToAll(backend => backend.SendWeaponSelectedEvent(levelName, previousWeaponID, selectedWeaponID, levelDifference));

    public void SendActiveWeaponPowerUpNames(string levelName, int weaponId, string powerUpNames) =>
        ToAll(backend => backend.SendActiveWeaponPowerUpNames(levelName, weaponId, powerUpNames));

    /// <summary>
    /// The totals are floats and the names a single string, so any summing or joining is done
    /// before the call.
    /// </summary>
    public void SendCurrentWeaponData(
        string levelName, int weaponId, int weaponLevel, float totalFirePower, float totalFireRate, string powerUpNames) =>
        ToAll(backend => backend.SendCurrentWeaponData(
            levelName, weaponId, weaponLevel, totalFirePower, totalFireRate, powerUpNames));

    public void SendVehicleUnlockedEvent(string levelName, int vehicleIndex, PriceOption priceOption, int price) =>
        ToAll(backend => backend.SendVehicleUnlockedEvent(levelName, vehicleIndex, priceOption, price));

    public void SendVehicleSelectedEvent(string levelName, int vehicleIndex) =>
        ToAll(backend => backend.SendVehicleSelectedEvent(levelName, vehicleIndex));

    public void SendVehicleOfferSkippedEvent(string levelName) =>
        ToAll(backend => backend.SendVehicleOfferSkippedEvent(levelName));

    public void SendVehicleOfferAcceptedEvent(string levelName) =>
        ToAll(backend => backend.SendVehicleOfferAcceptedEvent(levelName));

    public void SendRewardedWatchedCharacter(string levelName, int characterId) =>
        ToAll(backend => backend.SendRewardedWatchedCharacter(levelName, characterId));

    public void SendUnlockRandomCharacterEvent(string levelName, int charIndex) =>
        ToAll(backend => backend.SendUnlockRandomCharacterEvent(levelName, charIndex));

    public void SendCharacterUnlocked(string levelName, int characterId, CharacterType characterType, int rewardedCount) =>
        ToAll(backend => backend.SendCharacterUnlocked(levelName, characterId, characterType, rewardedCount));

    public void SendCharacterSelectedEvent(string levelName, int charId, int totalUnlockedChars) =>
        ToAll(backend => backend.SendCharacterSelectedEvent(levelName, charId, totalUnlockedChars));

    /// <summary>
    /// The source is passed on unchanged; AsSuffix is only for the rewarded-video events, whose
    /// names are built from it.
    /// </summary>
    public void SendPowerUpActivatedEvent(
        string levelName, int weaponId, string powerUpName, int powerUpId, string source, int rewardedCount) =>
        ToAll(backend => backend.SendPowerUpActivatedEvent(levelName, weaponId, powerUpName, powerUpId, source, rewardedCount));

    public void SendPowerUpOfferedEvent(string levelName, int weaponId, string powerUpName) =>
        ToAll(backend => backend.SendPowerUpOfferedEvent(levelName, weaponId, powerUpName));

    /// <summary>
    /// This names the power-up by its id, whereas SendPowerUpOfferedEvent names it by its text.
    /// </summary>
    public void SendRewardedWatchedPowerUp(string levelName, int weaponId, int powerUpId, string from) =>
        ToAll(backend => backend.SendRewardedWatchedPowerUp(levelName, weaponId, powerUpId, from));
}
