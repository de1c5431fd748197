namespace VelmoraSocial.Chat.Model;

/// <summary>A member's request for help, and how far it has been met.</summary>
public sealed class HelpMessage(int requestedAmount) : ChatMessage(ChatMessageType.HELP)
{
    public int Max { get; set; } = requestedAmount;
    public int Received { get; set; }

    /// <summary>Social ids of the members who helped.</summary>
    public List<string> Senders { get; set; } = [];

    public bool IsHelpedByMe { get; private set; }

    /// <summary>Only marks the message: the count and the senders change when the server updates it.</summary>
    public void Help() => IsHelpedByMe = true;
}
