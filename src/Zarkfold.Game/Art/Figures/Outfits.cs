using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>
/// The looks of the playable characters, under their catalogue names. The player sees them from behind and above, so each has
/// something of its own on its head or back. None is mostly red, which is the enemy's colour.
/// </summary>
internal static partial class Outfits
{
    private static FigureLook Rookie => new("Rookie")
    {
        Shirt = 0x1E9BFF,
        Trousers = 0x1F5FE0,
        HatHeight = 0.36f,
        Head = m => m.Hair(0x22A7FF, 26, 0.5f).Peak(0x1668E8, 0.14f)
            .Paint(Snow).Turned(default, V(-26, 0, 0), () => m.Turned(default, V(0, 0, 90), () => m.Band(-0.07f, 0.1f, 0.14f))),
        Body = m => m.Belt(Navy).Scarf(Lemon),
    };

    public static IEnumerable<FigureLook> All() => [Rookie];
}
