/*
 * Tests the team chat manager against a chat server and a team server run by the tests, through
 * the events it raises and the messages it keeps. The constructor starts the chat and turns events
 * into lines in _events. Expect compares the lines that have come since its last call and then
 * clears them, so the order of the steps in a test matters. Peer.Publish stores a message for
 * history and sends it, Peer.Broadcast only sends it, and Peer.Answer replaces the server's
 * replies where a test needs them odd or missing.
 */
using System.Text.Json.Nodes;
using VelmoraSocial.Chat.Core;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.TeamChat;
using VelmoraSocial.Team;
using VelmoraSocial.Team.Model.Enum;

namespace SocialLibrary.Tests.Chat;

public sealed class TeamChatTests : ChatTest
{
    private readonly TeamChatManager _chat;
    private readonly List<string> _events = [];

    public TeamChatTests()
    {
        _chat = StartChat();
        // Subscribed after the start, so whatever the start itself raises is not recorded.
        _chat.OnNewMessage += message => _events.Add("new " + Describe(message));
        _chat.OnMessageUpdate += message => _events.Add("update " + Describe(message));
        _chat.OnMessageDelete += message => _events.Add("delete " + Describe(message));
        _chat.OnError += (title, message) => _events.Add($"{title}: {message}");
        // These add a bare word, so a message usually gives two lines: its description from the
        // general event, then its kind.
        _chat.OnTextMessageReceived += _ => _events.Add("text");
        _chat.OnHelpMessageReceived += _ => _events.Add("help");
        _chat.OnRewardMessageReceived += _ => _events.Add("reward");
        _chat.OnJoinRequestMessageReceived += _ => _events.Add("request");
        _chat.OnJoinAcceptMessageReceived += _ => _events.Add("accept");
        _chat.OnJoinRejectMessageReceived += _ => _events.Add("reject");
        _chat.OnPlayerKicked += () => _events.Add("kicked");
        TeamManager.OnTeamJoined += () => _events.Add("team joined");
        TeamManager.OnTeamLeft += () => _events.Add("team left");
    }

    [Fact]
    public void TwoPlayersTalkHelpEachOtherAndFollowTheTeam()
    {
        // Bob uses the client without a manager, so the test sees what goes over the wire as well
        // as what the manager makes of it.
        var bob = Own(new ChatClient(new KethraWebSocketClient()));
        var bobSaw = new List<MessageContentPayload>();
        HistoryDeliveredPayload? bobsHistory = null;
        bob.MessageCreated += (_, args) => bobSaw.Add(args.Message!);
        bob.HistoryReceived += (_, args) => bobsHistory = args.History;
        void BobSends(string type, object payload) => Finish(bob.SendMessageAsync("team_red", type, payload, true));
        Finish(bob.ConnectAsync(UrlFor("bob"), "bob"));
        // Bob has to join first, because the server denies anything else from a connection outside
        // the channel.
        BobSends("connect", new { });

        Finish(_chat.SendTextMessageAsync("Hello"));
        // Letters outside ASCII and an emoji that takes two UTF-16 units must come through the
        // server unharmed.
        BobSends("new_message", new { body = "Grüß dich 👋" });
        BobSends("request_help", new { requested = 5 });
        Expect("new ANN&CO=1: Hello", "text", "new BOB: Grüß dich 👋", "text", "new BOB: 0/5 []", "help");

        // Bob's request is the third message the server has stored, hence m003.
        Finish(_chat.SendHelpAsync("m003"));
        // One help raises two updates: the first brings the new count, the second also has
        // IsHelpedByMe set.
        Expect("update BOB: 1/5 [ann&co=1]", "help", "update BOB: 1/5 [ann&co=1] helped", "help");
        Finish(_chat.RequestHelpAsync(2));
        // The roles are reversed for m004. Bob helps the local player, so there is one update and
        // it does not read as helped.
        BobSends("send_help", new { target_message_id = "m004" });
        Expect("new ANN&CO=1: 0/2 []", "help", "update ANN&CO=1: 1/2 [bob]", "help");

        // Set before the message is published, because a join request makes the manager read the
        // list of applicants.
        SetApplicants("cy");
        Peer.Publish("cy", "join_request", new { join_request = new { social_id = "cy" } });
        Expect("new CY: cy asks", "request");
        // Five messages are stored by now, so a limit of 4 leaves out Hello. The page still knows
        // that the local player helped bob.
        Assert.Equal(
            ["BOB: Grüß dich 👋", "BOB: 1/5 [ann&co=1] helped", "ANN&CO=1: 1/2 [bob]", "CY: cy asks"],
            Finish(_chat.GetHistoryAsync(limit: 4)).Select(Describe));

        // When created, an acceptance and a kick raise no new line, only the events for the team
        // and the kick.
        Peer.Publish("bob", "join_accept", new { join_accept = new { target_social_id = "cy" } });
        Peer.Publish("bob", "kick", new { kick = new { target_social_id = "cy" } });
        Expect("team joined", "kicked", "team left");

        Finish(bob.SendMessageAsync("team_red", "history_requested", new { limit = 100 }));
        Until(() => bobsHistory is not null);
        // The two help updates are not among these, since MessageCreated is raised for new
        // messages only. The limit of 100 is beyond the seven stored, so the page holds them all.
        Assert.Equal(
            ["text", "text", "help_request", "help_request", "join_request", "join_accept", "kick"],
            bobSaw.Select(message => message.PayloadType));
        Assert.Equal(("Hello", "cy"), (bobSaw[0].SpecificPayload!.TextMessage, bobSaw[6].SpecificPayload!.Kick!.TargetSocialId));
        Assert.Equal(7, bobsHistory!.Messages!.Count);
    }

