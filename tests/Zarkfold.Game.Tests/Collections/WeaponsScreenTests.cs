/*
 * Plays the weapons screen as a user would and checks paging, choosing, power-up videos, the
 * experience bar and the layouts. Each test starts its own game from a fragment of the stored
 * record and remote settings, acts through the screen, then reads visible texts, preferences or
 * logged events. The result of Close tells whether the visit changed the level, by another weapon
 * or a new power-up.
 */
namespace Zarkfold.Game.Tests;

public sealed class WeaponsScreenTests
{
    private const float CardHeight = 0.39f;

    /// <summary>The first three weapons, with the first at level 3, which unlocks its first power-up.</summary>
    private const string Armed = """ "NextLockedWeaponIndex":3,"WeaponXPs":[{"Item1":0,"Item2":800}] """;

    [Fact]
    public void ButtonsDragAndWheelTurnThePagesAndAChoiceOutlivesARestart()
    {
        using var game = CollectionGame.Start(Armed);
        game.Open("Weapons");
        // The 800 points have already paid 750 for levels 2 and 3, which leaves 50 of the 750 that
        // the next level costs.
        game.Sees("Rookie Pistol", "SELECTED", "LVL 3", "50/750", "Fire Rate 1 +0.2", "Fire Power +0.1");
        game.Misses("PreviousButton");
        Assert.False(game.Driver.CanClick("UseButton"));

        game.ClickAll("NextButton");
        game.Swipe(CardHeight);
        game.Wheel(CardHeight, -1);
        // One button, one swipe and one wheel step lead from page 0 to page 3, the first locked
        // one, so the swipe back lands on page 2.
        game.Sees("Boomstick", "LOCKED", "LVL 1");
        Assert.True(game.ShowsSilhouette);
        Assert.False(game.Driver.CanClick("UseButton"));

        game.Swipe(CardHeight, back: true);
        Assert.False(game.ShowsSilhouette);
        game.ClickAll("USE");
        Assert.True(game.Close());
        Assert.Equal("BuzzSmg", game.Stage.SelectedWeaponModel.Name);

        game.Restart();
        game.Open("Weapons");
        game.Sees("Buzz SMG", "SELECTED");
        game.ClickAll("PreviousButton", "USE", "NextButton", "USE");
        Assert.False(game.Close());
        // The level difference is the new weapon's level less the old one's: from level 3 to level
        // 1 gives -2. The choice made before the restart is still among the events.
        Assert.Equal(["0,2,-2", "2,1,0", "1,2,0"],
            game.QuitAndReadEvents("weapon_selected", "PreviousWeaponID", "SelectedWeaponID", "LevelDifference"));
    }

    [Fact]
    public void ABundleWeaponIsFreeToChoose()
    {
        using var game = CollectionGame.Start(remote: "IncludedWeaponIdsA=0,12");
        game.Open("Weapons");
        game.ClickAll("NextButton");
        Assert.False(game.ShowsSilhouette);
        game.ClickAll("USE");

        Assert.True(game.Close());
        Assert.Equal("BananaBlaster", game.Stage.SelectedWeaponModel.Name);
    }

    [Fact]
    public void EveryPowerUpIsNamedAndDescribedInGerman()
    {
        using var game = CollectionGame.Start();
        Localization.CurrentLanguage = "German";
        // A text equal to its translation counts as untranslated, so a word spelled alike in both
        // languages would fail here too.
        Assert.All(Catalogues.LoadPowerUps().SelectMany(powerUp => new[] { powerUp.GetName(), powerUp.Description }),
            text => Assert.NotEqual(text, Localization.Translate(text)));
    }

    /// <summary>
    /// Pages cover the included weapons alone, but the stored number is the place in the whole
    /// catalogue: Drum Gun is page 2 or page 1 here and is stored as 5 both times. In the second
    /// row the selected weapon 0 is not included, so the screen opens on weapon 2, and one step
    /// reaches the last page.
    /// </summary>
    [Theory]
    [InlineData("0,2,5", 2, "Drum Gun", 5)]
    [InlineData("2,5", 0, "Drum Gun", 5)]
    public void TheChoiceIsStoredAsItsPlaceInTheWholeCatalogue(string included, int selected, string chosen, int stored)
    {
        using var game = CollectionGame.Start(
            $""" "WeaponDataChangedToIds":true,"UnlockedWeaponIds":[0,2,5],"SelectedWeaponIndex":{selected} """,
            remote: $"IncludedWeaponIdsA={included}");
        game.Open("Weapons");
        game.ClickAll("NextButton", "USE");
        game.Sees(chosen, "SELECTED");
        game.Misses("NextButton");
        Assert.Equal(stored, game.Preferences.SelectedWeaponIndex);
    }

