/*
 * Registers the templates for the last block of a level: three arenas that differ only in their
 * stronghold, and a helipad. Both kinds end in Build, which adds floor, torches, trigger and
 * marker points and hands them to an EnemyFinalBlockEntity. Whether Build gets a helicopter
 * decides the rest: without one there is a fight camera, with one the dance point stands nearer
 * and rises. The constants are distances along z from the block's start.
 */
namespace Zarkfold.Game.Art;

/// <summary>The ends of the road: an arena before an enemy stronghold, or on a bonus level a helipad.</summary>
public static class FinalBlockArt
{
    private const int Length = 32;
    /// <summary>
    /// The ranks of the front line stand at z 5.8, 4.6, 3.4, 2.2 and 1.0. Even ranks run from x
    /// -4.1 to 4.1 and odd ones back again, so the spline turns at the road's edge instead of
    /// crossing it between ranks. More ranks or wider spacing would push the last one behind the
    /// block's start.
    /// </summary>
    private const float FrontRank = 5.8f;
    private const float RankSpacing = 1.2f;
    private const float RankHalfWidth = 4.1f;
    private const int Ranks = 5;
    private const float Centre = 17f;
    private const float EnemySpawn = 26f;
    private const float Stronghold = 30f;

    private static readonly Color _chalk = 0xFFF8EC, _dark = 0x3A3960;

    /// <summary>It winds back through several ranks, for a big gang on a single one would melt into a wall.</summary>
    private static readonly Spline _frontLine = new([
        .. from rank in Enumerable.Range(0, Ranks)
           from side in new[] { -1, 0, 1 }
           select new Vector3(RankHalfWidth * (rank % 2 == 0 ? side : -side), 0, FrontRank - RankSpacing * rank),
    ]);

    /// <summary>
    /// The layers lie at slightly rising heights, from 0.006 for the slabs to 0.022 for the star,
    /// because flat faces at one height would flicker through each other.
    /// </summary>
    private static Mesh ArenaFloor => Models.Mesh("Final/Arena", m =>
    {
        using var flat = m.NoShadow();
        DrawFloor(m);
        m.Paint(_chalk).Disc(new(0, 0.012f, Centre), 4.6f, 28).Tint(0.86f).Disc(new(0, 0.018f, Centre), 4.25f, 28);
        using (m.At(new(0, 0.022f, Centre), new(90, 0, 0)))
            m.Paint(_chalk).Star(default, 3.4f, 0.004f);
    });

    private static Mesh HelipadFloor => Models.Mesh("Final/Helipad", m =>
    {
        using var flat = m.NoShadow();
        DrawFloor(m);
        m.Paint(Theme.Gold).Disc(new(0, 0.012f, Centre), 5.2f, 28).Paint(0x565C8C).Disc(new(0, 0.018f, Centre), 4.7f, 28);
        m.Paint(_chalk).Sheet(new(0, 0.024f, Centre), new(3, 0.8f)).Mirror(() => m.Sheet(new(1.6f, 0.024f, Centre), new(0.8f, 5.4f)));
        using (m.On(0, Centre))
            m.Around(10, _ => m.Glow(Theme.Green).Dome(new(0, 0, 5.5f), new(0.2f), 5));
    });

    public static void Register()
    {
        RegisterArena("Castle", StrongholdModels.Castle);
        RegisterArena("Camp", StrongholdModels.Camp);
        RegisterArena("Bunker", StrongholdModels.Bunker);
        Resources.RegisterTemplate("FinalBlocks/Helipad", root =>
            Build(root, HelipadFloor, HelicopterArt.Build(root.CreateChild("Helicopter", new Vector3(0, 0, Centre)))));
    }

    private static void RegisterArena(string name, Action<MeshBuilder> draw) => Resources.RegisterTemplate($"FinalBlocks/{name}", root =>
    {
        var stronghold = root.CreateChild("Stronghold", new Vector3(0, 0, Stronghold));
        stronghold.AddPaletteModel("Model", Models.Mesh(draw, draw), PaletteArt.Fortress);
        stronghold.Layer = LayerNames.FinalBlockObstacle;
        // The collider is a plain box, the same for each stronghold, so the gateways are only
        // drawn. With the stronghold at z 30 it reaches from 29.5 to 31.5, just inside the block's
        // length of 32.
        stronghold.Add(new BoxCollider { Center = new(0, 2.5f, 0.5f), Size = new(12, 5, 2) });
        Build(root, ArenaFloor, null);
    });

