using System.Numerics;

namespace Zarkfold.Engine;

/// <summary>
/// The one place from which the engine's tables give back the room that they hold beyond their present need. A table that
/// grows to the most members it ever held at once would otherwise keep the size of one level's crowd for every level after it.
/// The room is given back when a scene replaces the loaded ones, never while a scene is played. Each table remembers the
/// most members that it held in the last plays (<see cref="Peak"/>), and takes that room back at once when the next scene
/// begins to be played (<see cref="Regain"/>), so that it does not grow there again by doublings; until then, between the
/// load and the play, it holds no more than its members.
/// </summary>
internal static class SpareCapacity
{
    /// <summary>The smallest length that a table is cut to.</summary>
    public const int Least = 16;

    private static readonly List<(Action Trim, Action<bool> Regain)> _tables = [];

    /// <summary>
    /// A table registers once, from its constructor, for the life of the process. Its regain is told whether the play
    /// begins with it, which it counts among the plays that its <see cref="Peak"/> remembers.
    /// </summary>
    public static void OnTrim(Action trim, Action<bool> regain)
    {
        lock (_tables)
            _tables.Add((trim, regain));
    }

    public static void Trim()
    {
        foreach (var (trim, _) in Tables())
            trim();
    }

    public static void Regain(bool play)
    {
        foreach (var (_, regain) in Tables())
            regain(play);
    }

    private static (Action Trim, Action<bool> Regain)[] Tables()
    {
        lock (_tables)
            return [.. _tables];
    }

    /// <summary>The length that a table of <paramref name="count"/> members is cut to: a power of two, <see cref="Least"/> at least.</summary>
    public static int Fitting(int count) => Math.Max(Least, (int)BitOperations.RoundUpToPowerOf2((uint)count));

    /// <summary>Cuts the arrays kept side by side to <see cref="Fitting"/> the count, where they are longer.</summary>
    public static void Fit<TFirst, TSecond, TThird>(ref TFirst[] first, ref TSecond[] second, ref TThird[] third, int count)
    {
        var length = Fitting(count);
        if (length < first.Length)
            Resize(ref first, ref second, ref third, length);
    }

    /// <summary>Grows the arrays kept side by side to <see cref="Fitting"/> the count, where they are shorter.</summary>
    public static void Grow<TFirst, TSecond, TThird>(ref TFirst[] first, ref TSecond[] second, ref TThird[] third, int count)
    {
        if (count == 0)
            return;
        var length = Fitting(count);
        if (length > first.Length)
            Resize(ref first, ref second, ref third, length);
    }

    private static void Resize<TFirst, TSecond, TThird>(ref TFirst[] first, ref TSecond[] second, ref TThird[] third, int length)
    {
        Array.Resize(ref first, length);
        Array.Resize(ref second, length);
        Array.Resize(ref third, length);
    }

    public static void Fit<T>(List<T> list)
    {
        var length = Fitting(list.Count);
        if (length < list.Capacity)
            list.Capacity = length;
    }
}
