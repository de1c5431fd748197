namespace VelmoraSocial.Chat.Model;

/// <summary>A team reward that a limited number of members can take; the receivers are social ids.</summary>
public sealed class RewardMessage() : ChatMessage(ChatMessageType.REWARD)
{
    public string? RewardId { get; set; }
    public int MaxReceiver { get; set; }
    public List<string> Receivers { get; set; } = [];
}
