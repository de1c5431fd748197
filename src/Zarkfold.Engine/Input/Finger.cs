namespace Zarkfold.Engine;

/// <summary>The left mouse button, seen as a finger. Positions are <see cref="Screen"/> units.</summary>
public sealed class Finger
{
    public Vector2 ScreenPosition { get; internal set; } = Screen.Size / 2;
    public Vector2 StartScreenPosition { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 ScreenDelta { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsOverUi => UiProbe.HitTest(ScreenPosition) != null;
}
