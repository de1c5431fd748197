/*
 * Builds the loading curtain: a full-screen backdrop, two cloth panels parked off to the left and
 * right, and a title. Build creates these under the given root and hands them to one
 * LoadingCanvasEntity. It is registered under Path, and the project context requires the template
 * by the same path.
 */
using Holbrine.Framework;
using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>The look of the curtain over a scene change.</summary>
internal static class LoadingCanvas
{
    public const string Path = "UI/LoadingCanvas";

    private const int SortingOrder = 500;

    public static Color Backdrop => 0x3F6BF0;

    public static void Build(RectTransform root)
    {
        root.Sized(Screen.Width, Screen.Height).Add(new Canvas { SortingOrder = SortingOrder });
        root.Add(new LoadingCanvasEntity
        {
            BackgroundImage = root.Backdrop(Backdrop, Backdrop),
            LeftRectTransform = Panel(root, "Left", side: -1),
            RightRectTransform = Panel(root, "Right", side: 1),
            TitleImage = Title(root),
        });
    }

    /// <summary>The cloth rests two screens out, so that the panel's travel brings its inner edge to the middle.</summary>
    private static RectTransform Panel(RectTransform root, string name, int side)
    {
        var panel = root.Group(name);
        // On a screen 1000 wide the cloth is 504 wide and centred 2250 out, so its inner edge lies
        // at 1998. After a travel of 2000 each cloth reaches 2 past the middle, and the two
        // overlap by 4 instead of leaving a seam.
        var cloth = panel.Group("Cloth").Sized(Screen.Width / 2 + 4, Screen.Height)
            .At(Anchor.Center, side * Screen.Width * 2.25f);
        cloth.Add(new Image { Gradient = new Gradient(0x49B4FF, Backdrop, 0x5236C9) });
        for (var row = -4; row <= 4; row++)
        {
            cloth.Panel("Dot", Color.White.WithAlpha(0.07f), Image.Round)
                .Sized(150, 150).At(Anchor.Center, row % 2 == 0 ? 135 : -135, row * 230);
        }
        return panel;
    }

    private static Image Title(RectTransform root)
    {
        // The plate and the name are built beneath the rays, so the returned image stands for the
        // whole title.
        var rays = root.Picture("Title", Glows.Rays, 1500).With(image => image.Color = Color.White.WithAlpha(0.3f));
        var plate = rays.Rect.Panel("Plate", Theme.Ink, 92).Sized(900, 310).Rect;
        plate.LocalEulerAngles = new Vector3(0, 0, 4);
        plate.Tile("Face", Theme.Gold, 80).Fill(12, 12, 12, 28).Rect.Text("Name", "Zarkfold", 170).Fill(30, 10, 30, 10);
        return rays;
    }
}
