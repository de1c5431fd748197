/*
 * Supplies small pictures that are drawn by code. A flag is a function from a point in the unit
 * square to a colour, while a bottle is a model rendered to a sprite. The bottles are made once
 * and shared through the properties, and the flags are registered under paths.
 */
namespace Zarkfold.Game.Art;

/// <summary>The flags and the potion bottles.</summary>
public static class HomeIcons
{
    public static Sprite FirePowerPotion { get; } = Bottle("FirePowerPotion", Theme.Red);
    public static Sprite FireRatePotion { get; } = Bottle("FireRatePotion", Theme.Teal);

    /// <summary>
    /// Must stay below the two bottles: static initializers run in textual order, so placed above
    /// them it would store nulls.
    /// </summary>
    public static IReadOnlyDictionary<PotionEffectType, Sprite> Potions { get; } =
        new Dictionary<PotionEffectType, Sprite> { [PotionEffectType.FirePower] = FirePowerPotion, [PotionEffectType.FireRate] = FireRatePotion };

    public static void Register()
    {
        Resources.Register("Sprites/Flags/de", () => Flag(place => place.Y < 1 / 3f ? 0x1B1B1B : place.Y < 2 / 3f ? 0xE3202B : 0xFFCE00));
        Resources.Register("Sprites/Flags/en", () => Flag(place =>
        {
            // The 1.4 is 168 / 120, the flag's proportions, and makes both bars of the cross
            // equally thick. The centre has cross 0 and is red; (0.9, 0.3) has cross 0.2 and
            // diagonal 0.2 and is blue.
            var offset = Vector2.Abs(place - new Vector2(0.5f));
            var (cross, diagonal) = (MathF.Min(offset.X * 1.4f, offset.Y), MathF.Abs(offset.X - offset.Y));
            return cross < 0.09f || (cross > 0.16f && diagonal < 0.03f) ? 0xD8202F : cross < 0.16f || diagonal < 0.1f ? 0xFFFFFF : 0x1D3C96;
        }));
    }

    private static Sprite Flag(Func<Vector2, Color> colorAt) => new("Flag", () => Texture.Paint(168, 120, colorAt));

    private static Sprite Bottle(string name, Color liquid) => new(name, () => ModelPicture.Render(
        new Template(name, root => root.AddModel("Bottle", Mesh.Build(m => DrawBottle(m, liquid)))), new Vector3(-10, 0, -12), 160, Theme.Ink));

    private static void DrawBottle(MeshBuilder m, Color liquid)
    {
        m.Paint(liquid.Darker(0.15f), liquid.Lighter(0.2f))
            .Lathe(default, 20, true, new(0, 0), new(0.5f, 0.03f), new(0.82f, 0.3f), new(0.95f, 0.7f), new(0.9f, 1.1f));
        // Starts at (0.9, 1.1), where the liquid ends, so that no gap shows between them.
        m.Paint(0xCFEFFF, Color.White).Lathe(default, 20, true, new(0.9f, 1.1f), new(0.68f, 1.45f), new(0.34f, 1.68f), new(0.3f, 2.05f));
        m.Ring(new Vector3(0, 2.05f, 0), 0.33f, 0.11f, 16, 8);
        m.Paint(0xB9793F, 0xE0A565).Rod(new Vector3(0, 2f, 0), new Vector3(0, 2.45f, 0), 0.24f, 0.3f, 12);
        m.Glow(Color.White).Ball(new Vector3(-0.45f, 0.85f, -0.8f), new Vector3(0.1f, 0.2f, 0.06f), 10);
    }
}
