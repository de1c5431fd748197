using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Holbrine.Framework;
using Zarkfold.Desktop;

namespace Zarkfold.Playtest;

/// <summary>
/// Plays the real game, frame by frame and only through the finger and the keyboard. Whatever goes wrong, an error in the
/// game's log included, is thrown as a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>In seconds of game time, as all spans here are.</summary>
    public const float DefaultPatience = 30f;

    private readonly ConcurrentQueue<string> _errors = new();
    private readonly IDriverHost _host;
    private readonly MainLoop.Scope _mainLoop;
    private long _frames;

    /// <summary>Starts the game in its first scene; no frame has run yet.</summary>
    /// <param name="beforeStart">Runs on the fresh engine, before anything of the game exists.</param>
    public GameDriver(LaunchOptions options, Func<GameSession, IDriverHost>? makeHost = null,
        Action<GameSession>? beforeStart = null)
    {
        Session = new GameSession(options with { Now = options.Now ?? TimeProvider.System.GetLocalNow().LocalDateTime });
        // What the driver's caller does between frames belongs to the game's main loop as much as what a frame does, so
        // that the continuation of a request it starts comes back to a frame and not to another thread.
        _mainLoop = MainLoop.Enter();
        try
        {
            Log.Written += Record;
            _host = makeHost?.Invoke(Session) ?? new BlindHost(Session.Runtime);
            beforeStart?.Invoke(Session);
            Session.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameSession Session { get; }

    /// <summary>Lets logged errors gather for <see cref="TakeErrors"/> in place of failing the step.</summary>
    public bool AllowErrors { get; set; }

    /// <summary>The chance of the monkey and the bot, apart from the game's own.</summary>
    public Rng Random { get; } = new(1);

    /// <summary>The seconds played, ads included.</summary>
    public double Elapsed => _frames * (double)HeadlessHost.FrameSeconds;

    public string SceneName => Scenes.Active.Name;

    public BasePopupView? Popup => Scenes.Active.Container?.TryResolve<IScene>()?.PopupController?.ActivePopupView;

    /// <summary>Whether a scene is loading or the curtain is still over it.</summary>
    public bool IsLoading => Scenes.IsLoading || Curtain.IsShown;

    private LoadingCanvasEntity Curtain => Session.Project.Resolve<LoadingCanvasEntity>();

    /// <summary>What the active scene's context, or else the project's, has bound.</summary>
    public T Resolve<T>(string? id = null) => (Scenes.Active.Container ?? Session.Project).Resolve<T>(id);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++, _frames++)
        {
            _host.Step();
            ThrowIfErrorLogged();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / HeadlessHost.FrameSeconds));

    public void Until(Func<bool> condition, float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Elapsed + seconds; !condition(); Frames())
        {
            if (Elapsed >= end)
                throw new PlaytestException(
                    FormattableString.Invariant($"after {seconds} s still waiting for {what}; {Describe()}"));
        }
    }

    /// <summary>Waits until the target can be seen; see <see cref="IsVisible"/>.</summary>
    public void Until(string target, float seconds = DefaultPatience) => Until(() => IsVisible(target), seconds, $"\"{target}\"");

    /// <summary>A target is a text without its markup, an object's name, a view's class, or the scene's name.</summary>
    public bool IsVisible(string target) => (target == SceneName && !IsLoading) || Look().Find(target).Any();

    public ScreenView Look() => new(Curtain.IsShown && Takeover.Current == null ? Curtain.Transform : null);

    public GameState State()
    {
        var screen = Look();
        var record = KeyValueStore.GetString("PreferencesData", "null");
        return new GameState(SceneName, Popup?.GetType().Name, screen.Texts(), screen.Buttons(), screen.Views(),
            JsonNode.Parse(record));
    }

    public void Shot(string file) => _host.Shot(file);

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = new List<string>();
        while (_errors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    public void ThrowIfErrorLogged()
    {
        if (!AllowErrors && _errors.TryDequeue(out var error))
        {
            _errors.Clear();
            throw new PlaytestException($"the game logged an error: {error}");
        }
    }

    /// <summary>Quits the game. Errors that quitting logs can still be taken afterwards.</summary>
    public void Dispose()
    {
        Session.Dispose();
        _host?.Dispose();
        Log.Written -= Record;
        _mainLoop.Dispose();
    }

    private string Describe() =>
        $"the scene is {SceneName}, the popup {Popup?.GetType().Name ?? "none"}, " +
        $"the texts [{string.Join(" | ", Look().Texts())}]";

    private void Record(LogEntry entry)
    {
        if (entry.Channel == LogChannel.Error)
            _errors.Enqueue(entry.Message);
    }
}
