/*
 * Drives the publisher's upload queue from event to HTTP request against a local peer whose
 * answers each test scripts. Start builds an engine and a core over the test's temporary folder,
 * so disposing one engine and starting another plays a restart with the stored queue still in
 * place. The peer's recorded requests show what arrived and in which order, and the engine moves
 * the clock. A test sets the peer's Answer before it makes events, because uploads can begin as
 * soon as frames run.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace VelmoraSDK.Tests;

public sealed class UploadQueueTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Peer _peer = new();

    private IEnumerable<string> ReceivedTypes => _peer.Requests.Select(request => (string)JsonNode.Parse(request.Body)!["type"]!);

    public void Dispose()
    {
        _peer.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Events_made_offline_survive_a_restart_and_arrive_in_order()
    {
        _peer.Answer = _ => (0, "");
        using (var engine = Start())
        {
            Velmora.Event("first", 1);
            Velmora.Transaction("coin", 1, 20, 270, "level");
            engine.Seconds(5);
        }

        // The offline attempts are forgotten here, so the count of two below covers only what the
        // restarted engine sends.
        _peer.Requests.Clear();
        _peer.Answer = _ => (200, "");
        using (var engine = Start())
        {
            engine.Until(() => _peer.Requests.Count == 2, paced: true);
            engine.Seconds(5);
        }

        // A third run would post again anything that the second had left in the stored queue,
        // which would lengthen the lists compared below.
        using (var engine = Start())
            engine.Seconds(5);

        Assert.Equal(["first", "coin"], ReceivedTypes);
        Assert.Equal(["/v3/event", "/v3/transaction"], _peer.Requests.Select(request => request.Path));
    }

    [Fact]
    public void A_server_error_is_retried_and_a_refusal_is_not()
    {
        // Taken one per request: "a" gets 503 and is posted again for 200, "b" gets 400 and is
        // given up, and "c" gets 200, which makes four requests.
        var statuses = new Queue<int>([503, 200, 400, 200]);
        _peer.Answer = _ => (statuses.Dequeue(), "");
        using var engine = Start();

        foreach (var type in (string[])["a", "b", "c"])
            Velmora.Event(type, -1);
        engine.Until(() => _peer.Requests.Count == 4, paced: true);

        Assert.Equal(["a", "a", "b", "c"], ReceivedTypes);
    }

    /// <summary>The server takes the event but answers after the client has given up on it, every time.</summary>
    [Fact]
    public void An_event_answered_too_late_counts_its_tries_and_gives_way_to_those_behind_it()
    {
        _peer.Stall = request => request.Body.Contains("\"slow\"") ? TimeSpan.FromSeconds(1.5) : TimeSpan.Zero;
        var behind = Enumerable.Range(0, 36).Select(number => $"e{number}").ToList();
        using (var engine = Start(timeoutSeconds: 0.5f))
        {
            Velmora.Event("slow", -1);
            foreach (var type in behind)
                Velmora.Event(type, -1);
            engine.Until(() => ReceivedTypes.Count(behind.Contains) == behind.Count || ReceivedTypes.Count(IsSlow) >= 6, 4000,
                paced: true);

            var received = ReceivedTypes.ToList();
            // Six posts of "slow" stand for never giving way. Below that, the slice counts the
            // posts of "slow" that came before e35, the last event behind it.
            var postsBeforeTheRest = received.Count(IsSlow) < 6 ? received[..received.IndexOf(behind[^1])].Count(IsSlow) : 6;
            Assert.Equal((behind.Count, 3), (received.Count(behind.Contains), postsBeforeTheRest));
            Assert.Equal(behind, received.Where(behind.Contains));
        }

        // Read only after the engine is disposed. The one entry left is the slow event, with its
        // three tries kept for the next run.
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(_folder.Path, "publisher", SdkFiles.Queue)))!.AsArray();
        Assert.Equal(3, (int)Assert.Single(stored)!["tryCount"]!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_server_is_asked_again_no_sooner_than_it_says(bool asDate)
    {
        // The count does not yet include the request being answered: 0 and 1 give 429, 2 gives
        // 200, hence three requests.
        _peer.Answer = request => (_peer.Requests.Count < 2 ? 429 : 200, "");
        using var engine = Start();
        _peer.AnswerHeaders = _ => new()
        {
            ["Retry-After"] = asDate ? Time.UtcNow.AddSeconds(10).ToString("R", CultureInfo.InvariantCulture) : "10",
        };

        Velmora.Event("busy", -1);
        engine.Until(() => _peer.Requests.Count == 3, 2400, paced: true);

        var times = _peer.Requests.Select(request => request.At).ToList();
        Assert.InRange(times[1] - times[0], 9, 12);
        Assert.InRange(times[2] - times[1], 9, 12);
        Assert.Equal(["busy", "busy", "busy"], ReceivedTypes);
    }

    [Fact]
    public void A_full_queue_says_how_many_of_its_oldest_events_it_dropped()
    {
        _peer.Answer = _ => (0, "");
        using var engine = Start();
        // With 537 events and 37 reported as dropped, 500 remain queued.
        for (var number = 0; number < 537; number++)
            Velmora.Event($"e{number}", -1);
        engine.Seconds(31);

        Assert.Contains(engine.Log, entry => entry is { Channel: LogChannel.Warning, Message: var message }
            && message.Contains("37 of its oldest"));
    }

    private static bool IsSlow(string type) => type == "slow";

    private TestEngine Start(float timeoutSeconds = 30)
    {
        var engine = new TestEngine();
        // The folder must be in place before the core is created, or the core would not find the
        // queue of an earlier run.
        Device.Facts = Device.Facts with { DataFolder = _folder.Path };
        VelmoraCore.Create(new PublisherSetup
        {
            Settings = new PublisherSettings { Host = _peer.Address },
            UploadTimeoutSeconds = timeoutSeconds,
        });
        return engine;
    }
}
