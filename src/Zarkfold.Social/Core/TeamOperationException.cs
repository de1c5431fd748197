namespace VelmoraSocial.Core;

/// <summary>A team operation failed; the inner exception carries the request layer's text.</summary>
public sealed class TeamOperationException : VelmoraSocialException
{
    public TeamOperationException(string message) : base(message) { }

    public TeamOperationException(string message, Exception? innerException) : base(message, innerException) { }
}
