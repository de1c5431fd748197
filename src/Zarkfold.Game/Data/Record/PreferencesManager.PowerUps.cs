/*
 * Keeps three lists in the record, each pairing a weapon id with its own inner list: active
 * power-ups, offered ones and progress towards activation. Counting up reads the progress through
 * the getter and stores it through the setter; it does not activate anything, which takes a
 * separate call. Lookups of progress can write too, because a missing entry is created and saved.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

// Which power-ups each weapon has, has been offered, and is on the way to.
public sealed partial class PreferencesManager
{
    public List<(int WeaponId, List<int> PowerUpIds)> GetAllWeaponsPowerUps() => _data.WeaponPowerUps;

    /// <summary>The live list: later activations show in it.</summary>
    public List<int> GetWeaponPowerUpsByWeaponId(int weaponID) => GetOrAdd(GetAllWeaponsPowerUps(), weaponID);

    public void ActivatePowerUpWithIDToWeapon(int weaponID, int powerUpID) =>
        AddPowerUp(GetAllWeaponsPowerUps(), weaponID, powerUpID);

    public void DeactivateWeaponPowerUp(int weaponID, int powerUpID)
    {
        // Removes from the record's own inner list. The weapon's entry stays even when that list
        // becomes empty, and a power-up that is not active leaves the lists' contents alone.
        ListHolding(GetAllWeaponsPowerUps(), weaponID, powerUpID)?.Remove(powerUpID);
        GetAllWeaponsPowerUps().SortById();
        Save();
    }

    public bool IsPowerUpActiveForWeapon(int weaponId, int powerUpId) =>
        ListHolding(GetAllWeaponsPowerUps(), weaponId, powerUpId) is not null;

    public List<(int WeaponId, List<int> PowerUpIds)> GetAllOfferedWeaponsPowerUps() => _data.OfferedPowerUps;

    public bool IsPowerUpOfferedForWeapon(int weaponId, int powerUpId) =>
        ListHolding(GetAllOfferedWeaponsPowerUps(), weaponId, powerUpId) is not null;

    public void PowerUpOffered(int weaponID, int powerUpID) => AddPowerUp(GetAllOfferedWeaponsPowerUps(), weaponID, powerUpID);

    public List<(int WeaponId, List<(int PowerUpId, int Progress)> Progresses)> GetWeaponPowerUpsActivationProgresses() =>
        _data.WeaponsPowerUpsActivationProgresses;

    public int GetWeaponPowerUpsActivationProgressWithId(int wID, int pID)
    {
        // An active power-up reports complete whatever progress is stored for it.
        if (IsPowerUpActiveForWeapon(wID, pID))
            return CompleteProgress;
        GetWeaponPowerUpsActivationProgresses().Ensure(wID, out var progresses);
        if (progresses.TryGet(pID, out var progress))
            return progress;
        SetWeaponPowerUpsActivationProgressWithId(wID, pID, 0);
        return 0;
    }

    public void SetWeaponPowerUpsActivationProgressWithId(int wID, int pID, int progress)
    {
        var weapons = GetWeaponPowerUpsActivationProgresses();
        weapons.Ensure(wID, out var progresses);
        // Pairs are values, so a changed progress has to be written back as a whole pair.
        if (!progresses.TryReplace(pID, progress))
            progresses.Add((pID, progress));
        weapons.SortById();
        Save();
    }

    public int IncrementWeaponPowerUpActivationProgress(int wID, int pID)
    {
        // With 2 stored, this stores and returns 3; with nothing stored, the getter first saves 0
        // and then 1 is saved.
        var progress = Saturating.Add(GetWeaponPowerUpsActivationProgressWithId(wID, pID), 1);
        SetWeaponPowerUpsActivationProgressWithId(wID, pID, progress);
        return progress;
    }

    private void AddPowerUp(List<(int, List<int>)> weapons, int weaponId, int powerUpId)
    {
        weapons.Ensure(weaponId, out var ids);
        // Ensure sorts only when it adds an entry; this also orders a list that was already out of
        // order.
        weapons.SortById();
        AddOnce(ids, powerUpId);
    }

    /// <summary>
    /// Looks past the first entry with the weapon's id, unlike the PairList look-ups, so a power-up
    /// held in a duplicate entry is still found.
    /// </summary>
    private static List<int>? ListHolding(List<(int, List<int>)> weapons, int weaponId, int powerUpId)
    {
        foreach (var (id, powerUpIds) in weapons)
        {
            if (id == weaponId && powerUpIds.Contains(powerUpId))
                return powerUpIds;
        }
        return null;
    }
}
