/*
 * Lists the novelty weapons as data: each entry has a name, the look of its shot and an action
 * that draws the gun on a MeshBuilder. The actions are chains in which order matters, since Coat,
 * Paint and Glow set the colour for the shapes after them, while parts such as Block, Pipe and
 * Barrel are given their own. Most pieces are placed with OnBore, relative to the barrel's line,
 * so that they stay in step with it. The two entries with full bodies do so for the sake of a
 * local array or a loop.
 */
using static Zarkfold.Game.Art.GunParts;
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

internal static partial class Armoury
{
    /// <summary>
    /// Barrel outlines are pairs of radius and distance along the bore. The FlameSpitter's runs
    /// from radius 0 at -0.25 to radius 0 at 0.85, which closes both ends, and its flame starts at
    /// the same 0.85; move the two together. The TrumpetBlaster's last point steps back from 1.02
    /// to 0.94, which makes the bell hollow. OnBore takes the distance along, then the height, then
    /// an optional shift to the side: the duck's eye is at 0.53, 0.36 and 0.16, and Mirror adds the
    /// other.
    /// </summary>
    private static WeaponLook[] Contraptions() =>
    [
        new("NailDriver", Shots.Dart(Steel, Snow, 0.14f), m => m.Grip(Coal)
            .Coat(Theme.Teal).Box(OnBore(0.18f, 0.06f), V(0.3f, 0.4f, 0.72f), 0.08f)
            .Block(Theme.Orange, -0.22f, 0.16f, 0.26f, 0.16f, -0.48f)
            .Coat(Steel).Spike(OnBore(0.52f, 0.06f), OnBore(1, 0.06f), 0.13f)
            .Coat(Iron).Rod(OnBore(0.56f), OnBore(0.12f, -0.48f), 0.08f, null, 4)),
        new("BananaBlaster", Shots.Tracer(Lemon, 0.2f, 0.7f), m => m.Grip(Leaf).Coat(Lemon)
            .Rod(OnBore(0.06f, -0.02f), OnBore(-0.36f, 0.3f), 0.19f, 0.06f, 5)
            .Rod(OnBore(-0.02f, -0.01f), OnBore(0.56f, -0.01f), 0.19f, null, 5)
            .Rod(OnBore(0.48f, -0.02f), OnBore(0.95f, 0.26f), 0.19f, 0.08f, 5)
            .Paint(Leather).Rod(OnBore(0.93f, 0.25f), OnBore(1.04f, 0.33f), 0.08f, null, 4)
            .Rod(OnBore(-0.34f, 0.28f), OnBore(-0.44f, 0.46f), 0.055f, null, 4)),
        new("RubberDuckGun", Shots.Orb(0x38B8FF, Snow), m => m.Grip(Theme.Blue).Coat(Lemon)
            .Ball(OnBore(0.14f), V(0.28f, 0.24f, 0.4f), 7).Ball(OnBore(0.44f, 0.28f), 0.23f, 7)
            .Spike(OnBore(-0.1f), OnBore(-0.42f, 0.28f), 0.16f)
            .Pipe(Theme.Orange, 0.6f, 0.85f, 0.11f, 0.24f, 0, 4).Paint(Theme.Ink)
            .Mirror(() => m.Ball(OnBore(0.53f, 0.36f, 0.16f), 0.06f, 3))),
        new("FlameSpitter", Shots.Tracer(0xFF6A1E, 0.24f, 0.8f), m => m.Grip(Coal)
            .Barrel(Iron, 6, new(0, -0.25f), new(0.11f, -0.25f), new(0.11f, 0.6f), new(0.21f, 0.85f), new(0, 0.85f))
            .Coat(Cherry).Capsule(OnBore(0, 0.24f), OnBore(0.36f, 0.24f), 0.19f, 8)
            .Glow(Theme.Orange, Lemon).Spike(OnBore(0.85f), OnBore(1.25f, 0.08f), 0.15f, 5)),
        new("SplashSoaker", Shots.Tracer(0x2EB8FF, 0.21f, 0.7f), m => m.Grip(Theme.Purple)
            .Block(Theme.Green, -0.2f, 0.72f, 0.2f, 0.22f)
            .Pipe(Theme.Orange, 0.72f, 0.98f, 0.09f).Pipe(Lemon, 0.3f, 0.76f, 0.11f, -0.19f)
            .Paint(Theme.Blue, Ice).Ball(OnBore(0.1f, 0.3f), V(0.24f, 0.24f, 0.36f))),
        new("SawLauncher", Shots.Star(Snow, Theme.Orange, 8), m => m.Grip(Coal)
            .Block(Theme.Orange, -0.25f, 0.4f, 0.3f, 0.3f)
            .Block(Coal, 0.4f, 0.82f, 0.16f, 0.12f)
            .Coat(Steel).Turned(OnBore(0.76f, 0.04f), V(0, 90, 0), () => m.Turned(default, V(25, 0, 0),
                () => m.Star(default, 0.46f, 0.05f, 8)))),
        new("TrumpetBlaster", Shots.Star(Theme.Pink, Lemon, 4), m => m.Grip(Leather)
            .Barrel(Brass, 8, new(0, -0.4f), new(0.06f, -0.4f), new(0.08f, 0.62f), new(0.17f, 0.88f), new(0.36f, 1.02f),
                new(0, 0.94f))
            .Pipe(Brass, 0.05f, 0.62f, 0.06f, -0.2f, 0, 4).Coat(Snow).Cylinder(OnBore(0.16f, -0.2f), 0.06f, 0.48f, 4)
            .Cylinder(OnBore(0.32f, -0.2f), 0.06f, 0.42f, 4).Cylinder(OnBore(0.48f, -0.2f), 0.06f, 0.48f, 4)),
        new("BeehiveGun", Shots.Dart(Coal, Lemon, 0.22f), m => m.Grip(Leather)
            .Barrel(0xFFB52E, 8, new(0, -0.25f), new(0.27f, -0.05f), new(0.35f, 0.3f), new(0.26f, 0.62f), new(0.14f, 0.82f),
                new(0, 0.82f))
            .Paint(Leather).Hoop(0.04f, 0.32f, 0.09f, 8).Hoop(0.42f, 0.325f, 0.09f, 8).Muzzle(0.82f, 0.1f)
            .Paint(Ice).Mirror(() => m.Flap(OnBore(0.3f, 0.3f), OnBore(0.2f, 0.66f, 0.25f), OnBore(-0.1f, 0.56f, 0.25f)))),
        new("SharkBiter", Shots.Gem(0x5BB8FF, Snow), m => m.Grip(Navy)
            .Barrel(0x5B9BD8, 6, new(0, -0.45f), new(0.25f, 0.2f), new(0.26f, 0.55f), new(0, 0.62f))
            .Spike(OnBore(0.5f, 0.08f), OnBore(1.05f, 0.24f), 0.19f)
            .Paint(Snow).Spike(OnBore(0.5f, -0.1f), OnBore(0.95f, -0.24f), 0.15f)
            .Spike(OnBore(0.8f, 0.12f), OnBore(0.82f, -0.04f), 0.06f, 3).Paint(0x3F7CC0)
            .Flap(OnBore(0.42f, 0.2f), OnBore(0.06f, 0.54f), OnBore(0.06f, 0.15f))
            .Flap(OnBore(-0.28f), OnBore(-0.62f, 0.36f), OnBore(-0.56f, -0.24f))
            .Paint(Theme.Ink).Mirror(() => m.Ball(OnBore(0.5f, 0.12f, 0.2f), 0.06f, 3))),
        new("FireworkRack", Shots.Dart(Lemon, Theme.Pink, 0.21f), m =>
        {
            // One colour for each rocket, picked by index, so raising the count of 3 in AboutBore
            // needs another colour here too.
            Color[] colors = [Theme.Pink, Theme.Teal, Theme.Purple];
            // Turned has no rotation here and serves only to lift the rockets by 0.06, the same as
            // the block that holds them. Within AboutBore the upright axis runs along the bore: a
            // tube from -0.25 with a length of 0.95 ends at 0.7, where its cone begins.
            m.Grip(Leather).Block(Wood, 0, 0.22f, 0.56f, 0.56f, 0.06f).Turned(Up(0.06f), default, () => m.AboutBore(3, i => m
                .Coat(colors[i]).Cylinder(V(0, -0.25f, 0.17f), 0.12f, 0.95f, 5)
                .Paint(Lemon).Cone(V(0, 0.7f, 0.17f), 0.17f, 0.32f, 5)));
        }),
        new("SteamGatling", Shots.Tracer(0xFFB86B, 0.19f, 0.9f), m => m.Grip(Leather)
            .Pipe(0xD9763B, -0.3f, 0.35f, 0.28f, 0.04f, 0, 8)
            .Coat(Brass).AboutBore(3, _ => m.Cylinder(V(0, 0.35f, 0.12f), 0.085f, 0.75f, 4))
            .Coat(Coal).Rod(OnBore(0.1f, 0.25f), OnBore(0.1f, 0.6f), 0.07f, 0.14f, 5)
            .Paint(Snow).Ball(OnBore(-0.04f, 0.74f), 0.15f, 5)),
        new("CandyCaneCannon", Shots.Dart(Snow, Leaf, 0.21f), m =>
        {
            // The horn is the cane's crook and begins at -0.14, inside the first band, so the
            // joint is hidden. The six bands that follow are 0.2 apart and 0.2 long, so they meet
            // without gaps; even ones are snow and odd ones cherry, from -0.2 up to 0.8.
            m.Grip(Leaf).Paint(Cherry).Horn(OnBore(-0.14f), OnBore(-0.44f, 0.26f), OnBore(-0.1f, 0.58f), 0.15f, 5);
            for (var i = 0; i < 6; i++)
                m.Paint(i % 2 == 0 ? Snow : Cherry).Hoop(-0.2f + 0.2f * i, 0.17f, 0.2f);
            // The brass ring is wider than the bands, 0.21 against 0.17, so it covers the end of
            // the cane. The muzzle sits at the ring's far end, 1.1, and its smaller radius of 0.13
            // leaves a brass rim around it.
            m.Pipe(Brass, 1, 1.1f, 0.21f).Muzzle(1.1f, 0.13f);
        }),
    ];
}
