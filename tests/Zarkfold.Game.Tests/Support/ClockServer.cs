using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.Game.Tests;

/// <summary>A time server on loopback that gives the game's own time, until it is told to go quiet.</summary>
public sealed class ClockServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public ClockServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>While false, each caller's connection is closed unanswered, as when the player has gone offline.</summary>
    public bool IsAnswering { get; set; } = true;

    public int Answered { get; private set; }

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
                if (!IsAnswering)
                    continue;
                var answer = $"HTTP/1.1 200 OK\r\nDate: {Time.Provider.GetUtcNow():R}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
                Answered++;
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or IOException)
        {
            // Closed.
        }
    }
}
