namespace Zarkfold.Engine;

/// <summary>A function through points ordered by x: straight between them, level beyond the ends.</summary>
public sealed class Curve(params Vector2[] points)
{
    public static readonly Curve One = Line(1, 1);

    public Vector2[] Points { get; } = points;

    public static Curve Line(float atZero, float atOne) => new(new Vector2(0, atZero), new Vector2(1, atOne));

    /// <summary>Spreads the values evenly over 0..1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => new Vector2(i / MathF.Max(1, values.Length - 1), value))]);

    public float Evaluate(float x)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            if (x <= Points[i].X)
                return float.Lerp(Points[i - 1].Y, Points[i].Y, Maths.InverseLerp(Points[i - 1].X, Points[i].X, x));
        }
        return Points.Length == 0 ? 0f : Points[^1].Y;
    }
}
