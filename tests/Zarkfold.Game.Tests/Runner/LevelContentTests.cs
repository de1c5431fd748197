using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class LevelContentTests
{
    private const int LevelCount = 109;
    private const int WorldCount = 10;

    /// <summary>The bot plays in the new worlds, each in turn; in the old one a finger held still is enough to reach an end.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLevelBuildsAndPlaysToAnOutcome(bool isNewWorld)
    {
        using var game = new TestGame(new()
        {
            Remote = { ["IncludedWorldIds"] = isNewWorld ? "1,2,3,4,5,6,7,8,9" : "0", ["IsBossEventFeatureActive"] = "false" },
        });
        var played = new List<int>();
        for (var index = 1; index <= LevelCount; index++)
        {
            game.Preferences.ChangeLevelIndex(index);
            game.Flow.ReloadScene();
            game.Driver.Until(GameScene.SceneName);
            Assert.Equal(isNewWorld, game.Resolve<World>().IsNew);
            Assert.Equal(index % 4 == 0, game.Stage.EnemyFinalBlockEntity.Helicopter != null);
            Assert.Equal(index % 4 != 0, game.Resolve<bool>("HasGroupFight"));
            played.Add(game.Resolve<int>("CurrentLevelId"));

            if (isNewWorld)
                new Bot(game.Driver).Steer(60);
            else
                game.StartRun();
            Assert.NotEqual(LevelState.Continuing, game.PlayOut());
            game.Driver.Release();
        }
        Assert.Equal(GameValues.IncludedLevelIds, played);
    }

    [Fact]
    public void TheTutorialLevelsAreWonAndLeadToTheFirstLevel()
    {
        using var game = new TestGame(new() { Remote = { ["IsTutorialLevelsActive"] = "true" } });
        var played = new List<(int, bool)>();
        new Bot(game.Driver).WinLevels(3, attempt => played.Add((game.Resolve<int>("CurrentLevelId"), attempt.Won)));

        Assert.Equal([(1001, true), (1002, true), (1, true)], played);
    }

    [Fact]
    public void NoTwoLevelsAreAlikeAndEveryRoadBlockIsUsed()
    {
        using var game = new TestGame();
        var roads = game.Resolve<LevelDictionary>().Values.Concat(LevelCatalogue.LoadTutorials().Select(pair => pair.Value))
            .Select(level => ((Level)level).OverridableRoadBlockPaths.Select(pair => pair.Value).ToList()).ToList();
        var folder = RoadBlocks.Folders[0];

        Assert.Distinct(roads.Select(road => string.Join(' ', road)));
        Assert.Empty(Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Except(roads.SelectMany(road => road).Select(path => folder + path)));
    }

    [Fact]
    public void PathsThatLeadNowhereAndGatesWithoutDataAreProblems()
    {
        using var game = new TestGame();
        var level = new Level { Title = "Level 7", RoadBlockCount = 3, FinalBlockPath = "FinalBlocks/Moon" };
        level.OverridableRoadBlockPaths.Add(1, "Gates/Two.prefab");
        level.OverridableRoadBlockPaths.Add(2, "Towers/Rwo");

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
            var triangles = template.BuildDormant().GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Sum(part => part.Mesh.TriangleCount + (part.CastsShadow ? part.Mesh.ShadowIndexCount / 3 : 0));
            Assert.True(triangles * viewDistance / length < 1, $"{world.Name} shows {triangles * viewDistance / length} triangles.");
        });
    }
}
