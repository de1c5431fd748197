/*
 * Plays the chest room that follows a lost level when the player holds enough keys. Enter starts a
 * game at level 5, loses it and waits for the room; Open clicks chests by number, and OpenedCount
 * and Portraits read the result from the cards. Three chests open at first, and further ones need
 * the keys of a rewarded video. Prizes grow with the level, which gives the coin sums their
 * numbers.
 */
using System.Globalization;

namespace Zarkfold.Game.Tests;

public sealed class ChestRoomTests
{
    /// <summary>
    /// Coins start at 0, so that the balance afterwards is the sum of the prizes alone.
    /// </summary>
    private const string Record = "\"Coins\":0,\"ChestKeys\":4";
    private const string Key = "<sprite name=\"Key\">";
    /// <summary>
    /// A spent key is the same picture in grey, so the order and number of both kinds can be
    /// checked as one string.
    /// </summary>
    private const string UsedKey = "<sprite name=\"Key\" color=\"#555555\">";

    [Theory]
    [InlineData(Video.Watched)]
    [InlineData(Video.Instant)]
    public void AVideoOpensAllNineChestsOnceEach(Video video)
    {
        using var game = Enter(video);
        // The second click on chest 1 must not cost a key, and the click on 4 finds none left, so
        // five clicks open three chests.
        Open(game, 1, 1, 2, 3, 4);
        Assert.Equal(3, OpenedCount(game));
        game.AskForVideo("ShowRewardedButton", video);
        // Chests 1 to 3 are open already and must neither pay again nor use up the new keys, which
        // are needed for the other six.
        Open(game, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9);

        // Half of five times each prize, with 62.5 rounded to the even 62.
        Assert.Equal((25 + 62 + 62 + 3 * 125 + 250 + 625, 2),
            (game.Preferences.Coins, game.Preferences.GetUnlockedCharacterCount()));
        Assert.False(game.Driver.IsVisible("ShowRewardedButton") || game.Driver.IsVisible("NoThanksButton"));
        // Character 0 is unlocked from the start and left out; Single fails unless exactly one
        // other was won.
        var won = Catalogues.LoadCharacters()
            .Single(character => character.ID != 0 && game.Preferences.IsCharacterUnlocked(character.ID));
        Assert.Equal([Resources.Require<Sprite>(won.ThumbnailResourcePath)], Portraits(game));
        game.Driver.Click("ContinueButton");
        Assert.Equal(0, game.Preferences.ChestKeys);
        Assert.IsType<UpgradePopupView>(game.Driver.Popup);
    }

    [Theory]
    [InlineData(Video.Skipped)]
    [InlineData(Video.Failing)]
    [InlineData(Video.Refused)]
    [InlineData(Video.Missing)]
    public void WithoutAWatchedVideoThereAreNoMoreKeysButAWayOut(Video video)
    {
        // Only the first three chests may open in these four cases, and the button that declines
        // has to lead on to the next popup.
        using var game = Enter(video);
        Open(game, 1, 2, 3);
        game.AskForVideo("ShowRewardedButton", video);
        Open(game, 4);

        Assert.Equal(3, OpenedCount(game));
        game.Driver.ClickWhenReady("NoThanksButton", 2.2f);
        Assert.IsType<UpgradePopupView>(game.Driver.Popup);
    }

