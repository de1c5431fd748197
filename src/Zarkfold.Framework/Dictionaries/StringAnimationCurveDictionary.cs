/*
 * Maps strings to curves, comparing keys by character code, so "B" comes before "a" in every
 * culture.
 */
using Holbrine.Utils;

namespace Holbrine.Framework;

public sealed class StringAnimationCurveDictionary
    : BaseSerializableDictionary<StringAnimationCurveDictionary.Pair, string, Curve>
{
    public override int CompareKeys(string x, string y) => string.CompareOrdinal(x, y);

    public sealed class Pair : BasePair<string, Curve>;
}
