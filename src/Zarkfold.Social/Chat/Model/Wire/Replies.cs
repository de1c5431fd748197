using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>The server's answer to the request whose envelope id is <see cref="SourceEventId"/>.</summary>
public sealed class AckPayloadWrapper
{
    [JsonPropertyName("payload_type")] public string? PayloadType { get; set; }
    [JsonPropertyName("payload")] public JsonElement? Payload { get; set; }
    [JsonPropertyName("source_event_id")] public string? SourceEventId { get; set; }
}

public sealed class DeniedPayload
{
    /// <summary>Shown to the player as it came, so it is cut as every service's texts are.</summary>
    [JsonPropertyName("reason")]
    public string? Reason { get; set => field = ServiceTexts.Within(value, ServiceTexts.Shown.Message); }
    [JsonPropertyName("source_event_id")] public string? SourceEventId { get; set; }
}

public sealed class HistoryDeliveredPayload
{
    [JsonPropertyName("messages")] public List<MessageContentPayload?>? Messages { get; set; } = [];
    [JsonPropertyName("has_more")] public bool HasMore { get; set; }
}
