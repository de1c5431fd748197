/*
 * Checks what a player and a caller get when the service refuses, breaks off, stalls or cannot be
 * reached. RawPeer answers with a status, a space and a body, taken from Script where a test
 * queues several and from Reply otherwise. A refusal in the expected form goes to the error
 * callback, which _game.List turns into a LumoraException. Other failures end the request's task
 * and open the dialog, so those tests use StartRequest, whose callbacks must not run. The game
 * logs in while starting, which is why some request counts include one login.
 */
using System.Net;
using System.Security.Authentication;
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.UI;

namespace Zarkfold.Tournament.Tests;

public sealed class FailureTests : IDisposable
{
    private const string NotResponding = "Our servers are not responding. Please try after sometime.";

    private readonly RawPeer _peer = new();
    private readonly TestGame _game;

    public FailureTests() => _game = new TestGame(_peer.Address).Started();

    public void Dispose()
    {
        _peer.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The mere presence of "error" makes a reply an error, even with status 200 and an empty text.
    /// A missing or unreadable code becomes -1, and a missing text the general one. In the text for
    /// the player, a lone surrogate turns into the replacement character, and the zero-width space
    /// and direction override are dropped.
    /// </summary>
    [Theory]
    [InlineData("""200 {"error":"Full","errorcode":7}""", 7, "Full")]
    [InlineData("""200 {"error":""}""", -1, "")]
    [InlineData("""500 {"error":"Full","errorcode":7}""", 7, "Full")]
    [InlineData("""500 {"errorcode":7}""", 7, NotResponding)]
    [InlineData("""400 {"error":"Full","errorcode":"x"}""", -1, "Full")]
    [InlineData("""400 {"error":"Lone \ud800 hi\u200b\u202e"}""", -1, "Lone \uFFFD hi")]
    [InlineData("404 ", -1, NotResponding)]
    [InlineData("500 <html>", -1, NotResponding)]
    public void AnErrorReplyReachesTheErrorCallback(string reply, int code, string text)
    {
        _peer.Reply = reply;
        var error = Assert.Throws<LumoraException>(_game.List);
        Assert.Equal((code, text), (error.ErrorCode, error.ErrorMsg));
        Assert.Empty(_game.Opened);
    }

    [Fact]
    public void ARedirectIsAnErrorReplyAndIsNotFollowed()
    {
        (_peer.Reply, _peer.Location) = ("307 ", $"{_peer.Address}v1/elsewhere");
        // The login made at the start is cleared away, so a followed redirect would show as a
        // second request.
        _peer.Requests.Clear();
        var error = Assert.Throws<LumoraException>(_game.List);
        Assert.Equal((-1, NotResponding), (error.ErrorCode, error.ErrorMsg));
        Assert.Single(_peer.Requests);
    }

    /// <summary>
    /// These replies are cut short, empty or of the wrong type, such as a fee sent as a string. In
    /// the last two cases the token is removed first, so the reply answers the login: even a
    /// well-formed error then opens the dialog and does not reach the callback.
    /// </summary>
    [Theory]
    [InlineData(RawPeer.Close, true)]
    [InlineData("200 ", true)]
    [InlineData("200 []", true)]
    [InlineData("""200 {"tourneylist":[""", true)]
    [InlineData("""200 {"tourneylist":[{"detail":{"entry_fee":"5"}}]}""", true)]
    [InlineData("""401 {"error":"Who?"}""", false)]
    [InlineData("""200 {"player_id":"no token"}""", false)]
    public void AnyOtherFailureShowsTheDialogAndCallsNeitherCallback(string reply, bool loggedIn)
    {
        _peer.Reply = reply;
        if (!loggedIn)
            _game.Session.setAuthToken("");

        var request = StartRequest();
        _game.Engine.Until(() => request.IsCompleted);
        // The task may have failed or been cancelled; either counts here.
        Assert.False(request.IsCompletedSuccessfully);
        AssertDialog(NotResponding);
    }

    [Fact]
    public void ARefusedConnectionShowsTheDialog()
    {
        // Closing the peer leaves its port with no listener, so the connection itself is refused.
        _peer.Dispose();
        Assert.Throws<HttpRequestException>(_game.List);
        AssertDialog(NotResponding);
    }

    [Fact]
    public void AStalledPeerIsGivenUpAfterFifteenSecondsOfUnblockedFrames()
    {
        _peer.Reply = RawPeer.Stall;
        _game.Engine.Host.Patience = TimeSpan.Zero;
        var request = StartRequest();
        // This waits in real time until the peer holds both the login and the list request. Only
        // then is engine time moved on, so the limit is measured on a request that is really under
        // way.
        Assert.True(SpinWait.SpinUntil(() => _peer.Requests.Count == 2, TimeSpan.FromSeconds(15)));

        // The limit is bracketed: 14.9 seconds leave the request open, and 0.2 more make 15.1 and
        // cancel it.
        _game.Engine.Seconds(14.9f);
        Assert.False(request.IsCompleted);
        _game.Engine.Seconds(0.2f);

        _game.Engine.Host.Patience = TimeSpan.FromSeconds(1);
        _game.Engine.Until(() => request.IsCompleted, maxFrames: 5);
        Assert.True(request.IsCanceled);
        AssertDialog(NotResponding);
    }

    [Fact]
    public void FailuresInARowLeaveTheirDialogInPlaceUntilThePlayerHasLeftIt()
    {
        _peer.Reply = RawPeer.Close;
        UIPanelController.Instance.ShowPanel(Panels.TourneyPanel);
        // The panel's own opening is removed from the record, so only dialogs are counted below.
        _game.Opened.Clear();
        foreach (var _ in (int[])[1, 2])
        {
            var request = StartRequest();
            _game.Engine.Until(() => request.IsCompleted);
        }
        AssertDialog(NotResponding);

        // Showing another panel takes the player off the dialog, and the next failure may open it
        // again.
        UIPanelController.Instance.ShowPanel(Panels.TourneyPanel);
        _game.Opened.Clear();
        var again = StartRequest();
        _game.Engine.Until(() => again.IsCompleted);
        AssertDialog(NotResponding);
    }

    [Fact]
    public void ALateFailureLeavesAPlayerWhoHasGoneBackToTheGameAlone()
    {
        _peer.Reply = RawPeer.Close;
        UIPanelController.Instance.ShowPanel(Panels.TourneyPanel);
        var request = StartRequest();
        // The screens are closed while the request is still open, so its failure arrives when
        // nothing is shown and must not open them again.
        UIPanelController.Instance.ShowPanel(Panels.None);

        _game.Engine.Until(() => request.IsCompleted);
        Assert.False(UIPanelController.Instance.IsOpen);
    }

    [Fact]
    public void WithoutANetworkTheDialogOpensAtOnce()
    {
        Device.Facts = Device.Facts with { Reachability = Reachability.NotReachable };
        // No frame has to pass: the task has already ended, without an error, when StartRequest
        // returns.
        Assert.True(StartRequest().IsCompletedSuccessfully);
        AssertDialog("You don't have active internet connection. Please check your internet connection and try again.");
    }

    [Fact]
    public void AMissingTokenIsRenewedBeforeTheRequest()
    {
        _game.Session.setAuthToken("");
        // One reply serves both requests: the login takes its token from it, and the list accepts
        // it as a reply without tournaments.
        _peer.Reply = """200 {"token":"fresh"}""";
        _game.List();
        Assert.Contains("userid: fresh", _peer.Requests.Last().Headers);
    }

    [Fact]
    public void AnExpiredTokenIsDroppedAndRenewedAtMostOncePerRequest()
    {
        const string expired = """401 {"error":"Your session is not valid.","errorcode":401}""";
        var list = """200 {"tourneylist":[]}""";
        Assert.Equal("T0KEN", _game.Session.getAuthToken());

        // Refused, logged in again and sent once more.
        _peer.Requests.Clear();
        foreach (var reply in (string[])[expired, """200 {"token":"second"}""", list])
            _peer.Script.Enqueue(reply);
        _game.List();
        Assert.Equal(["GET /v1/gettournamentdetails", "POST /v1/authenticate", "GET /v1/gettournamentdetails"],
            _peer.Requests.Select(request => request.Line.Split('?')[0]));
        Assert.Contains("userid: second", _peer.Requests.Last().Headers);

        // Refused again after the new login: the error goes to its callback, and the session is gone for the next one.
        _peer.Requests.Clear();
        // The second refusal must not cause another login, so exactly three requests are made for
        // three queued replies.
        foreach (var reply in (string[])[expired, """200 {"token":"third"}""", expired])
            _peer.Script.Enqueue(reply);
        var error = Assert.Throws<LumoraException>(_game.List);
        Assert.Equal((401, "Your session is not valid."), (error.ErrorCode, error.ErrorMsg));
        Assert.Equal(3, _peer.Requests.Count);
        // The third token was refused too and is dropped, which makes the next request begin with
        // a login.
        Assert.False(_game.Session.ChechkForSession());

        _peer.Requests.Clear();
        foreach (var reply in (string[])["""200 {"token":"fourth"}""", list])
            _peer.Script.Enqueue(reply);
        _game.List();
        Assert.Equal(["POST /v1/authenticate", "GET /v1/gettournamentdetails"],
            _peer.Requests.Select(request => request.Line.Split('?')[0]));
        Assert.Empty(_game.Opened);

        // A profile update that is refused so drops the session as well.
        _peer.Script.Enqueue(expired);
        // The session was renewed with the fourth token above, so its absence afterwards is due to
        // this refusal.
        _game.Engine.Await(() => _game.Session.UpdateUserDetails("Ann", 1, "robot"));
        Assert.False(_game.Session.ChechkForSession());
    }

    [Fact]
    public void AnUnreadablePastListOrDuelResultArrivesAsNothing()
    {
        // Both fields have the wrong type. Unlike the tournament list, these two calls give null
        // and do not fail.
        _peer.Reply = """200 {"tourneylist":7,"delay":"x"}""";
        Assert.Null(_game.Completed("1"));
        Assert.Null(_game.SubmitDuel("m", 1));
    }

    [Fact]
    public void AFailedProfileUpdateIsReportedThroughTheEventAlone()
    {
        var errors = new List<(string, int)>();
        _game.Session.ErrorFromServer += (message, code) => errors.Add((message, code));
        _peer.Reply = """400 {"error":"Rude","errorcode":3}""";
        _game.Engine.Await(() => _game.Session.UpdateUserDetails("x", 1, "robot", _ => Assert.Fail(), (_, _) => Assert.Fail()));
        // The event carries the general text and -1, not the "Rude" and 3 that the service sent.
        Assert.Equal([(NotResponding, -1)], errors);
    }

    [Theory]
    [InlineData("https", "example.test", true)]
    [InlineData("http", "localhost", true)]
    [InlineData("http", "example.test", false)]
    [InlineData("ftp", "127.0.0.1", false)]
    public void PlainHttpIsForLoopbackOnly(string scheme, string host, bool allowed) =>
        Assert.Equal(allowed, Record.Exception(() => new CommonClient(scheme, host, 0, "key", true)) == null);

    [Fact]
    public void AnUntrustedCertificateGetsNoLogin()
    {
        using var impostor = new RawPeer(tls: true);
        ConnectTo(impostor);
        var failure = Assert.Throws<HttpRequestException>(() => _game.Engine.Await(_game.Session.RefreshSession));
        Assert.Contains("certificate", Assert.IsType<AuthenticationException>(failure.InnerException).Message);
        // The handshake fails before any request is sent, so the peer sees no login data.
        Assert.Empty(impostor.Requests);
    }

    [Fact]
    public void ALoginOnLoopbackNeverGoesThroughTheSystemsProxy()
    {
        using var proxy = new RawPeer();
        var system = HttpClient.DefaultProxy;
        // The default proxy belongs to the whole process, so it is put back even when the test
        // fails. It is set before ConnectTo, so that the new connection would meet it.
        HttpClient.DefaultProxy = new WebProxy(proxy.Address);
        try
        {
            ConnectTo(_peer);
            _game.Engine.Await(_game.Session.RefreshSession);
        }
        finally
        {
            HttpClient.DefaultProxy = system;
        }
        // The two requests are the login at the start and the one made here.
        Assert.Equal((2, 0), (_peer.Requests.Count, proxy.Requests.Count));
    }

    private void ConnectTo(RawPeer peer)
    {
        // The address is set before Init, so that the session is set up for this peer.
        _game.Session.ServiceAddress = peer.Address;
        _game.Session.Init("zarkfold", "s3cret", "");
    }

    /// <summary>
    /// Starts the list request and returns its task without waiting, so the caller decides how
    /// frames and time pass.
    /// </summary>
    private Task StartRequest()
    {
        // A callback that ran would log its exception, and so fail the test.
        Task request = null!;
        _game.Engine.Run(() => request = _game.Service.GetTourneydetail(_ => Assert.Fail(), (_, _) => Assert.Fail()));
        return request;
    }

    private void AssertDialog(string body)
    {
        var dialog = Assert.Single(_game.Opened);
        Assert.Equal(Panels.DialoguePanel, dialog.Panel);
        // The whole dictionary is compared, so a further entry such as a second button would fail
        // the test.
        Assert.Equal(new() { ["Header"] = "Server Error", ["DialogBody"] = body, ["Btn1Name"] = "Home" }, dialog.MetaData);
    }
}
