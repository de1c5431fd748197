/*
 * Checks the levels and worlds that come with the game, both by playing them and by reading their
 * data. The playing tests go through Open, which sets the level index and reloads the scene, and
 * then let the bot or an idle run bring the level to an outcome. The data tests compare the lists
 * of road block paths, look for paths that lead nowhere and count the triangles of the scenery. A
 * new level, block or world is therefore held to these rules as soon as the catalogue has it.
 */
using Holbrine.Framework;
using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class LevelContentTests
{
    /// <summary>
    /// Has to be raised with each new world. The lists of world ids in the test below are written
    /// out by hand and need the new id too.
    /// </summary>
    private const int WorldCount = 10;

    /// <summary>The bot plays each level that brings a block not yet played; the others are run with the finger lifted.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLevelBuildsAndPlaysToAnOutcome(bool isNewWorld)
    {
        using var game = new TestGame(new()
        {
            Remote = { ["IncludedWorldIds"] = isNewWorld ? "1,2,3,4,5,6,7,8,9" : "0", ["IsBossEventFeatureActive"] = "false" },
        });
        var (played, playedBlocks) = (new List<int>(), new HashSet<string>());
        for (var index = 1; index <= GameValues.IncludedLevelIds.Count; index++)
        {
            var id = Open(game, index);
            Assert.Equal(isNewWorld, game.Resolve<World>().IsNew);
            // Every fourth level, 4, 8, 12 and so on, ends with a helicopter in place of the group
            // fight.
            Assert.Equal(index % 4 == 0, game.Stage.EnemyFinalBlockEntity.Helicopter != null);
            Assert.Equal(index % 4 != 0, game.Resolve<bool>("HasGroupFight"));
            played.Add(id);

            var blocks = Blocks(game.Resolve<LevelDictionary>()[id]);
            // Add returns true only for a new path, and Count goes through the whole list, so each
            // block of the level is recorded. Any would stop at the first new one and leave the
            // rest to look new again later.
            if (blocks.Count(playedBlocks.Add) > 0)
                new Bot(game.Driver).Steer(60);
            else
                game.StartRun();
            game.Driver.Release();
            game.PlayOut();
        }
        Assert.Equal(GameValues.IncludedLevelIds, played);
    }

    [Fact]
    public void TheTutorialLevelsAreWonAndLeadToTheFirstLevel()
    {
        using var game = new TestGame(new() { Remote = { ["IsTutorialLevelsActive"] = "true" } });
        foreach (var index in new[] { 1, 2 })
        {
            // Tutorial ids are 1000 plus the level index. They take up indexes 1 and 2, so the
            // first ordinary level, id 1, moves to index 3.
            Assert.Equal(1000 + index, Open(game, index));
            new Bot(game.Driver).Steer(60);
            game.Driver.Release();
            Assert.Equal(LevelState.Winner, game.PlayOut());
        }
        Assert.Equal(1, Open(game, 3));
    }

    [Fact]
    public void NoTwoLevelsAreAlikeAndEveryRoadBlockIsUsed()
    {
        using var game = new TestGame();
        // The tutorials are counted in, so a block used only there is not reported as unused.
        var roads = game.Resolve<LevelDictionary>().Values.Concat(LevelCatalogue.LoadTutorials().Select(pair => pair.Value))
            .Select(Blocks).ToList();
        var folder = RoadBlocks.Folders[0];

        Assert.Distinct(roads.Select(road => string.Join(' ', road)));
        // Works one way only: it finds resources in the first folder that no level names, not
        // names without a resource.
        Assert.Empty(Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Except(roads.SelectMany(road => road).Select(path => folder + path)));
    }

    /// <summary>
    /// A row of cages fills the road, so a small gang leaves it only through the cage it shot open, and a sliding bridge
    /// just past it is then wherever its swing has taken it by then: out of reach for a lone player, however well it sees.
    /// </summary>
    [Fact]
    public void NoSlidingBridgeComesRightAfterARowOfCages()
    {
        using var game = new TestGame();
        var roads = game.Resolve<LevelDictionary>().Values.Select(level =>
            ((Level)level).OverridableRoadBlockPaths.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList());

        // Zipping a road with itself moved on by one gives its neighbouring pairs: A, B, C becomes
        // (A, B), (B, C). That needs the blocks in road order, hence the sort by key above.
        Assert.DoesNotContain(roads, road => road.Zip(road.Skip(1)).Contains(("Towers/Cages", "Lava/Sliding")));
    }

    [Fact]
    public void PathsThatLeadNowhereAndGatesWithoutDataAreProblems()
    {
        using var game = new TestGame();
        var level = new Level { Title = "Level 7", RoadBlockCount = 3, FinalBlockPath = "FinalBlocks/Moon" };
        level.OverridableRoadBlockPaths.Add(1, "Gates/Two.prefab");
        level.OverridableRoadBlockPaths.Add(2, "Towers/Rwo");

        // Collection wants exactly these four problems in this order, so block 1 must raise none,
        // its ".prefab" ending included. Block 3 is a problem because the count is 3 and only two
        // paths are given.
        Assert.Collection(level.FindProblems(),
            problem => Assert.Contains("Block 2 names \"Towers/Rwo\"", problem),
            problem => Assert.Contains("Block 3", problem),
            problem => Assert.Contains("FinalBlocks/Moon", problem),
            problem => Assert.Contains("gate rows", problem));
        Assert.Contains("Environments/Moon", Assert.Single(
            new World { SkyBox = new Sky(Color.White, Color.White), EnvironmentEntityPath = "Environments/Moon" }.FindProblems()));
    }

    [Fact]
    public void TheSceneryInViewKeepsToItsTriangleBudget()
    {
        const float viewDistance = 170f;
        using var game = new TestGame();
        var worlds = game.Resolve<WorldDictionary>().Values;

        Assert.Equal(WorldCount, worlds.Count);
        Assert.All(worlds, world =>
        {
            var (template, length) = world.IsNew ? (world.EnvironmentEntity!, Stretch.Length) : (Resources.Require<Template>(world.BuildingPrefabPath), 100f);
            // A part that casts a shadow is drawn a second time for it, so its shadow triangles,
            // three indices each, are added to its own.
            var triangles = template.BuildDormant().GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Sum(part => part.Mesh.TriangleCount + (part.CastsShadow ? part.Mesh.ShadowIndexCount / 3 : 0));
            // Scales one piece of scenery to the whole view: 20,000 triangles in a piece 100 long
            // count as 34,000 over 170. The lower bound makes scenery without any mesh fail.
            Assert.InRange(triangles * viewDistance / length, 1, 35_000);
        });
    }

    private static List<string> Blocks(BaseLevel level) => [.. ((Level)level).OverridableRoadBlockPaths.Select(pair => pair.Value)];

    /// <summary>Loads the level at a level index, and returns its id.</summary>
    private static int Open(TestGame game, int index)
    {
        // The index must be set before the reload, as the scene picks its level while loading.
        game.Preferences.ChangeLevelIndex(index);
        game.Flow.ReloadScene();
        game.Driver.Until(GameScene.SceneName);
        return game.Resolve<int>("CurrentLevelId");
    }
}
