/*
 * Checks how TimeManager judges the device clock against the Date header of a server's reply. The
 * local clock is frozen at noon and an in-memory handler replaces the network, with the last part
 * of each address choosing the reply. Ask fills the server list, starts the project, sends the
 * request and runs frames until the answer is in.
 */
using System.Net;
using Holbrine.Framework;
using static Holbrine.Framework.TimeManager.TimeRequestResult;

namespace Zarkfold.Framework.Tests;

public sealed class TimeManagerTests : IDisposable
{
    private readonly TestEngine _engine = new(now: new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    public TimeManagerTests()
    {
        // The calendar stands still, so that the limits can be met to the second.
        Time.Provider = new StoppedClock(_engine.Clock.GetUtcNow());
        // The field initializer has already built the engine, so its clock can be read here and
        // its network replaced before a test starts the project.
        Network.Use(new NamedServers());
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A difference of 59 seconds passes and one of 60 fails, in either direction. A failing server
    /// is skipped when another follows, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(NotHacked, "12:00:59")]
    [InlineData(NotHacked, "11:59:01")]
    [InlineData(Hacked, "12:01:00")]
    [InlineData(Hacked, "11:59:00")]
    [InlineData(ServerProblem, "broken")]
    [InlineData(ServerProblem, "dateless")]
    [InlineData(ServerProblem, "garbled")]
    [InlineData(NotHacked, "broken", "12:00:00")]
    public void Gives_one_verdict(TimeManager.TimeRequestResult verdict, params string[] servers)
    {
        var (result, date) = Ask(servers);

        Assert.Equal(verdict, result);
        // The date comes from the last server listed, the one that answered; with a server problem
        // it stays at its default.
        Assert.Equal(verdict == ServerProblem ? default : DateTime.Parse($"2026-01-01T{servers[^1]}Z"), date);
    }

    [Fact]
    public void Without_a_network_no_server_is_asked()
    {
        Device.Facts = new DeviceFacts { Reachability = Reachability.NotReachable };
        // The server named here would give a good time, so the verdict must come from the
        // reachability check.
        Assert.Equal((InternetProblem, DateTime.MinValue), Ask(["12:00:00"]));
    }

    private (TimeManager.TimeRequestResult, DateTime) Ask(string[] servers)
    {
        // The servers have to be listed before the request goes out.
        TimeManager.Servers.AddRange(servers.Select(name => $"http://localhost/{name}"));
        var answers = new List<(TimeManager.TimeRequestResult, DateTime)>();
        Scenes.StartProject(root => root.Add<TimeManagerInstaller>()).Resolve<TimeManager>()
            .RequestTimeFromServer((result, date) => answers.Add((result, date)));
        _engine.Frames(10);
        // Single also fails when the callback runs twice or not at all within the ten frames.
        return Assert.Single(answers);
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>A server's path says how it answers.</summary>
    private sealed class NamedServers : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var name = request.RequestUri!.Segments[^1];
            // Anything but a HEAD request fails too. A broken reply still carries a valid noon
            // date, so the status code alone must rule it out.
            var isBroken = name == "broken" || request.Method != HttpMethod.Head;
            var response = new HttpResponseMessage(isBroken ? HttpStatusCode.InternalServerError : HttpStatusCode.OK);
            // Skipping validation lets "garbled" into the header as an unreadable time.
            if (name != "dateless")
                response.Headers.TryAddWithoutValidation("Date", $"Thu, 01 Jan 2026 {(isBroken ? "12:00:00" : name)} GMT");
            return Task.FromResult(response);
        }
    }
}
