using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>What the weapon, its level, its power-ups and the bought upgrades add up to.</summary>
public static class WeaponStats
{
    /// <summary>Also a bullet's damage to an enemy. Power-ups do not count.</summary>
    public static float TotalFirePower(PreferencesManager record, WeaponModel model) =>
        model.FirePowerContribution * LevelsGained(record, model) + BaseFirePower(record, model);

    /// <summary>The figure that is shown and reported; the rhythm itself follows <see cref="RatePoints"/>.</summary>
    public static float TotalFireRate(PreferencesManager record, WeaponModel model) =>
        model.FireRateContribution * LevelsGained(record, model) + BaseFireRate(record, model);

    public static int ObstacleDamage(PreferencesManager record, WeaponModel model, Weapon weapon)
    {
        var progress = GameValues.IsWeaponProgressActive
            ? weapon.GetStatBoost().FirePower + model.FirePowerContribution * LevelsGained(record, model)
            : 0f;
        return Maths.RoundToInt((progress + BaseFirePower(record, model) + 1) * 0.5f);
    }

    /// <summary>Each point is a tenth of a shot a second. Unlike everywhere else, the weapon's first level counts too.</summary>
    public static float RatePoints(PreferencesManager record, WeaponModel model, Weapon weapon)
    {
        var progress = GameValues.IsWeaponProgressActive
            ? weapon.GetStatBoost().FireRate + model.FireRateContribution * record.GetWeaponLevelWithId(model)
            : 0f;
        return progress + BaseFireRate(record, model);
    }

    private static int LevelsGained(PreferencesManager record, WeaponModel model) =>
        GameValues.IsWeaponProgressActive ? record.GetWeaponLevelWithId(model) - 1 : 0;

    private static int BaseFirePower(PreferencesManager record, WeaponModel model) =>
        Saturating.Add(GameValues.IsWeaponFeatureActive ? model.FirePower : 0, record.FirePower);

    private static int BaseFireRate(PreferencesManager record, WeaponModel model) =>
        Saturating.Add(GameValues.IsWeaponFeatureActive ? model.FireRate : 0, record.FireRate);
}
