namespace Zarkfold.Engine;

/// <summary>Something that lies at a place in arrays that are closed up now and then, and is told where it lies.</summary>
internal interface IPlaced
{
    int Place { set; }
}

/// <summary>Closes the holes in arrays kept side by side, where a hole is a null holder.</summary>
internal static class Compaction
{
    /// <summary>
    /// Closes the holes, if any, and gives back the room beyond what is kept, noting the count in the peak whose room
    /// a later run takes back. What a table of holders does when it is trimmed.
    /// </summary>
    public static void CloseAndFit<THolder, TFirst, TSecond>(ref THolder?[] holders, ref TFirst[] first, ref TSecond[] second,
        ref int count, ref int holes, ref Peak peak, Prefetch.Bytes placePart) where THolder : class, IPlaced
    {
        if (holes > 0)
            count = Close(holders, first, second, count, placePart);
        holes = 0;
        peak.CutTo(count);
        SpareCapacity.Fit(ref holders, ref first, ref second, count);
    }

    /// <summary>How many places ahead the holder that is to be told its new place is asked for.</summary>
    private const int Ahead = 8;

    /// <summary>
    /// Keeps the order. The holders before the first hole stay where they are; each that moves is told its new place, and since
    /// holders lie all over the heap, the part of the holder some places ahead that holds its place is asked for meanwhile. There
    /// must be a hole. The holders and the first of the other arrays are cleared behind the last kept place.
    /// </summary>
    /// <returns>How many are kept.</returns>
    public static int Close<THolder, TFirst, TSecond>(
        THolder?[] holders, TFirst[] first, TSecond[] second, int count, Prefetch.Bytes placePart)
        where THolder : class, IPlaced
    {
        var kept = Array.IndexOf(holders, null, 0, count);
        for (var i = kept + 1; i < count; i++)
        {
            if (i + Ahead < count)
                Prefetch.Part(holders[i + Ahead], placePart);
            if (holders[i] is not { } holder)
                continue;
            (holders[kept], first[kept], second[kept]) = (holder, first[i], second[i]);
            holder.Place = kept++;
        }
        Array.Clear(holders, kept, count - kept);
        Array.Clear(first, kept, count - kept);
        return kept;
    }
}
