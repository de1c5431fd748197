/*
 * Describes ten creatures, four written out in full and six that start from Animal and replace
 * what differs through a with expression. Their shapes are functions that run only when given a
 * MeshBuilder. Belly and Snout take the builder as an argument and return it, so they open a chain
 * that the extension methods then continue. Each leaves its own last colour in force, so a shape
 * that follows needs its colour set first.
 */
using static Zarkfold.Game.Art.Sculpt;
using static Zarkfold.Game.Art.Wardrobe;

namespace Zarkfold.Game.Art;

internal static partial class Outfits
{
    /// <summary>
    /// Looks with HasEyes = false draw their own eyes or a substitute. The nesting of the Alien's
    /// matters: OnFace supplies a point on the z axis, so turning by -30 degrees about z slants the
    /// oval without moving it, and Mirror, being outermost, slants the other eye the opposite way.
    /// </summary>
    private static FigureLook[] Creatures() =>
    [
        new("Robot")
        {
            // Skin and Shirt are null because the drawings supply a box for the head and another
            // for the torso. The head box is 0.72 deep, so its front lies at 0.36; the dark screen
            // sits at 0.365 and the lit eyes and mouth at 0.37, each layer a little in front of
            // the last so that none is hidden.
            Skin = null, HasEyes = false, Shirt = null, Sleeves = Iron, Trousers = Iron, Shoes = Theme.Teal, HatHeight = 0.36f,
            Head = m => m.Coat(Steel).Box(default, V(0.86f, 0.68f, 0.72f), 0.09f)
                .Paint(Theme.Ink).Patch(V(0, 0, 0.365f), 0.64f, 0.44f)
                .Glow(0x4DFFE0).Mirror(() => m.Dot(V(0.15f, 0.05f, 0.37f), 0.14f, 0.18f)).Patch(V(0, -0.13f, 0.37f), 0.22f, 0.05f)
                .Paint(Theme.Teal).Rod(V(-0.55f, 0, 0), V(0.55f, 0, 0), 0.15f).Spike(Up(0.3f), Up(0.75f), 0.06f)
                .Glow(Lemon).Ball(Up(0.74f), 0.12f, 5),
            Body = m => m.Coat(Theme.Teal).Box(Up(0.35f), V(0.68f, 0.76f, 0.52f), 0.07f).Buttons(Lemon)
                .Paint(Brass).Rod(V(0, 0.35f, -0.2f), V(0, 0.35f, -0.6f), 0.06f, null, 4)
                .Mirror(() => m.Ball(V(0.19f, 0.35f, -0.62f), V(0.24f, 0.22f, 0.07f), 5)),
            Arm = m => m.Paint(Steel).Box(Up(-Figure.ArmLength), new Vector3(0.24f)),
        },
        new("Alien")
        {
            Skin = 0x86EE4A, Shirt = Steel, Trousers = Theme.Purple, Girth = 0.9f, HasEyes = false, HatHeight = 0.5f,
            Head = m => m.Coat(0x86EE4A).Ball(V(0, 0.24f, -0.08f), V(0.56f, 0.4f, 0.48f)).Smile()
                .Mirror(() => m.Paint(0x86EE4A).Spike(V(0.2f, 0.5f, 0), V(0.44f, 1, 0), 0.06f, 3)
                    .Glow(Theme.Pink).Ball(V(0.43f, 0.96f, 0), 0.12f, 5))
                .Mirror(() => m.OnFace(26, 2, at => m.Turned(default, V(0, 0, -30), () => m.Paint(Theme.Ink)
                    .Dot(at, 0.19f, 0.3f, 8)), 0.43f)),
            Body = m => m.Collar(Theme.Purple, 0.44f).Belt(Theme.Purple, 0.9f),
        },
        new("Mummy")
        {
            Skin = 0xEFE4C4, Shirt = 0xEFE4C4, Trousers = 0xEFE4C4, Shoes = 0xC9B98A, HasEyes = false,
            Head = m => m.Paint(0xC9B98A).Worn(() => m.Band(0.16f, 0.41f, 0.1f), 0, 16)
                .Worn(() => m.Band(-0.26f, 0.41f, 0.1f), 0, -10)
                .Flap(V(0.1f, 0.3f, -0.28f), V(0.6f, 0.5f, -0.75f), V(0.7f, 0.3f, -0.7f), V(0.2f, 0.14f, -0.32f))
                .Paint(Theme.Ink).Box(V(0, 0, 0.29f), V(0.54f, 0.2f, 0.22f))
                .Glow(0x4DFFE0).Dot(V(0.13f, 0, 0.405f), 0.16f, 0.16f).Dot(V(-0.13f, 0, 0.405f), 0.1f, 0.1f),
            Body = m => m.Stripes(0xC9B98A)
                .Flap(V(-0.2f, 0.2f, -0.24f), V(-0.5f, -0.1f, -0.85f), V(-0.32f, -0.16f, -0.9f), V(0, 0.14f, -0.26f)),
        },
        new("Scarecrow")
        {
            Skin = 0xE8C48A, Shirt = 0x6FA04A, Trousers = 0x8A6BC0, Shoes = Straw, HatHeight = null,
            Head = m => m.Worn(() => m.Coat(Leather).Brim(0.66f, -0.06f, 5)
                .Horn(Up(0.16f), V(0, 0.5f, -0.04f), V(0.4f, 0.95f, -0.2f), 0.45f, 6), 14, -10)
                .Paint(Theme.Orange).Spike(V(0, -0.07f, 0.36f), V(0, -0.07f, 0.64f), 0.07f)
                .Paint(Lemon).Mirror(() => m.Spike(V(0.3f, 0.05f, 0), V(0.7f, -0.2f, 0), 0.13f, 3)
                    .Spike(V(0.15f, 0, -0.25f), V(0.36f, -0.3f, -0.6f), 0.14f, 3)),
            Body = m => m.Belt(Straw)
                .Paint(Wood).Box(V(0, 0.56f, -0.32f), V(1.6f, 0.1f, 0.1f)).Box(V(0, 0.2f, -0.32f), V(0.1f, 1, 0.12f)),
        },
        Animal("Dragon", 0x9B5CFF, Lemon) with
        {
            Head = m => Snout(m, 0xB98AFF).Paint(Lemon)
                .Mirror(() => m.Spike(V(0.2f, 0.28f, -0.05f), V(0.38f, 0.76f, -0.3f), 0.12f)),
            Body = m => Belly(m, Lemon).Tail(0x9B5CFF, 0.18f).Paint(Theme.Teal).Mirror(() => m
                .Flap(V(0.1f, 0.55f, -0.26f), V(0.6f, 1.15f, -0.5f), V(1.1f, 0.7f, -0.66f))
                .Flap(V(0.1f, 0.55f, -0.26f), V(0.8f, 0.68f, -0.55f), V(0.7f, 0.2f, -0.55f))),
        },
        Animal("Shark", 0x5B9BD8, Snow) with
        {
            Skin = Fair, HatHeight = null,
            Head = m => m.Hood(0x5B9BD8).Spike(V(0, 0.3f, 0.05f), V(0, 0.42f, 0.75f), 0.3f, 6)
                .Fin(Up(0.3f), 0.12f, new(0.05f, 0.15f), new(-0.5f, 0.68f), new(-0.42f, -0.1f))
                .Paint(Snow).Mirror(() => m.Spike(V(0.08f, 0.24f, 0.44f), V(0.08f, 0.08f, 0.45f), 0.07f, 3)
                    .Spike(V(0.24f, 0.22f, 0.35f), V(0.22f, 0.06f, 0.38f), 0.07f, 3))
                .Paint(Theme.Ink).Mirror(() => m.Ball(V(0.21f, 0.44f, 0.26f), 0.07f, 4)),
            Body = m => Belly(m, Snow).Tail(0x5B9BD8)
                .Mirror(() => m.Flap(V(0, -0.04f, -0.75f), V(0.55f, 0, -1.4f), V(0, 0.08f, -1.15f))),
        },
        Animal("Panda", Snow, Coal) with
        {
            Sleeves = Coal, Trousers = Coal, Girth = 1.25f, HasEyes = false,
            Head = m => m.Smile().Paint(Coal).OnFace(0, -12, at => m.Dot(at, 0.11f, 0.07f)).Mirror(() => m
                .Paint(Coal).Ball(V(0.31f, 0.33f, 0), V(0.18f, 0.18f, 0.12f), 6)
                .OnFace(25, 2, at => m.Dot(at, 0.21f, 0.25f, 8).Glow(Snow).Dot(at + V(-0.02f, 0.02f, 0.01f), 0.08f, 0.09f))),
            Body = m => m.Collar(Coal, 0.48f).Ball(V(0, 0.05f, -0.36f), 0.14f, 5)
                .Coat(Leaf).Rod(V(-0.3f, 0.1f, -0.38f), V(0.6f, 1.2f, -0.5f), 0.07f, null, 4)
                .Flap(V(0.5f, 1.05f, -0.5f), V(0.72f, 1.18f, -0.6f), V(1, 1, -0.6f), V(0.72f, 0.96f, -0.55f)),
        },
        Animal("Unicorn", 0xFFF0FA, Theme.Pink) with
        {
            HatHeight = null,
            Head = m =>
            {
                // Snout ends in ink for the nostrils, so the horn needs its own Paint, and the
                // ears another after the brass.
                Snout(m, 0xFFC4E4).Paint(Brass).Spike(V(0, 0.3f, 0.18f), V(0, 0.95f, 0.42f), 0.11f, 5)
                    .Paint(0xFFF0FA).Mirror(() => m.Spike(V(0.26f, 0.26f, 0), V(0.42f, 0.62f, 0), 0.12f, 3));
                Color[] mane = [Theme.Pink, Lemon, Theme.Teal, Theme.Purple];
                // The angle passes the top of the head at 90 degrees and goes on down the back, so
                // the four balls sit at 95, 129, 163 and 197, the last 17 degrees below the level
                // of the back. Another colour in the array adds another ball, 34 degrees further
                // round.
                for (var i = 0; i < mane.Length; i++)
                    m.Paint(mane[i]).OnFace(0, 95 + 34 * i, at => m.Ball(at, 0.21f, 5));
            },
            Body = m => Belly(m, 0xFFC4E4).Tail(Theme.Pink, 0.17f),
        },
        Animal("Cactus", 0x45B84F, 0xD9763B) with
        {
            Trousers = 0xD9763B, HatHeight = null,
            Head = m => m.Coat(0x45B84F).Spun(8, new(0.39f, 0.1f), new(0.36f, 0.5f), new(0.2f, 0.68f), new(0, 0.72f))
                .Mirror(() => m.Rod(V(0.3f, 0.1f, 0), V(0.66f, 0.16f, 0), 0.12f, null, 4)
                    .Capsule(V(0.64f, 0.16f, 0), V(0.66f, 0.48f, 0), 0.14f, 5))
                .Paint(Theme.Pink).Points(5, 0.64f, 0.2f, 0.26f),
            Body = m => m.AroundTorso(() => m.Coat(0xD9763B).Spun(8, new(0.34f, -0.14f), new(0.48f, 0.2f), new(0.3f, 0.2f)))
                .Buttons(Bone),
        },
        Animal("Dinosaur", 0x22C4A0, Bone) with
        {
            Girth = 1.12f,
            Head = m =>
            {
                // The jaw is centred at z 0.4 and 0.5 deep, so its front is at 0.65 and the teeth
                // start at 0.655. Orange is set last because the spikes in the loop below rely on
                // it.
                m.Coat(0x22C4A0).Box(V(0, -0.17f, 0.4f), V(0.56f, 0.24f, 0.5f), 0.08f).Snarl(V(0, -0.19f, 0.655f), 0.36f)
                    .Paint(Theme.Orange);
                // Spikes stand at 70, 106, 142 and 178 degrees, from just before the crown to the
                // back of the head. Each starts at depth 0.34, inside the head, so that no gap
                // shows at its base.
                for (var i = 0; i < 4; i++)
                    m.OnFace(0, 70 + 36 * i, at => m.Spike(at.WithZ(0.34f), at, 0.16f), 0.7f);
            },
            Body = m => Belly(m, Bone, 0.31f).Tail(0x22C4A0, 0.3f)
                .Paint(Theme.Orange).Spike(V(0, 0.35f, -0.25f), V(0, 0.55f, -0.6f), 0.15f)
                .Spike(V(0, 0, -0.55f), V(0, 0.42f, -0.72f), 0.14f),
        },
    ];

    /// <summary>
    /// One hide colour covers skin, shirt and trousers. Callers override parts of it, as the Shark
    /// does with a fair face inside its hood.
    /// </summary>
    private static FigureLook Animal(string name, Color hide, Color feet) =>
        new(name) { Skin = hide, Shirt = hide, Trousers = hide, Shoes = feet };

    /// <summary>
    /// The patch has to lie in front of the torso, so a stouter figure needs more depth: the
    /// Dinosaur, with a girth of 1.12, passes 0.31.
    /// </summary>
    private static MeshBuilder Belly(MeshBuilder m, Color color, float depth = Chest) =>
        m.Paint(color).Dot(V(0, 0.3f, depth), 0.36f, 0.52f, 8);

    private static MeshBuilder Snout(MeshBuilder m, Color color) =>
        m.Coat(color).Ball(V(0, -0.2f, 0.36f), V(0.28f, 0.17f, 0.28f), 6)
        .Paint(Theme.Ink).Mirror(() => m.Dot(V(0.08f, -0.16f, 0.58f), 0.05f, 0.06f, 4));
}
