using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarkfold.Tournament.Tests;

/// <summary>
/// A loopback service that answers requests side by side and knows only the token of its latest login, so that two logins
/// made close together leave the first one's requests refused.
/// </summary>
public sealed class NewestTokenPeer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource _accepted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock _gate = new();
    private string _valid = "";
    private int _logins;
    private int _refused;

    public NewestTokenPeer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}");
        Task.Run(Accept);
    }

    public Uri Address { get; }
    public int Logins => Volatile.Read(ref _logins);

    /// <summary>How many refusals go out at once; the ones after wait until a request with a valid token is answered.</summary>
    public int PromptRefusals { get; set; } = int.MaxValue;

    /// <summary>The service forgets every token.</summary>
    public void Expire()
    {
        lock (_gate)
            _valid = "";
    }

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            TcpClient connection;
            try
            {
                connection = await _listener.AcceptTcpClientAsync();
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Serve(connection));
        }
    }

    private async Task Serve(TcpClient connection)
    {
        using var _ = connection;
        var stream = connection.GetStream();
        var reader = new StreamReader(stream, Encoding.Latin1);
        var line = await reader.ReadLineAsync() ?? "";
        var headers = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            headers.Add(header);
        if (headers.Find(header => header.StartsWith("Content-Length: ")) is { } length)
            await reader.ReadBlockAsync(new char[int.Parse(length.Split(' ')[1])]);

        string status, body;
        if (line.Contains("/v1/authenticate"))
        {
            // Slow enough for the other refusals to arrive while the login is under way.
            await Task.Delay(100);
            var token = $"T{Interlocked.Increment(ref _logins)}";
            lock (_gate)
                _valid = token;
            (status, body) = ("200", $$"""{"token":"{{token}}","player_id":"p1"}""");
        }
        else
        {
            var token = headers.Find(header => header.StartsWith("userid: "))?[8..] ?? "";
            bool valid;
            lock (_gate)
                valid = token != "" && token == _valid;
            if (valid)
                (status, body) = ("200", """{"tourneylist":[]}""");
            else
            {
                if (Interlocked.Increment(ref _refused) > PromptRefusals)
                    await _accepted.Task;
                (status, body) = ("401", """{"error":"Your session is not valid.","errorcode":401}""");
            }
        }

        var bytes = Encoding.UTF8.GetBytes(body);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {bytes.Length}\r\n\r\n"));
        await stream.WriteAsync(bytes);
        await stream.FlushAsync();
        if (status == "200" && !line.Contains("/v1/authenticate"))
            _accepted.TrySetResult();
    }
}
