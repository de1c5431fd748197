/*
 * Builds the rush's arena out of three drawn layers, a pair of fences and the giants behind the
 * castle. AddBattlefield passes DrawClearing, DrawForest and DrawCastle to AddEnvironment, and
 * then adds what has to be an object of its own. Distances run along z: the road starts near 30,
 * the castle stands at 108, the giants wait at 190 and the mountains rise beyond 240. The draw
 * methods share the palette, and their scatter comes from the rng that they are given.
 */
namespace Zarkfold.Game.Art;

// The rush's arena: a forest clearing before the enemy's castle, with a giant who comes up behind its wall.
internal static partial class ArenaArt
{
    private static readonly Color _grass = 0x7FD14F, _earth = 0xEBCB8F, _masonry = 0xA9A3C9;

    private static SceneObject AddBattlefield(SceneObject root, VirtualCamera camera)
    {
        var arena = AddEnvironment(root, "EnemyRushEnvironment", new Sky(0x2F8DFF, 0xCDEEFF), 0.0045f, DrawClearing, DrawForest,
            DrawCastle);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var fences = arena.CreateChild("FieldFences", new Vector3(side * 17, 0, 100));
            fences.Transform.LocalScale = new Vector3(1.4f);
            fences.Add(new FenceGenerator { FencePrefab = _fence });
        }

        // They wait 12 below the ground and well behind the wall at 108. Their halt at 140 is
        // behind it too.
        var giants = arena.CreateChild("Giants", new Vector3(0, -12, 190));
        // The last two looks stand on the same spot, turned to face back down the road.
        foreach (var look in BossArt.All.TakeLast(2))
        {
            var giant = giants.CreateChild(look.Name);
            giant.Transform.SetLocalPose(default, Quaternion.Euler(0, 180, 0), new Vector3(19));
            BossArt.Build(giant, look);
        }

