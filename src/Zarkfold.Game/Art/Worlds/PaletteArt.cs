using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>The shared materials that take the level's palette, one for each of its slots.</summary>
public static class PaletteArt
{
    /// <summary>The first of five, one for each lane.</summary>
    public const ColorPalette.ColorId Towers = ColorPalette.ColorId.Color_01;

    public const ColorPalette.ColorId Arena = ColorPalette.ColorId.Color_06;
    public const ColorPalette.ColorId Fortress = ColorPalette.ColorId.Color_07;
    public const ColorPalette.ColorId Helicopter = ColorPalette.ColorId.Color_08;

    private static readonly ColorPalette.ColorId[] _slots = Enum.GetValues<ColorPalette.ColorId>();

    public static Material MaterialOf(ColorPalette.ColorId slot) => Resources.Require<Material>(PathOf(slot));

    public static void Register()
    {
        foreach (var slot in _slots)
            Resources.Register(PathOf(slot), () => new Material());
    }

    /// <summary>
    /// The colour system reaches only what the scene was built with, and blocks come later. These hidden swatches carry the
    /// palette to the materials that the blocks share.
    /// </summary>
    public static void AddSwatches(SceneObject root)
    {
        var swatches = root.CreateChild("PaletteSwatches");
        swatches.SetActive(false);
        foreach (var slot in _slots)
        {
            swatches.CreateChild(slot.ToString()).Add(new MeshRenderer(Effects.Chip, MaterialOf(slot)))
                .Object.Add(new MaterialColorfulEntity { Color = slot });
        }
    }

    public static MeshRenderer AddPaletteModel(this SceneObject parent, string name, Mesh mesh, ColorPalette.ColorId slot) =>
        parent.CreateChild(name).Add(new MeshRenderer(mesh, MaterialOf(slot)));

    private static string PathOf(ColorPalette.ColorId slot) => $"Materials/Palette/{slot}";

    /// <summary>An obstacle's parts own their materials, so they copy the colour once the level has chosen its palette.</summary>
    public sealed class ObstacleTint(ColorPalette.ColorId slot) : Component
    {
        protected override void OnStart() => GetInChildren<MeshRenderer>()!.SharedMaterial.Color = MaterialOf(slot).Color;
    }
}
