/*
 * Sends chat messages as JSON envelopes and holds back those that cannot go out yet.
 * SendMessageAsync gives each message an id, then queues it while the connection is not open, or
 * else serializes and writes it and, on request, waits for an ack naming the same channel and id.
 * An opened connection starts ProcessPendingMessagesAsync, which empties the queue one message at
 * a time through ResendAsync and so back through SendMessageAsync. The queue and its running flag
 * have no lock and rely on being used from one loop.
 */
using System.Text.Json;
using VelmoraSocial.Chat.Interface;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;

namespace VelmoraSocial.Chat.Core;

public sealed partial class ChatClient
{
    private const float AckTimeoutSeconds = 10;
    private const float ResendSpacingSeconds = 0.05f;
    private const int LargeQueueSize = 50;

    private readonly Queue<OutgoingMessage> _pendingMessages = new();
    private bool _processingPendingMessages;

    /// <summary>
    /// Yields the acknowledgement, or null when none was asked for or the message was queued for the next connection.
    /// A message that the socket fails to write is queued as well; one that was written is never sent twice.
    /// </summary>
    public async Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId, string messageType, object payload, bool waitForAck = false,
        CancellationToken cancellationToken = default)
    {
        RequireText(channelId, nameof(channelId));
        RequireText(messageType, nameof(messageType));
        ArgumentNullException.ThrowIfNull(payload);

        // The payload is kept by reference and serialized only when it is written, so a change
        // made to the object while it waits in the queue is sent too.
        var message = new OutgoingMessage(channelId, messageType, payload, Guid.NewGuid().ToString());
        if (ConnectionState != WebSocketState.Open)
        {
            QueueUntilOpen(message);
            return null;
        }

        // This stands outside the try, so a payload that cannot be serialized fails for the caller
        // at once and is not queued.
        var text = Serialize(message);
        _log.Info($"Sending {messageType} to {channelId} with ID: {message.Id}");

        // Listening starts before the send, since the answer may be read before the send has reported back.
        var ack = new TaskCompletionSource<AckPayloadWrapper>();
        void HandleAck(object? sender, MessageAcknowledgedEventArgs args) => MatchAck(message, args, ack);
        if (waitForAck)
            MessageAcknowledged += HandleAck;

        var isWritten = false;
        try
        {
            await _webSocketClient.SendTextAsync(text);
            isWritten = true;
            return waitForAck ? await WaitForAckAsync(message.Id, ack.Task, cancellationToken) : null;
        }
        catch (TimeoutException) when (isWritten)
        {
            _log.Error("Timeout waiting for acknowledgment for message ID: " + message.Id);
            throw;
        }
        catch (Exception error)
        {
            _log.Error("Failed to send message - " + error.Message);
            RaiseError("Send Error", error.Message);
            if (error is not OperationCanceledException)
                _pendingMessages.Enqueue(message);
            throw;
        }
        finally
        {
            MessageAcknowledged -= HandleAck;
        }
    }

    private static void MatchAck(
        OutgoingMessage message, MessageAcknowledgedEventArgs args, TaskCompletionSource<AckPayloadWrapper> ack) =>
        _log.Guard("Error in ack handler: ", () =>
        {
            _log.Info($"Received ack for channel {args.ChannelId}, client message ID: {args.AckInfo?.SourceEventId}, "
                + $"message ID: {message.Id}");
            // Each waiting send has its own handler and also sees acks meant for others: with A
            // and B waiting, the ack for A completes only A's task. A missing AckInfo matches
            // nothing, and TrySetResult ignores a repeated ack.
            if (args.ChannelId == message.ChannelId && args.AckInfo?.SourceEventId == message.Id)
                ack.TrySetResult(args.AckInfo);
        });

    private static async Task<AckPayloadWrapper> WaitForAckAsync(
        string messageId, Task<AckPayloadWrapper> ack, CancellationToken cancellationToken)
    {
        // One token covers both the time limit and the caller's cancellation. The filter below
        // turns only the first into a TimeoutException and lets the second pass as a cancellation.
        using var timeout = new FrameTimeout(AckTimeoutSeconds, cancellationToken);
        try
        {
            var answer = await ack.WaitAsync(timeout.Token);
            _log.Info("Successfully received ack for message ID: " + messageId);
            return answer;
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            _log.Error("Acknowledgment timed out for message ID: " + messageId);
            throw new TimeoutException("Server acknowledgment timed out");
        }
    }

    private string Serialize(OutgoingMessage message)
    {
        try
        {
            var envelope = new { id = message.Id, type = message.Type, channel = message.ChannelId, payload = message.Payload };
            return JsonSerializer.Serialize(envelope, _jsonSettings);
        }
        catch (Exception error)
        {
            _log.Error("JSON Serialization Error - " + error.Message);
            RaiseError("Serialization Error", error.Message);
            throw;
        }
    }

    private void QueueUntilOpen(OutgoingMessage message)
    {
        _pendingMessages.Enqueue(message);
        _log.Info($"WebSocket not open, message queued: {message.Type} to {message.ChannelId}");
        if (_pendingMessages.Count > LargeQueueSize)
            _log.Info($"Pending messages queue is large: {_pendingMessages.Count} messages");
        // While the state is Connecting or Closing the message is queued without an error event.
        if (ConnectionState == WebSocketState.Closed)
            RaiseError("Send Error", "Not connected to the server. Message queued for delivery after reconnection.");
    }

    private async Task ProcessPendingMessagesAsync()
    {
        // The connection may reopen while an earlier run is still pausing. That run checks the
        // state before each message and carries on over the new connection, so a second one would
        // only break the spacing.
        if (_processingPendingMessages)
            return;

        _processingPendingMessages = true;
        try
        {
            while (ConnectionState == WebSocketState.Open && _pendingMessages.TryDequeue(out var message))
            {
                await ResendAsync(message);
                await FrameTimeout.Delay(ResendSpacingSeconds);
            }
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                _log.Error("Error processing pending messages: " + error.Message);
        }
        finally
        {
            _processingPendingMessages = false;
        }
    }

    private async Task ResendAsync(OutgoingMessage message)
    {
        _log.Info($"Sending queued message: {message.Type} to {message.ChannelId}");
        try
        {
            // The message gets a new id here, and no ack is awaited even if the first caller asked
            // for one, since that call has already ended.
            await SendMessageAsync(message.ChannelId, message.Type, message.Payload);
        }
        catch (OperationCanceledException)
        {
            // With no ack and no caller's token involved, a cancellation can come only from the
            // write. SendMessageAsync does not queue the message then, so it goes back here, at
            // the end of the queue, and the rethrow ends this run.
            _pendingMessages.Enqueue(message);
            throw;
        }
        catch (Exception error)
        {
            // The send has queued the message again, unless it can never be serialized.
            _log.Error("Error sending queued message: " + error.Message);
        }
    }

    private sealed record OutgoingMessage(string ChannelId, string Type, object Payload, string Id);
}
