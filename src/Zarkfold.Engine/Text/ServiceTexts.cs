using System.Globalization;
using System.Text;

namespace Zarkfold.Engine;

/// <summary>
/// How many characters of a service's text the screens show. Anything longer is cut before it reaches a layout, which
/// would otherwise measure all of it every frame.
/// </summary>
/// <param name="CardTitle">A name on a tournament's card, whose title has room for a short line.</param>
/// <param name="CodeUnitsPerCharacter">
/// The room that one shown character may take in the string. A character can carry any number of marks, so a cut that
/// only counts characters would let one letter with a hundred thousand accents through whole.
/// </param>
public sealed record ServiceTexts(int Name, int Label, int Description, int Message, int CodeUnitsPerCharacter, int CardTitle)
{
    private const string Cut = "...";

    private static readonly Lazy<ServiceTexts> _shown = new(() => Content.Load<ServiceTexts>("service-texts.json"));

    public static ServiceTexts Shown => _shown.Value;

    /// <summary>
    /// The <see cref="Clean"/> text, at most <paramref name="length"/> characters of it, and no more code units than the
    /// characters may take; the cut falls between whole characters, so that no pair of a character or mark of a letter is
    /// split.
    /// </summary>
    public static string? Within(string? text, int length)
    {
        text = Clean(text);
        if (text == null || text.Length <= length)
            return text;
        var units = (long)length * Shown.CodeUnitsPerCharacter;
        var (end, kept, count) = (0, 0, 0);
        var keep = Math.Max(length - Cut.Length, 0);
        var room = Math.Max(units - Cut.Length, 0);
        while (end < text.Length)
        {
            var next = end + StringInfo.GetNextTextElementLength(text, end);
            if (++count > length || next > units)
                return text[..kept] + Cut;
            if (count <= keep && next <= room)
                kept = next;
            end = next;
        }
        return text;
    }

    /// <summary>
    /// What of a service's text can be drawn: a lone half of a surrogate pair becomes U+FFFD, and the invisible format
    /// characters (bidi overrides and isolates, zero-width joiners and spaces, soft hyphens, tags) are dropped. The font
    /// has no glyph for them, and an override would turn the rest of a line round.
    /// </summary>
    public static string? Clean(string? text)
    {
        if (text == null || !NeedsCleaning(text))
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format)
                kept.Append(rune);
        }
        return kept.ToString();
    }

    /// <summary>The text with each lone half of a surrogate pair replaced by U+FFFD.</summary>
    public static string WholePairs(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF'))
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            kept.Append(rune);
        return kept.ToString();
    }

    private static bool NeedsCleaning(string text)
    {
        foreach (var unit in text)
        {
            if (char.IsSurrogate(unit) || char.GetUnicodeCategory(unit) == UnicodeCategory.Format)
                return true;
        }
        return false;
    }
}
