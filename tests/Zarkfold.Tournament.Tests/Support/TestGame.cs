using KethraDebug;
using Lumora.Common;
using Lumora.Common.Utility;
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.UI;

namespace Zarkfold.Tournament.Tests;

/// <summary>One run of a game that has started the tournament client. Its screens only note how they were opened.</summary>
public sealed class TestGame : IDisposable
{
    public TestGame(Uri address, string appSecret = "s3cret", string? folder = null, LogLevel logLevel = LogLevel.None)
    {
        Device.Facts = new DeviceFacts { DataFolder = folder, AppVersion = "3.1.4", Name = "Den", Model = "Tower" };
        foreach (var name in (string[])["TourneyPanel", "SubmitScore", "MatchmakingPanel", "ResultPanel", "DetailsScreen"])
            Resources.RegisterUiTemplate($"Theme/{name}", root => root.Object.Add(new Screen(Opened)));

        var settings = new TournamentSettings { Address = address, AppSecret = appSecret };
        Canvas = SceneObject.CreateRect("Canvas").Object;
        Canvas.Add(new LumoraSDKParams(settings) { LogLevel = logLevel });
    }

    public TestEngine Engine { get; } = new();
    public SceneObject Canvas { get; }
    public List<PanelRequest> Opened { get; } = [];

    public LumoraController Session => LumoraController.Instance;
    public CommunicationController Service => CommunicationController.Instance;
    public VantorSDKEvent Connector => VantorSDKEvent.Instance;

    /// <summary>Starts the client and waits for its first login to succeed or fail.</summary>
    public TestGame Started()
    {
        Engine.Run(() => Connector.InitializeVantorSdk(null, null, false));
        Engine.Until(() => !Session.WaitForSession);
        return this;
    }

    /// <summary>Makes a request and returns its reply; what reached the error callback is thrown.</summary>
    public T Ask<T>(Func<Action<T>, Action<int, string>, Task> request)
    {
        var replies = new List<T>();
        LumoraException? error = null;
        Engine.Await(() => request(replies.Add, (code, text) => error = new LumoraException(code, text)));
        return error == null ? Assert.Single(replies) : throw error;
    }

    public void Dispose() => Engine.Dispose();

    private sealed class Screen(List<PanelRequest> opened) : Component, IPanelScreen
    {
        public void Open(PanelRequest request) => opened.Add(request);
    }
}
