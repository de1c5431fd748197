/*
 * Opens, writes to and closes one websocket connection at a time and reports on it through events.
 * A successful connect sets the state to Open, raises OnOpen and then starts the receive loop; a
 * failed one returns to Closed and raises OnError. The locked _state decides whether a connect or
 * close may start, while comparing an operation's socket with _webSocket tells whether it is still
 * the current one. ConnectAsync waits for a running close through _closing before it takes a new
 * socket.
 */
using System.Net.WebSockets;
using System.Text;
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Util;
using PlatformState = System.Net.WebSockets.WebSocketState;
using WebSocketState = VelmoraSocial.Chat.Interface.WebSocketState;

namespace VelmoraSocial.Chat.Core;

/// <summary>
/// Drives a <see cref="ClientWebSocket"/>, a new one for each connection. Every operation keeps the socket it began with,
/// so that one which resumes late cannot disturb the connection that has taken its place.
/// </summary>
public sealed partial class KethraWebSocketClient : IWebSocketClient, IDisposable
{
    private const int SocketBufferSize = 65536;
    private const float CloseHandshakeSeconds = 5;
    private const float SendSeconds = 10;
    private const string CloseDescription = "Client closed connection";

    private static readonly ChatLog _log = new("KethraWebSocketClient");

    private ClientWebSocket? _webSocket = CreateSocket();
    private WebSocketState _state = WebSocketState.Closed;
    private readonly Lock _stateLock = new();
    private CancellationTokenSource? _receiveCts = new();
    private Task _closing = Task.CompletedTask;

