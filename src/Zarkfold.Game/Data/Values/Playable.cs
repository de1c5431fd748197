namespace Zarkfold.Game;

/// <summary>
/// Which remote values the game can run with. These tests turn down only what would crash or hang it: a zero divisor,
/// an index out of range, an endless wait, or more objects than can be built. Poor tuning passes.
/// </summary>
internal static class Playable
{
    private const int CameraPresetCount = 7;
    private const int InfoCardCount = 5;
    private const int WheelCoinTierCount = 4;

    /// <summary>The most that <see cref="ItemCount"/> accepts.</summary>
    public const int MostItems = 100;

    private const int LongestWaitSeconds = 600;
    private const float LargestCrowdFactor = 50;

    /// <summary>Far beyond any use, yet safe to add to a level index or, as hours, to a date.</summary>
    private const int LargestSummand = 1_000_000;

    public static bool Divisor(int value) => value != 0;

    public static bool LevelsPerWorld(int levels) => levels is >= 1 and <= MostItems;

    public static bool LevelOffset(int offset) => offset >= 0;

    public static bool LevelPosition(int position) => position is >= 1 and <= LargestSummand;

    public static bool CameraPreset(int preset) => preset is >= 1 and <= CameraPresetCount;

    /// <summary>A season picks one of the decorations that each enemy carries.</summary>
    public static bool KnownSeason(int season) => Enum.IsDefined((Season)season);

    public static bool InfoCard(int card) => card is >= 0 and < InfoCardCount;

    /// <summary>For counts of which each unit becomes an icon or an entry of the save.</summary>
    public static bool ItemCount(int count) => count <= MostItems;

    /// <summary>For waits during which the player has no way on.</summary>
    public static bool Wait(int seconds) => seconds <= LongestWaitSeconds;

    public static bool Wait(float seconds) => seconds <= LongestWaitSeconds;

    public static bool Hours(int hours) => hours is >= -LargestSummand and <= LargestSummand;

    public static bool CrowdFactor(float factor) => factor <= LargestCrowdFactor;

    public static bool EnemyTable(string text) =>
        TableText.ParseRecords<EnemyRemoteConfigModel>(text, EnemyRemoteConfigModel.TryParse).Values
            .All(record => CrowdFactor(record.Count));

    public static bool ClaimRule(string text)
    {
        var pieces = text.Split('|');
        return IdList.TryParseInt(pieces[0], out _) && IdList.TryParseInt(pieces[^1], out _);
    }

    public static bool WheelCoinTiers(string text) => IdList.Parse(text).Count >= WheelCoinTierCount;

    public static bool WorldIds(string text) => NamesAny(text, BuiltInTexts.IncludedWorldIds);

    public static bool WeaponIds(string text) => NamesAny(text, BuiltInTexts.IncludedWeaponIds);

    public static bool CharacterIds(string text) => NamesAny(text, BuiltInTexts.CharacterRewardedCounts);

    /// <summary>Ids run from 0 without gaps, so any list with an entry for each item tells which ids exist.</summary>
    private static bool NamesAny(string text, string entryPerItem)
    {
        var itemCount = IdList.Parse(entryPerItem).Count;
        return IdList.Parse(text).Exists(id => id >= 0 && id < itemCount);
    }
}
