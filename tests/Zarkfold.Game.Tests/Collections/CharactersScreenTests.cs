/*
 * Plays the characters screen through its buttons and checks listing, choosing, unlocking and
 * paging. CollectionGame supplies the steps: Start takes a fragment of the saved record and remote
 * settings as key=value, Open and ClickAll act, Sees and Misses look for names or texts, and Close
 * tells whether the level was rebuilt. Restart begins the game again on what was saved, which is
 * how tests show that a choice or a counter lasts.
 */
namespace Zarkfold.Game.Tests;

public sealed class CharactersScreenTests
{
    /// <summary>
    /// A share of the screen's height, used as the line along which Swipe and Wheel turn the pages
    /// of the grid.
    /// </summary>
    private const float GridHeight = 0.62f;
    private const string Tabs = "NewCharactersScreen=true";
    private const string GemMode = "IsOnlyInAppFeatureActive=true";

    [Fact]
    public void ItOpensOnThePageOfTheSelectedCharacterAndAChoiceOutlivesARestart()
    {
        using var game = CollectionGame.Start(""" "UnlockedCharacterIndices":[0,8,11],"SelectedCharacterIndex":11 """);
        game.Open("Characters");
        game.Sees("Sheriff", "SELECTED", "ClownCell");
        game.ClickAll("ClownCell");
        game.Sees("???", "LOCKED");
        Assert.True(game.ShowsSilhouette);

        game.ClickAll("PreviousButton");
        game.Sees("Viking", "RookieCell");
        // Turning pages moves only the grid: Viking must stay on show although his cell's page is
        // left behind.
        game.Wheel(GridHeight, -1);
        game.Swipe(GridHeight);
        game.Sees("Viking", "MagicianCell");
        game.ClickAll("USE");
        // Closing rebuilds the level only when the selected character has changed, here from
        // Sheriff to Viking.
        Assert.True(game.Close());
        var viking = game.Resolve<List<CharacterDataModel>>().Single(character => character.Name == "Viking");
        Assert.Same(Resources.Require<Sprite>(viking.ThumbnailResourcePath),
            game.Resolve<GameScene>().HomeView.CharactersButtonImage.Sprite);

        game.Restart();
        game.Open("Characters");
        game.Sees("Viking", "SELECTED");
        // Rookie is chosen and then Viking again, so the selection ends where it began and closing
        // must not rebuild the level.
        game.ClickAll("RookieCell", "USE", "VikingCell", "USE");
        Assert.False(game.Close());
    }

    /// <summary>
    /// Names come in the order of the included ids, so Cowboy (1) stands before Rookie (0) in the
    /// second row. Santa (30) needs season 1 or an unlock, and Dragon (45) an unlock or the tabs.
    /// Being unlocked does not help an id that is not included: the fourth row has no Rookie. When
    /// nothing is left, Rookie alone is listed.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "CurrentSeason=0", "Rookie")]
    [InlineData("1,27,30,45,0", "0", "CurrentSeason=0", "Cowboy Rookie")]
    [InlineData("1,27,30,45,0", "0,45", "CurrentSeason=1", "Cowboy Santa Dragon Rookie")]
    [InlineData("27,30", "0,27,30", "CurrentSeason=0", "King Santa")]
    [InlineData("45", "0", "CurrentSeason=0", "Rookie")]
    [InlineData("45", "0", Tabs, "Dragon")]
    [InlineData("27", "0", Tabs, "Rookie")]
    public void TheListFollowsTheIncludedIdsTheSeasonAndTheUnlocks(string included, string unlocked, string key, string names)
    {
        using var game = CollectionGame.Start(
            $""" "UnlockedCharacterIndices":[{unlocked}] """, remote: [$"IncludedCharacterIds={included}", key]);
        game.Open("Characters");
        Assert.Equal(names.Split(' '),
            game.Screen.GetAllInChildren<CharactersGridItemUIEntity>().Select(cell => cell.CharacterDataModel.Name));
    }