    [Fact]
    public void CreatedUpdatedAndDeletedMessagesRaiseTheEventsOfTheirKind()
    {
        const string Action = """{"social_id":"a","player_name":"A","target_social_id":"b","target_player_name":"B"}""";
        // Broadcast stores nothing and checks nothing, so the test is free to repeat an id, invent
        // a kind or update a message that was never created.
        void Push(string change, string id, string type, string payload, string sender = "dee") => Peer.Broadcast(
            "message_" + change, new { id, sender, sender_name = "", payload_type = type, payload = JsonNode.Parse(payload) });

        // The kind is matched without regard to case, and an empty text is still a text. With no
        // sender_name, system-admin is shown by its id, while dee below becomes Unknown.
        Push("created", "1", "TEXT", """{"text_message":""}""", sender: "system-admin");
        // This and the next three raise nothing: an id already seen, a text without its body, an
        // unknown kind, and a message for another channel.
        Push("created", "1", "text", """{"text_message":"a repeat"}""");
        Push("created", "2", "text", "{}");
        Push("created", "3", "poll", """{"text_message":"an unknown kind"}""");
        Peer.Connections.Single().SendText(
            """{"type":"message_created","channel":"team_blue","payload":{"payload_type":"kick"}}""");
        Push("created", "4", "reward", """{"reward":{"reward_id":"gems","max_receiver":3}}""");
        Expect("new system-admin: ", "text", "new Unknown: gems 0/3", "reward");

        Push("updated", "4", "reward", """{"reward":{"reward_id":"gems","max_receiver":3,"receivers":["a"]}}""");
        // Ids 5 to 7 were never created, and their updates are reported all the same. A kick has
        // no event of its kind here, so it gives a single line.
        Push("updated", "5", "kick", $$"""{"kick":{{Action}}}""");
        Push("updated", "6", "join_accept", $$"""{"join_accept":{{Action}}}""");
        Push("updated", "7", "Join_Request", """{"join_request":{"social_id":"b"}}""");
        Expect(
            "update Unknown: gems 1/3", "reward", "update Unknown: KICK a A > b B", "update Unknown: JOIN_ACCEPT a A > b B",
            "accept", "update Unknown: b asks", "request");

        // Only messages that are known can be deleted, and only once: the second 4 and the dropped
        // 2 raise nothing.
        foreach (var id in new[] { "4", "4", "2", "5" })
            Peer.Broadcast("message_deleted", new { id });
        Expect("delete Unknown: gems 1/3", "delete Unknown: KICK a A > b B");

        SetApplicants("eve");
        // A rejection makes the manager read the applicants again, which brings up eve although no
        // join request was sent for her.
        Push("created", "8", "join_reject", $$"""{"join_reject":{{Action}}}""");
        Expect("new Unknown: JOIN_REJECT a A > b B", "reject", "new EVE: eve asks", "request");
    }

