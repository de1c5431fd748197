/*
 * Creates the single core object and drives it from opening to destruction. Create publishes
 * Instance and calls Open, which loads the files, identity, session, adapters and configuration in
 * that order, then starts the routines. FinishLoading waits out scene loading and the splash
 * before it reports to listeners and the game. From then on each update passes the player's level
 * to MonitoringUtils, while checkpoints save play time and the queue periodically and on
 * destruction.
 */
using System.Collections;
using System.Globalization;

namespace VelmoraSDK;

public delegate void OnRemoteConfigLoaded();

/// <summary>The publisher's core, alive for the whole run: the player's identity, the session and the queue.</summary>
public sealed partial class VelmoraCore : Component
{
    public const string SdkVersion = "2026.04.24";
    internal const string MissingMessage = "The Velmora SDK core is missing from the first scene.";

    private const float CheckpointSeconds = 30;

    public string gameID = "";
    public string gameSecret = "";
    public OpenResponse openResponse = new();

    /// <summary>
    /// Null when no host is set; requests then go to the upload adapter.
    /// </summary>
    private UploadQueue? _queue;
    private bool _hasLoaded;

    static VelmoraCore() => ProcessState.OnReset(() => (Instance, onRemoteConfigLoaded) = (null, null));

    public static event OnRemoteConfigLoaded? onRemoteConfigLoaded;

    public static VelmoraCore? Instance { get; private set; }

    public SdkFiles Files { get; private set; } = new(null);

    internal PublisherSetup Setup { get; private set; } = new();

    /// <summary>
    /// Starts the core. It takes events at once and reports that it has loaded in a later frame, when no scene is
    /// loading, so that the first scene has had time to subscribe.
    /// </summary>
    public static VelmoraCore Create(PublisherSetup setup)
    {
        if (Instance is not null)
            throw new InvalidOperationException("The Velmora SDK core already exists.");

        var holder = SceneObject.Create(nameof(VelmoraCore));
        holder.KeepAcrossScenes();
        var core = Instance = holder.Add<VelmoraCore>();
        // Instance is already set here, so code that Open reaches can find the core.
        core.Open(setup);
        return core;
    }

    protected override void OnUpdate()
    {
        // A null level, or no level function at all, means the level is unknown and leaves the
        // last observed one alone.
        if (_hasLoaded && Setup.CurrentLevel?.Invoke() is { } level)
            MonitoringUtils.GetInstance().Observe(level);
    }

    protected override void OnDestroyed()
    {
        // Saves what has changed since the last periodic checkpoint, up to 30 seconds of play
        // time.
        SaveCheckpoint();
        // Clears the reference only if it still points to this core, so a newer one is not lost.
        if (Instance == this)
            Instance = null;
    }

    private void Open(PublisherSetup setup)
    {
        Setup = setup;
        gameID = setup.Settings.GameId;
        gameSecret = setup.Settings.GameSecret;
        // Registered before anything below can log, since the secret must not reach a log.
        Log.Conceal(gameSecret);
        VelmoraLog.IsLoggingEnabled = setup.Settings.Logging;
        // Must precede LoadIdentity, which reads through Files. Without a data folder, the files
        // last only for the run.
        Files = new SdkFiles(Device.Facts.DataFolder is { } folder ? Path.Combine(folder, "publisher") : null);
        LoadIdentity();
        StartSession();
        foreach (var adapter in setup.Adapters)
            AddAdapters(adapter);
        // Until an answer comes, attributionId stays empty; a null answer leaves it empty too. The
        // id is concealed from the log before it is stored.
        AttributionAdapter?.GetAdid(id =>
        {
            Log.Conceal(id);
            attributionId = id ?? "";
        });

        openResponse = OpenResponseReader.Read(setup.Settings.OpenResponse);
        var remoteConfig = RemoteConfig.GetInstance();
        remoteConfig.variables = setup.RemoteConfiguration.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);
        remoteConfig.userTag = openResponse.user_tag ?? "";

        if (!string.IsNullOrWhiteSpace(setup.Settings.Host))
        {
            _queue = new UploadQueue(setup.Settings.Host, Files, new RequestSigner(this), setup.UploadTimeoutSeconds);
            StartRoutine(_queue.Run());
        }

        SaveCheckpoint();
        StartRoutine(SaveCheckpoints());
        StartRoutine(FinishLoading());
    }

    private IEnumerator FinishLoading()
    {
        yield return null;
        // Both conditions must clear: with a splash of 2 seconds and scenes ready at 1.4, loading
        // finishes in the first frame at or after 2.
        while (Scenes.IsLoading || Time.RealElapsed < Setup.SplashSeconds)
            yield return null;

        // Set before the direct OnUpdate call below, which would otherwise skip the level;
        // listeners thus find the level already observed.
        _hasLoaded = true;

        // The game cannot start without the last report, whatever the steps before it do.
        Log.Guard(OnUpdate);
        // Guards each listener separately, so that a failure in one does not keep the others from
        // being called.
        foreach (var listener in Delegate.EnumerateInvocationList(onRemoteConfigLoaded))
            Log.Guard(listener.Invoke);
        Setup.OnLoadingFinished?.Invoke();
    }

    private IEnumerator SaveCheckpoints()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckpointSeconds);
            SaveCheckpoint();
        }
    }

    private void SaveCheckpoint()
    {
        // Moves the session's end forward at each checkpoint, so it holds the latest saved moment
        // rather than a final one.
        _currentSession?.end_time = Utils.Timestamp();
        Files.Write(SdkFiles.TimeSpend, timeSpend.ToString(CultureInfo.InvariantCulture));
        _queue?.Save();
    }
}
