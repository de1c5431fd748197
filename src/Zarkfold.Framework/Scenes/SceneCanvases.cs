/*
 * Creates both canvases under the same root, the popup one with the higher order.
 */
namespace Holbrine.Framework;

/// <summary>Makes the two canvases that a scene's installer binds.</summary>
public static class SceneCanvases
{
    public const int ViewOrder = 0;
    public const int PopupOrder = 100;

    public static Canvas ForViews(SceneObject root) => Canvas.Create("SceneCanvas", root.Transform, ViewOrder);

    public static Canvas ForPopups(SceneObject root)
    {
        var canvas = Canvas.Create("PopupCanvas", root.Transform, PopupOrder);
        // PopupController requires an image on this object and enables it when a popup is shown.
        canvas.Object.Add(new Image { Enabled = false });
        return canvas;
    }
}
