/*
 * Assembles a level bar from a track, a green fill and two square badges, and returns the
 * component that holds the fill and the labels. The sizes derive from the given width and the
 * constants, and the badges are added after the track so that they cover its ends.
 */
namespace Zarkfold.Game.Art;

public static class ExperienceBarArt
{
    private const float Height = 104f, TrackHeight = 58f, Rim = 7f;

    /// <summary>The bar's markup gives "LvL" a size of 6, so its labels are laid out small and magnified.</summary>
    private const float Magnification = 4f;

    /// <summary>A track between the badges of the present and the next level.</summary>
    public static ExperienceProgressBar ExperienceBar(this RectTransform parent, string name, float width)
    {
        var root = parent.Group(name).Sized(width, Height);
        // The track runs 2 * Rim under each badge, leaving no gap. At width 600 it is 600 - 208 +
        // 28 = 420 long and reaches 210 from the middle, while the badges begin at 196.
        var length = width - 2 * Height + 4 * Rim;
        var track = root.Panel("Track", Theme.Ink, 12).Sized(length, TrackHeight).Rect;
        var fill = track.Panel("Fill", Theme.Green, 8).Sized(0, TrackHeight - 2 * Rim).At(Anchor.Left, Rim);
        fill.Gradient = Theme.Sheen;
        return root.Add(new ExperienceProgressBar
        {
            ProgressBar = fill.Rect.Add(new SlicedProgressBar { Size = length - 2 * Rim, Value = 0 }),
            ProgressText = track.Text("ProgressText", "", Theme.SmallSize).Fill(16, 0, 16, 0),
            LeftText = Badge(root, "Level", Theme.Blue, -(width - Height) / 2),
            RightText = Badge(root, "NextLevel", Theme.Purple, (width - Height) / 2),
        });
    }

    private static Label Badge(RectTransform parent, string name, Color color, float x)
    {
        var badge = parent.Panel(name, Theme.Ink, 32).Sized(Height, Height).At(Anchor.Center, x).Rect;
        badge.Panel("Face", color, 26).Fill(Rim).Gradient = Theme.Sheen;
        // Magnified four times, size 11 appears as 44 and the box as 80 by 92.
        var label = badge.Text("Text", "", 11).Sized(20, 23);
        (label.Transform.LocalScale, label.Wraps) = (new Vector3(Magnification), false);
        return label;
    }
}
