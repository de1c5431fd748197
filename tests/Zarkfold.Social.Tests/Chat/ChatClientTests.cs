/*
 * Runs a ChatClient against a loopback chat peer, and in one test against a fake socket, to pin
 * down what it sends, queues, acknowledges and reports. The constructor makes the client and
 * collects the titles of its errors, while Open connects it as "bob" and hands back the server's
 * end for tests that push messages. Waiting for the network with Until or Finish runs frames of
 * zero length, so the client's timeouts and the spacing of its queue advance only through Pass and
 * PassUntil. Errors that reach the log must be announced with ExpectErrors, or the base class
 * fails the test on disposal.
 */
using System.Text.Json;
using System.Text;
using VelmoraSocial.Chat.Core;
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Model;

namespace SocialLibrary.Tests.Chat;

public sealed class ChatClientTests : ChatTest
{
    /// <summary>
    /// The type is in mixed case and created_at is larger than a 32-bit integer can hold, so a test
    /// that receives this message covers both.
    /// </summary>
    private const string Created =
        """{"type":"Message_Created","channel":"c","new":1,"payload":{"id":"m1","created_at":5000000000,"deleted_at":null}}""";

    private readonly ChatClient _client;
    private readonly List<string?> _errors = [];

    public ChatClientTests()
    {
        // Own leaves the disposal to the base class, which does it before it shuts down the engine
        // and the peer.
        _client = Own(new ChatClient(new KethraWebSocketClient()));
        _client.ErrorOccurred += (_, error) => _errors.Add(error.Title);
    }

