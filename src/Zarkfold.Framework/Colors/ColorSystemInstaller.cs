/*
 * Binds what ColorSystem has injected by name or by type, apart from the palette table.
 */
namespace Holbrine.Framework;

public sealed class ColorSystemInstaller : Installer
{
    public string MainColorPaletteName { get; init; } = "";
    public Material? AlternativeMaterialForCoinBox { get; init; }

    public override void InstallBindings()
    {
        // Climbs to the topmost ancestor, so that colourful components outside this installer's
        // own branch are found too.
        var root = Transform;
        while (root.Parent != null)
            root = root.Parent;

        Container.Bind(MainColorPaletteName, "MainColorPaletteName");
        Container.BindSingle<ColorSystem>();
        Container.Bind(root.Object.GetAllInChildren<BaseColorfulEntity>(includeInactive: true));
        Container.Bind(AlternativeMaterialForCoinBox, "AlternativeCoinBoxMaterial");
    }
}
