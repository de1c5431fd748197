/*
 * Gives a scene its injected canvases, container and optional camera, and builds its popup
 * controller from them in Initialize.
 */
using Holbrine.Utils;

namespace Holbrine.Framework;

/// <summary>Owns a scene's canvases, views and popups. It sits on the same object as the scene's installer.</summary>
public abstract class BaseScene : Component, IScene, IInitializable, ITickable, IDisposable
{
    [Inject("PopupViewPrefabPaths")] private readonly StringStringDictionary _popupViewPrefabPaths = null!;
    [Inject(Optional = true)] private readonly BaseCameraEntity? _cameraEntity = null;

    [Inject] public Container Container { get; private set; } = null!;
    [Inject("SceneCanvas")] public Canvas SceneCanvas { get; private set; } = null!;
    [Inject("PopupCanvas")] public Canvas PopupCanvas { get; private set; } = null!;

    public PopupController PopupController { get; private set; } = null!;

    public virtual BaseCameraEntity? CameraEntity => _cameraEntity;

    public abstract string Name { get; }

    /// <summary>
    /// An override must call this base method, because PopupController is null until it has run.
    /// </summary>
    public virtual void Initialize() => PopupController = new PopupController(this, _popupViewPrefabPaths);

    public virtual void Tick() { }

    public virtual void Dispose() { }

    /// <summary>
    /// Searches under SceneCanvas only, so a popup, which PopupController places under PopupCanvas,
    /// is not found here.
    /// </summary>
    public T? GetView<T>() where T : class => SceneCanvas.GetInChildren<T>();
}
