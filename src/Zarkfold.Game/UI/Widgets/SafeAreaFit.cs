/*
 * Anchors the rectangle to the safe area on creation, then compares the screen with remembered
 * values on each update. A new orientation or size raises the static event, while a new safe area
 * only updates LastSafeArea. The anchors move again when ApplySafeArea is called.
 */
namespace Zarkfold.Game;

/// <summary>Fits its rectangle into the screen's safe area when it is created, and announces later changes of the screen.</summary>
public sealed class SafeAreaFit : Component
{
    private bool _lastOrientationIsPortrait;
    private Vector2 _lastResolution;

    static SafeAreaFit() => ProcessState.OnReset(() => OnResolutionOrOrientationChanged = null);

    public static event Action? OnResolutionOrOrientationChanged;

    public Rect LastSafeArea { get; private set; }

    private static Vector2 Resolution => new(Device.Facts.ScreenWidth, Device.Facts.ScreenHeight);

    public void ApplySafeArea()
    {
        // Anchors are fractions: a safe area that starts at y 100 on a canvas 2000 high gives
        // 0.05. Without a canvas among the parents, the screen's size serves.
        var canvas = GetInParents<Canvas>()?.Rect.Size ?? Screen.Size;
        (Rect.AnchorMin, Rect.AnchorMax) = (Screen.SafeArea.Min / canvas, Screen.SafeArea.Max / canvas);
    }

    protected override void OnCreated()
    {
        (_lastOrientationIsPortrait, _lastResolution, LastSafeArea) = (Resolution.Y >= Resolution.X, Resolution, Screen.SafeArea);
        ApplySafeArea();
    }

    protected override void OnUpdate()
    {
        if (_lastOrientationIsPortrait != Resolution.Y >= Resolution.X)
            OrientationChanged();
        if (LastSafeArea != Screen.SafeArea)
            SafeAreaChanged();
        if (_lastResolution != Resolution)
            ResolutionChanged();
    }

    private void OrientationChanged()
    {
        _lastOrientationIsPortrait = !_lastOrientationIsPortrait;
        // This also stores the new resolution, so the size check later in the same update finds
        // nothing new and a rotation raises the event once.
        ResolutionChanged();
    }

    private void ResolutionChanged()
    {
        _lastResolution = Resolution;
        OnResolutionOrOrientationChanged?.Invoke();
    }

    private void SafeAreaChanged() => LastSafeArea = Screen.SafeArea;
}
