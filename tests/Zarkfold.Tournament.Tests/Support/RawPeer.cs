using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.Tournament.Tests;

/// <summary>A request as it came off the socket, less the headers that the HTTP library adds by itself.</summary>
public sealed record RawRequest(string Line, string[] Headers, byte[] Bytes)
{
    public string Body => Encoding.UTF8.GetString(Bytes);
}

/// <summary>A loopback peer that shares no code with the client or the service, and can misbehave.</summary>
public sealed class RawPeer : IDisposable
{
    public const string Stall = "stall";
    public const string Close = "close";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _connections = [];

    /// <param name="tls">Speaks https, with a certificate that the system does not trust.</param>
    public RawPeer(bool tls = false)
    {
        _listener.Start();
        Address = new Uri($"{(tls ? "https" : "http")}://{_listener.LocalEndpoint}");
        Task.Run(() => Serve(tls));
    }

    public Uri Address { get; }
    public ConcurrentQueue<RawRequest> Requests { get; } = [];

    /// <summary>A status, a space and a body; or <see cref="Stall"/> or <see cref="Close"/>.</summary>
    public string Reply { get; set; } = """200 {"token":"T0KEN","player_id":"p1"}""";

    /// <summary>Replies taken one to a request, in order, before <see cref="Reply"/> answers again.</summary>
    public ConcurrentQueue<string> Script { get; } = [];

    /// <summary>Sent with each reply when set.</summary>
    public string? Location { get; set; }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private async Task Serve(bool tls)
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            Stream stream = tls ? await Secure(connection.GetStream()) : connection.GetStream();
            var reply = Script.TryDequeue(out var next) ? next : Reply;
            Requests.Enqueue(Read(new StreamReader(stream, Encoding.Latin1)));
            if (reply == Stall)
                continue;
            if (reply != Close)
            {
                var (status, body) = (reply[..3], reply[4..]);
                var head = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
                if (Location is { } location)
                    head += $"\r\nLocation: {location}";
                await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
            }
            connection.Dispose();
        }
    }

    private static async Task<SslStream> Secure(Stream plain)
    {
        var stream = new SslStream(plain);
        await stream.AuthenticateAsServerAsync(LoopbackTls.Certificate);
        return stream;
    }

    private static RawRequest Read(StreamReader reader)
    {
        var line = reader.ReadLine()!.Replace(" HTTP/1.1", "");
        var headers = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } header)
            headers.Add(header);

        var body = "";
        if (headers.Find(header => header.StartsWith("Content-Length: ")) is { } length)
            body = Take(reader, int.Parse(length.Split(' ')[1]));
        else if (headers.Contains("Transfer-Encoding: chunked"))
            body = Chunks(reader);
        headers.RemoveAll(header => header.Split(':')[0] is "Host" or "Content-Length" or "Transfer-Encoding");
        return new RawRequest(line, [.. headers], Encoding.Latin1.GetBytes(body));
    }

    private static string Chunks(StreamReader reader)
    {
        var size = int.Parse(reader.ReadLine()!, NumberStyles.HexNumber);
        var chunk = Take(reader, size + 2)[..size];
        return size == 0 ? "" : chunk + Chunks(reader);
    }

    private static string Take(StreamReader reader, int count)
    {
        var buffer = new char[count];
        reader.ReadBlock(buffer);
        return new string(buffer);
    }
}
