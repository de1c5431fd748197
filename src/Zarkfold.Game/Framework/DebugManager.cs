using VelmoraSDK;
using Zarkfold.Game;

namespace Holbrine.Framework;

/// <summary>Starts the debug panel when the remote configuration turns debugging on.</summary>
public sealed class DebugManager : BaseManager
{
    /// <summary>A template whose root carries an <see cref="IDebugPanel"/>.</summary>
    public const string PanelPath = "Debug/DebugPanel";

    [Inject] private readonly IPreferencesManager _preferencesManager = null!;

    public override void Initialize() => VelmoraCore.onRemoteConfigLoaded += OnRemoteConfigLoaded;

    public override void Dispose() => VelmoraCore.onRemoteConfigLoaded -= OnRemoteConfigLoaded;

    // Start-up copies the configuration into the game's values only after this event, later in the same frame.
    private void OnRemoteConfigLoaded() => MainLoop.Post(() =>
    {
        if (GameValues.IsDebug)
            Init();
    });

    private void Init()
    {
        var holder = SceneObject.Create(nameof(DebugManager));
        holder.KeepAcrossScenes();
        var panel = Resources.Require<Template>(PanelPath).Instantiate(holder.Transform).Require<IDebugPanel>();
        panel.VisibilityChanged += isVisible =>
        {
            if (isVisible)
                DebugOptions.Current.CurrentLevelIndex = _preferencesManager.LevelIndex;
        };
    }
}

public sealed class DebugManagerInstaller : BaseManagerInstaller<DebugManager>
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindSingle(DebugOptions.Current);
    }
}
