namespace Zarkfold.Engine;

/// <summary>Sets how large the units of a canvas that fills the screen are.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>Device pixels in one unit; null while the canvas scales with the screen.</summary>
    public float? ConstantPixelSize
    {
        get;
        set
        {
            field = value;
            var scale = value * Device.Facts.UnitsPerPixel ?? 1f;
            (Rect.LocalScale, Rect.SizeDelta) = (new Vector3(scale), Screen.Size / scale);
        }
    }
}
