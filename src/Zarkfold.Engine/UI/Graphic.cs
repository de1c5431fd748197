namespace Zarkfold.Engine;

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle keeps the finger from what lies beneath. Panels and backdrops do; decoration does not.</summary>
    public bool BlocksPointer { get; set; }

    public Tween TweenColor(Color to, float duration) => Tween.To(() => Color, value => Color = value, to, duration).For(this);

    public Tween TweenAlpha(float to, float duration) => Tween.To(() => Alpha, value => Alpha = value, to, duration).For(this);

    protected internal abstract void Paint(QuadPainter painter);
}
