/*
 * Runs the tournament service over loopback HTTP and checks what it offers, how it refuses bad
 * requests and how it starts when its stored files are damaged. Most tests launch a game client
 * against the service held in a field and move that service's clock by hand; others send raw
 * requests through a plain HttpClient. The start-up tests build further services on temporary
 * folders of their own and borrow just the clock. There, failures arrive through a callback, and
 * warnings are read from a test engine's log.
 */
using System.Text;
using System.Text.Json;
using Lumora.Common;
using Zarkfold.Avatars;
using Zarkfold.StandIns.Tournaments;

namespace Zarkfold.Tournament.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so each one gets its own service and client, and
/// moving the clock or stopping the service does not touch the others.
/// </summary>
public sealed class ServiceHttpTests : IDisposable
{
    private readonly TestService _service = new(TournamentCatalog.Load());
    private readonly HttpClient _http = new();

    public void Dispose()
    {
        _http.Dispose();
        _service.Dispose();
    }

    [Fact]
    public void TheShippedCatalogueAlwaysOffersEveryKindOfPlay()
    {
        using var game = _service.Launch("ann");
        // The list is first read after 400 days, so the offer has to hold long after the service
        // began and not just for its first tournaments.
        _service.Clock.Advance(TimeSpan.FromDays(400));
        var cache = game.List();
        var live = cache.UpdatedTourneyData.Values.Select(detail => detail.tournament).ToList();

        Assert.InRange(live.Count, 6, 20);
        // Two flags give four pairs, so four distinct ones mean that each combination of joining
        // and playing with or without a video is on offer.
        Assert.Equal(4, live.Select(cup => (cup.JoinWithVideoAD, cup.PlayWithVideoAD)).Distinct().Count());
        // False sorts before true, so this asks for at least one free and one paid cup among those
        // joined without a video.
        Assert.Equal([false, true], live.Where(cup => !cup.JoinWithVideoAD).Select(cup => cup.EntryFee > 0).Distinct().Order());
        Assert.Equal([false, true], cache.MyDuels.Values.Select(duel => duel.JoinWithVideoAD).Distinct().Order());
        // The details screen charges the fee even where a video should pay.
        Assert.DoesNotContain(live.Concat(cache.MyDuels.Values), cup => cup is { JoinWithVideoAD: true, EntryFee: > 0 });

        // The query is lazy: the joins, plays and scores happen when the next line enumerates it.
        // It has to be enumerated once and before the clock moves on, since a second pass would
        // join the same cups again, which the service refuses.
        var operators = live.Select(
            cup => game.Submit(game.Play(game.Join(cup.Tourneyid).TourneyId!).LeaderBoardID!, 5).Operator);
        Assert.Equal([1, 2], operators.Distinct().Order());
        _service.Clock.Advance(TimeSpan.FromDays(4));
        // CurrentPlayers was listed before ann joined, so a board with two more rows holds ann and
        // at least one further player, while MaxPlayers remains the ceiling.
        Assert.All(
            live, cup => Assert.InRange(game.Board(cup.Tourneyid).LeaderRecords.Count(), cup.CurrentPlayers + 2, cup.MaxPlayers));
    }

    /// <summary>A round, a friendly or a duel that would end past 9999 ends with the calendar.</summary>
    [Fact]
    public void PlayGoesOnWithTheClockAtTheEndOfTheCalendar()
    {
        using var game = _service.Launch("ann");
        // The step is measured from TestEngine.DefaultNow, where the clock has to stand for it to
        // land half an hour before DateTime.MaxValue. From there, adding a longer duration to a
        // DateTime throws, so an end time has to be capped.
        _service.Clock.Advance(DateTime.MaxValue.AddMinutes(-30) - TestEngine.DefaultNow);
        var cache = game.List();
        var live = cache.UpdatedTourneyData.Values.Select(detail => detail.tournament).ToList();

        Assert.InRange(live.Count, 6, 20);
        Assert.NotEmpty(cache.MyDuels);
        Assert.Equal(5, game.Submit(game.Play(game.Join(live[0].Tourneyid).TourneyId!).LeaderBoardID!, 5).CurrentScore);
    }

