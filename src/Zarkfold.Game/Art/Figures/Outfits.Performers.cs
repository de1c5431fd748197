/*
 * Describes eight performers as data: colours and sizes are plain values, and hats, hair and props
 * are functions that draw into a MeshBuilder when called. The Punk and the Jester build their
 * heads in loops around the head ball, while the others are single chains. Santa reuses the hat of
 * CharacterArt, raised by 0.3 because that hat is drawn around a hat point and not around the
 * middle of the head.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

internal static partial class Outfits
{
    /// <summary>
    /// Marks on the back follow the same depth rule as those on the front, with the sign reversed.
    /// The DiscJockey's box is centred at z -0.4 and 0.26 deep, so its rear face is at -0.53 and
    /// the speakers are drawn at -0.535.
    /// </summary>
    private static FigureLook[] Performers() =>
    [
        new("Clown")
        {
            // Girth pushes the chest forward, so the depth given to Buttons has to grow with it:
            // 0.31 here for 1.12, and 0.355 for Santa at 1.3.
            Skin = Snow, Shirt = Lemon, Sleeves = Theme.Teal, Trousers = Theme.Purple, Shoes = Cherry, Girth = 1.12f,
                HatHeight = null,
            Head = m => m.Paint(Cherry).Ball(V(0, -0.08f, 0.44f), 0.1f, 5)
                .Coat(Theme.Green).Mirror(() => m.Ball(V(0.44f, 0.16f, -0.06f), 0.28f, 6)).Ball(V(0, 0.1f, -0.34f), 0.32f, 6)
                .Coat(Theme.Pink).Spike(Up(0.34f), V(0.1f, 0.95f, 0), 0.22f, 6),
            Body = m => m.Collar(Snow, 0.5f).Buttons(Theme.Blue, 0.31f),
        },
        new("Punk")
        {
            Shirt = Coal, Sleeves = Fair, Trousers = 0x7B3FE4, Shoes = Coal, HatHeight = null,
            Head = m =>
            {
                // Set once, before the loop, because the spikes choose no colour of their own.
                m.Paint(0x2FD13B, 0xB6FF3B);
                // Six spikes run along the middle of the head at 48, 76, 104, 132, 160 and 188
                // degrees, from above the forehead over the crown at 90 to the nape. Each reaches
                // from 0.34, inside the head, out to 0.92.
                for (var i = 0; i < 6; i++)
                    m.OnFace(0, 48 + 28 * i, at => m.Spike(at.WithZ(0.34f), at, 0.15f), 0.92f);
            },
            Body = m => m.Belt(Steel).Paint(Theme.Pink).Star(V(0, 0.38f, -Wardrobe.Chest), 0.2f, 0.04f).Tie(Theme.Pink),
            Arm = m => m.Pauldron(Coal, 0.2f).Paint(Steel).Spike(V(0.08f, 0.05f, 0), V(0.3f, 0.32f, 0), 0.08f),
        },
        new("Mariachi")
        {
            Skin = Tan, Shirt = Coal, Trousers = Coal, Shoes = Snow, HatHeight = null,
            Head = m => m.Nape(Coal).Moustache(Coal, 0.36f).BrimmedHat(0x17B8A6, Theme.Pink, 0.8f, 0.56f, 0.04f, 0.16f)
                .Worn(() => m.Paint(Brass).Spun(10, new(0.76f, 0.2f), new(0.92f, 0.34f), new(0.72f, 0.215f))),
            Body = m => m.Belt(Theme.Pink).Tie(Cherry),
        },
        new("Magician")
        {
            Shirt = 0x3A3768, Trousers = 0x3A3768, Shoes = Snow, HatHeight = null,
            Head = m => m.Nape(Leather).Moustache(Leather).BrimmedHat(Coal, Theme.Pink, 0.58f, 0.62f, 0.04f, 0.42f)
                .Worn(() => m.Paint(Snow)
                    .Mirror(() => m.Turned(V(0.1f, 0.74f, 0), V(0, 0, -16), () => m.Ball(Up(0.2f), V(0.14f, 0.34f, 0.09f), 5)))),
            Body = m => m.Tie(Theme.Pink).Cape(0xC23FD4, 0.95f),
        },
        new("Santa")
        {
            Shirt = 0x1FA85A, Trousers = 0x1FA85A, Shoes = Coal, Girth = 1.3f, HatHeight = null,
            Head = m => m.Nape(Snow).Beard(Snow, 0.35f).Turned(Up(0.3f), default, () => CharacterArt.DrawSantaHat(m)),
            Body = m => m.Belt(Coal, 1.3f).Buttons(Snow, 0.355f).Coat(0xE0B070).Ball(V(-0.1f, 0.42f, -0.62f), 0.42f, 7)
                .Paint(Cherry).Spike(V(-0.36f, 1.02f, -0.6f), V(-0.18f, 0.65f, -0.6f), 0.2f),
        },
        new("Jester")
        {
            Shirt = Theme.Purple, Sleeves = Lemon, Trousers = Theme.Teal, Shoes = Lemon, HatHeight = null,
            Head = m =>
            {
                m.Hair(Theme.Purple);
                // The headings are turns about the vertical axis. Zero is left out because that
                // horn would hang over the face.
                foreach (var (heading, color) in new[] { (90, Theme.Teal), (180, Theme.Pink), (270, Lemon) })
                {
                    // The horn is drawn as if it pointed forward, rising to 0.66 and drooping to
                    // 0.44 at its tip, and then turned as a whole. The brass bell is inside the
                    // same turn, so it stays at the tip for each heading.
                    m.Turned(default, V(0, heading, 0), () => m.Coat(color)
                        .Horn(V(0, 0.26f, 0.1f), V(0, 0.66f, 0.46f), V(0, 0.44f, 0.86f), 0.2f)
                        .Paint(Brass).Ball(V(0, 0.4f, 0.86f), 0.11f, 4));
                }
            },
            Body = m => m.Collar(Snow, 0.46f).Buttons(Lemon),
        },
        new("DiscJockey")
        {
            Skin = Umber, Shirt = 0xB04BFF, Trousers = Coal, Shoes = Lemon, HatHeight = 0.6f,
            Head = m => m.Coat(0x3B2A3E).Ball(V(0, 0.26f, -0.16f), V(0.56f, 0.5f, 0.52f))
                .Paint(0x2EE6FF).Mirror(() => m.Rod(V(0.36f, 0, 0), V(0.64f, 0, 0), 0.24f, 0.18f)),
            Body = m => m.Collar(Brass, 0.34f).Coat(Steel).Box(V(0, 0.25f, -0.4f), V(0.86f, 0.44f, 0.26f))
                .Paint(Theme.Ink).Mirror(() => m.Dot(V(0.22f, 0.25f, -0.535f), 0.32f, 0.32f)),
        },
        new("Vampire")
        {
            Skin = 0xE2DDFF, Shirt = Coal, Trousers = Coal, Shoes = Coal,
            Head = m => m.Hair(Coal).Glow(Snow).Mirror(() => m.Spike(V(0.06f, -0.16f, 0.38f), V(0.06f, -0.3f, 0.36f), 0.035f, 3))
                .Paint(0xE2DDFF).Mirror(() => m.Spike(V(0.36f, 0, 0.05f), V(0.62f, 0.24f, 0), 0.11f, 3)),
            Body = m => m.Tie(Cherry).Cape(0x5A2A9C).Paint(0x7B3FE4).Mirror(() => m
                .Flap(V(0, 0.7f, -0.3f), V(0, 1.05f, -0.55f), V(0.66f, 1.3f, -0.4f), V(0.3f, 0.68f, -0.1f))
                .Flap(V(0.2f, 0.66f, -0.24f), V(1, 0.62f, -0.5f), V(0.5f, -0.1f, -0.42f))),
        },
    ];
}