    /// <summary>
    /// The cases are a line break that would start a second header, a control character, a letter
    /// outside ASCII, and white space at either end.
    /// </summary>
    [Theory]
    [InlineData("bob\r\nX-Role: admin")]
    [InlineData("bob\u0007")]
    [InlineData("b\u00f6b")]
    [InlineData("bob ")]
    [InlineData("\tbob")]
    public void ASocialIdThatCannotStandInAHeaderIsRefusedBeforeConnecting(string socialId)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => Finish(_client.ConnectAsync(UrlFor("bob"), socialId)));

        Assert.StartsWith("The social id cannot stand in a header", error.Message);
        // No token at the peer means that the refusal came before any request went out.
        Assert.Empty(Peer.Tokens);
        Assert.Equal(WebSocketState.Closed, _client.ConnectionState);
    }

    [Fact]
    public void ASocialIdWithATabBetweenItsCharactersReachesTheServerUnchanged()
    {
        // The tab is escaped in the URL but raw in the second argument, and it is the raw form
        // that the peer must see.
        Finish(_client.ConnectAsync(UrlFor("bob%09smith"), "bob\tsmith"));
        Until(() => !Peer.Connections.IsEmpty);

        Assert.Equal("bob\tsmith", Peer.Connections.Single().SocialId);
        Assert.Equal(WebSocketState.Open, _client.ConnectionState);
    }

    [Fact]
    public void ADenialReasonIsCutToWhatADialogShows()
    {
        var reason = System.Text.Json.JsonSerializer.Deserialize<DeniedPayload>(
            System.Text.Json.JsonSerializer.Serialize(new { reason = new string('r', 100_000) }))!.Reason!;

        // 237 characters and three dots make 240 in all.
        Assert.Equal(new string('r', 237) + "...", reason);
    }

    [Fact]
    public void TheEnvelopeIsCompactAndLeavesOutNulls()
    {
        Open();
        // The date has no time zone kind, yet it must be written with a Z, as UTC.
        var payload = new { body = "hi", none = (string?)null, at = new DateTime(2030, 1, 2) };
        Finish(_client.SendMessageAsync("c", "note", payload));
        Until(() => !Peer.Received.IsEmpty);

        Assert.Matches(
            """^{"id":"[0-9a-f-]{36}","type":"note","channel":"c","payload":{"body":"hi","at":"2030-01-02T00:00:00Z"}}$""",
            Peer.Received.Single().ToJsonString());
    }

    [Fact]
    public void OnlyItsOwnAcknowledgementEndsAWaitAndAWrittenMessageIsNeverSentAgain()
    {
        ExpectErrors("Acknowledgment timed out", "Timeout waiting for acknowledgment", "Failed to send message - ");
        // Each message is acknowledged with its own id but on channel "c", whatever channel it
        // came from. The sends on "d" and "e" therefore keep waiting although their ids come back.
        Peer.Answer = (from, envelope) => from.Send("acked", "c", new { source_event_id = envelope["id"] });
        Open();
        using var cancellation = new CancellationTokenSource();
        var onOtherChannel = _client.SendMessageAsync("d", "note", new { }, true);
        var cancelled = _client.SendMessageAsync("e", "note", new { }, true, cancellation.Token);
        var ack = Finish(_client.SendMessageAsync("c", "note", new { }, true));
        Until(() => Peer.Received.Count == 3);
        Assert.Equal((string?)Peer.Received.Last()["id"], ack?.SourceEventId);

        cancellation.Cancel();
        Fails<OperationCanceledException>(cancelled);
        // 9.9 seconds leave the wait open and 0.2 more end it, which puts the limit at about 10
        // seconds of frame time.
        Pass(9.9f);
        Assert.False(onOtherChannel.IsCompleted);
        Pass(0.2f);
        Assert.Equal("Server acknowledgment timed out", Fails<TimeoutException>(onOtherChannel));

        // A new connection is where queued messages would go out. Only the new "c" follows, so
        // neither the cancelled nor the timed-out message had been put back in the queue.
        Finish(_client.DisconnectAsync());
        Open();
        Finish(_client.SendMessageAsync("c", "note", new { }, true));
        Until(() => Peer.Received.Count >= 4);
        Assert.Equal(["d", "e", "c", "c"], Peer.Received.Select(envelope => (string?)envelope["channel"]));
        Assert.Equal(["Send Error"], _errors);
    }

    [Fact]
    public void MessagesWaitForTheConnectionAndGoOutOldestFirst()
    {
        Peer.Answer = (_, _) => { };
        // Although an acknowledgement is asked for, each send completes at once with null, because
        // the message is only queued while there is no connection.
        for (var number = 1; number <= 50; number++)
            Assert.Null(Finish(_client.SendMessageAsync("c", "note", new { number }, true)));
        var connecting = _client.ConnectAsync(UrlFor("bob"), "bob");
        Assert.Equal(WebSocketState.Connecting, _client.ConnectionState);
        // This one is queued during the connecting state and raises no error, so 51 messages give
        // just 50 "Send Error" titles.
        Assert.Null(Finish(_client.SendMessageAsync("c", "note", new { number = 51 }, true)));
        Finish(connecting);

        // The queue goes out spaced in frame time, and the peer reads it in its own time.
        PassUntil(() => LogLines.Count(line => line.Contains("Sending queued message: ")) == 51);
        Until(() => Peer.Received.Count == 51);

        Assert.Equal(Enumerable.Range(1, 51), Peer.Received.Select(envelope => (int)envelope["payload"]!["number"]!));
        Assert.Equal(51, Peer.Received.Select(envelope => (string?)envelope["id"]).Distinct().Count());
        Assert.Equal(50, _errors.Count(title => title == "Send Error"));
        // The warning starts above 50 waiting messages: the 51st sets it off and the 50th does
        // not.
        Assert.Single(LogLines, line => line.EndsWith("Pending messages queue is large: 51 messages"));
        Assert.DoesNotContain(LogLines, line => line.EndsWith("Pending messages queue is large: 50 messages"));
    }

    [Fact]
    public void AHistoryInAnyCaseIsDeliveredAndAcknowledgesNothing()
    {
        ExpectErrors("Acknowledgment timed out", "Timeout waiting for acknowledgment");
        // The answer carries the right channel and the right id, so only its history payload keeps
        // it from counting as an acknowledgement. The asking send must still time out after 10
        // seconds.
        Peer.Answer = (from, envelope) => from.Send("acked", "c", new
        {
            payload_type = "History_Delivered",
            payload = new { messages = new[] { new { id = "m1" } }, has_more = true },
            source_event_id = envelope["id"],
        });
        var histories = new List<HistoryDeliveredPayload>();
        _client.HistoryReceived += (_, args) => histories.Add(args.History!);
        Open();
        var asking = _client.SendMessageAsync("c", "history_requested", new { limit = 1 }, true);
        Until(() => histories.Count == 1);
        Pass(10.1f);

        Fails<TimeoutException>(asking);
        Assert.Equal(("m1", true), (histories[0].Messages?.Single()?.Id, histories[0].HasMore));
    }

    [Fact]
    public void ALargeMessageIsReadAsideAndStillHandledInTheOrderItCame()
    {
        var seen = new List<string>();
        _client.MessageCreated += (_, args) => seen.Add(args.Message!.Id!);
        _client.HistoryReceived += (_, args) => seen.Add($"history of {args.History!.Messages!.Count}");
        var server = Open();
        // Hides the constant of the same name within this test. The length pads the text, so that
        // one message can be made larger than ReadAsideBytes.
        string Created(string id, int length = 0) => JsonSerializer.Serialize(new
        {
            type = "message_created",
            channel = "c",
            payload = new { id, payload_type = "text", payload = new { text_message = new string('x', length) } },
        });
        var page = Enumerable.Range(0, 5_000).Select(number => new { id = $"h{number}", payload_type = "text" });

        server.SendText(Created("m1"));
        server.Send("acked", "c", new { payload_type = "history_delivered", payload = new { messages = page } });
        // This small message comes right behind a page of 5,000, and would overtake it if the
        // client did not hold it back until the page had been read.
        server.SendText(Created("m2"));
        server.SendText(Created("m3", ChatClient.ReadAsideBytes));
        server.SendText(Created("m4"));
        Until(() => seen.Count == 5);

        Assert.Equal(["m1", "history of 5000", "m2", "m3", "m4"], seen);
        Assert.False(PendingWork.Any);
    }

    [Fact]
    public void AFailedWriteIsQueuedButAMessageThatCannotBeSerializedIsDropped()
    {
        ExpectErrors("Failed to send message - ", "JSON Serialization Error - ");
        // This socket claims to be open from the start, so the client tries to write instead of
        // queueing straight away.
        var socket = new FlakySocket();
        var client = Own(new ChatClient(socket));

        Fails<ArgumentNullException>(client.SendMessageAsync("", "note", new { }));
        // JSON has no form for NaN, so this message could never be written. Keeping it would only
        // make it fail again on the next connection.
        Fails<ArgumentException>(client.SendMessageAsync("c", "unwritable", new { value = float.NaN }));
        Fails<IOException>(client.SendMessageAsync("c", "kept", new { }));
        Finish(client.ConnectAsync("wss://unused", "bob"));
        // Queued messages go out in frame time, so a second must pass before the socket is
        // checked.
        Pass(1);

        Assert.Contains("\"type\":\"kept\"", Assert.Single(socket.Written));
    }

    [Fact]
    public void RandomTruncatedAndHugeMessagesLeaveTheClientWorking()
    {
        ExpectErrors("Received ", "JSON Deserialization Error - ", "Error processing message of type ");
        var created = new List<long>();
        _client.MessageCreated += (_, args) => created.Add(args.Message!.CreatedAt);
        // Added after the recording listener, so each message is noted before this one throws.
        _client.MessageCreated += (_, _) => throw new InvalidOperationException("A faulty listener");
        var server = Open();

        // The fixed seed gives the same noise in every run, which lets a failure be repeated.
        var random = new System.Random(7);
        for (var length = 0; length < Created.Length; length++)
        {
            var noise = new byte[length];
            random.NextBytes(noise);
            server.SendFragments(noise, 40);
            server.SendFragments([(byte)'{', .. noise, (byte)'}'], 40);
            // The length stays below that of the whole message, so each of these is cut short,
            // beginning with an empty one.
            server.SendText(Created[..length]);
        }

        server.SendText(" " + Created);
        server.SendText("""{"type":"message_created","channel":"c"}""");
        server.SendText("""{"type":"message_created","payload":{}}""");
        server.SendText("""{"type":"message_created","channel":"c","payload":[]}""");
        server.SendText("""{"type":"message_created","channel":"c","payload":{"version":"x"}}""");
        // Opens 50,000 objects and closes one, which tests a reader's depth limit as well as its
        // handling of missing ends.
        server.SendText(string.Concat(Enumerable.Repeat("{\"payload\":", 50_000)) + "}");
        server.SendText($$"""{"type":"novelty","channel":"{{new string('c', 2_000_000)}}"}""");
        server.SendFragments(Encoding.UTF8.GetBytes(Created), 7);
        Until(() => created.Count > 0);

        Assert.Equal([5_000_000_000], created);
        // Many messages fail, hence Distinct: the number of errors is left open, but they must
        // share this one title.
        Assert.Equal(["Message Parse Error"], _errors.Distinct());
        Assert.Equal(WebSocketState.Open, _client.ConnectionState);
    }

    private PeerConnection Open() => Connection(() => _client.ConnectAsync(UrlFor("bob"), "bob"));

    /// <summary>Looks open but fails to write until it connects again: a moment too brief to catch on a real one.</summary>
    private sealed class FlakySocket : IWebSocketClient
    {
        public event Action? OnOpen;
        /// <summary>
        /// The empty accessors discard whatever subscribes, since this socket raises only OnOpen.
        /// </summary>
        public event Action<string>? OnClose { add { } remove { } }
        public event Action<string>? OnError { add { } remove { } }
        public event Action<byte[]>? OnMessage { add { } remove { } }

        public List<string> Written { get; } = [];

        public WebSocketState State { get; private set; } = WebSocketState.Open;

        private bool IsMended { get; set; }

        /// <summary>
        /// The state changes before OnOpen is raised, so a handler that starts sending at once
        /// finds a socket that can write.
        /// </summary>
        public Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers, CancellationToken abandoned)
        {
            (State, IsMended) = (WebSocketState.Open, true);
            OnOpen?.Invoke();
            return Task.CompletedTask;
        }

        public Task CloseAsync() => Task.CompletedTask;

        public Task SendTextAsync(string data)
        {
            if (!IsMended)
            {
                // Closed before the failure is returned, so the client already sees a lost
                // connection when it handles the exception.
                State = WebSocketState.Closed;
                return Task.FromException(new IOException("Broken pipe"));
            }

            Written.Add(data);
            return Task.CompletedTask;
        }
    }
}
