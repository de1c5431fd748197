using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Holbrine.Framework;
using Store = Holbrine.Framework.BasePreferencesManager<Holbrine.Framework.BasePreferencesData>;

namespace Zarkfold.Framework.Tests;

public sealed class PreferencesStoreTests
{
    [Fact]
    public void Every_change_is_stored_at_once_and_the_level_index_stays_at_least_1()
    {
        using var engine = new TestEngine();
        IPreferencesManager store = new Store();
        store.ChangeLevelIndex(-5);
        store.DecreaseLevelIndex();
        store.IncreaseLevelIndex();
        store.SetSoundState(false);

        KeyValueStore.Open(engine.Store);
        Assert.Equal(
            """{"isMusicEnabled":true,"isSoundEnabled":false,"isVibrationEnabled":true,"levelIndex":2}""",
            KeyValueStore.GetString("PreferencesData"));
    }

    [Theory]
    [InlineData("{\"levelIndex\":", true, 7)]
    [InlineData("null", true, 7)]
    [InlineData("[7]", true, 7)]
    [InlineData("{\"levelIndex\":\"far\"}", true, 7)]
    [InlineData("", false, 1)]
    public void A_damaged_record_is_kept_beside_the_store_and_the_previous_one_or_a_new_one_is_used(
        string damaged, bool playedBefore, int level)
    {
        using var folder = new TempFolder();
        using (new TestEngine(new FileStoreBackend(folder["save"])))
        {
            if (playedBefore)
                new Store().ChangeLevelIndex(7);
            KeyValueStore.SetString("PreferencesData", damaged);
        }

        // A start that saves before it reads the record and ends there, and then one that reads it after a save.
        using (new TestEngine(new FileStoreBackend(folder["save"])))
            SaveBeforeTheRecordIsRead();
        using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
        var claims = new List<bool>();
        void CheckClaim(LogEntry entry)
        {
            if (Regex.Match(entry.Message, @"is kept in (?<where>\S+)\.") is { Success: true } claim)
                claims.Add(File.Exists(folder[claim.Groups["where"].Value]));
        }
        Log.Written += CheckClaim;
        SaveBeforeTheRecordIsRead();
        Assert.Equal(level, new Store().LevelIndex);
        Log.Written -= CheckClaim;

        // The log says where the damaged record is kept once it is there.
        Assert.Equal([true], claims);
        Assert.Equal(damaged, File.ReadAllText(folder["save.damaged/PreferencesData-1.txt"]));
        var stored = JsonNode.Parse(File.ReadAllText(folder["save"]))!.AsObject();
        Assert.Equal(["PreferencesData", "saved before the record is read"], stored.Select(entry => entry.Key).Order());
    }

