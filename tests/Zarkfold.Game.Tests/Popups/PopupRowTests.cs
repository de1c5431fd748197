/*
 * Plays the row of popups after a level: vehicle offer, chests, upgrade, and the card that
 * announces an interstitial. Each test sets remote values that bring a popup into the row, ends a
 * level, and clicks through to the next one. Where a test keeps the level flow, it does so before
 * the last click, so that it can wait until that very level has been replaced.
 */
namespace Zarkfold.Game.Tests;

public sealed class PopupRowTests
{
    /// <summary>
    /// Level 6 lies past the 4 and a wait of 21 outlasts the interval of 20, so waiting or not
    /// decides whether the card is due.
    /// </summary>
    private static readonly string[] _withCard =
        ["IsInterstitialInfoCardActive=true", "LevelIndexToStartShowingInterstitial=4", "InterstitialInterval=20"];

    /// <summary>
    /// Slot 0 puts the offer before the chests, 2 between chests and upgrade, and 3 after the
    /// upgrade. The last popup has to load the next level, whichever it is.
    /// </summary>
    [Theory]
    [InlineData(0, "Vehicle Chests Upgrade")]
    [InlineData(2, "Chests Vehicle Upgrade")]
    [InlineData(3, "Chests Upgrade Vehicle")]
    public void TheVehicleOfferComesInItsSlotAndTheRowEndsInTheNextLevel(int slot, string row)
    {
        using var game = PopupGame.Start(8, "\"ChestKeys\":3", Video.Watched,
            "IsVehicleOfferActive=true", $"VehicleOfferIndex={slot}", "IsOnlyInAppFeatureActive=true");
        game.WinBonusLevel();
        var level = game.Flow;
        foreach (var name in row.Split(' '))
        {
            Assert.StartsWith(name, game.Driver.Popup!.GetType().Name, StringComparison.Ordinal);
            game.Driver.ClickWhenReady(name switch { "Vehicle" => "Lose it", "Chests" => "Continue", _ => "Play" });
        }

        game.UntilReloaded(level);
    }

    [Fact]
    public void AVehicleOfferWhoseVehicleWasJustSoldStepsAside()
    {
        using var game = PopupGame.Start(20, "\"NextLockedVehicleIndex\":4", Video.Watched,
            "IsVehicleOfferActive=true", "VehicleOfferIndex=3", "IsVehicleFeatureActive=true", "IsWeaponFeatureActive=false");
        game.WinBonusLevel();
        // Buying selects vehicle 4, the one on offer, so the offer in slot 3 has nothing left to
        // sell and Play leads straight to the next level.
        game.Driver.Click("UnlockButton");

        Assert.Equal(4, game.Preferences.SelectedVehicleIndex);
        game.LeaveForNextLevel("PlayButton");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachCardCountsDownToTheInterstitial(int type)
    {
        using var game = PopupGame.Start(6, remote: [.. _withCard, $"InterstitialInfoCardType={type}"]);
        game.Driver.Wait(21);
        game.Lose();
        var level = game.Flow;
        game.Driver.Click("PlayButton");

        Assert.True(game.Driver.IsVisible($"Card{type}") && game.Driver.IsVisible("Showing Ad In 2 Seconds"));
        game.Driver.Until("Showing Ad In 1 Seconds", 1.1f);
        game.Driver.Until(() => Takeover.Current != null, 1.5f);
        game.UntilReloaded(level);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayGoesStraightOnWhenTheCardIsNoLongerDueOrCameDueTooLate(bool wasQueued)
    {
        using var game = PopupGame.Start(6, remote: _withCard);
        game.Preferences.UpdateInterstitialTime();
        game.Driver.Wait(wasQueued ? 21 : 0);
        game.Lose();
        Assert.Equal(wasQueued, game.Stage.PopupController.HasPopupViewInQueue());
        // The queue is filled when the level ends. In the true case the card is queued and the
        // restarted interval makes it undue; in the false case it falls due after the queue was
        // made. Neither may show it.
        if (wasQueued)
            game.Preferences.UpdateInterstitialTime();
        else
            game.Driver.Wait(21);
        var level = game.Flow;
        game.Driver.Click("PlayButton");

        Assert.IsType<UpgradePopupView>(game.Driver.Popup);
        game.UntilReloaded(level);
    }
}
