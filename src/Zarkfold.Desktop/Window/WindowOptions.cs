namespace Zarkfold.Desktop.Window;

public enum Quality
{
    /// <summary>High on a graphics card, low under software rendering.</summary>
    Auto,

    Low,

    /// <summary>Smooth edges and mapped shadows.</summary>
    High,
}

/// <param name="Size">Without one, the window is as tall as fits the screen.</param>
/// <param name="Uncapped">Does not wait for the display, for measuring.</param>
public sealed record WindowOptions((int Width, int Height)? Size = null, Quality Quality = Quality.Auto, bool Uncapped = false);

public sealed class NoDisplayException(string message) : Exception(message);