        // As a mere shape in the haze, nobody takes him for a target.
        var haze = new Material { Color = 0x1B1470, Solid = true, Unlit = true };
        // This must come after both giants are built, since it only reaches the renderers that
        // exist by then.
        giants.GetAllInChildren<MeshRenderer>().ForEach(part => (part.SharedMaterial, part.CastsShadow) = (haze, false));
        var halt = arena.CreateChild("GiantsHalt", Vector3.Forward * 140).Transform;
        // The activator's handler is tied to this camera, so nothing here starts the giants before
        // the camera goes live.
        camera.BecameLive += giants.Add(new BossActivator { BossIndex = 1, TargetTransform = halt }).HandleOnCameraLive;
        return arena;
    }

    private static void DrawClearing(MeshBuilder m, Rng rng)
    {
        using var flat = m.NoShadow();
        // Each flat layer has its own height, from -0.2 for the grass to -0.1 for the stains on
        // the road, so that overlapping surfaces don't flicker.
        m.Paint(_grass).Sheet(new(0, -0.2f, 130), new(520, 360));
        for (var i = 0; i < 90; i++)
            m.Paint(_grass.Darker(rng.Range(0.04f, 0.1f)))
                .Disc(new(rng.Range(-30f, 30f), -0.17f, rng.Range(-15f, 100f)), rng.Range(0.6f, 2.2f), 7);
        // Overlapping discs form the road. Their radius grows from 8.1 at z = 34 and stays at 13.5
        // from about z = 57.
        for (var z = 34f; z < 108; z += 5)
            m.Paint(_earth).Disc(new(rng.Range(-1.5f, 1.5f), -0.14f, z), MathF.Min(z / 4.2f, 13.5f), 14);
        for (var i = 0; i < 46; i++)
            m.Paint(_earth.Darker(0.07f))
                .Disc(new(rng.Range(-7.5f, 7.5f) * (1 + i / 90f), -0.1f, 35 + i * 1.4f), rng.Range(0.4f, 1.3f), 7);
        Pave(m, rng, 30, 0xD3D6EC);
        // The grey disc is smaller and slightly higher than the teal one, which leaves a teal rim
        // of 0.25.
        foreach (var pad in TurretArt.Pads)
            m.Paint(Theme.Teal).Disc(pad + Vector3.Down * 0.025f, 1.4f, 10).Paint(0x6C6894)
                .Disc(pad + Vector3.Down * 0.012f, 1.15f, 10);
    }

    private static void DrawForest(MeshBuilder m, Rng rng)
    {
        for (var i = 0; i < 70; i++)
        {
            // Even numbers go to the left and odd ones to the right, while z runs from -4 to 99.5.
            var (side, z) = (i % 2 * 2 - 1, i * 1.5f - 4);
            // The edge keeps the trees off the widening road: 9 from the middle at first, then
            // further out, up to 20 from about z = 44. The random part only pushes outwards.
            var edge = z < 30 ? 9f : MathF.Min(20, 9 + (z - 26) * 0.6f);
            using (m.At(new(side * (edge + rng.Range(0f, 4 + z * 0.12f)), 0, z), default, rng.Range(0.9f, 1.3f) + z / 130))
            {
                // The fifths are tested first, so tree 15 is orange although it is also a third.
                Color needles = i % 5 == 0 ? 0xFFA63D : i % 3 == 0 ? 0x1F9E6A : 0x35B857;
                m.Paint(_wood.Darker(0.25f)).Cylinder(default, 0.28f, 1.2f, 5);
                m.Paint(needles.Darker(0.2f), needles).Cone(Vector3.Up, 1.6f, 2.5f, 6).Cone(Vector3.Up * 2.4f, 1.15f, 2.2f, 6);
            }
        }
        for (var i = 0; i < 24; i++)
        {
            var place = new Vector3((i % 2 * 2 - 1) * (7.4f + i * 0.36f + rng.Range(0f, 1f)), 0, 14 + i * 2.4f);
            m.Paint(i % 3 == 0 ? _masonry : _grass.Darker(0.25f)).Rock(place, new Vector3(rng.Range(0.4f, 0.9f)), i);
        }
    }

    private static void DrawCastle(MeshBuilder m, Rng rng)
    {
        using var flat = m.NoShadow();
        using (m.At(Vector3.Forward * 108))
        {
            m.Paint(_masonry.Darker(0.25f), _masonry).Box(Vector3.Up * 3.5f, new(110, 7, 3))
                .Box(Vector3.Up * 5, new(14, 10, 4.4f));
            // Battlements sit 0.1 deep in whatever is below them: the five with x from -6 to 6 on
            // the gatehouse, 10 high, the rest on the wall, 7 high.
            for (var x = -54f; x < 55; x += 3)
                m.Paint(_masonry).Box(new(x, MathF.Abs(x) < 7 ? 10.5f : 7.5f, -1.2f), new(1.7f, 1.2f, 1));
            // The gateway lies just in front of the gatehouse's face, which is 2.2 from its
            // middle.
            m.Paint(Theme.Ink).Prism(Vector3.Back * 2.3f, 0.2f, new(-4, 0), new(4, 0), new(4, 5), new(2.2f, 7.4f),
                new(-2.2f, 7.4f), new(-4, 5));
            m.Mirror(() =>
            {
                foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(9.5f, 12), (26, 9.5f)])
                {
                    m.Paint(_masonry.Darker(0.25f), _masonry.Lighter(0.15f)).Cylinder(Vector3.Right * x, 3, height, 8, false);
                    m.Paint(0xB3203A, Theme.Red).Cone(new(x, height, 0), 3.9f, 5.5f)
                        .Box(new(x, height - 4, -3), new(2, 4.4f, 0.3f));
                    m.Glow(Theme.Gold).Star(new(x, height - 3.6f, -3.2f), 0.8f, 0.1f);
                }
            });
        }
        // Drawn outside the castle's transform, so z counts from the arena. Steps of 44 with a
        // radius of 42 make the mountains overlap into a range.
        for (var x = -110; x <= 110; x += 44)
        {
            var (foot, height) = (new Vector3(x, 0, rng.Range(240f, 270f)), rng.Range(30f, 46f));
            // At 0.71 of the height the mountain is 42 * 0.29 = 12.2 in radius, so a cap of 13
            // encloses it, and its tip ends at 1.01 of the height, just above the rock.
            m.Paint(0x8FD0D8, 0x9FC4F0).Cone(foot, 42, height, 6).Paint(Color.White)
                .Cone(foot + Vector3.Up * height * 0.71f, 13, height * 0.3f, 6);
        }
        DrawClouds(m, rng, 0xDDEEFF, Color.White, 40);
    }
}
