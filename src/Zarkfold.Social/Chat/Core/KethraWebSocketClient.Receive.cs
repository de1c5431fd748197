using System.Net.WebSockets;
using VelmoraSocial.Chat.Util;
using PlatformState = System.Net.WebSockets.WebSocketState;
using WebSocketState = VelmoraSocial.Chat.Interface.WebSocketState;

namespace VelmoraSocial.Chat.Core;

public sealed partial class KethraWebSocketClient
{
    internal const int ReceiveBufferSize = 8192;
    private const byte PingFrameHeader = 0x89;

    /// <summary>
    /// The most that one frame reads while more is waiting: reading and decrypting a message of 16 MB at once would hold up
    /// a frame for many times its length, so a long message comes in over several frames.
    /// </summary>
    internal const int BytesPerFrame = 256 << 10;

    /// <summary>A message from this size on is put together off the main loop.</summary>
    private const int JoinedAsideBytes = 1 << 20;

    private readonly MessageParts _messageBuffer = new();
    private bool _isDroppingMessage;

    private async Task ReceiveLoopAsync(ClientWebSocket socket, CancellationToken token)
    {
        var buffer = new byte[ReceiveBufferSize];
        _messageBuffer.Clear();
        _isDroppingMessage = false;

        // The connect must end first: a close that is already waiting would count as a failed attempt, not as a loss.
        await Task.Yield();
        var (frame, readInFrame) = (Time.FrameCount, 0);
        try
        {
            while (!token.IsCancellationRequested && socket.State == PlatformState.Open)
            {
                if (Time.FrameCount != frame)
                    (frame, readInFrame) = (Time.FrameCount, 0);
                if (readInFrame >= BytesPerFrame)
                {
                    // Posted to the main loop, so it goes on in the next frame.
                    await Task.Yield();
                    continue;
                }

                if (await ReadAsync(socket, buffer, token) is not { } result || socket != _webSocket)
                    break;
                readInFrame += result.Count;

                if (result.MessageType == WebSocketMessageType.Close)
                {
                    var code = result.CloseStatus?.ToString();
                    _log.Info($"Received close frame: {code}");
                    await HandleCloseAsync(socket, code ?? "Connection closed by server");
                    break;
                }

                var collected = Collect(buffer.AsSpan(0, result.Count), result);
                if (collected == Collected.TooLong)
                {
                    _log.Error($"A message is longer than {Network.MaxResponseBytes} bytes");
                    await HandleCloseAsync(socket, nameof(WebSocketCloseStatus.MessageTooBig), WebSocketCloseStatus.MessageTooBig);
                    break;
                }

                if (collected == Collected.Whole && !await DeliverAsync(socket, token))
                    break;
            }
        }
        catch (OperationCanceledException)
        {
            _log.Info("Receive operation cancelled");
        }
        catch (Exception error)
        {
            _log.Error("Error in receive loop: " + error.Message);
            RaiseError("Receive Error: " + error.Message);
        }

        await HandleCloseAsync(socket, "Receive loop ended");
    }

    /// <summary>One read, or null when it failed and the connection is over.</summary>
    private async Task<WebSocketReceiveResult?> ReadAsync(ClientWebSocket socket, byte[] buffer, CancellationToken token)
    {
        try
        {
            return await socket.ReceiveAsync(new ArraySegment<byte>(buffer), token);
        }
        catch (Exception) when (token.IsCancellationRequested || State == WebSocketState.Closing)
        {
            return null;
        }
        catch (WebSocketException error)
        {
            _log.Info("WebSocket error: " + error.Message);
            await HandleCloseAsync(socket, "WebSocket error: " + error.Message);
            return null;
        }
        catch (Exception error)
        {
            _log.Error("Error during receive: " + error.Message);
            await HandleCloseAsync(socket, "Error: " + error.Message);
            return null;
        }
    }

    private enum Collected
    {
        Partial,
        Whole,

        /// <summary>The message outgrows what a reply may hold, and a peer could otherwise fill the memory.</summary>
        TooLong,
    }

    private Collected Collect(ReadOnlySpan<byte> bytes, WebSocketReceiveResult result)
    {
        var beginsMessage = _messageBuffer.Count == 0 && !_isDroppingMessage;
        if (beginsMessage && result.MessageType == WebSocketMessageType.Binary && bytes is [PingFrameHeader, ..])
        {
            _log.Info("Received ping frame (unexpected)");
            _isDroppingMessage = true;
        }

        if (_isDroppingMessage)
        {
            _isDroppingMessage = !result.EndOfMessage;
            return Collected.Partial;
        }

        if (_messageBuffer.Count + bytes.Length > Network.MaxResponseBytes)
        {
            _messageBuffer.Clear();
            return Collected.TooLong;
        }

        _messageBuffer.Append(bytes);
        return result.EndOfMessage ? Collected.Whole : Collected.Partial;
    }

    /// <summary>
    /// Hands a whole message to the listener, on the main loop. The next read waits for it, so messages keep their order.
    /// False when the connection has been replaced meanwhile.
    /// </summary>
    private async Task<bool> DeliverAsync(ClientWebSocket socket, CancellationToken token)
    {
        var length = _messageBuffer.Count;
        var join = _messageBuffer.Take();
        var message = length < JoinedAsideBytes ? join() : await Task.Run(join, token);
        if (socket != _webSocket)
            return false;
        _log.Guard("Error in OnMessage handler: ", () => OnMessage?.Invoke(message));
        return true;
    }

    /// <summary>Ends a connection that the client is not closing itself.</summary>
    private async Task HandleCloseAsync(
        ClientWebSocket socket, string reason, WebSocketCloseStatus status = WebSocketCloseStatus.NormalClosure)
    {
        if (socket != _webSocket || !TryEnter(WebSocketState.Closed, unless: WebSocketState.Closing))
            return;

        _log.Info("Handling connection close: " + reason);
        _log.Guard("Error in OnClose handler: ", () => OnClose?.Invoke(reason));
        if (socket.State == PlatformState.Closed)
            return;

        try
        {
            using var timeout = new FrameTimeout(CloseHandshakeSeconds);
            await socket.CloseAsync(status, CloseDescription, timeout.Token);
        }
        catch (Exception error)
        {
            _log.Info("Non-critical error closing WebSocket: " + error.Message);
        }
    }
}
