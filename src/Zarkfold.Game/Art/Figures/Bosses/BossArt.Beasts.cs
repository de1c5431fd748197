/*
 * Describes six beast bosses, each as a BossLook made by Boss from a Giant whose head, body, arm
 * and leg are replaced. Each part is a function that draws into a mesh builder in that part's own
 * space, with +z as the front. Coat, Paint and Glow set the colour for the shapes that follow, so
 * the order within a chain matters. Arm and Leg draw a single limb, which hangs down from its
 * origin.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

public static partial class BossArt
{
    /// <summary>
    /// Turned moves the origin to the hand, so the club is drawn upright around its own grip and
    /// then tilted. At height 0.66 the club is about 0.186 thick from its axis; the studs start at
    /// 0.14, inside the wood, and end at 0.34.
    /// </summary>
    private static BossLook Ogre() => Boss(0.55f, Giant("Ogre", 0x7CC242) with
    {
        Head = m => m.Skull(0x7CC242).Glare(Lemon, 0.405f).Jaw(0x69AD35).Coat(0x69AD35).Ball(V(0, -0.04f, 0.41f), 0.085f)
            .Mirror(() => m.Spike(V(0.34f, 0.05f, 0), V(0.72f, 0.24f, 0), 0.14f, 6))
            .Coat(Theme.Orange).Spike(Up(0.34f), V(0.06f, 0.7f, -0.08f), 0.14f, 6),
        Body = m => m.Barrel(0x7CC242).Paunch(0xC2E27A).Loincloth(Leather),
        Arm = m => m.Brawn(0x7CC242, 0x7CC242).Cuff(Leather).Turned(V(0.08f, -0.66f, 0), V(60, 20, 0), () => m
            .Coat(Wood).Spun(8, new(0, -0.3f), new(0.07f, -0.3f), new(0.09f, 0.3f), new(0.21f, 0.75f), new(0, 0.9f))
            .Paint(Steel).Around(5, _ => m.Spike(V(0, 0.66f, 0.14f), V(0, 0.7f, 0.34f), 0.07f))),
        Leg = m => m.Haunch(0x7CC242, 0x69AD35).Claws(Bone),
    });

    /// <summary>
    /// The muzzle reaches z 0.34 + 0.24 = 0.58, so the nose ring at 0.57 hangs from its tip. On the
    /// chest, one band slanted by 40 degrees is mirrored into two crossing straps, and the brass
    /// disc at height 0.38 covers the place where they meet.
    /// </summary>
    private static BossLook Minotaur() => Boss(0.55f, Giant("Minotaur", Coal) with
    {
        Head = m => m.Skull(0x9A522B).Glare(0xFF5A3C, 0.405f).Coat(0xF0B48C).Ball(V(0, -0.22f, 0.34f), V(0.3f, 0.18f, 0.24f), 12)
            .Paint(Theme.Ink).Mirror(() => m.Ball(V(0.1f, -0.17f, 0.54f), 0.045f, 6))
            .Paint(Brass).Forwards(V(0, -0.32f, 0.57f), () => m.Ring(default, 0.11f, 0.028f))
            .Coat(Coal).Ball(V(0, 0.34f, 0.08f), V(0.24f, 0.14f, 0.26f))
            .Coat(Bone).Mirror(() => m.Horn(V(0.28f, 0.18f, 0), V(0.82f, 0.24f, 0.05f), V(0.9f, 0.72f, 0.2f), 0.15f, 8)),
        Body = m => m.Barrel(0x9A522B).Loincloth(Cherry).Coat(Brass).Rod(V(0, 0.38f, 0.4f), V(0, 0.38f, 0.54f), 0.14f, null, 10)
            .Paint(Coal).Mirror(() => m.Scaled(Up(0.36f), V(0, 0, 40), V(1, 1, 0.82f), () => m.Band(-0.06f, 0.62f, 0.12f, 16))),
        Arm = m => m.Brawn(0x9A522B, 0x7A3E20).Cuff(Brass),
        Leg = m => m.Haunch(0x5E3219, Coal),
    });

    /// <summary>
    /// Points rise by themselves, so the half turn about x makes the body's fringe hang down from
    /// height 0.2. Only the arm lies inside the scale of 1.25; the ice spikes come after it and
    /// keep the size written here.
    /// </summary>
    private static BossLook Yeti() => Boss(0.55f, Giant("Yeti", Ice, 1.85f) with
    {
        Head = m => m.Skull(0x5FB4F0).Glare(Snow, 0.405f).Hood(Snow).Jaw(0x5FB4F0).Paint(Snow).Points(7, 0.32f, 0.28f, 0.34f),
        Body = m => m.Barrel(Snow).Paunch(0xB5E2FF)
            .Coat(Snow).Turned(Up(0.2f), V(180, 0, 0), () => m.Points(12, 0, 0.52f, 0.45f)),
        Arm = m => m.Scaled(default, default, new Vector3(1.25f), () => m.Brawn(Snow, 0x5FB4F0))
            .Coat(Ice).Spike(V(0.1f, 0.15f, 0), V(0.34f, 0.66f, 0), 0.14f).Spike(V(0.2f, 0.05f, 0), V(0.6f, 0.28f, 0), 0.12f),
        Leg = m => m.Haunch(Snow, 0x5FB4F0).Claws(Snow),
    });

    /// <summary>
    /// It has no skull: the head is two eyes on stalks that start low, at -0.4, to meet the shell.
    /// Each pupil reaches z 0.35, past the eyeball's 0.31, or it would be hidden. The claw is two
    /// horns rooted in one ball; they bow apart and close again to tips 0.16 apart.
    /// </summary>
    private static BossLook Crab() => Boss(0.55f, Giant("Crab", Theme.Orange, 2) with
    {
        Head = m => m.Mirror(() => m.Coat(0xFF5C38).Rod(V(0.18f, -0.4f, 0.1f), V(0.27f, 0.1f, 0.12f), 0.07f)
            .Paint(Snow).Ball(V(0.28f, 0.18f, 0.12f), 0.19f, 12).Paint(Theme.Ink).Ball(V(0.25f, 0.15f, 0.27f), 0.08f)
            .Turned(V(0.27f, 0.22f, 0.12f), V(0, 0, 24), () => m.Coat(0xFF5C38).Dome(default, new Vector3(0.21f), 12))),
        Body = m => m.Coat(0xFF5C38).Ball(Up(0.42f), V(0.84f, 0.46f, 0.52f), 16)
            .Coat(0xFFD9A8).Ball(V(0, 0.2f, 0.12f), V(0.62f, 0.34f, 0.42f), 14)
            .Snarl(V(0, 0.54f, 0.52f), 0.42f).Coat(0xE0401F).Mirror(() => m.Spike(V(0.5f, 0.7f, 0), V(0.68f, 1.08f, 0), 0.13f)
                .Horn(V(0.5f, 0.15f, -0.15f), V(0.95f, 0.05f, -0.2f), V(1.02f, -0.55f, -0.2f), 0.1f, 6)),
        Arm = m => m.Coat(0xE0401F).Rod(default, V(0.25f, -0.25f, 0.2f), 0.12f)
            .Coat(0xFF5C38).Ball(V(0.3f, -0.28f, 0.36f), 0.3f, 12)
            .Horn(V(0.4f, -0.28f, 0.45f), V(0.54f, -0.28f, 0.75f), V(0.34f, -0.28f, 1.1f), 0.19f, 8)
            .Horn(V(0.18f, -0.28f, 0.45f), V(0.06f, -0.28f, 0.7f), V(0.18f, -0.28f, 0.98f), 0.13f, 8),
        Leg = m => m.Coat(0xE0401F).Horn(Up(0.1f), V(0.16f, -0.25f, 0.1f), V(0.06f, -0.68f, 0.05f), 0.17f, 8),
    });

    /// <summary>
    /// Each tentacle is a Horn given by root, bend and tip. Those on the body start at z -0.3,
    /// behind the barrel, so that they frame it. The buttons take 0.45 against the barrel's 0.44,
    /// which keeps them just proud of the coat; change the two together.
    /// </summary>
    private static BossLook Kraken() => Boss(0.5f, Giant("Kraken", Theme.Purple, 1.45f) with
    {
        Head = m => m.Skull(0xB04BE0).Glare(Lemon, 0.405f).Coat(0xB04BE0).Ball(V(0, 0.28f, -0.18f), V(0.54f, 0.46f, 0.5f), 16)
            .Mirror(() => m.Coat(0x9A38CC).Horn(V(0.08f, -0.16f, 0.3f), V(0.12f, -0.42f, 0.52f), V(0.2f, -0.7f, 0.56f), 0.1f, 8)
                .Horn(V(0.24f, -0.16f, 0.22f), V(0.38f, -0.4f, 0.44f), V(0.62f, -0.3f, 0.5f), 0.1f, 8)
                .Paint(Theme.Pink).Ball(V(0.24f, 0.48f, 0.14f), 0.1f)),
        Body = m => m.Barrel(0x1B6E8A, 0.44f).Buttons(Brass, 0.45f).Loincloth(0x1B6E8A).Coat(0xB04BE0).Mirror(() => m
            .Horn(V(0.3f, 0.4f, -0.3f), V(0.95f, 0.8f, -0.4f), V(0.85f, 1.5f, -0.3f), 0.17f, 8)
            .Horn(V(0.3f, 0, -0.3f), V(0.9f, -0.35f, -0.3f), V(1.25f, 0.05f, -0.2f), 0.15f, 8)),
        Arm = m => m.Coat(0xB04BE0).Horn(default, V(0.14f, -0.5f, 0), V(0.1f, -0.85f, 0.4f), 0.19f, 8)
            .Coat(Brass).Dome(default, V(0.26f, 0.18f, 0.26f), 10),
        Leg = m => m.Haunch(0x9A38CC, Coal),
    });

    /// <summary>
    /// The wing is a bone with a thin skin, both at z -0.45. The skin's first three corners follow
    /// the bone's root, bend and tip, as 0.85, 1.38 beneath 0.85, 1.4, and the other three cut its
    /// ragged lower edge. Move the bone and those corners have to move too. OnFace works out the
    /// mouth's place, 27 degrees below the middle of the face.
    /// </summary>
    private static BossLook Demon() => Boss(0.55f, Giant("Demon", Coal) with
    {
        Head = m => m.Skull(0xE8283C).Glare(Lemon, 0.405f).OnFace(0, -27, at => m.Snarl(at, 0.34f), 0.405f)
            .Coat(Coal).Mirror(() => m.Horn(V(0.22f, 0.22f, 0), V(0.52f, 0.4f, 0), V(0.36f, 0.82f, 0), 0.15f, 8))
            .Spike(V(0, -0.3f, 0.26f), V(0, -0.58f, 0.46f), 0.1f).Glow(Theme.Orange, Lemon).Points(5, 0.34f, 0.16f, 0.3f),
        Body = m => m.Barrel(0xE8283C).Loincloth(Coal).Tail(0xE8283C, 0.14f)
            .Glow(Theme.Orange, Lemon).Star(V(0, 0.4f, 0.46f), 0.2f, 0.1f, 4)
            .Mirror(() => m.Paint(Coal).Horn(V(0.2f, 0.6f, -0.35f), V(0.85f, 1.4f, -0.45f), V(1.5f, 0.85f, -0.45f), 0.08f, 6)
                .Coat(0x8E1A48)
                .Prism(V(0, 0, -0.45f), 0.04f, new(0.2f, 0.5f), new(0.85f, 1.38f), new(1.48f, 0.85f), new(1.16f, 0.76f),
                    new(1.2f, 0.3f), new(0.8f, 0.48f))),
        Arm = m => m.Brawn(0xE8283C, 0xC01A30).Cuff(Brass).Pauldron(Coal, 0.32f)
            .Paint(Brass).Spike(V(0.14f, 0.16f, 0), V(0.34f, 0.5f, 0), 0.1f, 6),
        Leg = m => m.Haunch(0x8E1A48, Coal).Claws(Brass),
    });
}
