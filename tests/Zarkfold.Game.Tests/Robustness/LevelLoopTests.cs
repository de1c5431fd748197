using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>A short form of <c>levels 120</c> from a fresh record, which plays on past the end of the level list.</summary>
public sealed class LevelLoopTests
{
    private const int MostTries = 12;

    [Fact]
    public void The_levels_on_both_sides_of_the_loop_are_won_within_a_dozen_tries()
    {
        using var game = new TestGame(new()
        {
            ShippedConfiguration = true,
            Record = $$"""{"levelIndex":{{LevelCatalogue.FileIds().Count() - 1}},"FirePower":20,"FireRate":20}""",
        });
        var attempts = new List<Attempt>();
        new Bot(game.Driver).WinLevels(3, attempts.Add);

        Assert.Equal(GameValues.IncludedLevelIds.Count + 1, attempts[^1].Level);
        Assert.All(attempts.CountBy(attempt => attempt.Level), tries => Assert.InRange(tries.Value, 1, MostTries));
    }
}
