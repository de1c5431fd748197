/*
 * Holds a written message, its text already cut by ConvertContent.
 */
namespace VelmoraSocial.Chat.Model;

public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string? Text { get; set; }
}
