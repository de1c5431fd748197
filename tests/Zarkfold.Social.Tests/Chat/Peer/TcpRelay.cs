/*
 * Stands between a client and a server as a plain TCP relay, so that a test can stall the traffic
 * without touching either end. One loop accepts connections until the listener stops, and
 * PassAsync copies the bytes of each one both ways until either direction ends. Every socket goes
 * into _sockets, so that Dispose can close them and so end the copies that wait on them. IsSilent
 * is looked at once per connection, StopsReading before each read.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace SocialLibrary.Tests.Chat;

/// <summary>
/// Passes TCP connections on loopback to another port, or while silent takes them and never sends a byte, not even the
/// answer to the TLS greeting.
/// </summary>
internal sealed class TcpRelay : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Socket> _sockets = [];
    private int _accepted;
    private volatile bool _isDisposed;

    public TcpRelay(string target)
    {
        var port = int.Parse(target.Split(':')[^1]);
        // Listening starts before the constructor returns, so Host has its real port and a client
        // can connect at once.
        _listener.Start();
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    var client = await _listener.AcceptSocketAsync();
                    // Stored before it is counted, so a socket that Accepted includes is one that
                    // Dispose will close.
                    _sockets.Enqueue(client);
                    Interlocked.Increment(ref _accepted);
                    if (!IsSilent)
                        _ = PassAsync(client, port);
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Stopped.
            }
        });
    }

    public string Host => $"127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    public bool IsSilent { get; set; }

    public int Accepted => _accepted;

    /// <summary>While set, nothing more that the client sends is read, so its sends fill the buffers and then wait.</summary>
    public bool StopsReading { get; set; }

    public void Dispose()
    {
        // A loop held by StopsReading touches no socket, so closing the sockets would not end it.
        // This flag does.
        _isDisposed = true;
        _listener.Stop();
        foreach (var socket in _sockets)
            socket.Dispose();
    }

    private async Task PassAsync(Socket client, int port)
    {
        var server = new Socket(SocketType.Stream, ProtocolType.Tcp);
        _sockets.Enqueue(server);
        try
        {
            await server.ConnectAsync(IPAddress.Loopback, port);
            using var there = new NetworkStream(server);
            using var back = new NetworkStream(client);
            // Only the client's direction can be held back. Once either copy ends, both sockets
            // are closed below, which ends the other copy.
            await Task.WhenAny(ForwardAsync(back, there), there.CopyToAsync(back));
        }
        catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException)
        {
            // One end has gone.
        }
        finally
        {
            client.Dispose();
            server.Dispose();
        }
    }

    private async Task ForwardAsync(Stream from, Stream to)
    {
        var buffer = new byte[16_384];
        while (!_isDisposed)
        {
            // A read that is already waiting when the flag is set still passes on what it gets,
            // and the loop pauses after that.
            if (StopsReading)
            {
                await Task.Delay(10);
                continue;
            }
            var read = await from.ReadAsync(buffer);
            // Zero bytes mean that the client has closed its side.
            if (read == 0)
                return;
            await to.WriteAsync(buffer.AsMemory(0, read));
        }
    }
}
