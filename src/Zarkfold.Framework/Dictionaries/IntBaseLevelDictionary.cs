/*
 * Maps int keys to levels through its own pair type, with keys compared in ascending numeric
 * order.
 */
using Holbrine.Utils;

namespace Holbrine.Framework;

public sealed class IntBaseLevelDictionary : BaseSerializableDictionary<IntBaseLevelDictionary.Pair, int, BaseLevel>
{
    public override int CompareKeys(int x, int y) => x.CompareTo(y);

    public sealed class Pair : BasePair<int, BaseLevel>;
}
