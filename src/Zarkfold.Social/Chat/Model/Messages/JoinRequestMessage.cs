/*
 * Keeps the player who asks to join, separately from the message's Sender.
 */
namespace VelmoraSocial.Chat.Model;

public sealed class JoinRequestMessage() : ChatMessage(ChatMessageType.JOIN_REQUEST)
{
    public string? RequestingSocialId { get; set; }
    public string? RequestingPlayerName { get; set; }
    public string? RequestingProfilePicture { get; set; }
}
