using System.Text;
using System.Text.Json;
using VelmoraSocial.Chat.Model;

namespace VelmoraSocial.Chat.Core;

public sealed partial class ChatClient
{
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

    private void HandleMessage(byte[]? bytes)
    {
        if (bytes is null or [])
        {
            _log.Error("Received empty message");
            return;
        }

        try
        {
            _log.Info("Received message bytes (first 10): " + BitConverter.ToString(bytes, 0, Math.Min(10, bytes.Length)));
            HandleText(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException error)
        {
            _log.Error("JSON Deserialization Error - " + error.Message);
            RaiseError("Message Parse Error", error.Message);
        }
        catch (Exception error)
        {
            _log.Error("Error handling received message - " + error.Message);
            RaiseError("Message Handling Error", error.Message);
        }
    }

    private void HandleText(string text)
    {
        if (text is not ['{', .., '}'])
        {
            _log.Error("Received non-JSON message: " + Shorten(text, 50));
            return;
        }

        _log.Info("Received: " + Shorten(text, 200));
        switch (JsonSerializer.Deserialize<IncomingMessageWrapper>(text, _jsonSettings))
        {
            case null:
                _log.Error("Received message with invalid format");
                break;
            case { Type: null or "" }:
                _log.Error("Received message with missing type");
                break;
            case { Channel: null or "" }:
                _log.Error("Received message with missing channel");
                break;
            case { Type: var type, Channel: var channel, Payload: var payload }:
                _log.Guard($"Error processing message of type {type}: ", () => Dispatch(type, channel, payload));
                break;
        }
    }

    private void Dispatch(string type, string channel, JsonElement? payload)
    {
        switch (type.ToLowerInvariant())
        {
            case "message_created":
                if (Read<MessageContentPayload>(payload) is { } created)
                    MessageCreated?.Invoke(this, new() { ChannelId = channel, Message = created });
                break;
            case "message_updated":
                if (Read<MessageContentPayload>(payload) is { } updated)
                    MessageUpdated?.Invoke(this, new() { ChannelId = channel, Message = updated });
                break;
            case "message_deleted":
                if (Read<DeletedMessagePayload>(payload) is { } deleted)
                    MessageDeleted?.Invoke(this, new() { ChannelId = channel, DeletionInfo = deleted });
                break;
            case "acked":
                if (Read<AckPayloadWrapper>(payload) is { } ack)
                    HandleAcknowledgement(channel, ack);
                break;
            case "denied":
                if (Read<DeniedPayload>(payload) is { } denial)
                    RequestDenied?.Invoke(this, new() { ChannelId = channel, DenialInfo = denial });
                break;
            default:
                _log.Info("Received unhandled message type: " + type);
                break;
        }
    }

    /// <summary>A page of history comes wrapped as an acknowledgement, but acknowledges nothing.</summary>
    private void HandleAcknowledgement(string channel, AckPayloadWrapper ack)
    {
        if (ack.PayloadType?.ToLowerInvariant() != "history_delivered")
        {
            _log.Guard(
                "Error invoking MessageAcknowledged: ",
                () => MessageAcknowledged?.Invoke(this, new() { ChannelId = channel, AckInfo = ack }));
        }
        else if (Read<HistoryDeliveredPayload>(ack.Payload) is { } history)
        {
            HistoryReceived?.Invoke(this, new() { ChannelId = channel, History = history });
        }
    }
}
