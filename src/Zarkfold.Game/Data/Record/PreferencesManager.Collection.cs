/*
 * Reads and changes the ownership and selection part of the player record held in _data, with
 * setters that assign a value and then save. Ownership takes two forms: a list of unlocked ids, or
 * a "next locked" index below which everything counts as unlocked. Characters use the first and
 * vehicles the second, while weapons move from the second to the first once WeaponDataChangedToIds
 * is set. The list and dictionary properties hand out the record's own collections, so a change
 * made directly through them is not followed by a save here.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

// What the player owns and has selected: characters, weapons and vehicles.
public sealed partial class PreferencesManager
{
    public int SelectedCharacterIndex => _data.SelectedCharacterID;
    public int LastShownGiftCharacterIndex => _data.LastShownGiftCharacterIndex;
    public Dictionary<int, int> CharacterRewardedProgress => _data.CharacterRewardedProgress;
    public List<int> OfferedCharacters => _data.OfferedCharacters;
    public bool CharacterOfferEnabled => _data.CharacterOfferEnabled;

    public int SelectedWeaponIndex => _data.SelectedWeaponIndex;
    public int NextLockedWeaponIndex => _data.NextLockedWeaponIndex;
    public bool WeaponDataChangedToIds => _data.WeaponDataChangedToIds;
    public List<int> UnlockedWeaponIds => _data.UnlockedWeaponIds;
    public Dictionary<int, int> WeaponPairs => _data.WeaponPairs;

    public int SelectedVehicleIndex => _data.SelectedVehicleIndex;
    public int NextLockedVehicleIndex => _data.NextLockedVehicleIndex;

    public void UnlockCharacter(int id) => AddOnce(_data.UnlockedCharacterIDs, id);

    /// <summary>
    /// The index is looked up among the stored ids, so it must be the same number that
    /// UnlockCharacter was given.
    /// </summary>
    public bool IsCharacterUnlocked(int index) => _data.UnlockedCharacterIDs.Contains(index);

    public int GetUnlockedCharacterCount() => _data.UnlockedCharacterIDs.Count;

    public void SetSelectedCharacterIndex(int index)
    {
        _data.SelectedCharacterID = index;
        Save();
    }

    public void SetLastShownCharacterIndex(int index)
    {
        _data.LastShownGiftCharacterIndex = index;
        Save();
    }

    public void CharacterRewardedWatched(int characterID)
    {
        // A character without an entry counts from 0, so the first video stores 1. The saturating
        // add stops at the top instead of wrapping to a negative count.
        _data.CharacterRewardedProgress[characterID] =
            Saturating.Add(CharacterRewardedProgress.GetValueOrDefault(characterID), 1);
        Save();
    }

    public bool TryGetCharacterRewardedProgress(int characterID, out int count) =>
        CharacterRewardedProgress.TryGetValue(characterID, out count);

    public void CharacterOffered(int id) => AddOnce(OfferedCharacters, id);

    public bool IsCharacterOffered(int id) => OfferedCharacters.Contains(id);

    public void EnableCharacterOffer()
    {
        if (CharacterOfferEnabled)
            return;
        _data.CharacterOfferEnabled = true;
        Save();
    }

    /// <summary>
    /// The flag decides which scheme answers, and the two never mix: before the switch only the
    /// catalogue index counts, after it only the id.
    /// </summary>
    public bool IsWeaponUnlocked(WeaponModel model) =>
        WeaponDataChangedToIds ? IsWeaponUnlockedWithId(model.Id) : IsWeaponUnlocked(model.Index);

    /// <summary>By the scheme of older records, which unlocked weapons in catalogue order.</summary>
    public bool IsWeaponUnlocked(int index) => index < NextLockedWeaponIndex;

    public bool IsWeaponUnlockedWithId(int id) => UnlockedWeaponIds.Contains(id);

    public void UnlockWeaponWithId(int id) => AddOnce(UnlockedWeaponIds, id);

    /// <summary>
    /// Moves only the older scheme's boundary: going from 1 to 2 unlocks index 1. Once the flag is
    /// set, the check by model no longer looks at it.
    /// </summary>
    public void UnlockNextWeapon()
    {
        _data.NextLockedWeaponIndex = Saturating.Add(NextLockedWeaponIndex, 1);
        Save();
    }

    public void SetSelectedWeaponIndex(int index)
    {
        _data.SelectedWeaponIndex = index;
        Save();
    }

    /// <summary>
    /// The given list becomes the record's live list, and null becomes an empty one. It must
    /// already hold the weapons unlocked under the older scheme, since the check by model ignores
    /// the index from here on. One save covers both list and flag.
    /// </summary>
    public void ChangeWeaponUnlockedDataToIdBase(List<int> ids)
    {
        _data.UnlockedWeaponIds = ids;
        _data.WeaponDataChangedToIds = true;
        Save();
    }

    /// <summary>
    /// Pairing the same weapon again replaces its earlier partner.
    /// </summary>
    public void WeaponPairedWith(int w1, int w2)
    {
        _data.WeaponPairs[w1] = w2;
        Save();
    }

    public bool TryGetPairOfWeapon(int w1, out int w2) => WeaponPairs.TryGetValue(w1, out w2);

    /// <summary>
    /// With the starting value of 1, only index 0, being on foot, is unlocked.
    /// </summary>
    public bool IsVehicleUnlocked(int index) => index < NextLockedVehicleIndex;

    public void UnlockNextVehicle()
    {
        _data.NextLockedVehicleIndex = Saturating.Add(NextLockedVehicleIndex, 1);
        Save();
    }

    public void SetSelectedVehicleIndex(int index)
    {
        _data.SelectedVehicleIndex = index;
        Save();
    }

    /// <summary>Brings back into range what an edited record, or one made with other catalogues, has outside them.</summary>
    public void RepairSelections(int weaponCount, int vehicleCount)
    {
        // Valid positions run from 0 to the count less one: with 10 weapons, a stored 10 or -1
        // falls back to 0.
        if (SelectedWeaponIndex < 0 || SelectedWeaponIndex >= weaponCount)
            _data.SelectedWeaponIndex = 0;
        if (SelectedVehicleIndex < 0 || SelectedVehicleIndex >= vehicleCount)
            _data.SelectedVehicleIndex = 0;
        // At least 1 keeps index 0 unlocked, which is also where a bad selection falls back to.
        _data.NextLockedVehicleIndex = Math.Max(1, NextLockedVehicleIndex);
        Save();
    }
}
