/*
 * Builds the canvases, boxes, images and labels from which the banner and the full-screen ad are
 * put together. Overlay gives the root, and the extension methods hang children from a
 * RectTransform, with Box setting place and size for the rest. Calls nest by taking the Rect of
 * the shape just made. Icon sprites are shared through a cache that is emptied when the process
 * state resets.
 */
namespace Zarkfold.StandIns;

/// <summary>The few shapes that house ads are made of. Places are measured from the parent's centre.</summary>
internal static class AdKit
{
    public const string PlaceholderNotice = "Just a placeholder!";

    public static readonly Color Ink = 0x2B1650;
    public static readonly Color Glass = Ink.WithAlpha(0.45f);

    private static readonly Dictionary<string, Sprite> _icons = [];

    static AdKit() => ProcessState.OnReset(_icons.Clear);

    /// <summary>A canvas that outlives scene loads.</summary>
    public static RectTransform Overlay(string name, int sortingOrder)
    {
        var canvas = Canvas.Create(name, null, sortingOrder);
        canvas.Object.KeepAcrossScenes();
        return canvas.Rect;
    }

    extension(RectTransform parent)
    {
        public RectTransform Box(string name, Vector2 at, Vector2 size)
        {
            var box = SceneObject.CreateRect(name, parent);
            (box.AnchoredPosition, box.SizeDelta) = (at, size);
            return box;
        }

        public Image Shape(string name, Vector2 at, Vector2 size, Color color, float radius = Image.Round) =>
            parent.Box(name, at, size).Object.Add(new Image { Color = color, CornerRadius = radius });

        // The name is a path below "icons" without its extension, so "ads/cake" reads
        // icons/ads/cake.png. The sprite is created only on the first request for that name.
        public Image Icon(string name, Vector2 at, float side)
        {
            if (!_icons.TryGetValue(name, out var sprite))
                sprite = _icons[name] = Sprite.FromContent($"icons/{name}.png");
            return parent.Box("Icon", at, new Vector2(side)).Object.Add(new Image { Sprite = sprite });
        }

        // The box is 1.3 times as high as the font size, so size 50 gets 65 units. The text does
        // not wrap, so the width has to suit a single line.
        public Label Text(string text, Vector2 at, float width, float fontSize, Color? color = null) =>
            parent.Box("Text", at, new Vector2(width, fontSize * 1.3f)).Object
                .Add(new Label { Text = text, FontSize = fontSize, Color = color ?? Color.White, Wraps = false });

        public Label Headline(string text, Vector2 at, float width, float fontSize)
        {
            var label = parent.Text(text, at, width, fontSize);
            (label.OutlineColor, label.Outline, label.Drop) = (Ink, 0.08f, 0.07f);
            return label;
        }

        /// <summary>The ad's call to action: a glossy pill in its accent colour. Gives the pill's label.</summary>
        public Label ActionPill(HouseAd ad, Vector2 at, Vector2 size)
        {
            // Lip and text scale with the pill's height: 150 units give a lip of 13.5 and a font
            // size of 66.
            var pill = parent.Shape("AdAction", at, size, ad.Accent);
            (pill.Lip, pill.Gradient) = (size.Y * 0.09f, new Gradient(Color.White, 0xEBDDC8));
            return pill.Rect.Text(ad.Action, Vector2.Zero, size.X * 0.84f, size.Y * 0.44f, Ink);
        }
    }
}
