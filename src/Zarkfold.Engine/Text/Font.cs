namespace Zarkfold.Engine;

/// <summary>A letter's box around its origin, in font sizes, and its place in the atlas.</summary>
public readonly record struct Glyph(Rect Box, Rect Uv);

/// <summary>The game's typeface. Letters are drawn into an atlas of distance fields when first shown, so they stay sharp at any size.</summary>
public sealed class Font
{
    public const float CapHeight = 0.705f;
    public const float LineHeight = 1.2f;

    /// <summary>How far from a letter's edge, in font sizes, its distance field reaches.</summary>
    public const float Spread = 0.2f;

    public const float MaxOutline = 0.15f;

    /// <summary>
    /// Stands where a text held what could not be read (half of a surrogate pair, say). The typeface has no letter for it,
    /// nor for many another character; each of them is drawn as <see cref="MissingMark"/>.
    /// </summary>
    public const char Replacement = '\uFFFD';

    private const float PixelsPerSize = 50f;

    private static readonly Lazy<Font> _default = new(() => new Font(new TrueTypeFile(Content.ReadBytes("fonts/Nunito-Black.ttf"))));

    private readonly TrueTypeFile _file;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private (int X, int Y, int RowHeight) _free = (1, 1, 0);

    private Font(TrueTypeFile file) => _file = file;

    public static Font Default => _default.Value;

    /// <summary>Alpha is 0.5 on a letter's edge and grows inwards.</summary>
    public Texture Atlas => field ??= new Texture(1024, 1024);

    private const float MarkAdvance = 0.6f;

    /// <summary>
    /// A hollow box as tall as a capital, drawn for a character that the typeface lacks: a question mark in its place would
    /// read as part of the text. Its stroke is thinner than the letters', so that it stands apart from an O or a zero.
    /// </summary>
    private static readonly List<List<ContourPoint>> MissingMark =
        HollowBox(new Vector2(0.07f, 0f), new Vector2(0.53f, CapHeight), 0.08f);

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            _advances[character] = advance = char.IsControl(character) ? 0f
                : _file.GlyphIndex(character) is > 0 and var index ? _file.Advance(index) : MarkAdvance;
        }
        return advance;
    }

    public Glyph GetGlyph(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            _glyphs[character] = glyph = _file.GlyphIndex(character) is > 0 and var index ? Bake(_file.Contours(index))
                : character == Replacement ? Bake(MissingMark) : GetGlyph(Replacement);
        }
        return glyph;
    }

    /// <summary>The outer edge runs clockwise and the inner one against it, as a letter's hole does.</summary>
    private static List<List<ContourPoint>> HollowBox(Vector2 min, Vector2 max, float stroke)
    {
        static List<ContourPoint> Loop(params Vector2[] corners) => [.. corners.Select(corner => new ContourPoint(corner, true))];
        var (inMin, inMax) = (min + new Vector2(stroke), max - new Vector2(stroke));
        return
        [
            Loop(min, new(min.X, max.Y), max, new(max.X, min.Y)),
            Loop(inMin, new(inMax.X, inMin.Y), inMax, new(inMin.X, inMax.Y)),
        ];
    }

    private Glyph Bake(List<List<ContourPoint>> contours)
    {
        var outline = new GlyphOutline(contours);
        if (outline.Box.IsEmpty)
            return default;
        var min = outline.Box.Min - new Vector2(Spread);
        var size = outline.Box.Grown(Spread).Size * PixelsPerSize;
        var (width, height) = (Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y));
        if (_free.X + width >= Atlas.Width)
            _free = (1, _free.Y + _free.RowHeight + 1, 0);
        if (_free.Y + height >= Atlas.Height)
            return _glyphs.GetValueOrDefault(Replacement);

        // A screen's first texts wait for their letters, and the rows of a letter do not depend on each other.
        var (pixels, corner, stride) = (Atlas.Pixels, _free.X + _free.Y * Atlas.Width, Atlas.Width);
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var distance = outline.SignedDistance(min + new Vector2(x + 0.5f, height - y - 0.5f) / PixelsPerSize);
                pixels[corner + y * stride + x] = Color.White.WithAlpha(0.5f + distance / (2 * Spread)).Packed;
            }
        });
        Atlas.MarkChanged();
        var (place, extent) = (new Vector2(_free.X, _free.Y), new Vector2(width, height));
        _free = (_free.X + width + 1, _free.Y, Math.Max(_free.RowHeight, height));
        return new Glyph(new Rect(min, min + extent / PixelsPerSize), new Rect(place / Atlas.Width, (place + extent) / Atlas.Width));
    }
}
