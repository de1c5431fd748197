/*
 * Describes seven bosses that are built, grown or raised, in the same way as the beasts: each
 * method replaces the four parts of a Giant and passes the result to Boss. A part's function draws
 * in its own space, front along +z, and a colour holds until the next one is set. Heads made with
 * Skull place their features at 0.405 from the centre; the others give each feature a depth of its
 * own. Flat details lie slightly in front of the surface they decorate, because at the same depth
 * or behind it they would flicker or vanish.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

public static partial class BossArt
{
    /// <summary>
    /// The head's front is at z 0.1 + 0.28 = 0.38, so the mouth patch at 0.385 just clears it. The
    /// star on the chest is centred on the body's front at 0.45 and stands half out. The rods on
    /// the back taper to a radius of 0, which makes them spikes.
    /// </summary>
    private static BossLook Golem() => Boss(0.55f, Giant("Golem", Iron, 1.95f) with
    {
        Head = m => m.Coat(0x8E93AE).Box(V(0, -0.04f, 0.1f), V(0.6f, 0.56f, 0.56f), 0.1f)
            .Coat(Iron).Box(V(0, 0.14f, 0.34f), V(0.66f, 0.12f, 0.2f), 0.04f)
            .Embers(0xFFA62E, -0.02f, 0.36f).Patch(V(0, -0.18f, 0.385f), 0.26f, 0.05f),
        Body = m => m.Coat(0x8E93AE).Box(Up(0.5f), V(1.24f, 0.62f, 0.9f), 0.18f)
            .Coat(Iron).Rock(Up(0.08f), V(0.52f, 0.32f, 0.44f), 2)
            .Glow(0xFF5A1E, Lemon).Star(V(0, 0.46f, 0.45f), 0.22f, 0.08f, 6)
            .Mirror(() => m.Rod(V(0.3f, 0.7f, -0.25f), V(0.55f, 1.6f, -0.35f), 0.2f, 0, 5, false)),
        Arm = m => m.Coat(0x8E93AE).Rock(V(0.1f, 0.05f, 0), new Vector3(0.36f), 3)
            .Rock(V(0.14f, -0.75f, 0.05f), new Vector3(0.38f), 5)
            .Coat(Iron).Rock(V(0.12f, -0.34f, 0), new Vector3(0.24f), 4)
            .Coat(Leaf).Dome(V(0.1f, 0.24f, 0), V(0.27f, 0.17f, 0.27f), 6, false),
        Leg = m => m.Coat(Iron).Rock(Up(-0.15f), new Vector3(0.26f), 6)
            .Coat(0x8E93AE).Box(V(0, -0.49f, 0.05f), V(0.48f, 0.34f, 0.6f), 0.1f),
    });

    /// <summary>
    /// The cap is drawn as a round dome, then flattened to half its height and tipped back, its
    /// spots with it. The nine spots sit at 22 + 14 × (i % 3) degrees, so at 22, 36 and 50, three
    /// of each. Their centres are at 0.94, under the cap's 0.98, and their depth of 0.06 brings
    /// them out to 1.
    /// </summary>
    private static BossLook Toadstool() => Boss(0.55f, Giant("Toadstool", Leather, 1.5f) with
    {
        Head = m => m.Skull(Bone).Glare(0xC6FF4D, 0.405f).OnFace(0, -27, at => m.Snarl(at, 0.3f), 0.405f)
            .Turned(Up(0.26f), V(-12, 0, 0), () => m.Scaled(default, default, V(1, 0.5f, 1), () => m
                .Coat(0xD82E8A).Dome(default, new Vector3(0.98f), 18).Paint(0xE8C8A0).Spun(18, new(0, -0.2f), new(0.96f, 0))
                .Paint(Snow).Around(9, i => m.OnFace(0, 22 + 14 * (i % 3), at => m.Ball(at, V(0.17f, 0.2f, 0.06f), 10), 0.94f)))),
        Body = m => m.Barrel(Bone).Coat(0xE8C8A0).Spun(12, new(0, 0.62f), new(0.68f, 0.5f), new(0.3f, 0.84f)).Loincloth(Leaf),
        Arm = m => m.Brawn(Bone, 0xE8C8A0).Coat(Theme.Purple).Dome(V(0.18f, 0.14f, 0), V(0.24f, 0.16f, 0.24f), 10),
        Leg = m => m.Haunch(Bone, Leather),
    });

    /// <summary>
    /// The lights in the eye sockets lie 0.01 in front of the ink, and the teeth at 0.375 in front
    /// of a jaw that ends at 0.37. The sword is drawn upright from the hand at -0.62 and then
    /// tilted as one piece, with the blade starting just above the guard.
    /// </summary>
    private static BossLook Skeleton() => Boss(0.4f, Giant("Skeleton", Bone, 1.35f) with
    {
        Head = m => m.Skull(Bone).Box(V(0, -0.32f, 0.16f), V(0.44f, 0.26f, 0.42f), 0.06f).Snarl(V(0, -0.31f, 0.375f), 0.36f)
            .Mirror(() => m.OnFace(24, 0, at => m.Paint(Theme.Ink).Dot(at, 0.24f, 0.26f, 10)
                .Glow(0x4DFFE0).Dot(at + V(0, 0, 0.01f), 0.09f, 0.11f), 0.405f))
            .Coat(Brass).Band(0.22f, 0.37f, 0.14f, 12).Points(7, 0.32f, 0.33f, 0.36f),
        Body = m =>
        {
            // Bone is set after the cape because the ribs below choose no colour and take this
            // one.
            m.Cape(0x4B2A9C, 1.3f, 1.6f).Coat(Bone).Cylinder(default, 0.08f, 0.8f).Ball(default, V(0.36f, 0.15f, 0.22f), 10);
            // The ribs widen upwards: radius 0.28 at height 0.28, 0.34 at 0.44 and 0.4 at 0.6.
            for (var i = 0; i < 3; i++)
                m.AroundTorso(() => m.Ring(Up(0.28f + 0.16f * i), 0.28f + 0.06f * i, 0.055f, 12, 6));
            // With a radius of 0.19 it hides the spine at that height but stays inside the middle
            // rib's 0.34, so it shines out between the ribs.
            m.Glow(0x4DFFE0).Ball(Up(0.44f), 0.19f, 10);
        },
        Arm = m => m.Coat(Bone).Cylinder(Up(-0.6f), 0.06f, 0.6f).Ball(Up(-0.3f), 0.1f).Ball(Up(-0.62f), 0.14f)
            .Pauldron(0x4B2A9C, 0.28f)
            .Turned(Up(-0.62f), V(50, 20, 0), () => m.Paint(Brass).Box(Up(0.16f), V(0.4f, 0.07f, 0.1f))
                .Coat(Steel).Prism(Up(0.2f), 0.05f, new(-0.08f, 0), new(-0.13f, 0.7f), new(0, 0.95f), new(0.13f, 0.7f),
                    new(0.08f, 0))),
        Leg = m => m.Coat(Bone).Cylinder(Up(-0.6f), 0.07f, 0.6f).Ball(Up(-0.3f), 0.12f)
            .Dome(V(0, -0.66f, 0.1f), V(0.17f, 0.16f, 0.28f)),
    });

    /// <summary>
    /// The hollow in the trunk is only a dark disc at z 0.48, in front of its wooden ring at 0.46.
    /// The fingers are points turned upside down; they start at -0.52, above the arm's end at -0.6,
    /// so that their roots are buried. The toes slope down to -0.66, level with the end of the leg.
    /// </summary>
    private static BossLook Treant() => Boss(0.52f, Giant("Treant", Leather, 1.5f) with
    {
        Head = m => m.Coat(0x8F5A30).Cylinder(Up(-0.45f), 0.44f, 0.85f, 8, false).Embers(0xC6FF4D, 0.04f, 0.39f)
            .Snarl(V(0, -0.2f, 0.41f), 0.32f)
            .Coat(Leaf).Rock(V(0, 0.5f, -0.05f), V(0.58f, 0.32f, 0.55f), 1, 8)
            .Mirror(() => m.Coat(0x2C9E4A).Rock(V(0.6f, 0.36f, -0.08f), V(0.42f, 0.3f, 0.4f), 2, 7)
                .Paint(Cherry).Ball(V(0.6f, 0.32f, 0.32f), 0.085f).Ball(V(0.2f, 0.52f, 0.46f), 0.085f)),
        Body = m => m.Coat(0x8F5A30)
            .Lathe(default, 8, false, new(0, -0.15f), new(0.58f, -0.15f), new(0.47f, 0.2f), new(0.55f, 0.62f), new(0.4f, 0.8f))
            .Paint(Wood).Forwards(V(0, 0.32f, 0.46f), () => m.Ring(default, 0.15f, 0.05f))
            .Paint(Theme.Ink).Dot(V(0, 0.32f, 0.48f), 0.26f, 0.26f, 8),
        Arm = m => m.Coat(0x8F5A30).Rod(Up(0.08f), V(0.16f, -0.6f, 0), 0.19f, 0.14f, 6, false)
            .Turned(V(0.16f, -0.52f, 0), V(180, 0, 0), () => m.Points(4, 0, 0.17f, 0.5f))
            .Coat(Leaf).Rock(V(0.1f, 0.1f, 0), V(0.27f, 0.19f, 0.27f), 3),
        Leg = m => m.Coat(Leather).Rod(Up(0.05f), Up(-0.66f), 0.2f, 0.22f, 6, false)
            .Around(4, _ => m.Spike(V(0, -0.48f, 0.08f), V(0, -0.66f, 0.44f), 0.14f)),
    });

    /// <summary>
    /// The visor ends at z 0.41 and the eye reaches 0.45, so it shows. The aerial stands outside
    /// any Mirror, which leaves it on one side only. Each launcher's front is at 0.13 and its four
    /// missiles start at 0.12, inside it; their centres are 0.2 apart for a width of 0.17, so they
    /// do not touch.
    /// </summary>
    private static BossLook Mech() => Boss(0.52f, Giant("Mech", Iron, 1.9f) with
    {
        Head = m => m.Coat(Steel).Dome(Up(-0.3f), V(0.42f, 0.56f, 0.42f), 14)
            .Paint(Theme.Ink).Box(V(0, -0.06f, 0.26f), V(0.6f, 0.2f, 0.3f), 0.05f)
            .Glow(Cherry).Ball(V(0, -0.06f, 0.4f), V(0.16f, 0.08f, 0.05f)).Spike(V(0.15f, 0.15f, 0), V(0.2f, 0.62f, 0), 0.04f),
        Body = m => m.Coat(Brass).Box(Up(0.48f), V(1.14f, 0.62f, 0.86f), 0.12f)
            .Coat(Coal).Box(Up(0.06f), V(0.74f, 0.32f, 0.6f), 0.06f)
            .Forwards(V(0, 0.48f, 0.44f), () => m.Ring(default, 0.17f, 0.05f, 12))
            .Glow(Ice).Dot(V(0, 0.48f, 0.45f), 0.3f, 0.3f, 12)
            .Mirror(() => m.Coat(Iron).Box(V(0.64f, 1.16f, -0.15f), V(0.42f, 0.46f, 0.56f), 0.05f).Paint(Cherry)
                .Forwards(V(0.64f, 1.16f, 0.12f), () => m.Around(4, _ => m.Cone(V(0.1f, 0, 0.1f), 0.085f, 0.2f)))),
        Arm = m => m.Coat(Coal).Ball(default, 0.24f, 10).Coat(Brass).Box(V(0.1f, -0.36f, 0), V(0.4f, 0.44f, 0.42f), 0.07f)
            .Coat(Steel).Rod(V(0.1f, -0.56f, 0), V(0.1f, -1.1f, 0.1f), 0.22f, 0, 8, false),
        Leg = m => m.Coat(Iron).Cylinder(Up(-0.5f), 0.14f, 0.55f)
            .Coat(Brass).Box(V(0, -0.26f, 0.08f), V(0.34f, 0.26f, 0.3f), 0.06f)
            .Coat(Coal).Box(V(0, -0.55f, 0.08f), V(0.48f, 0.22f, 0.68f), 0.07f),
    });

    /// <summary>
    /// Eight tall balls set around the centre overlap, and the dents between them make the ribs.
    /// Only half the mouth is drawn: its edge lies on x = 0, so the mirrored half joins without a
    /// gap. It sets no colour and takes the one in force after Embers.
    /// </summary>
    private static BossLook Pumpkin() => Boss(0.52f, Giant("Pumpkin", Coal, 1.5f) with
    {
        Head = m => m.Coat(0xFF8A1E).Around(8, _ => m.Ball(V(0, 0.06f, 0.26f), V(0.26f, 0.42f, 0.3f), 10))
            .Coat(Leaf).Horn(Up(0.36f), Up(0.62f), V(0.22f, 0.72f, 0), 0.1f, 6).Embers(0xFFF7A0, 0.14f, 0.52f)
            .Mirror(() => m.Prism(V(0, -0.12f, 0.5f), 0.1f, new(0, 0), new(0.1f, -0.04f), new(0.32f, 0.07f), new(0.18f, -0.13f),
                new(0, -0.13f))),
        Body = m => m.Barrel(0x5A2A9C, 0.45f).Cape(Coal, 1.2f, 1.8f).Loincloth(Coal).Buttons(Theme.Orange, 0.46f)
            .Paint(Leaf).Points(9, 0.66f, 0.5f, 0.2f),
        Arm = m => m.Brawn(0x5A2A9C, Leaf).Cuff(Straw),
        Leg = m => m.Haunch(0x2C7E3A, Coal),
    });

    /// <summary>
    /// The three coals follow the curve of the snow. At height 0.2 the lower ball's surface is at z
    /// 0.55, which is where the middle one sits. The nose starts at 0.36, inside the head, and the
    /// mitten's radius of 0.22 covers the end of the twig arm.
    /// </summary>
    private static BossLook Snowman() => Boss(0.6f, Giant("Snowman", Coal, 1.4f) with
    {
        Head = m => m.Skull(Snow).Glare(Ice, 0.405f).OnFace(0, -30, at => m.Snarl(at, 0.3f), 0.405f)
            .Coat(Theme.Orange).Spike(V(0, -0.06f, 0.36f), V(0, -0.1f, 0.85f), 0.08f, 8)
            .Turned(Up(0.1f), V(0, 0, 10), () => m.BrimmedHat(Coal, Cherry, 0.56f, 0.46f, 0, 0.4f)),
        Body = m => m.Coat(Snow).Ball(Up(0.46f), V(0.54f, 0.4f, 0.5f), 16).Ball(Up(0.02f), V(0.68f, 0.46f, 0.6f), 16)
            .Paint(Coal).Ball(V(0, 0.46f, 0.49f), 0.07f).Ball(V(0, 0.2f, 0.55f), 0.07f).Ball(V(0, -0.02f, 0.59f), 0.07f)
            .Coat(Cherry).Ring(Up(0.76f), 0.34f, 0.11f, 12, 6).Box(V(0.27f, 0.54f, 0.43f), V(0.18f, 0.42f, 0.1f), 0.03f),
        Arm = m => m.Paint(Leather).Rod(default, V(0.3f, -0.5f, 0), 0.08f).Spike(V(0.14f, -0.24f, 0), V(0.5f, -0.2f, 0), 0.05f)
            .Coat(Leaf).Ball(V(0.34f, -0.6f, 0), 0.22f, 10),
        Leg = m => m.Haunch(Snow, Coal),
    });
}
