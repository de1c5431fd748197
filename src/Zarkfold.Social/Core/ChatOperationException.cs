/*
 * Adds only a type of its own to VelmoraSocialException, so a catch can single it out.
 */
namespace VelmoraSocial.Core;

public sealed class ChatOperationException : VelmoraSocialException
{
    public ChatOperationException(string message) : base(message) { }

    public ChatOperationException(string message, Exception? innerException) : base(message, innerException) { }
}
