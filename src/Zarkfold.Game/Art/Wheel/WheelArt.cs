/*
 * Builds the treasure wheel as a still part and a turning part. Add puts the frame and two sets of
 * bulbs on the wheel object, and the spokes and prize pieces on a child anchor whose body can turn
 * but not move. The _pieces table sets the order, prize type and colour of the pieces, and its
 * length sets their angles, colliders and spokes. TreasureWheel receives the anchor, the lights
 * and a map from each piece to its prize type.
 */
using static Zarkfold.Game.TreasureWheel;

namespace Zarkfold.Game.Art;

public static class WheelArt
{
    private const float Radius = 3.45f;
    /// <summary>
    /// Shared by AimPoint and the centres of the piece colliders, so bullets arrive at the radius
    /// where the boxes were sized to meet. With eight pieces each box is 2.02 * 2.5 * sin 22.5°,
    /// about 1.93 wide.
    /// </summary>
    private const float AimRadius = 2.5f;
    private const float Depth = 0.4f;

    /// <summary>
    /// Must stay above AimPoint: static fields are set in the order they are written, and AimPoint
    /// adds to this value.
    /// </summary>
    public static readonly Vector3 Hub = new(0, 5.6f, 0);

    /// <summary>Where every bullet meets the face of the wheel.</summary>
    public static readonly Vector3 AimPoint = Hub + new Vector3(0, AimRadius, -Depth / 2);

    /// <summary>
    /// A type may appear more than once, because the finished map is keyed by piece and not by
    /// type. Piece i is turned by 360 * i / 8 degrees, so neighbours here are neighbours on the
    /// wheel.
    /// </summary>
    private static readonly (WheelGiftType Type, Color Color)[] _pieces =
    [
        (WheelGiftType.EpicAmountCoin, Theme.Red), (WheelGiftType.SmallAmountCoin, Theme.Blue), (WheelGiftType.Potion, Theme.Green),
        (WheelGiftType.FairAmountCoin, Theme.Orange), (WheelGiftType.Skin, Theme.Purple), (WheelGiftType.SmallAmountCoin, Theme.Teal),
        (WheelGiftType.GreatAmountCoin, Theme.Pink), (WheelGiftType.FairAmountCoin, 0x4468F2),
    ];

    /// <summary>
    /// Half the angle of one piece, in radians: with eight pieces, π / 8 or 22.5 degrees.
    /// </summary>
    private static float HalfTurn => MathF.PI / _pieces.Length;

    public static void Add(SceneObject root)
    {
        var wheel = root.CreateChild(nameof(TreasureWheel), Hub);
        wheel.AddModel("Frame", Models.Mesh("WheelFrame", DrawFrame));
        var anchor = wheel.CreateChild("Anchor");
        anchor.AddModel("Spokes", Models.Mesh("WheelSpokes", DrawSpokes)).CastsShadow = false;
        // The initialisers run from top to bottom, so the anchor has its body before the pieces
        // add their colliders. Select is lazy: AddPiece runs as the dictionary reads the sequence,
        // and reading it twice would build the pieces twice.
        wheel.Add(new TreasureWheel
        {
            Anchor = anchor.Add(new RigidBody { UseGravity = false, FreezePosition = Axes.X | Axes.Y | Axes.Z }),
            Light1 = Bulbs(wheel, 0, 0xFFF2A0),
            Light2 = Bulbs(wheel, 1, 0xFFFFFF),
            GiftTypeDictionary = new(_pieces.Select((piece, i) => KeyValuePair.Create(AddPiece(anchor, i), piece.Type))),
        });
    }

    private static WheelPiece AddPiece(SceneObject anchor, int index)
    {
        // The pieces share one mesh and differ only by tint, which is why DrawPiece paints with
        // Tint and not with a colour.
        var renderer = anchor.AddModel($"Piece{index}", Models.Mesh("WheelPiece", DrawPiece), tint: _pieces[index].Color);
        var piece = renderer.Object;
        (piece.Layer, piece.Transform.LocalEulerAngles) = (LayerNames.TreasureWheelPiece, new Vector3(0, 0, 360f * index / _pieces.Length));

        var face = SceneObject.CreateRect("Face", piece.Transform).Sized(200, 220);
        // A scale of 0.01 makes the 200 by 220 face 2 by 2.2 units, and the extra 0.03 lifts it
        // clear of the piece's front.
        face.SetLocalPose(new Vector3(0, 2.3f, -Depth / 2 - 0.03f), Quaternion.Identity, new Vector3(0.01f));
        face.Add(new WorldCanvas());
        var (coin, coinLabel) = Prize(face, "Coin", Icons.Get("coin"));
        var (pot, potLabel) = Prize(face, "Potion", HomeIcons.FirePowerPotion);
        var (skin, skinLabel) = Prize(face, "Character", Icons.Get("gift"));
        skinLabel.Text = "<sprite name=\"Player\">";

        // On the circle that passes under the crosshair, these boxes meet edge to edge.
        var collider = piece.Add(new BoxCollider
        {
            Center = Vector3.Up * AimRadius,
            Size = new Vector3(2.02f * AimRadius * MathF.Sin(HalfTurn), 0.9f, Depth),
        });
        return piece.Add(new WheelPiece
        {
            Collider = collider,
            Renderer = renderer,
            CharacterGo = skin,
            CoinGo = coin,
            CoinLabel = coinLabel,
            PotGo = pot,
            PotCountText = potLabel,
            PotImage = pot.Transform.Find("Icon")!.Object.Require<Image>(),
            PotPictures = HomeIcons.Potions,
        });
    }

