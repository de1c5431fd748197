/*
 * Judges a tablet by proportions and diagonal: 2048 by 1536 pixels at 264 dpi give 1.33 and 9.7
 * inches, so yes.
 */
namespace Lumora.Tourney.UI;

public static class TabletDetect
{
    private static Vector2 Pixels => new(Device.Facts.ScreenWidth, Device.Facts.ScreenHeight);

    public static float DeviceDiagonalSizeInInches() => (Pixels / Device.Facts.Dpi).Length();

    public static bool IsTablet() =>
        MathF.Max(Pixels.X, Pixels.Y) / MathF.Min(Pixels.X, Pixels.Y) < 1.5f && DeviceDiagonalSizeInInches() > 6.5f;
}
