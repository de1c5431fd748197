using Holbrine.Utils;

namespace Holbrine.Framework;

/// <summary>Binds the scene object before its mediator, so the popup controller exists when the mediator starts.</summary>
public abstract class BaseSceneInstaller<TScene, TMediator> : Installer
    where TScene : BaseScene
    where TMediator : BaseSceneMediator, new()
{
    public required Canvas SceneCanvas { get; init; }

    /// <summary>Its object also carries the image that dims the scene behind a popup.</summary>
    public required Canvas PopupCanvas { get; init; }

    /// <summary>From a popup's name to the resource path of its template.</summary>
    public StringStringDictionary PopupViewPrefabPaths { get; init; } = [];

    public override void InstallBindings()
    {
        Container.Bind(SceneCanvas, "SceneCanvas");
        Container.Bind(PopupCanvas, "PopupCanvas");
        Container.Bind(PopupViewPrefabPaths, "PopupViewPrefabPaths");
        Container.BindSingle(Object.Require<TScene>());
        Container.BindSingle<TMediator>();
    }
}
