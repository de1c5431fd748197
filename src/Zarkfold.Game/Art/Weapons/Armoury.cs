/*
 * Gathers the weapon looks into one sequence and describes the firearms among them. A look is a
 * name, a bullet recipe from Shots and a gun recipe built from the parts in GunParts and the
 * plainer shapes of MeshBuilder. WeaponArt calls All, keys the result by name and runs the recipes
 * when it builds the meshes. The present paint carries over from one call to the next, so moving a
 * call within a chain can recolour the parts after it.
 */
using static Zarkfold.Game.Art.GunParts;
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The looks of the weapons, under their catalogue names.</summary>
internal static partial class Armoury
{
    /// <summary>
    /// Builds new arrays and joins them on each call, so a caller that needs many lookups should
    /// keep the result, as WeaponArt does. Names must be unique across the groups, because they
    /// become dictionary keys there. The order of the groups has no effect on that lookup.
    /// </summary>
    public static IEnumerable<WeaponLook> All() => [.. Firearms(), .. Contraptions(), .. Marvels()];

    /// <summary>
    /// Block takes its start and end along the barrel, not a centre: the RookiePistol's Iron block
    /// from -0.1 to 0.55 becomes a box 0.65 long centred at z = 0.225, and its -0.1 offset puts it
    /// at height 0.14. Muzzle must repeat the end, height and side offset of the pipe it closes, as
    /// in Pipe to 0.76 at 0.04 above, then Muzzle at 0.76 and 0.04; it adds 0.005 so that the dark
    /// disc lies just in front. It also leaves the paint at Ink, so the SixShooter calls
    /// Paint(Coal) before its spikes. The Minigun's barrels start at 0.35 and are 0.8 long, so they
    /// end at 1.15, past the collar at 0.88 to 1.
    /// </summary>
    private static WeaponLook[] Firearms() =>
    [
        new("RookiePistol", Shots.Tracer(0xFFB300), m => m.Grip(Coal)
            .Block(Iron, -0.1f, 0.55f, 0.17f, 0.14f, -0.1f).Block(Theme.Orange, -0.14f, 0.66f, 0.22f, 0.22f, 0.04f)
            .Pipe(Snow, 0.66f, 0.76f, 0.1f, 0.04f).Muzzle(0.76f, 0.06f, 0.04f).Block(Coal, 0.52f, 0.62f, 0.06f, 0.08f, 0.18f)),
        new("SixShooter", Shots.Tracer(0xFFD21E, 0.18f, 0.6f), m => m.Grip(Wood).Block(Iron, -0.1f, 0.4f, 0.13f, 0.26f)
            .Pipe(Brass, 0.06f, 0.34f, 0.2f).Pipe(Steel, 0.34f, 0.95f, 0.09f, 0.06f).Muzzle(0.95f, 0.055f, 0.06f)
            .Paint(Coal).Spike(OnBore(-0.05f, 0.06f), OnBore(-0.24f, 0.26f), 0.07f)
            .Spike(OnBore(0.86f, 0.1f), OnBore(0.86f, 0.26f), 0.06f)),
        new("BuzzSmg", Shots.Tracer(0xFFE11E, 0.13f, 0.6f), m => m.Grip(Coal).Block(Lemon, -0.22f, 0.58f, 0.24f, 0.3f)
            .Block(Coal, 0.1f, 0.2f, 0.26f, 0.32f).Block(Coal, 0.32f, 0.46f, 0.26f, 0.32f)
            .Block(Iron, 0.32f, 0.46f, 0.12f, 0.5f, -0.38f)
            .Pipe(Iron, 0.58f, 0.82f, 0.08f).Muzzle(0.82f, 0.05f)),
        new("Boomstick", Shots.Orb(0xFF7A1E, Lemon, 0.19f), m => m.Stock(Wood).Grip(Wood).Block(Brass, -0.08f, 0.2f, 0.34f, 0.26f)
            .Block(Wood, 0.3f, 0.72f, 0.3f, 0.14f, -0.13f)
            .Mirror(() => m.Pipe(Iron, 0.2f, 1, 0.115f, 0.03f, 0.1f).Muzzle(1, 0.075f, 0.03f, 0.1f))),
        new("RangerRifle", Shots.Tracer(0xFF9F1E, 0.14f, 0.95f), m => m.Stock(0x5F9A3A).Grip(Coal)
            .Block(0x5F9A3A, -0.1f, 0.76f, 0.2f, 0.26f).Block(Coal, 0, 0.4f, 0.1f, 0.12f, 0.18f).Pipe(Coal, 0.76f, 1.15f, 0.07f)
            .Coat(Straw).Fin(OnBore(0.3f), 0.13f, new(-0.08f, -0.1f), new(0.12f, -0.1f), new(0.24f, -0.46f), new(0.05f, -0.54f))),
        new("DrumGun", Shots.Tracer(0xFFC933, 0.17f, 0.55f), m => m.Stock(Leather).Grip(Leather).Grip(Leather, 0.7f)
            .Block(Iron, -0.1f, 0.8f, 0.18f, 0.22f).Pipe(Steel, 0.8f, 1.1f, 0.08f).Muzzle(1.1f, 0.05f)
            .Pipe(Brass, 0.24f, 0.46f, 0.3f, -0.22f, 0, 10)),
        new("LongshotSniper", Shots.Tracer(0x38E8FF, 0.12f, 1.3f), m => m.Stock(Navy).Grip(Coal)
            .Block(Theme.Blue, -0.1f, 0.7f, 0.17f, 0.2f).Pipe(Steel, 0.7f, 1.4f, 0.055f, 0, 0, 4)
            .Block(Coal, 1.34f, 1.52f, 0.16f, 0.14f)
            .Coat(Coal).Rod(OnBore(-0.05f, 0.19f), OnBore(0.55f, 0.22f), 0.09f, 0.14f)
            .Glow(Ice).Dot(OnBore(0.56f, 0.22f), 0.2f, 0.2f)),
        new("Crossbow", Shots.Dart(Straw, Theme.Teal), m => m.Grip(Leather).Block(Wood, -0.35f, 0.85f, 0.16f, 0.18f)
            .Paint(Steel).Spike(OnBore(0.8f, 0.1f), OnBore(1.1f, 0.1f), 0.1f)
            .Mirror(() => m.Coat(Theme.Teal).Horn(OnBore(0.76f), OnBore(0.68f, 0.04f, 0.36f), OnBore(0.36f, 0.1f, 0.66f), 0.1f)
                .Paint(Snow).Rod(OnBore(0.4f, 0.1f, 0.62f), OnBore(0.05f, 0.1f), 0.025f, null, 3))),
        new("Blunderbuss", Shots.Orb(0xE08A00, 0xFFE9A8, 0.23f), m => m.Stock(Leather).Grip(Leather)
            .Block(Leather, -0.1f, 0.55f, 0.17f, 0.17f, -0.08f)
            .Barrel(Brass, 8, new(0, -0.05f), new(0.11f, 0), new(0.13f, 0.7f), new(0.3f, 1.02f), new(0, 1.02f))
            .Muzzle(1.02f, 0.24f)
            .Paint(Iron).Spike(OnBore(0.05f, 0.08f), OnBore(-0.12f, 0.32f), 0.07f)),
        new("Minigun", Shots.Tracer(0xFF8A1E, 0.13f, 0.85f), m => m.Grip(Coal).Block(Cherry, -0.25f, 0.35f, 0.42f, 0.42f)
            .Coat(Steel).AboutBore(4, _ => m.Cylinder(V(0, 0.35f, 0.13f), 0.075f, 0.8f, 4))
            .Pipe(Coal, 0.88f, 1, 0.25f).Block(Coal, -0.15f, 0.25f, 0.08f, 0.14f, 0.27f)),
        new("GoldenHandCannon", Shots.Gem(0xFFA800, 0xFFF6B0), m => m.Grip(Snow).Block(0xE8A010, -0.1f, 0.78f, 0.24f, 0.2f, -0.1f)
            .Coat(0xFFD43B).Box(OnBore(0.38f, 0.1f), V(0.32f, 0.32f, 1.1f), 0.06f).Muzzle(0.93f, 0.1f, 0.1f)
            .Glow(Cherry).Ball(OnBore(0.1f, 0.1f), V(0.26f, 0.14f, 0.18f), 4, false)
            .Paint(Snow).Spike(OnBore(0.8f, 0.24f), OnBore(0.76f, 0.42f), 0.08f)),
        new("Harpoon", Shots.Dart(Snow, 0x2EC8FF, 0.2f), m => m.Grip(Coal).Pipe(0x1A8EAE, -0.35f, 0.7f, 0.13f)
            .Pipe(Steel, 0.7f, 1.15f, 0.045f, 0, 0, 4)
            .Paint(Steel).Fin(OnBore(1.1f), 0.08f, new(-0.14f, 0.22f), new(0.36f, 0), new(-0.14f, -0.22f), new(0, 0))
            .Coat(Theme.Orange).Rod(OnBore(0.38f, -0.24f, -0.1f), OnBore(0.38f, -0.24f, 0.1f), 0.2f, null, 8)),
        new("RocketTube", Shots.Dart(Snow, Theme.Orange, 0.24f), m => m.Grip(Coal)
            .Barrel(0x5F9A3A, 6, new(0, -0.5f), new(0.25f, -0.55f), new(0.17f, -0.3f), new(0.17f, 0.75f))
            .Barrel(Cherry, 6, new(0.12f, 0.72f), new(0.27f, 0.9f), new(0.22f, 1.1f), new(0, 1.35f))
            .Paint(Lemon).Hoop(0.45f, 0.19f, 0.12f).Block(Coal, 0.1f, 0.26f, 0.08f, 0.2f, 0.22f)),
        new("PirateCannon", Shots.Orb(0xFF7A1E, 0x66708F, 0.25f), m => m.Grip(Leather)
            .Block(Wood, -0.15f, 0.45f, 0.4f, 0.2f, -0.18f)
            .Barrel(0x4B4F70, 8, new(0, -0.35f), new(0.29f, -0.18f), new(0.19f, 0.78f))
            .Pipe(Brass, 0.76f, 0.9f, 0.25f, 0, 0, 8).Muzzle(0.9f, 0.17f)
            .Glow(Theme.Orange, Lemon).Spike(OnBore(-0.1f, 0.24f), OnBore(-0.22f, 0.52f), 0.07f)),
    ];
}
