using Holbrine.Framework;
using VelmoraSDK;

namespace Zarkfold.Game;

internal static class StartUpAssets
{
    public static void Register()
    {
        Resources.Register(NativeManager.AppIconPath, AppIcon.Create);
        Resources.RegisterUiTemplate(LoadingCanvas.Path, LoadingCanvas.Build);
        StudioSplash.RegisterResources();
        Scenes.Register(IntroScene.SceneName, root =>
        {
            StudioSplash.Build(root);
            root.Add<IntroScene>();
            root.Add(new IntroSceneInstaller
            {
                SceneCanvas = SceneCanvases.ForViews(root),
                PopupCanvas = SceneCanvases.ForPopups(root),
            });
        });
    }
}
