/*
 * Runs a tournament service over a small fixed catalogue and puts a relay on loopback in front of
 * it, whose address goes into the game's settings. A request passes through Forward, which records
 * it, sends it on to the service and lets the delegate registered under the request's name rewrite
 * the reply. Tests register those delegates with Replace or Edit before the step that makes the
 * request, and look at the record with Count and LastBody. The service has a clock apart from the
 * game's, so time has to be moved through LetPass.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Zarkfold.StandIns.Tournaments;

namespace Zarkfold.Game.Tests.Tournaments;

/// <summary>The local service with a small catalogue, behind a relay that can tamper with its replies.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>
    /// Both ends of each range are equal, which leaves a single score: 0 for the rival to beat,
    /// 90,000 for the one to lose to.
    /// </summary>
    private static readonly ScoreRange _weak = new(0, 0), _strong = new(90_000, 90_000);
    private static readonly PrizeBand[] _bands = [new(1, 1, 300), new(2, 3, 70)];

    /// <summary>
    /// Fees are set against the 250 coins of a new player: 20, 40 and 50 can be paid, 9000 cannot.
    /// </summary>
    private static readonly TournamentCatalog _catalog = new(
        [
            new("paid", "Paid Cup", "<color=red>Two</color> tries", 60, 2, 10, 2, _weak, _bands, Fee: 50),
            new("dear", "Dear Cup", "", 60, 2, 10, 2, _weak, [new(1, 1, 7), new(2, 2, 6)], Fee: 9000),
            new("bare", "Bare Cup", "", 60, 2, 10, 2, _weak, []),
            new("more", "Extra Cup", "", 60, 1, 10, 2, _weak, _bands, AdPlay: true),
            new("video", "Video Cup", "", 60, 2, 10, 2, _weak, _bands, Fee: 20, AdEntry: true, AdPlay: true),
        ],
        [
            new("easy", "Easy Duel", "", 100, _weak, Fee: 40),
            new("hard", "Hard Duel", "", 100, _strong, Fee: 40),
            new("dear", "Dear Duel", "", 777, _weak, Fee: 9000),
        ],
        ["Zed"], ["Moth", "Yak"]);

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Starts at the same moment as the default Now of TestGameOptions, so the service and a game
    /// with default options agree on the time.
    /// </summary>
    private readonly FrameTimeProvider _clock = new(TestEngine.DefaultNow);
    private readonly ConcurrentQueue<Exception> _failures = [];
    /// <summary>
    /// Holds one delegate per request name, so a later Replace or Edit of the same name takes the
    /// place of the earlier one.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<string, string>> _tampering = [];
    /// <summary>
    /// Without this, a proxy configured on the machine could catch the loopback calls.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly TournamentService _service;
    private readonly WebApplication _relay;
    private readonly string _address;
    private bool _isStopped;

    public Arena()
    {
        _service = new TournamentService(new TournamentServiceOptions(_folder.Path, _catalog, _clock, _failures.Enqueue));
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _relay = builder.Build();
        _relay.Run(Forward);
        // Task.Run keeps the caller's synchronization context out of the start, so the blocking
        // Wait cannot hold up a continuation that needs this thread.
        Task.Run(() => _relay.StartAsync()).Wait();
        // Port 0 lets the system pick a free port, so the address is known only after the start.
        // It is kept in a field so that a game can still be launched at it after Stop.
        _address = _relay.Urls.Single();
    }

    /// <summary>Each request's name, such as "jointournament", and its body.</summary>
    public ConcurrentQueue<(string Name, string Body)> Requests { get; } = [];

    /// <summary>Starts the game of a new player, who has 250 coins. Only one game can run at a time.</summary>
    public TestGame Launch(TestGameOptions? options = null) => new((options ?? new TestGameOptions()) with
    {
        Remote = new() { ["IsVantorSdkEnabled"] = "true", ["BossEventHomePopup"] = "false" },
        Settings = $$"""{ "tournament": {{TournamentSettings}} }""",
    });

    public string AppSecret => _service.AppSecret;

    /// <summary>The tournament section of a settings file that leads the game here.</summary>
    public string TournamentSettings => $$"""{ "address": "{{_address}}", "appSecret": "{{_service.AppSecret}}" }""";

    public int Count(string request) => Requests.Count(seen => seen.Name == request);

    public JsonNode LastBody(string request) => JsonNode.Parse(Requests.Last(seen => seen.Name == request).Body)!;

    /// <summary>
    /// The service still handles the request, with its effects and status code; only the text of
    /// the reply is swapped.
    /// </summary>
    public void Replace(string request, string reply) => _tampering[request] = _ => reply;

    public void Edit(string request, Action<JsonNode> edit) => _tampering[request] = text =>
    {
        var reply = JsonNode.Parse(text)!;
        edit(reply);
        return reply.ToJsonString();
    };

    /// <summary>One scored attempt at the paid cup, back to ordinary play, and the hours that end the cup.</summary>
    public void PlayThePaidCupToItsEnd(TestGame game)
    {
        game.StartAttempt("Paid Cup");
        game.PlayUntil("You");
        game.ContinueToOrdinaryPlay();
        LetPass(TimeSpan.FromHours(2));
    }

    /// <summary>For the service and the running game alike.</summary>
    public void LetPass(TimeSpan span)
    {
        // The second clock belongs to the running game, and the cast fails if Time.Provider is of
        // another type.
        _clock.Advance(span);
        ((FrameTimeProvider)Time.Provider).Advance(span);
    }

    public void Stop()
    {
        // Tests stop the arena midway and Dispose stops it again, so the second call must do
        // nothing.
        if (_isStopped)
            return;
        _isStopped = true;
        // The relay goes first, so that it forwards nothing to a service already disposed of.
        Task.Run(() => _relay.DisposeAsync().AsTask()).Wait();
        _service.Dispose();
    }

    public void Dispose()
    {
        Stop();
        _client.Dispose();
        _folder.Dispose();
        // Comes last, so that a failed check leaves nothing open, and failures reported during the
        // shutdown count too.
        Assert.Empty(_failures);
    }

    private async Task Forward(HttpContext context)
    {
        // The name is the second segment: "/x/jointournament" splits into "", "x" and
        // "jointournament".
        var (asked, name) = (context.Request, context.Request.Path.Value!.Split('/')[2]);
        var body = await new StreamReader(asked.Body).ReadToEndAsync();
        // Recorded before it is forwarded, so Count can include a request whose reply is still on
        // its way.
        Requests.Enqueue((name, body));

        using var request = new HttpRequestMessage(new(asked.Method), new Uri(_service.Address, asked.Path + asked.QueryString));
        request.Content = new StringContent(body);
        // Content headers such as Content-Type are refused here without an exception, so the body
        // travels with the type that StringContent gave it.
        foreach (var (header, value) in asked.Headers)
            request.Headers.TryAddWithoutValidation(header, value.ToString());
        using var response = await _client.SendAsync(request);
        var reply = await response.Content.ReadAsStringAsync();
        context.Response.StatusCode = (int)response.StatusCode;
        await context.Response.WriteAsync(_tampering.TryGetValue(name, out var tamper) ? tamper(reply) : reply);
    }
}
