/*
 * Describes a further group of weapons as drawing recipes, in the same form as the other groups
 * that All joins. Each entry pairs a name with a bullet look from Shots and a lambda that adds the
 * gun's parts to a MeshBuilder. Building the array draws nothing; the lambdas run when a mesh is
 * made. Order within a chain matters: Grip, Stock, Block, Pipe and Barrel set their own colour,
 * while Hoop, Spike, Ball, Box and the like use whatever Paint, Coat or Glow came last.
 */
using static Zarkfold.Game.Art.GunParts;
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

internal static partial class Armoury
{
    /// <summary>
    /// Distances run forward from the hand at z = 0, and heights count from the bore line, 0.24
    /// above it. In the Railgun, the two long Coal blocks sit 0.16 above and below the bore and are
    /// 0.1 high, which leaves a gap 0.22 high for the glowing 0.1 bar between them.
    /// </summary>
    private static WeaponLook[] Marvels() =>
    [
        new("RayGun", Shots.Tracer(0x5CFF3B, 0.16f, 1), m => m.Grip(Iron)
            .Barrel(Cherry, 8, new(0, -0.25f), new(0.24f, -0.05f), new(0.24f, 0.2f), new(0.05f, 0.55f), new(0.04f, 0.9f))
            .Barrel(Steel, 6, new(0, 0.52f), new(0.24f, 0.6f), new(0, 0.62f))
            .Barrel(Steel, 6, new(0, 0.68f), new(0.17f, 0.74f), new(0, 0.76f))
            .Paint(Lemon).Flap(OnBore(0.25f, 0.2f), OnBore(-0.28f, 0.52f), OnBore(-0.12f, 0.14f))
            .Glow(0x5CFF3B).Ball(OnBore(0.94f), 0.12f, 5)),
        new("CoilZapper", Shots.Gem(0x8A7BFF, Snow), m =>
        {
            m.Grip(Coal).Block(Navy, -0.25f, 0.2f, 0.3f, 0.32f).Pipe(Coal, 0.2f, 0.8f, 0.08f, 0, 0, 4);
            // Runs for z = 0.3, 0.46 and 0.62. The step equals the length of one coil, 0.08 each
            // way, so the coils meet point to point from 0.22 to 0.7; change the step and the 0.08
            // together.
            for (var z = 0.3f; z < 0.7f; z += 0.16f)
                m.Barrel(0xF08A3C, 6, new(0, z - 0.08f), new(0.24f, z), new(0, z + 0.08f));
            // Inside AboutBore y runs forward and z runs out from the bore, so each prong goes
            // from 0.7 along and 0.08 out to 1.1 along and 0.36 out, around the ball at 0.92.
            // Paint comes first so that the prongs don't glow.
            m.Glow(0x8A7BFF, Snow).Ball(OnBore(0.92f), 0.18f, 6)
                .Paint(Steel).AboutBore(3, _ => m.Spike(V(0, 0.7f, 0.08f), V(0, 1.1f, 0.36f), 0.06f, 3));
        }),
        new("FrostCaster", Shots.Star(Ice, Snow, 4, 0.6f), m => m.Grip(Navy).Pipe(Snow, -0.25f, 0.55f, 0.19f)
            .Paint(Theme.Blue).Hoop(0.3f, 0.22f, 0.25f)
            .Paint(0x4FC8FF, 0xDFF9FF).Rod(OnBore(0.55f), OnBore(1.25f), 0.16f, 0, 4, false)
            .AboutBore(4, _ => m.Spike(V(0, 0.5f, 0.12f), V(0, 0.92f, 0.36f), 0.1f, 3))
            .Spike(OnBore(0.15f, 0.12f), OnBore(-0.02f, 0.54f), 0.11f).Spike(OnBore(-0.08f, 0.12f), OnBore(-0.3f, 0.4f), 0.09f)),
        new("PlasmaRifle", Shots.Tracer(0xFF4DE0, 0.2f, 0.9f), m => m.Stock(Theme.Purple).Grip(Coal)
            .Coat(Snow).Fin(OnBore(0), 0.24f, new(-0.15f, -0.14f), new(-0.05f, 0.26f), new(0.5f, 0.24f), new(1.15f, 0.04f),
                new(0.85f, -0.16f))
            .Glow(0xFF4DE0).Box(OnBore(0.42f, 0.03f), V(0.28f, 0.11f, 0.62f)).Box(OnBore(0.24f, 0.25f), V(0.1f, 0.08f, 0.44f))
            .Block(Theme.Purple, 0.4f, 0.8f, 0.16f, 0.12f, -0.2f)),
        new("Railgun", Shots.Tracer(0x2EF0FF, 0.14f, 1.6f), m => m.Stock(Coal).Grip(Coal).Block(Iron, -0.12f, 0.36f, 0.3f, 0.46f)
            .Block(Coal, 0.36f, 1.4f, 0.18f, 0.1f, 0.16f).Block(Coal, 0.36f, 1.4f, 0.18f, 0.1f, -0.16f)
            .Block(Lemon, 0.55f, 0.66f, 0.24f, 0.5f).Glow(0x2EF0FF).Box(OnBore(0.6f), V(0.1f, 0.1f, 1.3f))
            .Box(OnBore(0.12f), V(0.33f, 0.14f, 0.28f))),
        new("CrystalStaff", Shots.Gem(0xB04BFF, 0xFFC4FF), m => m.Grip(Leather).Pipe(Wood, -0.5f, 0.75f, 0.07f, -0.04f, 0, 5)
            .Coat(Brass).AboutBore(3, _ => m.Horn(V(0, 0.6f, 0), V(0, 0.82f, 0.28f), V(0, 1.15f, 0.24f), 0.08f, 3))
            .Paint(0xB04BFF, 0xFFC4FF).Ball(OnBore(1.08f), V(0.27f, 0.27f, 0.44f), 4, false)
            .Ball(OnBore(-0.52f, -0.04f), 0.14f, 4, false)),
        new("DragonBreath", Shots.Tracer(0x3BFF8A, 0.25f, 0.9f), m => m.Grip(Brass).Pipe(0x1FA85A, -0.3f, 0.45f, 0.17f)
            .Block(0x2FC46A, 0.35f, 0.66f, 0.4f, 0.46f, 0.04f).Block(0x2FC46A, 0.66f, 1.02f, 0.32f, 0.16f, 0.12f)
            .Block(Straw, 0.66f, 0.94f, 0.28f, 0.09f, -0.16f)
            .Glow(Theme.Orange, Lemon).Spike(OnBore(0.66f, -0.04f), OnBore(1.3f, -0.06f), 0.12f)
            .Mirror(() => m.Paint(Brass).Spike(OnBore(0.46f, 0.22f, 0.12f), OnBore(0.12f, 0.56f, 0.22f), 0.08f)
                .Glow(Lemon).Ball(OnBore(0.56f, 0.16f, 0.2f), 0.08f, 4)
                .Paint(Cherry).Flap(OnBore(0.15f, 0.1f, 0.1f), OnBore(-0.4f, 0.44f, 0.42f), OnBore(-0.25f, 0.05f, 0.12f)))),
        new("OrbitCannon", Shots.Orb(0x7B5CFF, Ice, 0.26f), m => m.Grip(Coal).Pipe(Snow, -0.3f, 0.3f, 0.16f)
            .Pipe(Snow, 0.7f, 1.05f, 0.11f)
            .Muzzle(1.05f, 0.07f).Glow(0x5747E0, Ice).Ball(OnBore(0.5f), 0.28f)
            .Coat(Brass).Turned(OnBore(0.5f), V(50, 0, 20), () => m.Ring(default, 0.45f, 0.055f, 9, 3))),
        new("StarBreaker", Shots.Star(Lemon, Snow, 5), m => m.Grip(Coal).Stock(Theme.Pink)
            .Barrel(0x3A2AAC, 6, new(0, -0.2f), new(0.18f, -0.15f), new(0.26f, 0.85f), new(0, 0.85f))
            .Glow(Ice).Hoop(0.3f, 0.25f, 0.12f)
            .Coat(Lemon).Star(OnBore(0.9f), 0.52f, 0.14f).Glow(Theme.Pink).Spike(OnBore(0.96f), OnBore(1.3f), 0.15f, 5)),
    ];
}
