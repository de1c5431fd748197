namespace Lumora.Tourney.UI;

/// <summary>Scales its object once, by how tall the screen is. Beyond the two resolutions it extrapolates.</summary>
public sealed class AutoScaler : Component
{
    public required float minScale { get; init; }
    public required float maxScale { get; init; }

    /// <summary>The height, then the width.</summary>
    public required Vector2 minResolution { get; init; }

    /// <inheritdoc cref="minResolution"/>
    public required Vector2 maxResolution { get; init; }
    public bool FitWithSafeArea { get; init; }

    protected override void OnStart()
    {
        var size = FitWithSafeArea ? Screen.SafeArea.Size : new Vector2(Device.Facts.ScreenWidth, Device.Facts.ScreenHeight);
        var (currentRatio, minRatio, maxRatio) =
            (size.Y / size.X, minResolution.X / minResolution.Y, maxResolution.X / maxResolution.Y);
        var scale = float.Lerp(minScale, maxScale, minRatio == maxRatio ? 0f : (currentRatio - minRatio) / (maxRatio - minRatio));
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
