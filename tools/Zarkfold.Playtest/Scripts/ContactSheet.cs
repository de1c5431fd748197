/*
 * Renders the templates whose resource path starts with a prefix, each into a square cell, and
 * writes the grid as one PNG, filled row by row from the left.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Playtest;

/// <summary>Pictures of many templates side by side, for judging them together.</summary>
internal static class ContactSheet
{
    private const int Width = 1400;

    private static readonly Color _background = 0xBFE3FF;

    public static void Save(string prefix, string file, Vector3 angles)
    {
        var templates = Resources.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToList()
            .Select(Resources.Load<Template>).OfType<Template>().ToList();
        if (templates.Count == 0)
            throw new PlaytestException($"No template's path starts with \"{prefix}\".");

        // Ten templates give the root of 14, rounded up to 4 columns, so cells of 350 pixels, 3
        // rows and a sheet of 1400 by 1050.
        var columns = Math.Max(3, Maths.CeilToInt(Math.Sqrt(templates.Count * 1.4)));
        var side = Width / columns;
        var sheet = Texture.Paint(side * columns, side * ((templates.Count + columns - 1) / columns), _ => _background);
        foreach (var (index, template) in templates.Index())
        {
            // The index of the cell's first pixel: with those 4 columns, template 5 starts at 1 *
            // 350 * 1400 + 1 * 350 = 490350.
            var corner = index / columns * side * sheet.Width + index % columns * side;
            foreach (var (at, pixel) in ModelPicture.Render(template, angles, side, Theme.Ink).Pixels.Index())
            {
                var color = Color.Unpack(pixel);
                // Alpha serves only as the blend weight, so soft edges fade into the background
                // colour.
                sheet.Pixels[corner + at / side * sheet.Width + at % side] = Color.Lerp(_background, color.WithAlpha(1), color.A).Packed;
            }
        }
        File.WriteAllBytes(file, Png.Encode(sheet));
    }
}
