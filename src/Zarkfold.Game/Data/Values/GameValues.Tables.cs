/*
 * Holds the tuning that comes as lists and tables, in two ways. An id list is parsed from
 * BuiltInTexts on its first read unless a value was set before, and is then kept. The tables and
 * model arrays start empty and are replaced whole by their Initialize methods, so these must run
 * before the lookups can give anything but fallbacks. ResetListsAndTables returns both kinds to
 * their starting state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarkfold.Game;

public static partial class GameValues
{
    /// <summary>
    /// Null means not read or set yet. The getter then stores the parsed list and hands out that
    /// same instance, so a change made to it reaches later readers.
    /// </summary>
    private static List<int>? _includedCharacterIds;
    private static List<int>? _characterRewardedCounts;
    private static List<int>? _includedWeaponIds;
    private static List<int>? _includedLevelIds;
    private static List<int>? _friendInvitationLevelIndices;
    private static List<int>? _includedWorldIds;
    private static Dictionary<int, float> _levelDifficultyMultipliers = [];
    private static Dictionary<int, BossRemoteConfigModel> _bossRecords = [];
    private static Dictionary<int, EnemyRemoteConfigModel> _enemyRecords = [];

    public static List<int> IncludedCharacterIds
    {
        get => _includedCharacterIds ??= IdList.Parse(BuiltInTexts.IncludedCharacterIds);
        set => _includedCharacterIds = value;
    }

    /// <summary>
    /// The built-in text has 51 numbers, made for ids 0 to 50: -1 for 27 to 29, 2 from 45 on, and 1
    /// for the rest.
    /// </summary>
    public static List<int> CharacterRewardedCounts
    {
        get => _characterRewardedCounts ??= IdList.Parse(BuiltInTexts.CharacterRewardedCounts);
        set => _characterRewardedCounts = value;
    }

    public static List<int> IncludedWeaponIds
    {
        // Waiting for the first read matters here, as building the default text loads the weapon
        // catalogue.
        get => _includedWeaponIds ??= IdList.Parse(BuiltInTexts.IncludedWeaponIds);
        set => _includedWeaponIds = value;
    }

    public static List<int> IncludedLevelIds
    {
        get => _includedLevelIds ??= IdList.Parse(BuiltInTexts.IncludedLevelIds);
        set => _includedLevelIds = value;
    }

    public static List<int> FriendInvitationLevelIndices
    {
        get => _friendInvitationLevelIndices ??= IdList.Parse(BuiltInTexts.FriendInvitationLevelIndices);
        set => _friendInvitationLevelIndices = value;
    }

    public static List<int> IncludedWorldIds
    {
        get => _includedWorldIds ??= IdList.Parse(BuiltInTexts.IncludedWorldIds);
        set => _includedWorldIds = value;
    }

    public static WeaponDataModel[] WeaponDataModels { get; private set; } = [];
    public static VehicleDataModel[] VehicleDataModels { get; private set; } = [];
    public static WeaponPowerUpDataModel[] WeaponPowerUpsDataModels { get; private set; } = [];
    public static BossEventDateTimeModel[] BossEventDateTimeModels { get; private set; } = [];

    public static void InitializeLevelDifficultyMultipliers(string text) =>
        _levelDifficultyMultipliers = TableText.ParseFactors(text);

    /// <summary>
    /// A missing level takes the factor of level 0, and an empty table gives 1. With the built-in
    /// text, level 29 gets 0.8, while level 200 gets level 0's 1.00.
    /// </summary>
    public static float GetLevelDifficultyMultiplier(int levelIndex) =>
        _levelDifficultyMultipliers.GetValueOrDefault(levelIndex, _levelDifficultyMultipliers.GetValueOrDefault(0, 1f));

    public static void InitializeBossRemoteConfigModelDict(string text) =>
        _bossRecords = TableText.ParseRecords<BossRemoteConfigModel>(text, BossRemoteConfigModel.TryParse);

    /// <summary>
    /// Has no fallback row: the built-in text covers bosses 0 to 10, so 11 returns false and a null
    /// model.
    /// </summary>
    public static bool TryGetBossRemoteConfigModel(int bossIndex, [NotNullWhen(true)] out BossRemoteConfigModel? model) =>
        _bossRecords.TryGetValue(bossIndex, out model);

    public static void InitializeEnemyRemoteConfigModelDict(string text) =>
        _enemyRecords = TableText.ParseRecords<EnemyRemoteConfigModel>(text, EnemyRemoteConfigModel.TryParse);

    /// <summary>
    /// Tries the level's row, then row 0, then DEFAULT. The built-in text ends at level 103, so
    /// level 104 gets row 0.
    /// </summary>
    public static EnemyRemoteConfigModel GetEnemyRemoteConfigModel(int levelIndex) =>
        _enemyRecords.GetValueOrDefault(levelIndex) ?? _enemyRecords.GetValueOrDefault(0, EnemyRemoteConfigModel.DEFAULT);

    public static void InitializeWeaponDataModels(string json) =>
        WeaponDataModels = JsonList.Parse<WeaponDataModel>(json, BuiltInTexts.WeaponData);

    public static void InitializeVehicleDataModels(string json) =>
        VehicleDataModels = JsonList.Parse<VehicleDataModel>(json, BuiltInTexts.VehicleData);

    public static void InitializeWeaponPowerUpDataModels(string json) =>
        WeaponPowerUpsDataModels = JsonList.Parse<WeaponPowerUpDataModel>(json, BuiltInTexts.WeaponPowerUpsData);

    public static void InitializeBossEventDateModels(string json) =>
        BossEventDateTimeModels = JsonList.Parse<BossEventDateTimeModel>(json, "[]");

    /// <summary>
    /// The reset in the static constructor restores public fields only, so private fields and
    /// properties must be listed here by hand. Lists fill themselves again on the next read; tables
    /// stay empty until initialized again.
    /// </summary>
    private static void ResetListsAndTables()
    {
        _includedCharacterIds = _characterRewardedCounts = _includedWeaponIds = null;
        _includedLevelIds = _friendInvitationLevelIndices = _includedWorldIds = null;
        _levelDifficultyMultipliers = [];
        _bossRecords = [];
        _enemyRecords = [];
        WeaponDataModels = [];
        VehicleDataModels = [];
        WeaponPowerUpsDataModels = [];
        BossEventDateTimeModels = [];
    }
}
