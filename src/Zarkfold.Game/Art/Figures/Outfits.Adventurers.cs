/*
 * Describes twelve adventurers as data: a look holds colours and sizes as plain values, and its
 * special shapes as functions that draw into a MeshBuilder. Creating the array draws nothing,
 * since a function runs only once it is handed a builder. CharacterArt.Register finds looks by
 * Name, so a name has to equal the catalogue's and be unique among the looks it receives. Figures
 * face +z, so what hangs on the back, such as the Explorer's orange roll at z -0.56, has a
 * negative z. A colour stays in force for the shapes after it, which makes the order within a
 * chain matter.
 */
using static Zarkfold.Game.Art.Sculpt;
using static Zarkfold.Game.Art.Wardrobe;

namespace Zarkfold.Game.Art;

internal static partial class Outfits
{
    /// <summary>
    /// Flat marks have to lie just outside the surface beneath them. The Pirate's coal hat is 0.56
    /// deep, which puts its front at 0.28, and the skull is drawn at 0.285; further back the hat
    /// would cover it. The brass shape is wider but only 0.3 deep, so it shows as a rim around the
    /// coal. Goggles are placed by angle: 4 degrees above the front puts the Diver's over the eyes,
    /// 42 puts the Pilot's on the forehead. The Pilot's mirrored wing ends with Coat(Steel) because
    /// its blue dot has changed the colour, and what is drawn next has to start in steel.
    /// </summary>
    private static FigureLook[] Adventurers() =>
    [
        new("Cowboy")
        {
            // Sleeves differ from the shirt here, so they are set on their own. Nape replaces Hair
            // because full hair would poke through the hat. The two flaps turn the brim up at the
            // sides, rising from 0.18 to 0.44 while going out from 0.42 to 0.78. Belt gets no
            // girth because this look sets none. A drawing cannot see the Girth of its look, so a
            // wider figure has to repeat the number: the Superhero passes 1.12 to Belt and the
            // Caveman passes 1.12 to Skirt. Change both together, or the clothing no longer fits
            // the torso.
            Skin = Tan, Shirt = Wood, Sleeves = Bone, Trousers = 0x3566C4, Shoes = Leather, HatHeight = 0.48f,
            Head = m => m.Nape(Leather).BrimmedHat(0xB9772F, Leather, 0.58f, 0.42f, 0, 0.28f)
                .Worn(() => m.Paint(0xB9772F).Mirror(() =>
                m.Flap(V(0.42f, 0.18f, 0.36f), V(0.78f, 0.44f, 0.22f), V(0.78f, 0.44f, -0.22f), V(0.42f, 0.18f, -0.36f)))),
            Body = m => m.Belt(Coal).Scarf(Theme.Teal),
        },
        new("Pirate")
        {
            Shirt = Snow, Trousers = Coal, Shoes = Leather, HatHeight = null,
            Head = m => m.Hair(Leather).Paint(Theme.Ink).OnFace(-22, 0, at => m.Dot(at, 0.24f, 0.24f), 0.415f).Worn(() => m
                .Paint(Brass).Prism(Up(0.2f), 0.3f, new(-0.82f, 0), new(-0.34f, 0.52f), new(0.34f, 0.52f), new(0.82f, 0))
                .Paint(Coal).Prism(Up(0.19f), 0.56f, new(-0.72f, 0), new(-0.3f, 0.45f), new(0.3f, 0.45f), new(0.72f, 0))
                .Paint(Snow).Dot(V(0, 0.5f, 0.285f), 0.2f, 0.17f).Patch(V(0, 0.4f, 0.285f), 0.1f, 0.1f), 8),
            Body = m => m.Stripes(Navy).Skirt(Theme.Purple, 0.14f, 0.42f),
        },
        new("Astronaut")
        {
            Shirt = Snow, Trousers = Snow, Shoes = Theme.Orange, Skin = null, HasEyes = false, HatHeight = 0.44f,
            Head = m => m.Coat(Snow).Ball(Up(0.04f), 0.53f, 10)
                .Paint(0x1B2A78, 0x49B8FF).Ball(V(0, 0.04f, 0.26f), V(0.42f, 0.33f, 0.34f))
                .Paint(Theme.Orange).Rod(V(-0.58f, 0.04f, 0), V(0.58f, 0.04f, 0), 0.16f)
                .Spike(V(0.54f, 0.1f, 0), V(0.58f, 0.8f, 0), 0.05f, 3),
            Body = m => m.Belt(Theme.Orange).Tank(Steel, 0.17f).Tank(Steel, -0.17f),
            Arm = m => m.Paint(Theme.Orange).Ball(Up(-Figure.ArmLength), 0.15f, 5),
        },
        new("Wizard")
        {
            Shirt = 0x5747E0, Trousers = Navy, Shoes = Brass, HatHeight = null,
            Head = m => m.Nape(Snow).Beard(Snow, 0.45f).BrimmedHat(0x5747E0, Brass, 0.68f, 0.52f, -0.03f, 0.18f)
                .Worn(() => m.Paint(0x5747E0).Spike(Up(0.62f), V(0.18f, 1.15f, -0.24f), 0.2f, 6)),
            Body = m => m.Skirt(0x5747E0, 0.46f).Paint(Lemon).Star(V(0, 0.32f, -Chest), 0.2f, 0.04f),
        },
        new("Diver")
        {
            Skin = Tan, Shirt = 0x1A6E8E, Trousers = 0x1A6E8E, Shoes = Lemon,
            Head = m => m.Hood(0x1A8EAE).Goggles(Lemon, Ice, 4)
                .Paint(Theme.Orange).Rod(V(0, -0.22f, 0.42f), V(0.5f, -0.14f, 0.2f), 0.06f, null, 4)
                .Rod(V(0.5f, -0.18f, 0.2f), V(0.56f, 0.75f, 0), 0.07f, null, 4),
            Body = m => m.Tank(Lemon),
            Leg = m => m.Paint(Lemon).Flap(V(0, -0.58f, 0), V(-0.2f, -0.62f, 0.66f), V(0.2f, -0.62f, 0.66f)),
        },
        new("Detective")
        {
            Shirt = 0xD6B27A, Trousers = Coal, Shoes = Leather, HatHeight = 0.42f,
            Head = m => m.Hair(0x8E6B45, 16, 0.48f).Peak(0x6E4E30).Turned(Up(-0.16f), V(0, 180, 0), () => m.Peak(0x6E4E30))
                .Mirror(() => m.Spike(V(0.3f, 0.3f, 0), V(0, 0.68f, 0), 0.16f))
                .Paint(Leather).Rod(V(0.05f, -0.2f, 0.36f), V(0.26f, -0.28f, 0.58f), 0.03f, null, 3)
                .Cylinder(V(0.26f, -0.32f, 0.58f), 0.08f, 0.17f, 5),
            Body = m => m.Skirt(0xD6B27A, 0.36f).Tie(Navy).Cape(0xB38D55, 0.5f),
        },
        new("Pilot")
        {
            Shirt = Leather, Trousers = 0xC9B98A, Shoes = Coal,
            Head = m => m.Hood(0x9A5F33).Goggles(Brass, Ice, 42),
            Body = m => m.Scarf(Snow).Coat(Steel).Mirror(() => m
                .Prism(V(0, 0.3f, -0.36f), 0.1f, new(0, -0.14f), new(0.85f, 0.14f), new(0.85f, 0.3f), new(0, 0.26f))
                .Paint(Theme.Blue).Dot(V(0.58f, 0.45f, -0.42f), 0.18f, 0.18f).Coat(Steel)),
        },
        new("Superhero")
        {
            Shirt = 0x2456F0, Trousers = 0x2456F0, Shoes = Brass, Girth = 1.12f, HasEyes = false,
            Head = m => m.Hair(Coal).Spike(V(0, 0.34f, 0.1f), V(0.12f, 0.6f, 0.55f), 0.22f).Smile()
                .Paint(Navy).Band(-0.1f, 0.42f, 0.22f)
                .Mirror(() => m.OnFace(22, 0, at => m.Glow(Snow).Dot(at, 0.17f, 0.13f), 0.425f)),
            Body = m => m.Belt(Brass, 1.12f).Cape(Brass, 1.15f, 1.25f).Paint(Lemon).Star(V(0, 0.4f, 0.3f), 0.19f, 0.04f),
        },
        new("Explorer")
        {
            Skin = Umber, Shirt = 0xC9C07A, Trousers = 0x7C8A45, Shoes = Leather, HatHeight = 0.44f,
            Head = m => m.Worn(() => m.Coat(Bone).Brim(0.62f, -0.1f).Dome(Up(0.18f), V(0.44f, 0.44f, 0.46f))),
            Body = m => m.Belt(Leather).Pack(0x5F8F3A)
                .Coat(Theme.Orange).Rod(V(-0.45f, 0.68f, -0.56f), V(0.45f, 0.68f, -0.56f), 0.16f),
        },
        new("Skier")
        {
            Shirt = Theme.Pink, Trousers = Theme.Teal, HatHeight = null,
            Head = m => m.Hair(Theme.Teal, 26).Goggles(Snow, 0xFF9F2E, 4).Paint(Snow).Ball(V(0, 0.58f, -0.16f), 0.19f, 6),
            Body = m => m.Collar(Snow).Paint(Lemon).Mirror(() => m
                .Turned(V(-0.25f, -0.3f, -0.34f), V(-9, 0, -30), () => m.Taper(default, new(0.16f, 0.05f), new(0.18f, 0.05f),
                    1.85f))),
        },
        new("Quarterback")
        {
            Skin = Umber, Shirt = 0x16A860, Trousers = Snow, Shoes = Coal, Girth = 1.15f,
            Head = m => m.Hood(Brass).Paint(Snow).Box(V(0, -0.27f, 0.38f), V(0.66f, 0.06f, 0.2f))
                .Paint(0x16A860).Fin(default, 0.14f, new(0.28f, 0.44f), new(-0.04f, 0.54f), new(-0.4f, 0.36f),
                    new(-0.54f, -0.05f)),
            Body = m => m.Paint(Snow).Around(2, _ => m.Mirror(() => m.Patch(V(0.07f, 0.33f, 0.32f), 0.08f, 0.32f))),
            Arm = m => m.Pauldron(0x16A860, 0.3f),
        },
        new("Caveman")
        {
            Shirt = 0xF5A623, Sleeves = Fair, Trousers = Fair, Shoes = Leather, Girth = 1.12f,
            Head = m => m.Hair(0x8F4A1E, 34, 0.5f).Worn(() => m.Points(7, 0.2f, 0.42f, 0.42f), 30).Beard(0x8F4A1E, 0.12f),
            Body = m => m.Skirt(0xF5A623, 0.24f, 0.44f, 1.12f)
                .Coat(Wood).Rod(V(0.3f, -0.1f, -0.36f), V(-0.65f, 0.85f, -0.6f), 0.06f, 0.24f).Paint(Leather)
                .Around(2, _ => m.Dot(V(0.07f, 0.46f, 0.315f), 0.14f, 0.12f, 5).Dot(V(-0.06f, 0.24f, 0.305f), 0.14f, 0.12f, 5)),
        },
    ];
}
