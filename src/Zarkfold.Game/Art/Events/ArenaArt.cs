/*
 * Builds the end of the run that both fight modes share, and holds the drawing helpers for their
 * scenery. BossGameArt calls AddFinalBlock once while it builds the scene: that adds the trigger,
 * ground, emplacement, fences and path grid, and hands them with the two environments to
 * BossFinalBlockEntity. AddEnvironment makes an environment that starts switched off; its Weather
 * component takes over the global sky and fog when it is switched on. Pave and DrawClouds fit the
 * signature of its drawing parts once the remaining arguments are bound.
 */
namespace Zarkfold.Game.Art;

/// <summary>The final block with what both arenas share: the road, the emplacement and the fences.</summary>
internal static partial class ArenaArt
{
    /// <summary>The run ends here. Its shots carry 36 units further, and the rush's targets stand beyond that.</summary>
    private const float BlockStart = 12f;

    /// <summary>
    /// Measured from the scene root, like BlockStart. The marker is a child of the block, so its
    /// local offset is 22 - 12 = 10.
    /// </summary>
    private const float FrontLine = 22f;
    private const float RoadStart = -18f;

    private static readonly Color _wood = 0xB9793F;
    /// <summary>
    /// One post at the left and two rails 2.2 wide. Both fence generators use this one template.
    /// </summary>
    private static readonly Template _fence = new("Fence", root => root.AddModel("Piece", Models.Mesh("Arena/Fence", m =>
    {
        m.Paint(_wood.Darker(0.2f), _wood).Taper(new(-0.95f, 0, 0), new(0.3f), new(0.26f), 1.25f);
        m.Paint(Color.White).Box(new(0, 0.95f, 0), new(2.2f, 0.2f, 0.1f)).Paint(Theme.Blue)
            .Box(new(0, 0.5f, 0), new(2.2f, 0.2f, 0.1f));
    })));

    public static void AddFinalBlock(SceneObject root, VirtualCamera rushCamera)
    {
        // Children of the block count from z = 12, so the trigger one unit forward stands at z =
        // 13. Terrain, emplacement and fences hang on the root and use scene coordinates.
        var block = root.CreateChild("BossFinalBlock", Vector3.Forward * BlockStart);
        var trigger = block.CreateChild("Trigger", Vector3.Forward).Solid(LayerNames.FinalBlockTrigger, 16, 4, 1);
        trigger.Require<Collider>().IsTrigger = true;
        root.CreateChild("Terrain", new Vector3(0, -4, 80)).Solid(LayerNames.Terrain, 200, 4, 200);
        root.AddModel("Emplacement", Models.Mesh("Arena/Emplacement", DrawEmplacement));
        // At x = ±6.5 the fences stand just outside the road's bed, which reaches ±6.2.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.CreateChild("Fences", new Vector3(side * 6.5f, 0, 24)).Add(new FenceGenerator { FencePrefab = _fence });

        // Cells of one unit around z = 58 cover x from -20 to 20 and z from 16 to 100. The shift
        // turns the layer's number into a mask bit. The field goes second in the path finder's
        // list, at index 1, so its place there matters to a lookup by index.
        var field = new GridGraph { Center = new Vector3(0, 0, 58), ObstacleMask = 1 << LayerNames.ObstacleNoBulletCollision };
        field.SetDimensions(40, 84, 1f);
        block.Add(new BossFinalBlockEntity
        {
            PlatformTransform = block.CreateChild("Platform").Transform,
            TriggerGo = trigger,
            FrontLineTransform = block.CreateChild("FrontLine", Vector3.Forward * (FrontLine - BlockStart)).Transform,
            PathFinder = block.Add(new PathFinder { Graphs = [new GridGraph(), field] }),
            BossEnvironment = AddColosseum(root),
            EnemyRushEnvironment = AddBattlefield(root, rushCamera),
        });
    }

    private static SceneObject AddEnvironment(SceneObject root, string name, Sky sky, float fogDensity, params Action<MeshBuilder,
        Rng>[] parts)
    {
        var environment = root.CreateChild(name);
        // Switched off before Weather is added, so that building the second environment does not
        // overwrite the render settings.
        environment.SetActive(false);
        environment.Add(new Weather(sky, fogDensity));
        // The seed is the part's position plus one, so a part looks the same at each build.
        // Reordering the parts changes their seeds and so their look.
        foreach (var (index, draw) in parts.Index())
            environment.AddModel("Scenery", Models.Mesh((name, index), m => draw(m, new Rng(index + 1))));
        return environment;
    }

    /// <summary>Flagstones on a dark bed, from the start of the run on.</summary>
    private static void Pave(MeshBuilder m, Rng rng, float end, Color stone)
    {
        // The bed lies 0.02 below the stones. These are 2.86 wide on a grid of 3, so it shows
        // through as joints of 0.14. Four columns fit, at x = -4.5, -1.5, 1.5 and 4.5. The last
        // row ends within the bed when end is a multiple of 3 beyond RoadStart.
        m.Paint(stone.Darker(0.22f)).Sheet(new(0, -0.06f, (RoadStart + end) / 2), new(12.4f, end - RoadStart));
        for (var z = RoadStart + 1.5f; z < end; z += 3)
        {
            for (var x = -4.5f; x < 6; x += 3)
                m.Paint(stone.Darker(rng.Range(0f, 0.08f))).Sheet(new(x, -0.04f, z), new(2.86f));
        }
    }

    private static void DrawEmplacement(MeshBuilder m)
    {
        using var centred = m.At(TurretArt.Place);
        m.Mirror(() =>
        {
            m.Paint(_wood.Darker(0.2f), _wood).Box(new(4.9f, 0.55f, -2.6f), new(1.3f, 1.1f, 1.3f), 0.1f);
            m.Paint(Theme.Gold).Cylinder(new(4.65f, 1.1f, -2.6f), 0.18f, 0.6f, 6)
                .Cylinder(new(5.15f, 1.1f, -2.6f), 0.18f, 0.6f, 6);
        });
        // Opened after the crates, so they still cast shadows and just the discs do not. The
        // smaller disc lies slightly higher, which leaves a gold rim of 0.35.
        using var flat = m.NoShadow();
        m.Paint(Theme.Gold).Disc(new(0, -0.025f, -0.8f), 3.7f, 24).Paint(0x6C6894).Disc(new(0, -0.012f, -0.8f), 3.35f, 24);
    }

    private static void DrawClouds(MeshBuilder m, Rng rng, Color shade, Color light, float height)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine clouds, 30 apart from x = -120 to 120 before the jitter, stand behind the path
            // grid's far edge at z = 100.
            var center = new Vector3(i * 30 - 120 + rng.Range(-8f, 8f), height * rng.Range(0.75f, 1.9f), rng.Range(215f, 250f));
            for (var puff = -1; puff <= 1; puff++)
                m.Glow(shade, light).Dome(center + Vector3.Right * (puff * 8), new Vector3(9, puff == 0 ? 8 : 4.5f, 5), 10);
        }
    }

    /// <summary>
    /// The settings are global, so the environment enabled last decides them. Fog takes the
    /// horizon's colour, so that distant scenery melts into the sky.
    /// </summary>
    private sealed class Weather(Sky sky, float fogDensity) : Component
    {
        protected override void OnEnabled()
        {
            var settings = RenderSettings.Current;
            (settings.Skybox, settings.Fog, settings.FogColor, settings.FogDensity) = (sky, true, sky.Horizon, fogDensity);
        }
    }
}
