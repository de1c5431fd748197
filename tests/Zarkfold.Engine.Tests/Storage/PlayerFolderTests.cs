/*
 * Checks how a player's folder is claimed, written and repaired, and how a line file bounds its
 * size, with real files in a temporary folder. Each test gets its own TempFolder, since xUnit
 * builds a new instance for each test and disposes it afterwards. Most tests open a PlayerFolder,
 * start a TestEngine, call Attach, and then write through the static KeyValueStore and Log. What
 * reached the disk is read back only after the writers are flushed or disposed. Tests that plant a
 * pipe work in a background task with a time limit, because opening a pipe can block.
 */
using System.Diagnostics;

namespace Zarkfold.Engine.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_second_copy_is_refused_until_the_first_ends()
    {
        using (new PlayerFolder(_temp["player"]))
            Assert.Throws<PlayerFolderInUseException>(() => new PlayerFolder(_temp["player"]));
        // Opening the same path again without an exception shows that Dispose gave up the claim.
        new PlayerFolder(_temp["player"]).Dispose();
    }

    [Fact]
    public void The_save_and_the_log_are_complete_at_quit()
    {
        // Usings end in reverse order, so the engine shuts down before the folder does. Both files
        // are read only after that, without an explicit Flush.
        using (var folder = new PlayerFolder(_temp.Path))
        using (new TestEngine())
        {
            folder.Attach();
            KeyValueStore.SetInt("runs", 1);
            Log.Warning("Careful");
        }
        Assert.Equal("""{"runs":1}""", File.ReadAllText(_temp["preferences.json"]));
        Assert.Equal(["2026-01-01 12:00:00.000 Warning Careful"], File.ReadAllLines(_temp["logs/game.log"]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_goes_on()
    {
        // An ordinary file stands where a parent directory is needed, so "file/player" cannot be
        // created below it.
        File.WriteAllText(_temp["file"], "");
        using var folder = new PlayerFolder(_temp["file/player"]);
        using var engine = new TestEngine();
        folder.Attach();
        KeyValueStore.SetInt("runs", 1);
        KeyValueStore.Flush();
        // Assert.Single also fails if attaching, setting and flushing report the same trouble more
        // than once. The value must still be readable from the running game.
        Assert.StartsWith("Progress cannot be saved", Assert.Single(engine.TakeErrors()));
        Assert.Equal(1, KeyValueStore.GetInt("runs"));
    }

    /// <summary>Opened to be read, a pipe would hold the start for ever; a folder in the store's place would stop every save.</summary>
    [Theory]
    [InlineData("game.lock", "pipe")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json", "folder")]
    [InlineData("preferences.json.new", "folder")]
    [InlineData("preferences.json.previous", "pipe")]
    public async Task Anything_but_a_file_in_the_players_folder_is_set_aside_and_said_once_and_never_waited_on(string name, string kind)
    {
        if (kind == "pipe" && OperatingSystem.IsWindows())
            return;
        var path = _temp[name];
        // The inner directory keeps the folder from being empty, so a plain non-recursive delete
        // could not clear it away.
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else
            Process.Start("mkfifo", path).WaitForExit();

        var warnings = new List<string>();
        // The first start meets the obstacle and the second must find an ordinary file. That gives
        // one warning over both starts, no second damaged copy, and a count that goes from 1 to 2
        // because the second start reads what the first saved.
        for (var start = 1; start <= 2; start++)
        {
            var run = Task.Run(() =>
            {
                using var folder = new PlayerFolder(_temp.Path);
                using var engine = new TestEngine();
                folder.Attach();
                KeyValueStore.SetInt("runs", KeyValueStore.GetInt("runs") + 1);
                KeyValueStore.Flush();
                warnings.AddRange(engine.Log.Where(entry => entry.Channel == LogChannel.Warning).Select(entry => entry.Message));
            });
            if (await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(20))) != run)
            {
                // Lets the start that waits on the pipe go on, so that the test run ends.
                using (new FileStream(path, FileMode.Open, FileAccess.Write))
                    Assert.Fail($"The start waited on {name}.");
            }
            // WhenAny does not rethrow a failure of the task it returns, so awaiting the run
            // brings its exceptions into the test.
            await run;
        }

        Assert.Contains($"{name}", Assert.Single(warnings));
        Assert.True(Path.Exists(path + ".damaged-1"));
        Assert.False(Path.Exists(path + ".damaged-2"));
        Assert.Equal("""{"runs":2}""", File.ReadAllText(_temp["preferences.json"]));
    }

    /// <summary>Opened to be written, a pipe would wait for a reader for ever, and the end of the game with it.</summary>
    [Fact]
    public async Task A_pipe_in_a_line_files_place_is_set_aside()
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = _temp["lines"];
        Process.Start("mkfifo", path).WaitForExit();
        var writing = Task.Run(() =>
        {
            using var file = new BoundedLineFile(path);
            file.Append("kept");
        });
        if (await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(20))) != writing)
        {
            // Opening the reading end releases a writer that is blocked on the pipe, so the task
            // can finish before the test fails.
            using (new FileStream(path, FileMode.Open, FileAccess.Read))
                Assert.Fail("The line file waited on the pipe.");
        }
        await writing;
        Assert.Equal("kept\n", File.ReadAllText(path));
        Assert.True(Path.Exists(path + ".damaged-1"));
    }

    [Fact]
    public void A_line_file_keeps_its_newest_lines_whole_and_in_order()
    {
        using (var file = new BoundedLineFile(_temp["lines"], maxBytes: 12))
        {
            for (var line = 100; line < 200; line++)
                file.Append($"{line}");
        }
        Assert.Equal("196\n197\n198\n", File.ReadAllText(_temp["lines.old"]));
        Assert.Equal("199\n", File.ReadAllText(_temp["lines"]));
    }
}
