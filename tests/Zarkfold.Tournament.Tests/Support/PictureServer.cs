/*
 * Serves one fixed byte array through a handwritten HTTP reply on a free loopback port. The
 * constructor starts the listener, derives the address from it and launches the accept loop, which
 * handles one connection at a time until disposing the listener makes the pending accept throw.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.Tournament.Tests;

/// <summary>Answers every request on loopback with the same file, as a picture.</summary>
public sealed class PictureServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[] _file;

    public PictureServer(byte[] file)
    {
        _file = file;
        _listener.Start();
        // Port 0 lets the system choose, so the endpoint holds the real port only after Start.
        Address = $"http://{_listener.LocalEndpoint}/avatar.png";
        Task.Run(Serve);
    }

    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var connection = await _listener.AcceptTcpClientAsync();
                var stream = connection.GetStream();
                var reader = new StreamReader(stream, Encoding.Latin1);
                // Skips the request line and headers up to the blank line, so neither method nor
                // path affects the answer.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
                {
                }
                var head = $"HTTP/1.1 200 OK\r\nContent-Type: image/png\r\nContent-Length: {_file.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(_file);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or IOException)
        {
            // Closed.
        }
    }
}
