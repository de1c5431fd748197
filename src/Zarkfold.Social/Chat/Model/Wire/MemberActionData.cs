/*
 * Reads from JSON what one member did to another. The sealed classes add nothing of their own;
 * they give each action its type in MessagePayload, while ToMemberAction reads them all through
 * the base class.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>What a member did to another player, the target.</summary>
public abstract class MemberActionData
{
    [JsonPropertyName("social_id")] public string? SocialId { get; set; }
    [JsonPropertyName("player_name")] public string? PlayerName { get; set; }
    [JsonPropertyName("profile_picture")] public string? ProfilePicture { get; set; }
    [JsonPropertyName("target_social_id")] public string? TargetSocialId { get; set; }
    [JsonPropertyName("target_player_name")] public string? TargetPlayerName { get; set; }
    [JsonPropertyName("target_profile_picture")] public string? TargetProfilePicture { get; set; }
}

public sealed class JoinAcceptData : MemberActionData;

public sealed class JoinRejectData : MemberActionData;

public sealed class KickData : MemberActionData;
