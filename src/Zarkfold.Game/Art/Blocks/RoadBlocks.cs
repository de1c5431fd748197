/*
 * Holds the table of road blocks and registers a template for each of them in each world folder.
 * When a template is built, it lays the road, lets the table's function place obstacles through a
 * BlockLayout, and adds a RoadBlockEntity with the length, the platform and the trigger. A new
 * block therefore needs only a new entry in the table. AddTrigger also serves the final blocks,
 * which pass a layer of their own.
 */
namespace Zarkfold.Game.Art;

/// <summary>
/// Every road block. Each leaves room at its start to shoot, to change lanes and for the chest key. A level's gate data has
/// an entry for each block under "Gates/", and the blocks under "Patterns/" take the world's coin-box colours.
/// </summary>
public static class RoadBlocks
{
    /// <summary>
    /// The table below spells this prefix out in its paths, so the two must change together.
    /// </summary>
    public const string GatesFolder = "Gates/";

    /// <summary>The folder of the new kind of world, and of each old world. Towers change their look by themselves.</summary>
    public static readonly string[] Folders = ["Worlds/City/", "Worlds/OldCity/"];

    /// <summary>
    /// Path, length along z, and what to place, with z counted from the block's start. Each length
    /// leaves at least 2 beyond the last row: "Patterns/Snake" has six rows from z 6, 2.2 apart, so
    /// its last is at 17 of 19. Fused must come last in a chain, since it links only what has been
    /// placed by then, and it passes over barriers. Its reach is a straight distance: in
    /// "Tnt/Hoard" the farthest box is at x 3 and z 16.2, about 6.9 from the dynamite at z 10, so a
    /// reach of 7 takes in both rows.
    /// </summary>
    private static readonly (string Path, int Length, Func<BlockLayout, BlockLayout> Lay)[] _blocks =
    [
        ("Tutorial/Targets", 12, b => b.Obstacles(10, "OOOOO", 3)),
        ("Tutorial/Slalom", 18, b => b.Obstacles(8, "OOO..", 3).Obstacles(16, "..OOO", 3)),

        ("Towers/Row", 15, b => b.Towers(13, "TTTTT")),
        ("Towers/Cages", 15, b => b.Towers(13, "IIIII")),
        ("Towers/Mixed", 15, b => b.Towers(13, "TITIT")),
        ("Towers/Single", 11, b => b.Towers(9, "..T..")),
        ("Towers/Trio", 14, b => b.Towers(12, ".TIT.")),
        ("Towers/Comb", 14, b => b.Towers(12, "I.T.I")),
        ("Towers/Left", 14, b => b.Towers(12, "TIT..").Barrier(12, 3, 4)),
        ("Towers/Right", 14, b => b.Towers(12, "..TIT").Barrier(12, 0, 1)),
        ("Towers/Split", 15, b => b.Towers(13, "TI.IT").Barrier(13, 2, 2)),
        ("Towers/Staggered", 21, b => b.Towers(11, "TT...").Towers(19, "...TT")),

        ("Special/Piercing", 16, b => b.Towers(14, "TTSTT", PowerUpType.ArmorPiercing)),
        ("Special/Fire", 16, b => b.Towers(14, "TSTIT", PowerUpType.FireBall)),
        ("Special/LightningBolt", 16, b => b.Towers(14, "ITTST", PowerUpType.LightningBolt)),
        ("Special/Bazooka", 16, b => b.Towers(14, "STITS", PowerUpType.Bazooka)),

        ("Tnt/Middle", 16, b => b.Towers(14, "TTXTT").Fused(2.5f)),
        ("Tnt/Chain", 16, b => b.Towers(14, "TXIXT").Fused(4.7f)),
        ("Tnt/Wall", 19, b => b.Towers(12, "..X..").Obstacles(12, "WW.WW", 40).Obstacles(17, "B...B", 12).Fused(6.5f)),
        ("Tnt/Hoard", 20, b => b.Towers(10, "..X..").Coins(14, "999.999", ".99999.").Fused(7)),

        ("Moving/Single", 14, b => b.MovingTower(12, -4.6f, 4.6f)),
        ("Moving/Pair", 20, b => b.MovingTower(11, -4.6f, 1.2f).MovingTower(18, 4.6f, -1.2f)),

        ("Armor/Front", 17, b => b.Obstacles(12.5f, ".AAA.", 12).Towers(15, "TTITT")),
        ("Armor/Flanks", 17, b => b.Obstacles(12.5f, "AA.AA", 30).Towers(15, "ITNTI")),

        ("Walls/Bricks", 12, b => b.Obstacles(10, "WWWWW", 6)),
        ("Walls/Barrels", 14, b => b.Obstacles(8, "B.B.B", 4).Obstacles(12, ".B.B.", 6)),
        ("Walls/Thick", 15, b => b.Obstacles(11, "WWBWW", 25).Obstacles(13, ".WWW.", 25)),
        ("Walls/Gap", 12, b => b.Barrier(9, 0, 0).Barrier(9, 4, 4).Coins(9, "..222..")),
        ("Walls/Island", 12, b => b.Barrier(9, 2, 2).Coins(9, "22...22")),
        ("Walls/Chicane", 19, b => b.Barrier(7, 0, 1).Barrier(16, 3, 4).Coins(7, "....33.").Coins(16, ".33....")),

        ("Hammers/Left", 12, b => b.Hammer(8, -1).Coins(8, ".....2.")),
        ("Hammers/Right", 12, b => b.Hammer(8, 1).Coins(8, ".2.....")),
        ("Hammers/Alley", 20, b => b.Hammer(7, -1).Hammer(16, 1)),

        ("Lava/Middle", 15, b => b.Lava(11, 0.5f)),
        ("Lava/Left", 15, b => b.Lava(11, 0.2f)),
        ("Lava/Right", 15, b => b.Lava(11, 0.8f)),
        ("Lava/Zigzag", 23, b => b.Lava(10, 0.72f).Lava(19, 0.28f)),
        ("Lava/Sliding", 16, b => b.SlidingLava(12)),

        ("Gates/Two", 13, b => b.Gates(10, 2)),
        ("Gates/Three", 13, b => b.Gates(10, 3)),
        ("Gates/GuardedLeft", 16, b => b.Obstacles(8, "WW...", 18).Gates(12, 2)),
        ("Gates/GuardedRight", 16, b => b.Obstacles(8, "...WW", 18).Gates(12, 2)),

        ("Patterns/Line", 10, b => b.Coins(7, ".11111.")),
        ("Patterns/Arrow", 14, b => b.Coins(6, ".1...1.", "..2.2..", "...3...")),
        ("Patterns/Diamond", 17, b => b.Coins(6, "...1...", "..222..", ".33.33.", "..222..", "...1...")),
        ("Patterns/Snake", 19, b => b.Coins(6, "11.....", ".22....", "...22..", ".....22", "...33..", ".33....")),
        ("Patterns/Checker", 14, b => b.Coins(7, "1.1.1.1", ".2.2.2.", "3.3.3.3")),
        ("Patterns/Lanes", 15, b => b.Coins(6, ".1.1.1.", ".2.2.2.", ".3.3.3.", ".4.4.4.")),
        ("Patterns/Heart", 17, b => b.Coins(6, "...1...", "..222..", ".33333.", "444.444", ".5...5.")),
    ];

