/*
 * Joins the chat protocol to a websocket client: it checks the connect arguments, puts the bearer
 * token in a header, and turns the socket's open, close and error callbacks into
 * ConnectionStatusChanged and ErrorOccurred. The constructor subscribes to the socket and Dispose
 * undoes that. An opened connection is announced to listeners first and then starts the sending of
 * queued messages. The outcome of a connect arrives through the events, because the call may
 * return without a connection.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;
using ErrorEventArgs = VelmoraSocial.Chat.Model.ErrorEventArgs;

namespace VelmoraSocial.Chat.Core;

/// <summary>The chat protocol over a websocket: JSON envelopes out, typed events in. Used from the main loop only.</summary>
public sealed partial class ChatClient : IDisposable
{
    private static readonly ChatLog _log = new("ChatClient");

    /// <summary>
    /// Null members are left out and public fields are written. Characters such as &lt; or é go out
    /// unescaped, so the resulting text must not be placed in HTML as it is.
    /// </summary>
    private static readonly JsonSerializerOptions _jsonSettings = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UtcDateTimeConverter(), new ServiceString() },
    };

    private readonly IWebSocketClient _webSocketClient;
    private bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _webSocketClient = webSocketClient;
        _webSocketClient.OnOpen += HandleOpen;
        _webSocketClient.OnClose += HandleClose;
        _webSocketClient.OnError += HandleError;
        _webSocketClient.OnMessage += HandleMessage;
    }

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;
    public event EventHandler<ErrorEventArgs>? ErrorOccurred;
    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;
    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;
    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;
    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;
    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;
    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    public WebSocketState ConnectionState => _webSocketClient.State;

    private bool IsClosedOrClosing => ConnectionState is WebSocketState.Closed or WebSocketState.Closing;

    /// <summary>A server that cannot be reached is no failure here: it shows as <see cref="ErrorOccurred"/>.</summary>
    public async Task ConnectAsync(string url, string authToken, CancellationToken abandoned = default)
    {
        RequireText(url, nameof(url));
        RequireText(authToken, nameof(authToken));
        if (!HeaderText.CanCarry(authToken))
        {
            throw new ArgumentException(
                "The social id cannot stand in a header: it may hold visible ASCII characters, and spaces or tabs between them.",
                nameof(authToken));
        }

        _log.Info("ConnectAsync called with URL: " + ChatLog.WithoutToken(url));
        if (ConnectionState == WebSocketState.Open)
        {
            _log.Info("Already connected.");
            return;
        }

        try
        {
            var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer " + authToken };
            // KethraWebSocketClient reports a failed attempt through OnError and returns normally,
            // so the catch below covers only what the client itself throws.
            await _webSocketClient.ConnectAsync(url, headers, abandoned);
        }
        catch (Exception error)
        {
            _log.Error("Connection failed: " + error.Message);
            RaiseError("Connection Failed", error.Message);
            RaiseStatus(false, "Connection Exception");
            throw;
        }
    }

    public async Task DisconnectAsync()
    {
        if (IsClosedOrClosing)
            return;

        try
        {
            // With KethraWebSocketClient, a close asked for here ends without OnClose, so no
            // status event follows it.
            await _webSocketClient.CloseAsync();
        }
        catch (Exception error)
        {
            _log.Error("Disconnection error - " + error.Message);
            RaiseError("Disconnection Error", error.Message);
            RaiseStatus(false, "Disconnection Exception");
        }
    }

    /// <summary>Disposes the socket too, and forgets what was queued.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        // Unsubscribing comes before the close, so that nothing the closing socket raises reaches
        // the listeners of a disposed client.
        _webSocketClient.OnOpen -= HandleOpen;
        _webSocketClient.OnClose -= HandleClose;
        _webSocketClient.OnError -= HandleError;
        _webSocketClient.OnMessage -= HandleMessage;
        // The close is started but not awaited, and disposal follows at once, so the handshake may
        // be cut short.
        if (!IsClosedOrClosing)
            _ = _webSocketClient.CloseAsync();
        (_webSocketClient as IDisposable)?.Dispose();
        _pendingMessages.Clear();
    }

    private static void RequireText(string? value, string name)
    {
        // An empty string is refused like null, while one made of spaces passes.
        if (string.IsNullOrEmpty(value))
            throw new ArgumentNullException(name);
    }

    private void HandleOpen()
    {
        // Listeners hear of the connection before the queue is worked off, so a message sent from
        // a status handler can go ahead of the waiting ones. ProcessPendingMessagesAsync handles
        // its own errors, which is why it can be left unawaited.
        RaiseStatus(true, "");
        _ = ProcessPendingMessagesAsync();
    }

    private void HandleClose(string reason) => RaiseStatus(false, reason);

    private void HandleError(string text)
    {
        RaiseError("WebSocket Error", text);
        // After a failed connect the state is already Closed, so only the error is raised. An
        // error on an open connection, such as a failed send, also reports IsConnected as false.
        if (!IsClosedOrClosing)
            RaiseStatus(false, "WebSocket Error Occurred");
    }

    private void RaiseStatus(bool isConnected, string reason) => _log.Guard(
        "Error in ConnectionStatusChanged handler: ",
        () => ConnectionStatusChanged?.Invoke(this, new() { IsConnected = isConnected, Reason = reason }));

    private void RaiseError(string title, string message) => _log.Guard(
        "Error in ErrorOccurred handler: ",
        () => ErrorOccurred?.Invoke(this, new() { Title = title, Message = message }));
}
