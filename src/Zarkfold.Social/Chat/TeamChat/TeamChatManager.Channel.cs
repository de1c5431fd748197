/*
 * Keeps track of whether the team's channel can be used and joins it when the connection opens. A
 * connected status leads through InitializeChannelAsync to JoinChannelAsync, which sends "connect"
 * and marks the channel as available. A lost connection clears that mark, so the next one joins
 * again. Failures reach the user interface through OnError, and each change goes out through
 * SetAvailable.
 */
using VelmoraSocial.Chat.Core;
using VelmoraSocial.Chat.Model;
using ErrorEventArgs = VelmoraSocial.Chat.Model.ErrorEventArgs;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    /// <summary>
    /// Means that "connect" was sent for the channel, not that the server has accepted it.
    /// </summary>
    private bool _isInitialized;
    private bool _isInitializingChannel;

    private async Task InitializeChannelAsync()
    {
        // Messages and help marks belong to the channel that was joined, so they are dropped when
        // the current channel is another one, and the join has to be sent again.
        if (_isInitialized && _channelId != CurrentChannelId)
        {
            _messages.Clear();
            _helpedMessageIds.Clear();
            _isInitialized = false;
        }

        // A second call returns at once without waiting for the first; the result shows only in
        // the availability event.
        if (_isInitializingChannel)
        {
            _channelLog.Info($"Channel initialization for {_channelId} already in progress.");
            return;
        }

        if (_isInitialized && VelmoraChat.IsOpen)
        {
            _channelLog.Info($"Channel {_channelId} already initialized and VelmoraChat is open.");
            // Nothing has changed, but the event is raised again so that the caller's side still
            // hears the state.
            SetAvailable(true);
            return;
        }

        _isInitializingChannel = true;
        try
        {
            await JoinChannelAsync();
        }
        catch (Exception error)
        {
            SetAvailable(false);
            OnError?.Invoke("Initialization Error", $"Failed to connect to chat channel {_channelId}. Reason: {error.Message}");
            _channelLog.Error($"Failed to send 'connect' for channel {_channelId}: {error.Message}");
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    /// <summary>The server's answer is not awaited: a refusal arrives later, as a denial.</summary>
    private async Task JoinChannelAsync()
    {
        if (!VelmoraChat.IsOpen)
        {
            SetAvailable(false);
            OnError?.Invoke("Connection Error", "Chat service not connected for channel initialization.");
            _channelLog.Info(
                $"Cannot initialize channel {_channelId}, VelmoraChat is not open. State: {VelmoraChat.ConnectionState}");
            return;
        }

        _channelLog.Info($"Attempting to send 'connect' for channel: {_channelId}.");
        await _client.SendMessageAsync(_channelId, "connect", new { });
        SetAvailable(true);
        _channelLog.Info($"Channel 'connect' sent successfully for {_channelId}. Marked as initialized.");
    }

    /// <summary>
    /// Raises the event on every call, even when the value stays the same, so subscribers must
    /// accept repeats.
    /// </summary>
    private void SetAvailable(bool isAvailable)
    {
        _isInitialized = isAvailable;
        OnChatAvailableStatusChanged?.Invoke(isAvailable);
    }

    /// <summary>Reports the error itself when the channel cannot be used.</summary>
    private bool RequireConnection()
    {
        // Both are needed: the mark alone could outlast the connection until its status event is
        // handled.
        if (_isInitialized && VelmoraChat.IsOpen)
            return true;
        OnError?.Invoke("Connection Error", "Not connected to chat");
        return false;
    }

    private void HandleVelmoraChatConnectionStatus(bool isConnected)
    {
        var manager = $"TeamChatManager (channel: {_channelId})";
        if (!isConnected)
        {
            // Worked out before SetAvailable clears the flag, or the log would always report the
            // second case.
            var outcome = _isInitialized ? "marked as not initialized." : "was already not initialized.";
            SetAvailable(false);
            _channelLog.Info($"VelmoraChat disconnected. {manager} {outcome}");
        }
        else if (_isInitialized)
        {
            SetAvailable(true);
            _channelLog.Info($"VelmoraChat connected. {manager} was already initialized.");
        }
        else
        {
            _channelLog.Info($"VelmoraChat connected. {manager} is not initialized. Attempting to initialize channel.");
            // Not awaited; a failed join is caught inside and reported through OnError.
            _ = InitializeChannelAsync();
        }
    }

    /// <summary>
    /// A connected status by itself does not make the channel available: before the join this
    /// announces false, and JoinChannelAsync announces true later.
    /// </summary>
    private void HandleConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args) =>
        SetAvailable(args.IsConnected && _isInitialized);

    private void HandleChatClientError(object? sender, ErrorEventArgs args) => OnError?.Invoke(args.Title, args.Message);

    private void HandleRequestDenied(object? sender, RequestDeniedEventArgs args)
    {
        // Denials for other channels are ignored.
        if (args.ChannelId == _channelId)
            OnError?.Invoke("Request Denied", args.DenialInfo?.Reason);
    }
}
