/*
 * Turns linear progress into eased progress. Evaluate splits the enum's number into a family and a
 * form, so the order of the names matters. In holds a curve for each family, and the out and
 * in-out forms are mirrored from it.
 */
namespace Zarkfold.Engine;

/// <summary>After <see cref="Linear"/> the eases come in threes, in the order in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are exact this way; the InExpo formula would give about 0.001 at 0.
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Maths.Clamp01(t);
        // InOutCubic is 9, so the form is 8 % 3 = 2 and the family is 9 - 2 = 7, InCubic.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        _ => 1f - Bounce(1f - t),
    };

    private static float Bounce(float t)
    {
        // Four parabolas that meet at height 1. For t = 0.5 the scaled value is 1.375, the offset
        // -0.125 and the result 0.765625.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
