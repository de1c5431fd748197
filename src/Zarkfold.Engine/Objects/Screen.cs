namespace Zarkfold.Engine;

/// <summary>The game area in layout units, from its bottom left corner. The host scales it to the window.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => Area;
}