    public event Action? OnOpen;
    public event Action<string>? OnClose;
    public event Action<string>? OnError;
    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get
        {
            lock (_stateLock)
                return _state;
        }
        private set
        {
            lock (_stateLock)
                _state = value;
        }
    }

    public async Task ConnectAsync(
        string url, IReadOnlyDictionary<string, string>? headers, CancellationToken abandoned = default)
    {
        _log.Info("ConnectAsync called with URL: " + ChatLog.WithoutToken(url));
        // A close still running would, at its end, clear _webSocket and set the state to Closed,
        // and so wipe out a connection begun meanwhile.
        await _closing;
        if (!TryEnter(WebSocketState.Connecting, unless: WebSocketState.Open))
            return;

        DisposeOldSocket(_webSocket);
        var socket = _webSocket = CreateSocket();

        // A server that takes the connection and never answers would otherwise hold the state at Connecting for good,
        // which turns every later attempt away.
        using var abandonment = abandoned.Register(() => Abandon(socket));
        try
        {
            // Setting the headers and parsing the url stay inside the try: a malformed one then
            // ends as OnError with the state back at Closed, not stuck at Connecting.
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                socket.Options.SetRequestHeader(name, value);
            await socket.ConnectAsync(new Uri(url), Network.Client, abandoned);
        }
        catch (Exception error)
        {
            if (!IsStillConnecting(socket))
                return;
            _log.Error("Connection failed: " + error.Message);
            // The state changes before the event, since ChatClient.HandleError reads it and adds
            // no status event when it is Closed.
            State = WebSocketState.Closed;
            RaiseError("Connection Failed: " + error.Message);
            return;
        }

        if (!IsStillConnecting(socket))
            return;
        _receiveCts = new CancellationTokenSource();
        // Taken before OnOpen, because a handler may dispose this client, which sets _receiveCts
        // to null.
        var token = _receiveCts.Token;
        // The state must read Open before OnOpen: ChatClient sends its queue from that event and
        // stops unless it sees Open. The receive loop starts last, so no message arrives ahead of
        // OnOpen.
        State = WebSocketState.Open;
        _log.Guard("Error in OnOpen handler: ", () => OnOpen?.Invoke());
        _ = ReceiveLoopAsync(socket, token);
    }

    public async Task SendTextAsync(string data)
    {
        if (_webSocket is not { State: PlatformState.Open } socket)
            throw new InvalidOperationException("WebSocket is not open. State: " + (_webSocket?.State.ToString() ?? "null"));

        try
        {
            // A server that stops reading would otherwise hold the send, and the queue and connect behind it, for good.
            // Running out aborts the socket, which ends the connection as a loss.
            using var timeout = new FrameTimeout(SendSeconds);
            await socket.SendAsync(Encoding.UTF8.GetBytes(data), WebSocketMessageType.Text, true, timeout.Token);
        }
        catch (Exception error)
        {
            _log.Error("Send error: " + error.Message);
            RaiseError("Send Error: " + error.Message);
            throw;
        }
    }

    public Task CloseAsync()
    {
        if (_webSocket is not { State: not PlatformState.Closed } socket)
        {
            State = WebSocketState.Closed;
            return Task.CompletedTask;
        }

        // Refused when already closing or closed. A second caller gets a finished task without
        // waiting for the first close.
        if (!TryEnter(WebSocketState.Closing, unless: WebSocketState.Closed))
            return Task.CompletedTask;
        return _closing = CloseSocketAsync(socket);
    }

    public void Dispose()
    {
        _log.Info("Dispose called");
        // The fields are emptied first, so a connect, close or receive that resumes because of the
        // cancel or the disposal finds its socket no longer current and ends quietly. A second
        // call finds nulls and has nothing left to release.
        var (socket, receiveCts) = (_webSocket, _receiveCts);
        (_webSocket, _receiveCts) = (null, null);
        _log.Guard("Error in Dispose: ", () =>
        {
            receiveCts?.Cancel();
            receiveCts?.Dispose();
            socket?.Dispose();
        });
    }

    private static ClientWebSocket CreateSocket()
    {
        var socket = new ClientWebSocket();
        // Zero switches off the platform's own keep-alive frames.
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        socket.Options.SetBuffer(SocketBufferSize, SocketBufferSize);
        return socket;
    }

    private async Task CloseSocketAsync(ClientWebSocket socket)
    {
        _log.Info("Closing WebSocket...");
        string? failure = null;
        try
        {
            // Cancelling a pending receive aborts the socket, so the handshake comes first. Its wait is bounded because
            // the next connect waits for it.
            if (socket.State == PlatformState.Open)
            {
                using var timeout = new FrameTimeout(CloseHandshakeSeconds);
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, CloseDescription, timeout.Token);
            }
        }
        catch (Exception error)
        {
            // After a disposal the field no longer holds this socket, and the interrupted
            // handshake is not reported.
            failure = socket == _webSocket ? error.Message : null;
        }

        // Cleared before the cancel, so the receive loop finds its socket replaced when it wakes
        // and does not report a loss.
        _webSocket = null;
        _receiveCts?.Cancel();
        socket.Dispose();
        State = WebSocketState.Closed;
        if (failure is not null)
        {
            _log.Error("Close error: " + failure);
            RaiseError("Close Error: " + failure);
        }

        _log.Info("CloseAsync finished");
    }

    private static void DisposeOldSocket(ClientWebSocket? socket)
    {
        try
        {
            socket?.Dispose();
        }
        catch (Exception error)
        {
            _log.Info("Non-critical error disposing old WebSocket: " + error.Message);
        }
    }

    private void Abandon(ClientWebSocket socket)
    {
        if (!IsStillConnecting(socket))
            return;
        _log.Info("Connection attempt abandoned");
        // Clearing the field first lets the pending ConnectAsync, which fails once its socket is
        // disposed, end without an event. Closed then admits a new attempt. A token already
        // cancelled at registration runs this before any connecting starts.
        _webSocket = null;
        DisposeOldSocket(socket);
        State = WebSocketState.Closed;
    }

    /// <summary>False once a close or a disposal has overtaken the attempt, which then ends without an event.</summary>
    private bool IsStillConnecting(ClientWebSocket socket) => socket == _webSocket && State == WebSocketState.Connecting;

    private bool TryEnter(WebSocketState next, WebSocketState unless)
    {
        // Test and change share one lock, so of two racing callers only one wins. With next as
        // Connecting and unless as Open, a Closed state moves on and gives true, while Connecting
        // and Open give false.
        lock (_stateLock)
        {
            if (_state == next || _state == unless)
                return false;
            _state = next;
            return true;
        }
    }

    private void RaiseError(string message) => _log.Guard("Error in OnError handler: ", () => OnError?.Invoke(message));
}
