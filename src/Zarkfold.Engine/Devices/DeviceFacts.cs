using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}

public sealed record DeviceFacts
{
    /// <summary>Whatever the window's size, the screen counts as a 16:9 phone at 160 dpi.</summary>
    public int ScreenWidth { get; init; } = 360;

    public int ScreenHeight { get; init; } = 640;
    public float Dpi { get; init; } = 160f;
    public ScreenOrientation Orientation { get; init; }

    /// <summary>Layout units in one of the screen's pixels.</summary>
    public float UnitsPerPixel => Screen.Width / ScreenWidth;

    /// <summary>Such as "de-DE".</summary>
    public string Locale { get; init; } = "en-US";

    public string LanguageCode => Locale.Split('-')[0];

    /// <summary>The local stand-ins count as a network.</summary>
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;

    /// <summary>The program's id and name, which the game gives.</summary>
    public string AppId { get; init; } = "";

    public string ProductName { get; init; } = "";
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
    public string Name { get; init; } = "Desktop";
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Architecture { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>The player's folder; null when nothing is to be kept.</summary>
    public string? DataFolder { get; init; }

    /// <summary>For files that may be lost at any time. It need not exist yet.</summary>
    public string CacheFolder => Path.Combine(DataFolder ?? Path.Combine(Path.GetTempPath(), AppId), "cache");
}
