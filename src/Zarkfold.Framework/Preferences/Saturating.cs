namespace Holbrine.Framework;

/// <summary>
/// Arithmetic on the record's balances and counters, which stop at the bounds of an int instead of wrapping round to
/// the other end: a player at the top keeps the most there is, and a debt stays a debt.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => int.CreateSaturating((long)value + amount);

    public static int Subtract(int value, int amount) => int.CreateSaturating((long)value - amount);

    public static int Multiply(int value, int factor) => int.CreateSaturating((long)value * factor);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(double value) => int.CreateSaturating(Math.Round(value));
}
