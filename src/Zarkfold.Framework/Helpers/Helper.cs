using System.Collections;

namespace Zarkfold;

/// <summary>What kind of screen the game runs on, and whether it is online.</summary>
public static class Helper
{
    private const float BaseDpi = 160f;
    private const string DefaultProbeAddress = "http://example.com";

    static Helper() => ProcessState.OnReset(() => ProbeAddress = DefaultProbeAddress);

    /// <summary>The page that <see cref="CheckInternetConnection"/> asks for.</summary>
    public static string ProbeAddress { get; set; } = DefaultProbeAddress;

    public static bool IsIpad => CheckIsIpad();
    public static bool AboveIphone8 => CheckAboveIphone8();

    private static int Width => Device.Facts.ScreenWidth;
    private static int Height => Device.Facts.ScreenHeight;
    private static float Dpi => Device.Facts.Dpi;

    public static float DeviceDiagonalSizeInInches() => new Vector2(Width / Dpi, Height / Dpi).Length();

    public static bool CheckIsAndroidTablet() =>
        DeviceDiagonalSizeInInches() > 6.5f && Math.Max(Width, Height) < 2 * Math.Min(Width, Height);

    public static bool CheckIsIpad() => CheckIsAndroidTablet();

    /// <summary>True for every screen but a 16:9 portrait one.</summary>
    public static bool CheckAboveIphone8() => (double)Height / Width is not (> 1.7f and < 1.8f);

    /// <summary>In the screen's pixels.</summary>
    public static int CalculateBannerHeight() => IsIpad ? 224 : AboveIphone8 ? Maths.RoundToInt(Dpi / BaseDpi * 54) : 130;

    /// <summary>In the screen's pixels.</summary>
    public static float CalculateBannerHeightAndroid() => MathF.Round(Dpi / BaseDpi * (CheckIsAndroidTablet() ? 90 : 62));

    public static IEnumerator CheckInternetConnection(Action<bool> action)
    {
        var request = new WebRequest(HttpMethod.Get, ProbeAddress);
        yield return request.Send();
        action(request.Error == null);
    }
}
