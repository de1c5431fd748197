/*
 * Supplies the warrior figures as an array that Outfits.All splices in between the adventurers and
 * the performers. Each look sets colours and proportions and hands over delegates for the head,
 * the body and sometimes the arms, which draw on the mesh builder they are given. Calls in a
 * delegate share the builder's current colour, so a shape takes the last one set before it.
 * Positive z is the front and positive y is up, so what a figure carries on its back has a
 * negative z.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

internal static partial class Outfits
{
    /// <summary>
    /// Builds a fresh array on every call. Wardrobe helpers take their girth as an argument and do
    /// not read the look's Girth, so the King states 1.15 twice, once for himself and once for his
    /// belt; change both together.
    /// </summary>
    private static FigureLook[] Warriors() =>
    [
        new("Ninja")
        {
            // The two rods on the back form one straight line: the brass one starts where the
            // steel one ends, at (-0.45, 0.75, -0.42), so moving that point means editing both
            // calls. The flaps start at height 0.2, within the headband's span of 0.13 to 0.25.
            Shirt = 0x3A3768, Trousers = 0x3A3768, Shoes = Coal,
            Head = m => m.Hood(0x45417A).Spun(10, new(0.26f, -0.38f), new(0.44f, -0.12f))
                .Paint(Theme.Teal).Band(0.13f, 0.5f, 0.12f)
                .Mirror(() => m.Flap(V(0, 0.2f, -0.48f), V(0.22f, 0.1f, -0.95f), V(0.38f, 0.26f, -0.85f))),
            Body = m => m.Belt(Theme.Teal).Paint(Steel).Rod(V(0.4f, -0.1f, -0.32f), V(-0.45f, 0.75f, -0.42f), 0.06f, null, 4)
                .Paint(Brass).Rod(V(-0.45f, 0.75f, -0.42f), V(-0.7f, 1, -0.45f), 0.09f, 0.06f, 4),
        },
        new("Knight")
        {
            Skin = null, HasEyes = false, Shirt = Steel, Trousers = Iron, Shoes = Steel, HatHeight = null,
            Head = m => m.Coat(Steel)
                .Spun(8, new(0, -0.36f), new(0.44f, -0.36f), new(0.46f, 0.22f), new(0.28f, 0.44f), new(0, 0.5f))
                .Paint(Theme.Ink).Box(V(0, 0.04f, 0.3f), V(0.62f, 0.13f, 0.28f))
                .Paint(Brass).Box(V(0, 0, 0.44f), V(0.09f, 0.6f, 0.05f))
                .Coat(Theme.Blue).Fin(Up(0.45f), 0.18f, new(0.08f, 0), new(0.1f, 0.3f), new(-0.25f, 0.44f), new(-0.65f, 0.2f),
                    new(-0.7f, -0.2f)),
            Body = m => m.Belt(Leather).Coat(Theme.Blue)
                .Prism(V(0, 0.3f, -0.34f), 0.1f, new(-0.33f, 0.3f), new(0.33f, 0.3f), new(0.3f, -0.14f), new(0, -0.44f),
                    new(-0.3f, -0.14f))
                .Paint(Brass).Dot(V(0, 0.3f, -0.4f), 0.3f, 0.4f, 4),
            Arm = m => m.Pauldron(Steel).Paint(Iron).Ball(Up(-Figure.ArmLength), 0.14f, 5),
        },
        new("Viking")
        {
            Shirt = 0x2F8F8A, Sleeves = Fair, Trousers = Leather, Shoes = Bone, Girth = 1.15f, HatHeight = 0.36f,
            Head = m => m.Beard(0xFFB02E, 0.36f).Hair(Steel, 24).Paint(Bone)
                .Mirror(() => m.Horn(V(0.34f, 0.22f, 0), V(0.68f, 0.36f, 0), V(0.68f, 0.82f, 0.05f), 0.14f)),
            Body = m => m.Collar(Bone, 0.48f).Coat(Wood).Rod(V(0, 0.25f, -0.3f), V(0, 0.25f, -0.42f), 0.4f, null, 8)
                .Paint(Steel).Dot(V(0, 0.25f, -0.43f), 0.26f, 0.26f),
        },
        new("Pharaoh")
        {
            Skin = Tan, Shirt = Tan, Trousers = Tan, Shoes = Brass, HatHeight = 0.38f,
            Head = m =>
            {
                // This spike sets no colour and takes the one that Hair leaves current, so a Paint
                // put between them would recolour it.
                m.Hair(Brass).Spike(V(0, 0.3f, 0.32f), V(0, 0.66f, 0.44f), 0.09f)
                    .Paint(Navy).Spike(V(0, -0.3f, 0.26f), V(0, -0.62f, 0.36f), 0.09f);
                // The step of 0.17 equals each slab's own height, and each top is as wide as the
                // next slab's bottom, so the five join without a ledge. Even indices are brass,
                // which puts brass at both ends of the stack.
                for (var i = 0; i < 5; i++)
                {
                    // Shrinks from the bottom up: 1.36, 1.22, 1.08, 0.94 and 0.8, the last slab
                    // ending 0.66 wide at its top.
                    var width = 1.36f - 0.14f * i;
                    m.Paint(i % 2 == 0 ? Brass : 0x2456D8)
                        .Taper(V(0, -0.42f + 0.17f * i, -0.22f), new(width, 0.56f), new(width - 0.14f, 0.56f), 0.17f);
                }
            },
            Body = m => m.Skirt(Snow, 0.3f).Collar(Theme.Teal, 0.42f),
        },
        new("Gladiator")
        {
            Skin = Tan, Shirt = Bone, Sleeves = Tan, Trousers = Tan, Shoes = Leather, HatHeight = null,
            Head = m => m.Hood(Steel).Coat(Theme.Purple).Fin(Up(0.2f), 0.17f,
                new(0.3f, 0.15f), new(0.48f, 0.45f), new(0.1f, 0.7f), new(-0.42f, 0.6f), new(-0.78f, 0.15f), new(-0.72f, -0.3f),
                new(-0.4f, -0.2f)),
            Body = m => m.Skirt(Leather, 0.26f).Braces(Leather),
            Arm = m => m.Pauldron(Brass),
        },
        new("Samurai")
        {
            Shirt = 0x1E8E7E, Trousers = Coal, Shoes = Bone, HatHeight = null,
            Head = m => m.Moustache(Coal).Hair(0x2A3560, 20)
                .Turned(V(0, 0, -0.1f), V(-30, 0, 0), () => m.Paint(0x1E8E7E)
                    .Spun(8, new(0, 0.2f), new(0.7f, -0.02f), new(0.36f, 0.24f)))
                .Paint(Brass).Mirror(() => m.Horn(V(0, 0.3f, 0.42f), V(0.32f, 0.5f, 0.42f), V(0.3f, 0.95f, 0.38f), 0.08f, 3)),
            Body = m => m.Skirt(0x2A3560, 0.26f, 0.52f).Stripes(Brass),
            Arm = m => m.Coat(0x2A3560).Taper(V(0.18f, -0.26f, 0), new(0.08f, 0.4f), new(0.2f, 0.32f), 0.4f, new(-0.12f, 0)),
        },
        new("King")
        {
            Shirt = Bone, Sleeves = 0x7B3FE4, Trousers = 0x7B3FE4, Shoes = Brass, Girth = 1.15f, HatHeight = null,
            Head = m => m.Hair(Snow).Beard(Snow, 0.2f)
                .Worn(() => m.Coat(Brass).Band(0.26f, 0.42f, 0.2f, 8).Points(6, 0.42f, 0.38f, 0.38f)
                .Paint(0x7B3FE4).Spun(8, new(0.41f, 0.45f), new(0, 0.56f)).Glow(Cherry).Dot(V(0, 0.36f, 0.4f), 0.16f, 0.18f, 4)),
            Body = m => m.Belt(Brass, 1.15f).Cape(0x7B3FE4, 1.2f, 1.25f).Collar(Snow, 0.5f),
        },
        new("RoyalGuard")
        {
            Shirt = 0x2B4BD0, Trousers = Coal, Shoes = Coal, HatHeight = 0.84f,
            Head = m => m.Worn(() => m.Paint(Coal, 0x4B4868)
                .Spun(8, new(0, 0.1f), new(0.46f, 0.1f), new(0.5f, 0.65f), new(0.34f, 0.94f), new(0, 1.02f))
                .Paint(Snow).Spike(V(0.46f, 0.3f, 0), V(0.6f, 1, 0), 0.1f), 10),
            Body = m => m.Belt(Snow).Braces(Snow).Buttons(Brass),
            Arm = m => m.Paint(Brass).Box(V(0.04f, 0.1f, 0), V(0.3f, 0.08f, 0.26f)),
        },
    ];
}
