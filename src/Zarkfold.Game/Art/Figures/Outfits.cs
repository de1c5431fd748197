using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>
/// The looks of the playable characters, under their catalogue names. The player sees them from behind and above, so each has
/// something of its own on its head or back. None is mostly red, which is the enemy's colour.
/// </summary>
internal static partial class Outfits
{
    public static IEnumerable<FigureLook> All() =>
        [Rookie(), .. Workers(), .. Adventurers(), .. Warriors(), .. Performers(), .. Creatures()];

    private static FigureLook Rookie() => new("Rookie")
    {
        Shirt = 0x1E9BFF,
        Trousers = 0x1F5FE0,
        HatHeight = 0.36f,
        Head = m => m.Hair(0x22A7FF, 36, 0.5f).Worn(() => m.Peak(0x1668E8, 0.17f), 5)
            .Paint(Snow).Fin(default, 0.16f, new(0.38f, 0.32f), new(0.17f, 0.51f), new(-0.17f, 0.53f), new(-0.43f, 0.33f),
                new(-0.54f, 0),
                new(-0.42f, -0.28f)),
        Body = m => m.Belt(Navy).Scarf(Lemon).Paint(Snow).Dot(V(0, 0.36f, Wardrobe.Chest), 0.24f, 0.24f, 4),
    };
}
