using static Zarkfold.Avatars.Portrait;
using static Zarkfold.Avatars.Shapes;

namespace Zarkfold.Avatars;

internal static class RobotFaces
{
    private const int Steel = 0x66718F;

    private static readonly (int Backdrop, int Shell, int Glow)[] _palettes =
    [
        (0x3D9BFF, 0xF1F5FF, 0x4DF0FF), (0x8B5CF6, 0xFFCB3D, 0xFFF4B0), (0x19B89A, 0xFF7A66, 0xFFE27A),
        (0xFF9F2E, 0x5AA9FF, 0xB8FFF1), (0xF0558E, 0x8CE6C4, 0xFFFFFF), (0x4453C9, 0xFFA3CF, 0x8DFFB0),
        (0x62C23F, 0xDDE3F0, 0xFF8A7A),
    ];

    private static readonly Shape[] _heads =
    [
        Box(50, 50, 54, 46, 13), Oval(50, 50, 30, 26), Circle(50, 51, 27).Or(Box(50, 62, 54, 24, 7)).Above(74),
    ];

    private static readonly (Shape Stalk, Shape Tip)[] _aerials =
    [
        (Line(50, 28, 50, 15, 2.6f), Circle(50, 14, 4.5f)),
        (Line(39, 30, 32, 17, 2.4f).Paired(), Circle(32, 17, 3.8f).Paired()),
        (Box(50, 25, 22, 8, 2), Box(50, 19, 13, 14, 6).Above(21)),
        (Line(22, 50, 22, 27, 2.4f).Paired(), Circle(22, 26, 3.4f).Paired()),
    ];

    private static readonly Shape[] _eyes =
    [
        Box(40, 47, 7, 11, 3.5f).Paired(),
        Circle(40, 49, 4.6f).Outline(2.8f).Above(50).Paired(),
        Circle(50, 47, 5.5f).Outline(2.2f).Or(Circle(50, 47, 2.4f)),
        Circle(40, 47, 4.2f).Outline(2.6f).Paired(),
        Box(50, 47, 30, 5, 2.5f),
    ];

    private static readonly Shape[] _mouths =
    [
        Oval(50, 62, 8, 6).Below(62),
        Box(43, 65, 3, 6, 1.5f).Or(Box(47.7f, 65, 3, 6, 1.5f)).Paired(),
    ];

    /// <summary>The lists of parts differ in length, so that no two numbers pick the same set.</summary>
    public static void Paint(Portrait portrait, int number)
    {
        var (backdrop, shell, glow) = _palettes[number % _palettes.Length];
        var (stalk, tip) = _aerials[number % _aerials.Length];
        var visor = Box(50, 47, 42, 21, 10);

        portrait.Backdrop(backdrop);
        portrait.Fill(Box(50, 77, 18, 14, 2), Steel);
        portrait.Solid(Box(50, 100, 60, 40, 16), shell);
        portrait.Fill(Circle(50, 90, 5.5f), Ink);
        portrait.Fill(Circle(50, 90, 3.5f), glow);
        portrait.Fill(stalk, Ink);
        portrait.Solid(tip, glow);
        portrait.Solid(Box(22, 52, 11, 18, 4).Paired(), Steel);
        portrait.Solid(_heads[number % _heads.Length], shell);
        portrait.Fill(Line(39, 31.5f, 47, 31, 2.6f), White, 0.6f);
        portrait.Fill(visor, Ink);
        portrait.Fill(visor.Without(visor.Moved(0, 4)), White, 0.1f);
        portrait.Fill(_eyes[number % _eyes.Length], glow);
        portrait.Fill(_mouths[number % _mouths.Length], Ink);
    }
}
