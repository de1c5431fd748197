/*
 * Tests the life of a chat connection from its signed token to sign-in, loss, reconnection and
 * giving up. Most tests sign in through the base class, make the peer drop, refuse or ignore
 * connections, and then measure in frame time when the next attempt comes. DropAndRefuse starts a
 * loss and AttemptComesAfter checks one step of the retry schedule, so calls to the latter must
 * follow the schedule's order. VelmoraChat holds the connection as static state, which the tests
 * read to tell which phase it is in.
 */
using System.Buffers.Text;
using System.Text;
using VelmoraSDK;
using VelmoraSocial;
using VelmoraSocial.Chat.Core;
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Util;

namespace SocialLibrary.Tests.Chat;

public sealed class ConnectionTests : ChatTest
{
    /// <summary>
    /// Fragments of the errors that a failed attempt logs. Tests that provoke one must expect them,
    /// or disposal fails the test.
    /// </summary>
    private static readonly string[] _refusalErrors =
        ["Connection failed: ", "Native WebSocket error: ", "ChatClient Error: ", "ConnectInternalAsync: ", "attempt timed out."];

    /// <summary>
    /// The second id holds quotes and a backslash. Written without escapes, it would close the
    /// string and add a second "sub" claim.
    /// </summary>
    [Theory]
    [InlineData("user+1", "user+1")]
    [InlineData("x\",\"sub\":\"admin\\", """x\",\"sub\":\"admin\\""")]
    public void TheTokenVerifiesAndKeepsItsClaimsIntactBeyond2038(string userId, string written)
    {
        // In 2040 the issue time of 2208988800 exceeds 2147483647, the largest 32-bit integer. The
        // expiry lies 31104000 seconds later, which is 360 days.
        Time.Provider = new FrameTimeProvider(new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime());
        var token = JwtHelper.GenerateJwtToken(userId, "game", SocialPeer.Secret);
        var parts = token.Split('.')[..2].Select(part => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(part)));

