using System.Text.Json.Nodes;

namespace Zarkfold.Game.Tests;

/// <summary>A start that finds a current record in front of a previous copy, with the game's own record.</summary>
public sealed class RecordCopiesTests
{
    private static readonly string Deep = new string('[', 100) + new string(']', 100);

    /// <summary>
    /// The current record; the previous copy; members that the record played must hold; what the log says of it. Nothing
    /// that reads in the newer copy is given up for the older one, what it lacks or cannot read comes from the older
    /// one, and the fire power comes with the potions that were added to it.
    /// </summary>
    public static TheoryData<string, string, string, string?> Copies => new()
    {
        // A member nested too deep costs that member alone, not the rest of the copy.
        { $$"""{"levelIndex":23,"Coins":1028,"Gems":40,"Extra":{{Deep}}}""", """{"levelIndex":10,"Coins":1010,"Gems":77}""",
            """ "Coins":1028,"Gems":40 | "levelIndex":23 """, "Starting again from their first values: Extra." },
        { """{"levelIndex":23,"Coins":"x"}""", $$"""{"levelIndex":10,"Coins":1010,"Gems":77,"Extra":{{Deep}}}""",
            """ "Coins":1010,"Gems":77 | "levelIndex":23 """, "Taken from an older copy: Coins, Gems." },
        // The fire power holds the amount of the active potions, which is taken off it when they end.
        { """{"levelIndex":23,"Coins":"x","FirePower":7}""",
            """{"levelIndex":10,"Coins":1010,"FirePower":12,"FireRate":3,"ActivePotions":[{"EffectType":0,"Amount":5}]}""",
            """ "Coins":1010,"Gems":5,"FirePower":12,"FireRate":3 | "ActivePotions":[{"EffectType":0,"Amount":5}] """,
            "Taken from an older copy: Coins, FirePower, FireRate, ActivePotions." },
        { """{"levelIndex":23,"Coins":1028,"FirePower":7,"ActivePotions":"x"}""",
            """{"levelIndex":10,"FirePower":12,"FireRate":3,"ActivePotions":[{"EffectType":0,"Amount":5}]}""",
            """ "Coins":1028,"Gems":5,"FirePower":12,"FireRate":3 | "ActivePotions":[{"EffectType":0,"Amount":5}] """,
            "Taken from an older copy: FirePower, FireRate, ActivePotions." },
        // A copy that reads whole but lacks a member, which the game always writes.
        { """{"levelIndex":23,"Coins":1028}""", """{"levelIndex":10,"Coins":1010,"Gems":77}""",
            """ "Coins":1028,"Gems":77 | "levelIndex":23 """, "Part of the player record is missing. Taken from an older copy: Gems." },
        // A key of a map given twice counts with its last value, as it does when the map reads whole.
        { """{"levelIndex":23,"Coins":1028,"BossHealths":{"1":"x","1":0.25}}""", """{"levelIndex":10,"BossHealths":{"1":0.9}}""",
            """ "BossHealths":{"1":0.25} | "levelIndex":23 """, null },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void What_the_newer_copy_lacks_or_cannot_read_comes_from_the_older_one_and_nothing_else(
        string current, string previous, string played, string? told)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["save"], new JsonObject { ["PreferencesData"] = current }.ToJsonString());
        File.WriteAllText(folder["save.previous"], new JsonObject { ["PreferencesData"] = previous }.ToJsonString());
        using var engine = new TestEngine(new FileStoreBackend(folder["save"]));

        new PreferencesManager();
        var warnings = engine.Log.Where(entry => entry.Channel == LogChannel.Warning).Select(entry => entry.Message).ToList();
        KeyValueStore.Open(engine.Store);
        var stored = KeyValueStore.GetString("PreferencesData");
        Assert.All(played.Split('|', StringSplitOptions.TrimEntries), member => Assert.Contains(member, stored));
        if (told is null)
            Assert.DoesNotContain(warnings, message => message.Contains("player record"));
        else
            Assert.Contains(warnings, message => message.Contains("player record") && message.EndsWith(told));
    }
}
