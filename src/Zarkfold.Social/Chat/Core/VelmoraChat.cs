/*
 * Holds the state of the chat connection and reacts to its changes. InitializeWebSocket builds a
 * ChatClient on top of a native socket client when ConnectAsync first needs one.
 * HandleChatClientConnectionStatusChanged passes each status on to subscribers, then stops the
 * reconnection loop or starts one. CleanupResources undoes the initialization, and Reset returns
 * the whole class to its starting state. The fields have no locks, which is why the main loop
 * alone may use them.
 */
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;
using ErrorEventArgs = VelmoraSocial.Chat.Model.ErrorEventArgs;

namespace VelmoraSocial.Chat.Core;

/// <summary>Owns the application's one chat connection, and restores it when it is lost. Used from the main loop only.</summary>
public static partial class VelmoraChat
{
    private static readonly ChatLog _log = new("VelmoraChat");

    private static ChatClient? _chatClientInstance;
    private static KethraWebSocketClient? _nativeClientInstance;
    /// <summary>
    /// Becomes true only when both clients exist and the handlers are attached.
    /// </summary>
    private static bool _isInitialized;

    /// <summary>
    /// A static constructor runs once, so Reset is registered a single time.
    /// </summary>
    static VelmoraChat() => ProcessState.OnReset(Reset);

    /// <summary>
    /// Raised before this class reacts to the status itself. Reset drops the subscribers, so
    /// whoever outlives a reset must subscribe again.
    /// </summary>
    public static event Action<bool>? OnConnectionStatusChanged;

    public static ChatClient? Client => _chatClientInstance;

    /// <summary>
    /// No client counts as Closed, so IsOpen can be asked before initialization.
    /// </summary>
    public static WebSocketState ConnectionState => _chatClientInstance?.ConnectionState ?? WebSocketState.Closed;

    public static bool IsInitialized => _isInitialized;

    public static bool IsAttemptingReconnection => _isAttemptingReconnection;

    internal static bool IsOpen => ConnectionState == WebSocketState.Open;

    private static void InitializeWebSocket()
    {
        _log.Info("Initialize called");
        if (_isInitialized)
        {
            _log.Info("Already initialized");
            return;
        }

        // Leaves _isInitialized false, which makes ConnectAsync give up with false.
        if (_isConnecting || _isAttemptingReconnection)
        {
            _log.Info("Initialization, connection, or reconnection already in progress");
            return;
        }

        try
        {
            _explicitDisconnect = false;
            _log.Info("Creating WebSocket client instance...");
            _nativeClientInstance = new KethraWebSocketClient();
            _nativeClientInstance.OnError += text => _log.Error("Native WebSocket error: " + text);

            _log.Info("Creating ChatClient instance...");
            _chatClientInstance = new ChatClient(_nativeClientInstance);
            _chatClientInstance.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
            _chatClientInstance.ErrorOccurred += HandleChatClientError;

            // Set last: if a step above throws, the flag is still false and the catch block
            // removes what was built.
            _isInitialized = true;
            _log.Info("Initialized successfully");
        }
        catch (Exception error)
        {
            _log.Error("Initialization failed: " + error.Message);
            CleanupResources();
        }
    }

    private static void CleanupResources()
    {
        _log.Info("Cleaning up resources");
        if (_chatClientInstance is { } client)
        {
            // Unsubscribed before Dispose, so that a status raised while closing is not taken for
            // a lost connection and answered with a reconnection.
            client.ConnectionStatusChanged -= HandleChatClientConnectionStatusChanged;
            client.ErrorOccurred -= HandleChatClientError;
            client.Dispose();
        }

        _chatClientInstance = null;
        _nativeClientInstance = null;
        _isInitialized = false;
    }

    private static void HandleChatClientError(object? sender, ErrorEventArgs args) =>
        _log.Error($"ChatClient Error: {args.Title} - {args.Message}. Current State: {ConnectionState}");

    /// <summary>
    /// Starts a loop only for an unexpected loss. During an attempt, ConnectAsync reports the
    /// failure itself, and during a reconnection the running loop goes on to its next attempt, so a
    /// second loop would only compete with it.
    /// </summary>
    private static void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args)
    {
        _log.Info($"HandleChatClientConnectionStatusChanged: IsConnected={args.IsConnected}, Reason='{args.Reason}'. "
            + $"Current State: {ConnectionState}, ExplicitDisconnect: {_explicitDisconnect}");
        OnConnectionStatusChanged?.Invoke(args.IsConnected);

        if (args.IsConnected)
        {
            // Cancels a pause still in progress and zeroes the count, so the next loss gets all
            // five attempts again.
            StopReconnection();
            _log.Info("Connection established. Reconnection process reset.");
        }
        else if (_isInitialized && !_isConnecting && !_isAttemptingReconnection && !_explicitDisconnect)
        {
            _log.Info("Connection lost. Initiating reconnection process due to ChatClient status change.");
            _reconnectionAttempts = 0;
            // Must be set before the loop starts: ConnectAsync would otherwise stop the loop that
            // calls it, and another loss would start a second one.
            _isAttemptingReconnection = true;
            // Not awaited, since an event handler cannot wait for it; the loop catches and logs
            // its own errors.
            _ = StartReconnectionLoopAsync();
        }
        else
        {
            _log.Info($"Skipping reconnection. Initialized={_isInitialized}, Connecting={_isConnecting}, "
                + $"AttemptingRec={_isAttemptingReconnection}, ExplicitDisc={_explicitDisconnect}");
        }
    }

    /// <summary>Waits in progress end with the main loop that drives them, so they are dropped rather than cancelled.</summary>
    private static void Reset()
    {
        if (_nativeClientInstance is { } socket)
        {
            // Gone first, so that no closing handshake is left waiting for frames that will not come.
            socket.Dispose();
            CleanupResources();
        }

        OnConnectionStatusChanged = null;
        _connectionCts = _reconnectionCts = null;
        // Cleared by hand because the dropped waits may never reach the finally blocks that would
        // do it.
        _isConnecting = _isAttemptingReconnection = _explicitDisconnect = false;
        _reconnectionAttempts = 0;
    }
}