    /// <summary>The sibling and the current file hold the same damaged record, and only the previous copy a good one.</summary>
    [Fact]
    public void The_newest_record_that_reads_is_taken_from_whichever_copy_holds_it_and_is_never_replaced_by_a_new_one()
    {
        using var folder = new TempFolder();
        var damaged = """{"PreferencesData":"{\"levelIndex\":"}""";
        File.WriteAllText(folder["save.new"], damaged);
        File.WriteAllText(folder["save"], damaged);
        File.WriteAllText(folder["save.previous"], """{"PreferencesData":"{\"levelIndex\":10}"}""");

        for (var start = 1; start <= 2; start++)
        {
            using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
            SaveBeforeTheRecordIsRead();
            var store = new Store();
            Assert.Equal(10, store.LevelIndex);
            store.SetSoundState(start == 1);
        }

        Assert.Equal(["save", "save.damaged", "save.previous"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(["{\"levelIndex\":"], Directory.GetFiles(folder["save.damaged"]).Select(File.ReadAllText));
        var previous = JsonNode.Parse(File.ReadAllText(folder["save.previous"]))!["PreferencesData"]!.GetValue<string>();
        Assert.Contains("\"levelIndex\":10", previous);
    }

    /// <summary>
    /// The sibling, the current file and the previous copy (null when missing), where a copy that holds no record, as a
    /// fresh store or one of other entries only, stands in front; the level and coins played; the other entry read.
    /// </summary>
    public static TheoryData<string?, string?, string?, (int, int), string> CopiesWithoutARecord => new()
    {
        { "{}", Record(20), Record(10), (20, 1020), "" },
        { null, """{"isSoundEnabled":1}""", Record(10), (10, 1010), "1" },
        { """{"isSoundEnabled":1}""", "{}", Record(10), (10, 1010), "1" },
        { """{"isSoundEnabled":1}""", """{"PreferencesData":"[7]"}""", Record(10), (10, 1010), "1" },
        // No copy holds a record: a first start.
        { """{"isSoundEnabled":1}""", "{}", null, (1, 250), "1" },
    };

    /// <summary>The newest record that reads is played, the newest copy's other entries are kept, and no record is lost.</summary>
    [Theory]
    [MemberData(nameof(CopiesWithoutARecord))]
    public void A_copy_without_a_record_in_front_of_one_with_a_record_gives_way_to_it(
        string? sibling, string? current, string? previous, (int, int) played, string sound)
    {
        using var folder = new TempFolder();
        foreach (var (name, text) in new[] { ("save.new", sibling), ("save", current), ("save.previous", previous) })
        {
            if (text is not null)
                File.WriteAllText(folder[name], text);
        }

        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
            SaveBeforeTheRecordIsRead();
            var data = new CoinsAndGemsStore().Data;
            Assert.Equal(played, (data.LevelIndex, data.Coins));
            Assert.Equal(sound, KeyValueStore.HasKey("isSoundEnabled") ? KeyValueStore.GetInt("isSoundEnabled").ToString() : "");
            engine.Seconds(3);
        }

        // Both copies on disk hold the record played, whichever older copy it came from.
        foreach (var name in new[] { "save", "save.previous" })
        {
            var record = JsonNode.Parse(File.ReadAllText(folder[name]))!["PreferencesData"]?.GetValue<string>();
            Assert.Equal(played.Item1, record is null ? 1 : JsonNode.Parse(record)!["levelIndex"]!.GetValue<int>());
        }
    }

    private static string Record(int level) =>
        new JsonObject { ["PreferencesData"] = $$"""{"levelIndex":{{level}},"Coins":{{1000 + level}}}""" }.ToJsonString();

    [Fact]
    public void A_member_that_cannot_be_read_takes_its_first_value_and_the_record_as_found_is_kept_once()
    {
        const string found = "{\"levelIndex\":11,\"isSoundEnabled\":1.5,\"isMusicEnabled\":false}";
        using var folder = new TempFolder();
        using (new TestEngine(new FileStoreBackend(folder["save"])))
            KeyValueStore.SetString("PreferencesData", found);

        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
            var store = new Store();
            Assert.Equal((11, true, false), (store.LevelIndex, store.IsSoundEnabled, store.IsMusicEnabled));
            var told = engine.Log.Where(entry => entry.Message.Contains("cannot be read")).Select(entry => entry.Message);
            Assert.Equal(start == 0 ? 1 : 0, told.Count(message => message.Contains(": isSoundEnabled.")));
        }
        Assert.Equal([found], Directory.GetFiles(folder["save.damaged"]).Select(File.ReadAllText));
    }

