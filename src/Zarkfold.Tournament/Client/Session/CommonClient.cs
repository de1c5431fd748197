/*
 * Holds the address of the service and the session settings, and passes login and profile calls to
 * its CommonAPIClient. The shorter constructors fill in defaults and lead to the longest one,
 * which has the address checked and builds that client. TournamentClient reads Scheme, Host, Port
 * and DefaultTimeout from here to make its own client.
 */
using Lumora.Server;

namespace Lumora.Common;

public sealed class CommonClient : CommonIClient
{
    /// <summary>
    /// Plain http is accepted for loopback alone, so a default host elsewhere would need https.
    /// </summary>
    private const string DefaultScheme = "http";
    private const string DefaultHost = "127.0.0.1";
    private const int DefaultPort = 8100;

    private readonly CommonAPIClient _apiClient;

    public CommonClient(string serverKey, bool autoRefreshSession)
        : this(DefaultScheme, DefaultHost, DefaultPort, serverKey, autoRefreshSession) { }

    public CommonClient(string serverKey, IHttpAdapter adapter, bool autoRefreshSession)
        : this(DefaultScheme, DefaultHost, DefaultPort, serverKey, adapter, autoRefreshSession) { }

    public CommonClient(string scheme, string host, int port, string serverKey, bool autoRefreshSession)
        : this(scheme, host, port, serverKey, HttpRequestAdapter.WithGzip(false, false), autoRefreshSession) { }

    /// <exception cref="ArgumentException">The address is neither https nor http on loopback.</exception>
    public CommonClient(string scheme, string host, int port, string serverKey, IHttpAdapter adapter, bool autoRefreshSession)
    {
        Scheme = scheme;
        Host = host;
        Port = port;
        ServerKey = serverKey;
        AutoRefreshSession = autoRefreshSession;
        // DefaultTimeout already holds 15 here, because property initializers run before the
        // constructor body.
        _apiClient = new CommonAPIClient(ServiceUri.Create(scheme, host, port), adapter, DefaultTimeout);
        // The setter reaches the adapter through _apiClient, so this has to follow its creation.
        // It also replaces a logger that the caller had set on the adapter.
        Logger = NullLogger.Instance;
    }

    public string Scheme { get; }
    public string Host { get; }
    public int Port { get; }
    public string ServerKey { get; }
    public bool AutoRefreshSession { get; }

    /// <summary>In seconds.</summary>
    public int DefaultTimeout { get; } = 15;

    /// <summary>
    /// Changes the wait of the session requests only; DefaultTimeout stays 15.
    /// </summary>
    public int Timeout
    {
        get => _apiClient.Timeout;
        set => _apiClient.Timeout = value;
    }

    public ILogger Logger
    {
        get => _apiClient.HttpAdapter.Logger;
        set => _apiClient.HttpAdapter.Logger = value;
    }

    public async Task<IApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug) =>
        await _apiClient.AuthenticateUser(gameId, userId, userName, appSecret, adId, isDebug);

    public async Task<IAPIUpdateUserData> UpdateUserDetails(string authToken, string name, int avatarId, string avatarGroup) =>
        await _apiClient.updateUserDetailsOnServer(authToken, name, avatarId, avatarGroup);

    public async Task<IAPIUpdateUserData> UpdateUserDetails(string authToken, string name, string avatarUrl) =>
        await _apiClient.updateUserDetailsOnServer(authToken, name, avatarUrl);

    /// <summary>
    /// ServerKey is left out, so keep it out of the text when adding to it.
    /// </summary>
    public override string ToString() => $"Client(Host='{Host}', Port={Port}, Scheme='{Scheme}', Timeout={Timeout})";
}
