using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The look of the curtain over a scene change.</summary>
internal static class LoadingCanvas
{
    public const string Path = "UI/LoadingCanvas";

    private const int SortingOrder = 500;

    public static Color Backdrop => 0x2B57D9;

    public static void Build(RectTransform root)
    {
        root.Object.Add(new Canvas { SortingOrder = SortingOrder });
        root.Object.Add(new LoadingCanvasEntity
        {
            BackgroundImage = Add(root, "Background", Screen.Size, new Image { Color = Backdrop, BlocksPointer = true }),
            LeftRectTransform = Panel(root, "Left", side: -1),
            RightRectTransform = Panel(root, "Right", side: 1),
            TitleImage = Title(root),
        });
    }

    /// <summary>The panel rests two screens out, so that its travel brings its inner edge to the middle.</summary>
    private static RectTransform Panel(RectTransform root, string name, int side)
    {
        var panel = SceneObject.CreateRect(name, root);
        var cloth = Add(panel, "Cloth", new Vector2(Screen.Width / 2 + 4, Screen.Height), new Image
        {
            Gradient = new Gradient(0x49B4FF, Backdrop, 0x3A2FA8),
        });
        cloth.Rect.AnchoredPosition = new Vector2(side * Screen.Width * 2.25f, 0);
        for (var row = -4; row <= 4; row++)
        {
            var dot = new Image { Color = Color.White.WithAlpha(0.07f), CornerRadius = Image.Round };
            Add(cloth.Rect, "Dot", new Vector2(150), dot).Rect.AnchoredPosition = new Vector2(row % 2 == 0 ? 135 : -135, row * 230);
        }
        return panel;
    }

    private static Image Title(RectTransform root)
    {
        var plate = Add(root, "Title", new Vector2(880, 280), new Image { Color = 0xFFC531, CornerRadius = 80, Lip = 22 });
        plate.Rect.LocalEulerAngles = new Vector3(0, 0, 4);
        Add(plate.Rect, "Name", new Vector2(800, 240), new Label
        {
            Text = "Zarkfold",
            FontSize = 170,
            Outline = 12,
            OutlineColor = 0x23205E,
            Drop = 10,
            Wraps = false,
        }).Rect.AnchoredPosition = new Vector2(0, 14);
        return plate;
    }

    private static T Add<T>(RectTransform parent, string name, Vector2 size, T graphic) where T : Graphic
    {
        var rect = SceneObject.CreateRect(name, parent);
        rect.SizeDelta = size;
        return rect.Object.Add(graphic);
    }
}
