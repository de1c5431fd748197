using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.StandIns;

/// <summary>
/// Answers every HTTP request on a loopback port with the date of a clock. It is a bare socket that sleeps until its
/// first caller, because a web server would slow every start for one header.
/// </summary>
public sealed class LocalTimeServer : IDisposable
{
    private const int MaxRequestBytes = 8192;

    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(5);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TimeProvider _clock;

    public LocalTimeServer(TimeProvider clock)
    {
        _clock = clock;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = AcceptAsync();
    }

    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = AnswerAsync(await _listener.AcceptSocketAsync().ConfigureAwait(false));
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    private async Task AnswerAsync(Socket caller)
    {
        using var stream = new NetworkStream(caller, ownsSocket: true);
        using var limit = new CancellationTokenSource(_patience);
        try
        {
            var request = new byte[MaxRequestBytes];
            for (var length = 0; request.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0;)
            {
                var read = await stream.ReadAsync(request.AsMemory(length), limit.Token).ConfigureAwait(false);
                if (read == 0)
                    return;
                length += read;
            }
            var answer = $"HTTP/1.1 200 OK\r\nDate: {_clock.GetUtcNow():R}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), limit.Token).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The caller went away or never finished its request.
        }
    }
}
