using System.Globalization;
using System.Net;
using System.Net.Sockets;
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

        _peer.Requests.Clear();
        _peer.Answer = _ => (200, "");
        using (var engine = Start())
        {
            engine.Until(() => _peer.Requests.Count == 2, paced: true);
            engine.Seconds(5);
        }

        using (var engine = Start())
            engine.Seconds(5);

        Assert.Equal(["first", "coin"], ReceivedTypes);
        Assert.Equal(["/v3/event", "/v3/transaction"], _peer.Requests.Select(request => request.Path));
    }

    [Fact]
    public void A_server_error_is_retried_and_a_refusal_is_not()
    {
        var failed = false;
        _peer.Answer = request =>
        {
            var type = (string)JsonNode.Parse(request.Body)!["type"]!;
            if (type == "a" && !failed)
            {
                failed = true;
                return (503, "");
            }
            return (type == "c" ? 400 : 200, "");
        };
        using var engine = Start();

        foreach (var type in (string[])["a", "b", "c"])
            Velmora.Event(type, -1);
        engine.Until(() => _peer.Requests.Count == 4, paced: true);
        Paced(engine, 300);

        Assert.Equal(["a", "b", "c", "a"], ReceivedTypes);
    }

    /// <summary>
    /// Events that the server keeps failing, ahead of a good one: each waits out a pause of its own, so the good one goes at
    /// once, whether the server answers an error or takes the body and then resets the connection.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void Failing_events_hold_up_none_behind_them(int status)
    {
        _peer.Answer = request => (request.Body.Contains("\"p") ? status : 200, "");
        using var engine = Start();
        for (var number = 0; number < 5; number++)
            Velmora.Event($"p{number}", -1);
        Velmora.Event("good", -1);

        engine.Until(() => ReceivedTypes.Contains("good"), 1200, paced: true);
        Velmora.Event("later", -1);
        engine.Until(() => ReceivedTypes.Contains("later"), 1200, paced: true);
    }

    /// <summary>
    /// A redirect to another host is not followed. The event is not to blame, so it is tried again with the pauses of any
    /// failure, and dropped, with a warning, only at the limit of tries.
    /// </summary>
    [Fact]
    public void An_event_sent_away_to_another_host_is_tried_again_and_then_dropped_with_a_warning()
    {
        _peer.Answer = request => (request.Body.Contains("\"moved\"") ? 302 : 200, "");
        _peer.AnswerHeaders = _ => new() { ["Location"] = "http://127.0.0.2:9/v3/event" };
        using var engine = Start();

        Velmora.Event("moved", -1);
        Velmora.Event("after", -1);
        engine.Until(() => ReceivedTypes.Count(type => type == "moved") == 10 && ReceivedTypes.Contains("after"), 200_000);
        engine.Seconds(600);

        Assert.Equal(10, ReceivedTypes.Count(type => type == "moved"));
        Assert.Contains(engine.Log, entry => entry.Message.Contains("at try 10") && entry.Message.Contains("dropped"));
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
            var postsBeforeTheRest = received.Count(IsSlow) < 6 ? received[..received.IndexOf(behind[^1])].Count(IsSlow) : 6;
            Assert.Equal(behind.Count, received.Count(behind.Contains));
            Assert.InRange(postsBeforeTheRest, 1, 2);
            Assert.Equal(behind, received.Where(behind.Contains));
            // Its third time-out comes back well within the pause that follows it.
            engine.Until(() => ReceivedTypes.Count(IsSlow) == 3, 4000, paced: true);
            Paced(engine, 400);
        }

        Assert.Equal(3, (int)Assert.Single(Stored())!["tryCount"]!);
    }

    /// <summary>
    /// A port whose backlog is full takes no connection, as on a dead network: the time limit ends every try before
    /// anything was sent, so the events wait in their order, untried, for as long as it lasts.
    /// </summary>
    [Fact]
    public void Events_that_never_left_for_a_dead_network_keep_their_tries()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        var filling = Enumerable.Range(0, 3).Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)).ToList();
        foreach (var socket in filling)
            _ = socket.ConnectAsync(listener.LocalEndPoint!);
        try
        {
            using (var engine = Start(timeoutSeconds: 0.2f, host: "http://" + listener.LocalEndPoint))
            {
                foreach (var type in (string[])["a", "b", "c"])
                    Velmora.Event(type, -1);
                Paced(engine, 1500);
                engine.Seconds(600);
            }

            Assert.Equal(["a", "b", "c"], Stored().Select(request => (string)JsonNode.Parse((string)request!["data"]!)!["type"]!));
            Assert.All(Stored(), request => Assert.Equal(0, (int)request!["tryCount"]!));
            Assert.True((bool)Stored()[0]!["isOffline"]!);
        }
        finally
        {
            filling.ForEach(socket => socket.Dispose());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_server_is_asked_again_no_sooner_than_it_says(bool asDate)
    {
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
    public void A_rest_too_long_for_any_number_is_held_to_an_hour()
    {
        _peer.Answer = _ => (_peer.Requests.IsEmpty ? 429 : 200, "");
        _peer.AnswerHeaders = _ => new() { ["Retry-After"] = "99999999999" };
        using var engine = Start();

        Velmora.Event("busy", -1);
        engine.Until(() => _peer.Requests.Count == 2, 60 * 60 * 70);

        var times = _peer.Requests.Select(request => request.At).ToList();
        Assert.InRange(times[1] - times[0], 3599, 3660);
    }

    [Fact]
    public void A_full_queue_says_how_many_of_its_oldest_events_it_dropped()
    {
        _peer.Answer = _ => (0, "");
        using var engine = Start();
        for (var number = 0; number < 537; number++)
            Velmora.Event($"e{number}", -1);
        engine.Seconds(31);

        Assert.Contains(engine.Log, entry => entry is { Channel: LogChannel.Warning, Message: var message }
            && message.Contains("37 of its oldest"));
    }

    private static bool IsSlow(string type) => type == "slow";

    /// <summary>Frames that leave the peer and the time limits some time of the wall clock.</summary>
    private static void Paced(TestEngine engine, int frames) => engine.Until(() => frames-- == 0, frames + 1, paced: true);

    private JsonArray Stored() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(_folder.Path, "publisher", SdkFiles.Queue)))!.AsArray();

    private TestEngine Start(float timeoutSeconds = 30, string? host = null)
    {
        var engine = new TestEngine();
        Device.Facts = Device.Facts with { DataFolder = _folder.Path };
        VelmoraCore.Create(new PublisherSetup
        {
            Settings = new PublisherSettings { Host = host ?? _peer.Address },
            UploadTimeoutSeconds = timeoutSeconds,
        });
        return engine;
    }
}
