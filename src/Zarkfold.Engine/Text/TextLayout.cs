/*
 * Lays out a text request as lines of positioned pieces and keeps the result until a different
 * request comes. Update parses the text, then Place breaks it into lines with LineEnd, sizes them
 * with Measure and sets each piece's position. If the result is too large and may shrink, the
 * pieces are scaled down and placed again, so the line breaks are found afresh at each size.
 */
using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

internal readonly record struct TextRequest(string Text, bool IsRich, float FontSize, Vector2 Room = default,
    TextAlign Align = TextAlign.Left, bool Wraps = false, bool ShrinksToFit = false,
    float SmallestScale = TextLayout.SmallestScale);

/// <summary>Breaks a text into lines and places its pieces, measured from the top left of the room.</summary>
internal sealed class TextLayout
{
    public const float SmallestScale = 0.25f;

    private readonly List<TextPiece> _pieces = [];
    private TextRequest _request;

    /// <summary>
    /// A view into the list itself, so writes through it change the pieces; it must not be held
    /// across an Update that refills the list.
    /// </summary>
    public Span<TextPiece> Pieces => CollectionsMarshal.AsSpan(_pieces);
    public Vector2 Size { get; private set; }
    public float Scale { get; private set; } = 1f;

    public TextLayout Update(in TextRequest request)
    {
        // Requests compare by value, so asking again with equal settings costs no parsing.
        if (request == _request)
            return this;
        _request = request;
        _pieces.Clear();
        RichText.Parse(request, _pieces);
        Scale = 1f;
        Place();
        // The limit is tested before each step, so the last step may pass it: with 0.25, 22 steps
        // give about 0.256 and the 23rd ends near 0.241.
        while (request.ShrinksToFit && Scale > request.SmallestScale
            && (Size.X > request.Room.X || Size.Y > request.Room.Y * 1.05f))
        {
            const float step = 0.94f;
            Scale *= step;
            // Works on references, since the pieces are structs. A null line height stays null
            // when multiplied.
            foreach (ref var piece in Pieces)
                (piece.Size, piece.LineHeight) = (piece.Size * step, piece.LineHeight * step);
            Place();
        }
        return this;
    }

    private void Place()
    {
        var (width, baseline, bottom) = (0f, 0f, 0f);
        // Holds the line height of the previous line's last piece, which sets the distance from
        // that baseline to the next.
        float? fixedPitch = null;
        for (var start = 0; start < _pieces.Count;)
        {
            var line = Pieces[start..LineEnd(start)];
            var (lineWidth, size) = Measure(line);

            // Capitals sit in the middle of a line, which is where the eye expects a short text.
            var descent = size * (1f - Font.CapHeight) / 2;
            // Without a fixed pitch, a first line of size 40 and a capital height of 0.7 would
            // have a descent of 6 and a baseline at 34; its capitals span 6 to 34, centred on 20.
            baseline = fixedPitch != null ? baseline + fixedPitch.Value
                : bottom + (start == 0 ? 0f : size * (Font.LineHeight - 1f)) + size - descent;
            bottom = MathF.Max(bottom, baseline + descent);
            // The line's first piece decides the alignment. A line of 60 in a room of 100 starts
            // at 0, 20 or 40.
            var x = (_request.Room.X - lineWidth) * (int)line[0].Align / 2f;
            foreach (ref var piece in line)
            {
                piece.Position = new Vector2(x, -baseline);
                x += piece.Advance;
            }
            (width, fixedPitch, start) = (MathF.Max(width, lineWidth), line[^1].LineHeight, start + line.Length);
        }
        Size = new Vector2(width, bottom);
    }

    /// <summary>A word is never broken; one that is too long makes the text shrink.</summary>
    private int LineEnd(int start)
    {
        var (x, lastBreak) = (0f, -1);
        for (var i = start; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            x += piece.Advance;
            if (piece is { Sprite: null, Character: '\n' })
                return i + 1;
            // The space stays at the end of its line, and as this branch comes first, a space
            // never triggers the wrap itself.
            if (piece is { Sprite: null, Character: ' ' })
                lastBreak = i + 1;
            else if (_request.Wraps && x > _request.Room.X && lastBreak > 0)
                return lastBreak;
        }
        return _pieces.Count;
    }

    /// <summary>
    /// Trailing blanks do not count towards the width, so they neither shift centred text nor force
    /// shrinking. They do count towards the size, which gives an empty line its height.
    /// </summary>
    private static (float Width, float Size) Measure(Span<TextPiece> line)
    {
        var (x, width, size) = (0f, 0f, 0f);
        foreach (var piece in line)
        {
            x += piece.Advance;
            size = MathF.Max(size, piece.Size);
            if (piece.Sprite != null || !char.IsWhiteSpace(piece.Character))
                width = x;
        }
        return (width, size);
    }
}
