/*
 * Pins what the client puts on the wire and which reply fields it reads, against a RawPeer that
 * shares no code with it. Constructing the class starts a game and completes a login, so the token
 * T0KEN from the peer's default reply is in force when a test begins. Request tests make a call
 * and compare what the peer queued in Requests. Reply tests set the peer's Reply first, as a
 * three-digit status, a space and a body, then compare the typed result; that reply stays in force
 * until it is replaced.
 */
using System.IO.Compression;
using System.Text.Json;
using KethraDebug;
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using Lumora.Tourney.Server;

namespace Zarkfold.Tournament.Tests;

public sealed class WireFormatTests : IDisposable
{
    private const string Accept = "Accept: application/json";

    /// <summary>
    /// Taken from the client's own device identity, so the expected header holds on whichever
    /// system runs the tests.
    /// </summary>
    private static readonly string _platform = $"platform: {DeviceIdentity.Platform}";

    private readonly RawPeer _peer = new();
    private readonly TestGame _game;

    /// <summary>
    /// Field initializers run first, so the peer is already listening when the game gets its
    /// address. Full logging is on because one test searches the log for credentials.
    /// </summary>
    public WireFormatTests() => _game = new TestGame(_peer.Address, logLevel: LogLevel.All).Started();

    public void Dispose()
    {
        _peer.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void TheDeviceLogsInAndNoCredentialIsLogged()
    {
        // Single also proves that starting the game sent nothing but the login.
        var (id, login) = (DeviceIdentity.UniqueId, _peer.Requests.Single());
        Assert.Equal("POST /v1/authenticate", login.Line);
        // Before a session exists the device id serves as bearer token, and there is no userid
        // header yet; compare the headers in Sends.
        Assert.Equal([Accept, $"Authorization: Bearer {id}", "version: 3.1.4", _platform], login.Headers);
        Assert.StartsWith(
            $$"""{"gameid":"zarkfold","gameuserid":"{{id}}","username":null,"appsecret":"s3cret","logindata":"{\"platform\":""",
            login.Body);
        Assert.EndsWith("""\"SDK_Version\":\"2.2.5\"}","test_user":"false"}""", login.Body);
        // The logindata property is a string that itself holds JSON, so parsing the body once
        // removes the escapes seen above and leaves the inner text to match. The pattern is split
        // over two lines and joined again before use.
        Assert.Matches(
            $$"""
            ^\{"platform":"\w+","version":"3.1.4","country":".+","android_id":"{{id}}","advd_id":"",
            "timezone":"-?\d\d:\d\d:00","device_name":"Den","device_manufacturer":"Tower","SDK_Version":"2.2.5"\}$
            """.ReplaceLineEndings(""),
            JsonDocument.Parse(login.Body).RootElement.GetProperty("logindata").GetString());

        // An ordinary request, so that the log also covers a successful exchange made with the
        // session token.
        _game.Submit("lb", 1);
        // A line break is not allowed in a header value, so the next request fails with a
        // FormatException. The log is read only after that, which extends the check for leaked
        // credentials to the failure path.
        _game.Session.setAuthToken("T0KEN\nbroken");
        Assert.Throws<FormatException>(_game.List);
        var log = string.Join('\n', _game.Engine.Log.Select(entry => entry.Message));
        Assert.Contains("Received: status : OK", log);
        Assert.All([id, "s3cret", "T0KEN"], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void EachRequestHasItsPathHeadersAndBody()
    {
        // Supplies the game data and the one interval that the expected submitscore body shows as
        // seed and as i and d.
        var replay = new ReplayData(new Dictionary<string, string> { ["seed"] = "7" }) { intervalData = { new("16", "0") } };
        // The level appears in the joinduel body as 12, while the jointournament body is expected
        // to carry an empty user_level.
        _game.Session.SetUserLevel("12");

        Sends(() => _game.Join("t1"), "POST /v1/jointournament/t1", """{"user_level":""}""");
        Sends(() => _game.List(), "GET /v1/gettournamentdetails");
        Sends(() => _game.JoinDuel("d1"), "POST /v1/joinduel/d1", """{"user_level":"12"}""");
        Sends(() => _game.Play("t1", "adv"), "POST /v1/playtournament/t1", """{"buy_type":"adv"}""");
        // The score lies outside the range of int and is negative, and it must arrive as a JSON
        // string with its digits intact.
        Sends(() => _game.Submit("lb", -5_000_000_000, "x", replay), "POST /v1/submitscore/lb", """
            {"score":"-5000000000","displayscore":"x","replay_data":
            {"game_data":{"seed":"7"},"time_type":true,"interval_data":[{"i":"16","d":"0"}]}}
            """);
        Sends(() => _game.SubmitDuel("m", 0), "POST /v1/submitduelscore/m",
            """{"score":"0","displayscore":null,"replay_data":null}""");
        // In the path the id is escaped, so its slash cannot split the path; the LeaderBoardId
        // header carries the same id unescaped.
        Sends(() => _game.Board("a b/c"), "GET /v1/leaderboard/a%20b%2Fc", extra: "LeaderBoardId: a b/c");
        Sends(() => _game.Completed("3"), "GET /v1/completedtournaments", extra: "category: 3");
        Sends(() => _game.Claim("all"), "POST /v1/claimreward/all", extra: "LeaderBoardId: all");
        // Duration is the hours argument and attempts the one before it, so 3 and 48 would expose
        // a swap. The peer reads one character per byte and decodes the body as UTF-8 afterwards,
        // which lets the ë survive.
        Sends(() => _game.CreateFriendly("Zoë", 3, 48), "POST /v1/createtournament",
            """{"name":"Zoë","duration":48,"attempts":3}""");
        Sends(() => _game.JoinFriendly("AB12"), "POST /v1/joinprivatetournament", """{"code":"AB12"}""");
        Sends(() => _game.Unclaimed(), "GET /v1/unclaimedrewards");
        // These calls get null callbacks or take none, so there is no reply for Ask to return, and
        // the task is simply run to its end.
        Sends(Awaited(() => _game.Service.GetFriendlyDetails(null, null)), "GET /v1/gettournamentdetails");
        Sends(Awaited(() => _game.Service.PlayFriendlyTourney("f", null, null)), "POST /v1/playtournament/f");
        Sends(Awaited(() => _game.Service.GetCurrencyData(null, null)), "GET /v1/getcurrencylist");
        Sends(Awaited(() => _game.Session.UpdateUserDetails("Ann", 4, "human")), "POST /v1/updateuserinfo",
            """{"username":"Ann","avatar_group_id":"human","avatar_index_id":4}""");
        // This overload sends a picture address in place of the group and index, and the unused
        // keys are absent, not null.
        Sends(Awaited(() => _game.Session.UpdateUserDetails("Ann", "https://a/b")), "POST /v1/updateuserinfo",
            """{"username":"Ann","avatar_url":"https://a/b"}""");
    }

    [Fact]
    public void AccountRequestsCarryOnlyTheirAuthorization()
    {
        var api = new TournamentApiClient(_peer.Address, HttpRequestAdapter.WithGzip(false, false), 15);
        // Drops the login, so the list compared below starts with the health check.
        _peer.Requests.Clear();
        _game.Engine.Await(async () =>
        {
            await api.HealthcheckAsync("t");
            // The default reply has no user, so the property stays null; the same reply supplies
            // the token checked on the next line.
            Assert.Null((await api.GetAccountAsync("t")).User);
            Assert.Equal("T0KEN", (await api.SessionRefreshAsync("ann", "pw", new() { Token = "r" })).Token);
            await api.SessionLogoutAsync("t", new() { RefreshToken = "r", Token = "t" });
            // A missing body is rejected before anything is sent: the list below has four
            // requests, with a single logout among them.
            var missing = await Assert.ThrowsAsync<ArgumentException>(() => api.SessionLogoutAsync("t", null));
            Assert.Equal("'body' is required but was null.", missing.Message);
        });

        // Skipping the first header and calling Single on the rest proves that Authorization is
        // the only other one, without the version, platform and userid headers of the game's
        // requests. The refresh uses Basic authentication, built from the name and password.
        Assert.Equal(
            [
                "GET /healthcheck|Authorization: Bearer t|",
                "GET /v2/account|Authorization: Bearer t|",
                """POST /v1/account/session/refresh|Authorization: Basic YW5uOnB3|{"token":"r","vars":null}""",
                """POST /v1/session/logout|Authorization: Bearer t|{"refresh_token":"r","token":"t"}""",
            ],
            _peer.Requests.Select(request => $"{request.Line}|{request.Headers[1..].Single()}|{request.Body}"));
    }

    [Fact]
    public void ACompressingAdapterSendsGzip()
    {
        var adapter = HttpRequestAdapter.WithGzip(true, true);
        // The peer maps bytes to Latin-1 characters and back without loss, so the compressed body
        // can be unpacked below.
        _game.Engine.Await(() => adapter.SendAsync("POST", _peer.Address, new Dictionary<string, string>(), [.. "{}"u8], 15));

        var request = _peer.Requests.Last();
        Assert.Contains("Content-Encoding: gzip", request.Headers);
        Assert.Equal(
            "{}", new StreamReader(new GZipStream(new MemoryStream(request.Bytes), CompressionMode.Decompress)).ReadToEnd());
    }

    /// <summary>
    /// The group is matched by exact name or by number. A different case, an unknown number and
    /// null all fall back to robot. The rows bring their own quotes, so that null can be inserted
    /// as a JSON null.
    /// </summary>
    [Theory]
    [InlineData("\"human\"", AvatarType.human)]
    [InlineData("\"1\"", AvatarType.human)]
    [InlineData("\"Human\"", AvatarType.robot)]
    [InlineData("\"7\"", AvatarType.robot)]
    [InlineData("null", AvatarType.robot)]
    public void ALoginFillsTheProfile(string group, AvatarType expected)
    {
        _peer.Reply = $$"""
            200 {"token":"t2","player_id":"p2","userName":"Ann","avatar_url":"u","avatar_group_id":{{group}},"avatar_index_id":5}
            """;
        // Logs in again, this time against the reply set above; the service must then report the
        // new player and token.
        _game.Engine.Await(_game.Session.RefreshSession);

        var profile = CommonUserData.Instance;
        Assert.Equal(
            ("Ann", "u", expected, 5), (profile.userName, profile.MyAvatarURL, profile.AvatarGroup, profile.AvatarIndex));
        Assert.Equal(("p2", "t2"), (_game.Service.getMyuserId(), _game.Service.getAuthToken()));
    }

    [Fact]
    public void TheRepliesOfAnAttemptAreRead()
    {
        // Keys such as totol_player here and plauer_url below are the names the client reads, so
        // respelling them would leave their properties unfilled.
        _peer.Reply = """200 {"tourney_id":"t","lb_id":"lb","my_rank":"4","totol_player":"9"}""";
        Assert.Equivalent(new { TourneyId = "t", LeaderBoardID = "lb", MyRank = "4", TotalPlayer = "9" }, _game.Join("t"));

        // One reply answers both the play and the leaderboard request, and each result is checked
        // for its own part of it.
        _peer.Reply = """
            200 {"leaderboard_id":"lb","attempt_type":"free","attempt_done":"1","total_attempt":"3","refresh_time":"now",
            "headers":{"score":"S","rank":"R","name":"N"},"leaderboard":[{"score_entry_count":2,"player_id":"p","rank":1,
            "score":70,"display_score":"70c","player_name":"Ann","plauer_url":"u","reward_info":{"virtual":{"value":5}}}]}
            """;
        var play = _game.Play("t");
        Assert.Equivalent(new { LeaderBoardID = "lb", AttemptType = "free", AttemptDone = "1", TotalAttempt = "3" }, play);
        var row = play.LeaderRecords.Single();
        // Equivalent compares only the properties listed in the expected object, so a row can be
        // checked in pieces.
        Assert.Equivalent(new { AttemptCount = 2, Rank = 1, Score = 70, DisplayScore = "70c" }, row);
        Assert.Equivalent(new { PlayerId = "p", Username = "Ann", AvatarUrl = "u" }, row);
        var board = _game.Board("lb");
        Assert.Equivalent(new { ScoreText = "S", RankText = "R", NameText = "N" }, board.LeaderBoardHeaders);
        Assert.Equal(
            ("lb", "now", 5), (board.leaderboardId, board.refreshTime, board.LeaderRecords.Single().rewardList.Virtual.Value));

        _peer.Reply = """
            200 {"curr_score":70,"best_score":900,"operator":2,"rank":3,"curr_players":9,"leaderboard_id":"lb","entry_count":4}
            """;
        var score = _game.Submit("lb", 70);
        Assert.Equivalent(new { CurrentScore = 70, BestScore = 900, Operator = 2, EntryCount = 4 }, score);
        Assert.Equivalent(new { MyRank = 3, CurrentPlayer = 9, LeaderBoardID = "lb" }, score);
    }

    [Fact]
    public void TheRepliesOfDuelsAndFriendliesAreRead()
    {
        _peer.Reply = """
            200 {"leaderboard_id":"m","opponent":{"player_id":"o","player_name":"Bo","avatar_url":"u","metadata":"x",
            "replay_data":{"game_data":{"k":"v"},"time_type":true,"interval_data":[{"i":"16","d":"3"}]}}}
            """;
        var opponent = _game.JoinDuel("d").OpponenetData;
        Assert.Equivalent(new { PlayerId = "o", PlayerName = "Bo", PlayerURL = "u", Metadata = "x" }, opponent);
        // Converts the received replay into the form the game uses, where time_type becomes
        // timeInMilliseconds.
        var replay = new ReplayData(opponent.ReplayData);
        Assert.Equal(
            ("v", true, new IntervalData("16", "3")), (replay.gameData["k"], replay.timeInMilliseconds, replay.intervalData[0]));

        _peer.Reply = """
            200 {"delay":3,"game_result":{"result":"WON","rank":1,"reward_info":{"virtual":{"key":"coin","value":50}}}}
            """;
        var duel = _game.SubmitDuel("m", 1)!;
        Assert.Equivalent(
            new { resultDisplay = "WON", Rank = 1, rewardList = new { Virtual = new { Value = 50 } } }, duel.result);
        // The reply has no leaderboard, and the records must then be an empty sequence, since
        // Count would throw on null.
        Assert.Equal((3, 0), (duel.delayInResultDisplay, duel.LeaderRecords.Count()));

        _peer.Reply = """200 {"tourney_id":"f","max_entry_count":3,"rewardlist":[{"key":"coin","value":9}]}""";
        var created = _game.CreateFriendly("x", 3, 1);
        Assert.Equal(("f", 3, 9), (created.Tourneyid, created.MaxEntry, created.Rewards.Single().Value));

        // A friendly's name and attempts travel under reward_amt and reward_currency.
        _peer.Reply = """200 {"leaderboard":[{"reward_amt":"Cup","reward_currency":"3","end_time":"e"}]}""";
        Assert.Equivalent(
            new { TournamentName = "Cup", Attempts = "3", EndTime = "e" },
            _game.JoinFriendly("c").friendlyTournamentDetails.Single());
    }

    [Fact]
    public void TheRepliesAboutPrizesAreRead()
    {
        _peer.Reply = """
            200 {"tourneylist":[{"tourney_id":"t","tourney_name":"Cup","leaderboard_id":"lb","rank":2,"joined_player_count":9,
            "score":70,"subscore":1,"value":50,"key":"coins","reward_info":{"ingame":{"key":"hat","value":3}},"is_claimed":true,
            "end_time":"e","rewardlist":{"distribution":[{"start":1,"end":2}]}}]}
            """;
        // The prize amount and currency come from the top-level value and key, the item from
        // reward_info.ingame; 50 and 3 keep the two apart.
        var past = new CompletedTourneyDetail(_game.Completed("1")!.CompTournaments.Single());
        Assert.Equal(
            ("t", "Cup", "lb", 2, 9, 70, 1),
            (past.Tourneyid, past.TourneyName, past.LeaderBoardID, past.MyRank, past.JoinedPlayer, past.Score, past.SubScore));
        Assert.Equal(
            (50, "coins", "hat", 3, true, "e"),
            (past.RewardAmnt, past.RewardCurrency, past.IngameItemType, past.IngameItemCount, past.IsClaimed, past.EndTime));
        Assert.Equal(2, past.RewardList.RewardsDistribution.Single().End_Rank);

        _peer.Reply = """
            200 {"unclaimed":[{"name":"Cup","leaderboard_id":"lb","end_time":"e"}],"currencylist":[{"name":"C","key":"c"}]}
            """;
        Assert.Equivalent(new { TourneyName = "Cup", LeaderBoardID = "lb", EndTime = "e" }, _game.Unclaimed().Single());
        Assert.Equivalent(
            new { CurrentName = "C", CurrentKey = "c" },
            _game.Ask<IAPICurrencyList>(_game.Service.GetCurrencyData).CurrencyList.Single());

        // Reward_Info differs from the real key only in case and holds a number, so the claim
        // reads correctly only if names match by case. The errorcode in a 200 reply must not reach
        // the error callback, because Ask would throw.
        _peer.Reply = """200 {"reward_info":{"virtual":{"key":"coin","value":50}},"Reward_Info":7,"errorcode":7}""";
        Assert.Equivalent(new { Key = "coin", Value = 50 }, _game.Claim("lb"));
    }

    /// <summary>
    /// Only wraps the request; it runs when Sends invokes the action, after the queue has been
    /// cleared.
    /// </summary>
    private Action Awaited(Func<Task> request) => () => _game.Engine.Await(request);

    /// <summary>
    /// Runs one call and compares its line, headers in order and body. Clearing first removes the
    /// login and earlier calls, so Single proves that the call sent exactly one request.
    /// </summary>
    private void Sends(Action request, string line, string body = "", string? extra = null)
    {
        _peer.Requests.Clear();
        request();
        var sent = Assert.Single(_peer.Requests);
        // After login the session token fills both Authorization and userid. A null extra is
        // filtered out below; otherwise it must sit between userid and version.
        string?[] headers = [Accept, "Authorization: Bearer T0KEN", "userid: T0KEN", extra, "version: 3.1.4", _platform];
        Assert.Equal((line, body.ReplaceLineEndings("")), (sent.Line, sent.Body));
        Assert.Equal(headers.OfType<string>(), sent.Headers);
    }
}
