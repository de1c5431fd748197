namespace VelmoraSocial.Core;

/// <summary>The chat connection could not be made.</summary>
public sealed class ConnectionException : VelmoraSocialException
{
    public ConnectionException(string message) : base(message) { }

    public ConnectionException(string message, Exception? innerException) : base(message, innerException) { }
}
