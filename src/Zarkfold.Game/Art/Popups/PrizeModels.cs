/*
 * Models the prizes shown in popups and animates the two that open. Chest and Gift both go through
 * Lidded, which stacks a lid on a body and adds an animator whose clips move the two as bones. The
 * clips and the drawing methods depend on each other's measures: the lid is drawn around its own
 * pivot, and the glow inside has to stay covered until a clip moves the lid. A chest asked for as
 * open gets the Open clip alone, without Idle.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The chest, the gift box and the podium.</summary>
internal static class PrizeModels
{
    /// <summary>
    /// Indexes into the animator's bones, and also part of the mesh keys. Lidded has to list the
    /// transforms in this order.
    /// </summary>
    private const int Body = 0, Lid = 1;

    public static readonly Mesh Podium = Mesh.Build(m => m
        .Tint(0.55f, 0.8f).Cylinder(Up(-0.26f), 1f, 0.2f, 28)
        .Coat(Brass).Ring(Up(-0.07f), 0.98f, 0.045f, 28, 6).Ring(Up(-0.26f), 1f, 0.035f, 28, 6)
        .Tint().Cylinder(Up(-0.08f), 0.96f, 0.08f, 28));

    /// <summary>
    /// The back upper edge of the chest. The lid's origin lies here, so turning it about X swings
    /// it open instead of spinning it around its middle.
    /// </summary>
    private static readonly Vector3 _hinge = new(0, 0.8f, -0.55f);

    private static readonly AnimationClip _chestIdle = new("Idle", 2.2f, true, (bones, time, _) =>
    {
        var rattle = Maths.SmoothStep(0.5f, 0.1f, MathF.Abs(time - 0.5f));
        bones[Body].Angles.Z = 4 * rattle * MathF.Sin(time * 30);
        // The minus and the absolute value keep the lid on the opening side, so it never dips into
        // the body. Its bounce and the body's sway both repeat about every 0.21 seconds.
        bones[Lid].Angles.X = -9 * rattle * MathF.Abs(MathF.Sin(time * 15));
    });

    private static readonly AnimationClip _chestOpen = new("Open", 0.6f, false, (bones, time, _) =>
    {
        // One full sine wave in 0.3 seconds: at 0.075 the body is widest and lowest, at 0.225
        // narrowest and tallest, and at 0.3 it is back to its own shape.
        bones[Body].Growth = V(0.12f, -0.18f, 0.12f) * MathF.Sin(Maths.Clamp01(time / 0.3f) * MathF.Tau);
        bones[Lid].Angles.X = -105 * Ease.OutBack.Evaluate((time - 0.12f) / 0.35f);
    });

    private static readonly AnimationClip _giftOpen = new("Open", 2f, false, (bones, time, _) =>
    {
        // The first 1.4 seconds are strain, the last 0.6 are burst. The body makes two turns while
        // it swells by 0.2 and shakes harder, then its growth falls to 0.2 - 1.15 = -0.95, almost
        // nothing. The lid flies up meanwhile, but shrinks too, being a child of the body.
        var (strain, burst) = (Maths.Clamp01(time / 1.4f), Maths.Clamp01((time - 1.4f) / 0.6f));
        bones[Body].Angles = V(0, 720 * Ease.InOutCubic.Evaluate(strain), 7 * strain * (1 - burst) * MathF.Sin(time * 40));
        bones[Body].Growth = new Vector3(0.2f * strain - 1.15f * Ease.InQuart.Evaluate(burst));
        bones[Lid].Offset.Y = 1.1f * Ease.OutCubic.Evaluate(burst);
        bones[Lid].Angles.Z = 35 * burst;
    });

    /// <summary>Its states are "Idle" and "Open".</summary>
    public static Animator Chest(Transform parent, bool isOpen = false) =>
        Lidded(parent, nameof(Chest), DrawChest, DrawChestLid, _hinge, null, isOpen ? [_chestOpen] : [_chestIdle, _chestOpen]);

    /// <summary>While its animator is enabled, it swells and bursts open.</summary>
    public static Animator Gift(Transform parent, Color color, bool opens = false) =>
        Lidded(parent, nameof(Gift), DrawGift, DrawGiftLid, Up(1.2f), color, [_giftOpen])
            .With(animator => animator.Enabled = opens);

    private static Animator Lidded(Transform parent, string name, Action<MeshBuilder> drawBody, Action<MeshBuilder> drawLid,
        Vector3 lidPosition, Color? tint, AnimationClip[] clips)
    {
        var root = parent.Object.CreateChild(name);
        var body = root.AddModel("Body", Models.Mesh((nameof(PrizeModels), name, Body), drawBody), tint: tint);
        // The lid hangs on the body, not on the root, so it follows the body's turns and growth.
        // The mesh key leaves out the tint, which is given to the model instead.
        var lid = body.Object.AddModel("Lid", Models.Mesh((nameof(PrizeModels), name, Lid), drawLid), lidPosition, tint);
        return root.Add(new Animator([body.Transform, lid.Transform], clips));
    }

    private static void DrawChest(MeshBuilder m)
    {
        for (var plank = 0; plank < 3; plank++)
            m.Coat(plank == 1 ? 0xD98A3F : Wood).Box(Up(0.14f + plank * 0.25f), V(1.6f, 0.26f, 1.06f), 0.03f);
        m.Coat(Brass).Box(Up(0.07f), V(1.72f, 0.14f, 1.18f), 0.04f).Box(Up(0.74f), V(1.72f, 0.13f, 1.18f), 0.04f)
            .Mirror(() => m.Box(V(0.6f, 0.4f, 0), V(0.2f, 0.7f, 1.14f), 0.03f))
            .Box(V(0, 0.6f, 0.58f), V(0.4f, 0.44f, 0.12f), 0.05f)
            .Paint(Theme.Ink).Dot(V(0, 0.64f, 0.645f), 0.14f, 0.14f, 8).Patch(V(0, 0.54f, 0.645f), 0.06f, 0.16f)
            .Glow(0xFFB81C, 0xFFE97A).Dome(Up(0.8f), V(0.7f, 0.3f, 0.44f), 9, smooth: false);
        // The coins form a low heap, 1.04 high in the middle and 0.9 at the ends. That stays under
        // the closed lid, whose arch rises 0.54 above the hinge at 0.8.
        for (var coin = -2; coin <= 2; coin++)
            m.Paint(Lemon).Turned(V(coin * 0.26f, 1.04f - 0.035f * coin * coin, 0.14f), V(45, coin * 50, 0), () =>
                m.Cylinder(default, 0.12f, 0.04f));
    }

    private static void DrawChestLid(MeshBuilder m)
    {
        // Undoes the hinge's offset in Z, so that the lid, drawn from its pivot, lies centred over
        // the body.
        var middle = V(0, 0, -_hinge.Z);
        m.Paint(Wood, 0xE8A050).Fin(middle, 1.6f, Arch(0.54f))
            .Coat(Brass).Mirror(() => m.Fin(middle.WithX(0.6f), 0.2f, Arch(0.59f)))
            .Box(middle.WithY(0.06f), V(1.72f, 0.12f, 1.18f), 0.04f)
            .Paint(0x9E1F3D).Box(middle, V(1.44f, 0.03f, 0.92f))
            .Coat(Cherry).Ball(V(0, 0.24f, 1.06f), V(0.13f, 0.15f, 0.09f), 6, smooth: false);

        // Nine points, 22.5 degrees apart, make a half circle from (radius, 0) over (0, radius) to
        // (-radius, 0).
        static Vector2[] Arch(float radius) => [.. Enumerable.Range(0, 9)
            .Select(step => radius * new Vector2(MathF.Cos(step * MathF.PI / 8), MathF.Sin(step * MathF.PI / 8)))];
    }

    /// <summary>
    /// The glowing sheet at 1.245 lies just above the box's top at 1.24. The closed lid reaches
    /// from 1.15 to 1.53 and hides it until the lid rises.
    /// </summary>
    private static void DrawGift(MeshBuilder m) => m
        .Tint(0.72f, 0.92f).Box(Up(0.62f), V(1.5f, 1.24f, 1.5f), 0.05f)
        .Glow(0xFFF3A8).Sheet(Up(1.245f), new(1.34f, 1.34f))
        .Around(2, _ => m.Coat(Brass).Box(Up(0.61f), V(0.32f, 1.24f, 1.54f), 0.015f))
        .Around(4, _ =>
            m.Paint(Snow).Mirror(() => m.Star(V(0.46f, 0.8f, 0.75f), 0.13f, 0.02f).Star(V(0.44f, 0.34f, 0.75f), 0.13f, 0.02f)));

    private static void DrawGiftLid(MeshBuilder m) => m
        .Tint(0.9f, 1f).Box(Up(0.14f), V(1.7f, 0.38f, 1.7f), 0.06f)
        .Around(2, _ => m.Coat(Brass).Box(Up(0.145f), V(0.34f, 0.41f, 1.74f), 0.02f))
        .Ball(Up(0.46f), 0.19f, 10)
        .Around(4, _ => m.Scaled(V(0.4f, 0.6f, 0), V(0, 0, 28), V(1.3f, 0.75f, 1.9f), () =>
            m.Forwards(default, () => m.Ring(default, 0.26f, 0.075f, 12, 6))));
}
