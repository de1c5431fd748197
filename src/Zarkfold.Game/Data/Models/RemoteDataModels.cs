/*
 * Carries remote tuning for weapons, power-ups and vehicles in JSON with very short keys. Weapons
 * and vehicles are matched by position, so their records must keep the order of the models, while
 * power-ups are matched by id and may come in any order. WeaponDataModel.Of goes the other way and
 * turns a weapon's present figures into a record.
 */
using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>The remote tuning of the weapon at the same position among those in play.</summary>
public sealed class WeaponDataModel
{
    /// <summary>
    /// One shared instance with numbers at 0 and texts empty. It has public setters, so treat it as
    /// read-only: a change would show everywhere it is used.
    /// </summary>
    public static readonly WeaponDataModel Empty = new();

    /// <summary>
    /// The short key is the contract with the remote data: the property can be renamed freely, the
    /// key cannot. A key that is absent leaves the property at its initial value.
    /// </summary>
    [JsonPropertyName("l")] public int Level { get; set; }
    [JsonPropertyName("fp")] public int FirePower { get; set; }
    [JsonPropertyName("fr")] public int FireRate { get; set; }
    [JsonPropertyName("t")] public PriceOption PriceOption { get; set; }
    [JsonPropertyName("p")] public int Price { get; set; }
    [JsonPropertyName("rc")] public int RewardedCount { get; set; }
    /// <summary>
    /// Absent from the JSON, this stays ""; an explicit null makes it null, so readers must expect
    /// both.
    /// </summary>
    [JsonPropertyName("pids")] public string? PowerUpIds { get; set; } = "";
    [JsonPropertyName("ac")] public string? PowerUpActivationCounts { get; set; } = "";
    [JsonPropertyName("pl")] public string? PowerUpUnlockLevels { get; set; } = "";
    /// <summary>
    /// Text here but a list on the weapon, hence the IdList.Format call in Of.
    /// </summary>
    [JsonPropertyName("xps")] public string? LevelUpXps { get; set; } = "";
    [JsonPropertyName("fpc")] public float FirePowerContribution { get; set; }
    [JsonPropertyName("frc")] public float FireRateContribution { get; set; }

    /// <summary>The record that tunes a weapon to the figures it already has.</summary>
    public static WeaponDataModel Of(WeaponModel weapon) => new()
    {
        Level = weapon.Level,
        FirePower = weapon.FirePower,
        FireRate = weapon.FireRate,
        PriceOption = weapon.PriceOption,
        Price = weapon.Price,
        RewardedCount = weapon.RewardedCount,
        PowerUpIds = weapon.PowerUpIds,
        PowerUpActivationCounts = weapon.PowerUpActivationRewardedCounts,
        PowerUpUnlockLevels = weapon.PowerUpUnlockLevels,
        LevelUpXps = IdList.Format(weapon.LevelUpXps),
        FirePowerContribution = weapon.FirePowerContribution,
        FireRateContribution = weapon.FireRateContribution,
    };
}

/// <summary>The remote tuning of the power-up with the same id.</summary>
public sealed class WeaponPowerUpDataModel
{
    public static readonly WeaponPowerUpDataModel Empty = new();

    [JsonPropertyName("id")] public int Id { get; set; }
    [JsonPropertyName("d")] public float Damage { get; set; }
    /// <summary>
    /// The key "t" means the timer here, but the price option in the weapon and vehicle records.
    /// </summary>
    [JsonPropertyName("t")] public float Timer { get; set; }
    [JsonPropertyName("lt")] public float LifeTime { get; set; }
    [JsonPropertyName("v")] public float Speed { get; set; }
}

/// <summary>The remote tuning of the vehicle at the same position.</summary>
public sealed class VehicleDataModel
{
    public static readonly VehicleDataModel Empty = new();

    [JsonPropertyName("l")] public int Level { get; set; }
    [JsonPropertyName("t")] public PriceOption PriceOption { get; set; }
    [JsonPropertyName("p")] public int Price { get; set; }
}
