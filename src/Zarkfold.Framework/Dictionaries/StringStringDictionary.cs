/*
 * Maps strings to strings with culture-free ordinal key comparison, and names PairListConverter as
 * its JSON converter so that it is stored as one object.
 */
using System.Text.Json.Serialization;

namespace Holbrine.Utils;

[JsonConverter(typeof(PairListConverter<StringStringDictionary, Pair, string, string>))]
public sealed class StringStringDictionary : BaseSerializableDictionary<StringStringDictionary.Pair, string, string>
{
    public override int CompareKeys(string x, string y) => string.CompareOrdinal(x, y);

    public sealed class Pair : BasePair<string, string>;
}
