/*
 * Supplies the working figures as an array of looks, which Outfits.All places straight after the
 * rookie. The colours and proportions are plain values, while head and body are delegates that
 * chain calls on a mesh builder, using the shapes of Sculpt and the clothes of Wardrobe. Those
 * helpers return the builder they were given, so one chain draws a whole head or body, and a
 * colour set in it holds until the next one is set. Worn tilts its contents as one piece, so a
 * shape that should lean with a hat has to be drawn inside that delegate.
 */
using static Zarkfold.Game.Art.Sculpt;
using static Zarkfold.Game.Art.Wardrobe;

namespace Zarkfold.Game.Art;

internal static partial class Outfits
{
    /// <summary>
    /// Small offsets in depth keep flat shapes from sharing a plane with what they lie on: the
    /// Painter's round board ends at z -0.42 and its dots lie at -0.43, where Dot turns them to
    /// face backwards. The Lumberjack's log works by size instead: the straw rod is thinner, 0.16
    /// against 0.22, but reaches 0.02 further at both ends, so it shows only there. His hat sets no
    /// colour and takes the one that is current after Hair. His chest band passes 1.15 to
    /// AroundTorso to match his Girth, which the helper cannot see.
    /// </summary>
    private static FigureLook[] Workers() =>
    [
        new("Chef")
        {
            // The hat is two shapes that overlap. The band rises from 0.18 to 0.54 at radius 0.42;
            // the puff starts inside it, at radius 0.36 and height 0.5, swells to 0.58 and closes
            // at radius 0 and height 0.96, so there is neither a gap at the rim nor a hole on top.
            // Buttons would lie at Chest, 0.275, by default, a depth that takes no account of
            // Girth. With Girth at 1.12 the chest comes to 0.275 * 1.12 = 0.308, hence the 0.31
            // passed here; a new Girth needs a new depth.
            Shirt = Snow, Trousers = Iron, Shoes = Coal, Girth = 1.12f, HatHeight = null,
            Head = m => m.Hair(Coal).Moustache(Coal).Worn(() => m.Paint(Snow).Band(0.18f, 0.42f, 0.36f, 8)
                .Spun(8, new(0.36f, 0.5f), new(0.58f, 0.66f), new(0.48f, 0.88f), new(0, 0.96f))),
            Body = m => m.Scarf(Theme.Teal).Buttons(Coal, 0.31f),
        },
        new("Firefighter")
        {
            Skin = Tan, Shirt = 0x3B4468, Trousers = 0x3B4468, Shoes = Lemon,
            Head = m => m.Hair(Brass, 22, 0.49f).Turned(V(0, -0.06f, -0.14f), V(-20, 0, 0), () => m.Brim(0.62f))
                .Paint(Cherry).Taper(V(0, 0.24f, 0.42f), new(0.28f, 0.1f), new(0.18f, 0.06f), 0.32f),
            Body = m => m.Stripes(Lemon).Tank(Cherry),
        },
        new("Sheriff")
        {
            Shirt = 0xD9B878, Trousers = 0x4A5A34, Shoes = Leather, HatHeight = null,
            Head = m => m.Nape(Steel).Moustache(Snow, 0.36f).BrimmedHat(0x56693B, Brass, 0.66f, 0.46f, 0, 0.14f),
            Body = m => m.Belt(Coal).Paint(Brass).Star(V(-0.12f, 0.43f, Chest), 0.15f, 0.04f),
        },
        new("Builder")
        {
            Skin = Umber, Shirt = Theme.Orange, Sleeves = Snow, Trousers = 0x3566C4, Shoes = Wood,
            Head = m => m.Hair(Lemon, 24, 0.5f).Worn(() => m.Peak(Lemon, 0.1f))
                .Paint(Brass).Fin(default, 0.14f, new(0.38f, 0.3f), new(0.15f, 0.58f), new(-0.25f, 0.56f), new(-0.5f, 0.2f)),
            Body = m => m.Belt(Leather).Braces(Snow).Paint(Wood).Rod(V(0.2f, 0, -0.34f), V(-0.4f, 0.85f, -0.5f), 0.05f, null, 4)
                .Coat(Iron).Rod(V(-0.62f, 0.7f, -0.5f), V(-0.2f, 1, -0.5f), 0.13f, null, 4),
        },
        new("Farmer")
        {
            Shirt = 0x4F8FE0, Sleeves = 0x8FD457, Trousers = 0x4F8FE0, Shoes = Leaf, HatHeight = 0.42f,
            Head = m => m.Nape(0xD9762B).BrimmedHat(Straw, Leaf, 0.72f, 0.3f, -0.08f),
            Body = m => m.Braces(Navy)
                .Paint(Wood).Lathe(V(0, 0, -0.48f), 6, true, new(0, 0), new(0.2f, 0), new(0.3f, 0.45f), new(0, 0.4f))
                .Paint(Theme.Orange).Mirror(() => m.Spike(V(0.08f, 0.35f, -0.56f), V(0.3f, 0.8f, -0.8f), 0.11f)),
        },
        new("Beekeeper")
        {
            Shirt = Lemon, Trousers = Bone, Shoes = Coal, HatHeight = null,
            Head = m => m.Hood(Bone).Worn(() => m.Coat(Snow).Brim(0.6f).Coat(Brass)
                .Spun(8, new(0.4f, 0.2f), new(0.42f, 0.42f), new(0.28f, 0.68f), new(0, 0.78f))
                .Paint(Coal).Band(0.36f, 0.43f, 0.1f, 8)),
            Body = m => m.Stripes(Coal).Paint(Ice)
                .Mirror(() => m.Flap(V(0, 0.45f, -0.28f), V(0.5f, 0.85f, -0.6f), V(0.75f, 0.55f, -0.62f),
                    V(0.5f, 0.25f, -0.52f))),
        },
        new("Doctor")
        {
            Skin = Umber, Shirt = Snow, Trousers = Theme.Teal,
            Head = m => m.Hair(Theme.Teal).Coat(Coal).Ball(V(0, 0.2f, -0.52f), 0.2f, 6)
                .OnFace(0, 38, at => m.Paint(Steel).Rod(at.WithZ(0.42f), at, 0.19f)
                    .Glow(Snow).Dot(at + V(0, 0, 0.01f), 0.2f, 0.2f), 0.54f),
            Body = m => m.Skirt(Snow, 0.3f, 0.44f).Tie(Theme.Teal).Pack(Snow)
                .Paint(Leaf).Patch(V(0, 0.36f, -0.53f), 0.32f, 0.11f).Patch(V(0, 0.36f, -0.53f), 0.11f, 0.32f),
        },
        new("Lumberjack")
        {
            Shirt = 0x2E9E5B, Trousers = Navy, Shoes = Leather, Girth = 1.15f, HatHeight = 0.4f,
            Head = m => m.Beard(0xD9621E).Hair(Theme.Orange, 24)
                .Worn(() => m.Spun(8, new(0.4f, 0.22f), new(0.24f, 0.62f), new(0, 0.66f))),
            Body = m => m.AroundTorso(() => m.Paint(0x14573A).Band(0.3f, 0.37f, 0.12f, 8), 1.15f)
                .Coat(Leather).Rod(V(-0.6f, 0.45f, -0.52f), V(0.6f, 0.45f, -0.52f), 0.22f)
                .Paint(Straw).Rod(V(-0.62f, 0.45f, -0.52f), V(0.62f, 0.45f, -0.52f), 0.16f),
        },
        new("Sailor")
        {
            Skin = Tan, Shirt = Snow, Trousers = Navy, Shoes = Coal,
            Head = m => m.Hair(Straw).Worn(() => m.Paint(Navy).Band(0.26f, 0.41f, 0.14f, 8)
                .Paint(Snow).Spun(8, new(0.38f, 0.38f), new(0.52f, 0.48f), new(0, 0.56f))
                .Paint(Cherry).Ball(Up(0.6f), 0.11f, 4), 16, 10),
            Body = m => m.Stripes(Theme.Blue)
                .Paint(Theme.Orange).Forwards(V(0, 0.32f, -0.4f), () => m.Ring(default, 0.3f, 0.12f, 7, 3)),
        },
        new("Graduate")
        {
            Skin = Umber, Shirt = 0x5B3FC4, Trousers = Coal, Shoes = Coal, HatHeight = 0.52f,
            Head = m => m.Hair(Coal)
                .Worn(() => m.Paint(0x3A2A8C).Band(0.24f, 0.41f, 0.24f, 8).Cylinder(Up(0.46f), 0.74f, 0.06f, 4, false)
                .Paint(Brass).Sheet(V(0.26f, 0.53f, 0), new(0.58f, 0.06f)).Spike(V(0.56f, 0.1f, 0), V(0.55f, 0.58f, 0), 0.1f)),
            Body = m => m.Skirt(0x5B3FC4, 0.38f).Braces(Brass),
        },
        new("Miner")
        {
            Shirt = 0x7F8BA8, Sleeves = Bone, Trousers = 0x4B5578, Shoes = Leather,
            Head = m => m.Moustache(Leather).Hair(Theme.Orange, 22, 0.49f).Worn(() => m.Brim(0.55f, -0.06f), 20)
                .Paint(Coal).Rod(V(0, 0.38f, 0.2f), V(0, 0.42f, 0.52f), 0.14f)
                .Glow(0xFFF9B0).Dot(V(0, 0.42f, 0.54f), 0.22f, 0.22f),
            Body = m => m.Braces(Leather)
                .Turned(V(0, 0.35f, -0.36f), V(-20, 0, -42), () => m.Paint(Wood).Cylinder(Up(-0.4f), 0.05f, 1.2f, 4)
                .Paint(Steel).Mirror(() => m.Spike(Up(0.76f), V(0.5f, 0.58f, 0), 0.12f))),
        },
        new("Painter")
        {
            Shirt = 0xBFE6FF, Trousers = Coal, Shoes = Theme.Pink, HatHeight = 0.4f,
            Head = m => m.Hair(Leather).Moustache(Leather).Worn(() => m.Coat(Theme.Purple)
                .Spun(8, new(0.34f, 0.24f), new(0.58f, 0.36f), new(0.4f, 0.5f), new(0, 0.54f))
                .Spike(Up(0.5f), Up(0.74f), 0.06f, 3), 12, 20),
            Body = m => m.Skirt(0xBFE6FF, 0.2f, 0.42f).Tie(Theme.Pink)
                .Paint(Straw).Rod(V(0, 0.3f, -0.3f), V(0, 0.3f, -0.42f), 0.42f, null, 8)
                .Paint(Cherry).Dot(V(-0.2f, 0.36f, -0.43f), 0.18f, 0.18f)
                .Paint(Theme.Blue).Dot(V(0.04f, 0.5f, -0.43f), 0.18f, 0.18f)
                .Paint(Leaf).Dot(V(0.2f, 0.28f, -0.43f), 0.18f, 0.18f),
        },
    ];
}
