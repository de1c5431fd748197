/*
 * Maps names to palettes, read from JSON through the pair list converter, and passes on the
 * problems of each palette.
 */
using System.Text.Json.Serialization;
using Holbrine.Utils;

namespace Holbrine.Framework;

[JsonConverter(typeof(PairListConverter<StringColorPaletteDictionary, Pair, string, ColorPalette>))]
public sealed class StringColorPaletteDictionary
    : BaseSerializableDictionary<StringColorPaletteDictionary.Pair, string, ColorPalette>, IValidatedContent
{
    /// <summary>
    /// Orders by char value, whatever the culture; lookups go by equality instead.
    /// </summary>
    public override int CompareKeys(string x, string y) => string.CompareOrdinal(x, y);

    public IEnumerable<string> FindProblems() => this.SelectMany(pair => pair.Value.FindProblems());

    public sealed class Pair : BasePair<string, ColorPalette>;
}
