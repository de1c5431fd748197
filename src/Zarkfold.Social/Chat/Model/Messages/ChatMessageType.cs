/*
 * Tells the kinds of chat message apart; message classes pass theirs to ChatMessage.
 */
namespace VelmoraSocial.Chat.Model;

public enum ChatMessageType
{
    TEXT,
    HELP,
    REWARD,
    JOIN_REQUEST,
    JOIN_ACCEPT,
    TEAM_UPDATES,
    JOIN_REJECT,
    KICK,
}
