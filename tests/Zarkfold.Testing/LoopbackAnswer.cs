using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.Testing;

/// <summary>
/// A server on loopback that reads each request's head and sends what it is told: a whole answer, status line and
/// headers included, or nothing at all, in which case the connection is closed unanswered.
/// </summary>
public sealed class LoopbackAnswer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<byte[]?> _answer;

    public LoopbackAnswer(Func<byte[]?> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>An answer of status 200 with these headers and this body.</summary>
    public static byte[] Ok(string headers, byte[] body) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{headers}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var caller = await _listener.AcceptTcpClientAsync();
                var stream = caller.GetStream();
                var reader = new StreamReader(stream, Encoding.Latin1);
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
                {
                }
                if (_answer() is { } answer)
                    await stream.WriteAsync(answer);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or IOException)
        {
            // Closed.
        }
    }
}
