/*
 * Serves as the base of TeamOperationException; InboxOperationException derives from Exception
 * directly, so catching this type does not cover it.
 */
namespace VelmoraSocial.Core;

public class VelmoraSocialException : Exception
{
    public VelmoraSocialException(string message) : base(message) { }

    public VelmoraSocialException(string message, Exception? innerException) : base(message, innerException) { }
}