    [Fact]
    public void BadRequestsAreAnsweredWithAnErrorAndACode()
    {
        using var game = _service.Launch("ann");
        // The token and secret are valid, so each case fails for what else is wrong with it: the
        // 400 and 404 rows get past the login check and are refused for their content, method or
        // path.
        var (token, secret) = (game.Session.getAuthToken(), _service.Running.AppSecret);
        (int Code, string Bearer, string Request, string Body)[] cases =
        [
            (401, "me", "POST authenticate", """{"gameid":"zarkfold","gameuserid":"me","appsecret":"guess"}"""),
            (401, "me", "POST authenticate", $$"""{"gameid":"other","gameuserid":"me","appsecret":"{{secret}}"}"""),
            (401, "you", "POST authenticate", $$"""{"gameid":"zarkfold","gameuserid":"me","appsecret":"{{secret}}"}"""),
            (401, DeviceIdentity.UniqueId, "GET gettournamentdetails", ""),
            (401, "", "POST claimreward/all", ""),
            (400, token, "POST createtournament", "{"),
            (400, token, "POST createtournament", """{"name":" ","duration":1,"attempts":1}"""),
            (400, token, "POST createtournament", """{"name":"\ud800","duration":1,"attempts":1}"""),
            (400, token, "POST createtournament", """{"name":"x","duration":2147483647,"attempts":1}"""),
            (400, token, "POST createtournament", """{"name":"x","duration":1,"attempts":"1"}"""),
            (400, token, "POST updateuserinfo", """{"username":"x","avatar_group_id":"../x","avatar_index_id":1}"""),
            (400, token, "POST submitscore/x", """{"score":"-1"}"""),
            (400, token, "POST playtournament/x", """{"buy_type":"cheat"}"""),
            (400, token, "GET completedtournaments", ""),
            (404, token, "POST joinduel/x", ""),
            (404, token, "GET leaderboard/x", ""),
            (404, token, "GET createtournament", ""),
            (404, token, "GET ../avatars/robot/13.png", ""),
        ];

        Assert.All(cases, bad =>
        {
            var line = bad.Request.Split(' ');
            // The URI drops the "v1/.." of the last case, so that request asks for
            // avatars/robot/13.png beside the API, and a missing picture must be answered in the
            // same JSON form.
            using var request = new HttpRequestMessage(new HttpMethod(line[0]), $"{_service.Running.Address}v1/{line[1]}");
            // Added without validation, so that the empty bearer of one case goes out as it is.
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {bad.Bearer}");
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(bad.Body));
            using var response = _http.Send(request);
            var reply = JsonDocument.Parse(response.Content.ReadAsStream()).RootElement;
            // The code stands both in the HTTP status and in the body, and the two must agree.
            Assert.Equal((bad.Code, bad.Code), ((int)response.StatusCode, reply.GetProperty("errorcode").GetInt32()));
            Assert.NotEmpty(reply.GetProperty("error").GetString()!);
        });
    }

    [Fact]
    public void ASessionThatTheServiceHasExpiredIsRenewedOnceAndTheRequestGoesThrough()
    {
        using var game = _service.Launch("ann");
        var (expired, login) = (game.Session.getAuthToken(), DeviceIdentity.UniqueId);
        Assert.NotEmpty(game.List().UpdatedTourneyData);

        // The service keeps a player's twenty latest tokens, so as many logins elsewhere expire the game's.
        foreach (var _ in Enumerable.Range(0, 20))
        {
            // These logins bypass the game, which therefore still holds its old token and learns
            // of the expiry from its next request. The bearer must equal gameuserid, or the
            // service answers 401.
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{_service.Running.Address}v1/authenticate");
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {login}");
            request.Content = new StringContent(JsonSerializer.Serialize(
                new { gameid = "zarkfold", gameuserid = login, appsecret = _service.Running.AppSecret }));
            using var response = _http.Send(request);
            Assert.True(response.IsSuccessStatusCode);
        }

        // The old token is refused here, and the caller still gets its list: the client logs in
        // again and repeats the request. The later call then works with the new token.
        Assert.NotEmpty(game.List().UpdatedTourneyData);
        Assert.NotEqual(expired, game.Session.getAuthToken());
        Assert.NotEmpty(game.List().UpdatedTourneyData);
        Assert.Empty(game.Opened);
    }

    [Fact]
    public void TheDatabaseHoldsNoCredential()
    {
        using var game = _service.Launch("ann");
        // The service stops first, so the file is read when nothing is writing to it any more.
        _service.Running.Dispose();
        var stored = File.ReadAllText(_service.Folder["service/tournaments.db"]);

        // Finding the player's id proves that a plain text search can see stored values; without
        // it, the missing secrets below would prove little.
        Assert.Contains(game.Session.getMyuserId()!, stored);
        Assert.All([DeviceIdentity.UniqueId, game.Session.getAuthToken()], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task ANewPlayersAvatarIsThePictureThatTheProfileOffers()
    {
        string address;
        using (_service.Launch("ann"))
            address = CommonUserData.Instance.MyAvatarURL;
        // Pixels are compared, not file bytes, so a change in how the PNG is compressed does not
        // matter.
        Assert.Equal(AvatarArt.Paint("robot", 1).Pixels, Png.Decode(await _http.GetByteArrayAsync(address))!.Pixels);
    }

    [Fact]
    public async Task AServiceThatCannotStartSaysSoAndRefusesConnections()
    {
        using var folder = new TempFolder();
        // The database's journal cannot be opened.
        Directory.CreateDirectory(folder["tournaments.db-wal"]);
        var failures = new List<Exception>();
        // The constructor does not throw for the blocked journal. The error goes to the callback,
        // and Stopped completes normally, or the await below would rethrow it.
        using var broken = new TournamentService(new(folder.Path, TournamentCatalog.Load(), _service.Clock, failures.Add));

        await broken.Stopped;
        Assert.Single(failures);
        await Assert.ThrowsAsync<HttpRequestException>(() => _http.GetAsync(broken.Address));
    }

    /// <summary>A damaged file, or a folder or a pipe in its place, would stop the service at every start.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task ADamagedDatabaseIsKeptAsideOnceAndANewOneServes(string kind)
    {
        // Windows has no mkfifo, so the pipe case passes there without checking anything.
        if (kind == "pipe" && OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        var path = folder["tournaments.db"];
        if (kind == "text")
            File.WriteAllText(path, "This is no database, but it is long enough to be taken for one.");
        else if (kind == "folder")
            Directory.CreateDirectory(path);
        else
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();

        using var engine = new TestEngine();
        // The first start finds the damage and the second finds the new database. The single
        // warning checked below shows that the second start moved nothing aside.
        for (var start = 1; start <= 2; start++)
        {
            var failures = new List<Exception>();
            // Any HTTP status will do, as an answer already shows that the service is up.
            // Disposing it frees the folder for the next start.
            using (var service = new TournamentService(new(folder.Path, TournamentCatalog.Load(), _service.Clock, failures.Add)))
                Assert.True((await _http.GetAsync(service.Address)).StatusCode > 0);
            Assert.Empty(failures);
        }

        var warning = Assert.Single(engine.Log, entry => entry.Channel == LogChannel.Warning).Message;
        Assert.StartsWith("The tournament database tournaments.db is", warning);
        Assert.EndsWith("so a new one starts and the old one is kept as tournaments.db.damaged-1.", warning);
        // Path.Exists accepts files and folders alike, so one check fits each kind of damage.
        Assert.True(Path.Exists(folder["tournaments.db.damaged-1"]));
    }

    /// <summary>A stored secret that cannot be read, or is none, is kept aside once, and a new one serves.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("binary")]
    [InlineData("blank")]
    public async Task AStoredSecretThatIsNoneIsKeptAsideOnceAndANewOneServes(string kind)
    {
        if (kind == "pipe" && OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        var path = folder["app-secret"];
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else if (kind == "folder")
            Directory.CreateDirectory(path);
        else
            File.WriteAllBytes(path, kind == "binary" ? [0xFF, 0x00, 0x1B, 0x80] : " \n\t "u8.ToArray());

        using var engine = new TestEngine();
        var secrets = new List<string>();
        for (var start = 1; start <= 2; start++)
        {
            var failures = new List<Exception>();
            using (var service = new TournamentService(new(folder.Path, TournamentCatalog.Load(), _service.Clock, failures.Add)))
            {
                Assert.True((await _http.GetAsync(service.Address)).StatusCode > 0);
                // Taken from each start in turn, so that the two can be compared after both
                // services have stopped.
                secrets.Add(service.AppSecret);
            }
            Assert.Empty(failures);
        }

        // Forty-eight lowercase hex digits are 24 bytes.
        Assert.Matches("^[0-9a-f]{48}$", secrets[0]);
        // Equal secrets mean that the first start stored its new one and the second read it back.
        Assert.Equal(secrets[0], secrets[1]);
        var warning = Assert.Single(engine.Log, entry => entry.Channel == LogChannel.Warning).Message;
        Assert.StartsWith("The tournament secret app-secret ", warning);
        Assert.EndsWith("so a new one is made and the old one is kept as app-secret.damaged-1.", warning);
        Assert.True(Path.Exists(folder["app-secret.damaged-1"]));
    }
}
