namespace Zarkfold.Engine;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is shaded. Materials that differ only in their colours and ramp are still drawn in one call.</summary>
public sealed class Material
{
    /// <summary>Blended at less than this, a colour lets the eye make out what lies behind it.</summary>
    public const float SeeThroughAlpha = 0.75f;

    private Dictionary<string, Color> _otherColors = [];

    static Material() => ProcessState.OnReset(() => Default = new Material());

    public static Material Default { get; private set; } = new();

    /// <summary>"_BaseColor": multiplies the mesh's tinted shapes. Its alpha counts for all shapes of a material that blends.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_HColor": multiplies the lit side.</summary>
    public Color HighlightColor { get; set; } = Color.White;

    /// <summary>"_SColor": multiplies the shaded side.</summary>
    public Color ShadowColor { get; set; } = new(0.66f, 0.66f, 0.8f);

    /// <summary>"_EmissionColor": is added.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>"_RampThreshold": where, from 0 (facing away) to 1 (facing the light), shade turns to light.</summary>
    public float RampThreshold { get; set; } = 0.62f;

    /// <summary>"_RampSmoothing": the width of that turn.</summary>
    public float RampSmoothing { get; set; } = 0.6f;

    public Blend Blend { get; set; }

    /// <summary>Whether what lies behind a mesh drawn with it shows through: it blends, and its base colour does not cover.</summary>
    public bool IsSeeThrough => Blend == Blend.Additive || (Blend == Blend.Transparent && Color.A < SeeThroughAlpha);

    public bool Unlit { get; set; }

    /// <summary>Paints the whole mesh in the base colour, whatever its own colours are.</summary>
    public bool Solid { get; set; }

    /// <summary>Repeats over the mesh's own x and z, once in every <see cref="TextureSize"/> units.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureSize { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._otherColors = new Dictionary<string, Color>(_otherColors);
        return copy;
    }

    public Color GetColor(string name) => name switch
    {
        "_BaseColor" => Color,
        "_HColor" => HighlightColor,
        "_SColor" => ShadowColor,
        "_EmissionColor" => EmissionColor,
        _ => _otherColors.GetValueOrDefault(name, Color.White),
    };

    public void SetColor(string name, Color color)
    {
        switch (name)
        {
            case "_BaseColor": Color = color; break;
            case "_HColor": HighlightColor = color; break;
            case "_SColor": ShadowColor = color; break;
            case "_EmissionColor": EmissionColor = color; break;
            default: _otherColors[name] = color; break;
        }
    }

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_RampThreshold": RampThreshold = value; break;
            case "_RampSmoothing": RampSmoothing = value; break;
            default: throw new ArgumentException($"A material has no number named {name}.", nameof(name));
        }
    }

    public Tween TweenColor(Color to, float duration, string name = "_BaseColor") =>
        Tween.To(() => GetColor(name), value => SetColor(name, value), to, duration).For(this);
}
