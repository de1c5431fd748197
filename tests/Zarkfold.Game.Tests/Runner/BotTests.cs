/*
 * Lets a scripted player drive the real game through its driver and checks how the play ends. Two
 * tests hand control to a bot, which reports its attempts to a callback; the third starts a run
 * itself and gives no further input. Each test sets up its own game from options and, where
 * needed, a starting record.
 */
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class BotTests
{
    [Fact]
    public void TheFirstThreeLevelsAreWonAtTheFirstTryAndTheSameWayEachTime()
    {
        static List<Attempt> Play()
        {
            using var game = new TestGame(new() { ShippedConfiguration = true });
            var attempts = new List<Attempt>();
            new Bot(game.Driver).WinLevels(3, attempts.Add);
            return attempts;
        }

        var attempts = Play();
        Assert.Equal([(1, true), (2, true), (3, true)], attempts.Select(attempt => (attempt.Level, attempt.Won)));
        // The second call builds a game of its own, so equal lists show that the play depends on
        // nothing left over from the first.
        Assert.Equal(attempts, Play());
    }

    /// <summary>Past the first levels the event's invitation lies over the home screen, and the way in goes through it.</summary>
    [Fact]
    public void TheFightsAreReachedFromTheHomeScreenUnderTheEventsInvitation()
    {
        using var game = new TestGame(new()
        {
            Record = """{"levelIndex":4}""",
            Remote = { ["IsBossEventFeatureActive"] = "true" },
        });
        var fights = new List<FightAttempt>();
        new Bot(game.Driver).WinFights(1, fights.Add);
        // Just the last attempt is checked, so the bot may lose the fight before it wins it.
        Assert.Equal((1, true), (fights[^1].Fight, fights[^1].Won));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARunWhoseFingerLiftsAtOnceIsLost(int level)
    {
        using var game = new TestGame(new()
        {
            ShippedConfiguration = true,
            Record = $$"""{"levelIndex":{{level}}}""",
            Remote = { ["BossEventHomePopup"] = "false" },
        });
        game.StartRun();
        // PlayOut below goes on with no finger down.
        game.Driver.Release();

        // Alone, the player runs into the first thing on the road.
        Assert.Equal((LevelState.Loser, Stage.Died), (game.PlayOut(), game.Flow.CurrentStage));
    }
}
