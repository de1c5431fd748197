/*
 * Reads a chat message from JSON, with the fields common to all kinds here and the rest in
 * SpecificPayload. TeamChatManager turns it into a ChatMessage.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>One chat message as it travels.</summary>
public sealed class MessageContentPayload
{
    [JsonPropertyName("id")] public string? Id { get; set; }
    [JsonPropertyName("sender")] public string? SenderId { get; set; }
    [JsonPropertyName("sender_name")] public string? SenderName { get; set; }
    [JsonPropertyName("sender_profile_picture")] public string? SenderProfilePicture { get; set; }
    /// <summary>
    /// Compared without regard to case; it decides which member of SpecificPayload is read.
    /// </summary>
    [JsonPropertyName("payload_type")] public string? PayloadType { get; set; }
    [JsonPropertyName("payload")] public MessagePayload? SpecificPayload { get; set; }
    [JsonPropertyName("created_at")] public long CreatedAt { get; set; }
    [JsonPropertyName("updated_at")] public long UpdatedAt { get; set; }
    [JsonPropertyName("version")] public long Version { get; set; }
    [JsonPropertyName("deleted_at")] public long? DeletedAt { get; set; }
}
