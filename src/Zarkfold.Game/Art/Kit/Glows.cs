/*
 * Paints white sprites whose alpha depends on the distance and angle from the centre. Round maps
 * the picture to -1..1, so radius 1 touches the sides.
 */
namespace Zarkfold.Game.Art;

/// <summary>Soft white pictures for particles and for the light behind a prize.</summary>
public static class Glows
{
    public static readonly Sprite Soft = Round(nameof(Soft), 64, (radius, _) => MathF.Pow(Maths.Clamp01(1 - radius), 1.6f));

    public static readonly Sprite Ring = Round(nameof(Ring), 128, (radius, _) => Maths.SmoothStep(0.16f, 0f, MathF.Abs(radius - 0.82f)));

    /// <summary>
    /// A four-pointed star: the sine is 0 along the axes, where it reaches radius 1, and 1 on the
    /// diagonals, where it stops at 0.22.
    /// </summary>
    public static readonly Sprite Sparkle = Round(nameof(Sparkle), 64, (radius, angle) =>
        Maths.SmoothStep(0f, 0.25f, 0.22f + 0.78f * MathF.Pow(1 - MathF.Abs(MathF.Sin(2 * angle)), 4) - radius));

    public static readonly Sprite Rays = Round(nameof(Rays), 256, (radius, angle) =>
        Maths.SmoothStep(1f, 0.1f, radius) * (0.3f + 0.7f * Maths.SmoothStep(-0.15f, 0.15f, MathF.Sin(12 * angle))));

    private static Sprite Round(string name, int side, Func<float, float, float> alphaAt) => new(name, () => Texture.Paint(side, side, place =>
    {
        var point = place * 2 - Vector2.One;
        return Color.White.WithAlpha(alphaAt(point.Length(), MathF.Atan2(point.Y, point.X)));
    }));
}
