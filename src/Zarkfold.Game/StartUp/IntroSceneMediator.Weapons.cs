/*
 * Brings weapons and power-ups in line with the remote configuration. The mediator's start-up
 * sequence first calls the move to ids, on the whole catalogue, and then the two feature rules, on
 * the weapons in play. The rules write straight into the shared model objects, and each does
 * nothing while its feature is off. Weapons find their record by position, power-ups by id.
 */
namespace Zarkfold.Game;

public sealed partial class IntroSceneMediator
{
    private const float DefaultContribution = 0.1f;

    private static string Or(string? text, string fallback) => text.IsNullOrWhitespace() ? fallback : text;

    /// <summary>
    /// Zero counts as not set, so a record cannot switch a contribution off with it.
    /// </summary>
    private static float OrDefault(float contribution) => contribution == 0 ? DefaultContribution : contribution;

    /// <summary>Older records count unlocked weapons from the start of the catalogue; newer ones list their ids.</summary>
    private void ChangeWeaponUnlockedDataToIdBase()
    {
        if (_preferencesManager.WeaponDataChangedToIds)
            return;
        // At least the first weapon counts as unlocked: an index of 0 gives one weapon, an index
        // of 3 the first three.
        var unlocked = _weaponModels.Take(Math.Max(1, _preferencesManager.NextLockedWeaponIndex));
        _preferencesManager.ChangeWeaponUnlockedDataToIdBase([.. unlocked.Select(weapon => weapon.Id)]);
    }

    private void ApplyWeaponFeatureRules()
    {
        if (GameValues.IsWeaponFeatureActive)
            UpdateWeaponModels();
    }

    private void ApplyWeaponPowerUpsFeatureRules()
    {
        if (GameValues.IsWeaponPowerUpsActive)
            UpdatePowerUpModels();
    }

    /// <summary>
    /// Remote records match the weapons in play by position. A weapon's index stays its place in the catalogue.
    /// </summary>
    private void UpdateWeaponModels()
    {
        foreach (var (position, weapon) in _weaponModels.Index())
        {
            // With fewer records than weapons, the surplus weapons keep their built-in values.
            if (GameValues.WeaponDataModels.ElementAtOrDefault(position) is { } record)
                Tune(weapon, record);
            else
                Log.Error("It seems WeaponDataModel list could not be fetched properly! Please check out!");
        }
    }

    private void Tune(WeaponModel weapon, WeaponDataModel record)
    {
        // A weapon without a season never counts as in season, even when the current season is
        // None too.
        var isInSeason = weapon.ObtainableSeason != Season.None && weapon.ObtainableSeason == GameValues.CurrentSeason;
        // A seasonal weapon ignores the power and rate of its own record. Out of season, or
        // without a source, it keeps the figures it has; the rest of the record applies to it all
        // the same.
        if (weapon.WeaponType != WeaponType.Seasonal)
            (weapon.FirePower, weapon.FireRate) = (record.FirePower, record.FireRate);
        else if (isInSeason && FindSourceOf(weapon) is { } source)
            (weapon.FirePower, weapon.FireRate) = (source.FirePower, source.FireRate);

        weapon.Level = record.Level;
        weapon.PriceOption = record.PriceOption;
        weapon.Price = record.Price;
        weapon.RewardedCount = record.RewardedCount;
        weapon.PowerUpIds = Or(record.PowerUpIds, WeaponModel.DefaultPowerUpIds);
        weapon.PowerUpActivationRewardedCounts = Or(record.PowerUpActivationCounts, "1,1");
        weapon.PowerUpUnlockLevels = Or(record.PowerUpUnlockLevels, "2,3");
        weapon.LevelUpXps = IdList.Parse(Or(record.LevelUpXps, BuiltInTexts.LevelUpXps));
        weapon.FirePowerContribution = OrDefault(record.FirePowerContribution);
        weapon.FireRateContribution = OrDefault(record.FireRateContribution);
    }

    /// <summary>
    /// A seasonal weapon is as strong as the one it was paired with, or else as the next that the player would unlock.
    /// </summary>
    private WeaponModel? FindSourceOf(WeaponModel seasonal)
    {
        // A pair that is no longer in play gives null, and no other source is sought.
        if (_preferencesManager.TryGetPairOfWeapon(seasonal.Id, out var pairedId))
            return _weaponModels.Find(weapon => weapon.Id == pairedId);

        var regular = _weaponModels.FindAll(weapon => weapon.WeaponType == WeaponType.Default);
        var best = regular.FindLast(weapon => _preferencesManager.IsWeaponUnlockedWithId(weapon.Id));
        // No unlocked regular weapon means no source; where no next one is found, the best
        // unlocked one serves itself.
        return best == null ? null : regular.ElementAtOrDefault(_weaponModels.IndexOf(best) + 1) ?? best;
    }

    private void UpdatePowerUpModels()
    {
        foreach (var record in GameValues.WeaponPowerUpsDataModels)
        {
            // Records with an unknown id are passed over, and power-ups without a record stay as
            // they are.
            if (_weaponPowerUpData.Find(powerUp => powerUp.Id == record.Id) is { } tuned)
                (tuned.Damage, tuned.Timer, tuned.LifeTime, tuned.Speed) =
                    (record.Damage, record.Timer, record.LifeTime, record.Speed);
        }
    }
}
