/*
 * Checks that palette changes reach a label on an inactive object, from the named starting palette
 * to later switches by index, object and name.
 */
using Holbrine.Framework;

namespace Zarkfold.Framework.Tests;

public sealed class ColorSystemTests
{
    [Fact]
    public void Palettes_cycle_and_reach_inactive_objects()
    {
        using var engine = new TestEngine();
        var label = new Label();
        var project = Scenes.StartProject(root =>
        {
            root.Add(
                new ColorManagerInstaller { ColorPalettes = new() { { "red", Of(Color.Red) }, { "green", Of(Color.Green) } } });
            root.Add(new ColorSystemInstaller { MainColorPaletteName = "green" });
            var text = SceneObject.CreateRect("Text", root.Transform).Object;
            text.Add(new TextColorfulEntity { Text = text.Add(label), TextColor = ColorPalette.ColorId.Color_02 });
            text.SetActive(false);
        });
        Assert.Equal(Color.Green, label.Color);

        var colors = project.Resolve<ColorSystem>();
        // With two palettes, index 4 wraps round to 0, which is red. The gray palette was not
        // registered and "unknown" names none, so both calls leave red in place.
        colors.ChangeColorPaletteByIndex(4);
        colors.ChangeColorPalette(Of(Color.Gray));
        colors.ChangeColorPalette("unknown");
        Assert.Equal(Color.Red, label.Color);
    }

    private static ColorPalette Of(Color second) => new() { Colors = { [1] = second } };
}
