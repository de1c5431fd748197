using static Zarkfold.Avatars.Portrait;
using static Zarkfold.Avatars.Shapes;

namespace Zarkfold.Avatars;

internal static class HumanFaces
{
    private static readonly int[] _skins = [0xFFD3B0, 0xB97A50, 0xF2B98A, 0x8A5636, 0xE0A070];
    private static readonly int[] _hairColours = [0x6B4026, 0x2B2438, 0xF2B93B, 0x2B2438, 0xC9502A, 0x7B4FD6, 0xE6E8F0];

    private static readonly (int Backdrop, int Shirt)[] _palettes =
    [
        (0x3D9BFF, 0xFFCB3D), (0xFF9F2E, 0x2F6FE0), (0x19B89A, 0xF0558E), (0xF0558E, 0xF1F5FF),
        (0x8B5CF6, 0x4FDCA8), (0x62C23F, 0xFF6A4D), (0x38C6E8, 0x4453C9), (0xFFC53D, 0xE0453A),
    ];

    private static readonly Shape _head = Box(50, 50, 44, 50, 21);
    private static readonly Shape _scalp = Oval(50, 43, 25, 23);
    private static readonly Shape _parting = _scalp.Without(Oval(50, 55, 20, 21)).Above(50);
    private static readonly Shape _sweep = _scalp.Without(Oval(56, 53, 22, 19)).Above(48);

    /// <summary>What lies behind the head, and what covers the brow.</summary>
    private static readonly (Shape Back, Shape Front)[] _hairStyles =
    [
        (Oval(44, 23, 15, 8), _sweep),
        (Box(50, 52, 57, 66, 26).Or(Box(50, 70, 57, 30, 9)), _scalp.Without(Oval(50, 62, 22, 28)).Above(56)),
        (Circle(50, 17, 10), _parting),
        (Circle(25, 43, 10).Or(Circle(29, 29, 11)).Or(Circle(42, 21, 12)).Paired(), _parting),
        (Circle(24, 29, 10).Paired(), _scalp.Above(38)),
        (Line(38, 28, 34, 19, 9).Or(Line(46, 26, 45, 15, 9)).Paired(), _sweep),
    ];

    public static void Paint(Portrait portrait, int number)
    {
        var (backdrop, shirt) = _palettes[number % _palettes.Length];
        var (back, front) = _hairStyles[number % _hairStyles.Length];
        int skin = _skins[number % _skins.Length], hair = _hairColours[number % _hairColours.Length];
        var neck = Box(50, 77, 15, 20, 7);

        portrait.Backdrop(backdrop);
        portrait.Solid(back, hair);
        portrait.Solid(Oval(50, 103, 33, 24), shirt);
        portrait.Fill(neck, skin);
        portrait.Fill(neck.Within(_head.Moved(0, 4)), Ink, 0.18f);
        portrait.Fill(Circle(28, 53, 5).Paired(), skin);
        portrait.Solid(_head, skin);
        portrait.Fill(Oval(36, 59, 4.5f, 3).Paired(), 0xFF5A6E, 0.3f);
        if (number is 5 or 6)
            portrait.Solid(_head.Or(Oval(50, 68, 16, 11)).Without(Oval(50, 50, 19, 11)).Below(54), hair);
        PaintFeatures(portrait, grins: number % 3 != 2);
        portrait.Fill(front, hair);
        PaintAccessory(portrait, number, shirt);
    }

    private static void PaintFeatures(Portrait portrait, bool grins)
    {
        portrait.Fill(Oval(41, 51, 2.8f, 3.6f).Paired(), Ink);
        portrait.Fill(Circle(40.2f, 49.6f, 1).Or(Circle(58.2f, 49.6f, 1)), White);
        portrait.Fill(Line(37.5f, 44.6f, 44, 44, 1.8f).Paired(), Ink, 0.7f);
        portrait.Fill(Oval(50, 57, 2.4f, 1.7f), Ink, 0.18f);

        var mouth = grins ? Oval(50, 62, 7.5f, 7.5f).Below(62.5f) : Circle(50, 59, 8).Outline(2).Below(63.5f);
        portrait.Fill(mouth, 0x6E2233);
        if (grins)
            portrait.Fill(mouth.Above(64.8f), White);
    }

    private static void PaintAccessory(Portrait portrait, int number, int colour)
    {
        var lenses = Box(40.5f, 51, 15, 12, 5).Paired();
        var frame = lenses.Outline(1.7f).Or(Line(48, 50, 52, 50, 1.7f));
        switch (number)
        {
            case 2 or 9:
                portrait.Fill(lenses, White, 0.25f);
                portrait.Fill(frame, Ink);
                break;
            case 11:
                portrait.Fill(lenses.Or(frame), Ink);
                portrait.Fill(Line(36, 52, 39, 48.5f, 1.5f).Or(Line(55, 52, 58, 48.5f, 1.5f)), White, 0.6f);
                break;
            case 6:
                portrait.Solid(Oval(50, 38, 26, 24).Above(37), colour);
                portrait.Solid(Box(55, 37, 60, 7, 3.5f), colour);
                portrait.Fill(Circle(50, 25, 4), White);
                break;
            case 7 or 10:
                portrait.Fill(Oval(50, 48, 27, 28).Outline(4).Above(48), Ink);
                portrait.Solid(Box(25, 52, 11, 19, 5).Paired(), colour);
                break;
        }
    }
}
