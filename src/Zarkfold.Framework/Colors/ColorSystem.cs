namespace Holbrine.Framework;

/// <summary>Switches the palette of the colourful components that the scene was built with; later ones are not reached.</summary>
public sealed class ColorSystem : IInitializable
{
    [Inject("MainColorPaletteName")] private readonly string _mainColorPaletteName = "";
    [Inject] private readonly StringColorPaletteDictionary _colorPalettes = null!;
    [Inject] private readonly List<BaseColorfulEntity> _colorfulEntities = null!;

    public void Initialize() => ChangeColorPalette(_mainColorPaletteName);

    /// <summary>A palette that is not in the table is ignored.</summary>
    public void ChangeColorPalette(ColorPalette? colorPalette)
    {
        if (colorPalette != null && _colorPalettes.ContainsValue(colorPalette))
            _colorfulEntities.ForEach(entity => entity.ChangeColors(colorPalette));
    }

    public void ChangeColorPalette(string name) => ChangeColorPalette(_colorPalettes.GetValue(name));

    public void ChangeColorPaletteRandomly() => ChangeColorPalette(_colorPalettes.GetValueRandomly());

    /// <summary>The index wraps round the table.</summary>
    public void ChangeColorPaletteByIndex(int index)
    {
        if (_colorPalettes.Count is > 0 and var count)
            ChangeColorPalette(_colorPalettes[(index % count + count) % count].Key);
    }
}
