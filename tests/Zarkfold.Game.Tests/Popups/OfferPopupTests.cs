/*
 * Tests the popups that offer something for a video, a share or nothing: gift, help before the
 * fight, vehicle, seasonal character and invitation. PopupGame sets up level, record and remote
 * values, brings the popup about and plays the video through AskForVideo. Most theories run over
 * every Video outcome, and Pays tells which of them must give the reward, so the expected values
 * and the next button both follow from it.
 */
namespace Zarkfold.Game.Tests;

public sealed class OfferPopupTests
{
    /// <summary>
    /// Taken from the enum itself, so a new outcome is tried by the theories without a change here;
    /// Pays then has to know whether it gives the reward.
    /// </summary>
    public static TheoryData<Video> Videos => [.. Enum.GetValues<Video>()];

    [Theory]
    [MemberData(nameof(Videos))]
    public void TheGiftIsGivenOnlyForAWatchedVideoAndTheBarStartsAnew(Video video)
    {
        using var game = PopupGame.Start(2, "\"GiftProgressionRatio\":0.8", video);
        game.Win();
        // The bar first shows the saved 0.8 and then fills to 100% through the win, which is what
        // brings the offer.
        Assert.True(game.Driver.IsVisible("80%"));
        game.Driver.Until("100%");
        game.AskForVideo("ClaimButton", video);
        game.Driver.ClickWhenReady(Pays(video) ? "UseButton" : "NoThanksButton", 1);

        var record = game.Preferences;
        // One character is owned from the start. The bar is back at 0 even after a refusal, so the
        // gift cannot be asked for again at once.
        Assert.Equal((Pays(video) ? 2 : 1, Pays(video), 0f),
            (record.GetUnlockedCharacterCount(), record.SelectedCharacterIndex != 0, record.GiftProgressionRatio));
        Assert.IsType<RewardsPopupView>(game.Driver.Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InGemModeEitherBoxOpensForFree(bool isAnimated)
    {
        // No video can be had here, so a box that still asked for one would never open.
        using var game = PopupGame.Start(2, "\"GiftProgressionRatio\":0.8", Video.Missing,
            "IsOnlyInAppFeatureActive=true", $"AnimatedGiftBoxActive={isAnimated}");
        game.Win();
        Assert.Equal((!isAnimated, isAnimated), (game.Driver.IsVisible("PlainBox"), game.Driver.IsVisible("AnimatedBox")));
        game.Driver.Until("Unlocked!");
        game.Driver.Wait(0.6f);

        // The wait above lets the model finish growing; 120 is its full scale.
        Assert.Equal(120, game.Driver.Popup!.GetInChildren<CharacterModelEntity>()!.Transform.LocalScale.X);
        Assert.Equal(2, game.Preferences.GetUnlockedCharacterCount());
    }

    [Theory]
    [MemberData(nameof(Videos))]
    public void TheFightWaitsForTheAnswerAndIsFoughtOnce(Video video)
    {
        using var game = PopupGame.Start(2, "", video, "IsBeforeFightFeatureActive=true");
        game.RunToFight(enemies: 7, health: 1);
        game.Driver.Until("GET +4");
        game.Driver.Wait(4);
        // Inactive enemies are searched too, so none may even be prepared while the offer is
        // unanswered.
        Assert.Empty(Scenes.FindAll<EnemyEntity>(includeInactive: true));
        game.AskForVideo("HelpButton", video);
        if (!Pays(video))
            game.Driver.Click("NoThanksButton");
        game.Driver.Wait(Pays(video) ? 3 : 0);

        // Enemies are counted with the inactive ones, so those already beaten still count; a fight
        // started twice would give 14 instead of 7.
        Assert.Equal((7, Pays(video) ? 4 : 0),
            (Scenes.FindAll<EnemyEntity>(includeInactive: true).Count, Scenes.FindAll<FriendEntity>().Count));
    }

    [Theory]
    [MemberData(nameof(Videos))]
    public void TheVehicleIsKeptOnlyForAWatchedVideo(Video video)
    {
        using var game = PopupGame.Start(8, "", video, "IsVehicleOfferActive=true");
        game.WinBonusLevel();
        game.AskForVideo("KeepButton", video);
        game.Driver.Click(Pays(video) ? "UseButton" : "LoseButton");

        // Keeping vehicle 1 selects it and moves the next locked one from 1 to 2; a refusal leaves
        // both as they were.
        Assert.Equal(Pays(video) ? (1, 2) : (0, 1),
            (game.Preferences.SelectedVehicleIndex, game.Preferences.NextLockedVehicleIndex));
        game.LeaveForNextLevel("PlayButton");
    }

    [Theory]
    [MemberData(nameof(Videos))]
    public void TheChristmasCharacterRestartsTheLevelOnlyWhenItIsClaimed(Video video)
    {
        // The season is passed as its number, since the enum alone would be formatted as its name.
        using var game = PopupGame.Start(6, "", video, $"CurrentSeason={(int)Season.Christmas}");
        // Kept for comparison: a restarted level has a new mediator, so a different Flow proves
        // the restart.
        var level = game.Flow;
        game.AskForVideo("ClaimButton", video);
        if (Pays(video))
            game.UntilReloaded(level);
        else
            game.Driver.ClickWhenReady("NoThanksButton", 2.2f);

        Assert.Equal((Pays(video) ? 30 : 0, Pays(video)), (game.Preferences.SelectedCharacterIndex, game.Flow != level));
        Assert.Null(game.Driver.Popup);
    }

    [Fact]
    public void TheInvitationPaysOnlyAfterACompletedShareAndComesBackUntilThen()
    {
        using var game = PopupGame.Start(2, "\"Coins\":0", remote: "IsFriendInvitationActive=true");
        game.Driver.ClickWhenReady("InviteButton");
        game.Driver.ClickWhenReady("CancelShareButton");
        game.Driver.ClickWhenReady("SkipButton");
        // A cancelled share pays nothing, and the invitation has to be back after the restart.
        Assert.Equal(0, game.Preferences.Coins);

        game.Restart();
        game.Driver.ClickWhenReady("InviteButton");
        game.Driver.ClickWhenReady("Copy");
        game.Driver.ClickWhenReady("ContinueButton");
        game.Restart();
        // After a completed share the 500 coins are saved and the next start shows no popup.
        Assert.Equal((500, null), (game.Preferences.Coins, game.Driver.Popup));
    }

    /// <summary>
    /// Instant counts as paid although no video is shown, because the debug option grants the
    /// reward within the request.
    /// </summary>
    private static bool Pays(Video video) => video is Video.Watched or Video.Instant;
}
