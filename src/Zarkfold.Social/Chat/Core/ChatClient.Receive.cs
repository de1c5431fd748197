using System.Text;
using System.Text.Json;
using VelmoraSocial.Chat.Model;

namespace VelmoraSocial.Chat.Core;

public sealed partial class ChatClient
{
    /// <summary>
    /// A message from this size on is read off the main loop: a page of history may hold 16 MB, whose reading would take
    /// many frames. Messages are still handled in the order in which they came.
    /// </summary>
    internal const int ReadAsideBytes = 64 << 10;

    /// <summary>Messages read, or being read, that wait for an earlier one still being read aside; each with its work.</summary>
    private readonly Queue<(Task<Incoming> Reading, IDisposable Work)> _reading = [];

    /// <summary>A message as it was read, on whichever thread: only handling it raises events and logs.</summary>
    /// <param name="Text">The message's text, cut for the log; null when it was not JSON.</param>
    /// <param name="Payload">What the payload reads as for the envelope's type.</param>
    /// <param name="Failure">The message could not be read at all.</param>
    /// <param name="PayloadFailure">The envelope read, but the payload did not.</param>
    private sealed record Incoming(
        string? Text, IncomingMessageWrapper? Envelope, object? Payload = null, Exception? Failure = null,
        Exception? PayloadFailure = null);

    /// <summary>An acknowledgement, and the page of history that it may carry.</summary>
    private sealed record Acknowledgement(AckPayloadWrapper Ack, HistoryDeliveredPayload? History);

    private static string Shorten(string text, int limit) => text.Length > limit ? text[..(limit - 3)] + "..." : text;

    /// <summary>
    /// Read from the payload's own text: a copy through a node would write out each text again, and writing refuses half
    /// of a surrogate pair that reading takes.
    /// </summary>
    private static T? Read<T>(JsonElement? payload) where T : class => payload switch
    {
        null or { ValueKind: JsonValueKind.Null } => null,
        { ValueKind: JsonValueKind.Object } json => json.Deserialize<T>(_jsonSettings),
        _ => throw new JsonException("The payload is not an object."),
    };

    /// <summary>Touches nothing of the client, so that it may run on any thread.</summary>
    private static Incoming ReadMessage(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        if (text is not ['{', .., '}'])
            return new Incoming(null, null, Failure: new FormatException(Shorten(text, 50)));

        var shown = Shorten(text, 200);
        IncomingMessageWrapper? envelope;
        try
        {
            envelope = JsonSerializer.Deserialize<IncomingMessageWrapper>(text, _jsonSettings);
        }
        catch (Exception error)
        {
            return new Incoming(shown, null, Failure: error);
        }

        if (envelope is not { Type: { Length: > 0 } type, Channel.Length: > 0 })
            return new Incoming(shown, envelope);
        try
        {
            return new Incoming(shown, envelope, ReadPayload(type, envelope.Payload));
        }
        catch (Exception error)
        {
            return new Incoming(shown, envelope, PayloadFailure: error);
        }
    }

    private static object? ReadPayload(string type, JsonElement? payload) => type.ToLowerInvariant() switch
    {
        "message_created" or "message_updated" => Read<MessageContentPayload>(payload),
        "message_deleted" => Read<DeletedMessagePayload>(payload),
        "acked" => Read<AckPayloadWrapper>(payload) is { } ack
            ? new Acknowledgement(
                ack, ack.PayloadType?.ToLowerInvariant() == "history_delivered" ? Read<HistoryDeliveredPayload>(ack.Payload) : null)
            : null,
        "denied" => Read<DeniedPayload>(payload),
        _ => null,
    };

    private void HandleMessage(byte[]? bytes)
    {
        if (bytes is null or [])
        {
            _log.Error("Received empty message");
            return;
        }

        _log.Info("Received message bytes (first 10): " + BitConverter.ToString(bytes, 0, Math.Min(10, bytes.Length)));
        if (_reading.Count == 0 && bytes.Length < ReadAsideBytes)
        {
            Handle(ReadMessage(bytes));
            return;
        }

        var reading = bytes.Length < ReadAsideBytes ? Task.FromResult(ReadMessage(bytes)) : Task.Run(() => ReadMessage(bytes));
        _reading.Enqueue((reading, PendingWork.Begin()));
        reading.ContinueWith(_ => MainLoop.Post(HandleRead), TaskScheduler.Default);
    }

    /// <summary>Handles, in order, every message whose reading is over and that no earlier one still waits for.</summary>
    private void HandleRead()
    {
        while (_reading.TryPeek(out var next) && next.Reading.IsCompleted)
        {
            _reading.Dequeue();
            next.Work.Dispose();
            if (!_disposed)
                Handle(next.Reading.Result);
        }
    }

    private void Handle(Incoming message)
    {
        if (message is { Text: null, Failure: { } nonJson })
        {
            _log.Error("Received non-JSON message: " + nonJson.Message);
            return;
        }

        _log.Info("Received: " + message.Text);
        switch (message)
        {
            case { Failure: JsonException error }:
                _log.Error("JSON Deserialization Error - " + error.Message);
                RaiseError("Message Parse Error", error.Message);
                break;
            case { Failure: { } error }:
                _log.Error("Error handling received message - " + error.Message);
                RaiseError("Message Handling Error", error.Message);
                break;
            case { Envelope: null }:
                _log.Error("Received message with invalid format");
                break;
            case { Envelope.Type: null or "" }:
                _log.Error("Received message with missing type");
                break;
            case { Envelope.Channel: null or "" }:
                _log.Error("Received message with missing channel");
                break;
            case { Envelope: { Type: var type, Channel: var channel } }:
                _log.Guard($"Error processing message of type {type}: ", () => Dispatch(type, channel, message));
                break;
        }
    }

    private void Dispatch(string type, string channel, Incoming message)
    {
        if (message.PayloadFailure is { } failure)
            throw failure;

        switch (type.ToLowerInvariant(), message.Payload)
        {
            case ("message_created", MessageContentPayload created):
                MessageCreated?.Invoke(this, new() { ChannelId = channel, Message = created });
                break;
            case ("message_updated", MessageContentPayload updated):
                MessageUpdated?.Invoke(this, new() { ChannelId = channel, Message = updated });
                break;
            case ("message_deleted", DeletedMessagePayload deleted):
                MessageDeleted?.Invoke(this, new() { ChannelId = channel, DeletionInfo = deleted });
                break;
            case ("acked", Acknowledgement ack):
                HandleAcknowledgement(channel, ack);
                break;
            case ("denied", DeniedPayload denial):
                RequestDenied?.Invoke(this, new() { ChannelId = channel, DenialInfo = denial });
                break;
            case ("message_created" or "message_updated" or "message_deleted" or "acked" or "denied", _):
                break;
            default:
                _log.Info("Received unhandled message type: " + type);
                break;
        }
    }

    /// <summary>A page of history comes wrapped as an acknowledgement, but acknowledges nothing.</summary>
    private void HandleAcknowledgement(string channel, Acknowledgement acknowledgement)
    {
        if (acknowledgement.Ack.PayloadType?.ToLowerInvariant() != "history_delivered")
        {
            _log.Guard(
                "Error invoking MessageAcknowledged: ",
                () => MessageAcknowledged?.Invoke(this, new() { ChannelId = channel, AckInfo = acknowledgement.Ack }));
        }
        else if (acknowledgement.History is { } history)
        {
            HistoryReceived?.Invoke(this, new() { ChannelId = channel, History = history });
        }
    }
}
