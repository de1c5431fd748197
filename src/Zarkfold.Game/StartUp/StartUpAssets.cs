using Holbrine.Framework;

namespace Zarkfold.Game;

internal static class StartUpAssets
{
    public static void Register()
    {
        Resources.RegisterUiTemplate(LoadingCanvas.Path, LoadingCanvas.Build);
        Scenes.Register(IntroScene.SceneName, root =>
        {
            root.CreateChild("Camera").Add(new Camera { ClearMode = ClearMode.SolidColor, BackgroundColor = LoadingCanvas.Backdrop });
            root.Add<IntroScene>();
            root.Add(new IntroSceneInstaller { SceneCanvas = SceneCanvases.ForViews(root), PopupCanvas = SceneCanvases.ForPopups(root) });
        });
    }
}
