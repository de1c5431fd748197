using VelmoraSocial.Team;

namespace VelmoraSocial.Chat.Model;

/// <summary>One entry of a team's chat. Messages are shared, not copied; an update brings a new object.</summary>
public abstract class ChatMessage(ChatMessageType type)
{
    public string? ID { get; set; }

    /// <summary>Carries only the id, the name and the picture.</summary>
    public TeamMember? Sender { get; set; }

    public ChatMessageType Type { get; set; } = type;

    /// <summary>In the server's own unit, but UTC ticks for a join request read from the team service.</summary>
    public long CreatedAt { get; set; }

    /// <inheritdoc cref="CreatedAt"/>
    public long UpdatedAt { get; set; }
}