        Assert.Equal(userId, (string?)ChatPeer.Verify(token)["sub"]);
        Assert.Equal(
            ["""{"alg":"HS256","typ":"JWT"}""", $$"""{"sub":"{{written}}","iss":"game","iat":2208988800,"exp":2240092800}"""],
            parts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRemoteSwitchDecidesWhetherSigningInStartsTheChat(bool isEnabled)
    {
        SignIn(chatEnabled: isEnabled);
        Assert.Equal(isEnabled, VelmoraChat.IsInitialized);
        if (!isEnabled)
            return;

        Until(() => !Peer.Received.IsEmpty);
        Assert.True(Peer.Connections.Single().Channels.ContainsKey("team_red"));
        Assert.Equal("ann&co=1", Peer.Connections.Single().SocialId);
        Assert.Equal(VelmoraCore.Instance!.userId, (string?)ChatPeer.Verify(Peer.Tokens.Single())["sub"]);
    }

    [Fact]
    public void AfterADropTheChannelIsRejoinedAndTheQueueSentOldestFirst()
    {
        ExpectErrors(_refusalErrors);
        var chat = StartChat();
        var (availability, texts) = (new List<bool>(), new List<string?>());
        chat.OnChatAvailableStatusChanged += availability.Add;
        chat.OnTextMessageReceived += message => texts.Add(message.Text);

        DropAndRefuse();
        foreach (var body in new[] { "one", "two", "three" })
            Assert.Null(Finish(VelmoraChat.Client!.SendMessageAsync("team_red", "new_message", new { body }, true)));
        AttemptComesAfter(2);
        Peer.RefusesConnections = false;
        // A refused attempt uses up its limit of 15 seconds before the next delay of 4 begins, so
        // 19 seconds pass between the two.
        AttemptComesAfter(15 + 4);
        Until(() => texts.Count == 1);
        // Settle runs frames without moving time, so the second message cannot follow yet. The
        // half second after it releases the other two.
        Settle();
        Assert.Single(texts);
        Pass(0.5f);
        Until(() => texts.Count == 3);

        Assert.Equal(["one", "two", "three"], texts);
        Assert.Equal((false, true), (availability[0], availability[^1]));
        Assert.False(VelmoraChat.IsAttemptingReconnection);

        // The delay is 2 seconds again, so the successful connection has reset the schedule.
        DropAndRefuse();
        AttemptComesAfter(2);
    }

    [Fact]
    public void AConnectionThatTheServerClosesAtOnceIsALossLikeAnyOther()
    {
        StartChat();
        Peer.FirstFrame = Convert.FromHexString("880203F3");
        Peer.Connections.Last().Drop();
        Until(() => VelmoraChat.IsAttemptingReconnection);
        PassUntilAttempt();

        // No frame runs until the close frame is out, so the client finds it together with the handshake's answer.
        Assert.True(SpinWait.SpinUntil(() => Peer.Connections.Count == 2, TimeSpan.FromSeconds(30)));
        Until(() => VelmoraChat.ConnectionState == WebSocketState.Closed);

        // The connection did open for a moment, so the schedule restarts at 2 seconds instead of
        // going on to 4.
        AttemptComesAfter(2);
    }

    [Fact]
    public void ReconnectionStopsAfterFiveFailuresAndNoSecretIsLogged()
    {
        ExpectErrors([.. _refusalErrors, "Max reconnection attempts reached. Stopping reconnection process."]);
        StartChat();
        DropAndRefuse();

        // A refused attempt lasts for its whole limit of 15 seconds.
        foreach (var seconds in new[] { 2, 15 + 4, 15 + 8, 15 + 16, 15 + 30 })
            AttemptComesAfter(seconds);
        // Far longer than the longest delay of 30 seconds, so a sixth retry would have shown up.
        // The six tokens below are the first connection and five retries.
        Pass(120);

        Assert.False(VelmoraChat.IsAttemptingReconnection);
        Assert.Equal(6, Peer.Tokens.Count);
        Assert.Contains(LogLines, line => line.EndsWith("/ws/qo?social_id=ann%26co%3D1&token="));
        // Each token is split at its dots, so logging even one of its parts would fail the test.
        foreach (var secret in Peer.Tokens.SelectMany(token => token.Split('.')).Append(SocialPeer.Secret))
            Assert.DoesNotContain(LogLines, line => line.Contains(secret));
    }

    [Fact]
    public void AFailedFirstConnectIsNotRetriedButALaterOneBringsTheChannelUp()
    {
        ExpectErrors([.. _refusalErrors, "Player social ID is empty"]);
        Assert.False(Finish(VelmoraChat.ConnectAsync()));

        SignIn();
        Peer.RefusesConnections = true;
        var connecting = VelmoraChat.ConnectAsync();
        // Refused at once because the first attempt is still under way, which is why only one
        // token reaches the peer.
        Assert.False(Finish(VelmoraChat.ConnectAsync()));
        Until(() => VelmoraChat.ConnectionState == WebSocketState.Closed);
        Pass(60);
        Assert.False(Finish(connecting));
        Assert.Single(Peer.Tokens);

        var chat = CurrentChat()!;
        var errors = new List<string?>();
        chat.OnError += (_, message) => errors.Add(message);
        Finish(chat.SendTextMessageAsync("too early"));
        Peer.RefusesConnections = false;
        Assert.True(Finish(VelmoraChat.ConnectAsync()));
        Until(() => !Peer.Received.IsEmpty);
        Finish(chat.SendTextMessageAsync("in time"));
        // Connecting while connected succeeds without a new handshake, so the count of tokens
        // stays at two.
        Assert.True(Finish(VelmoraChat.ConnectAsync()));
        Assert.Equal(["Not connected to chat"], errors);
        Assert.Equal(2, Peer.Tokens.Count);
    }

    /// <summary>
    /// With true the relay accepts the TCP connection but passes nothing on. With false the request
    /// reaches the peer, which records its token and never answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAttemptThatIsNeverAnsweredEndsAtItsLimitAndTheNextOneConnects(bool answersNotEvenTls)
    {
        ExpectErrors(_refusalErrors);
        using var relay = new TcpRelay(Peer.Host);
        // Set before the chat first connects, so that its traffic runs through the relay. The team
        // server keeps its own host and still answers the sign-in.
        SocialSettings.Production = SocialSettings.Production with { Chat = relay.Host };
        SignIn();
        (relay.IsSilent, Peer.IsSilent) = (answersNotEvenTls, !answersNotEvenTls);

        var attempt = VelmoraChat.ConnectAsync();
        Until(() => relay.Accepted == 1 && (answersNotEvenTls || Peer.Tokens.Count == 1));
        Patience = TimeSpan.Zero;
        Assert.InRange(PassUntil(() => attempt.IsCompleted), 14.9f, 15.2f);
        Assert.False(Finish(attempt));
        Assert.Equal(WebSocketState.Closed, VelmoraChat.ConnectionState);

        (relay.IsSilent, Peer.IsSilent, Patience) = (false, false, TimeSpan.FromSeconds(1));
        Assert.True(Finish(VelmoraChat.ConnectAsync()));
        Assert.Single(Peer.Connections);
    }

    private void DropAndRefuse()
    {
        // Refusal comes before the drop, so no retry can slip through. The wait that follows takes
        // no frame time, and the first delay is measured from its full length.
        Peer.RefusesConnections = true;
        Peer.Connections.Last().Drop();
        Until(() => VelmoraChat.IsAttemptingReconnection);
    }

    /// <summary>Goes by the log: on a busy machine an attempt can begin and end within one frame.</summary>
    private float PassUntilAttempt()
    {
        int Attempts() => LogLines.Count(line => line.Contains("Connecting to WebSocket: "));
        var before = Attempts();
        return PassUntil(() => Attempts() > before);
    }

    private void AttemptComesAfter(int seconds)
    {
        var attempts = Peer.Tokens.Count;
        var waited = PassUntilAttempt();
        Assert.InRange(waited, seconds - 0.1f, seconds + 0.2f);
        // A refused attempt also leaves a token. This wait adds no frame time, so the next call
        // measures from the start of the attempt and has to include its 15 seconds.
        Until(() => Peer.Tokens.Count == attempts + 1 && VelmoraChat.ConnectionState != WebSocketState.Connecting);
    }
}
