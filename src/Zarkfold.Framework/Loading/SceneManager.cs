namespace Holbrine.Framework;

/// <summary>Changes scenes behind the loading canvas.</summary>
public sealed class SceneManager : IInitializable, IDisposable
{
    [Inject] private readonly SignalBus _signalBus = null!;

    [Inject] public LoadingCanvasEntity LoadingCanvasEntity { get; private set; } = null!;

    public void Initialize()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    public void Dispose()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    /// <summary>
    /// Returns at once. <paramref name="extraBindings"/> hands data to the new scene, before its installers run.
    /// </summary>
    public void LoadScene(string name, LoadMode mode = LoadMode.Single, Action<Container>? extraBindings = null,
        ContainerRelationship containerMode = ContainerRelationship.None) =>
        LoadingCanvasEntity.Show(Scenes.LoadAsync(name, mode, extraBindings, containerMode));

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        Scenes.Active = scene;
        _signalBus.Fire(new SceneLoadSignal(scene, mode));
    }

    private void OnSceneUnloaded(Scene scene) => _signalBus.Fire(new SceneUnloadSignal(scene));
}
