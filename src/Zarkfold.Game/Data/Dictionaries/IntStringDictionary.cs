/*
 * Maps int keys to strings; the attribute sends its JSON through PairListConverter, which needs
 * the pair type named.
 */
using System.Text.Json.Serialization;
using Holbrine.Utils;

namespace Zarkfold.Game;

[JsonConverter(typeof(PairListConverter<IntStringDictionary, Pair, int, string>))]
public sealed class IntStringDictionary : BaseSerializableDictionary<IntStringDictionary.Pair, int, string>
{
    public override int CompareKeys(int x, int y) => x.CompareTo(y);

    public sealed class Pair : BasePair<int, string>;
}
