namespace VelmoraSDK;

public sealed class LogoEditorSettingsModel
{
    public bool isTovrinLogoEnabled = VelmoraBrandingDefaults.TovrinLogoEnabledByDefault;
    public ColorData backgroundColor = VelmoraBrandingDefaults.TovrinBackgroundColor;
}

public static class VelmoraBrandingDefaults
{
    public const bool TovrinLogoEnabledByDefault = true;

    public static readonly ColorData TovrinBackgroundColor = new(48 / 255f, 24 / 255f, 103 / 255f, 1);
}

/// <summary>A colour as the publisher's JSON holds it, each channel from 0 to 1.</summary>
public readonly record struct ColorData(float r, float g, float b, float a)
{
    public Color ToColor() => new(r, g, b, a);
}
