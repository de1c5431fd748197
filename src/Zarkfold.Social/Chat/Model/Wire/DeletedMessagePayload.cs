/*
 * Identifies a deleted message by its id, without its content.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

public sealed class DeletedMessagePayload
{
    [JsonPropertyName("id")] public string? Id { get; set; }
}
