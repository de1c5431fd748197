namespace Zarkfold.Engine;

public enum AmbientMode
{
    Skybox = 0,
    Trilight = 1,
    Flat = 3,
    Custom = 4,
}

public enum ReflectionMode
{
    Skybox,
    Custom,
}

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>A gradient from the horizon up. Below the horizon the sky keeps the horizon's colour.</summary>
public sealed record Sky(Color Top, Color Horizon);

/// <summary>A scene's sky, ambient light and fog.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Scenes.Active.RenderSettings;

    public Sky Skybox { get; set; } = new(0x3D9BFF, 0xCDEEFF);
    public AmbientMode AmbientMode { get; set; } = AmbientMode.Flat;

    /// <summary>Multiplies the shaded sides. White and an intensity of 1 leave the materials as they are.</summary>
    public Color AmbientColor { get; set; } = Color.White;

    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>What cast shadows darken the ground towards.</summary>
    public Color ShadowColor { get; set; } = 0x1B2260;

    /// <summary>Surfaces mirror nothing but a faint rim of light: the horizon's colour, or else white.</summary>
    public ReflectionMode ReflectionMode { get; set; }

    /// <summary>0 switches that rim off.</summary>
    public int ReflectionResolution { get; set; } = 128;

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = 0xCDEEFF;
    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    /// <summary>Linear fog is complete at one over this distance.</summary>
    public float FogDensity { get; set; } = 0.01f;

    public Vector3 Ambient => AmbientIntensity * (AmbientMode == AmbientMode.Skybox ? Color.Lerp(AmbientColor, Skybox.Horizon, 0.35f) : AmbientColor).Rgb;

    public Vector3 Rim => ReflectionResolution <= 0 ? Vector3.Zero : ReflectionMode == ReflectionMode.Skybox ? Skybox.Horizon.Rgb : Vector3.One;
}
