/*
 * Checks how a game starts on a data folder and how a start that cannot go ahead is reported. Some
 * tests go through Playtest, which writes a script into the temporary folder, runs the playtest
 * command with the console redirected and hands back the status and the lines of both streams.
 * Others open a GameSession on the same folder to check its lock, its release and its last save,
 * or call the file and locale readers directly. xUnit makes a new instance for each case, so the
 * cases do not share a folder object.
 */
using Zarkfold.Desktop;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In the row with jump, state stands on the line before, yet the output must stay empty: the
    /// bad step is refused before state can report. In the until row the # inside the quotes
    /// belongs to the text, while those outside start comments. Options are cut at spaces, so the
    /// value [{}] is written without any.
    /// </summary>
    [Theory]
    [InlineData("state", "--colour", "--colour")]
    [InlineData("state", "--size 5", "--size takes WxH")]
    [InlineData("state", "--quality 7", "--quality takes auto")]
    [InlineData("state", "--set IsDebug", "--set takes KEY=VALUE")]
    [InlineData("state", "--ads some", "some")]
    [InlineData("state", "--config missing.json", "missing.json cannot be read")]
    [InlineData("state\njump", "", "line 2 (jump): there is no such step")]
    [InlineData("press 0.5", "", "the form is press X Y")]
    [InlineData("click \"Never", "", "a quote is not closed")]
    [InlineData("wait soon", "", "\"soon\" is no number")]
    [InlineData("# first\nuntil \"No such # text\" 1 # second", "", "waiting for \"No such # text\"")]
    [InlineData("shot a.png", "", "needs --window")]
    [InlineData("wait 1", "--set IsWeaponFeatureActive=true --set ExtendedWeaponDataDrd=[{}]",
        "line 1 (wait 1): the game logged an error")]
    public void A_failure_is_one_line_and_a_status(string script, string options, string reason)
    {
        var (status, output, error) = Playtest(script, options);

        Assert.NotEqual(0, status);
        Assert.Empty(output);
        Assert.Contains(reason, Assert.Single(error));
    }

    [Fact]
    public void Standard_output_holds_only_what_the_steps_report()
    {
        var (status, output, error) = Playtest("until Game\nstate", "--now 2026-01-01T12:00:00 --set IsVantorSdkEnabled=false");

        Assert.Empty(error);
        Assert.Equal(0, status);
        // Scripts take the record as the rest of the line.
        Assert.Matches(
            """^\{"scene":"Game","popup":.*,"texts":\[.*\],"buttons":\[.*\],"views":\[[^\]]*\],"record":\{.*"levelIndex":1.*\}$""",
            Assert.Single(output));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // Holds the folder without starting a game, so the refusal below comes from the claim on
        // the folder alone.
        using var first = new PlayerFolder(_folder.Path);
        Assert.Contains("already running",
            Assert.Throws<LaunchException>(() => new GameSession(new() { DataFolder = _folder.Path })).Message);
    }

    [Fact]
    public void A_second_game_is_refused_while_the_first_runs_though_its_lock_file_was_deleted()
    {
        using (new GameSession(new() { DataFolder = _folder.Path }))
        {
            // Windows keeps an open lock file from being deleted.
            if (OperatingSystem.IsWindows())
                Assert.Throws<IOException>(() => File.Delete(_folder["game.lock"]));
            else
                File.Delete(_folder["game.lock"]);
            // Where the file could be deleted, the refusal has to rest on more than a file of that
            // name.
            Assert.Contains("already running",
                Assert.Throws<LaunchException>(() => new GameSession(new() { DataFolder = _folder.Path })).Message);
        }
        // Succeeds only if disposing of the first session gave up its hold on the folder.
        new GameSession(new() { DataFolder = _folder.Path }).Dispose();
    }

    [Fact]
    public void A_start_that_fails_after_taking_the_folder_lets_it_go()
    {
        var fails = true;
        // The lambda reads the captured flag at each reset, so clearing the flag later is enough
        // to let the next start pass.
        ProcessState.OnReset(() =>
        {
            if (fails)
                throw new InvalidOperationException("A reset that fails once.");
        });
        // A constructor that throws leaves the caller nothing to dispose of, so it must let go of
        // the folder itself, or the next start would be refused.
        Assert.Throws<InvalidOperationException>(() => new GameSession(new() { DataFolder = _folder.Path }));

        fails = false;
        new GameSession(new() { DataFolder = _folder.Path }).Dispose();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_status_at_quit_tells_whether_the_last_changes_were_saved(bool diskRefuses, int status)
    {
        using (var session = new GameSession(new() { DataFolder = _folder.Path }))
        {
            // Gives Quit a change to save. A directory at the path of the .new file then makes the
            // write fail, which must end in status 1 and no preferences.json.
            KeyValueStore.SetInt("runs", 2);
            // The save is written beside the store and then takes its place.
            if (diskRefuses)
                Directory.CreateDirectory(_folder["preferences.json.new"]);
            Assert.Equal(status, session.Quit());
        }
        Assert.Equal(!diskRefuses, File.Exists(_folder["preferences.json"]));
        var log = _folder["logs/game.log"];
        // The log need not exist after a good save, so it is looked for before it is read.
        Assert.Equal(diskRefuses, File.Exists(log) && File.ReadAllText(log).Contains("Error   The last changes were lost"));
    }

    [Fact]
    public void A_malformed_settings_file_is_refused_without_quoting_it()
    {
        // The bare word makes the JSON malformed inside a known member: the message has to name
        // gameSecret but must not repeat the value.
        File.WriteAllText(_folder["settings.json"], """{ "publisher": { "gameSecret": topsecret } }""");
        var line = Assert.Single(Playtest("state", $"--settings {_folder["settings.json"]}").Error);

        Assert.Contains("gameSecret", line);
        Assert.DoesNotContain("topsecret", line);
    }

    /// <summary>
    /// Text loses its quotes, while numbers, true and arrays keep their JSON spelling, spaces
    /// included. A null leaves its key out, a comment is skipped, and of two equal keys the later
    /// wins, hence B=2.
    /// </summary>
    [Theory]
    [InlineData("""{ "A": "text", "B": true, "C": 3, "D": [1, 2] }""", "A=text B=true C=3 D=[1, 2]")]
    [InlineData("""{ "A": null, /* a note */ "B": "1", "B": "2" }""", "B=2")]
    [InlineData("{}", "")]
    public void The_remote_configuration_turns_each_value_into_text(string json, string keys)
    {
        File.WriteAllText(_folder["config.json"], json);
        var read = LaunchFiles.ReadRemoteConfiguration(new() { ConfigFile = _folder["config.json"] });

        Assert.Equal(keys, string.Join(' ', read.Select(key => $"{key.Key}={key.Value}")));
    }

    [Theory]
    [InlineData("""["IsDebug"]""", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("{\n \"Secret\": topsecret }", "line 2")]
    public void A_remote_configuration_that_is_no_object_of_keys_is_refused_without_quoting_it(string json, string place)
    {
        File.WriteAllText(_folder["config.json"], json);
        var message = Assert.Throws<LaunchException>(() =>
            LaunchFiles.ReadRemoteConfiguration(new() { ConfigFile = _folder["config.json"] })).Message;

        Assert.Contains($"malformed JSON, an unknown member or a wrong value ({place}", message);
        Assert.DoesNotContain("topsecret", message);
    }

    /// <summary>
    /// The encoding after the dot and the modifier after the @ are cut off, and the underscore
    /// becomes a hyphen. C and posix name no language and give en-US, whatever their case.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8@euro", "de-DE")]
    [InlineData("fr", "fr")]
    [InlineData("C.UTF-8", "en-US")]
    [InlineData("posix", "en-US")]
    public void The_locale_comes_from_the_name_in_the_environment(string name, string locale) =>
        Assert.Equal(locale, SystemLocale.Parse(name));

    /// <summary>
    /// Options are split at spaces without regard to quotes, so no value may hold one, the folder's
    /// path included. The console belongs to the whole process, which is why the old writers are
    /// kept and put back even when the run throws.
    /// </summary>
    private (int Status, string[] Output, string[] Error) Playtest(string script, string options)
    {
        File.WriteAllText(_folder["script"], script);
        var (console, output, error) = ((Console.Out, Console.Error), new StringWriter(), new StringWriter());
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            var status = new PlaytestCommand()
                .Run([_folder["script"], .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
            return (status, Lines(output), Lines(error));
        }
        finally
        {
            Console.SetOut(console.Out);
            Console.SetError(console.Error);
        }

        // Empty lines are dropped, so Assert.Single counts lines that hold text.
        static string[] Lines(StringWriter text) =>
            text.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
