/*
 * Registers the splash's logo and settings as resources, and builds the scene objects that show
 * them. RegisterResources has to run before the built VelmoraStudioLogoHelper is enabled, because
 * that component loads both paths as soon as it starts.
 */
using System.Text;

namespace VelmoraSDK;

/// <summary>The splash that the first scene shows while the publisher's core loads.</summary>
public static class StudioSplash
{
    public static void RegisterResources()
    {
        Resources.Register(VelmoraStudioLogoHelper.LogoPath, () => Sprite.FromContent("branding/studio-logo.png"));
        Resources.Register(
            VelmoraStudioLogoHelper.SettingsPath,
            () => Encoding.UTF8.GetString(Content.ReadBytes("branding/logo-settings.json")));
    }

    /// <summary>Adds the splash to a scene, with a camera that sees one screen of it.</summary>
    public static void Build(SceneObject root)
    {
        // Half the screen height, scaled like the canvas, makes one canvas unit one pixel: a
        // height of 1920 gives 960 * 0.1 = 96.
        root.CreateChild("Camera", new Vector3(0, 0, -10)).Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Screen.Height / 2 * VelmoraStudioLogoHelper.CanvasScale,
        });

        var splash = SceneObject.CreateRect("SplashCanvas", root.Transform).Object;
        var logo = SceneObject.CreateRect("StudioLogo", splash.Transform);
        logo.SizeDelta = new Vector2(400);
        // A child of the logo, so it moves along when the branding shifts the logo.
        AddLine(logo, "Holbrine", y: -300, fontSize: 130, Color.White);
        // The initializer fills the references before Add receives the helper, which checks them
        // when enabled.
        splash.Add(new VelmoraStudioLogoHelper
        {
            canvas = splash.Add<WorldCanvas>(),
            logoImage = logo.Object.Add<Image>(),
            tovrinLogo =
            [
                AddLine(splash.Rect, "TOVRIN GAMES", y: 380, fontSize: 84, 0xFFD43B),
                AddLine(splash.Rect, "presents a game by", y: 280, fontSize: 48, 0xC9B8FF),
            ],
        });
    }

    private static SceneObject AddLine(RectTransform parent, string text, float y, float fontSize, Color color)
    {
        // The box is 1.3 times the font size high: 84 gives 109.2.
        var line = SceneObject.CreateRect(text, parent);
        (line.AnchoredPosition, line.SizeDelta) = (new Vector2(0, y), new Vector2(900, fontSize * 1.3f));
        line.Object.Add(new Label { Text = text, FontSize = fontSize, Color = color });
        return line.Object;
    }
}
