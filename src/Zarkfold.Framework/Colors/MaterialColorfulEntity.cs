namespace Holbrine.Framework;

/// <summary>Recolours its mesh renderer's material, and with it every object that shares the material.</summary>
public sealed class MaterialColorfulEntity : BaseColorfulEntity
{
    public ColorPalette.ColorId Color { get; init; }
    public string ColorName { get; init; } = "_BaseColor";

    public override void ChangeColors(ColorPalette colorPalette) =>
        Object.Require<MeshRenderer>().SharedMaterial.SetColor(ColorName, colorPalette.FindColor(Color));
}
