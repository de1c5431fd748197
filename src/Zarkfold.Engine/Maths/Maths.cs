/*
 * Offers stateless float helpers for interpolation, stepping, wrapping and rounding; the smooth
 * step and the angle difference build on the simpler ones.
 */
namespace Zarkfold.Engine;

public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1; <c>float.Lerp</c> does not clamp.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero; descending ends work too.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Returns the target itself once it is within one step, so repeated calls neither overshoot
    /// nor jitter.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>
    /// Floor, unlike a remainder, wraps negatives upwards: -30 over 360 gives 330.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn, in degrees, from one angle to another.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10, -340 wraps to 20; from 10 to 350, 340 becomes -20.
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value);

    public static int CeilToInt(double value) => (int)Math.Ceiling(value);

    public static int FloorToInt(double value) => (int)Math.Floor(value);
}
