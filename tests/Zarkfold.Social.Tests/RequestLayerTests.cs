/*
 * Checks how a reply's status and body become a callback, a return value, an exception or a log
 * line. The honor wall reports through callbacks; the inbox service throws, and its manager
 * catches that, logs it and returns false or an empty list. The remaining tests cover the time
 * limit, the health checks and a peer whose certificate is not accepted. Each test sets the peer's
 * answer before the call, as a path without one answers 200 with an empty body.
 */
using VelmoraSDK;
using VelmoraSocial.HonorWall;
using VelmoraSocial.Inbox;
using VelmoraSocial.Team;
using VelmoraSocial.Tournament;

namespace SocialLibrary.Tests;

/// <summary>The shared dispatch, seen through its two thinnest callers: the honor wall and the inbox.</summary>
public sealed class RequestLayerTests : SocialTest
{
    /// <summary>
    /// An empty 200 succeeds with no list, and a 201 succeeds without its body being read, so the
    /// honor in it is lost to the caller. A 204 goes to the error callback with an empty text. The
    /// list pattern below matches exactly one honor.
    /// </summary>
    [Theory]
    [InlineData(200, """[{"id":4,"name":"First","unlocked_at":9}]""", "First 9")]
    [InlineData(200, "", "no list")]
    [InlineData(201, """[{"id":4}]""", "no list")]
    [InlineData(204, "", "error: ")]
    [InlineData(403, """{"error_code":4002,"msg":"not yours"}""", "error: not yours")]
    [InlineData(500, "", "error: Error code is null")]
    public void CallbacksFollowTheStatus(int status, string body, string expected)
    {
        Peer.Answer("/honorwall", body, status);
        Assert.Equal(expected, Outcome(() => HonorWall.Instance.GetHonors(
            honors => Record(honors is [var honor] ? $"{honor.name} {honor.unlocked_at}" : "no list"), Error)));
        AssertSent("/honorwall", """{"request_id":1}""");
    }

    [Fact]
    public void AnUnreadableBodyIsAnErrorButAFaultyCallbackIsNot()
    {
        Peer.Answer("/honorwall/grant", "<html>");
        Assert.StartsWith("error: ", Outcome(() => HonorWall.Instance.GrantHonor(4, Done, Error)));

        Peer.Answer("/honorwall/grant", "{}");
        // The callback throws after it has recorded "done"; the fault is logged and the error
        // callback stays silent.
        Assert.Equal("done", Outcome(() => HonorWall.Instance.GrantHonor(4, DoneThenThrow, Error)));
        AssertLogged(CallbackFault);
        AssertSent("/honorwall/grant", """{"request_id":1,"id":4}""");
    }

    /// <summary>
    /// An empty object yields code 0 and no text, a JSON null yields the text for a missing code,
    /// and a body that is not JSON yields -1. That last text ends in the parser's own words, so the
    /// checks compare only its start.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code":7,"msg":"gone"}""", "Error 7: gone")]
    [InlineData("{}", "Error 0: ")]
    [InlineData("null", "Error 0: Error code is null")]
    [InlineData("<html>", "Error -1: Error parsing response, error: ")]
    public void TasksFailWithTheErrorBody(string body, string expected)
    {
        Peer.Answer("/inbox/mark_as_read", body, 410);
        var failure = Assert.Throws<InboxOperationException>(() => Await(() => InboxService.MarkAsReadAsync(5)));

        Assert.Equal("Failed to mark inbox item as read", failure.Message);
        Assert.StartsWith(expected, failure.InnerException!.Message);
        Assert.False(Await(() => InboxManager.MarkAsRead(5)));
        AssertLogged("<InboxService> Error marking inbox item as read: " + expected);
        AssertLogged("<InboxManager> Error marking inbox item as read: Failed to mark inbox item as read");
    }

    [Fact]
    public void TheInboxIsReadAndMarked()
    {
        Assert.Empty(Await(InboxService.GetInboxAsync));
        // Here the body of a 201 is read, unlike in the callback path above.
        Peer.Answer("/inbox/get", """{"items":[{"id":5,"sender_player_info":{"player_name":"Bob","level":"3"}}]}""", 201);

        var item = Assert.Single(Await(InboxManager.GetInbox));
        Assert.Equal("Bob", item.SenderPlayerInfo?.PlayerName);
        Assert.True(Await(() => InboxManager.MarkAsRead(item.Id)));
        AssertSent("/inbox/get", """{"request_id":1}""");
        AssertSent("/inbox/mark_as_read", """{"request_id":1,"id":5}""");
    }

    [Fact]
    public void AStalledRequestEndsAtTheRemoteTimeLimit()
    {
        RemoteConfig.GetInstance().variables["inbox_base_timeout"] = "1";
        // The release action is dropped, so no answer comes and the limit of 1 set above has to
        // end the request.
        Peer.Stall("/inbox/get");

        Assert.Empty(Await(InboxManager.GetInbox));
        AssertLogged("<InboxService> Error getting inbox: Request timeout");
        AssertLogged("<InboxManager> Error getting inbox: Failed to retrieve inbox");
    }

    [Theory]
    [InlineData(200, true, "Server is healthy: fine")]
    [InlineData(500, false, "Server health check failed: ")]
    public void HealthChecksAskTheRootOfTheHost(int status, bool expected, string line)
    {
        Peer.Answer("/", "fine", status);
        Assert.Equal(expected, Await(TeamManager.IsUserOnline));
        Assert.Equal(expected, Value<bool>(TournamentManager.IsOnline));
        AssertLogged("<TEAM> " + line);
        AssertLogged("<TOURNAMENT> " + line);
    }

    [Fact]
    public void AClientThatDoesNotTrustThePeerSendsItNothing()
    {
        // This handler lacks the test setup's acceptance of the loopback certificate, so the TLS
        // handshake fails before a request is sent. The message comes from the platform, hence the
        // check of its start alone.
        Network.Use(new SocketsHttpHandler { UseProxy = false });
        Assert.StartsWith("error: ", Outcome(() => HonorWall.Instance.GrantHonor(4, Done, Error)));
        Assert.Empty(Peer.Requests);
    }
}
