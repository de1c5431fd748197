namespace Holbrine.Framework;

/// <summary>Marks the context that holds the palette table.</summary>
public sealed class ColorManager;

public sealed class ColorManagerInstaller : Installer
{
    public required StringColorPaletteDictionary ColorPalettes { get; init; }

    public override void InstallBindings()
    {
        Container.BindSingle<ColorManager>();
        Container.Bind(ColorPalettes);
    }
}
