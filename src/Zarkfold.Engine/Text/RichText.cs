/*
 * Turns marked-up text into a flat list of pieces, each carrying its own copy of the style in
 * force where it was read. Parse walks the text once, and ApplyTag either changes the running
 * style, adds a break or sprite, or refuses the tag. TextLayout later scales the pieces and writes
 * their positions; Strip uses the same parser but keeps only the characters.
 */
using System.Globalization;

namespace Zarkfold.Engine;

public enum TextAlign
{
    /// <summary>
    /// TextLayout multiplies the spare width by this number and halves it, so the order Left 0,
    /// Center 1, Right 2 must stay.
    /// </summary>
    Left,
    Center,
    Right,
}

/// <summary>One character or inline sprite with its style and, once laid out, its place on the baseline.</summary>
internal record struct TextPiece(char Character, Sprite? Sprite, float Size, Color? Color, TextAlign Align, float? LineHeight)
{
    private const float SpriteSide = 1.12f;

    public Vector2 Position { get; set; }

    /// <summary>
    /// A sprite takes its side plus a small gap: at size 10, 10 * (1.12 + 0.04) = 11.6.
    /// </summary>
    public readonly float Advance => Size * (Sprite != null ? SpriteSide + 0.04f : Font.Default.Advance(Character));

    /// <summary>
    /// Centres the sprite on half the height of a capital, above the baseline, since y points up
    /// here.
    /// </summary>
    public readonly Rect SpriteRect(Vector2 origin) =>
        Rect.Around(origin + Position + new Vector2(Advance / 2, Size * Font.CapHeight / 2), new Vector2(Size * SpriteSide));
}

/// <summary>Reads markup. Anything that is not a known tag stays in the text as it is.</summary>
public static class RichText
{
    public const string SpriteFolder = "Sprites/Text/";

    public static string Strip(string text)
    {
        var pieces = new List<TextPiece>();
        // The font size does not matter here, as only characters are read. Sprite tags still load
        // their sprites.
        Parse(new TextRequest(text, IsRich: true, FontSize: 1f), pieces);
        return string.Concat(pieces.Where(piece => piece.Sprite == null).Select(piece => piece.Character)).Trim();
    }

    internal static void Parse(in TextRequest request, List<TextPiece> pieces)
    {
        var plain = new TextPiece(' ', null, request.FontSize, null, request.Align, null);
        var style = plain;
        for (var rest = request.Text.AsSpan(); rest.Length > 0;)
        {
            // A '<' with no '>' after it gives -1 and is kept as a character.
            var end = request.IsRich && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // When a tag is refused, only its '<' is consumed as text. In "<3 <b>x" the first try
            // sees "3 <b" and fails, yet the later <b> is still recognised.
            if (end > 0 && ApplyTag(rest[1..end], plain, ref style, pieces))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Dropping the low half leaves one piece for a surrogate pair, and dropping '\r'
            // leaves one break for "\r\n".
            if (rest[0] != '\r' && !char.IsLowSurrogate(rest[0]))
                pieces.Add(style with { Character = rest[0] });
            rest = rest[1..];
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, in TextPiece plain, ref TextPiece style, List<TextPiece> pieces)
    {
        // The name ends at the first '=' or space, so both "size=40" and "sprite name=x" split
        // rightly.
        var split = tag.IndexOfAny('=', ' ');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\" ");
        switch (split < 0 ? tag : tag[..split])
        {
            case "br": pieces.Add(style with { Character = '\n' }); break;
            case "color": style.Color = ReadColor(value); break;
            // No stack of styles is kept: a closing tag goes back to the request's style, not to
            // that of an enclosing tag.
            case "/color": style.Color = null; break;
            // Relative sizes start from the request's size, not the current one. With 40, "150%"
            // gives 60, "+4" gives 44 and "30" gives 30; an unreadable value changes nothing.
            case "size": style.Size = ReadLength(value, plain.Size) ?? style.Size; break;
            case "/size": style.Size = plain.Size; break;
            case "align": style.Align = Enum.TryParse<TextAlign>(value, ignoreCase: true, out var align) ? align : plain.Align; break;
            case "/align": style.Align = plain.Align; break;
            // Worked out from the size in force at this tag; a later size tag does not change it.
            // An unreadable value restores the default spacing.
            case "line-height": style.LineHeight = ReadLength(value, style.Size * Font.LineHeight); break;
            case "/line-height": style.LineHeight = null; break;
            // Accepted so that the tag vanishes from the text, though it changes no style.
            case "b" or "/b": break;
            case "sprite":
                var path = string.Concat(SpriteFolder, Attribute(tag, "name="));
                // The colour comes from the tag's own attribute, not from an enclosing color tag.
                pieces.Add(style with { Sprite = Resources.Require<Sprite>(path), Color = ReadColor(Attribute(tag, "color=")) });
                break;
            default: return false;
        }
        return true;
    }

    private static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, string name)
    {
        // A missing attribute gives an empty value; a present one ends at the next quote or space.
        var start = tag.IndexOf(name);
        var value = start < 0 ? [] : tag[(start + name.Length)..].TrimStart('"');
        return value.IndexOfAny('"', ' ') is >= 0 and var end ? value[..end] : value;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => (Color)0xFF4A4A,
        "green" => (Color)0x5CE02E,
        "yellow" => (Color)0xFFD92E,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>Reads "40", "+4" or "150%".</summary>
    private static float? ReadLength(ReadOnlySpan<char> value, float normal) =>
        !float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? null
        : value[^1] == '%' ? normal * number / 100f
        : value[0] is '+' or '-' ? normal + number
        : number;
}
