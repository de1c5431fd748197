/*
 * Registers a small stand-alone scene under the name "Game", along with the template of its one
 * popup. When the scene is built, its installer brings in WelcomeMediator, whose Initialize asks
 * the scene's popup controller for the popup. The controller is given the template's path under
 * the popup's class name, so the registered path, the key and the name asked for must agree.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>What start-up arrives at in the place of a level: a lit road and a popup.</summary>
internal sealed class WelcomeScene : BaseScene
{
    /// <summary>
    /// Must equal the name under which Register enters the scene.
    /// </summary>
    public override string Name => "Game";

    public static void Register()
    {
        Resources.RegisterUiTemplate("Popups/WelcomePopupView", root =>
        {
            var popup = root.Object.Add<WelcomePopupView>();
            root.SizeDelta = new Vector2(520, 180);
            root.Object.Add(new Image { Color = 0x4CCB3F, CornerRadius = 50, Lip = 14 });
            // The button sits on the popup's root, so a click anywhere on the plate hides it.
            root.Object.Add<Button>().Clicked += popup.Hide;
            var text = SceneObject.CreateRect("Text", root);
            text.SizeDelta = root.SizeDelta;
            text.Object.Add(new Label { Text = "Welcome", FontSize = 80, Outline = 0.1f });
        });
        Scenes.Register("Game", root =>
        {
            root.CreateChild("Camera", new Vector3(0, 7, -8)).Add<Camera>().Transform.LookAt(new Vector3(0, 0, 3));
            root.CreateChild("Sun").Add<Light>().Transform.Rotation = Light.UsualRotation;
            // Ground, cylinder and box are built into one mesh; each Paint sets the colour of the
            // shape that follows it.
            root.CreateChild("Road").Add(new MeshRenderer(Mesh.Build(mesh => mesh
                .Paint(0x8ED06B).Sheet(Vector3.Zero, new Vector2(200))
                .Paint(0xFF8A3D).Cylinder(new Vector3(-1.5f, 0, 6), 1, 3)
                .Paint(0x3D9BFF).Box(new Vector3(1.5f, 1, 0), new Vector3(2), 0.2f))));
            root.Add<WelcomeScene>();
            root.Add(new WelcomeInstaller
            {
                SceneCanvas = SceneCanvases.ForViews(root),
                PopupCanvas = SceneCanvases.ForPopups(root),
                PopupViewPrefabPaths = { { nameof(WelcomePopupView), "Popups/WelcomePopupView" } },
            });
        });
    }

    private sealed class WelcomePopupView : BasePopupView;

    private sealed class WelcomeInstaller : BaseSceneInstaller<WelcomeScene, WelcomeMediator>;

    private sealed class WelcomeMediator : BaseSceneMediator
    {
        [Inject] private readonly IScene _scene = null!;

        public override void Initialize() => _scene.PopupController.ShowPopupView<WelcomePopupView>(nameof(WelcomePopupView));
    }
}
