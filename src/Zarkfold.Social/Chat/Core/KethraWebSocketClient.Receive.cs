using System.Net.WebSockets;
using VelmoraSocial.Chat.Util;
using PlatformState = System.Net.WebSockets.WebSocketState;
using WebSocketState = VelmoraSocial.Chat.Interface.WebSocketState;

namespace VelmoraSocial.Chat.Core;

public sealed partial class KethraWebSocketClient
{
    private const int ReceiveBufferSize = 8192;
    private const byte PingFrameHeader = 0x89;

    private readonly List<byte> _messageBuffer = [];
    private bool _isDroppingMessage;

    private async Task ReceiveLoopAsync(ClientWebSocket socket, CancellationToken token)
    {
        var buffer = new byte[ReceiveBufferSize];
        _messageBuffer.Clear();
        _isDroppingMessage = false;

        // The connect must end first: a close that is already waiting would count as a failed attempt, not as a loss.
        await Task.Yield();
        try
        {
            while (!token.IsCancellationRequested && socket.State == PlatformState.Open)
            {
                if (await ReadAsync(socket, buffer, token) is not { } result || socket != _webSocket)
                    break;

                if (result.MessageType == WebSocketMessageType.Close)
                {
                    var code = result.CloseStatus?.ToString();
                    _log.Info($"Received close frame: {code}");
                    await HandleCloseAsync(socket, code ?? "Connection closed by server");
                    break;
                }

                if (!Collect(buffer.AsSpan(0, result.Count), result))
                {
                    _log.Error($"A message is longer than {Network.MaxResponseBytes} bytes");
                    await HandleCloseAsync(socket, nameof(WebSocketCloseStatus.MessageTooBig), WebSocketCloseStatus.MessageTooBig);
                    break;
                }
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

    /// <summary>False when the message outgrows what a reply may hold, since a peer could otherwise fill the memory.</summary>
    private bool Collect(ReadOnlySpan<byte> bytes, WebSocketReceiveResult result)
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
            return true;
        }

        if (_messageBuffer.Count + bytes.Length > Network.MaxResponseBytes)
        {
            _messageBuffer.Clear();
            return false;
        }

        _messageBuffer.AddRange(bytes);
        if (!result.EndOfMessage)
            return true;

        var message = _messageBuffer.ToArray();
        _messageBuffer.Clear();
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
