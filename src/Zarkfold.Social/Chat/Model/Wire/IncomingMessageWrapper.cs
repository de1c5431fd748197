using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>The envelope of everything the server sends; its type says how the payload is read.</summary>
public sealed class IncomingMessageWrapper
{
    [JsonPropertyName("id")] public string? Id { get; set; }
    [JsonPropertyName("type")] public string? Type { get; set; }
    [JsonPropertyName("channel")] public string? Channel { get; set; }
    [JsonPropertyName("payload")] public JsonElement? Payload { get; set; }
}
