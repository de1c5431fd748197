/*
 * Registers what the launch needs first: the app icon, the curtain, the splash resources and the
 * intro scene. Building the intro scene also queues the preparation of later pictures.
 */
using Holbrine.Framework;
using VelmoraSDK;
using Zarkfold.Game.Art;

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
            // Queued while the scene is built, so the list of pictures is gathered only when spare
            // time comes.
            SpareTime.Enqueue(PrepareHome);
            root.Add<IntroScene>();
            root.Add(new IntroSceneInstaller
            {
                SceneCanvas = SceneCanvases.ForViews(root),
                PopupCanvas = SceneCanvases.ForPopups(root),
            });
        });
    }

    /// <summary>The splash leaves time over for the pictures of the curtain and of the home screen, which follow it.</summary>
    private static void PrepareHome()
    {
        // Each picture is a job of its own, which lets the work be spread out. Reading Texture is
        // done for its effect alone.
        foreach (var picture in (Sprite[])[Glows.Rays, .. HomeArt.Pictures])
            SpareTime.Enqueue(() => _ = picture.Texture);
    }
}
