/*
 * Follows the upgrade popup that comes after a level: the prices and purchases of the two
 * upgrades, their tutorial, and the panel that offers a power-up, weapon or vehicle for coins or
 * videos. Most tests seed the record or the weapon models first and then lose a level, because the
 * popup takes its prices and its offer from that state. Results are read from the preferences, in
 * two tests after a restart, to show that they were saved.
 */
namespace Zarkfold.Game.Tests;

public sealed class UpgradePopupTests
{
    /// <summary>
    /// Prices start at 400 and 100 and double per level: level 6 costs 400 × 32 = 12800. Level 7
    /// would cost 25600 and stops at 20000, while fire rate goes on to its own limit of 10000. A
    /// level below 1 is priced as level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 100)]
    [InlineData(6, 12800, 3200)]
    [InlineData(7, 20000, 6400)]
    [InlineData(200, 20000, 10000)]
    [InlineData(int.MinValue, 400, 100)]
    public void PricesDoubleUpToTheirLimits(int level, int firePower, int fireRate)
    {
        using var game = PopupGame.Start(1, $"\"FirePower\":{level},\"FireRate\":{level}");
        game.Lose();
        var popup = game.UntilPopup<UpgradePopupView>();

        Assert.Equal((firePower, fireRate), (popup.FirePowerPrice, popup.FireRatePrice));
    }

    [Fact]
    public void AfterALostLevelWithAPotionTheUpgradesAreThoseThePlayerBought()
    {
        using var game = PopupGame.Start(9,
            """ "Coins":800,"FirePower":2,"FirstPotionsPresented":true,"AvailablePotions":[{"EffectType":0,"Amount":5}] """,
            remote: ["IsPotionFeatureActive=true", "BossEventHomePopup=false"]);
        game.Driver.ClickWhenReady("FirePowerPotion");
        // The potion lifts fire power from 2 to 7 for the level. The tile must show the bought 2
        // again, at 400 × 2 = 800 coins, and buying must store 3, not 8.
        game.Driver.Until(() => game.Preferences.FirePower == 7);
        game.Lose();
        var popup = game.UntilPopup<UpgradePopupView>();

        var tile = popup.FirePowerTile;
        Assert.Equal(("2", "800 <sprite name=\"Coin\">"), (tile.LevelText.Text, tile.PriceText.Text));
        game.Driver.Click("FirePowerButton");
        Assert.Equal(("3", 3, 0), (tile.LevelText.Text, game.Preferences.FirePower, game.Preferences.Coins));
    }

    [Fact]
    public void TheTutorialLeadsThroughBothUpgradesAndThePurchasesAreKept()
    {
        using var game = PopupGame.Start(1, "\"Coins\":650");
        game.Lose();
        game.Driver.Click("TutorialPointer");
        Assert.Equal((2, 1), (game.Preferences.FirePower, game.Preferences.FireRate));
        game.Driver.Click("TutorialPointer");

        // The two purchases cost 400 and 100 and leave 150 coins, short of the next prices of 800
        // and 200, so both buttons are shut.
        Assert.False(game.Driver.IsVisible("Tutorial") || game.Driver.CanClick("FirePowerButton")
            || game.Driver.CanClick("FireRateButton"));
        game.Restart();
        var record = game.Preferences;
        Assert.Equal((2, 2, 150, true, true),
            (record.FirePower, record.FireRate, record.Coins, record.FirePowerTutorial, record.FireRateTutorial));
    }

    [Fact]
    public void ANewPowerUpJumpsTheQueueOnceAndThenWeaponAndVehicleTakeTurns()
    {
        using var game = PopupGame.Start(9, remote: "IsVehicleFeatureActive=true");
        game.Preferences.SetWeaponXp(game.Stage.SelectedWeaponModel, 750);
        // The four losses share one game, so the order shows that the power-up comes first and
        // does not return, and that the last two kinds then alternate.
        foreach (var offer in new[] { "PowerUpPanel", "New ride!", "New weapon!", "New ride!" })
        {
            game.Lose();
            Assert.True(game.Driver.IsVisible(offer), offer);
            game.LeaveForNextLevel("PlayButton");
        }
    }

    [Fact]
    public void AWeaponForThreeVideosCountsOnlyWatchedOnesAndKeepsTheCount()
    {
        using var game = PopupGame.Start(9);
        // The price in videos is set before the loss that brings up the offer, and again after the
        // restart. The count itself must come from the record: one watched and one skipped video
        // make 1/3.
        void Offer()
        {
            game.Stage.WeaponModels[1].RewardedCount = 3;
            game.Lose();
        }

        Offer();
        game.AskForVideo("UnlockButton");
        game.AskForVideo("UnlockButton", Video.Skipped);
        game.Restart();
        Offer();
        Assert.True(game.Driver.IsVisible("1/3"));
        game.AskForVideo("UnlockButton");
        Assert.False(game.Preferences.IsWeaponUnlockedWithId(1));
        game.AskForVideo("UnlockButton");

        Assert.Equal((true, 1), (game.Preferences.IsWeaponUnlockedWithId(1), game.Preferences.SelectedWeaponIndex));
        Assert.False(game.Driver.IsVisible("UnlockButton"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void APowerUpIsActivatedByItsVideos(bool takesSeveral, int videos)
    {
        using var game = PopupGame.Start(1, remote: $"PowerUpWithMultipleRewarded={takesSeveral}");
        game.Preferences.SetWeaponXp(game.Stage.SelectedWeaponModel, 750);
        game.Lose();
        for (var i = 0; i < videos; i++)
        {
            // Checked before each video, so a power-up that takes two is seen not to be active
            // after the first.
            Assert.Empty(game.Preferences.GetWeaponPowerUpsByWeaponId(0));
            game.AskForVideo("UnlockButton");
        }

        Assert.Equal([100], game.Preferences.GetWeaponPowerUpsByWeaponId(0));
        Assert.False(game.Driver.IsVisible("UnlockButton"));
    }

    /// <summary>
    /// With 299 coins nothing is sold and a message has to be dismissed before Play. A price of
    /// int.MinValue would raise 300 coins to 2147483948, so the balance must stop at int.MaxValue
    /// instead of wrapping below zero.
    /// </summary>
    [Theory]
    [InlineData(299, 300, 299, 0)]
    [InlineData(300, 300, 0, 1)]
    [InlineData(300, int.MinValue, int.MaxValue, 1)]
    public void AnOfferForCoinsIsSoldOnlyToThoseWhoHaveThem(int coins, int price, int left, int selected)
    {
        using var game = PopupGame.Start(9, $"\"Coins\":{coins}");
        (game.Stage.WeaponModels[1].PriceOption, game.Stage.WeaponModels[1].Price) = (PriceOption.Coin, price);
        game.Lose();
        game.Driver.Click("UnlockButton");
        if (selected == 0)
            game.Driver.ClickWhenReady("OK");

        Assert.Equal((left, selected), (game.Preferences.Coins, game.Preferences.SelectedWeaponIndex));
        game.LeaveForNextLevel("PlayButton");
    }
}
