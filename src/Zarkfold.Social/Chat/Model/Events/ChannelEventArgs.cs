/*
 * Carries what happened in a channel to the handlers. Each class pairs the channel id with the
 * payload in its wire form, and the id lets a handler pass over other channels, as TeamChatManager
 * does for denials.
 */
namespace VelmoraSocial.Chat.Model;

public sealed class MessageCreatedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public MessageContentPayload? Message { get; set; }
}

public sealed class MessageUpdatedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public MessageContentPayload? Message { get; set; }
}

public sealed class MessageDeletedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public DeletedMessagePayload? DeletionInfo { get; set; }
}

public sealed class HistoryReceivedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public HistoryDeliveredPayload? History { get; set; }
}

/// <summary>
/// AckInfo names the answered request by its SourceEventId.
/// </summary>
public sealed class MessageAcknowledgedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public AckPayloadWrapper? AckInfo { get; set; }
}

public sealed class RequestDeniedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
    public DeniedPayload? DenialInfo { get; set; }
}
