using System.Numerics;

namespace Zarkfold.Engine;

/// <summary>
/// The one place from which the engine's tables give back the room that they hold beyond their present need. A table that
/// grows to the most members it ever held at once would otherwise keep the size of one level's crowd for every level after it.
/// The room is given back when a scene replaces the loaded ones, never while a scene is played, so that a table grows
/// again only as far as the next scene needs, by a few doublings.
/// </summary>
internal static class SpareCapacity
{
    /// <summary>The smallest length that a table is cut to.</summary>
    public const int Least = 16;

    private static readonly List<Action> _trims = [];

    /// <summary>A table registers its trim once, from its constructor, for the life of the process.</summary>
    public static void OnTrim(Action trim)
    {
        lock (_trims)
            _trims.Add(trim);
    }

    public static void Trim()
    {
        Action[] trims;
        lock (_trims)
            trims = [.. _trims];
        foreach (var trim in trims)
            trim();
    }

    /// <summary>The length that a table of <paramref name="count"/> members is cut to: a power of two, <see cref="Least"/> at least.</summary>
    public static int Fitting(int count) => Math.Max(Least, (int)BitOperations.RoundUpToPowerOf2((uint)count));

    /// <summary>Cuts the arrays kept side by side to <see cref="Fitting"/> the count, where they are longer.</summary>
    public static void Fit<TFirst, TSecond, TThird>(ref TFirst[] first, ref TSecond[] second, ref TThird[] third, int count)
    {
        var length = Fitting(count);
        if (length >= first.Length)
            return;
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
