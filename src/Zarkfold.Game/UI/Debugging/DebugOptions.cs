namespace Zarkfold.Game;

/// <summary>The options of the debug panel. They last for the run and are never saved.</summary>
public sealed partial class DebugOptions
{
    private const int CameraOptionCount = 7;

    static DebugOptions() => ProcessState.OnReset(() => Current = new());

    public static DebugOptions Current { get; private set; } = new();

    public bool OverrideCamera { get; set; }
    public int CameraOption { get; set => field = (value % CameraOptionCount + CameraOptionCount) % CameraOptionCount; }

    public bool GreenScreenEnabled
    {
        get;
        set
        {
            field = value;
            CheatView.Instance?.ToggleGreenScreen(value);
        }
    }

    public bool ObstaclesEnabled { get; set; } = true;

    /// <summary>The level to load; -1 while none is chosen.</summary>
    public int CurrentLevelIndex { get; set; } = -1;

    /// <summary>Level ids, separated by commas, to play in place of the usual list.</summary>
    public string TestLevels { get; set; } = "";

    /// <summary>World ids, separated by commas, to use in place of the usual list.</summary>
    public string IncludedWorldIds { get; set; } = "";

    public string WorldIds =>
        "0-OldCity, 1-MiddleEast, 2-Beach, 3-ChinaTown, 4-Suburban, 5-Sakura, 6-NewCity, 7-Harbor, 8-Skyscrapers, 9-Trains";

    public bool UseWater { get; set; }
    public bool DisableSmallObstacles { get; set; }
    public bool WatchAdsInstantly { get; set; }
    public bool OverrideEnemyRush { get; set; }
    public bool IsEnemyRushActive { get; set; }
}
