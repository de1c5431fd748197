/*
 * Tests the playtest driver itself: what its clicks accept and refuse, and when its random player,
 * the monkey, gives up. Each test starts on a registered scene with nothing in it and adds only
 * the canvas and buttons it needs. Failures come as a PlaytestException, whose message is checked
 * for the reason.
 */
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class GameDriverTests : IDisposable
{
    // A banner would outlive its scene and give the monkey something to click.
    private readonly TestGame _game = new(new() { Ads = Zarkfold.StandIns.AdNetworkMode.None });

    public GameDriverTests()
    {
        Scenes.Register("Empty", _ => { });
        Scenes.LoadNow("Empty");
    }

    private GameDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_goes_through_hit_testing()
    {
        var canvas = Canvas.Create("Canvas", null, 0);
        var button = SceneObject.CreateRect("Buy", canvas.Transform).Object.Add<Button>();
        // The caption's color tag is not part of the name to click: the button answers to "Buy
        // now" as well as to its object's name.
        SceneObject.CreateRect("Caption", button.Transform).Object.Add(new Label { Text = "<color=#FF0000>Buy</color> now" });
        var clicks = 0;
        button.Clicked += () => clicks++;

        Driver.Click("Buy");
        Driver.Click("Buy now");
        Assert.Equal(2, clicks);
        Assert.Contains(new ButtonState("Buy", "Buy now", true), Driver.State().Buttons);

        button.Interactable = false;
        AssertRefused("is disabled");
        // Each cause is undone or outranked before the next is tried: the button is enabled again
        // before the lid covers it, and the lid is still there when the whole canvas goes off.
        button.Interactable = true;
        SceneObject.CreateRect("Lid", canvas.Transform).Object.Add(new Image { BlocksPointer = true });
        AssertRefused("is covered by Canvas/Lid");
        canvas.Enabled = false;
        AssertRefused("is not on screen");

        void AssertRefused(string reason) =>
            Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Driver.Click("Buy now")).Message);
    }

    [Fact]
    public void The_monkey_reports_a_dead_end() =>
        Assert.Contains("nothing could be used", Assert.Throws<PlaytestException>(() => Driver.Monkey(130)).Message);

    /// <summary>A button that leads nowhere keeps the monkey busy, but not on its way.</summary>
    [Fact]
    public void The_monkey_fails_when_it_stays_on_one_screen_and_says_where_it_was()
    {
        SceneObject.CreateRect("Idle", Canvas.Create("Canvas", null, 0).Transform).Object.Add<Button>();
        // Monkey throws here and returns nothing, so the report can only come through the
        // callback.
        MonkeyReport? report = null;

        var failure = Assert.Throws<PlaytestException>(() => Driver.Monkey(300, done => report = done));
        Assert.Contains("for 120 s the monkey stayed on Empty at level 1", failure.Message);
        Assert.Equal([1], report!.Levels);
        Assert.Equal(("Empty", 1), (report.Screens.Single().Screen, report.Screens.Single().Visits));
        Assert.InRange(report.Monkey, 120, 122);
    }
}
