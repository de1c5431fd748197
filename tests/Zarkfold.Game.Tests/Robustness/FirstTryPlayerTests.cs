using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>
/// A new player who has won every level at once meets levels made harder and harder. The shipped values must still let
/// a person through within three tries, where level 14's first row of towers is a wall at that player's streak.
/// </summary>
public sealed class FirstTryPlayerTests
{
    private const int MostTries = 3;

    [Fact]
    public void A_person_on_a_winning_streak_wins_level_14_within_three_tries()
    {
        using var game = new TestGame(new()
        {
            ShippedConfiguration = true,
            Record = """{"levelIndex":14,"LevelSuccessStreak":13}""",
        });
        var attempts = new List<Attempt>();
        new Bot(game.Driver, PlayerKind.Person).WinLevels(1, attempts.Add);

        Assert.Equal((14, true), (attempts[^1].Level, attempts[^1].Won));
        Assert.InRange(attempts.Count, 2, MostTries);
    }
}
