namespace Lumora.Tourney.UI;

/// <summary>Sits on the tournament canvas and gives tablets a view of constant pixel size.</summary>
public sealed class CanvasScaleChange : Component
{
    /// <summary>The scale factor of the tablet view.</summary>
    public float value { get; init; } = 1f;

    /// <summary>Whether to test for a tablet at creation.</summary>
    public bool auto { get; init; }

    private CanvasScaler Scaler => Object.Require<CanvasScaler>();

    public void TabletCheck() => Scaler.ConstantPixelSize = TabletDetect.IsTablet() ? value : null;

    public void SetToTabletView(float? custom = null) => Scaler.ConstantPixelSize = custom ?? value;

    public void SetToDefault() => Scaler.ConstantPixelSize = null;

    protected override void OnCreated()
    {
        if (auto)
            TabletCheck();
    }
}