    [Theory]
    [InlineData(Video.Watched, false, true)]
    [InlineData(Video.Instant, true, true)]
    [InlineData(Video.Skipped, false, false)]
    [InlineData(Video.Failing, true, false)]
    [InlineData(Video.Missing, false, false)]
    [InlineData(Video.Refused, true, false)]
    public void OnlyAFinishedVideoUnlocksARandomCharacter(Video video, bool hasTabs, bool isPaid)
    {
        // With ids 0 and 4 included and Rookie already owned, Chef (4) is the only one the random
        // draw can give, so the result is certain.
        using var game = CollectionGame.Start(
            video: video, remote: ["IncludedCharacterIds=0,4", $"NewCharactersScreen={hasTabs}"]);
        game.Open("Characters");
        game.ClickAll("ChefCell");
        game.AskForVideo("VideoButton", video);

        Assert.Equal((isPaid, isPaid ? "USE" : "LOCKED"), (game.Preferences.IsCharacterUnlocked(4), game.UseButtonText));
        Assert.Equal((!isPaid, !isPaid), (game.ShowsSilhouette, game.Driver.IsVisible("VideoButton")));
        // After a skipped or failed video the button must recover, so that the player can try
        // again.
        if (video is Video.Skipped or Video.Failing)
            game.Driver.Until(() => game.Driver.CanClick("VideoButton"));
        // With no video to be had, the button stays visible but dead, under a loading sign.
        if (video is Video.Missing or Video.Refused)
            Assert.Equal((true, false), (game.Driver.IsVisible("Loading"), game.Driver.CanClick("VideoButton")));
        // False even after a paid unlock: winning a character does not select it, so the level
        // stays as it is.
        Assert.False(game.Close());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GemsBuyOneCharacterAPriceUntilTheyRunShort(bool hasTabs)
    {
        using var game = CollectionGame.Start(
            remote: [GemMode, "UnlockingCharactersWithGemPrice=2", $"NewCharactersScreen={hasTabs}"]);
        game.Open("Characters");
        game.Misses("VideoButton");
        // The point is looked up once, so that all six taps fall on the same spot, also once the
        // error message has appeared.
        var gemButton = game.Driver.Look().AimAt("GemButton").Point!.Value;
        for (var click = 0; click < 6; click++)
            game.Driver.Tap(gemButton);

        // Two purchases at 2 gems leave 1 of the 5 gems and make 3 characters, counting the one
        // owned from the start. The other four taps buy nothing.
        Assert.Equal((1, 3), (game.Preferences.Gems, game.Preferences.GetUnlockedCharacterCount()));
        game.Sees("Not enough gems");
        game.ClickAll("ErrorCloseButton", "USE");
        Assert.True(game.Close());
        Assert.Empty(game.QuitAndReadEvents("random_character_unlocked"));
    }

    [Fact]
    public void AMostNegativeGemPriceLeavesTheMostGemsThereAre()
    {
        // This price is int.MinValue, whose negation does not fit an int. Taking it from 5 gems
        // would give 2147483653, 6 more than an int holds, so the purse must stop at int.MaxValue
        // instead of wrapping round.
        using var game = CollectionGame.Start(remote: [GemMode, "UnlockingCharactersWithGemPrice=-2147483648"]);
        game.Open("Characters");
        game.ClickAll("GemButton");
        Assert.Equal((int.MaxValue, 2), (game.Preferences.Gems, game.Preferences.GetUnlockedCharacterCount()));
    }

    [Fact]
    public void ACharacterBoughtForATabThatDoesNotListItIsShownAndCanBeChosen()
    {
        using var game = CollectionGame.Start(""" "UnlockedCharacterIndices":[0,27,29] """, remote: [GemMode, Tabs]);
        game.Open("Characters");
        game.ClickAll("Special", "GemButton", "USE");
        game.Sees("Superhero", "SELECTED");
        // Superhero (28) is now owned and on show, yet has no cell in the grid. USE must work from
        // the preview alone, and the grid must still answer afterwards.
        game.Misses("GemButton", "SuperheroCell");
        Assert.Equal(28, game.Preferences.SelectedCharacterIndex);
        game.ClickAll("AlienCell");
        game.Sees("Alien", "USE");
    }

    [Fact]
    public void AnEpicCharacterTakesItsVideosOneByOneHoweverFastOneClicks()
    {
        using var game = CollectionGame.Start(remote: [Tabs, "IncludedCharacterIds=0,45,46"]);
        game.Open("Characters");
        game.Misses("VideoButton");
        game.ClickAll("Epic", "SharkCell");
        // Hammer taps the video button up to three times and then the exit, yet only one video may
        // count: 1/2 for Shark, while 0/2 still stands for another character.
        game.Hammer("VideoButton");
        game.Sees("1/2", "0/2", "LOCKED");

        game.Restart();
        game.Open("Characters");
        game.ClickAll("Epic", "NextButton");
        // The first video was counted before the restart, so this one completes 2/2 and unlocks
        // Shark.
        game.Hammer("VideoButton");
        game.Sees("Shark", "USE");
        game.Misses("VideoButton", "2/2");
        Assert.False(game.ShowsSilhouette);
        // One event is sent for each video watched, not one for the unlock, so 46 appears twice.
        Assert.Equal(["46", "46"], game.QuitAndReadEvents("random_character_unlocked", "charIndex"));
    }

    [Fact]
    public void TabsKeepTheirOrderAndShowAnArrowForEachNeighbouringPage()
    {
        using var game = CollectionGame.Start(""" "UnlockedCharacterIndices":[0,30],"SelectedCharacterIndex":30 """,
            remote: [Tabs, "IncludedCharacterIds=0,1,2,3,4,5,6,7,8,9,10,11,12,27,30,45"]);
        game.Open("Characters");
        Assert.Equal(["Rare", "Epic", "Seasonal"],
            game.Screen.GetAllInChildren<CharacterTabUIEntity>().Select(tab => tab.TabText.Text));
        game.Sees("Santa", "SELECTED");
        // Santa is alone on this tab, so there is neither another page (Back, Forward) nor another
        // character (Previous, Next) to go to.
        game.Misses("BackButton", "ForwardButton", "PreviousButton", "NextButton", "VideoButton");

        game.ClickAll("Rare", "ForwardButton");
        game.Sees("Rookie", "UNLOCK RANDOM", "VikingCell", "BackButton", "ForwardButton");
        game.Swipe(GridHeight);
        game.Sees("BuilderCell", "BackButton");
        game.Misses("ForwardButton");
        // Leaving the tab and coming back starts it on its first page again, although the last
        // page was open before.
        game.ClickAll("Epic", "Rare");
        game.Sees("RookieCell", "ForwardButton");
        game.Misses("BackButton");
    }

    /// <summary>
    /// The hat needs both season 1 and the decoration setting; either one alone gives none.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void AtChristmasEvenASilhouetteWearsARedHat(int season, bool decorates, bool hasHat)
    {
        using var game = CollectionGame.Start(
            $""" "ChristmasDecorationEnabled":{(decorates ? "true" : "false")} """, remote: $"CurrentSeason={season}");
        game.Open("Characters");
        game.ClickAll("NinjaCell");
        var head = game.Screen.CharacterStandPlatform.Shown!.Require<CharacterModelEntity>().HatTransform!;
        // Without a renderer the pattern is false, which means no hat. A hat in the solid
        // silhouette material is false too, so the first row passes only if the hat keeps its own
        // material on the dark figure.
        Assert.Equal(hasHat, head.Object.GetInChildren<MeshRenderer>() is { SharedMaterial.Solid: false });
    }
}
