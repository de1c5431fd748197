/*
 * Checks how remote settings become the static GameValues: what is filled in by default, which
 * values are taken, and which give way. Apply sends whole sets of settings through the same reader
 * as the game's manager, while the table tests call a single Initialize method with raw text. The
 * tables differ in how much one bad entry costs, from that entry alone to the whole table.
 */
using VelmoraSDK;

namespace Zarkfold.Game.Tests;

public sealed class GameValuesTests : IDisposable
{
    private readonly TestEngine _engine = new();

    /// <summary>The weapon catalogue: the built-in weapon data tunes its every row, and all its weapons are in play.</summary>
    private static List<WeaponModel> Weapons => Catalogues.LoadWeapons();

    /// <summary>The level files, which are all in play by default.</summary>
    private static List<int> LevelFiles => [.. LevelCatalogue.FileIds()];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void With_no_remote_value_the_built_in_tables_are_filled_and_weapons_are_off()
    {
        // The switch is on until settings are read, and reading an empty set turns it off, so the
        // check has to come before Apply.
        Assert.True(GameValues.IsWeaponFeatureActive);
        Apply();
        Assert.False(GameValues.IsWeaponFeatureActive);
        Assert.Equal(LevelFiles, GameValues.IncludedLevelIds);
        Assert.Equal(24, GameValues.LevelOffset);
        // The offset has to leave at least one level after it.
        Assert.InRange(GameValues.IncludedLevelIds.Count, GameValues.LevelOffset + 1, int.MaxValue);
        Assert.Equal(Weapons.Select(weapon => weapon.Id), GameValues.IncludedWeaponIds);
        Assert.Equal((Weapons.Count, 9, 5), (GameValues.WeaponDataModels.Length,
            GameValues.WeaponPowerUpsDataModels.Length, GameValues.VehicleDataModels.Length));
        Assert.Equal((1.5f, 1f), (GameValues.GetLevelDifficultyMultiplier(111), GameValues.GetLevelDifficultyMultiplier(112)));
        Assert.Equal((2.01f, 1.5f),
            (GameValues.GetEnemyRemoteConfigModel(11).Health, GameValues.GetEnemyRemoteConfigModel(104).Count));
        Assert.True(GameValues.TryGetBossRemoteConfigModel(10, out var boss) && boss is { Health: 2900, Reward: 10000 });
        Assert.Empty(_engine.Log);
    }

    [Fact]
    public void Remote_values_are_taken_as_they_are_and_last_for_one_run()
    {
        // Covers the reading rules together: 7.5 is no whole number, so CoinsPerTower is 5, while
        // a negative amount is accepted. Bad level ids drop out, but a bad chest reward becomes 0
        // to keep its place, and the list is filled up to nine with zeros. The key ending in A
        // wins over the plain one.
        Apply("IsWeaponFeatureActive=TRUE", "CoinsPerTower=7.5", "CoinsPerEnemy=-4", "LevelIds=3,7,x,12", "ChestRewards=5|x|10",
            "IncludedWeaponIds=9", "IncludedWeaponIdsA=0, 2", "CurrentSeason=1", "EaseLevelsAfterXLevelDrd=8");
        Assert.True(GameValues.IsWeaponFeatureActive && GameValues.IsChristmasEventActive);
        Assert.Equal((5, -4, 8), (GameValues.CoinsPerTower, GameValues.CoinsPerEnemy, GameValues.EaseLevelsAfterXLevel));
        Assert.Equal([3, 7, 12], GameValues.IncludedLevelIds);
        Assert.Equal(1, GameValues.LevelOffset);
        Assert.Equal([5, 0, 10, 0, 0, 0, 0, 0, 0], GameValues.ChestRewards);
        Assert.Equal([0, 2], GameValues.IncludedWeaponIds);

        // A reset brings back the values from before any reading, so the weapon table is empty and
        // not filled from the built-in data.
        ProcessState.Reset();
        Assert.Equal(
            (3, LevelFiles.Count, -1), (GameValues.CoinsPerEnemy, GameValues.IncludedLevelIds.Count, GameValues.ChestRewards[8]));
        Assert.Empty(GameValues.WeaponDataModels);
    }

