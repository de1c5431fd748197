using System.Net;

namespace Zarkfold.Engine;

/// <summary>
/// The game's HTTP client. Its requests count as <see cref="PendingWork"/> and have no time limit of their own. It follows
/// a redirect only within the origin of the request (scheme, host and port): one that points anywhere else is the reply,
/// so that no body, header or signature leaves for a host that the caller did not name.
/// </summary>
public static class Network
{
    /// <summary>The most that one reply may hold, and one message of a socket.</summary>
    public const int MaxResponseBytes = 16 << 20;

    private static HttpClient? _client;

    static Network() => ProcessState.OnReset(() => Interlocked.Exchange(ref _client, null)?.Dispose());

    /// <summary>The most redirects that one request follows within its origin.</summary>
    public const int MaxRedirects = 5;

    public static HttpClient Client => _client ??= Shared(CreateTransport());

    /// <summary>
    /// The ordinary transport: the system's certificate checks, and its proxy for everything but loopback. It follows no
    /// redirect by itself.
    /// </summary>
    public static SocketsHttpHandler CreateTransport() =>
        new() { Proxy = new ProxyBeyondLoopback(HttpClient.DefaultProxy), AllowAutoRedirect = false };

    /// <summary>Sends through another transport, such as one that trusts a test's certificate.</summary>
    public static void Use(HttpMessageHandler transport) => _client = Shared(transport);

    /// <summary>
    /// A client of the caller's own, whose requests are counted like the shared one's. It follows no redirect: the
    /// transport's own following is switched off.
    /// </summary>
    public static HttpClient Wrap(HttpMessageHandler transport) =>
        new(new Counted(WithoutRedirects(transport))) { Timeout = Timeout.InfiniteTimeSpan };

    private static HttpClient Shared(HttpMessageHandler transport) =>
        new(new Counted(new WithinOrigin(WithoutRedirects(transport)))) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The transport's following of redirects would take a request to any host, so it is left to this client.</summary>
    private static HttpMessageHandler WithoutRedirects(HttpMessageHandler transport)
    {
        var innermost = transport;
        while (innermost is DelegatingHandler { InnerHandler: { } inner })
            innermost = inner;
        switch (innermost)
        {
            case SocketsHttpHandler sockets:
                sockets.AllowAutoRedirect = false;
                break;
            case HttpClientHandler client:
                client.AllowAutoRedirect = false;
                break;
        }
        return transport;
    }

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

    /// <summary>
    /// Follows a redirect to the same scheme, host and port, as browsers do: 301 and 302 turn a POST into a GET without
    /// its body, 303 turns everything but a HEAD into one, and 307 and 308 send the same request again. A redirect
    /// anywhere else, or one past <see cref="MaxRedirects"/>, is handed back as the reply, unfollowed.
    /// </summary>
    private sealed class WithinOrigin(HttpMessageHandler transport) : DelegatingHandler(transport)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            for (var followed = 0; ; followed++)
            {
                var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
                if (followed == MaxRedirects || Target(request, response) is not { } target)
                    return response;

                response.Dispose();
                var status = (int)response.StatusCode;
                var asGet = status == 303
                    ? request.Method != HttpMethod.Head
                    : status is 301 or 302 && request.Method == HttpMethod.Post;
                if (asGet)
                    (request.Method, request.Content) = (HttpMethod.Get, null);
                request.RequestUri = target;
            }
        }

        private static Uri? Target(HttpRequestMessage request, HttpResponseMessage response)
        {
            if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308)
                || request.RequestUri is not { } from || response.Headers.Location is not { } location)
                return null;
            var to = location.IsAbsoluteUri ? location : new Uri(from, location);
            const UriComponents origin = UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort;
            return Uri.Compare(from, to, origin, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0 ? to : null;
        }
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
