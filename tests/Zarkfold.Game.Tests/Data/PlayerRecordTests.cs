/*
 * Checks the saved player record: what a first start stores, what survives damaged text, and how
 * balances, unlocks, dates and boosts change it. Load puts raw text under PreferencesData and
 * builds a PreferencesManager on it; the test then acts on the player and reads Stored, which
 * opens the store again from the engine's backend. Loading Stored once more plays the part of a
 * restart. KeyValueStore is static, so these steps share one store and their order matters.
 */
using System.Text.Json.Nodes;

namespace Zarkfold.Game.Tests;

public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// Tests compare this as text, so the order of the members and the form of the numbers count as
    /// much as the values. It is split into lines for reading only, and the line ends are removed
    /// before comparing.
    /// </summary>
    private const string FirstRecord = """
        {"Coins":250,"Gems":5,"FirePower":1,"FireRate":1,"RatePopupTime":0,"RatePopupRepeat":0,"GiftProgressionRatio":0.0,
        "ChestKeyCollectedLevels":[],"ChestKeys":0,"UnlockedCharacterIndices":[0],"SelectedCharacterIndex":0,
        "LastShownGiftCharacterIndex":0,"FirePowerTutorial":false,"FireRateTutorial":false,"BossHealths":{},
        "BossEventPlayedBefore":false,"NextLockedWeaponIndex":1,"SelectedWeaponIndex":0,"SelectedWeaponId":0,
        "UnlockedWeaponIds":[],"WeaponDataChangedToIds":false,"LevelPlayCounts":{},"NextLockedVehicleIndex":1,
        "SelectedVehicleIndex":0,"WeaponsUnlockProgresses":[],"FirstPotionsPresented":false,"ActivePotions":[],
        "AvailablePotions":[],"WheelGameLastUsedTime":"2000-01-01T00:00:00","WeaponXPs":[],"LevelSuccessStreak":0,
        "LastFriendInvitationShowedLevelIndex":-1,"WeaponPowerUps":[],"OfferedPowerUps":[],
        "WeaponsPowerUpsActivationProgresses":[],"WeaponPairs":{},"ChristmasDecorationEnabled":true,
        "CharacterRewardedProgress":{},"OfferedCharacters":[],"CharacterOfferEnabled":false,"EnemyRushLevelProgresses":{},
        "EnemyRushLevelProgressData":{},"LastBossEventStartDate":0,
        "isMusicEnabled":true,"isSoundEnabled":true,"isVibrationEnabled":true,"levelIndex":1}
        """;

    private readonly TestEngine _engine = new();

    /// <summary>The record as the next start would find it.</summary>
    private string Stored
    {
        get
        {
            // Opening the store again makes the tests look at what reached the backend and not at
            // what the player object holds.
            KeyValueStore.Open(_engine.Store);
            return KeyValueStore.GetString("PreferencesData");
        }
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Names are matched by case, so "coins":9 leaves Coins at 250. Null lists, a null list element
    /// and a text in place of a number all lead to the first values as well.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"RemovedFeature":[1],"coins":9,"InterstitialTime":3.0}""")]
    [InlineData("""{"UnlockedCharacterIndices":null,"BossHealths":null,"WeaponPowerUps":null,"ActivePotions":[null]}""")]
    [InlineData("""{"Coins":"many"}""")]
    public void A_first_start_and_a_record_with_nothing_of_use_store_the_defaults(string? text)
    {
        (text is null ? new PreferencesManager() : Load(text)).UpdateInterstitialTime();
        // The interstitial time has no member in the expected record, so neither the update nor
        // the old value in the second row may leave a trace.
        Assert.Equal(FirstRecord.ReplaceLineEndings(""), Stored);
    }

    /// <summary>
    /// A first start saves as soon as the record is made, and again as it gives the first character. A start stopped
    /// between the two must leave what the next start plays as it found it, so the first save holds the character too.
    /// </summary>
    [Fact]
    public void A_first_start_saves_whole_from_its_first_save()
    {
        var store = new SavesKept();
        // This engine takes over from the field's one for the test, so that the saves go to the
        // backend that keeps them.
        using var engine = new TestEngine(store);

        // Making the manager is the whole action here; the object itself is not needed.
        new PreferencesManager();
        // The record sits as a string inside the saved object, so JSON is read out of JSON, and
        // the texts are compared unparsed.
        var records = store.Saves.Select(save => JsonNode.Parse(save)!["PreferencesData"]!.GetValue<string>());
        Assert.All(records, record => Assert.Equal(FirstRecord.ReplaceLineEndings(""), record));
    }

    /// <summary>
    /// Keeps each written text in order, so a test can look at the saves in between and not just
    /// the last one. Reading gives the latest save, or nothing before the first.
    /// </summary>
    private sealed class SavesKept : IStoreBackend
    {
        public List<string> Saves { get; } = [];

        public IReadOnlyList<JsonObject> Read() => Saves.Count == 0 ? [] : [JsonNode.Parse(Saves[^1])!.AsObject()];

        public void Write(string text) => Saves.Add(text);

        /// <summary>
        /// Stores nothing and hands the key back, because these tests damage no save.
        /// </summary>
        public string SetAside(string key, string text) => key;
    }

    /// <summary>
    /// Damage costs as little as its place allows. A plain member goes back to its first value, and
    /// a bad list element or dictionary entry drops out alone: [0,"x",3,null,2.5] keeps 0 and 3. An
    /// element with a fault inside goes as a whole, so weapon 3 loses its entry while weapon 4
    /// keeps its own. Numbers too large for their type and values nested too deeply count as
    /// unreadable too.
    /// </summary>
    [Theory]
    [InlineData("""{"levelIndex":11,"Coins":1.5,"Gems":40}""", "Coins", """  "Coins":250,"Gems":40  """)]
    [InlineData("""{"Gems":40,"ChestKeys":null,"BossHealths":[1],"GiftProgressionRatio":"half"}""",
        "ChestKeys, BossHealths, GiftProgressionRatio", """  "GiftProgressionRatio":0.0,"ChestKeyCollectedLevels":[],"ChestKeys":0,  """)]
    [InlineData("""{"Gems":40,"UnlockedCharacterIndices":[0,"x",3,null,2.5]}""",
        "UnlockedCharacterIndices[1], UnlockedCharacterIndices[3], UnlockedCharacterIndices[4]", """  "UnlockedCharacterIndices":[0,3]  """)]
    [InlineData("""{"Gems":40,"LevelPlayCounts":{"3":2,"x":1,"4":1.5,"5":1}}""",
        """LevelPlayCounts["x"], LevelPlayCounts["4"]""", """  "LevelPlayCounts":{"3":2,"5":1}  """)]
    [InlineData("""{"Gems":40,"AvailablePotions":[{"EffectType":1,"Amount":5},{"EffectType":0,"Amount":"lots"}]}""",
        "AvailablePotions[1]", """  "AvailablePotions":[{"EffectType":1,"Amount":5}]  """)]
    [InlineData("""{"Gems":40,"WeaponsPowerUpsActivationProgresses":[{"Item1":3,"Item2":[{"Item1":5,"Item2":"x"}]},{"Item1":4,"Item2":[]}]}""",
        "WeaponsPowerUpsActivationProgresses[0]", """  "WeaponsPowerUpsActivationProgresses":[{"Item1":4,"Item2":[]}]  """)]
    [InlineData("""{"Gems":40,"WheelGameLastUsedTime":"10000-01-01T00:00:00","LastBossEventStartDate":1e30}""",
        "WheelGameLastUsedTime, LastBossEventStartDate", """  "WheelGameLastUsedTime":"2000-01-01T00:00:00"  """)]
    [InlineData("""{"Gems":40,"\ud800":1,"X":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}""", "X", """  "levelIndex":1}  """)]
    [InlineData("""{"Gems":40,"UnlockedWeaponIds":[0,[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]],2]}""", "UnlockedWeaponIds[1]", """  "UnlockedWeaponIds":[0,2]  """)]
    [InlineData("""{"Gems":40,"BossHealths":{"0":1e39,"1":1.0},"GiftProgressionRatio":-1e39}""",
        """BossHealths["0"], GiftProgressionRatio""", """  "GiftProgressionRatio":0.0,"ChestKeyCollectedLevels":[]  """)]
    [InlineData("""{"Gems":40,"LevelPlayCounts":{"\udc00":1,"2":3},"EnemyRushLevelProgressData":{"1":{"Bosses":[{"BossSize":3e38},{"BossSize":4e38}],"EnemyCount":1}}}""",
        """LevelPlayCounts["\uFFFD"], EnemyRushLevelProgressData["1"]""", """  "LevelPlayCounts":{"2":3}  """)]
    public void A_member_that_cannot_be_read_takes_its_first_value_and_the_rest_is_kept(
        string text, string unread, string stored)
    {
        Load(text);
        // Each row sets 40 gems where a new record has 5, so this shows that the record was kept
        // and not started again.
        Assert.Contains("\"Gems\":40", Stored);
        Assert.Contains(stored.Trim(), Stored);
        // One log entry has to name the unread members in order. The full stop after the list
        // makes sure that no further member follows.
        Assert.Single(_engine.Log, entry => entry.Message.Contains($"Starting again from their first values: {unread}."));
    }

    /// <summary>Half of a surrogate pair in a text of the record stands for a character that is lost, not for a lost record.</summary>
    [Fact]
    public void A_text_with_half_a_surrogate_pair_reads_with_a_replacement_character()
    {
        // A raw string leaves the escape as six plain characters, so the half pair first arises
        // when the JSON is read.
        var player = Load("""{"Gems":40,"EnemyRushLevelProgressData":{"1":{"Bosses":[{"BossPrefabPath":"Ogre\ud800"}],"EnemyCount":2}}}""");
        Assert.Equal("Ogre\uFFFD", player.GetEnemyRushProgressLevelData(1)?.Bosses.Single().BossPrefabPath);
        Assert.Contains("\"Gems\":40", Stored);
        // The replacement is not reported, unlike a member that goes back to its first value.
        Assert.Empty(_engine.Log);
    }

    /// <summary>
    /// The rows are spelled as the writer spells them, for example 1.0 and 1.0E-07, because the
    /// check compares text and would fail on another form of the same number.
    /// </summary>
    [Theory]
    [InlineData("""  "BossHealths":{"0":1.0,"3":0.2,"4":1.0E-07}  """)]
    [InlineData("""  "WeaponPowerUps":[{"Item1":3,"Item2":[5,7]}]  """)]
    [InlineData("""  "WeaponsPowerUpsActivationProgresses":[{"Item1":3,"Item2":[{"Item1":5,"Item2":1}]}]  """)]
    [InlineData("""  "AvailablePotions":[{"EffectType":1,"Amount":5}]  """)]
    [InlineData("""  "WheelGameLastUsedTime":"2026-03-04T05:06:07.25Z"  """)]
    [InlineData("""
        "EnemyRushLevelProgressData":{"2":{"Bosses":[{"BossMaxHealth":9,"BossCurrentHealth":4,"BossPositionX":-1.5,
        "BossPositionY":0.0,"BossPositionZ":80.0,"BossSize":2.0,"RunTime":30.0,"HasWeakSpot":true,"WeakSpotDamage":3,
        "IsDivisible":false,"DivideCount":1,"DivideHealth":2,"BossPrefabPath":"Ogre"}],"EnemyCount":12}}
        """)]
    public void Nested_members_are_written_back_as_they_were_read(string member)
    {
        member = member.Trim().ReplaceLineEndings("");
        Load("{" + member + "}");
        Assert.Contains(member, Stored);
    }

    /// <summary>
    /// Covers the limits on progress: the key of level 5 counts once, and 1.1 stops at 1. Health
    /// and percentages are kept only for what has been unlocked, so boss 2 and rush level 1 read
    /// -1.
    /// </summary>
    [Fact]
    public void Keys_count_once_and_ratios_stay_in_range()
    {
        var player = new PreferencesManager();
        player.AddChestKey(5);
        player.AddChestKey(5);
        player.IncreaseGiftProgressionRatio(1.1f);
        player.SetBossHealthPercentage(2, 0.5f);
        player.UnlockBoss(1);
        // -3 is below the range and leaves the boss defeated. Unlocking it again must not bring
        // its health back, or the count of defeated bosses would be 0.
        player.SetBossHealthPercentage(1, -3);
        player.UnlockBoss(1);
        player.UnlockEnemyRushLevel(0);
        player.SetEnemyRushLevelPercentage(0, 150);
        player.SetEnemyRushLevelPercentage(1, 50);

        player = Load(Stored);
        Assert.Equal((1, 1f), (player.ChestKeys, player.GiftProgressionRatio));
        Assert.Equal((-1f, 1), (player.GetBossHealthPercentage(2), player.GetDefeatedBossCount()));
        Assert.Equal((100, -1), (player.GetEnemyRushLevelPercentage(0), player.GetEnemyRushLevelPercentage(1)));
    }

    /// <summary>
    /// The first gift is given once and holds a fire power boost of 5. The first use takes that
    /// one, raising 1 to 6. The second use is ignored while the boost lasts, so the boost of 9 is
    /// still there and the count is 1.
    /// </summary>
    [Fact]
    public void One_boost_of_a_type_lasts_until_the_level_ends_even_across_a_restart()
    {
        var player = new PreferencesManager();
        player.GiveFirstPotions();
        player.GiveFirstPotions();
        player.AddPotion(new Potion(PotionEffectType.FirePower, 9));
        player.ConsumePotionWithType(PotionEffectType.FirePower);
        player.ConsumePotionWithType(PotionEffectType.FirePower);

        player = Load(Stored);
        Assert.Equal((6, 1, 1), (player.FirePower, player.FireRate, player.GetPotionCount(PotionEffectType.FirePower)));
        player.RemovePotionEffects();
        // The second removal finds no boost. Taking 5 away again would push the fire power below
        // its own 1.
        player.RemovePotionEffects();
        Assert.Equal(1, Load(Stored).FirePower);
    }

    [Fact]
    public void Dates_are_stored_by_the_local_clock_or_in_binary_form()
    {
        var player = new PreferencesManager();
        Assert.Equal(TestEngine.DefaultNow, player.GetFirstDay());
        // One second after the earliest date is 10,000,000 ticks. The binary form adds
        // 4611686018427387904 for UTC, which gives the number expected below.
        player.SetFirstDay(new DateTime(1, 1, 1, 0, 0, 1, DateTimeKind.Utc));
        player.UpdateRatePopupDataAsCompleted();
        Assert.Contains("\"RatePopupTime\":1767268800,\"RatePopupRepeat\":3", Stored);
        Assert.Equal("4611686018437387904", KeyValueStore.GetString("first_push_date"));
        // This number holds more ticks than a date can have, so it cannot be read and the first
        // day becomes the current time again.
        KeyValueStore.SetString("first_push_date", $"{long.MaxValue}");
        Assert.Equal(TestEngine.DefaultNow, player.GetFirstDay());
        Assert.Equal(0L, player.LastBossEventStartDate);

        // The last rate prompt is read as a float, in steps of 128 s at present-day times, and stored as it was taken.
        player = Load("""{"RatePopupTime":1767182401,"LastBossEventStartDate":9223372036854775807}""");
        // The nearest steps are 1767182336 and 1767182464, which lie 65 and 63 away, so the float
        // takes the upper one. The event date is a whole number of 64 bits and loses nothing.
        Assert.Equal((1767182464f, long.MaxValue), (player.RatePopupTime, player.LastBossEventStartDate));
        Assert.Contains("\"RatePopupTime\":1767182401,", Stored);
    }

    [Fact]
    public void Weapons_unlock_by_position_until_the_move_to_ids()
    {
        var player = Load("""{"NextLockedWeaponIndex":3}""");
        // Id and Index differ so that the test can tell which of them is used: index 2 lies below
        // the next locked 3, but after the move only id 2 is unlocked and this weapon has id 8.
        var weapon = new WeaponModel { Id = 8, Index = 2 };
        Assert.True(player.IsWeaponUnlocked(weapon));
        player.ChangeWeaponUnlockedDataToIdBase([2]);
        Assert.False(player.IsWeaponUnlocked(weapon));

        player.SetWeaponUnlockProgressWithId(8, 1);
        // The first progress given to a weapon reads back as 0, and a later one is stored as
        // given. An unlocked weapon reads 100 without an entry of its own.
        Assert.Equal((0, 100), (player.GetWeaponUnlockProgressWithId(8), player.GetWeaponUnlockProgressWithId(2)));
        player.SetWeaponUnlockProgressWithId(8, 1);
        Assert.Equal([(8, 1)], Load(Stored).GetWeaponUnlockProgresses());
    }

    /// <summary>
    /// Five plays of the current level switch from hardening to easing, whatever the streak: a
    /// streak of 2 gives 1.2 after four plays and 0.833 after five. The record has levelIndex 3
    /// because the plays are counted under that level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 4, 1.2)]
    [InlineData(4, 0, 1.875)]
    [InlineData(2, 5, 0.833)]
    [InlineData(0, 8, 0.5)]
    public void Streaks_harden_a_level_and_many_tries_ease_it(int streak, int plays, double factor)
    {
        var player = Load($$"""{"LevelSuccessStreak":{{streak}},"LevelPlayCounts":{"3":{{plays}}},"levelIndex":3}""");
        Assert.Equal(factor, player.GetLevelMultiplierAccordingToHistory(), 3);
    }

    /// <summary>
    /// The steps add up, so levels 2, 3 and 4 begin at 250, 750 and 1500 points. Points beyond the
    /// last level are cut, which turns 2000 into 1500.
    /// </summary>
    [Theory]
    [InlineData(249, 1, 249)]
    [InlineData(250, 2, 250)]
    [InlineData(750, 3, 750)]
    [InlineData(2000, 4, 1500)]
    public void Experience_gives_levels_up_to_the_maximum(int xp, int level, int keptXp)
    {
        var player = Load($$"""{"WeaponXPs":[{"Item1":5,"Item2":{{xp}}},{"Item1":9,"Item2":0}]}""");
        var weapon = new WeaponModel { Id = 5, LevelUpXps = [250, 500, 750] };
        Assert.Equal(level, player.GetWeaponLevelWithId(weapon));
        player.GainXpToWeapon(new WeaponModel { Id = 7, LevelUpXps = [10] }, 99);
        // A weapon new to the record gets its entry in order of id, between 5 and 9, and its 99
        // points are cut to the 10 that it can hold.
        Assert.Equal([(5, keptXp), (7, 10), (9, 0)], Load(Stored).GetWeaponXps());
    }

    [Fact]
    public void Power_up_lists_stay_live_and_hold_one_sorted_entry_for_a_weapon()
    {
        var player = Load("""{"WeaponPowerUps":[{"Item1":9,"Item2":null}]}""");
        // The list is taken before weapon 4 has any power-up and must show the later changes, so
        // it has to be the player's own list and not a copy.
        var live = player.GetWeaponPowerUpsByWeaponId(4);
        foreach (var id in new[] { 2, 2, 6 })
            player.ActivatePowerUpWithIDToWeapon(4, id);
        player.DeactivateWeaponPowerUp(4, 6);
        Assert.Equal([2], live);
        // Weapon 9 was stored with null in place of its list and reads as having no power-ups.
        Assert.False(player.IsPowerUpActiveForWeapon(9, 2) || player.IsPowerUpOfferedForWeapon(4, 2));

        // An active power-up counts as fully paid, although no progress was recorded for it.
        Assert.Equal(100, player.GetWeaponPowerUpsActivationProgressWithId(4, 2));
        player.SetWeaponPowerUpsActivationProgressWithId(3, 9, 2);
        Assert.Equal(3, player.IncrementWeaponPowerUpActivationProgress(3, 9));
        Assert.Equal(1, player.IncrementWeaponPowerUpActivationProgress(3, 1));
        // Weapon 4 now stands before weapon 9, which was loaded first: entries are sorted by
        // weapon id. The progress list inside a weapon keeps the order in which it was filled, 9
        // before 1.
        Assert.Contains("""[{"Item1":4,"Item2":[2]},{"Item1":9,"Item2":[]}]""", Stored);
        Assert.Contains("""[{"Item1":3,"Item2":[{"Item1":9,"Item2":3},{"Item1":1,"Item2":1}]}]""", Stored);
    }

    /// <summary>What the writer adds to or takes from the record, by the names that the table below uses.</summary>
    private static readonly Dictionary<string, Action<PreferencesManager>> _changes = new()
    {
        ["reward"] = player => player.IncreaseCoins(100),
        ["claim"] = player => player.IncreaseCoins(int.MaxValue),
        ["spend"] = player => player.IncreaseCoins(-400),
        ["gems"] = player => player.IncreaseGems(1),
        ["gem spend"] = player => player.IncreaseGems(int.MinValue),
        ["upgrade fire power"] = player => player.UpgradeFirePower(int.MaxValue),
        ["upgrade fire rate"] = player => player.UpgradeFireRate(int.MinValue),
        ["key"] = player => player.AddChestKey(4),
        ["use keys"] = player => player.UseChestKeys(5),
        ["play"] = player => player.IncreaseLevelPlayCount(3),
        ["win"] = player => player.IncreaseLevelSuccessStreak(),
        ["next level"] = player => player.IncreaseLevelIndex(),
        ["character video"] = player => player.CharacterRewardedWatched(4),
        ["power-up video"] = player => player.IncrementWeaponPowerUpActivationProgress(3, 9),
        ["experience"] = player => player.GainXpToWeapon(new WeaponModel { Id = 3, LevelUpXps = [int.MaxValue] }, 1000),
        ["vehicle"] = player => player.UnlockNextVehicle(),
        ["weapon"] = player => player.UnlockNextWeapon(),
        ["rate prompt"] = player => player.UpdateRatePopupData(),
    };

    /// <summary>
    /// Sums stop at the bounds of a 32-bit number and do not wrap: 2147483600 + 100 gives
    /// 2147483647. Zero is no bound, so 100 coins less 400 leave -300. The upgrade rows use extreme
    /// prices: taking int.MinValue from 10 coins must end at the upper bound, although that price
    /// has no positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(""" "Coins":2147483600 """, "reward", """ "Coins":2147483647 """)]
    [InlineData(""" "Coins":248 """, "claim", """ "Coins":2147483647 """)]
    [InlineData(""" "Coins":100 """, "spend", """ "Coins":-300 """)]
    [InlineData(""" "Coins":-2147483600 """, "spend", """ "Coins":-2147483648 """)]
    [InlineData(""" "Gems":2147483647 """, "gems", """ "Gems":2147483647 """)]
    [InlineData(""" "Gems":-1 """, "gem spend", """ "Gems":-2147483648 """)]
    [InlineData(""" "Coins":-5,"FirePower":2147483647 """, "upgrade fire power", """
        "Coins":-2147483648,"Gems":5,"FirePower":2147483647
        """)]
    [InlineData(""" "Coins":10,"FireRate":2147483647 """, "upgrade fire rate", """
        "Coins":2147483647,"Gems":5,"FirePower":1,"FireRate":2147483647
        """)]
    [InlineData(""" "ChestKeys":2147483647 """, "key", """ "ChestKeyCollectedLevels":[4],"ChestKeys":2147483647 """)]
    [InlineData(""" "ChestKeys":2 """, "use keys", """ "ChestKeys":-3 """)]
    [InlineData(""" "ChestKeys":-2147483646 """, "use keys", """ "ChestKeys":-2147483648 """)]
    [InlineData(""" "LevelPlayCounts":{"3":2147483647} """, "play", """ "LevelPlayCounts":{"3":2147483647} """)]
    [InlineData(""" "LevelSuccessStreak":2147483647 """, "win", """ "LevelSuccessStreak":2147483647 """)]
    [InlineData(""" "levelIndex":2147483647 """, "next level", """ "levelIndex":2147483647 """)]
    [InlineData(""" "CharacterRewardedProgress":{"4":2147483647} """, "character video", """
        "CharacterRewardedProgress":{"4":2147483647}
        """)]
    [InlineData("""
        "WeaponsPowerUpsActivationProgresses":[{"Item1":3,"Item2":[{"Item1":9,"Item2":2147483647}]}]
        """, "power-up video", """
        "WeaponsPowerUpsActivationProgresses":[{"Item1":3,"Item2":[{"Item1":9,"Item2":2147483647}]}]
        """)]
    [InlineData(""" "WeaponXPs":[{"Item1":3,"Item2":2147483000}] """, "experience", """
        "WeaponXPs":[{"Item1":3,"Item2":2147483647}]
        """)]
    [InlineData(""" "NextLockedVehicleIndex":2147483647 """, "vehicle", """ "NextLockedVehicleIndex":2147483647 """)]
    [InlineData(""" "NextLockedWeaponIndex":2147483647 """, "weapon", """ "NextLockedWeaponIndex":2147483647 """)]
    [InlineData(""" "RatePopupRepeat":2147483647 """, "rate prompt", """ "RatePopupRepeat":2147483647 """)]
    public void Balances_and_counters_stop_at_the_bounds_of_their_numbers(string before, string change, string after)
    {
        // The name has to be a key of _changes, or the lookup throws before anything is tested.
        _changes[change](Load("{" + before.Trim().ReplaceLineEndings("") + "}"));
        Assert.Contains(after.Trim().ReplaceLineEndings(""), Stored);
    }

    /// <summary>
    /// The end of a boost has to bring back the remembered value and not subtract the amount. With
    /// 5 and a boost of 2147483647 the power is capped at 2147483647, and subtracting would leave
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2147483647, 2147483647)]
    [InlineData(-5, -2147483648, -2147483648)]
    [InlineData(2147483640, 9, 2147483647)]
    public void A_boost_stops_at_a_bound_and_ends_where_the_level_began(int firePower, int amount, int boosted)
    {
        var player = Load($$"""{"FirePower":{{firePower}},"AvailablePotions":[{"EffectType":0,"Amount":{{amount}}}]}""");
        player.ConsumePotionWithType(PotionEffectType.FirePower);
        // Loading again in mid-boost shows that the player's own fire power is stored beside the
        // boosted one.
        player = Load(Stored);
        Assert.Equal((boosted, firePower), (player.FirePower, player.OwnFirePower));

        player.RemovePotionEffects();
        Assert.Equal((firePower, firePower), (player.FirePower, Load(Stored).FirePower));
    }

    /// <summary>
    /// The text goes into the store unchecked, so damaged records reach the reader as they are. It
    /// has to be set before the manager is made, which then starts from it.
    /// </summary>
    private static PreferencesManager Load(string text)
    {
        KeyValueStore.SetString("PreferencesData", text);
        return new PreferencesManager();
    }
}