    [Fact]
    public void A_value_that_would_crash_or_hang_the_game_gives_way_to_its_default()
    {
        // Each setting is readable or nearly so, yet outside what the game can use, such as zero,
        // a huge count, NaN, or too few wheel amounts. The default replaces the whole value:
        // IncludedWorldIds becomes ten worlds, not the 10 without the -1.
        Apply("LevelsPerWorld=0", "DynamicMultiplierInterval=0", "NewEnvironmentCameraAngleValue=8", "InterstitialInfoCardType=5",
            "LevelOffset=-1", "TreasureWheelTimer=2147483647", "BulletCount=2000000000", "ClaimXAtLevelN=",
            "IncludedWorldIds=10,-1", "CurrentSeason=2",
            "ChestRewardMultiplier=NaN", "TreasureWheelCoinAmounts=1,2", "EnemyDifficultyMultipliersDrd=0:1e9-1");
        Assert.Equal((4, 2, 1, 0), (GameValues.LevelsPerWorld, GameValues.DynamicMultiplierInterval,
            GameValues.NewEnvironmentCameraAngleValue, GameValues.InterstitialInfoCardType));
        Assert.Equal((24, 12, 4), (GameValues.LevelOffset, GameValues.TreasureWheelTimer, GameValues.BulletCount));
        Assert.Equal(("5|60", "50,75,100,250"), (GameValues.ClaimXAtLevelN, GameValues.TreasureWheelCoinAmounts));
        Assert.Equal((10, 0.5f), (GameValues.IncludedWorldIds.Count, GameValues.ChestRewardMultiplier));
        Assert.Equal(1.5f, GameValues.GetEnemyRemoteConfigModel(0).Count);
        Assert.Equal(Season.None, GameValues.CurrentSeason);
    }

    /// <summary>
    /// A repeated key, a value that is no number and an empty last entry each discard the entries
    /// read before them, and the multiplier is then 1. In the good table level 6 has no entry of
    /// its own and takes the one at 0.
    /// </summary>
    [Theory]
    [InlineData("0:0.8|5:1.2", 1.2f, 0.8f)]
    [InlineData("5:1.1|5:1.2", 1f, 1f)]
    [InlineData("5:1.1|2:abc", 1f, 1f)]
    [InlineData("5:1.1|", 1f, 1f)]
    public void One_bad_entry_empties_the_difficulty_table(string text, float atFive, float atSix)
    {
        GameValues.InitializeLevelDifficultyMultipliers(text);
        Assert.Equal((atFive, atSix), (GameValues.GetLevelDifficultyMultiplier(5), GameValues.GetLevelDifficultyMultiplier(6)));
    }

    /// <summary>
    /// A boss needs both numbers, so "1:400" is skipped like "1:abc". A key that is no number loses
    /// boss 0 as well, although it was read first.
    /// </summary>
    [Theory]
    [InlineData("0:400-250|1:abc|2:640-600", "0,2")]
    [InlineData("0:400-250|1:400", "0")]
    [InlineData("0:400-250|x:1-1", "")]
    public void A_bad_boss_value_is_skipped_but_a_bad_key_empties_the_table(string text, string bosses)
    {
        GameValues.InitializeBossRemoteConfigModelDict(text);
        Assert.Equal(bosses,
            string.Join(',', Enumerable.Range(0, 3).Where(i => GameValues.TryGetBossRemoteConfigModel(i, out _))));
    }

    /// <summary>
    /// -1 stands for falling back to the built-in data. An empty array is readable and stays empty,
    /// unknown fields are ignored, and one bad record rejects the whole text.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("""[{"fp":2,"t":"c","unknown":1}]""", 1)]
    [InlineData("{", -1)]
    [InlineData("null", -1)]
    [InlineData("[null]", -1)]
    [InlineData("""[{"t":"gold"}]""", -1)]
    [InlineData("""[{"t":7}]""", -1)]
    public void Unreadable_weapon_data_falls_back_as_a_whole(string json, int records)
    {
        GameValues.InitializeWeaponDataModels(json);
        Assert.Equal(records >= 0 ? records : Weapons.Count, GameValues.WeaponDataModels.Length);
    }

    [Fact]
    public void An_event_is_shown_from_its_announcement_and_played_from_its_start_until_its_end()
    {
        GameValues.InitializeBossEventDateModels("""[{"a":"11.04.2022 00:05","s":"11.04.2022 00:30","e":"13.04.2022 23:59"}]""");
        var dates = Assert.Single(GameValues.BossEventDateTimeModels);
        DateTime early = new(2022, 4, 11, 0, 10, 0), end = new(2022, 4, 13, 23, 59, 0);
        Assert.Equal((true, false), (dates.IsShowable(early), dates.IsPlayable(early)));
        // The end is exclusive: at the very minute of the end the event is neither shown nor
        // playable.
        Assert.Equal((false, false), (dates.IsShowable(end), dates.IsPlayable(end)));
        Assert.Equal(TimeSpan.FromMinutes(20), dates.GetRemainingTimeSpanToStartBossEvent(early));

        // A number where a date text is expected also clears the event read above.
        GameValues.InitializeBossEventDateModels("""[{"a":20220411}]""");
        Assert.Empty(GameValues.BossEventDateTimeModels);
    }

    /// <summary>
    /// A setting is written name=value. A text without the sign throws at pair[1], a repeated name
    /// throws in ToDictionary, and "ClaimXAtLevelN=" passes an empty value.
    /// </summary>
    private static void Apply(params string[] settings)
    {
        var config = RemoteConfig.GetInstance();
        config.variables = settings.Select(setting => setting.Split('='))
            .ToDictionary(pair => pair[0], string? (pair) => pair[1]);
        TovrinManager.ReadGameValues(new RemoteValueReader(config));
    }
}
