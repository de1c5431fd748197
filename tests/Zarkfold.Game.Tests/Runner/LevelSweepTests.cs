/*
 * Goes through the included levels in world 0 and in worlds 1 to 9, once only building each level
 * and once letting the bot play it.
 */
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class LevelSweepTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("1,2,3,4,5,6,7,8,9")]
    public void EveryLevelBuildsInBothKindsOfWorld(string worldIds)
    {
        using var game = new TestGame(new() { Remote = { ["IncludedWorldIds"] = worldIds } });
        for (var level = 1; level <= GameValues.IncludedLevelIds.Count; level++)
        {
            game.Preferences.ChangeLevelIndex(level);
            Scenes.LoadNow(GameScene.SceneName);
            game.Driver.Frames(2);
            Assert.NotNull(game.Stage.EnemyFinalBlockEntity);
        }
    }

    /// <summary>
    /// Being explicit, it runs only when asked for by name.
    /// </summary>
    [Fact(Explicit = true)]
    public void EveryLevelPlaysToAnOutcomeInBothKindsOfWorld()
    {
        foreach (var worldIds in new[] { "0", "1,2,3,4,5,6,7,8,9" })
        {
            using var game =
                new TestGame(new() { Remote = { ["IncludedWorldIds"] = worldIds }, Ads = Zarkfold.StandIns.AdNetworkMode.None });
            for (var level = 1; level <= GameValues.IncludedLevelIds.Count; level++)
            {
                game.Preferences.ChangeLevelIndex(level);
                game.Preferences.ResetLevelSuccessStreak();
                // Strength grows with the level by whole division: levels 1 and 2 play with 1,
                // levels 3 to 5 with 2, level 30 with 11.
                game.Preferences.OverrideFirePower(1 + level / 3);
                game.Preferences.OverrideFireRate(1 + level / 3);
                Scenes.LoadNow(GameScene.SceneName);
                var attempt = new Bot(game.Driver).Play();
                TestContext.Current.TestOutputHelper?.WriteLine($"{attempt}");
                // Only the level played is checked, so a lost attempt passes too; its result is in
                // the output.
                Assert.Equal(level, attempt.Level);
            }
        }
    }
}
