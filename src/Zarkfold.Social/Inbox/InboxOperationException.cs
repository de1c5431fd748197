namespace VelmoraSocial.Inbox;

/// <summary>An inbox operation failed; the inner exception carries the request layer's text.</summary>
public sealed class InboxOperationException : Exception
{
    public InboxOperationException(string message) : base(message) { }

    public InboxOperationException(string message, Exception? innerException) : base(message, innerException) { }
}
