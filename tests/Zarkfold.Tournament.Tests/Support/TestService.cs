using System.Collections.Concurrent;
using Zarkfold.StandIns.Tournaments;

namespace Zarkfold.Tournament.Tests;

/// <summary>The local service on a clock of its own, and the folders of the players who visit it.</summary>
public sealed class TestService : IDisposable
{
    private readonly ConcurrentQueue<Exception> _failures = [];
    private readonly TournamentCatalog _catalog;

    public TestService(TournamentCatalog catalog)
    {
        _catalog = catalog;
        Running = Start(port: 0);
    }

    public TempFolder Folder { get; } = new();
    public FrameTimeProvider Clock { get; } = new(TestEngine.DefaultNow);
    public TournamentService Running { get; private set; }

    /// <summary>Launches that player's game. Only one game can run at a time.</summary>
    public TestGame Launch(string player) =>
        new TestGame(Running.Address, Running.AppSecret, Directory.CreateDirectory(Folder[player]).FullName).Started();

    public void Restart(bool samePort = false)
    {
        Running.Dispose();
        Running = Start(samePort ? Running.Address.Port : 0);
    }

    public void Dispose()
    {
        Running.Dispose();
        Folder.Dispose();
        Assert.Empty(_failures);
    }

    private TournamentService Start(int port) =>
        new(new TournamentServiceOptions(Folder["service"], _catalog, Clock, _failures.Enqueue) { Port = port });
}
