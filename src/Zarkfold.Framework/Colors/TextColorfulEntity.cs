/*
 * Copies the colour of one chosen palette slot to a label when the palette changes.
 */
namespace Holbrine.Framework;

public sealed class TextColorfulEntity : BaseColorfulEntity
{
    public ColorPalette.ColorId TextColor { get; init; }
    public required Label Text { get; init; }

    public override void ChangeColors(ColorPalette colorPalette) => Text.Color = colorPalette.FindColor(TextColor);
}
