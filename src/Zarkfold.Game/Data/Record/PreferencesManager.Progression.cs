using Holbrine.Framework;
using KethraDebug;

namespace Zarkfold.Game;

// Difficulty from the play history, weapon unlocking by videos, and weapon experience.
public sealed partial class PreferencesManager
{
    /// <summary>The progress reported for a weapon or a power-up that the player already has.</summary>
    private const int CompleteProgress = 100;

    /// <summary>Grows without bound on a winning streak; falls as far as 0.5 on a level that was tried many times.</summary>
    public float GetLevelMultiplierAccordingToHistory()
    {
        var plays = GetLevelPlayCount(LevelIndex);
        if (plays >= GameValues.EaseLevelsAfterXLevel)
        {
            var easier = 1 / MathF.Min(MathF.Pow(1.2f, (float)plays - GameValues.EaseLevelsAfterXLevel + 1), 2);
            Debug.Log($"This level must be {easier} times easier!");
            return easier;
        }
        if (LevelSuccessStreak < GameValues.HardenLevelsAfterXLevel)
            return 1;
        var harder = 1.2f * MathF.Pow(1.25f, (float)LevelSuccessStreak - GameValues.HardenLevelsAfterXLevel);
        Debug.Log($"This level must be {harder} times harder!");
        return harder;
    }

    public List<(int WeaponId, int Progress)> GetWeaponUnlockProgresses() => _data.WeaponsUnlockProgresses;

    public int GetWeaponUnlockProgressWithId(int id) =>
        IsWeaponUnlockedWithId(id) ? CompleteProgress : GetOrAdd(GetWeaponUnlockProgresses(), id);

    /// <summary>Does nothing for a weapon whose progress was never read.</summary>
    public void SetWeaponUnlockProgressWithId(int id, int progress)
    {
        if (GetWeaponUnlockProgresses().TryReplace(id, progress))
            Save();
    }

    public List<(int WeaponId, int Xp)> GetWeaponXps() => _data.WeaponXPs;

    public int GetWeaponXp(WeaponModel weaponModel) => GetOrAdd(GetWeaponXps(), weaponModel.Id);

    public void SetWeaponXp(WeaponModel weaponModel, int xp)
    {
        GetWeaponXps().Ensure(weaponModel.Id, out _);
        GetWeaponXps().TryReplace(weaponModel.Id, Math.Clamp(xp, 0, weaponModel.MaxWeaponXp));
        Save();
    }

    public void GainXpToWeapon(WeaponModel weaponModel, int xp) =>
        SetWeaponXp(weaponModel, Saturating.Add(GetWeaponXp(weaponModel), xp));

    /// <summary>The weapon's level, from 1 to its <see cref="WeaponModel.MaxLevel"/>.</summary>
    public int GetWeaponLevelWithId(WeaponModel weaponModel)
    {
        if (GetWeaponXp(weaponModel) > weaponModel.MaxWeaponXp)
            SetWeaponXp(weaponModel, weaponModel.MaxWeaponXp);
        var xp = GetWeaponXp(weaponModel);
        var level = 1;
        foreach (var step in weaponModel.LevelUpSteps)
        {
            if (xp <= 0 || xp < step)
                break;
            xp -= step;
            level++;
        }
        return level;
    }

    public bool IsWeaponMaxLevel(WeaponModel weaponModel) => GetWeaponLevelWithId(weaponModel) == weaponModel.MaxLevel;

    private T GetOrAdd<T>(List<(int, T)> pairs, int weaponId) where T : new()
    {
        if (pairs.Ensure(weaponId, out var value))
            Save();
        return value;
    }
}
