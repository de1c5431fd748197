/*
 * Checks which clicks get through while something on the screen is appearing or leaving. Each test
 * works out a screen point and later taps that point directly, at a moment when a popup is
 * closing, a curtain is opening or a button is still growing. The short waits are part of the
 * tests: they place the tap inside the movement.
 */
using Holbrine.Framework;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>What cannot be seen cannot be pressed, and what is leaving keeps the finger from nothing.</summary>
public sealed class PointerTests
{
    [Fact]
    public void A_screen_below_a_closing_popup_takes_the_next_click()
    {
        using var game = CollectionGame.Start();
        // The point is taken while the button is in the open, because the popup opened next would
        // cover it.
        var characters = game.Driver.Look().AimAt("CharactersButton").Point!.Value;
        game.Open("Weapons");
        game.Driver.Click("CloseButton");
        // Long enough for the closing to begin, short enough that the popup is still on its way
        // out.
        game.Driver.Wait(0.1f);
        game.Driver.Tap(characters);
        game.Driver.Wait(0.3f);

        Assert.IsAssignableFrom<BaseCharactersPopupView>(game.Driver.Popup);
    }

    [Fact]
    public void A_screen_under_an_opening_curtain_takes_the_click()
    {
        var remote = new Dictionary<string, string> { ["IsBossEventFeatureActive"] = "true" };
        using var game = new TestGame(new() { Remote = remote });
        game.Driver.Until(() => game.Driver.CanClick("BossEventButton"));
        var join = game.Driver.Look().AimAt("BossEventButton").Point!.Value;
        game.EnterEvent();
        game.Driver.Click("ExitButton");
        var curtain = game.Resolve<LoadingCanvasEntity>();
        game.Driver.Until(() => game.Driver.SceneName == "Game" && !Scenes.IsLoading);
        // Without this the tap could come after the curtain has gone, and the test would prove
        // nothing.
        Assert.True(curtain.IsShown);

        game.Driver.Tap(join);
        game.Driver.Until(() => game.Driver is { SceneName: "BossGame", IsLoading: false });
    }

    [Fact]
    public void The_plain_collect_button_takes_no_click_until_it_has_grown()
    {
        using var game = PopupGame.Start(2, "\"Coins\":0");
        // The video has to be ready before the loss, so that the popup offers it and holds the
        // plain button back.
        game.Driver.Until(game.Resolve<TovrinManager>().IsRewardedVideoReady);
        game.Lose(obstacles: 10);
        var popup = game.UntilPopup<RewardsPopupView>();
        // The centre comes from the button's rectangle, as it is active but not yet visible.
        var collect = ScreenView.FromScreen(popup.CollectButton.Rect.ScreenRect.Center);
        game.Driver.Tap(collect);
        Assert.Equal((0, true), (game.Preferences.Coins, popup.CollectButton.Object.IsActive));
        game.Driver.Wait(0.3f);
        Assert.Same(popup, game.Driver.Popup);
        Assert.False(game.Driver.IsVisible("CollectButton"));

        // The tap comes in mid-growth, between 0.3 and 0.9 of full size, so the button need not be
        // fully grown to work.
        game.Driver.Until(() => popup.CollectButton.Transform.LocalScale.X is > 0.3f and < 0.9f, 3);
        game.Driver.Tap(collect);
        game.UntilPopup<UpgradePopupView>();
        // One coin for each of the 10 obstacles shows that the plain amount was paid, and paid
        // once.
        Assert.Equal(10, game.Preferences.Coins);
    }
}