    [Fact]
    public void KeysToSpareDoNotLockThePlayerInAndCoinsReplaceACharacterThatIsNotLeft()
    {
        // With all characters unlocked none is left to win, so the ninth chest has to hold coins.
        var everyone = string.Join(',', Catalogues.LoadCharacters().Select(character => character.ID));
        // Twenty keys for the six chests left leave 14 over, which must not keep ContinueButton
        // away.
        using var game =
            PopupGame.Start(5, $"{Record},\"UnlockedCharacterIndices\":[{everyone}]", remote: "KeysPerRewardedVideo=20");
        game.Lose();
        game.Driver.Wait(2.5f);
        Assert.False(game.Driver.IsVisible("BestReward"));
        Open(game, 1, 2, 3);
        game.AskForVideo("ShowRewardedButton");
        // The new keys stand first and the three spent ones after them.
        Assert.Equal(string.Concat(Enumerable.Repeat(Key, 20)) + string.Concat(Enumerable.Repeat(UsedKey, 3)),
            ((ChestsPopupView)game.Driver.Popup!).KeysText.Text);
        Open(game, 4, 5, 6, 7, 8, 9);

        // 1399 is the sum of the eight coin prizes in the first test, and 1250 is what replaces
        // the character.
        Assert.Equal(1399 + 1250, game.Preferences.Coins);
        Assert.Empty(Portraits(game));
        game.Driver.Click("ContinueButton");
    }

    [Fact]
    public void AsManyKeysAsTheTuningCanAskForStayInsideTheirRow()
    {
        // The keys held match the number asked for, so the room opens and has to show all 100.
        using var game = PopupGame.Start(5, "\"ChestKeys\":100", remote: "NeededKeysToShowChest=100");
        game.Lose();
        game.Driver.Wait(2.5f);
        var keys = ((ChestsPopupView)game.Driver.Popup!).KeysText;
        Assert.Equal(string.Concat(Enumerable.Repeat(Key, 100)), keys.Text);
        Assert.InRange(keys.TextSize.X, 1, keys.Rect.Size.X);
    }

    [Theory]
    [InlineData(10_000_000, new[] { 50_000_000, 125_000_000, 125_000_000, 250_000_000, 250_000_000, 250_000_000,
        500_000_000, 1_250_000_000 })]
    [InlineData(int.MaxValue, new[] { int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue,
        int.MaxValue, int.MaxValue })]
    public void PrizesOfFarLevelsAreTheirWholeShareAndStopAtTheLargestBalance(int level, int[] prizes)
    {
        // The shares run from 5 to 125 times the level: 10,000,000 gives 50,000,000 up to
        // 1,250,000,000, which still fits an int. At int.MaxValue even the smallest share is too
        // large and stops at the limit.
        using var game = PopupGame.Start(level, Record);
        game.Lose();
        game.Driver.Wait(2.5f);
        // The number is on the second line of a chest's text. The character's chest has none and
        // is left out, and sorting makes it unimportant which chest holds which prize.
        var shown = game.Driver.Popup!.GetAllInChildren<ChestEntity>()
            .Select(chest => chest.ChestRewardText.Text)
            .Where(text => text != ChestEntity.RewardCharacter)
            .Select(text => int.Parse(text.Split('\n')[1], CultureInfo.InvariantCulture))
            .Order();
        Assert.Equal(prizes, shown);

        Open(game, 1, 2, 3);
        // Whichever three chests these are, at least two pay coins, so the balance reaches the
        // smallest prize; a sum that overflowed would be negative and fall outside.
        Assert.InRange(game.Preferences.Coins, prizes[0], int.MaxValue);
    }

    private static TestGame Enter(Video video)
    {
        var game = PopupGame.Start(5, Record, video);
        game.Lose();
        game.Driver.Wait(2.5f);
        return game;
    }

    private static void Open(TestGame game, params int[] chests) =>
        Array.ForEach(chests, chest => game.Driver.Click($"Chest{chest}"));

    /// <summary>The pictures on the opened cards that show a character.</summary>
    private static Sprite?[] Portraits(TestGame game) => [.. game.Driver.Popup!.GetAllInChildren<ChestEntity>()
        .Where(chest => chest.ChestReward.IsActiveInHierarchy && chest.CharacterPicture.Object.IsActiveInHierarchy)
        .Select(chest => chest.CharacterPicture.Sprite)];

    private static int OpenedCount(TestGame game) =>
        game.Driver.Popup!.GetAllInChildren<ChestEntity>().Count(chest => chest.IsOpened);
}
