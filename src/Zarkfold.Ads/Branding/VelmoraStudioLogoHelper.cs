/*
 * Runs once the splash component is enabled: it checks its references, shows the logo sprite on
 * the scaled canvas, then reads the settings and applies them to the main camera, the logo's
 * position and the publisher's lines. StudioSplash supplies the references and registers the two
 * resources that are loaded here. A missing resource leads to a log line and a fallback, not to a
 * stop.
 */
using System.Text.Json;

namespace VelmoraSDK;

/// <summary>Puts the studio's logo, and the publisher's branding around it, on the splash canvas.</summary>
public sealed class VelmoraStudioLogoHelper : Component
{
    public const string LogoPath = "VelmoraResources/StudioLogo";
    public const string SettingsPath = "VelmoraResources/LogoEditorSettings";
    public const float CanvasScale = 0.1f;

    private const string LogTag = nameof(VelmoraStudioLogoHelper);
    /// <summary>
    /// In canvas units, so -60 is 6 world units down at a CanvasScale of 0.1.
    /// </summary>
    private const float AnchoredYTovrinLogo = -60;
    private const float AnchoredYCustomLogo = 0;

    public WorldCanvas? canvas { get; init; }
    public Image? logoImage { get; init; }

    /// <summary>The objects that make up the publisher's logo.</summary>
    public List<SceneObject> tovrinLogo { get; init; } = [];

    protected override void OnEnabled()
    {
        if (canvas is null || logoImage is null)
        {
            VelmoraLog.LogError(LogTag, "Canvas or logoImage reference is missing.");
            return;
        }

        // Branding follows even when no sprite was found and the canvas is hidden, so the camera
        // still gets its background colour.
        ShowStudioLogo(canvas, logoImage);
        ApplyBranding(ReadSettings(), logoImage.Rect);
    }

    // A world canvas is always seen through the main camera, so it needs no camera of its own.
    private static void ShowStudioLogo(WorldCanvas canvas, Image image)
    {
        if (Resources.Load<Sprite>(LogoPath) is not { } logo)
        {
            VelmoraLog.Log(LogTag, "StudioLogo not found at Resources/VelmoraResources/StudioLogo — hiding canvas.");
            canvas.SetActive(false);
            return;
        }

        image.Sprite = logo;
        canvas.SetActive(true);
        canvas.Rect.LocalScale = new Vector3(CanvasScale);
        canvas.Rect.Position = Vector3.Zero;
        canvas.Rect.SizeDelta = Vector2.One;
        VelmoraLog.Log(LogTag, "StudioLogo loaded. Applying branding from LogoEditorSettings.");
    }

    /// <summary>
    /// A null result and malformed JSON both end in a new model with the default values, so the
    /// caller never has to handle null. Only JsonException is caught; other exceptions pass
    /// through.
    /// </summary>
    private static LogoEditorSettingsModel ReadSettings()
    {
        try
        {
            if (WireJson.Deserialize<LogoEditorSettingsModel>(Resources.Load<string>(SettingsPath)) is { } settings)
                return settings;
            VelmoraLog.Log(LogTag, "LogoEditorSettings is missing or empty. Using the defaults.");
        }
        catch (JsonException exception)
        {
            VelmoraLog.LogError(LogTag, "Failed to parse LogoEditorSettings: " + exception.Message);
        }

        return new LogoEditorSettingsModel();
    }

    private void ApplyBranding(LogoEditorSettingsModel settings, RectTransform logo)
    {
        var showsPublisher = settings.isTovrinLogoEnabled;
        // The colour from the settings counts only while the publisher's logo is off; with it on,
        // the publisher's own colour wins.
        var background = showsPublisher ? VelmoraBrandingDefaults.TovrinBackgroundColor : settings.backgroundColor;
        if (Camera.Main is { } camera)
            (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, background.ToColor());
        else
            VelmoraLog.Log(LogTag, "There is no main camera. The background stays as it is.");

        // Only Y changes. The logo moves down to -60 when the publisher's lines are shown above
        // it, and sits at 0 when they are hidden.
        logo.AnchoredPosition = logo.AnchoredPosition with { Y = showsPublisher ? AnchoredYTovrinLogo : AnchoredYCustomLogo };
        if (tovrinLogo.Count == 0)
            VelmoraLog.Log(LogTag, "tovrinLogo list is empty.");
        foreach (var piece in tovrinLogo)
            piece.SetActive(showsPublisher);
    }
}
