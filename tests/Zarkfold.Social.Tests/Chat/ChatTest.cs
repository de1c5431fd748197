using System.Text.Json;
using VelmoraSDK;
using VelmoraSocial;
using VelmoraSocial.Chat.TeamChat;
using VelmoraSocial.Chat.Util;
using VelmoraSocial.Team.Model.Enum;

namespace SocialLibrary.Tests.Chat;

/// <summary>
/// A test that is part of the main loop from start to end. Frame time stands still while it waits for the network, so the
/// chat's timers move only when the test says so.
/// </summary>
public abstract class ChatTest : IDisposable
{
    /// <summary>The local player, with characters that mean something in a query.</summary>
    private const string SocialId = "ann&co=1";

    private readonly TestEngine _engine = new();
    private readonly MainLoop.Scope _mainLoop = MainLoop.Enter();
    private readonly List<IDisposable> _owned = [];
    private readonly List<string> _expectedErrors = [];

    protected ChatTest()
    {
        Network.Use(LoopbackTls.TrustingHandler());
        SocialSettings.Production = new SocialHosts(TeamServer.Host, Peer.Host);
        VelmoraLog.IsLoggingEnabled = true;
        SetTeam("red");
        SetApplicants();
    }

    protected IEnumerable<string> LogLines => _engine.Log.Select(entry => entry.Message);

    private protected ChatPeer Peer { get; } = new();

    private protected SocialPeer TeamServer { get; } = new();

    public void Dispose()
    {
        var unexpected = _engine.TakeErrors().FindAll(error => !_expectedErrors.Exists(error.Contains));
        _owned.ForEach(owned => owned.Dispose());
        _engine.Dispose();
        _mainLoop.Dispose();
        Peer.Dispose();
        TeamServer.Dispose();
        Assert.Empty(unexpected);
        GC.SuppressFinalize(this);
    }

    protected T Own<T>(T disposable) where T : IDisposable
    {
        _owned.Add(disposable);
        return disposable;
    }

    protected void ExpectErrors(params string[] fragments) => _expectedErrors.AddRange(fragments);

    protected void SetTeam(string? id, TeamMemberRole role = TeamMemberRole.LEADER)
    {
        var team = id is null ? null : new { team_id = id, team_members = new[] { Member(SocialId, role) } };
        TeamServer.Answer("/player", JsonSerializer.Serialize(new { social_id = SocialId, team }));
        TeamServer.Answer("/team/detail", JsonSerializer.Serialize(team));
    }

    protected void SetApplicants(params string[] ids) => TeamServer.Answer(
        "/team/join_requests", JsonSerializer.Serialize(ids.Select(id => Member(id, TeamMemberRole.REQUESTED))));

    protected void SignIn(bool chatEnabled = false)
    {
        VelmoraCore.Create(new PublisherSetup
        {
            Settings = new PublisherSettings { GameId = SocialPeer.GameId, GameSecret = SocialPeer.Secret, Logging = true },
            RemoteConfiguration = new Dictionary<string, string> { ["velmora_chat_enabled"] = chatEnabled.ToString() },
        });
        var isSignedIn = false;
        Social.Instance.OnInitializeCallback = () => isSignedIn = true;
        Social.Instance.Init(new SocialConfig(VelmoraEnvironment.Production));
        Until(() => isSignedIn);
    }

    /// <summary>Returns once the peer has the player in the channel.</summary>
    protected TeamChatManager StartChat()
    {
        SignIn();
        var chat = CurrentChat()!;
        Until(() => !Peer.Received.IsEmpty);
        return chat;
    }

    protected TeamChatManager? CurrentChat() => Finish(TeamChatManager.GetCurrentTeamChatAsync());

    protected string UrlFor(string socialId, string secret = SocialPeer.Secret) =>
        $"{SocialConst.ChatEp}/ws/qo?social_id={socialId}&token={JwtHelper.GenerateJwtToken("user", SocialPeer.GameId, secret)}";

    private protected PeerConnection Connection(Func<Task> connect)
    {
        var before = Peer.Connections.Count;
        Finish(connect());
        Until(() => Peer.Connections.Count > before);
        return Peer.Connections.Last();
    }

    protected void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 10_000, "Still waiting. The log ends:\n" + string.Join('\n', LogLines.TakeLast(10)));
            Thread.Sleep(1);
            _engine.Runtime.Frame(0);
        }
    }

    /// <summary>Gives what should not happen the time to happen.</summary>
    protected void Settle()
    {
        var quietFrames = 0;
        Until(() => (quietFrames = PendingWork.Any ? 0 : quietFrames + 1) > 30);
    }

    protected void Pass(float seconds) => _engine.Seconds(seconds);

    /// <summary>How long a frame waits for the network: a peer that never answers would keep each one waiting.</summary>
    protected TimeSpan Patience
    {
        set => _engine.Host.Patience = value;
    }

    /// <summary>
    /// Yields the frame time that it took. It suits what the chat's timers bring about: its frames do not wait for a peer,
    /// and run through their whole budget in a moment, so what a peer does is awaited with <see cref="Until"/>.
    /// </summary>
    protected float PassUntil(Func<bool> condition)
    {
        var start = Time.Elapsed;
        _engine.Until(condition, maxFrames: 3600);
        return (float)(Time.Elapsed - start);
    }

    protected void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Yields the exception's message.</summary>
    protected string Fails<T>(Task task) where T : Exception => Assert.ThrowsAny<T>(() => Finish(task)).Message;

    private static object Member(string id, TeamMemberRole role) =>
        new { social_id = id, role = (int)role, player_info = new { player_name = id.ToUpperInvariant() } };
}
