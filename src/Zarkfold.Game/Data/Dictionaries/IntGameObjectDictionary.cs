/*
 * Closes the serializable dictionary base over int keys and templates, comparing keys by numeric
 * value.
 */
using Holbrine.Utils;

namespace Zarkfold.Game;

public sealed class IntGameObjectDictionary : BaseSerializableDictionary<IntGameObjectDictionary.Pair, int, Template>
{
    public override int CompareKeys(int x, int y) => x.CompareTo(y);

    public sealed class Pair : BasePair<int, Template>;
}
