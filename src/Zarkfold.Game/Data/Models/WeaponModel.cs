using System.Globalization;
using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>
/// A row of <c>content/catalogues/weapons.json</c>. The figures that no default stands in for are required, so that a row
/// that leaves one out stops the start, naming the file and the field, rather than arming the weapon with zeros.
/// </summary>
public sealed class WeaponModel : IComparable<WeaponModel>
{
    public const string WeaponPrefabsPathFormat = "Weapons/Prefabs/{0}";
    public const string ThumbnailsPathFormat = "Weapons/Thumbnails/{0}";
    public const string BulletVisualPrefabsPathFormat = "Weapons/BulletVisualPrefabs/{0}";
    public const string DefaultPowerUpIds = "100,105";

    private string _powerUpIds = "";
    private int[] _levelUpXps = [];

    /// <summary>The file names of the model, the picture and the bullet look follow from this.</summary>
    [JsonRequired]
    public string Name { get; init; } = "";

    public string PrefabPath => Name;
    public string ThumbnailPath => Name + ".png";
    public string BulletVisualPrefabPath => Name + "Bullet";

    public string PrefabResourcePath => AssetPath.Of(WeaponPrefabsPathFormat, PrefabPath);
    public string ThumbnailResourcePath => AssetPath.Of(ThumbnailsPathFormat, ThumbnailPath);
    public string BulletVisualResourcePath => AssetPath.Of(BulletVisualPrefabsPathFormat, BulletVisualPrefabPath);

    /// <summary>What the player record stores for unlocks, experience and power-ups.</summary>
    [JsonRequired]
    public int Id { get; init; }

    /// <summary>The position in the whole catalogue, whichever weapons are in play. The selection is stored as this.</summary>
    [JsonIgnore]
    public int Index { get; set; }

    [JsonRequired]
    public WeaponType WeaponType { get; init; }
    public Season ObtainableSeason { get => WeaponType == WeaponType.Seasonal ? field : Season.None; init; }

    /// <summary>The level index from which the weapon is offered.</summary>
    [JsonRequired]
    public int Level { get; set; }

    [JsonRequired]
    public int FirePower { get; set; }
    [JsonRequired]
    public int FireRate { get; set; }

    /// <summary>Fire power added by each weapon level after the first.</summary>
    public float FirePowerContribution { get; set; } = 0.1f;

    public float FireRateContribution { get; set; } = 0.1f;
    [JsonRequired]
    public PriceOption PriceOption { get; set; }
    public int Price { get; set; }
    [JsonRequired]
    public int RewardedCount { get; set; } = 1;

    [JsonRequired]
    public string PowerUpIds
    {
        get => string.IsNullOrWhiteSpace(_powerUpIds) ? _powerUpIds = DefaultPowerUpIds : _powerUpIds;
        set => _powerUpIds = value;
    }

    /// <summary>The videos that each power-up costs, in the order of <see cref="PowerUpIds"/>.</summary>
    [JsonRequired]
    public string PowerUpActivationRewardedCounts { get; set; } = "";

    /// <summary>The weapon level at which each power-up unlocks, in the order of <see cref="PowerUpIds"/>.</summary>
    [JsonRequired]
    public string PowerUpUnlockLevels { get; set; } = "";

    /// <summary>The experience that each level-up takes. Every read makes a new list.</summary>
    [JsonRequired]
    public List<int> LevelUpXps
    {
        get => [.. _levelUpXps];
        set
        {
            _levelUpXps = [.. value];
            MaxWeaponXp = (int)Math.Clamp(value.Sum(step => (long)step), 0, int.MaxValue);
        }
    }

    /// <summary>The same steps without a copy: the weapon's level is worked out at every hit.</summary>
    internal ReadOnlySpan<int> LevelUpSteps => _levelUpXps;

    public int MaxLevel => _levelUpXps.Length + 1;
    public int MaxWeaponXp { get; private set; }
    public float MinDPS => GetWeaponDPSAtLevel(1);
    public float MaxDPS => GetWeaponDPSAtLevel(LastDpsLevel);

    public string DPSForEachLevel => string.Join(", ", Enumerable.Range(1, LastDpsLevel)
        .Select(level => GetWeaponDPSAtLevel(level).ToString(CultureInfo.InvariantCulture)));

    /// <summary>The figures always span at least one level-up.</summary>
    private int LastDpsLevel => Math.Max(MaxLevel, 2);

    public float GetWeaponDPSAtLevel(int level) =>
        (FirePower + FirePowerContribution * (level - 1)) * 0.5f * ((FireRate + FireRateContribution * (level - 1)) * 0.1f + 5);

    /// <summary>The videos that a power-up costs on this weapon; 1 where the lists do not say.</summary>
    public int GetPowerUpActivationCount(int pID)
    {
        var ids = IdList.Parse(_powerUpIds);
        if (string.IsNullOrWhiteSpace(PowerUpActivationRewardedCounts))
            PowerUpActivationRewardedCounts = IdList.Format(ids.Select(_ => 1));
        var counts = IdList.Parse(PowerUpActivationRewardedCounts);
        var position = ids.IndexOf(pID);
        return position >= 0 && position < counts.Count ? counts[position] : 1;
    }

    /// <summary>Orders by <see cref="Index"/>, highest first.</summary>
    public int CompareTo(WeaponModel? other) => other?.Index.CompareTo(Index) ?? 1;

    public UpgradePopupView.AbstractModel ToAbstractModel() => new()
    {
        Id = Id,
        Index = Index,
        ThumbnailPath = ThumbnailResourcePath,
        Level = Level,
        FirePower = FirePower,
        FireRate = FireRate,
        PriceOption = PriceOption,
        Price = Price,
        RewardedCount = RewardedCount,
    };
}