    /// <summary>
    /// Builds an icon above an empty label. The name "Icon" is part of the contract, since AddPiece
    /// finds the potion's picture by it. The three groups of a piece lie in the same place.
    /// </summary>
    private static (SceneObject Group, Label Amount) Prize(RectTransform face, string name, Sprite icon)
    {
        var group = face.Group(name);
        group.Picture("Icon", icon, 112).At(Anchor.Center, 0, 44);
        return (group.Object, group.Text("Amount", "", 64).Sized(130, 76).At(Anchor.Center, 0, -50));
    }

    /// <summary>
    /// Twelve bulbs stand 30 degrees apart, and phase 1 turns its set by 15, so the two sets
    /// alternate around the rim. The mesh key holds the phase because the shapes differ.
    /// </summary>
    private static MeshRenderer Bulbs(SceneObject wheel, int phase, Color color) => wheel.AddModel($"Light{phase + 1}",
        Models.Mesh(("WheelBulbs", phase), m =>
        {
            using (m.At(new Vector3(0, 0, -0.5f), new Vector3(90, 0, 0)))
            using (m.At(default, new Vector3(0, 15 * phase, 0)))
                m.Tint().Around(12, _ => m.Ball(new Vector3(0, 0, Radius + 0.22f), 0.14f));
        }), tint: color);

    /// <summary>
    /// A fan of the centre and seven rim points, from -22.5 to 22.5 degrees in steps of 7.5. Sine
    /// gives x and cosine y, so the piece points up before AddPiece turns it.
    /// </summary>
    private static void DrawPiece(MeshBuilder m) => m.Tint(0.86f, 1f).Prism(default, Depth,
    [
        Vector2.Zero,
        .. Enumerable.Range(0, 7).Select(i => MathF.SinCos(HalfTurn * (i / 3f - 1))).Select(way => new Vector2(way.Sin, way.Cos) * Radius),
    ]);

    private static void DrawSpokes(MeshBuilder m)
    {
        using (m.At(new Vector3(0, 0, -Depth / 2), new Vector3(-90, 0, 0)))
        {
            // Half a piece of turn puts the spokes on the borders between pieces and not across
            // the prizes.
            using (m.At(default, new Vector3(0, HalfTurn * Maths.RadToDeg, 0)))
                m.Paint(Color.White).Around(_pieces.Length, _ => m.Box(new Vector3(0, 0, Radius / 2), new Vector3(0.08f, 0.08f, Radius)));
            m.Paint(0xE89410, Theme.Gold).Lathe(default, 20, true, new(0.86f, 0), new(0.8f, 0.2f), new(0.62f, 0.26f), new(0, 0.26f));
        }
        m.Glow(0xFFF6C8).Star(new Vector3(0, 0, -0.5f), 0.52f, 0.1f);
    }

    private static void DrawFrame(MeshBuilder m)
    {
        using (m.At(default, new Vector3(-90, 0, 0)))
        {
            m.Paint(0xE08A00, 0xFFD23E).Lathe(default, 48, true,
                new(Radius + 0.52f, -0.3f), new(Radius + 0.52f, 0.3f), new(Radius + 0.36f, 0.46f), new(Radius + 0.08f, 0.46f), new(Radius - 0.06f, 0.2f));
            m.Paint(0x4A2A70).Cylinder(new Vector3(0, -1.2f, 0), Radius + 0.3f, 0.25f, 32);
        }
        // Positions are relative to the hub, so -Hub.Y brings the feet down to the ground at y =
        // 0.
        m.Paint(0x6B3C22, 0x9A5B33).Mirror(() => m.Rod(new Vector3(2.3f, -Hub.Y, 1.2f), new Vector3(0.3f, -1, 1.2f), 0.3f, sides: 4, smooth: false));
    }
}
