namespace Zarkfold.Engine;

/// <summary>What the game knows of the machine, and the devices that the host plugs in.</summary>
public static class Device
{
    static Device() => ProcessState.OnReset(() =>
    {
        (Facts, Haptics, Clipboard, Review) = (new DeviceFacts(), new SilentHaptics(), new MemoryClipboard(), new NoReviewService());
        (ShareSheet, TargetFrameRate, IsMultiTouchEnabled) = (new NoShareSheet(), 60, false);
    });

    public static DeviceFacts Facts { get; set; } = new();
    public static IHaptics Haptics { get; set; } = new SilentHaptics();
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public static IShareSheet ShareSheet { get; set; } = new NoShareSheet();
    public static IReviewService Review { get; set; } = new NoReviewService();
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether a host that has several pointers may report more than the first. A mouse is one finger either way.</summary>
    public static bool IsMultiTouchEnabled { get; set; }
}
