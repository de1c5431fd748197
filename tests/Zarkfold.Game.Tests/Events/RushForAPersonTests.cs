using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class RushForAPersonTests
{
    /// <summary>
    /// A new player learns the rush: the first level falls at the first or second try, and each later one within five.
    /// </summary>
    [Fact]
    public void APersonWinsEveryLevelWithinAFewTries()
    {
        using var game = EventGame.StartRush(0);
        var tries = new List<int>();
        for (var level = 0; level < 12; level++)
        {
            var count = 0;
            while (game.Preferences.GetEnemyRushLevelPercentage(level) < 100 && count < 6)
            {
                game.Attempt(player: PlayerKind.Person);
                count++;
            }
            tries.Add(count);
        }

        Assert.InRange(tries[0], 1, 2);
        Assert.All(tries[1..], count => Assert.InRange(count, 1, 5));
    }
}
