using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>
/// How many characters of a service's text the screens show. Anything longer is cut before it reaches a layout, which
/// would otherwise measure all of it every frame.
/// </summary>
public sealed record ServiceTexts(int Name, int Label, int Description, int Message)
{
    private const string Cut = "...";

    private static readonly Lazy<ServiceTexts> _shown = new(() => Content.Load<ServiceTexts>("service-texts.json"));

    public static ServiceTexts Shown => _shown.Value;

    /// <summary>Whole characters only, so that no pair of a character is split.</summary>
    public static string? Within(string? text, int length)
    {
        if (text == null || text.Length <= length)
            return text;
        var info = new StringInfo(text);
        if (info.LengthInTextElements <= length)
            return text;
        return info.SubstringByTextElements(0, Math.Max(length - Cut.Length, 0)) + Cut;
    }
}