    [Fact]
    public void A_previous_copy_with_a_member_that_cannot_be_read_gives_the_rest()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["save"], """{"PreferencesData":"[7]"}""");
        File.WriteAllText(folder["save.previous"], """{"PreferencesData":"{\"levelIndex\":9,\"isSoundEnabled\":\"no\"}"}""");
        using var engine = new TestEngine(new FileStoreBackend(folder["save"]));

        var store = new Store();
        Assert.Equal((9, true), (store.LevelIndex, store.IsSoundEnabled));
        Assert.Contains(engine.Log, entry => entry.Message.EndsWith("Using an older copy. Part of it cannot be read, and it too will be kept as found. "
            + "Starting again from their first values: isSoundEnabled."));
    }

    public sealed class CoinsAndGems : BasePreferencesData
    {
        public int Coins { get; set; } = 250;
        public int Gems { get; set; } = 5;
    }

    private sealed class CoinsAndGemsStore : BasePreferencesManager<CoinsAndGems>
    {
        public CoinsAndGems Data => _data;
    }

    /// <summary>
    /// The sibling, the current file and the previous copy (null when missing), each a whole record, a record with members
    /// of the wrong kind, or no record at all; what the start plays; the members taken from an older copy and those that
    /// start again, as the log names them.
    /// </summary>
    public static TheoryData<string?, string?, string?, (int, int, int), string, string> MixedCopies => new()
    {
        // Every member of the current record is of the wrong kind, and the previous copy is whole.
        { null, """{"levelIndex":"ten","Coins":"x","Gems":null}""", """{"levelIndex":10,"Coins":1000,"Gems":40}""",
            (10, 1000, 40), "levelIndex, Coins, Gems", "" },
        // A sibling cut short with one member of the wrong kind, in front of two whole copies.
        { """{"levelIndex":11,"Coins":1.5,"Gems":40}""", """{"levelIndex":10,"Coins":1000,"Gems":30}""",
            """{"levelIndex":9,"Coins":900,"Gems":20}""", (11, 1000, 40), "Coins", "" },
        // The current record is no object, and the previous copy reads in part.
        { null, "[7]", """{"levelIndex":9,"Coins":"1000","Gems":40}""", (9, 250, 40), "", "Coins" },
        { """{"levelIndex":12,"Coins":"x","Gems":41}""", """{"levelIndex":""", """{"levelIndex":9,"Coins":900,"Gems":40}""",
            (12, 900, 41), "Coins", "" },
        // A whole sibling is played, and the two copies behind it that read in part are kept as found.
        { """{"levelIndex":12,"Coins":1200,"Gems":41}""", """{"levelIndex":"x","Coins":1000}""", """{"levelIndex":9,"Coins":"y"}""",
            (12, 1200, 41), "", "" },
        { """{"levelIndex":12,"Coins":"x","Gems":41}""", """{"levelIndex":"y","Coins":1100}""", """{"levelIndex":9,"Coins":900}""",
            (12, 1100, 41), "Coins", "" },
        { null, """{"levelIndex":"x","Coins":1000}""", """{"levelIndex":9,"Coins":"y"}""", (9, 1000, 5), "levelIndex", "" },
        { null, """{"levelIndex":10,"Coins":"x"}""", """{"levelIndex":9,"Coins":"y","Gems":40}""", (10, 250, 40), "Gems", "Coins" },
        // A member absent from an older copy is not taken from it; one absent from a damaged newer copy is.
        { null, """{"levelIndex":10,"Gems":"x"}""", """{"levelIndex":9,"Coins":900}""", (10, 900, 5), "Coins", "Gems" },
        { null, """{"levelIndex":23,"Coins":"x"}""", """{"levelIndex":10,"Coins":1010,"Gems":77}""", (23, 1010, 77), "Coins, Gems", "" },
    };

    /// <summary>
    /// Each member comes from the newest copy in which it reads; no copy read only in part, nor the newest whole one, is
    /// lost; the log names once what was taken and what starts again, and claims nothing that is not so.
    /// </summary>
    [Theory]
    [MemberData(nameof(MixedCopies))]
    public void Each_member_that_does_not_read_is_taken_from_the_newest_older_copy_that_reads_it_and_no_copy_is_lost(
        string? sibling, string? current, string? previous, (int, int, int) played, string taken, string fresh)
    {
        using var folder = new TempFolder();
        var copies = new[] { ("save.new", sibling), ("save", current), ("save.previous", previous) };
        foreach (var (name, text) in copies)
        {
            if (text is not null)
                File.WriteAllText(folder[name], new JsonObject { ["PreferencesData"] = text }.ToJsonString());
        }

        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
            var data = new CoinsAndGemsStore().Data;
            Assert.Equal(played, (data.LevelIndex, data.Coins, data.Gems));

            var told = engine.Log.Where(entry => entry.Channel == LogChannel.Warning && entry.Message.Contains("player record"))
                .Select(entry => entry.Message).ToList();
            Assert.DoesNotContain(told, message => message.Contains("rest is kept"));
            if (start == 1 || IsWhole(copies.Select(copy => copy.Item2).OfType<string>().First()))
            {
                Assert.Empty(told);
                continue;
            }
            var message = Assert.Single(told);
            Assert.Equal(taken, Regex.Match(message, "Taken from an older copy: ([^.]*)\\.").Groups[1].Value);
            Assert.Equal(fresh, Regex.Match(message, "Starting again from their first values: ([^.]*)\\.").Groups[1].Value);
        }

        var onDisk = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Select(path => path.Contains("damaged")
                ? File.ReadAllText(path)
                : JsonNode.Parse(File.ReadAllText(path))!["PreferencesData"]!.GetValue<string>())
            .ToList();
        var damaged = copies.Select(copy => copy.Item2).OfType<string>().Where(text => !IsWhole(text));
        Assert.All(damaged, text => Assert.Contains(text, onDisk));
        if (copies.Select(copy => copy.Item2).OfType<string>().FirstOrDefault(IsWhole) is { } newestWhole)
            Assert.Contains(newestWhole, onDisk);
    }

    /// <summary>
    /// A copy of the record with a name that escapes half of a surrogate pair, which the record does not know: as the
    /// newest whole copy, and behind a newer one whose coins are of the wrong kind. Before, each of them stopped every start.
    /// </summary>
    [Theory]
    [InlineData("""{"levelIndex":9,"Coins":900,"\ud800":1}""", null, 9, 900)]
    [InlineData("""{"levelIndex":12,"Coins":"x"}""", """{"levelIndex":9,"Coins":900,"\ud800":1}""", 12, 900)]
    public void A_name_with_half_of_a_surrogate_pair_in_a_copy_stops_no_start(string current, string? previous, int level, int coins)
    {
        using var folder = new TempFolder();
        foreach (var (name, text) in new[] { ("save", current), ("save.previous", previous) })
        {
            if (text is not null)
                File.WriteAllText(folder[name], new JsonObject { ["PreferencesData"] = text }.ToJsonString());
        }

        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(new FileStoreBackend(folder["save"]));
            var data = new CoinsAndGemsStore().Data;
            Assert.Equal((level, coins), (data.LevelIndex, data.Coins));
        }
    }

    [Theory]
    [InlineData("""{"levelIndex":1,"Coins":"q","levelIndex":28,"Coins":1028}""", 28, 1028, "")]
    [InlineData("""{"Coins":1028,"Coins":"q"}""", 1, 250, "Coins")]
    [InlineData("""{"Coins":[1],"Coins":7,"Gems":"x","Gems":{"a":1},"Gems":9}""", 1, 7, "")]
    public void A_name_given_twice_counts_with_its_last_value(string text, int level, int coins, string unread)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["save"], new JsonObject { ["PreferencesData"] = text }.ToJsonString());
        using var engine = new TestEngine(new FileStoreBackend(folder["save"]));

        var data = new CoinsAndGemsStore().Data;
        var told = engine.Log.Where(entry => entry.Channel == LogChannel.Warning && entry.Message.Contains("player record"))
            .Select(entry => Regex.Match(entry.Message, "first values: ([^.]*)\\.").Groups[1].Value);
        Assert.Equal((level, coins, unread), (data.LevelIndex, data.Coins, string.Join("", told)));
    }

    private static bool IsWhole(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject members
                && members.All(member => member.Value is JsonValue value && value.TryGetValue<int>(out _));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void SaveBeforeTheRecordIsRead()
    {
        KeyValueStore.SetInt("saved before the record is read", KeyValueStore.GetInt("saved before the record is read") + 1);
        KeyValueStore.Flush();
    }
}
