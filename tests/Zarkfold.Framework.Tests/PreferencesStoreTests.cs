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
    [InlineData("{\"levelIndex\":\"far\"}", true, 1)]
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
        Assert.Contains(engine.Log, entry => entry.Message.EndsWith("in which isSoundEnabled start again from their first values."));
    }

    private static void SaveBeforeTheRecordIsRead()
    {
        KeyValueStore.SetInt("saved before the record is read", KeyValueStore.GetInt("saved before the record is read") + 1);
        KeyValueStore.Flush();
    }
}
