/*
 * Registers the wheel scene and its refill popup, and assembles the scene when Build runs. Build
 * works from the world to the screen: the camera is posed first, because the revolver is attached
 * to it and the crosshair is placed by its projection. The HUD follows, and the game scene and
 * installers come last since they take references to the finished objects.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>The "WheelGame" scene: a fairground booth at dusk.</summary>
public static class WheelSceneArt
{
    private const string RefillPath = "Wheel/RefillPopupView";

    private static readonly Vector3 _eye = new(0, 4.6f, -16);

    public static void Register()
    {
        Scenes.Register(WheelGameScene.SceneName, Build);
        Resources.RegisterUiTemplate(RefillPath, WheelHudArt.BuildRefillPopup);
    }

    private static void Build(SceneObject root)
    {
        var camera = root.CreateChild("MainCamera", _eye).Add(new Camera { FieldOfView = 52 });
        camera.Transform.LookAt(WheelArt.Hub + Vector3.Down * 0.7f);
        root.CreateChild("Sun").Add<Light>().Transform.LocalEulerAngles = new Vector3(32, 22, 0);
        root.AddModel("Booth", Models.Mesh(nameof(BoothArt), BoothArt.Draw));
        root.AddEffect("Glitter", Effects.Twinkle with { Area = new Vector3(8, 1.6f, 1), Rate = 9, Size = (0.4f, 0.8f) }, new Vector3(0, 1, -3.4f), true);
        WheelArt.Add(root);
        var player = RevolverArt.Add(camera, WheelArt.AimPoint);

        var views = SceneCanvases.ForViews(root);
        var counters = HudArt.AddGameView(views.Rect);
        // The label's parent is switched off, so the whole keys counter disappears and not just
        // its number.
        counters.KeysLabel.Transform.Parent!.Object.SetActive(false);
        HudArt.AddOutcomeViews(views.Rect);
        // The projection is taken once, here, so the camera must already have its final pose;
        // moving it afterwards would leave the crosshair behind.
        WheelHudArt.Add(views.Rect, camera.WorldToScreen(WheelArt.AimPoint).XY);

        root.Add(new WheelGameScene { CoinParticles = HudArt.AddCoinParticles(root, counters) });
        root.Add<Setting>();
        // The popup is looked up by path, so this entry and Register share the RefillPath
        // constant.
        root.Add(new WheelGameSceneInstaller
        {
            SceneCanvas = views,
            PopupCanvas = SceneCanvases.ForPopups(root),
            PopupViewPrefabPaths = { { nameof(RefillPopupView), RefillPath } },
            MainCamera = camera,
            WeaponHandlePoint = player.Revolver,
        });
    }

    private sealed class Setting : Installer
    {
        public override void InstallBindings()
        {
            var settings = RenderSettings.Current;
            (settings.Skybox, settings.Fog, settings.FogColor) = (new Sky(0x5A3FD0, 0xFFB38A), true, 0xFFB38A);
            // Order matters: collisions are first switched off wholesale, then the bullet and
            // wheel-piece pair is switched back on. The other way round, the blanket call would
            // undo the exception.
            Physics.IgnoreAllLayers();
            Physics.PushNoLayers();
            Physics.IgnoreLayers(LayerNames.PlayerBullet, LayerNames.TreasureWheelPiece, ignore: false);
        }
    }
}
