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
    /// characters (bidi overrides and isolates, zero-width joiners and spaces, soft hyphens, tags) are dropped, as are the
    /// control characters other than the blanks (a bell, an escape). The font has no glyph for them, and an override would
    /// turn the rest of a line round.
    /// </summary>
    public static string? Clean(string? text)
    {
        if (text == null || !NeedsCleaning(text))
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune))
                kept.Append(rune);
        }
        return kept.ToString();
    }

    /// <summary>
    /// A service's reply as JSON text, with each escape of a lone half of a surrogate pair (in a value or in a member's
    /// name) turned into the escape of U+FFFD. The serializer refuses such an escape, and with it the whole reply. The
    /// reply is read as is otherwise, faults included.
    /// </summary>
    public static string WholeEscapes(string json)
    {
        StringBuilder? mended = null;
        var (at, copied) = (0, 0);
        while ((at = json.IndexOf('\\', at)) >= 0 && at + 1 < json.Length)
        {
            if (json[at + 1] != 'u' || !Escaped(json, at, out var unit))
            {
                at += 2;
                continue;
            }
            if (char.IsHighSurrogate(unit) && Escaped(json, at + 6, out var low) && char.IsLowSurrogate(low))
            {
                at += 12;
                continue;
            }
            if (char.IsSurrogate(unit))
            {
                mended ??= new StringBuilder(json.Length);
                mended.Append(json, copied, at - copied).Append(@"\uFFFD");
                copied = at + 6;
            }
            at += 6;
        }
        return mended == null ? json : mended.Append(json, copied, json.Length - copied).ToString();
    }

    /// <summary>Whether a \u escape with four hexadecimal digits starts at <paramref name="at"/>, and its unit.</summary>
    private static bool Escaped(string json, int at, out char unit)
    {
        unit = default;
        if (at + 6 > json.Length || json[at] != '\\' || json[at + 1] != 'u')
            return false;
        var parsed = ushort.TryParse(
            json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        unit = (char)value;
        return parsed;
    }

    private static bool NeedsCleaning(string text)
    {
        foreach (var unit in text)
        {
            if (char.IsSurrogate(unit) || IsInvisible(new Rune(unit)))
                return true;
        }
        return false;
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || (Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune));
}
