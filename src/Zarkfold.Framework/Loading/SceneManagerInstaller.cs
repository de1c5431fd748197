/*
 * Binds the scene manager, its loading canvas and the signals it fires.
 */
namespace Holbrine.Framework;

public sealed class SceneManagerInstaller : Installer
{
    public required Template LoadingCanvasPrefab { get; init; }

    public override void InstallBindings()
    {
        var holder = SceneObject.Create(nameof(SceneManager));
        // The canvas is created under this holder, so it outlives the scene change that it covers.
        holder.KeepAcrossScenes();
        Container.Bind(LoadingCanvasPrefab.Instantiate(holder.Transform).Require<LoadingCanvasEntity>());
        Container.Signals.Declare<SceneLoadSignal>();
        Container.Signals.Declare<SceneUnloadSignal>();
        Container.BindSingle<SceneManager>();
    }
}
