namespace Lumora.Server;

public interface IHttpAdapter
{
    ILogger Logger { get; set; }

    /// <summary>Completes with the reply's text, which is a JSON object. The time limit is in seconds.</summary>
    /// <exception cref="LumoraException">The service answered with an error. Any other failure is the transport's.</exception>
    Task<string> SendAsync(string method, Uri uri, IReadOnlyDictionary<string, string> headers, byte[]? body, int timeout);
}
