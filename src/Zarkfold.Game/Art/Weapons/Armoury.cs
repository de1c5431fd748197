using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The looks of the weapons, under their catalogue names.</summary>
internal static partial class Armoury
{
    public static IEnumerable<WeaponLook> All() =>
    [
        new("RookiePistol", Shots.Tracer(0xFFB300), m => m.Grip(Coal)
            .Block(Iron, -0.1f, 0.55f, 0.17f, 0.14f, -0.1f).Block(Theme.Orange, -0.14f, 0.66f, 0.22f, 0.22f, 0.04f)
            .Pipe(Snow, 0.66f, 0.76f, 0.1f, 0.04f).Muzzle(0.76f, 0.06f, 0.04f).Block(Coal, 0.52f, 0.62f, 0.06f, 0.08f, 0.18f)),
    ];
}