    /// <summary>
    /// Names are cut to 40 characters and texts to 240, dots included: 37 + 3 and 237 + 3.
    /// </summary>
    [Fact]
    public void WhatPlayersWriteIsCutToWhatAScreenShows()
    {
        var (name, text) = (new string('n', 100), new string('t', 100_000));
        Peer.Broadcast("message_created", new
        {
            id = "1",
            sender = "dee",
            sender_name = name,
            payload_type = "text",
            payload = new { text_message = text },
        });
        Expect($"new {name[..37]}...: {text[..237]}...", "text");

        SetApplicants(name);
        Peer.Publish(name, "join_request", new { });
        // The social id must stay whole, since it identifies the player. Only the name is cut.
        Expect($"new {name.ToUpperInvariant()[..37]}...: {name} asks", "request");
        Assert.Equal(40, _chat.Messages.OfType<JoinRequestMessage>().Single().RequestingPlayerName!.Length);
    }

    [Fact]
    public void AHalfPairInAMessageReadsAsAReplacementAndInvisibleFormatsAreDropped()
    {
        // Sent as ready-made JSON, because serializing a C# string would already have replaced the
        // lone surrogate before the client saw it. The client must turn it into U+FFFD, and drop
        // U+202E, U+200B and U+2066 from the name and the text.
        Peer.Connections.Single().SendText("""
            {"type":"message_created","channel":"team_red","payload":{"id":"1","sender":"dee",
            "sender_name":"D\u202ee\u200be","payload_type":"text","payload":{"text_message":"Lone \ud800 hi\u2066"}}}
            """);
        Expect("new Dee: Lone \uFFFD hi", "text");
    }

    [Fact]
    public void APageThatHoldsFarMoreThanWasAskedForKeepsOnlyTheNewest()
    {
        // Five digits make the ids sort as strings in the order of their numbers.
        object Text(int number) => new
        {
            id = $"h{number:00000}",
            sender = "bob",
            sender_name = "Bob",
            payload_type = "text",
            payload = new { text_message = $"line {number}" },
        };
        // Answer captures these variables, so assigning them later changes the next page.
        var (from, to) = (0, 5_000);
        Peer.Answer = (connection, envelope) =>
        {
            if ((string?)envelope["type"] == "history_requested")
            {
                // The limit is ignored on purpose of the test. The extra message of an unknown
                // kind has the highest id, so it must be dropped before the newest are counted, or
                // the page would come out one short.
                var messages = Enumerable.Range(from, to - from).Select(Text).Append(new { id = "h99999", payload_type = "poll" });
                connection.Send("acked", "team_red",
                    new { payload_type = "history_delivered", payload = new { messages }, source_event_id = envelope["id"] });
            }
        };

        var page = Finish(_chat.GetHistoryAsync(limit: 100));
        Assert.Equal(Enumerable.Range(4_900, 100).Select(number => $"Bob: line {number}"), page.Select(Describe));
        Assert.Equal(100, _chat.Messages.Count);

        // A page that overlaps what is shown adds only what is new, in order.
        (from, to) = (4_950, 6_000);
        Assert.Equal(40, Finish(_chat.GetHistoryAsync(limit: 40)).Count);
        // The second page runs from 4,950 to 5,999, of which the newest 40 are 5,960 to 5,999. The
        // lines between the two ranges are left out, so 140 are shown.
        Assert.Equal(
            [.. Enumerable.Range(4_900, 100), .. Enumerable.Range(5_960, 40)],
            _chat.Messages.Select(message => int.Parse(message.ID![1..])));
        Assert.Empty(Finish(_chat.GetHistoryAsync(limit: 0)));
        // History fills Messages without raising an event.
        Assert.Empty(_events);
    }

