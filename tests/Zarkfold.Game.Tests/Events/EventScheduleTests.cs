/*
 * Checks the event's calendar: which window a moment belongs to, what a new cycle resets, and how
 * the time left is written. The window test asks the mediator directly under a set clock, the
 * cycle test plays across a restart with a later clock, and the countdown test needs no game.
 */
using System.Globalization;
using System.Text.Json;

namespace Zarkfold.Game.Tests;

public sealed class EventScheduleTests
{
    /// <summary>
    /// The second and third rows lie a minute apart: the event shows from 00:05, 25 minutes before
    /// its start at 00:30. The window is filled in even when the answer is false.
    /// </summary>
    [Theory]
    [InlineData("2022-04-12T10:00", true, "2022-04-11T00:30", "2022-04-13T23:59")]
    [InlineData("2022-04-13T00:04", false, "2022-04-13T00:30", "2022-04-15T23:59")]
    [InlineData("2022-04-13T00:05", true, "2022-04-13T00:30", "2022-04-15T23:59")]
    [InlineData("2022-04-09T10:00", false, "2022-04-10T00:30", "2022-04-12T23:59")]
    public void The_window_is_that_of_the_present_cycle(string now, bool isShowable, string start, string end)
    {
        using var game = new TestGame(new() { Now = At(now), WaitsForGame = false });

        Assert.Equal(isShowable, BossGameSceneMediator.FindNextBossEvent(out var window));
        Assert.Equal((At(start), At(end)), (window.StartDateTime, window.EndDateTime));
    }

    [Theory]
    [InlineData(false, 11, 1)]
    [InlineData(false, 4, 4)]
    [InlineData(true, 12, 1)]
    [InlineData(true, 4, 4)]
    public void A_new_cycle_starts_only_a_finished_mode_again(bool isRush, int done, int unlockedAfterwards)
    {
        // Both modes get progress, so that the idle one can be seen to stay. Bosses stop at 11
        // while the rush has 12 levels: 11 done finishes the boss mode but not the rush.
        var record = new PreferencesData
        {
            BossHealths = Enumerable.Range(0, Math.Min(done, 11)).ToDictionary(index => index, _ => 0f),
            EnemyRushLevelProgresses = Enumerable.Range(0, done).ToDictionary(index => index, _ => 100),
        };
        var options =
            new TestGameOptions { Remote = { ["IsBossEventFeatureActive"] = "true", ["IsEnemyRushActive"] = $"{isRush}" } };
        using var game = new TestGame(options with { Record = JsonSerializer.Serialize(record), Now = At("2026-01-01T23:50") });
        game.EnterEvent();
        Assert.Equal(done, Unlocked(isRush));
        Assert.True(game.Driver.IsVisible("Ends in 1 days 00 hours"));

        // No record is passed this time; the progress of the first run carries over, and only the
        // clock has moved.
        game.Restart(options with { Now = At("2026-01-02T00:31") });
        game.EnterEvent();
        Assert.Equal(unlockedAfterwards, Unlocked(isRush));
        Assert.NotEqual(1, Unlocked(!isRush));

        int Unlocked(bool inRush) =>
            inRush ? game.Preferences.GetUnlockedEnemyRushLevelCount() : game.Preferences.GetUnlockedBossCount();
    }

    /// <summary>
    /// Below an hour the units change to minutes and seconds, and a time already past loses its
    /// sign: -2 reads as 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(5 * 3600 + 7 * 60, "05 hours 07 mins")]
    [InlineData(7 * 60 + 9, "07 mins 09 secs")]
    [InlineData(-2, "00 mins 02 secs")]
    public void The_countdown_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, EventLobbyView.FormatTimeLeft(TimeSpan.FromSeconds(seconds)));

    private static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
}
