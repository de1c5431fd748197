/*
 * Registers the builders of the tournament screens under the resource names by which they are
 * looked up, and makes the Continue button. Register pairs each name with a method that fills a
 * given root; Themed does so under both theme prefixes, while names without a theme are registered
 * once. AddContinueButton is separate from this, since it builds its canvas at once under the
 * scene root it is given.
 */
using Lumora.Common.Utility;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>The templates of the tournament screens. The two themes differ only in the lobby's list menu.</summary>
public static class TournamentArt
{
    private const string StandardTheme = "Theme/";
    private const string CustomTheme = "LumoraVantorUI/";

    /// <summary>
    /// Each read makes a new object, so changes to one that was returned do not reach the next
    /// reader.
    /// </summary>
    public static LumoraVantorSDKParams Pictures => new(bgSprite: TourneyPictures.Backdrop, CoinBG: Icons.Get("coin"));

    public static void Register()
    {
        Resources.RegisterUiTemplate(StandardTheme + "TourneyPanel", root => LobbyArt.Build(root, LobbyMenuArt.AddSwitch));
        Resources.RegisterUiTemplate(CustomTheme + "TourneyPanel", root => LobbyArt.Build(root, LobbyMenuArt.AddArrows));
        Themed("TourneyItem", CardArt.BuildTournament);
        Themed("DuelTourneyItem", CardArt.BuildDuel);
        Themed("CompTItem", CardArt.BuildCompleted);
        Themed("FriendlyItem", CardArt.BuildFriendly);
        Themed("LBItem", BoardArt.BuildRow);
        Themed("RewardItem", BoardArt.BuildRewardRow);
        Themed("DetailsScreen", DetailsArt.Build);
        Themed("SubmitScore", ScoreArt.Build);
        Themed("MatchmakingPanel", DuelArt.BuildMatchmaking);
        Themed("ResultPanel", DuelArt.BuildResult);
        Themed("LeaderBoardPanel", SpareArt.BuildLeaderboard);
        Themed("CompletedPanel", SpareArt.BuildCompleted);
        Themed("FriendlyDetailsPanel", SpareArt.BuildFriendlyDetails);
        Themed("UpdateName", SpareArt.BuildNamePopup);
        Themed("WelcomeBonus", SpareArt.BuildWelcomeBonus);
        // The same builder serves both shapes of screen, and only the column count differs. Six
        // columns make smaller tiles in fewer rows, which keeps the card lower.
        Resources.RegisterUiTemplate("UpdatePlayer", root => ProfileArt.Build(root, columns: 4));
        Resources.RegisterUiTemplate("UpdatePlayer_Landscape", root => ProfileArt.Build(root, columns: 6));
        Resources.RegisterUiTemplate("DuelWidget", InGameArt.BuildDuelWidget);
        Resources.RegisterUiTemplate("LumoraInGameCanvas", root => InGameArt.BuildBoard(root, top: 420));
        Resources.RegisterUiTemplate("LumoraInGameCanvas_Landscape", root => InGameArt.BuildBoard(root, top: 40));
    }

    /// <summary>The way back to ordinary play. It belongs to the runner scene, but lies over the screens.</summary>
    public static void AddContinueButton(SceneObject sceneRoot)
    {
        // One above the tournament canvas in sorting order, so that the screens do not cover the
        // button.
        var canvas = Canvas.Create("TournamentContinue", sceneRoot.Transform, TournamentCanvas.SortingOrder + 1);
        // The button is 124 high with its middle 70 above the banner, so it reaches from 8 to 132
        // above it. That stays within the 160 that TourneyUi.ContinueFloor keeps free; keep it so
        // if either changes.
        var button = canvas.Rect.Button("SubmitScoreContinue", "Continue", Theme.Blue, "play").Sized(560, 124)
            .At(Anchor.Bottom, 0, Theme.BannerHeight + 70).Hidden();
        // The invoker uses the key that the view itself declares, so the two cannot drift apart.
        button.Rect.Add(new EventInvoker { EventKey = TournamentContinueView.EventKey });
        canvas.Rect.Add(new TournamentContinueView { Button = button });
    }

    private static void Themed(string name, Action<RectTransform> build)
    {
        Resources.RegisterUiTemplate(StandardTheme + name, build);
        Resources.RegisterUiTemplate(CustomTheme + name, build);
    }
}