    /// <summary>
    /// Counts comparisons instead of measuring time, so the result does not depend on the machine.
    /// For 1,000 shown the bound is 1,000 + 100 + 1,400 = 2,500.
    /// </summary>
    [Theory]
    [InlineData(1_000)]
    [InlineData(100_000)]
    public void MergingAPageCostsOnePassOverTheMessagesShown(int shown)
    {
        static ChatMessage Text(int number) => new TextMessage { ID = $"m{number:0000000}" };
        // Shown messages have even numbers and added ones odd numbers, so no two ids are equal and
        // the merged list must hold them all.
        var sorted = Enumerable.Range(0, shown).Select(number => Text(2 * number)).ToList();
        // For 1,000 shown these are 1, 21, 41 and so on up to 1,981. They spread over the whole
        // list, and come in reverse so that the merge has to sort them.
        var added = Enumerable.Range(0, 100).Select(number => Text((2 * number * shown / 100) + 1)).Reverse().ToList();
        var comparisons = 0;
        var counted = Comparer<ChatMessage>.Create((a, b) =>
        {
            comparisons++;
            return TeamChatManager.Order.Compare(a, b);
        });

        TeamChatManager.MergeSorted(sorted, added, counted);
        Assert.Equal(shown + 100, sorted.Count);
        Assert.Equal(sorted.Select(message => message.ID).Order(StringComparer.Ordinal), sorted.Select(message => message.ID));
        // One comparison for each message that the pass takes, and a sort of the hundred added.
        Assert.InRange(comparisons, 1, shown + 100 + (100 * 7 * 2));
    }

    [Fact]
    public void AJoinRequestIsKeptOnceThroughOverlappingRefreshesAndHistory()
    {
        SetApplicants("eve");
        Peer.Publish("eve", "join_request", new { });
        Expect("new EVE: eve asks", "request");

        SetApplicants("eve", "cy");
        // Holds back the answers of the team server, so that the reads for both of cy's messages
        // are under way together.
        var release = TeamServer.Stall("/team/join_requests");
        Peer.Publish("cy", "join_request", new { });
        Peer.Publish("cy", "join_request", new { });
        // One read for eve and one for each of cy's two messages.
        Until(() => TeamServer.To("/team/join_requests").Count == 3);
        release();
        // Both reads bring eve and cy, yet only cy is new, and is reported once.
        Expect("new CY: cy asks", "request");

        Pass(1);
        // The stored join requests must not add eve or cy a second time.
        Finish(_chat.GetHistoryAsync());
        // The later id is sent first. Events follow the order of arrival, while Messages must be
        // sorted.
        Peer.Broadcast("message_created", new { id = "z2", payload_type = "text", payload = new { text_message = "later" } });
        Peer.Broadcast("message_created", new { id = "z1", payload_type = "text", payload = new { text_message = "earlier" } });
        Expect("new Unknown: later", "text", "new Unknown: earlier", "text");
        // The two texts stand in the order of their ids, and the join requests come after them.
        Assert.Equal(["Unknown: earlier", "Unknown: later", "CY: cy asks", "EVE: eve asks"], _chat.Messages.Select(Describe));
    }

    [Fact]
    public void HistoryTimesOutThenWorksAgainAndShowsAPlainMemberNoJoinRequests()
    {
        SetTeam("red", TeamMemberRole.MEMBER);
        SetApplicants("cy");
        // Takes every envelope and answers none.
        Peer.Answer = (_, _) => { };
        var unanswered = _chat.GetHistoryAsync(20, "m7");
        // While one request is waiting, a second gives an empty page at once and sends nothing.
        // The two envelopes below are the connect and the first request.
        Assert.Empty(Finish(_chat.GetHistoryAsync()));
        Until(() => Peer.Received.Count == 2);
        Assert.Matches(
            """^{"from_message_id":"m7","limit":20,"request_id":"[0-9a-f-]{36}"}$""",
            Peer.Received.Last()["payload"]!.ToJsonString());
        Settle();
        // The request is given up after about ten seconds, and ends as cancelled, not as failed.
        Assert.InRange(PassUntil(() => unanswered.IsCompleted), 9.9f, 10.2f);
        Assert.True(unanswered.IsCanceled);

        // With the protocol back, the next request must go through, so the one that timed out may
        // leave nothing behind that blocks it.
        Peer.Answer = null;
        Assert.Empty(Finish(_chat.GetHistoryAsync()));
        // Cy is on the list, but for a plain member the list is not even asked for.
        Assert.Empty(TeamServer.To("/team/join_requests"));
        Expect();
    }