    /// <summary>
    /// Weapon 34 belongs to season 1. Outside it the weapon is listed when owned or when the in-app
    /// switch is on. When it is left out, the swipe has no second page to go to, so neither its
    /// name nor its decoration appears.
    /// </summary>
    [Theory]
    [InlineData("0", "CurrentSeason=0", false)]
    [InlineData("0", "CurrentSeason=1", true)]
    [InlineData("0,34", "CurrentSeason=0", true)]
    [InlineData("0", "IsOnlyInAppFeatureActive=true", true)]
    public void ASeasonalWeaponIsListedInItsSeasonOrOnceOwned(string unlocked, string key, bool isListed)
    {
        using var game = CollectionGame.Start(
            $""" "WeaponDataChangedToIds":true,"UnlockedWeaponIds":[{unlocked}] """, remote: ["IncludedWeaponIdsA=0,34", key]);
        game.Open("Weapons");
        game.Misses("ChristmasDecoration");
        game.Swipe(CardHeight);
        Assert.Equal((isListed, isListed),
            (game.Driver.IsVisible("Candy Cane Cannon"), game.Driver.IsVisible("ChristmasDecoration")));
    }

    [Theory]
    [InlineData(Video.Watched, true)]
    [InlineData(Video.Instant, true)]
    [InlineData(Video.Skipped, false)]
    [InlineData(Video.Failing, false)]
    [InlineData(Video.Missing, false)]
    [InlineData(Video.Refused, false)]
    public void OnlyAFinishedVideoActivatesAPowerUpAndRebuildsTheLevel(Video video, bool isPaid)
    {
        using var game = CollectionGame.Start(Armed, video);
        game.Open("Weapons");
        game.Sees("Unlocks at lvl 6");
        Assert.False(game.Driver.CanClick("SecondPowerUp"));
        game.AskForVideo("ActivateButton", video);

        Assert.Equal(isPaid ? [100] : [], game.Preferences.GetWeaponPowerUpsByWeaponId(0));
        Assert.Equal((isPaid, !isPaid), (game.Driver.IsVisible("ACTIVE"), game.Driver.IsVisible("ACTIVATE")));
        // After a skipped or failing video the button must become clickable again, though not
        // necessarily at once, so the check waits for it.
        if (video is Video.Skipped or Video.Failing)
            game.Driver.Until(() => game.Driver.CanClick("ActivateButton"));
        Assert.Equal(isPaid, game.Close());
    }

    [Fact]
    public void EachVideoCountsOnceTowardsAPowerUpHoweverFastOneClicks()
    {
        using var game = CollectionGame.Start(Armed, remote: "PowerUpWithMultipleRewarded=true");
        game.Open("Weapons");
        game.Hammer("ActivateButton");
        game.Sees("1/2");
        Assert.Empty(game.Preferences.GetWeaponPowerUpsByWeaponId(0));

        // The restart shows that the half-paid count is stored: the second burst of clicks starts
        // at 1/2, and one more video completes it.
        game.Restart();
        game.Open("Weapons");
        game.Hammer("1/2");
        Assert.Equal([100], game.Preferences.GetWeaponPowerUpsByWeaponId(0));
        Assert.Equal(["HeavyRounds,WeaponScreen_multiple"],
            game.QuitAndReadEvents("power_up_activated", "powerUpName", "source"));
    }

    [Fact]
    public void TheExperienceBarFillsALevelASecondUpToTheHighest()
    {
        using var game = CollectionGame.Start(""" "WeaponXPs":[{"Item1":0,"Item2":300}] """);
        var pistol = game.Stage.SelectedWeaponModel;
        // Three steps make level 4 the top, reached at 250 + 500 + 750 = 1500 points. The bar
        // starts at 300 points, level 2, so it has two levels to fill.
        pistol.LevelUpXps = [250, 500, 750];
        game.Open("Weapons");
        game.Sees("50/500", "LvL 2", "LvL 3");

        game.Preferences.SetWeaponXp(pistol, 1500);
        game.Screen.GetInChildren<ExperienceProgressBar>()!.UpdateUI();
        // At 0.8 s the bar is still filling level 2, at 1 s it has moved on to level 3, and at 2 s
        // it shows the maximum.
        game.Driver.Wait(0.8f);
        game.Sees("LvL 2");
        game.Driver.Wait(0.2f);
        game.Sees("LvL 3", "LvL 4");
        game.Misses("MAX LEVEL");
        game.Driver.Wait(1);
        game.Sees("MAX LEVEL", "LvL 4", "LvL MAX");
    }

    [Theory]
    [InlineData("IsWeaponPowerUpsActive=true", true, true)]
    [InlineData("IsWeaponPowerUpsActive=false", true, false)]
    [InlineData("IsWeaponProgressActive=false", false, false)]
    public void TheSwitchesChooseTheLayout(string key, bool hasProgress, bool hasPowerUps)
    {
        using var game = CollectionGame.Start(
            """ "NextLockedWeaponIndex":2,"WeaponXPs":[{"Item1":0,"Item2":18000}] """, remote: key);
        game.Open("Weapons");
        Assert.All(["MAX LEVEL", "LVL 10", "Fire Power 0 +0.9"], text => Assert.Equal(hasProgress, game.Driver.IsVisible(text)));
        // The power-ups and the character's stand exclude each other, and switching progress off
        // removes the power-ups as well.
        Assert.Equal((hasPowerUps, !hasPowerUps),
            (game.Driver.IsVisible("PowerUps"), game.Screen.CharacterStandPlatform.Object.IsActive));
        game.Misses("Contributions");
        game.ClickAll("NextButton", "USE");
        Assert.Equal(hasProgress, game.Driver.IsVisible("Contributions"));
    }
}
