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

    private static string StoredSecret(string folder)
    {
        var path = Path.Combine(folder, "app-secret");
        if (SafeFile.Read(path) is { } bytes && Encoding.UTF8.GetString(bytes).Trim() is { Length: > 0 } stored)
            return stored;

        var secret = RandomNumberGenerator.GetHexString(48, lowercase: true);
        PrivateFile.Write(path, secret);
        return secret;
    }

    /// <summary>The usual lifetime would take Ctrl+C and the terminate signal away from the service's owner.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
