/*
 * Walks through one game's vehicles screen and a restart, picking vehicles by button, swipe and
 * wheel. Each opening starts from the choice the last one left, so the steps cannot be reordered.
 */
namespace Zarkfold.Game.Tests;

public sealed class VehiclesScreenTests
{
    private const float CardHeight = 0.65f;

    [Fact]
    public void OnlyAnUnlockedVehicleCanBeChosenAndTheChoiceOutlivesARestart()
    {
        using var game = CollectionGame.Start(""" "NextLockedVehicleIndex":3 """);
        game.Open("Vehicles");
        game.Sees("On Foot", "SELECTED", "PreviousButton");
        Assert.False(game.Driver.CanClick("PreviousButton"));
        Assert.Equal(("Idle", 1), (Pose(), game.Screen.GetAllInChildren<WeaponEntity>().Count));

        game.ClickAll("NextButton", "USE", "PreviousButton", "USE");
        // The choices went 0, 1, 0 and end where they began, so closing reports no change.
        Assert.False(game.Close());

        game.Open("Vehicles");
        game.ClickAll("NextButton");
        game.Swipe(CardHeight);
        game.Wheel(CardHeight, -1);
        // With 3 as the next locked index, pages 0 to 2 can be used and this page, 3, cannot.
        game.Sees("Hoverboard", "LOCKED");
        Assert.Equal((true, false), (game.ShowsSilhouette, game.Driver.CanClick("UseButton")));
        game.Wheel(CardHeight, 1);
        Assert.Equal((false, "Vehicle"), (game.ShowsSilhouette, Pose()));
        game.ClickAll("USE");
        Assert.True(game.Close());

        game.Restart();
        game.Open("Vehicles");
        game.Sees("Kick Scooter", "SELECTED");
        Assert.Equal(["1", "0", "2"], game.QuitAndReadEvents("vehicle_selected", "vehicleIndex"));

        string Pose() => game.Screen.GetInChildren<Animator>()!.State;
    }
}
