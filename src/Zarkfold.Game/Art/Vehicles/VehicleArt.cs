/*
 * Models the vehicles in code and registers a template and a thumbnail for each one in the
 * catalogue. Register finds the drawing method by the vehicle's name, and the mesh goes by its
 * resource path, which the template and the thumbnail both use. Going on foot is the exception:
 * its template stays empty and its thumbnail is a rendered pair of shoes. The drawing methods are
 * chains on a MeshBuilder, in which a colour call applies to the shapes after it.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The rides. They are shown at half their size, with the deck under the feet of a riding figure.</summary>
public static class VehicleArt
{
    private const string OnFoot = "OnFoot";
    /// <summary>
    /// Twice the height used by the riding pose, because the models are shown at half size. A
    /// surface drawn at this height therefore meets the rider's feet.
    /// </summary>
    private const float Deck = 2 * FigureClips.DeckHeight;

    /// <summary>
    /// The keys have to equal the vehicle names in the catalogue. A name that is missing here,
    /// other than OnFoot, throws when its template is built, not when it is registered.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> _rides = new()
    {
        ["Skateboard"] = DrawSkateboard,
        ["KickScooter"] = DrawKickScooter,
        ["Hoverboard"] = DrawHoverboard,
        ["FlyingCarpet"] = DrawFlyingCarpet,
    };

    public static void Register()
    {
        foreach (var vehicle in Catalogues.LoadVehicles())
        {
            var (name, path) = (vehicle.Name, vehicle.PrefabResourcePath);
            // OnFoot is registered too, with nothing in it, so its path resolves like the others.
            // The rest also get a Gear with the mounted clips.
            Resources.RegisterTemplate(path, root =>
            {
                if (name != OnFoot)
                    root.AddModel("Model", Models.Mesh(path, _rides[name])).Object.Add(new Gear(FigureClips.Mounted));
            });
            Resources.Register(vehicle.ThumbnailResourcePath, () => name == OnFoot ? Trainers() : Models.Thumbnail(path, 125,
                -28));
        }
    }

    /// <summary>Going on foot has no model, so a pair of shoes stands for it.</summary>
    private static Sprite Trainers() => new(OnFoot, () => ModelPicture.Render(
        new Template(OnFoot, root => root.AddModel("Model", Models.Mesh(OnFoot, DrawTrainers))), V(-22, 125, 0),
            outline: Theme.Ink));

    /// <summary>
    /// Only one shoe is described, set 0.42 to the side and turned outwards by 7; Mirror makes the
    /// other.
    /// </summary>
    private static void DrawTrainers(MeshBuilder m) => m.Mirror(() => m.Turned(V(0.42f, 0, 0), V(0, 7, 0), () => m
        .Paint(Snow).Box(Up(0.07f), V(0.6f, 0.16f, 1.36f), 0.06f).Dome(V(0, 0.13f, 0.44f), V(0.29f, 0.24f, 0.25f))
        .Coat(Theme.Blue).Dome(V(0, 0.13f, 0.08f), V(0.3f, 0.42f, 0.58f), 10).Cylinder(V(0, 0.13f, -0.35f), 0.3f, 0.6f)
        .Paint(Lemon).Ring(V(0, 0.73f, -0.35f), 0.26f, 0.07f).Paint(Navy).Disc(V(0, 0.74f, -0.35f), 0.24f)
        .Paint(Snow).Box(V(0, 0.54f, 0.06f), V(0.32f, 0.06f, 0.08f)).Box(V(0, 0.51f, 0.23f), V(0.32f, 0.06f, 0.08f))));

    private static void DrawSkateboard(MeshBuilder m)
    {
        // The board is 0.14 thick and centred 0.07 below Deck, so its top lies exactly at Deck.
        // The stripe is 0.01 higher, so that the two surfaces do not coincide.
        m.Coat(Theme.Orange).Box(Up(Deck - 0.07f), V(1.3f, 0.14f, 2.4f)).Paint(Lemon).Sheet(Up(Deck + 0.01f), new(0.4f, 2.4f));
        // Around repeats the upturned end and its wheels at the other end, and Mirror doubles the
        // wheels across the board, which makes four. The end starts at 1.18, just inside the
        // board's edge at 1.2, so no gap shows.
        m.Around(2, _ => m
            .Paint(Theme.Teal).Turned(V(0, Deck - 0.07f, 1.18f), V(66, 0, 0),
                () => m.Taper(default, new(1.3f, 0.14f), new(0.7f, 0.14f), 0.6f))
            .Paint(Snow).Mirror(() => m.Rod(V(0.42f, 0.23f, 0.85f), V(0.76f, 0.23f, 0.85f), 0.25f)));
    }

    /// <summary>
    /// Post and handlebar meet at height 2.4 and depth 1.2, so move them together. The wheel is
    /// drawn at the front only, and Around adds the rear one; its hub sticks out 0.03 on each side
    /// to be seen.
    /// </summary>
    private static void DrawKickScooter(MeshBuilder m) => m
        .Coat(Theme.Green).Box(V(0, Deck - 0.07f, -0.05f), V(1.05f, 0.2f, 2.1f))
        .Rod(V(0, 0.45f, 0.9f), V(0, 1.1f, 1.45f), 0.17f, null, 4)
        .Paint(Steel).Rod(V(0, 0.5f, 1.55f), V(0, 2.4f, 1.2f), 0.11f, null, 4)
        .Paint(Theme.Pink).Rod(V(-0.8f, 2.4f, 1.2f), V(0.8f, 2.4f, 1.2f), 0.13f, null, 4)
        .Around(2, _ => m.Paint(Coal).Rod(V(-0.16f, 0.42f, 1.48f), V(0.16f, 0.42f, 1.48f), 0.45f, null, 8)
            .Paint(Lemon).Rod(V(-0.19f, 0.42f, 1.48f), V(0.19f, 0.42f, 1.48f), 0.22f, null, 4));

    /// <summary>
    /// The body is spun as a circle of radius 1 and then stretched to 0.85 by 1.9, which makes it
    /// an oval. The upright scale stays at 1, so the Deck in the profile is still the real height.
    /// </summary>
    private static void DrawHoverboard(MeshBuilder m) => m
        .Scaled(default, default, V(0.85f, 1, 1.9f), () => m
            .Coat(Theme.Purple).Spun(8, new(0, 0.3f), new(1, 0.46f), new(0.88f, Deck), new(0, Deck))
            .Glow(Ice).Disc(Up(Deck + 0.01f), 0.55f, 8))
        .Mirror(() => m.Coat(Snow).Rod(V(0.85f, 0.5f, -1.3f), V(0.8f, 0.5f, -0.2f), 0.3f, 0.16f)
            .Paint(Theme.Pink).Flap(V(0.85f, 0.7f, -0.6f), V(1.25f, 1.3f, -1.5f), V(0.85f, 0.7f, -1.3f))
            .Glow(0x2EC8FF, Snow).Spike(V(0.85f, 0.5f, -1.3f), V(0.85f, 0.5f, -2.2f), 0.24f));

    private static void DrawFlyingCarpet(MeshBuilder m)
    {
        (float Y, float Z)[] wave = [(0.8f, -1.7f), (0.46f, -1.25f), (0.58f, -0.8f), (0.58f, 0.8f), (0.5f, 1.25f),
            (0.95f, 1.75f)];
        // Each point is paired with the next, so six points give five strips. Neighbouring strips
        // share an edge, which keeps the cloth closed.
        foreach (var (from, to) in wave.Zip(wave[1..]))
        {
            // The brass layer is 0.22 wider on each side and shows as a border; the purple one is
            // lifted by 0.02 to lie on top of it.
            Strip(Brass, 1.1f, 0);
            Strip(0x7B3FE4, 0.88f, 0.02f);

            void Strip(Color color, float x, float lift) => m.Paint(color)
                .Flap(V(-x, from.Y + lift, from.Z), V(x, from.Y + lift, from.Z),
                V(x, to.Y + lift, to.Z), V(-x, to.Y + lift, to.Z));
        }
        // The flat middle is at 0.58 and its purple layer at 0.6, so the discs at 0.62 and 0.64
        // each lie 0.02 above the last. These heights are written out, not taken from Deck, and
        // have to follow the wave if it changes.
        m.Paint(Theme.Teal).Disc(Up(0.62f), 0.75f, 4).Paint(Brass).Disc(Up(0.64f), 0.35f, 4)
            .Paint(Theme.Pink).Mirror(() => m.Spike(V(1.3f, 0.8f, 2.1f), V(1.05f, 0.95f, 1.7f), 0.17f)
                .Spike(V(1.3f, 0.75f, -2.15f), V(1.05f, 0.8f, -1.65f), 0.17f));
    }
}
