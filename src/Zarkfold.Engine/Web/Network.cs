using System.Net;

namespace Zarkfold.Engine;

/// <summary>The game's HTTP client. Its requests count as <see cref="PendingWork"/> and have no time limit of their own.</summary>
public static class Network
{
    /// <summary>The most that one reply may hold, and one message of a socket.</summary>
    public const int MaxResponseBytes = 16 << 20;

    private static HttpClient? _client;

    static Network() => ProcessState.OnReset(() => Interlocked.Exchange(ref _client, null)?.Dispose());

    public static HttpClient Client => _client ??= Wrap(CreateTransport());

    /// <summary>The ordinary transport: the system's certificate checks, and its proxy for everything but loopback.</summary>
    public static SocketsHttpHandler CreateTransport() => new() { Proxy = new ProxyBeyondLoopback(HttpClient.DefaultProxy) };

    /// <summary>Sends through another transport, such as one that trusts a test's certificate.</summary>
    public static void Use(HttpMessageHandler transport) => _client = Wrap(transport);

    /// <summary>A client of the caller's own, whose requests are counted like the shared one's.</summary>
    public static HttpClient Wrap(HttpMessageHandler transport) =>
        new(new Counted(transport)) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>A proxy that the environment names cannot reach this machine's stand-ins.</summary>
    private sealed class ProxyBeyondLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }

    private sealed class Counted(HttpMessageHandler transport) : DelegatingHandler(transport)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            using var work = PendingWork.Begin();

            // Connecting starts with work that blocks, which must stay off the frame.
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

            // An upgraded connection has no end to read to: its stream belongs to the caller.
            if (response.StatusCode == HttpStatusCode.SwitchingProtocols)
                return response;
            var limit = request.Options.TryGetValue(WebRequest.MaxBytesOption, out var bytes) ? bytes : MaxResponseBytes;
            await response.Content.LoadIntoBufferAsync(limit, cancellationToken).ConfigureAwait(false);
            return response;
        }
    }
}
