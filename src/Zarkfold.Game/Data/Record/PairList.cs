namespace Zarkfold.Game;

/// <summary>Look-ups in the record's lists of (id, value) pairs. The first pair with an id is the one that counts.</summary>
internal static class PairList
{
    public static bool TryGet<T>(this List<(int, T)> pairs, int id, out T value) where T : new()
    {
        var position = pairs.PositionOf(id);
        value = position < 0 ? new T() : pairs[position].Item2;
        return position >= 0;
    }

    /// <summary>Gives the id's value, adding an empty one at its sorted place if need be; true when it was added.</summary>
    public static bool Ensure<T>(this List<(int, T)> pairs, int id, out T value) where T : new()
    {
        if (pairs.TryGet(id, out value))
            return false;
        pairs.Add((id, value));
        pairs.SortById();
        return true;
    }

    public static bool TryReplace<T>(this List<(int, T)> pairs, int id, T value)
    {
        var position = pairs.PositionOf(id);
        if (position >= 0)
            pairs[position] = (id, value);
        return position >= 0;
    }

    /// <summary>A stable sort, which <see cref="List{T}.Sort()"/> is not.</summary>
    public static void SortById<T>(this List<(int Id, T Value)> pairs)
    {
        var sorted = pairs.OrderBy(pair => pair.Id).ToArray();
        pairs.Clear();
        pairs.AddRange(sorted);
    }

    private static int PositionOf<T>(this List<(int Id, T Value)> pairs, int id)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].Id == id)
                return i;
        }
        return -1;
    }
}
