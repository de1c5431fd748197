/*
 * Checks the in-game display of an active boost by adding a potion to the preferences, refreshing
 * the view and reading it at two moments.
 */
namespace Zarkfold.Game.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void ABoostShowsItsEffectAtOnceAndItsBadgeWhenThePotionHasFlownThereOnlyWithPotionsOn(
        string potions, bool isShown)
    {
        using var game = new TestGame(new()
        {
            Remote = { ["IsPotionFeatureActive"] = potions, ["IsPotionAnimationActive"] = "true" },
        });
        var hud = game.Stage.GameView;
        game.Preferences.ActivePotions.Add(new Potion(PotionEffectType.FireRate, 5));
        hud.UpdatePotions();
        game.Driver.Wait(0.5f);
        // After 0.5 s the effect shows but the badge does not; the third value guards against the
        // other boost lighting up.
        Assert.Equal((isShown, false, false), State());

        // At 0.75 s in all, the potion has landed.
        game.Driver.Wait(0.25f);
        Assert.Equal((isShown, isShown, false), State());

        (bool Effect, bool Badge, bool Other) State() =>
            (hud.FireRatePotionEffect.IsActiveInHierarchy, hud.FireRateContent.Object.IsActiveInHierarchy,
                hud.FirePowerPotionEffect.IsActiveInHierarchy || hud.FirePowerContent.Object.IsActiveInHierarchy);
    }
}
