using System.Globalization;

namespace Zarkfold.Game;

/// <summary>Tables written as "key:value|key:value". A bad or repeated key, or a missing colon, empties the table.</summary>
internal static class TableText
{
    public delegate bool Parser<T>(string text, out T value);

    /// <summary>A value that is not a number empties the table too.</summary>
    public static Dictionary<int, float> ParseFactors(string text) =>
        Parse(text, skipBadValues: false, (string piece, out float factor) =>
            float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out factor) && float.IsFinite(factor));

    /// <summary>An entry whose value cannot be read is left out.</summary>
    public static Dictionary<int, T> ParseRecords<T>(string text, Parser<T> parser) => Parse(text, skipBadValues: true, parser);

    private static Dictionary<int, T> Parse<T>(string text, bool skipBadValues, Parser<T> parser)
    {
        var table = new Dictionary<int, T>();
        foreach (var entry in text.Split('|'))
        {
            if (entry.Split(':') is not [var keyText, var valueText, ..] || !IdList.TryParseInt(keyText, out var key))
                return [];
            var accepted = parser(valueText, out var value) ? table.TryAdd(key, value) : skipBadValues;
            if (!accepted)
                return [];
        }
        return table;
    }
}
