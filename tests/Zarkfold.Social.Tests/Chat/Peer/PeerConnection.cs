/*
 * Holds the server's side of one websocket, through which a test sends whole messages, fragments
 * or raw bytes, leaves a close unanswered, or cuts the connection. AcceptAsync writes the
 * handshake and takes over the stream, and RunAsync then reads text messages until the client
 * closes or the connection fails. The socket and SendRaw write to the same stream, which is how
 * bytes that the library would not produce reach the client.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace SocialLibrary.Tests.Chat;

/// <summary>The server's end of a websocket, upgraded by hand so that it can send frames that no library would.</summary>
internal sealed class PeerConnection(HttpContext context, Stream stream, string socialId)
{
    private readonly WebSocket _socket = WebSocket.CreateFromStream(stream, new() { IsServer = true });

    public string SocialId => socialId;

    /// <summary>
    /// Used as a set, where only the presence of a key counts. The read loop changes it while other
    /// threads broadcast.
    /// </summary>
    public ConcurrentDictionary<string, bool> Channels { get; } = [];

    /// <summary>The code and description of the client's close frame, once it has come.</summary>
    public string? CloseFrame { get; private set; }

    public bool AnswersClose { get; set; } = true;

    public static async Task<PeerConnection> AcceptAsync(HttpContext context, string socialId)
    {
        // The websocket handshake asks for the SHA-1 of the client's key joined to this fixed
        // GUID, in Base64. A client gives up the connection if the value differs.
        var key = context.Request.Headers.SecWebSocketKey + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        context.Response.Headers.Upgrade = "websocket";
        context.Response.Headers.SecWebSocketAccept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key)));
        // The upgrade sends the response headers, so they must be set before it.
        return new(context, await context.Features.GetRequiredFeature<IHttpUpgradeFeature>().UpgradeAsync(), socialId);
    }

    public async Task RunAsync(Action<JsonNode> handle)
    {
        var buffer = new byte[65536];
        try
        {
            while (await _socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } read)
                handle(JsonNode.Parse(buffer.AsSpan(0, read.Count))!);

            // Set before the wait below, so a test can read it while the close is still
            // unanswered. It reads like "1000 Client closed connection".
            CloseFrame = $"{(int?)_socket.CloseStatus} {_socket.CloseStatusDescription}";
            // The client is left waiting until the request is aborted, and the cancellation is
            // then caught below.
            if (!AnswersClose)
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // One end has dropped the connection.
        }
        finally
        {
            Channels.Clear();
        }
    }

    public void Send(string type, string channel, object payload) =>
        SendText(JsonSerializer.Serialize(new { type, channel, payload }));

    /// <summary>
    /// The size has no effect as a limit here, so the text goes out in one frame.
    /// </summary>
    public void SendText(string text) => SendFragments(Encoding.UTF8.GetBytes(text), int.MaxValue, WebSocketMessageType.Text);

    /// <summary>Does not wait, since the client reads only while the test runs frames. The socket keeps the order.</summary>
    public void SendFragments(byte[] bytes, int size, WebSocketMessageType type = WebSocketMessageType.Binary)
    {
        var sent = 0;
        // Runs at least once, so an empty array still goes out as one empty final frame. 20,000
        // bytes at a size of 2,999 make six full fragments and one of 2,006, which alone is marked
        // as the end.
        do
        {
            var fragment = new ArraySegment<byte>(bytes, sent, Math.Min(size, bytes.Length - sent));
            sent += fragment.Count;
            _ = _socket.SendAsync(fragment, type, sent == bytes.Length, default);
        }
        while (sent < bytes.Length);
    }

    /// <summary>
    /// Skips the socket's framing, so the caller must supply the frame headers. Blocks until the
    /// bytes are written.
    /// </summary>
    public void SendRaw(byte[] bytes) => stream.WriteAsync(bytes).AsTask().Wait();

    /// <summary>
    /// Ends the connection without a close frame.
    /// </summary>
    public void Drop() => context.Abort();
}
