/*
 * Carries the inbox items; InboxService reads a null array as empty.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Inbox.Model.Response;

public sealed class InboxResponse
{
    [JsonPropertyName("items")] public InboxItem[]? Items;
}
