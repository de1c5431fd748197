using System.Net.Sockets;
using Holbrine.Framework;
using Lumora.Common;
using Microsoft.Win32.SafeHandles;
using TovrinGames.Advertisements;
using VelmoraSDK;
using Zarkfold.Game;
using Zarkfold.StandIns;
using Zarkfold.StandIns.Tournaments;

namespace Zarkfold.Desktop;

/// <summary>
/// One run of the whole game, for any host. Making it reads the options' files, takes the player's folder and resets the
/// engine; the host then plugs in its devices, calls <see cref="Start"/> and drives the runtime's frames.
/// </summary>
public sealed class GameSession : IDisposable
{
    private const string ProductName = "Zarkfold";

    private readonly LaunchOptions _options;
    private readonly GameSettings _settings;
    private readonly Dictionary<string, string> _remoteConfiguration;
    private readonly Stack<IDisposable> _standIns = new();
    private Task _startingTournaments = Task.CompletedTask;
    private SafeFileHandle? _folderLock;

    /// <exception cref="LaunchException">A file cannot be used, or another copy of the game holds the folder.</exception>
    public GameSession(LaunchOptions options)
    {
        _options = options;
        _settings = LaunchFiles.ReadSettings(options);
        _remoteConfiguration = LaunchFiles.ReadRemoteConfiguration(options);
        Folder = TakeFolder(options.DataFolder ?? PlayerFolder.DefaultPath(ProductName));
        try
        {
            Runtime = new Runtime();
            if (options.Now is { } now)
                Time.Provider = new FrameTimeProvider(now);
            Folder.Attach();
            Device.Facts = new DeviceFacts
            {
                AppId = ProductName.ToLowerInvariant(),
                ProductName = ProductName,
                Locale = SystemLocale.Detect(),
                DataFolder = Folder.Path,
            };
            Device.ShareSheet = new ShareDialog();
        }
        catch
        {
            // Nobody gets a session to dispose, and the folder would stay taken for the rest of the process.
            Folder.Dispose();
            _folderLock?.Dispose();
            throw;
        }
    }

    public PlayerFolder Folder { get; }
    public Runtime Runtime { get; }

    /// <summary>Set by <see cref="Start"/>.</summary>
    public Container Project { get; private set; } = null!;

    /// <summary>Set by <see cref="Start"/>.</summary>
    public LocalAdNetwork AdNetwork { get; private set; } = null!;

    /// <summary>Builds the project context and opens the first scene.</summary>
    public void Start()
    {
        using var scope = MainLoop.Enter();
        var content = ProjectContent.ReadAhead();
        var tournaments = Task.Run(ConnectTournaments);
        _startingTournaments = tournaments;
        GameAssets.Register();
        ConnectTimeServer();
        AdNetwork = LocalAdNetwork.Install(_settings.Ads, _options.Ads);
        CreatePublisher();
        Project = ProjectContext.Start(_settings.Invitation.Link, tournaments.GetAwaiter().GetResult(), content);
        Scenes.LoadNow(IntroScene.SceneName);
        TovrinAdsLoad.FirstSceneLoading();
    }

    /// <summary>
    /// Ends the run and writes its last changes. Returns the program's status, which must not tell that all went well
    /// when the disk refused them.
    /// </summary>
    public int Quit()
    {
        Runtime.Dispose();
        if (KeyValueStore.Failure is not { } failure)
            return 0;
        Log.Error($"The last changes were lost at quit. {failure}");
        return LaunchCommand.Fail($"Zarkfold could not save its last changes. {failure}");
    }

    public void Dispose()
    {
        Runtime.Dispose();

        // A start that failed early may have left the tournament service still starting, which then owns it.
        _startingTournaments.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        while (_standIns.TryPop(out var standIn))
            Log.Guard(standIn.Dispose);
        Folder.Dispose();
        _folderLock?.Dispose();
    }

    private PlayerFolder TakeFolder(string path)
    {
        PlayerFolder? folder = null;
        try
        {
            folder = new PlayerFolder(path);
            _folderLock = FolderLock.Take(folder.Path);
            return folder;
        }
        catch (Exception exception) when (exception is PlayerFolderInUseException or ArgumentException)
        {
            folder?.Dispose();
            throw new LaunchException(exception.Message, exception);
        }
    }

    private void ConnectTimeServer()
    {
        var time = _settings.Time;
        TimeManager.Servers.AddRange(time.Servers.Count > 0 ? time.Servers : [Own(new LocalTimeServer(Time.Provider)).Address]);
        Helper.ProbeAddress = time.ProbeAddress ?? TimeManager.Servers[0];
    }

    private TournamentSettings ConnectTournaments()
    {
        var settings = _settings.Tournament;
        var isEnabled = _remoteConfiguration.GetValueOrDefault(nameof(GameValues.IsVantorSdkEnabled));
        if (!bool.TryParse(isEnabled, out var isWanted) || !isWanted || settings.Address != null)
            return settings;
        try
        {
            var options =
                new TournamentServiceOptions(Folder["tournaments"], TournamentCatalog.Load(), Time.Provider, Log.Exception);
            var service = Own(new TournamentService(options with { GameId = settings.GameId, AppSecret = settings.AppSecret }));
            return settings with { Address = service.Address, AppSecret = service.AppSecret };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SocketException)
        {
            Log.Error($"The local tournament service cannot start: {exception.Message}");
            return settings;
        }
    }

    private void CreatePublisher() => VelmoraCore.Create(new PublisherSetup
    {
        Settings = _settings.Publisher,
        RemoteConfiguration = _remoteConfiguration,
        Adapters = Own(new AnalyticsStandIns(Folder.Path)).Adapters,
        CurrentLevel = () => Project.Resolve<IPreferencesManager>().LevelIndex,
        SplashSeconds = _options.SplashSeconds,
        OnLoadingFinished = () => Scenes.Active.Container!.Signals.Fire<VelmoraLoadingFinishedSignal>(),
    });

    /// <summary>Thread-safe: the tournament service starts on the thread pool while the rest of the start goes on.</summary>
    private T Own<T>(T standIn) where T : IDisposable
    {
        lock (_standIns)
            _standIns.Push(standIn);
        return standIn;
    }
}
