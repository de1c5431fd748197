using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>
/// Text in a rectangle. It wraps, and shrinks until it fits. Markup: <c>sprite</c> (by name under "Sprites/Text/"),
/// <c>color</c>, <c>size</c>, <c>align</c>, <c>line-height</c> and <c>br</c>.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly string?[] _numbers = new string?[10_000];

    private readonly TextLayout _layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Switch it off for text that players wrote.</summary>
    public bool IsRich { get; set; } = true;

    public float FontSize { get; set; } = 48f;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>0 is the top, 1 the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public bool Wraps { get; set; } = true;
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>How far the text may shrink, as a share of its size; past that it no longer fits.</summary>
    public float SmallestScale { get; set; } = TextLayout.SmallestScale;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size, up to <see cref="Font.MaxOutline"/>.</summary>
    public float Outline { get; set; }

    /// <summary>How far, as a share of the font size, the outline is repeated below the text.</summary>
    public float Drop { get; set; }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => LaidOut().Size;

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float FitScale => LaidOut().Scale;

    /// <summary>For numbers that change often: the usual ones cost no allocation.</summary>
    public void SetNumber(int number) => Text = (uint)number < _numbers.Length
        ? _numbers[number] ??= number.ToString(CultureInfo.InvariantCulture)
        : number.ToString(CultureInfo.InvariantCulture);

    protected internal override void Paint(QuadPainter painter)
    {
        if (Text.Length == 0 || Color.A <= 0f)
            return;
        var layout = LaidOut();
        var rect = Rect.LocalRect;
        var origin = new Vector2(rect.Min.X, rect.Max.Y - (rect.Height - layout.Size.Y) * VerticalAlign);

        // All outlines go first, so that none covers a neighbouring letter.
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (Drop > 0)
            PaintLetters(painter, origin - new Vector2(0, Drop * FontSize * layout.Scale), outline);
        if (Outline > 0)
            PaintLetters(painter, origin, outline);
        PaintLetters(painter, origin, null);
        foreach (var piece in layout.Pieces)
        {
            if (piece.Sprite != null)
                painter.DrawPicture(piece.Sprite.Texture, piece.SpriteRect(origin), (piece.Color ?? Color.White) * Color.White.WithAlpha(Color.A));
        }
    }

    private void PaintLetters(QuadPainter painter, Vector2 origin, Color? outline)
    {
        foreach (var piece in _layout.Pieces)
        {
            if (piece.Sprite == null && !char.IsWhiteSpace(piece.Character) && !char.IsControl(piece.Character))
            {
                painter.DrawGlyph(Font.Default.GetGlyph(piece.Character), origin + piece.Position, piece.Size,
                    outline ?? piece.Color?.WithAlpha(piece.Color.Value.A * Color.A) ?? Color, outline == null ? 0f : Outline);
            }
        }
    }

    private TextLayout LaidOut() =>
        _layout.Update(new TextRequest(Text, IsRich, FontSize, Rect.Size, Align, Wraps, ShrinksToFit, SmallestScale));
}