    [Fact]
    public void BadInputAndDeniedSendsAreReportedNotThrown()
    {
        ExpectErrors("Acknowledgment timed out", "Timeout waiting for acknowledgment");
        // Blank text, a zero amount and an empty id are each reported as an event, and the tasks
        // still complete without an exception.
        Finish(Task.WhenAll(_chat.SendTextMessageAsync("  "), _chat.RequestHelpAsync(0), _chat.SendHelpAsync("")));
        Expect(
            "Input Error: Message cannot be empty", "Input Error: Help request amount must be positive",
            "Input Error: Target message ID is required");
        // The one envelope is the connect, so none of the bad input was sent.
        Assert.Single(Peer.Received);

        // The first denial is for another channel and must be passed over. Neither names the
        // envelope it answers, so the denial is reported but the send goes on waiting for its
        // acknowledgment.
        Peer.Answer = (from, _) =>
        {
            from.Send("denied", "team_blue", new { reason = "Not ours" });
            from.Send("denied", "team_red", new { reason = "Muted" });
        };
        var sending = _chat.SendTextMessageAsync("Hello");
        Expect("Request Denied: Muted");
        // Just beyond the ten seconds that a send waits. The timeout then comes as a second event,
        // and the task completes normally.
        Pass(10.1f);
        Finish(sending);
        Expect("Send Error: Failed to send message. Reason: Server acknowledgment timed out");
    }

    [Fact]
    public void ACancelledSendReachesTheCallerAfterTheClientsError()
    {
        ExpectErrors("Failed to send message - ", "ChatClient Error: Send Error - ");
        Peer.Answer = (_, _) => { };
        using var cancellation = new CancellationTokenSource();
        var sending = _chat.RequestHelpAsync(3, cancellation.Token);
        // The connect and the help request have arrived, so the cancellation hits a send that is
        // already waiting for its acknowledgment.
        Until(() => Peer.Received.Count == 2);
        cancellation.Cancel();

        // Unlike a timeout, a cancellation by the caller is thrown to the caller, in addition to
        // the event.
        Fails<OperationCanceledException>(sending);
        Expect("Send Error: A task was canceled.");
        Assert.Single(LogLines, line => line.StartsWith("<TeamChatManager> RequestHelpAsync canceled: "));
    }

    [Fact]
    public void TheManagerIsSharedUntilTheTeamChangesAndThenFallsSilent()
    {
        Assert.Same(_chat, CurrentChat());
        SetTeam(null);
        Assert.Null(CurrentChat());
        Assert.Null(CurrentChat());

        SetTeam("blue");
        // The calls overlap, and must end up with one manager between them.
        var both = Finish(Task.WhenAll(TeamChatManager.GetCurrentTeamChatAsync(), TeamChatManager.GetCurrentTeamChatAsync()));
        var hasKickArrived = false;
        // Proves that the kick reached the client, without which the silence checked below would
        // mean nothing.
        VelmoraChat.Client!.MessageCreated += (_, _) => hasKickArrived = true;
        // Publish tells team_red, which this connection has joined, so the manager of the old team
        // must ignore the kick by itself.
        Peer.Publish("bob", "kick", new { });
        Until(() => hasKickArrived && Peer.Received.Count >= 2);
        Expect();

        Assert.Same(both[0], both[1]);
        // One envelope for each team, so the second of the overlapping calls did not join again.
        Assert.Equal(["team_red", "team_blue"], Peer.Received.Select(envelope => (string?)envelope["channel"]));
    }

    /// <summary>
    /// Puts what the tests compare into one line, such as "BOB: 1/5 [ann&amp;co=1] helped". The
    /// sender must be set, and a kind without a case here throws, so it cannot slip through
    /// unnoticed.
    /// </summary>
    private static string Describe(ChatMessage message) => message.Sender!.name + ": " + message switch
    {
        TextMessage text => text.Text,
        HelpMessage help =>
            $"{help.Received}/{help.Max} [{string.Join(',', help.Senders)}]{(help.IsHelpedByMe ? " helped" : "")}",
        RewardMessage reward => $"{reward.RewardId} {reward.Receivers.Count}/{reward.MaxReceiver}",
        JoinRequestMessage request => $"{request.RequestingSocialId} asks",
        MemberActionMessage act => $"{act.Type} {act.SocialId} {act.PlayerName} > {act.TargetSocialId} {act.TargetPlayerName}",
        _ => throw new ArgumentOutOfRangeException(nameof(message)),
    };

    /// <summary>Exactly these events have come since the last call.</summary>
    private void Expect(params string[] expected)
    {
        // Waits for enough events first and settles afterwards, so that a surplus event fails the
        // comparison too. Without arguments the wait is over at once, and the check is that
        // nothing has come.
        Until(() => _events.Count >= expected.Length);
        Settle();
        Assert.Equal(expected, _events);
        _events.Clear();
    }
}
