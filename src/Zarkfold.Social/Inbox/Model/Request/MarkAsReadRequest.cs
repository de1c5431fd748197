/*
 * Names the single inbox item to mark, on top of SocialBaseData.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Inbox.Model.Request;

public sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonPropertyName("id")] public int Id;
}
