/*
 * Gives the HTTP adapter a log sink with four severities, and NullLogger is the do-nothing choice
 * for callers that want no output.
 */
namespace Lumora.Server;

public interface ILogger
{
    void DebugFormat(string format, params object[] args);
    void ErrorFormat(string format, params object[] args);
    void InfoFormat(string format, params object[] args);
    void WarnFormat(string format, params object[] args);
}

/// <summary>Discards everything.</summary>
public sealed class NullLogger : ILogger
{
    /// <summary>
    /// One shared object is enough because the class holds no state.
    /// </summary>
    public static NullLogger Instance { get; } = new();

    public void DebugFormat(string format, params object[] args) { }
    public void ErrorFormat(string format, params object[] args) { }
    public void InfoFormat(string format, params object[] args) { }
    public void WarnFormat(string format, params object[] args) { }
}
