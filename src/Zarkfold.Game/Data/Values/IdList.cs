using System.Globalization;

namespace Zarkfold.Game;

/// <summary>Comma-separated whole numbers, as configuration texts hold them.</summary>
public static class IdList
{
    /// <summary>The pieces that are whole numbers, in order; the others are dropped silently.</summary>
    public static List<int> Parse(string text)
    {
        var ids = new List<int>();
        foreach (var piece in text.AsSpan().Split(','))
        {
            if (TryParseInt(text.AsSpan()[piece], out var id))
                ids.Add(id);
        }
        return ids;
    }

    public static string Format(IEnumerable<int> ids) =>
        string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    public static bool TryParseInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
