/*
 * Starts the game on values far outside any sensible range and requires it to stay playable. One
 * test gives the same bad value to every remote key found in the game's sources, the other loads a
 * record full of impossible indices. Both end in Play, where a bot plays a level and the monkey
 * then clicks about for a while.
 */
using System.Text.RegularExpressions;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>
/// Remote values and stored selections that no tuning would choose. A short form of tests/robustness/remote-keys, which
/// gives each key each of these values alone.
/// </summary>
public sealed partial class UnplayableValueTests
{
    private const float MonkeySeconds = 120;

    /// <summary>
    /// The values cover both ends of int, a number past the largest float (about 3.4e38), and text
    /// that parses neither as a number nor as JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("-1")]
    [InlineData("1e39")]
    [InlineData("{[|x:,")]
    public void The_game_starts_and_plays_with_every_remote_key_at_once_given(string value)
    {
        var keys = RemoteKeys();
        // Guards the scan itself: if the pattern or the folder stopped matching, the list would be
        // empty and the test would pass without changing a value.
        Assert.Contains("LevelsPerWorld", keys);
        using var game = new TestGame(new() { ShippedConfiguration = true, Remote = keys.ToDictionary(key => key, _ => value) });
        Play(game);
    }

    [Fact]
    public void The_game_starts_and_plays_with_selections_out_of_range()
    {
        using var game = new TestGame(new()
        {
            ShippedConfiguration = true,
            Record = """
                {"levelIndex":-7,"SelectedCharacterIndex":999,"UnlockedCharacterIndices":[-1,999],"SelectedWeaponIndex":999,
                "SelectedWeaponId":-5,"UnlockedWeaponIds":[999],"NextLockedWeaponIndex":999,"WeaponDataChangedToIds":false,
                "SelectedVehicleIndex":999,"NextLockedVehicleIndex":-3,"LastShownGiftCharacterIndex":999,"FirePower":-4,
                "FireRate":0,"ChestKeys":999,"LevelSuccessStreak":-9,"BossHealths":{"999":-1}}
                """,
        });
        Play(game);
    }

    /// <summary>Every key that the game reads from the remote configuration, as its sources name them.</summary>
    public static List<string> RemoteKeys()
    {
        // Climbs from the test's output folder to the one with the solution, so the tests have to
        // run inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zarkfold.slnx")))
            root = root.Parent!;
        return [.. Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyRead().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Distinct().Order(StringComparer.Ordinal)];
    }

    private static void Play(TestGame game)
    {
        var attempt = new Bot(game.Driver).Play();
        // Holds for the record with levelIndex -7 as well, which must be brought back to a real
        // level.
        Assert.True(attempt.Level >= 1);
        game.Driver.Monkey(MonkeySeconds);
    }

    /// <summary>
    /// Matches a literal key followed by a comma, so Config.GetInt("Key", 5) yields Key. A key held
    /// in a variable, or read through another name, is not found; a new way of reading must be
    /// added here.
    /// </summary>
    [GeneratedRegex("""\b(?:remote\.(?:Read|Text|Ids)|Config\.Get\w*|GetInstance\(\)\.Get\w*|config\.Get\w*)\("(\w+)",""")]
    private static partial Regex KeyRead();
}
