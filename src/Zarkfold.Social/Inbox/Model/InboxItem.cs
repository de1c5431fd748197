/*
 * Carries one element of InboxResponse.Items; Metadata and CreatedAt are kept as plain strings, so
 * a caller that needs their content has to parse them.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Team.Model;

namespace VelmoraSocial.Inbox.Model;

public sealed class InboxItem
{
    [JsonPropertyName("id")] public int Id;
    [JsonPropertyName("owner_social_id")] public string? OwnerSocialId;
    [JsonPropertyName("sender_social_id")] public string? SenderSocialId;
    [JsonPropertyName("sender_player_info")] public PlayerInfo? SenderPlayerInfo;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("created_at")] public string? CreatedAt;
}