    private static void Build(SceneObject root, Mesh floor, Transform? helicopter)
    {
        root.AddPaletteModel("Floor", floor, PaletteArt.Arena);
        // Gives pairs at z 9, 17 and 25, the last one just before the enemies' spawn point.
        for (var z = 9f; z < EnemySpawn; z += 8)
        {
            AddTorch(root, new Vector3(-5.75f, 0, z));
            AddTorch(root, new Vector3(5.75f, 0, z));
        }
        // The helicopter stands at the centre itself, so the dancers move 4 nearer, to z 13.
        var dancePoint = root.CreateChild("DancePoint", new Vector3(0, 0, helicopter == null ? Centre : Centre - 4));
        if (helicopter != null)
            dancePoint.Add(new RisingWith(helicopter));
        root.Add(new EnemyFinalBlockEntity
        {
            Length = Length,
            PlatformTransform = root.CreateChild("Platform").Transform,
            TriggerGo = RoadBlocks.AddTrigger(root, LayerNames.FinalBlockTrigger),
            FrontLineSpline = _frontLine,
            EnemySpawnPointTransform = root.CreateChild("EnemySpawnPoint", new Vector3(0, 0, EnemySpawn)).Transform,
            PlayerDancePoint = dancePoint.Transform,
            FightCamera = helicopter == null ? CameraRigArt.AddFightCamera(root) : null,
            Helicopter = helicopter,
        });
    }

    private static void DrawFloor(MeshBuilder m)
    {
        // Two rows of twelve squares make a chequered start line. Twelve is even, so without
        // adding the row number i / 12 both rows would begin with the same colour and form
        // stripes.
        for (var i = 0; i < 24; i++)
            m.Paint((i + i / 12) % 2 == 0 ? _chalk : _dark).Sheet(new(i % 12 - 5.5f, 0.008f, i / 12 + 0.5f), Vector2.One);
        // Fifteen rows of four slabs, each 3 wide and 2 deep, cover x -6 to 6 and z 2 to 32. They
        // begin where the chequers end and stop at Length, so a new length needs a new count here.
        for (var i = 0; i < 60; i++)
            m.Tint((i + i / 4) % 2 == 0 ? 1f : 0.94f).Sheet(new(i % 4 * 3 - 4.5f, 0.006f, i / 4 * 2 + 3), new(3, 2));
    }

    private static void AddTorch(SceneObject root, Vector3 at)
    {
        var torch = root.CreateChild("Torch", at);
        // The last level has no limit, so a torch gets simpler with distance but does not vanish.
        torch.Add(new DetailLevels(
            (30f, torch.AddModel("Near", TorchMesh(8)).Object), (float.PositiveInfinity, torch.AddModel("Far", TorchMesh(4)).Object)));
    }

    /// <summary>
    /// The number of sides is part of the key, which keeps the near and the far mesh apart.
    /// </summary>
    private static Mesh TorchMesh(int sides) => Models.Mesh(("Final/Torch", sides), m =>
    {
        m.Shade(0x6A6F9E).Lathe(default, sides, true, new(0.4f, 0), new(0.16f, 0.4f), new(0.14f, 1.5f), new(0.55f, 1.95f), new(0, 1.95f));
        m.Glow(0xFF6A1F, 0xFFE45C).Lathe(new(0, 1.95f, 0), sides, true, new(0.3f, 0), new(0.4f, 0.3f), new(0, 1.1f));
    });

    /// <summary>The dance camera hangs on the dance point, and so keeps the helicopter in view as it climbs.</summary>
    private sealed class RisingWith(Transform helicopter) : Component
    {
        private const float Share = 0.7f;

        /// <summary>
        /// The maximum lets the point rise but not sink: with the helicopter at height 10 it hangs
        /// at 7, and stays there if the helicopter comes down.
        /// </summary>
        protected override void OnLateUpdate() =>
            Transform.Position = Transform.Position.WithY(MathF.Max(Transform.Position.Y, Share * helicopter.Position.Y));
    }
}
