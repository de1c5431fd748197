/*
 * Hosts a chat server inside the test process, on loopback with TLS, that lets clients join a
 * channel, post, read history and help each other. The constructor blocks until the server
 * listens, and ServeAsync then runs once per websocket request: it checks the token, upgrades, and
 * passes envelopes to Answer or FollowProtocol. The lock on _history covers that handling as well
 * as Publish, so stored messages get their ids and go out in one order. Tests look at the queues
 * from another thread while connections fill them, which is why they are concurrent.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace SocialLibrary.Tests.Chat;

/// <summary>A chat server on loopback that admits signed tokens only.</summary>
internal sealed class ChatPeer : IDisposable
{
    /// <summary>
    /// Broadcast reaches this channel only, although FollowProtocol lets a client join any channel
    /// it names.
    /// </summary>
    private const string Channel = "team_red";

    private readonly WebApplication _app;
    /// <summary>
    /// Guarded by a lock on itself. Ids come from its count, so entries must not be removed, or an
    /// id would be given twice.
    /// </summary>
    private readonly List<JsonObject> _history = [];

    public ChatPeer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(server =>
            server.Listen(IPAddress.Loopback, 0, port => port.UseHttps(LoopbackTls.Certificate)));
        _app = builder.Build();
        _app.Map("/chat_server/api/v1/ws/qo", chat => chat.Run(ServeAsync));
        // Started on the thread pool, so that blocking here cannot deadlock with a synchronization
        // context on the calling thread.
        Task.Run(() => _app.StartAsync()).Wait();
        // The server listens on port 0, so the real port is known only after the start. Single
        // holds because there is one endpoint.
        Host = new Uri(_app.Urls.Single()).Authority;
    }

    public string Host { get; }

    /// <summary>The token of every connection attempt, admitted or not.</summary>
    public ConcurrentQueue<string> Tokens { get; } = [];

    public ConcurrentQueue<PeerConnection> Connections { get; } = [];

    public ConcurrentQueue<JsonNode> Received { get; } = [];

    public bool RefusesConnections { get; set; }

    /// <summary>Takes the upgrade request while set, and never answers it.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Sent right after each handshake while set.</summary>
    public byte[]? FirstFrame { get; set; }

    /// <summary>Takes the place of the protocol while set.</summary>
    public Action<PeerConnection, JsonNode>? Answer { get; set; }

    /// <summary>
    /// Demands HS256 whatever algorithm the token's own header names, and returns the claims. A
    /// token signed with another key throws, which IsSigned turns into false.
    /// </summary>
    public static JsonNode Verify(string token) =>
        JsonNode.Parse(Jose.JWT.Decode(token, Encoding.ASCII.GetBytes(SocialPeer.Secret), Jose.JwsAlgorithm.HS256))!;

    /// <summary>Stores a message, under an id that sorts in the order of time, and tells the channel.</summary>
    public string Publish(string sender, string type, object payload)
    {
        // FollowProtocol calls this while ServeAsync already holds the lock, which works because a
        // lock can be entered again by its own thread.
        lock (_history)
        {
            // The first message is m001 and the tenth m010. Three digits keep the order of strings
            // equal to that of time up to m999.
            var id = $"m{_history.Count + 1:000}";
            var message = new { id, sender, sender_name = sender.ToUpperInvariant(), payload_type = type, payload };
            // Kept as a JSON tree, so that send_help can change the stored message in place and
            // later history shows the change.
            _history.Add(JsonSerializer.SerializeToNode(message)!.AsObject());
            Broadcast("message_created", _history[^1]);
            return id;
        }
    }

    public void Broadcast(string type, object payload)
    {
        // Connections that have ended stay in the queue, but PeerConnection clears their channels,
        // so they are passed over here.
        foreach (var connection in Connections.Where(connection => connection.Channels.ContainsKey(Channel)))
            connection.Send(type, Channel, payload);
    }

    public void Dispose() => Task.Run(async () =>
    {
        // A token that is already cancelled skips the graceful wait, so open websockets do not
        // hold up the end of a test.
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();

    private static bool IsSigned(string token)
    {
        try
        {
            // A good signature is not enough, since the issuer must be the game's id too.
            return (string?)Verify(token)["iss"] == SocialPeer.GameId;
        }
        catch (Jose.JoseException)
        {
            return false;
        }
    }

    private async Task ServeAsync(HttpContext context)
    {
        var (socialId, token) = (context.Request.Query["social_id"].ToString(), context.Request.Query["token"].ToString());
        // The query value is already unescaped here and the header is not escaped at all, so an id
        // that the client escapes wrongly in the URL does not match and is refused.
        var isAdmitted = !RefusesConnections && IsSigned(token) && context.Request.Headers.Authorization == "Bearer " + socialId;
        Tokens.Enqueue(token);
        if (IsSilent)
        {
            // The continuation swallows the cancellation, so the request ends quietly once the
            // client has gone.
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }

        if (!isAdmitted)
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        var connection = await PeerConnection.AcceptAsync(context, socialId);
        // Written before the connection is listed, so a test that finds the connection knows that
        // this frame is out.
        if (FirstFrame is { } frame)
            connection.SendRaw(frame);
        Connections.Enqueue(connection);
        await connection.RunAsync(envelope =>
        {
            lock (_history)
                (Answer ?? FollowProtocol)(connection, envelope);
            // Recorded after the handling, so a test that waits for an envelope here knows that
            // the replies have been handed to the socket.
            Received.Enqueue(envelope);
        });
    }

    /// <summary>
    /// Runs under the lock on _history. Cases that break go on to the plain acknowledgment at the
    /// end, while a denial and a history page are replies of their own and return. An unknown type
    /// in a joined channel is just acknowledged.
    /// </summary>
    private void FollowProtocol(PeerConnection from, JsonNode envelope)
    {
        var (id, channel, payload) = ((string)envelope["id"]!, (string)envelope["channel"]!, envelope["payload"]!);
        switch ((string?)envelope["type"])
        {
            case "connect":
                from.Channels[channel] = true;
                break;
            // Stands between connect and the rest, so that joining is the one thing a connection
            // outside the channel can do.
            case var _ when !from.Channels.ContainsKey(channel):
                from.Send("denied", channel, new { reason = "Not in the channel", source_event_id = id });
                return;
            case "history_requested":
                // With five messages stored, a limit of 4 gives m002 to m005, oldest first.
                var page = new { messages = _history.TakeLast((int)payload["limit"]!) };
                from.Send("acked", channel, new { payload_type = "history_delivered", payload = page, source_event_id = id });
                return;
            case "new_message":
                Publish(from.SocialId, "text", new { text_message = payload["body"] });
                break;
            case "request_help":
                Publish(from.SocialId, "help_request", new { help_request = new { requested = payload["requested"] } });
                break;
            case "send_help":
                // The id must belong to a stored message, since Single throws otherwise.
                var target = _history.Single(message => (string?)message["id"] == (string?)payload["target_message_id"]);
                target["payload"]!["help_request"]!["received"] = 1;
                target["payload"]!["help_request"]!["senders"] = new JsonArray(from.SocialId);
                Broadcast("message_updated", target);
                break;
        }

        // Goes out after any broadcast, so a sender gets its own message before the
        // acknowledgment.
        from.Send("acked", channel, new { source_event_id = id });
    }
}