    public static void Register()
    {
        // Pairs each folder with each block, so one entry yields both "Worlds/City/Towers/Row" and
        // "Worlds/OldCity/Towers/Row" with the same layout.
        foreach (var (folder, block) in Folders.SelectMany(_ => _blocks, ValueTuple.Create))
        {
            Resources.RegisterTemplate(folder + block.Path, root =>
            {
                var platform = RoadArt.Build(root);
                // The function works by adding to the root, so its result can be dropped. Each
                // build gets a fresh layout, for its lists of placed obstacles and dynamite would
                // otherwise link new dynamite to obstacles of an earlier block.
                block.Lay(new BlockLayout(root));
                root.Add(new RoadBlockEntity
                {
                    Length = block.Length,
                    PlatformTransform = platform,
                    PlatformMeshRenderer = platform.Object.Require<MeshRenderer>(),
                    TriggerGo = AddTrigger(root, LayerNames.RoadBlockTrigger),
                });
            });
        }
    }

    /// <summary>A trigger across the whole road at a block's start.</summary>
    public static SceneObject AddTrigger(SceneObject block, int layer)
    {
        var trigger = block.CreateChild("Trigger");
        trigger.Layer = layer;
        // The box is centred half its depth in, so it covers z 0 to 1 and starts exactly at the
        // block's edge, and half its height up, so it stands on the road. It is 16 wide, from x -8
        // to 8.
        trigger.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1.5f, 0.5f), Size = new(16, 3, 1) });
        return trigger;
    }
}
