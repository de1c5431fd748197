using System.Text.Json;
using System.Text.Json.Nodes;
using Zarkfold.Desktop;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>The whole game, headless, in a player's folder of its own. An error in its log fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private TestGameOptions _options;

    public TestGame(TestGameOptions? options = null) => Driver = Start(_options = options ?? new TestGameOptions());

    public TempFolder Folder { get; } = new();

    /// <summary>The finger, the eye and the clock. A restart makes a new one.</summary>
    public GameDriver Driver { get; private set; }

    public PreferencesManager Preferences => Resolve<PreferencesManager>();

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (_log)
                return _log.ConvertAll(entry => entry.Message);
        }
    }

    public T Resolve<T>(string? id = null) => Driver.Resolve<T>(id);

    /// <summary>
    /// Quits and starts again on the same folder: by default with the same options, and the clock where it stood.
    /// </summary>
    public void Restart(TestGameOptions? options = null)
    {
        _options = options ?? _options with { Record = null, Now = Time.Now };
        Quit();
        Driver = Start(_options);
    }

    /// <summary>
    /// Starts again as after the game was killed: from the player's record as it stood before the quit, which loses all
    /// that only the quit itself would have stored.
    /// </summary>
    public void RestartAsKilled()
    {
        _options = _options with { Record = null, Now = Time.Now };
        var record = Folder["preferences.json"];
        var written = File.ReadAllBytes(record);
        Quit();
        File.WriteAllBytes(record, written);
        Driver = Start(_options);
    }

    /// <summary>Quits, which flushes them, and reads what the analytics stand-ins have received in all runs.</summary>
    public List<JsonNode> QuitAndReadEvents()
    {
        Quit();
        return [.. File.ReadLines(Folder["logs/events.jsonl"]).Select(line => JsonNode.Parse(line)!)];
    }

    public void Dispose()
    {
        using (Folder)
            Quit();
    }

    private GameDriver Start(TestGameOptions options)
    {
        if (options.Record is { } record)
            Write("preferences.json", JsonSerializer.Serialize(new { PreferencesData = record }));
        var launch = new LaunchOptions
        {
            DataFolder = Folder.Path,
            ConfigFile = options.ShippedConfiguration ? null : Write("config.json", "{}"),
            SettingsFile = options.Settings is { } settings ? Write("settings.json", settings) : null,
            RemoteKeys = options.Remote,
            Ads = options.Ads,
            Now = options.Now,
        };
        var driver = new GameDriver(launch, beforeStart: session =>
        {
            Device.Facts = Device.Facts with { Locale = "en-US" };
            Log.Written += Record;
            options.BeforeStart?.Invoke(session);
        });
        driver.AllowErrors = options.ExpectsErrors;
        if (options.WaitsForGame)
            driver.Until("Game");
        return driver;
    }

    private void Quit()
    {
        Driver.Dispose();
        Driver.AllowErrors = false;
        Driver.ThrowIfErrorLogged();
    }

    private string Write(string name, string text)
    {
        File.WriteAllText(Folder[name], text);
        return Folder[name];
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
