using System.Globalization;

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
    /// At most <paramref name="length"/> characters, and no more code units than the characters may take; the cut falls
    /// between whole characters, so that no pair of a character or mark of a letter is split.
    /// </summary>
    public static string? Within(string? text, int length)
    {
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
}
