/*
 * Opens the chat connection on request and bounds each attempt in time. ConnectAsync prepares the
 * client, turns away a call that comes while another attempt runs, signs a URL and hands it to
 * AttemptAsync, which adds the time limit and turns failures into false. ConnectInternalAsync
 * talks to the ChatClient and waits for its first status event. The flags are plain static fields
 * shared with the reconnection loop and the status handler, so the calls must stay on the main
 * loop.
 */
using VelmoraSDK;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;
using VelmoraSocial.Core;

namespace VelmoraSocial.Chat.Core;

public static partial class VelmoraChat
{
    /// <summary>
    /// Covers the whole of ConnectInternalAsync: the client's connect and the wait for the first
    /// status together.
    /// </summary>
    private const float ConnectTimeoutSeconds = 15;

    /// <summary>
    /// True from the start of an attempt until its finally block. Meanwhile the status handler
    /// starts no reconnection and InitializeWebSocket creates no client.
    /// </summary>
    private static bool _isConnecting;
    private static CancellationTokenSource? _connectionCts;

    /// <summary>
    /// Every environment but Production leads to the development endpoint.
    /// </summary>
    private static string ChatEndpoint =>
        Social.Instance.SocialConfig.velmoraEnvironment == VelmoraEnvironment.Production
            ? SocialConst.ChatEp
            : SocialConstDev.ChatEp;

    /// <summary>True when the connection is open at the end. Never fails, and does not try again by itself.</summary>
    public static async Task<bool> ConnectAsync()
    {
        _log.Info("ConnectAsync called");
        if (!_isInitialized)
        {
            _log.Info("ConnectAsync: Not initialized, initializing now");
            InitializeWebSocket();
        }

        // InitializeWebSocket reports failure only through this flag, so it is read again after
        // the call.
        if (!_isInitialized)
        {
            _log.Error("ConnectAsync: Initialization failed");
            return false;
        }

        // Asking for a connection ends an explicit disconnect, so a later loss may be repaired
        // again.
        _explicitDisconnect = false;
        // The reconnection loop itself calls this method with its flag set; stopping it here would
        // cancel the very loop that waits for the result.
        if (!_isAttemptingReconnection)
            StopReconnection();

        // The second caller gets false at once and does not share the outcome of the running
        // attempt.
        if (_isConnecting)
        {
            _log.Info("ConnectAsync: Connection already in progress.");
            return false;
        }

        if (IsOpen)
        {
            _log.Info("ConnectAsync: Already connected.");
            return true;
        }

        // Set before anything is awaited, so a call arriving during the attempt sees it; the
        // finally block clears it on every way out.
        _isConnecting = true;
        _connectionCts?.Cancel();
        _connectionCts = new CancellationTokenSource();
        try
        {
            var socialId = RequireSocialId();
            var url = SignedUrl(socialId);
            _log.Info("Connecting to WebSocket: " + ChatLog.WithoutToken(url));
            return await AttemptAsync(url, socialId, _connectionCts.Token);
        }
        catch (Exception error)
        {
            _log.Error("ConnectAsync: Pre-connection error: " + error.Message);
            return false;
        }
        finally
        {
            _isConnecting = false;
        }
    }

    /// <summary>
    /// Throws instead of returning null; ConnectAsync catches it and returns false before the
    /// client is asked to connect.
    /// </summary>
    private static string RequireSocialId()
    {
        if (Social.Instance.GetPlayer() is not { } player)
        {
            _log.Error("ConnectAsync: Player not available.");
            throw new InvalidOperationException("Player not available for ConnectAsync.");
        }

        if (string.IsNullOrEmpty(player.socialId))
        {
            _log.Error("ConnectAsync: Player social ID is empty.");
            throw new InvalidOperationException("Player social ID is empty for ConnectAsync.");
        }

        return player.socialId;
    }

    /// <summary>
    /// Makes a new token for each attempt. As it travels in the query, the log line in ConnectAsync
    /// passes the URL through ChatLog.WithoutToken.
    /// </summary>
    private static string SignedUrl(string socialId)
    {
        var core = VelmoraCore.Instance ?? throw new InvalidOperationException("The publisher core has not been started.");
        var token = JwtHelper.GenerateJwtToken(core.userId, core.gameID, core.gameSecret);
        return $"{ChatEndpoint}/ws/qo?social_id={Uri.EscapeDataString(socialId)}&token={token}";
    }

    /// <summary>The time limit ends the socket's attempt too, so that the next one really connects.</summary>
    private static async Task<bool> AttemptAsync(string url, string socialId, CancellationToken superseded)
    {
        using var timeout = new FrameTimeout(ConnectTimeoutSeconds, superseded);
        try
        {
            await ConnectInternalAsync(url, socialId, timeout.Token);
            // The first status may be out of date by the time this resumes, so the state itself
            // decides.
            if (IsOpen)
            {
                _log.Info("ConnectAsync: Connection successful.");
                return true;
            }

            _log.Error($"ConnectAsync: ConnectInternalAsync completed but state is {ConnectionState}.");
        }
        catch (OperationCanceledException error)
        {
            // The time limit and a superseding cancellation both end as the same exception, so the
            // sources are asked which it was; the time limit is asked first.
            if (timeout.HasExpired)
                _log.Error("ConnectAsync: Connection attempt timed out.");
            else if (superseded.IsCancellationRequested)
                _log.Info("ConnectAsync: Connection attempt cancelled by system/caller.");
            else
                _log.Error("ConnectAsync: Connection attempt cancelled: " + error.Message);
        }
        catch (Exception error)
        {
            _log.Error($"ConnectAsync: Error during connection attempt: {error.Message} - {error.StackTrace}");
        }

        return false;
    }

    /// <summary>A refused connection brings no status event, so the wait for one lasts until it is abandoned.</summary>
    private static async Task ConnectInternalAsync(string url, string authToken, CancellationToken abandoned)
    {
        // Set whenever _isInitialized is true, which ConnectAsync has checked. The local copy lets
        // the finally block unsubscribe from the same client even if the field is cleared
        // meanwhile. The social id is what arrives as authToken; the signed token is inside the
        // URL.
        var client = _chatClientInstance!;
        // Only the first status counts; TrySetResult ignores later ones, where SetResult would
        // throw.
        var firstStatus = new TaskCompletionSource<ConnectionStatusEventArgs>();
        void HandleStatus(object? sender, ConnectionStatusEventArgs args) => firstStatus.TrySetResult(args);

        // Subscribed before connecting, since a status raised during the connect would otherwise
        // be missed.
        client.ConnectionStatusChanged += HandleStatus;
        try
        {
            // The token goes to the client and to WaitAsync, so this wait ends on time even if the
            // client is slow to react.
            await client.ConnectAsync(url, authToken, abandoned).WaitAsync(abandoned);
            var status = await firstStatus.Task.WaitAsync(abandoned);
            if (!status.IsConnected)
            {
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {status.Reason}");
            }

            _log.Info("ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        catch (Exception error)
        {
            _log.Error("ConnectInternalAsync: Exception: " + error.Message);
            // Rethrown unchanged, because AttemptAsync tells a cancellation from other errors by
            // its type.
            throw;
        }
        finally
        {
            client.ConnectionStatusChanged -= HandleStatus;
        }
    }
}
