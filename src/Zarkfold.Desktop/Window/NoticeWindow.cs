/*
 * Shows a small standalone raylib window with a heading, a wrapped message, an icon and an OK
 * button, and blocks its caller until it is dismissed. Show opens the window hidden because fonts
 * and textures need one, wraps the message to learn the height, then resizes and reveals it. Its
 * loop reads mouse and keys, then draws through Panel and Button. Everything loaded is released
 * before the window closes, and without a display or a usable window it simply returns.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Zarkfold.Game.Art;
using Color = Zarkfold.Engine.Color;
using Font = Raylib_cs.Font;

namespace Zarkfold.Desktop.Window;

/// <summary>
/// A small window that tells why the game did not start and waits to be closed, for a player who started it from a
/// launcher and never sees standard error.
/// </summary>
internal static partial class NoticeWindow
{
    private const string ButtonText = "OK";
    private const int Width = 640;
    private const int Margin = 18, Padding = 30, Outline = 5;
    private const int IconSize = 96;
    private const int HeadingSize = 40, BodySize = 22, ButtonTextSize = 32, LineHeight = 29;
    private const int ButtonWidth = 190, ButtonHeight = 64, ButtonDepth = 10;

    private static readonly Color Backdrop = Color.Lerp(Theme.Blue, Theme.Ink, 0.35f);
    private static readonly Color DeepBackdrop = Color.Lerp(Theme.Blue, Theme.Ink, 0.7f);

    /// <summary>Returns when the player closes it, at once where there is no display.</summary>
    public static void Show(string heading, string message, string icon)
    {
        try
        {
            Platform.RequireDisplay();
        }
        catch (NoDisplayException)
        {
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // Without running on while minimized, the library's poll would wait for events then and miss the close.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.Msaa4xHint |
                              ConfigFlags.VSyncHint);
        // The height of 300 is provisional: the real one depends on the wrapped lines, which can
        // only be measured once the fonts are loaded.
        Raylib.InitWindow(Width, 300, "Zarkfold");
        if (!Raylib.IsWindowReady())
            return;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);

        // Fonts hold only the glyphs asked for, so the texts' own letters are added to the
        // printable ASCII range; accented letters in a message would otherwise have no glyph.
        var letters = $"{heading}{message}{ButtonText}".Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code))
            .Select(letter => (int)letter).Distinct().ToArray();
        var (headingFont, bodyFont, buttonFont) = (Load(HeadingSize, letters), Load(BodySize, letters), Load(ButtonTextSize, letters));
        var picture = Raylib.LoadTexture(Content.PathOf($"icons/{icon}.png"));
        Raylib.SetTextureFilter(picture, TextureFilter.Bilinear);

        // The text column starts at 18 + 30 + 96 + 30 = 174, which leaves 640 - 174 - 18 - 30 =
        // 418 pixels for a line of the message.
        var textLeft = Margin + Padding + IconSize + Padding;
        var lines = Wrap(bodyFont, message, Width - textLeft - Margin - Padding);
        var bodyTop = Margin + Padding + HeadingSize + 14;
        // Three lines of message give 102 + 3 * 29 + 22 + 64 + 10 + 30 + 18 = 333. The button's
        // top then lies at 333 - 122 = 211, which is 22 below the text's end at 189.
        var height = Math.Max(bodyTop + lines.Count * LineHeight + 22 + ButtonHeight + ButtonDepth + Padding + Margin,
            Margin + Padding + IconSize + Padding + Margin);
        Raylib.SetWindowSize(Width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var button = new Rectangle(Width - Margin - Padding - ButtonWidth, height - Margin - Padding - ButtonHeight - ButtonDepth,
            ButtonWidth, ButtonHeight);
        // True from a press that began on the button until the mouse button is up, so dragging
        // onto the button from elsewhere does not count as a click.
        var isPressed = false;
        // Each frame polls once, in the end of its drawing, so the close request is seen before the next poll clears it.
        while (!Raylib.WindowShouldClose())
        {
            var isOver = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
                isPressed = isOver;
            // Must be read before isPressed is cleared below: in the frame of the release the
            // mouse button is already up.
            var isClicked = isPressed && isOver && Raylib.IsMouseButtonReleased(MouseButton.Left);
            if (!Raylib.IsMouseButtonDown(MouseButton.Left))
                isPressed = false;
            if (isClicked || Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) ||
                Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Space))
                break;

            Draw(isOver, isPressed && isOver);
        }

        // Textures and fonts live in the window's graphics context, so they go before the window
        // does.
        Raylib.UnloadTexture(picture);
        foreach (var font in (Font[])[headingFont, bodyFont, buttonFont])
            Raylib.UnloadFont(font);
        Raylib.CloseWindow();

        void Draw(bool isOver, bool isDown)
        {
            Raylib.BeginDrawing();
            Raylib.DrawRectangleGradientV(0, 0, Width, height, Rgba(Backdrop), Rgba(DeepBackdrop));
            Panel(new Rectangle(Margin, Margin, Width - 2 * Margin, height - 2 * Margin), Theme.Paper, 0.12f);
            Raylib.DrawTextureEx(picture, new Vector2(Margin + Padding, Margin + Padding), 0f, (float)IconSize / picture.Width,
                Raylib_cs.Color.White);
            Raylib.DrawTextEx(headingFont, heading, new Vector2(textLeft, Margin + Padding - 4), HeadingSize, 0f, Rgba(Theme.Ink));
            for (var line = 0; line < lines.Count; line++)
            {
                Raylib.DrawTextEx(bodyFont, lines[line], new Vector2(textLeft, bodyTop + line * LineHeight), BodySize, 0f,
                    Rgba(Theme.Ink));
            }
            Button(button, buttonFont, isOver, isDown);
            Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// Draws a dark base ButtonDepth lower and the face over it. A pressed face sinks by 8 of the
    /// 10 pixels, so a 2 pixel rim of the base still shows. The clickable area stays where the
    /// raised face is.
    /// </summary>
    private static void Button(Rectangle area, Font font, bool isOver, bool isDown)
    {
        var sink = isDown ? ButtonDepth - 2 : 0;
        var face = isOver && !isDown ? Color.Lerp(Theme.Green, Color.White, 0.12f) : Theme.Green;
        Panel(area with { Y = area.Y + ButtonDepth }, Color.Lerp(Theme.Green, Theme.Ink, 0.55f), 0.45f);
        Panel(area with { Y = area.Y + sink }, face, 0.45f);
        var size = Raylib.MeasureTextEx(font, ButtonText, ButtonTextSize, 0f);
        var at = new Vector2(area.X + (area.Width - size.X) / 2, area.Y + sink + (area.Height - size.Y) / 2);
        // Eight dark copies, 3 pixels out at every 45 degrees, form the outline; the white text
        // must come last to lie on top of them.
        for (var turn = 0; turn < 8; turn++)
        {
            var (sine, cosine) = MathF.SinCos(turn * MathF.PI / 4);
            Raylib.DrawTextEx(font, ButtonText, at + new Vector2(cosine, sine) * 3f, ButtonTextSize, 0f, Rgba(Theme.Ink));
        }
        Raylib.DrawTextEx(font, ButtonText, at, ButtonTextSize, 0f, Raylib_cs.Color.White);
    }

    /// <summary>A rounded face with the interface's dark outline.</summary>
    private static void Panel(Rectangle area, Color face, float roundness)
    {
        Raylib.DrawRectangleRounded(area, roundness, 12, Rgba(Theme.Ink));
        var inner = new Rectangle(area.X + Outline, area.Y + Outline, area.Width - 2 * Outline, area.Height - 2 * Outline);
        // Roundness is relative to the shorter side, so it is scaled up to give the inner face the
        // outer corner radius. For the button, 0.45 * 64 / 54 is about 0.53, and both radii are
        // 14.4. This counts on areas wider than they are tall.
        Raylib.DrawRectangleRounded(inner, roundness * area.Height / inner.Height, 12, Rgba(face));
    }

    /// <summary>Breaks at spaces and after the separators of a path, and inside a piece that is wider than a line.</summary>
    private static List<string> Wrap(Font font, string text, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var piece in Pieces().Matches(text).Select(match => match.Value))
        {
            // Measured without its trailing spaces, so a word that just fits is not pushed to the
            // next line by the space after it.
            if (line.Length > 0 && !Fits(line + piece.TrimEnd()))
                Break();
            foreach (var letter in piece)
            {
                // Breaks only a line that already has something in it, so a letter wider than the
                // line is still placed and the loop moves on.
                if (line.Length > 0 && !Fits(line + letter))
                    Break();
                line += letter;
            }
        }
        // Adds the unfinished last line; an empty message thus yields one empty line.
        Break();
        return lines;

        bool Fits(string text) => Raylib.MeasureTextEx(font, text, BodySize, 0f).X <= width;

        void Break()
        {
            lines.Add(line.TrimEnd());
            line = "";
        }
    }

    /// <summary>
    /// Rasterizes the typeface at the size it is drawn at, hence one font per text size. The caller
    /// unloads the result.
    /// </summary>
    private static Font Load(int size, int[] letters)
    {
        var font = Raylib.LoadFontEx(Content.PathOf("fonts/Nunito-Black.ttf"), size, letters, letters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>
    /// Maps channels from 0..1 to bytes, dropping the fraction: 0.5 becomes 127.
    /// </summary>
    private static Raylib_cs.Color Rgba(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    /// <summary>
    /// A run of other characters with the separators that follow it: "C:\Games\a b" gives "C:\",
    /// "Games\", "a " and "b". Joined again the pieces are the whole text, as each character falls
    /// into one of the two classes.
    /// </summary>
    [GeneratedRegex(@"[^ /\\]*[ /\\]*")]
    private static partial Regex Pieces();
}
