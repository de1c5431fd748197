namespace Zarkfold.Game;

internal static class EventMaths
{
    /// <summary>Without it a stored 37 in 100 would come back as 38, by the last bit of a float.</summary>
    private const double Tolerance = 1e-3;

    /// <summary>A fraction of a whole number, rounded up.</summary>
    public static int Share(float fraction, int whole) => Maths.CeilToInt((double)fraction * whole - Tolerance);

    /// <summary>From 0 to 1; of nothing, nothing is left.</summary>
    public static float Fraction(int part, int whole) => whole <= 0 ? 0f : (float)Math.Clamp(part, 0, whole) / whole;
}
