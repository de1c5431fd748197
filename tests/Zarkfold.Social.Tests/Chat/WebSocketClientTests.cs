/*
 * Tests the websocket client over real loopback connections: how it joins fragments, bounds what
 * it reads, and ends a connection from either side. The constructor records events in _events and
 * delivered messages in _messages. Open connects as bob and gives the server's end, through which
 * a test sends frames, holds back the answer to a close or drops the connection. Time limits are
 * tested from both sides: just before the limit nothing has happened, and just after it the wait
 * is over.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using VelmoraSocial;
using VelmoraSocial.Chat.Core;
using WebSocketState = VelmoraSocial.Chat.Interface.WebSocketState;

namespace SocialLibrary.Tests.Chat;

public sealed class WebSocketClientTests : ChatTest
{
    private readonly KethraWebSocketClient _socket;
    private readonly List<string> _events = [];
    private readonly List<byte[]> _messages = [];

    public WebSocketClientTests()
    {
        _socket = Own(new KethraWebSocketClient());
        _socket.OnOpen += () => _events.Add("open");
        _socket.OnClose += reason => _events.Add("close " + reason);
        _socket.OnError += text => _events.Add("error " + text);
        _socket.OnMessage += _messages.Add;
    }

    [Fact]
    public void LongMessagesArriveOnceAndWholeAndOnlyALeadingPingByteDropsOne()
    {
        var server = Open();
        // Each letter takes two bytes, so the odd fragment size below cuts letters in half, and
        // the parts must be joined as bytes.
        var text = Encoding.UTF8.GetBytes(new string('é', 10_000));
        // Its second fragment begins with 0x89, so a client that looked at each fragment instead
        // of the whole message would lose it.
        byte[] binary = [1, .. Enumerable.Repeat<byte>(0x89, 19_999)];

        server.SendFragments(text, 2_999, WebSocketMessageType.Text);
        server.SendFragments([0x89, .. new byte[19_999]], 5_000);
        server.SendFragments(binary, 12_000);
        // An empty message counts as a message and must be delivered.
        server.SendFragments([], 1);
        Until(() => _messages.Count >= 3);

        Assert.Equal([text, binary, []], _messages);
    }

    /// <summary>
    /// A page of history that comes in faster than the game runs frames is read a bounded part a frame: read as it comes,
    /// its 8 MB would cost three or four frames a few megabytes each.
    /// </summary>
    [Fact]
    public void ALargePageIsReadABoundedPartAFrame()
    {
        var server = Open();
        var messages = Enumerable.Range(0, 64_000).Select(number => new
        {
            id = $"h{number:000000}",
            sender = "bob",
            sender_name = "Bob",
            payload_type = "text",
            payload = new { text_message = "a line of the team's talk" },
        });
        var page = JsonSerializer.SerializeToUtf8Bytes(new
        {
            type = "acked",
            channel = "team_red",
            payload = new { payload_type = "history_delivered", payload = new { messages }, source_event_id = "e1" },
        });
        // Sent as a single frame, so the bound has to come from how the client reads and not from
        // the fragments.
        server.SendFragments(page, page.Length, WebSocketMessageType.Text);

        // Each frame gives the peer the time to send far more than a frame may read.
        var frames = 0;
        Until(() =>
        {
            Thread.Sleep(4);
            frames++;
            return _messages.Count > 0;
        });
        // The bound leaves a frame room for one receive buffer beyond its budget.
        var mostInOneFrame = KethraWebSocketClient.BytesPerFrame + KethraWebSocketClient.ReceiveBufferSize;
        // Fewer frames than this would mean that some frame read more than it may.
        Assert.True(frames > page.Length / mostInOneFrame, $"The page came in {frames} frames.");
        Assert.Equal(page, Assert.Single(_messages));
    }

    [Theory]
    [InlineData(0, 1, "open")]
    [InlineData(1, 0, "close MessageTooBig")]
    public void AMessageIsBoundedLikeAReply(int beyondTheBound, int delivered, string lastEvent)
    {
        ExpectErrors("A message is longer than ");
        var server = Open();
        // Fragments of 1 MiB show that the bound holds for the joined message and not for one
        // fragment. One byte decides between the two cases.
        server.SendFragments(new byte[Network.MaxResponseBytes + beyondTheBound], 1 << 20);
        Until(() => _messages.Count == 1 || _socket.State == WebSocketState.Closed);

        Assert.Equal(delivered, _messages.Count);
        Assert.Equal(lastEvent, _events[^1]);
        if (delivered == 0)
        {
            // The server must be told the reason too, and 1009 is the close code for a message
            // that is too big.
            Until(() => server.CloseFrame != null);
            Assert.StartsWith("1009 ", server.CloseFrame);
        }
    }

    [Theory]
    [InlineData("880203E8", "close NormalClosure")]
    [InlineData("88020FA1", "close 4001")]
    [InlineData("8800", "close NormalClosure")] // no code, which .NET reports as 1000
    [InlineData("8F00", "close WebSocket error: ")] // no such opcode
    [InlineData("8102C328", "close WebSocket error: ")] // text that is not UTF-8
    public void TheServerEndsAConnectionWithOneEventAndTheClientCanConnectAgain(string frame, string expected)
    {
        // The bytes go out as they stand, since the socket would not write the broken frames
        // itself.
        Open().SendRaw(Convert.FromHexString(frame));
        Until(() => _socket.State == WebSocketState.Closed);
        Open().SendText("again");
        Until(() => _messages.Count == 1);

        // One close event and no error event, even for frames that break the protocol, and then
        // the same client opens again.
        Assert.Collection(_events, Is("open"), close => Assert.StartsWith(expected, close), Is("open"));
    }

    [Fact]
    public void AClientsCloseThatTheServerNeverAnswersIsGivenUpAtItsLimit()
    {
        ExpectErrors("A message is longer than ");
        var server = Open();
        server.AnswersClose = false;
        // The message is too long, so the client closes, and the server leaves that close
        // unanswered.
        server.SendFragments(new byte[Network.MaxResponseBytes + 1], 1 << 20);
        Until(() => server.CloseFrame != null);
        bool IsGivenUp() => LogLines.Any(line => line.Contains("Non-critical error closing WebSocket"));

        Patience = TimeSpan.Zero;
        // After 4.8 seconds the client still waits, and after 5.2 in all it must have given up, so
        // the limit lies between.
        Pass(4.8f);
        Assert.False(IsGivenUp());
        Pass(0.4f);
        Until(IsGivenUp);
    }

    [Fact]
    public void ASendThatTheServerNeverReadsEndsAtTheClientsLimit()
    {
        ExpectErrors("Send error: ", "Error during receive: ");
        using var relay = new TcpRelay(Peer.Host);
        // Set before the connect, so that the connection runs through the relay.
        SocialSettings.Production = SocialSettings.Production with { Chat = relay.Host };
        Open();
        // Set after the handshake, which needs traffic in both directions.
        relay.StopsReading = true;

        // 64 MiB is far more than the buffers on the way are expected to hold, so the send has to
        // wait for a reader.
        var send = _socket.SendTextAsync(new string('x', 64 << 20));
        Patience = TimeSpan.Zero;
        // Still waiting after 9.8 seconds and ended by 10.2. The connection is closed along with
        // the send.
        Pass(9.8f);
        Assert.False(send.IsCompleted);
        Pass(0.4f);
        Until(() => send.IsCompleted);
        Assert.True(send.IsFaulted || send.IsCanceled);
        Until(() => _socket.State == WebSocketState.Closed);
    }

    [Fact]
    public void AFrameCutShortIsNeitherDeliveredNorJoinedToTheNextConnection()
    {
        var server = Open();
        // The last frame announces 100 bytes and brings two, so the message begun with "ab" is
        // never complete.
        server.SendRaw([0x01, 2, .. "ab"u8, 0x89, 0, 0x80, 100, .. "cd"u8]);
        Settle();
        server.Drop();
        Until(() => _socket.State == WebSocketState.Closed);
        Open().SendText("whole");
        Until(() => _messages.Count > 0);

        // A client that kept the broken message would deliver its bytes in front of these.
        Assert.Equal("whole"u8, Assert.Single(_messages));
    }

    [Fact]
    public void ACloseSendsItsFrameRaisesNothingAndIsAwaitedByAConnect()
    {
        // A read must be waiting, since cancelling one aborts the socket.
        var first = Open();
        first.SendText("read");
        Until(() => _messages.Count == 1);
        Finish(_socket.ConnectAsync(UrlFor("bob"), BobsHeaders)); // ignored while open
        // Left running, since the connect that follows has to wait for the close by itself. That
        // is why the task must be complete right after Open.
        var closing = _socket.CloseAsync();
        Open();

        Assert.True(closing.IsCompletedSuccessfully);
        Assert.Equal("1000 Client closed connection", first.CloseFrame);
        Finish(_socket.CloseAsync());
        // A close that the client asks for raises no close event.
        Assert.Equal(["open", "open"], _events);
        // Once closed, the client holds no socket, so its state reads null.
        Assert.Equal("WebSocket is not open. State: null", Fails<InvalidOperationException>(_socket.SendTextAsync("x")));
    }

    [Fact]
    public void ACloseThatIsNeverAnsweredStillEnds()
    {
        ExpectErrors("Close error: ");
        var server = Open();
        server.AnswersClose = false;
        server.SendText("read");
        Until(() => _messages.Count == 1);
        var closing = _socket.CloseAsync();
        // A second close returns at once and does not wait for the first.
        Assert.True(_socket.CloseAsync().IsCompleted);
        // Still waiting after 4.9 seconds and given up by 5.1. The caller gets an error event, not
        // an exception.
        Pass(4.9f);
        Assert.False(closing.IsCompleted);
        Pass(0.2f);
        Finish(closing);

        Assert.Equal(WebSocketState.Closed, _socket.State);
        Assert.Collection(_events, Is("open"), error => Assert.StartsWith("error Close Error: ", error));
    }

    [Fact]
    public void AFailedConnectIsAnErrorAndNeverAClose()
    {
        ExpectErrors("Connection failed: ");
        // The first address cannot be parsed. The second reaches the server, which refuses the
        // token because it is signed with another secret.
        Finish(_socket.ConnectAsync("not a url", null));
        Finish(_socket.ConnectAsync(UrlFor("bob", secret: "forged"), BobsHeaders));

        Assert.Equal(WebSocketState.Closed, _socket.State);
        Assert.Equal(2, _events.Count);
        Assert.All(_events, error => Assert.StartsWith("error Connection Failed: ", error));
    }

    private static Dictionary<string, string> BobsHeaders => new() { ["Authorization"] = "Bearer bob" };

    private static Action<string> Is(string expected) => actual => Assert.Equal(expected, actual);

    /// <summary>
    /// The same client is used each time, so a further call connects it again and gives the
    /// server's end of the new connection.
    /// </summary>
    private PeerConnection Open() => Connection(() => _socket.ConnectAsync(UrlFor("bob"), BobsHeaders));
}
