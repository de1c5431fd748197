using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>
/// A small tournament server on loopback. Its port listens as soon as it is made, while the web server warms up in the
/// background: nobody waits for it but the first request, which queues at the socket.
/// </summary>
public sealed class TournamentService : IDisposable
{
    private const int MaxBodyBytes = 1 << 20;

    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly TournamentServiceOptions _options;
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _stop = new();

    /// <exception cref="SocketException">The port is taken.</exception>
    public TournamentService(TournamentServiceOptions options)
    {
        _options = options;
        Directory.CreateDirectory(options.Folder);
        AppSecret = string.IsNullOrEmpty(options.AppSecret) ? StoredSecret(options.Folder) : options.AppSecret;

        _socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        _socket.Listen();
        Address = new Uri($"http://{_socket.LocalEndPoint}");
        Stopped = Task.Run(Serve);
    }

    public Uri Address { get; }
    public string AppSecret { get; }

    /// <summary>Completes once the service is disposed, or earlier when it could not start.</summary>
    public Task Stopped { get; }

    public void Dispose()
    {
        _stop.Cancel();
        Stopped.Wait();
    }

    private async Task Serve()
    {
        try
        {
            using var database = Database.OpenOrReplace(Path.Combine(_options.Folder, "tournaments.db"));
            await using var app = Build(database);
            await app.RunAsync(_stop.Token);
        }
        catch (OperationCanceledException) when (_stop.IsCancellationRequested)
        {
            // Disposed while it was still starting.
        }
        catch (Exception failure)
        {
            _options.OnFailure(failure);
        }
        finally
        {
            _socket.Dispose();
        }
    }

    private WebApplication Build(Database database)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, Address.Port);
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            });

        var app = builder.Build();
        var players = new PlayerStore(database);
        var accounts = new Accounts(players, _options.GameId, AppSecret);
        var league = new League(new ContestStore(database), players, _options.Catalog, _options.Clock);
        new Endpoints(app, database, accounts, league, new Replies(Address), _options.OnFailure).Map();
        return app;
    }

    /// <summary>
    /// The secret kept in the folder, or a new one. What cannot be read there, or holds no secret (blank, or bytes that
    /// are no printable text), would be refused or used at every start: it is kept aside once, said once, and replaced.
    /// </summary>
    private static string StoredSecret(string folder)
    {
        var path = Path.Combine(folder, "app-secret");
        string? problem = null;
        try
        {
            if (SafeFile.Read(path) is { } bytes)
            {
                if (SecretIn(bytes) is { } stored)
                    return stored;
                problem = "holds no secret";
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read ({exception.Message})";
        }
        if (problem is not null)
            Log.Warning($"The tournament secret app-secret {problem}, so a new one is made and the old one is kept as "
                + $"{SafeFile.SetAside(path)}.");

        var secret = RandomNumberGenerator.GetHexString(48, lowercase: true);
        PrivateFile.Write(path, secret);
        return secret;
    }

    /// <summary>Null unless the bytes are printable text; the blanks around it, as an editor's last line break, go.</summary>
    private static string? SecretIn(byte[] bytes)
    {
        try
        {
            var text = _strictUtf8.GetString(bytes).Trim();
            return text.Length > 0 && text.All(c => c is > ' ' and <= '~') ? text : null;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>The usual lifetime would take Ctrl+C and the terminate signal away from the service's owner.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
