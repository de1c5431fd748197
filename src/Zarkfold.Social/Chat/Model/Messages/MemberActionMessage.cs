/*
 * Describes team events that involve two players, the one who acted and the target. The subclasses
 * differ only in their type value.
 */
namespace VelmoraSocial.Chat.Model;

/// <summary>What a member did to another player, the target.</summary>
public abstract class MemberActionMessage(ChatMessageType type) : ChatMessage(type)
{
    public string? SocialId { get; set; }
    public string? PlayerName { get; set; }
    public string? ProfilePicture { get; set; }
    public string? TargetSocialId { get; set; }
    public string? TargetPlayerName { get; set; }
    public string? TargetProfilePicture { get; set; }
}

/// <summary>
/// The parameterless constructor is required by the new() constraint of ToMemberAction, as for its
/// siblings.
/// </summary>
public sealed class JoinAcceptMessage() : MemberActionMessage(ChatMessageType.JOIN_ACCEPT);

public sealed class JoinRejectMessage() : MemberActionMessage(ChatMessageType.JOIN_REJECT);

public sealed class KickMessage() : MemberActionMessage(ChatMessageType.KICK);
