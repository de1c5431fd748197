/*
 * Sends texts, help requests and help to the team's channel. Each public method checks its input,
 * reports a bad one through OnError, and otherwise hands a SendKind and a payload to SendAsync,
 * which waits for the server's acknowledgment. Of the three, only help changes a listed message
 * here, through MarkHelped once it is acknowledged.
 */
using VelmoraSocial.Chat.Model;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    private static readonly SendKind _text = new(
        nameof(SendTextMessageAsync), "new_message",
        "Failed to receive acknowledgment from server", "Failed to send message. Reason: ");

    private static readonly SendKind _helpRequest = new(
        nameof(RequestHelpAsync), "request_help",
        "Failed to receive acknowledgment for help request", "Failed to send help request. Reason: ");

    private static readonly SendKind _help = new(
        nameof(SendHelpAsync), "send_help",
        "Failed to receive acknowledgment for help", "Failed to send help. Reason: ");

    /// <summary>The message enters the list when it comes back from the server, like anybody else's.</summary>
    public async Task SendTextMessageAsync(string? text, CancellationToken cancellationToken = default)
    {
        if (string.IsNullOrWhiteSpace(text))
            OnError?.Invoke("Input Error", "Message cannot be empty");
        else
            await SendAsync(_text, new { body = text }, cancellationToken);
    }

    public async Task RequestHelpAsync(int requested, CancellationToken cancellationToken = default)
    {
        if (requested <= 0)
            OnError?.Invoke("Input Error", "Help request amount must be positive");
        else
            await SendAsync(_helpRequest, new { requested }, cancellationToken);
    }

    public async Task SendHelpAsync(string? targetMessageId, CancellationToken cancellationToken = default)
    {
        // The pattern turns away null and an empty id alike, and gives the lambda a non-null one.
        if (targetMessageId is not { Length: > 0 } id)
            OnError?.Invoke("Input Error", "Target message ID is required");
        else
            await SendAsync(_help, new { target_message_id = id }, cancellationToken, () => MarkHelped(id));
    }

    private async Task SendAsync(SendKind kind, object payload, CancellationToken token, Action? onAcknowledged = null)
    {
        if (!RequireConnection())
            return;

        try
        {
            // A null result means that no acknowledgment came; it is reported, and the follow-up
            // action is skipped.
            if (await _client.SendMessageAsync(_channelId, kind.MessageType, payload, waitForAck: true, token) is null)
                OnError?.Invoke("Send Error", kind.MissingAckText);
            else
                onAcknowledged?.Invoke();
        }
        catch (OperationCanceledException error)
        {
            // A cancellation is logged and passed on, while other failures end in OnError and the
            // task completes normally.
            _log.Info($"{kind.Operation} canceled: {error.Message}");
            throw;
        }
        catch (Exception error)
        {
            OnError?.Invoke("Send Error", kind.FailureText + error.Message);
        }
    }

    private void MarkHelped(string messageId)
    {
        // The id is kept even if the message is not listed, so that a later history page can mark
        // it as helped.
        _helpedMessageIds.Add(messageId);
        if (_messages.Find(message => message.ID == messageId) is not HelpMessage help)
            return;

        help.Help();
        Announce(OnMessageUpdate, help);
    }

    /// <summary>
    /// Operation names the method in the log line of a cancellation; FailureText goes ahead of an
    /// exception's message.
    /// </summary>
    private sealed record SendKind(string Operation, string MessageType, string MissingAckText, string FailureText);
}
