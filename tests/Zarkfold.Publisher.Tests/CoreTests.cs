/*
 * Tests the life of the publisher core: its start, the files it keeps between runs, the player's
 * level, the server's open response, the events it uploads and the sound fix. A test makes a
 * TestEngine first, then creates the core, and moves time on by frames or seconds, since much of
 * the work happens in later frames. Open and Uploads serve the tests on the server's response and
 * on events: one feeds in the response, the other collects what would be sent.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VelmoraSDK.Tests;

public sealed class CoreTests
{
    [Fact]
    public void Loading_is_reported_once_in_a_later_frame_even_if_a_listener_fails()
    {
        using var engine = new TestEngine();
        List<string> reports = [];
        VelmoraCore.Create(new PublisherSetup
        {
            RemoteConfiguration = new Dictionary<string, string> { ["Speed"] = "12" },
            OnLoadingFinished = () => reports.Add("finished"),
        });
        // The failing listener is registered first, so the second one reports only if the failure
        // does not stop the rest.
        VelmoraCore.onRemoteConfigLoaded += () => throw new InvalidOperationException("boom");
        VelmoraCore.onRemoteConfigLoaded += () => reports.Add("speed " + RemoteConfig.GetInstance().GetInt("Speed", 0));
        // Nothing may be reported within Create itself, or listeners added after it, like the two
        // above, would miss the report.
        Assert.Empty(reports);

        engine.Seconds(2);

        Assert.Equal(["speed 12", "finished"], reports);
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void Identity_and_play_time_outlive_the_run_and_the_ad_free_day_ends()
    {
        using var folder = new TempFolder();
        (string User, bool IsAdFree, long PlaySeconds) Play(DateTime now)
        {
            using var engine = new TestEngine(now: now);
            // Each call is a new run with its own engine and clock. Only the shared folder carries
            // anything over.
            Device.Facts = Device.Facts with { DataFolder = folder.Path };
            var core = VelmoraCore.Create(new PublisherSetup { Settings = new PublisherSettings { Logging = true } });
            // Read before this run's time passes, so it shows what earlier runs have stored.
            // Without a file the default would give -9, so the first run's 0 shows that the file
            // is there by then.
            var state = (core.userId, core.CheckAdFreePeriod(), Utils.ReadLongFromFile(SdkFiles.TimeSpend, -9000) / 1000);
            engine.Seconds(10.2f);
            return state;
        }

        var first = Play(TestEngine.DefaultNow);

        Assert.Equal((true, 0), (first.IsAdFree, first.PlaySeconds));
        // Each run lasts 10.2 seconds, cut to whole ones: 10 after one run, 20 after two. The
        // ad-free time still holds after 23 hours and is over at exactly 24.
        Assert.Equal((first.User, true, 10), Play(TestEngine.DefaultNow.AddHours(23)));
        Assert.Equal((first.User, false, 20), Play(TestEngine.DefaultNow.AddHours(24)));
    }

    /// <summary>A pipe in a file's place would hold the start for ever once opened to be read.</summary>
    [Fact]
    public void Damaged_files_are_kept_aside_and_said_once_and_new_ones_hold()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["publisher"]);
        File.WriteAllBytes(folder["publisher/user_id"], [0xFF, 0xFE, 0x00, 0x41]);
        File.WriteAllText(folder["publisher/first_open_time"], "soon");
        // Windows has no mkfifo, so the case is left out there and the expected names below are
        // two instead of three.
        if (!OperatingSystem.IsWindows())
            System.Diagnostics.Process.Start("mkfifo", folder["publisher/time_spend"]).WaitForExit();
        var warnings = new List<string>();
        string Play()
        {
            using var engine = new TestEngine();
            Device.Facts = Device.Facts with { DataFolder = folder.Path };
            var core = VelmoraCore.Create(new PublisherSetup());
            engine.Seconds(1);
            warnings.AddRange(engine.Log.Where(entry => entry.Channel == LogChannel.Warning).Select(entry => entry.Message));
            return core.userId;
        }

        // The second run must read the id that the first one wrote anew. Warnings of both runs are
        // collected, so a file reported twice would break the comparison below.
        Assert.Equal(Play(), Play());
        string[] names = OperatingSystem.IsWindows() ? ["first_open_time", "user_id"] : ["first_open_time", "time_spend", "user_id"];
        Assert.Equal(names.Select(name => $"The publisher's file '{name}' cannot be read, and is kept as '{name}.damaged-1'"),
            warnings.Select(warning => warning[..warning.IndexOf("-1'", StringComparison.Ordinal)] + "-1'").Order());
        Assert.Equal("soon", File.ReadAllText(folder["publisher/first_open_time.damaged-1"]));
    }

    [Fact]
    public void The_core_follows_the_players_level()
    {
        using var engine = new TestEngine();
        var (level, completions) = (4, 0);
        Velmora.OnLevelCompleted += () => completions++;
        VelmoraCore.Create(new PublisherSetup { CurrentLevel = () => level });
        engine.Frames(3);
        // The level found at the start is no completion, so the count is still 0. Only the later
        // step from 4 to 5 counts, and once.
        Assert.Equal((4, 0), (MonitoringUtils.GetInstance().CurrentLevel, completions));

        level++;
        engine.Frames(3);

        var metaData = MetaDataUtils.GetInstance();
        Assert.Equal((5, 1, 1), (metaData.GetCurrentLevel(), metaData.GetLevelCompleteCount(), completions));
    }

    /// <summary>
    /// The sections are read one by one: "maybe" is no truth value, so ad_config falls back to its
    /// defaults while internal_config beside it still counts. Null sections and an array in place
    /// of the object give defaults throughout.
    /// </summary>
    [Theory]
    [InlineData("""{"ad_config":{"bidfloor_enabled":"maybe"},"internal_config":{"ads_disabled":true}}""", true)]
    [InlineData("""{"ad_config":null,"internal_config":null}""", false)]
    [InlineData("[1]", false)]
    public void A_malformed_section_of_the_open_response_falls_back_alone(string json, bool adsDisabled)
    {
        using var engine = new TestEngine();

        var response = Open(json).openResponse;

        Assert.Equal((false, adsDisabled), (response.ad_config.bidfloor_enabled, response.internal_config.ads_disabled));
    }

    [Fact]
    public void An_event_carries_its_first_eight_keys_of_a_kind_in_the_order_set()
    {
        using var engine = new TestEngine();
        var uploads = new Uploads();
        Open("{}", uploads);
        var parameters = Params.New().Set("count", 3).Set("share", 0.5);
        // Nine string keys are set and eight fit, so "i" is refused with the error expected below.
        // Setting "a" again later replaces its value in place and takes up no new slot.
        foreach (var key in "abcdefghi")
            parameters.Set(key.ToString(), "old");

        Velmora.Event("test", 7, parameters.Set("a", "new"), "L7");

        Assert.Equal(["You cannot set more than 8 string values for event parameters."], engine.TakeErrors());
        var body = JsonNode.Parse(Assert.Single(uploads).data)!;
        string[] members =
        [
            "platform", "type", "level", "level_id", "key_string1", "value_string1", "key_string8", "key_int1", "value_int1",
            "key_int2", "key_double1", "value_double1",
        ];
        // Each kind has its own numbering, so "count" is the first int key although strings were
        // set too. The unused key_int2 is null and joins as an empty text, hence the two commas
        // after 3.
        Assert.Equal("android,test,7,L7,a,new,h,count,3,,share,0.5", string.Join(',', members.Select(member => body[member])));
    }

    [Theory]
    [InlineData("false", new string[0])]
    [InlineData("true", new[] { "/v3/ad_event AdEvent_Loaded {}" })]
    public void Ad_events_are_sent_only_when_the_server_asks(string asks, string[] expected)
    {
        using var engine = new TestEngine();
        var uploads = new Uploads();
        Open($$"""{"ad_config":{"ad_callback_logs":{{asks}} } }""", uploads);

        Velmora.AdEventV2("Loaded", "{}");

        Assert.Equal(expected, uploads.Select(request =>
        {
            var record = WireJson.Deserialize<EventData>(request.data)!;
            return $"{request.url} {record.type} {record.custom_data}";
        }));
    }

    [Fact]
    public void Without_the_core_events_are_dropped_with_a_warning()
    {
        // No core is created here. Each of the two calls must leave one warning and must not
        // throw.
        using var engine = new TestEngine();

        Velmora.Event("test", -1);
        Velmora.Transaction("coin", 1, 1, 1, "test");

        Assert.Equal([LogChannel.Warning, LogChannel.Warning], engine.Log.Select(entry => entry.Channel));
    }

    private static VelmoraCore Open(string openResponse, params IVelmoraAdapter[] adapters) => VelmoraCore.Create(new()
    {
        Settings = new PublisherSettings { OpenResponse = JsonElement.Parse(openResponse) },
        Adapters = adapters,
    });

    /// <summary>
    /// Being a list itself, it keeps the requests in the order of upload, and tests can check it
    /// directly.
    /// </summary>
    private sealed class Uploads : List<VelmoraRequest>, IUploadAdapter
    {
        public void Upload(VelmoraRequest request) => Add(request);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_sound_fix_reopens_the_output_after_three_seconds(bool soundFix, int resets)
    {
        using var engine = new TestEngine();
        var speaker = new Speaker();
        Audio.Output = speaker;
        var core = VelmoraCore.Create(new PublisherSetup { Settings = new PublisherSettings { SoundFix = soundFix } });

        core.StartRoutine(Velmora.ResetSoundWithDelay());
        // Stops just short of the three seconds and then passes them: 2.9 + 0.2 = 3.1. With the
        // fix off, the routine runs as well but resets nothing.
        engine.Seconds(2.9f);
        Assert.Equal(0, speaker.Resets);
        engine.Seconds(0.2f);

        Assert.Equal(resets, speaker.Resets);
    }

    private sealed class Speaker : IAudioDevice
    {
        public int Resets { get; private set; }

        public void Play(SoundClip clip, float volume, float pitch) { }

        public void Reset() => Resets++;
    }
}
