using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using VelmoraSDK;
using VelmoraSocial;
using VelmoraSocial.Chat.TeamChat;

namespace Zarkfold.Playtest;

/// <summary>
/// The team chat taking in a page of history far longer than it asked for while the game runs. One server on loopback, over
/// TLS with a certificate made for the run, plays both the social service (a player who leads a team) and the chat, which
/// answers the request for a hundred messages with <see cref="PageMessages"/>.
/// </summary>
internal sealed class ChatPage : IDisposable
{
    public const int PageMessages = 100_000;

    private const string SocialId = "bench-player";
    private const string TeamId = "bench";
    private const string Channel = "team_" + TeamId;

    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly WebApplication _app;

    private ChatPage()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(server =>
            server.Listen(IPAddress.Loopback, 0, port => port.UseHttps(_certificate)));
        _app = builder.Build();
        _app.Map("/chat_server/api/v1/ws/qo", chat => chat.Run(ServeChatAsync));
        _app.Run(ServeSocialAsync);
        Task.Run(() => _app.StartAsync()).Wait();
        Host = new Uri(_app.Urls.Single()).Authority;
    }

    private string Host { get; }

    /// <summary>
    /// The longest frame, in milliseconds, from the request for the page until the page is shown. The game must run on a
    /// <see cref="PacedHost"/>.
    /// </summary>
    public static double LongestFrameMs(GameDriver game, PacedHost host)
    {
        using var server = new ChatPage();
        var transport = Network.CreateTransport();
        transport.SslOptions.RemoteCertificateValidationCallback = server.IsTrusted;
        Network.Use(transport);
        SocialSettings.Production = new SocialHosts(server.Host, server.Host);

        var isSignedIn = false;
        Social.Instance.OnInitializeCallback = () => isSignedIn = true;
        Social.Instance.Init(new SocialConfig(VelmoraEnvironment.Production));
        game.Until(() => isSignedIn, what: "the player to sign in to the social service");
        var start = TeamChatManager.GetCurrentTeamChatAsync();
        game.Until(() => start.IsCompleted, what: "the team's chat");
        var chat = start.Result ?? throw new PlaytestException("the team's chat did not start");

        // The home screen's start runs its course first, and a first page gets the code compiled: the first page of a run,
        // however short, costs a frame of tens of milliseconds for that.
        game.Wait(3);
        TakePage(game, chat, () => { });
        var longest = 0.0;
        TakePage(game, chat, () => longest = Math.Max(longest, host.LastFrameMs));
        return Math.Round(longest, 2);
    }

    private static void TakePage(GameDriver game, TeamChatManager chat, Action afterFrame)
    {
        var page = chat.GetHistoryAsync(limit: 100);
        game.Until(() =>
        {
            afterFrame();
            return page.IsCompleted;
        }, what: "the page of history");
        if (page.Result.Count != 100)
            throw new PlaytestException($"the page of history showed {page.Result.Count} messages, not 100");
    }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await _app.StopAsync(new CancellationToken(canceled: true));
            await _app.DisposeAsync();
        }).Wait();
        _certificate.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Benchmark peer", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private static byte[] Page(JsonNode request)
    {
        var messages = Enumerable.Range(0, PageMessages).Select(number => new
        {
            id = $"m{number:0000000}",
            sender = "teammate",
            sender_name = "Teammate",
            payload_type = "text",
            payload = new { text_message = $"line {number} of the team talk" },
        });
        return Envelope("acked", new
        {
            payload_type = "history_delivered",
            payload = new { messages },
            source_event_id = (string?)request["id"],
        });
    }

    private static byte[] Envelope(string type, object payload) =>
        JsonSerializer.SerializeToUtf8Bytes(new { type, channel = Channel, payload });

    /// <summary>This run's certificate, which no system trusts, and any other that passes the system's own checks.</summary>
    private bool IsTrusted(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (certificate is not null && certificate.GetCertHash().AsSpan().SequenceEqual(_certificate.GetCertHash()));

    private static async Task ServeSocialAsync(HttpContext context)
    {
        var member = new { social_id = SocialId, role = 3, player_info = new { player_name = "Bench" } };
        var team = new { team_id = TeamId, team_members = new[] { member } };
        object? answer = context.Request.Path.Value switch
        {
            "/proxy/api/v1/player" => new { social_id = SocialId, team },
            "/proxy/api/v1/team/detail" => team,
            "/proxy/api/v1/team/join_requests" => Array.Empty<object>(),
            _ => null,
        };
        if (answer is not null)
            await context.Response.WriteAsync(JsonSerializer.Serialize(answer));
    }

    /// <summary>Takes each request of the client in one read, as the client's are short, and acknowledges it.</summary>
    private static async Task ServeChatAsync(HttpContext context)
    {
        var key = context.Request.Headers.SecWebSocketKey + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        context.Response.Headers.Upgrade = "websocket";
        context.Response.Headers.SecWebSocketAccept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key)));
        var stream = await context.Features.GetRequiredFeature<IHttpUpgradeFeature>().UpgradeAsync();
        using var socket = WebSocket.CreateFromStream(stream, new() { IsServer = true });
        var buffer = new byte[65536];
        try
        {
            while (await socket.ReceiveAsync(buffer, context.RequestAborted) is { MessageType: WebSocketMessageType.Text } read)
            {
                var request = JsonNode.Parse(buffer.AsSpan(0, read.Count))!;
                var answer = (string?)request["type"] == "history_requested"
                    ? Page(request)
                    : Envelope("acked", new { source_event_id = (string?)request["id"] });
                await socket.SendAsync(answer, WebSocketMessageType.Text, true, context.RequestAborted);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The game has gone.
        }
    }

    /// <summary>
    /// Runs frames as the game's window does, a sixtieth of a second apart and never waiting on the network, so that the
    /// chat's timers, which count frame time, see as much time pass as the peer does. Times each frame's work.
    /// </summary>
    internal sealed class PacedHost(Runtime runtime) : IDriverHost
    {
        public double LastFrameMs { get; private set; }

        public void Step()
        {
            var started = Stopwatch.GetTimestamp();
            runtime.Frame(HeadlessHost.FrameSeconds);
            var took = Stopwatch.GetElapsedTime(started);
            LastFrameMs = took.TotalMilliseconds;
            if (TimeSpan.FromSeconds(HeadlessHost.FrameSeconds) - took is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }

        public void Shot(string file) => throw new PlaytestException("a picture needs --window");

        public void Dispose() { }
    }
}
