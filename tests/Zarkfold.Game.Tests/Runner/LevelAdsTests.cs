using Holbrine.Framework;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class LevelAdsTests
{
    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void TheBannerLoadsAlthoughTheAdsStartedBeforeTheLevelButNotInGemMode(string gemMode, bool hasBanner)
    {
        using var game = new TestGame(new() { Remote = { ["IsOnlyInAppFeatureActive"] = gemMode } });
        game.Driver.Wait(8);

        Assert.Equal(hasBanner, game.Resolve<TovrinManager>().IsBannerRequested);
        Assert.Equal(hasBanner, game.Resolve<RectTransform>("BannerArea").Object.IsActive);
    }

    [Theory]
    [InlineData(4, 0, InterstitialTrigger.ContinueButton, true)]
    [InlineData(3, 0, InterstitialTrigger.ContinueButton, false)]
    [InlineData(4, 1, InterstitialTrigger.GameResult, false)]
    [InlineData(4, 2, InterstitialTrigger.GameResult, true)]
    [InlineData(4, 2, InterstitialTrigger.ContinueButton, false)]
    [InlineData(4, 3, InterstitialTrigger.GameResult, true)]
    public void AnInterstitialNeedsItsLevelItsIntervalAndItsMoment(
        int level, int option, InterstitialTrigger trigger, bool isShown)
    {
        using var game =
            new TestGame(new() { Remote = { ["InterstitialOption"] = $"{option}" }, Record = $$"""{"levelIndex":{{level}}}""" });
        // Starts the interval now: 20 s later an interstitial must still be refused, and after 32
        // s the time is no longer what prevents it.
        game.Preferences.UpdateInterstitialTime();
        game.Driver.Wait(20);
        Assert.False(game.Flow.ShouldShowInterstitial(trigger));
        game.Driver.Wait(12);

        // The last rows differ in level, option and moment. Option 2, for example, allows the
        // interstitial at the game result but not at the continue button.
        Assert.Equal(isShown, game.Flow.ShouldShowInterstitial(trigger));
        // Granting an interstitial restarts the interval, so it has passed only where the request
        // was refused. This check must therefore follow the one above.
        Assert.Equal(!isShown, game.Flow.IsInterstitialIntervalPassed());
    }

    [Fact]
    public void TheRatePromptComesOnceAndInThePlaceOfTheInterstitial()
    {
        using var game = new TestGame(new() { Remote = { ["InterstitialOption"] = "2" }, Record = """{"levelIndex":5}""" });
        var store = new Store();
        Device.Review = store;
        game.Resolve<RateManager>().Initialize();
        (int Prompts, bool Interstitial) Lose()
        {
            game.RunToFight(enemies: 8, health: 500);
            // Either popup ends the wait, and a freshly restarted interval then tells that an
            // interstitial was granted.
            game.Driver.Until(() => game.Stage.PopupController.ActivePopupView != null);
            return (store.Prompts, !game.Flow.IsInterstitialIntervalPassed());
        }

        Assert.Equal((1, false), Lose());
        // The prompt count is cumulative, so it stays at 1 when the second loss brings the
        // interstitial instead.
        Assert.Equal((1, true), Lose());
    }

    /// <summary>A last prompt 100 s ago, or at the last second of 9999, waits for its day; one that is no date is none.</summary>
    [Theory]
    [InlineData(1767268700, 0)]
    [InlineData(0, 1)]
    [InlineData(253402300799, 0)]
    [InlineData(253402400000, 1)]
    [InlineData(long.MaxValue, 1)]
    [InlineData(long.MinValue, 1)]
    public void The_last_rate_prompt_is_read_as_a_date(long last, int prompts)
    {
        // Seconds beyond 253402300799, like the extremes of long, lie outside what .NET dates can
        // hold, and converting them directly would throw.
        using var game = new TestGame(new() { Record = $$"""{"levelIndex":5,"RatePopupTime":{{last}}}""" });
        var store = new Store();
        Device.Review = store;
        game.Resolve<RateManager>().Initialize();
        game.RunToFight(enemies: 8, health: 500);
        game.Driver.Until(() => game.Stage.PopupController.ActivePopupView != null);
        Assert.Equal(prompts, store.Prompts);
    }

    private sealed class Store : IReviewService
    {
        public int Prompts { get; private set; }

        /// <summary>
        /// Reports readiness within the call itself, so the tests need not wait for a store.
        /// </summary>
        public void Prepare(Action<bool> prepared) => prepared(true);

        public void ShowPrompt() => Prompts++;
    }
}
