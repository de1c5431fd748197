using Zarkfold.Desktop.Window;
using Zarkfold.StandIns;

namespace Zarkfold.Desktop;

/// <summary>What a run of the game is started with.</summary>
public sealed record LaunchOptions
{
    /// <summary>The player's folder; by default the system's per-user one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The remote configuration, in place of the shipped one.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>Remote keys on top of the configuration.</summary>
    public IReadOnlyDictionary<string, string> RemoteKeys { get; init; } = new Dictionary<string, string>();

    public string? SettingsFile { get; init; }

    /// <summary>The window's size; by default one that fits the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public Quality Quality { get; init; }

    /// <summary>
    /// The local time at start, from which the calendar then runs with the frames. By default the real clock counts.
    /// </summary>
    public DateTime? Now { get; init; }

    public AdNetworkMode Ads { get; init; }

    /// <summary>How long the studio's logo stays. Scripts and tests do not wait for it.</summary>
    public float SplashSeconds { get; init; }

    /// <exception cref="LaunchException">There is no display that could show the game.</exception>
    public WindowHost OpenWindow(bool uncapped = false)
    {
        try
        {
            return WindowHost.Open(new WindowOptions(Size, Quality, uncapped));
        }
        catch (NoDisplayException exception)
        {
            throw new LaunchException(exception.Message, exception);
        }
    }
}
