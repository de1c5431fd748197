namespace Zarkfold.Engine;

/// <summary>Colours spread evenly over 0..1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static readonly Gradient White = new(Color.White);

    /// <summary>Stays opaque for two thirds of the way, then fades.</summary>
    public static readonly Gradient FadeOut = new(Color.White, Color.White, Color.White, Color.White.WithAlpha(0));

    public Color[] Colors { get; } = colors;

    public Color Evaluate(float t)
    {
        var position = Maths.Clamp01(t) * (Colors.Length - 1);
        var index = (int)position;
        return index >= Colors.Length - 1 ? Colors[^1] : Color.Lerp(Colors[index], Colors[index + 1], position - index);
    }
}
