using VelmoraSDK;
using VelmoraSocial;

namespace SocialLibrary.Tests;

/// <summary>
/// An engine with a publisher core that talks to its own peer. Every test also proves that its callbacks ran on the main
/// loop, that the peer accepted every signature, that the secret reached no log and that it logged no error unforeseen.
/// </summary>
public abstract class SocialTest : IDisposable
{
    protected const string CallbackFault = "A fault in the game's callback";

    /// <summary>What the transport says when the peer cuts the connection.</summary>
    protected const string PeerDown = "An error occurred while sending the request.";

    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> _expectedErrors = [];
    private bool _leftMainLoop;

    protected SocialTest() => Engine = StartEngine(store: null);

    protected TestEngine Engine { get; private set; }

    /// <summary>What the callbacks have reported, in order.</summary>
    protected List<string> Calls { get; } = [];

    private protected SocialPeer Peer { get; } = new();

    public void Dispose()
    {
        using (Peer)
            StopEngine();
        Assert.False(_leftMainLoop, "A callback ran off the main loop.");
        Assert.Empty(Peer.Rejected);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits and starts again with nothing but what was written to the store.</summary>
    protected void Restart()
    {
        StopEngine();
        Engine = StartEngine(Engine.Store);
    }

    protected void SignIn()
    {
        Peer.Answer("/player", """{"player_name":"Ann","social_id":"me"}""");
        Assert.Equal("done", Init());
        Calls.Clear();
    }

    protected string Init(VelmoraEnvironment environment = VelmoraEnvironment.Production) => Outcome(() =>
    {
        Social.Instance.OnInitializeCallback = Done;
        Social.Instance.OnInitializeFailedCallback = Error;
        Social.Instance.Init(new SocialConfig(environment));
    });

    protected void Record(string call)
    {
        _leftMainLoop |= Environment.CurrentManagedThreadId != _mainThread;
        Calls.Add(call);
    }

    protected void Done() => Record("done");

    protected void Failed(string text) => Record("failed: " + text);

    protected void Error(string text) => Record("error: " + text);

    protected void DoneThenThrow()
    {
        Done();
        throw new InvalidOperationException(CallbackFault);
    }

    /// <summary>Everything that an operation reports until all its requests have ended, so a second delivery shows.</summary>
    protected string Outcome(Action operation)
    {
        Calls.Clear();
        Engine.Run(operation);
        Settle();
        return string.Join(", ", Calls);
    }

    /// <summary>The one value that an operation delivers.</summary>
    protected T Value<T>(Action<Action<T>> operation)
    {
        T value = default!;
        Assert.Equal("done", Outcome(() => operation(delivered =>
        {
            value = delivered;
            Done();
        })));
        return value;
    }

    protected T Await<T>(Func<Task<T>> start) => Engine.Await(start);

    protected void Await(Func<Task> start) => Engine.Await(start);

    protected void Until(Func<bool> condition) => Engine.Until(condition, paced: true);

    protected void Pass(float seconds) => Engine.Seconds(seconds);

    /// <summary>Runs until two frames in a row begin with no request in flight.</summary>
    protected void Settle()
    {
        var quietFrames = 0;
        Engine.Host.Patience = TimeSpan.FromSeconds(1);
        Engine.Until(() => (quietFrames = PendingWork.Any ? 0 : quietFrames + 1) > 2, maxFrames: 60);
    }

    /// <summary>Compares what follows the base data in the latest request to a path.</summary>
    protected void AssertSent(string path, string ownMembers) => Assert.Equal(ownMembers, Peer.To(path)[^1].OwnMembers);

    protected void AssertLogged(string text)
    {
        Assert.Contains(Engine.Log, entry => entry.Message.Contains(text));
        _expectedErrors.Add(text);
    }

    private TestEngine StartEngine(IStoreBackend? store)
    {
        var engine = new TestEngine(store);
        Network.Use(LoopbackTls.TrustingHandler());
        SocialSettings.Production = new SocialHosts(Peer.Host, "chat.invalid");
        VelmoraCore.Create(new PublisherSetup
        {
            Settings = new PublisherSettings { GameId = SocialPeer.GameId, GameSecret = SocialPeer.Secret, Logging = true },
        });
        return engine;
    }

    private void StopEngine()
    {
        using var engine = Engine;
        Assert.DoesNotContain(engine.Log, entry => entry.Message.Contains(SocialPeer.Secret, StringComparison.OrdinalIgnoreCase));

        var unexpected = engine.TakeErrors().Where(error => !_expectedErrors.Exists(error.Contains)).Distinct().ToList();
        Assert.True(unexpected.Count == 0, "Errors were logged:\n" + string.Join('\n', unexpected));
    }
}
