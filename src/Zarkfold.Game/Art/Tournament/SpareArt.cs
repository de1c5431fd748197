/*
 * Builds the leaderboard, completed list, friendly details, name and welcome screens, each by
 * laying out a root and adding the package component that drives it. The full screens start with
 * Wallpaper, which sizes the root, and the smaller ones start with Popup, which dims it and
 * returns a card. In either case the driving component sits on the root, and buttons are bound to
 * its methods once it exists.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Screens that the tournament package offers a game, and to which its own navigation never leads.</summary>
internal static class SpareArt
{
    public static void BuildLeaderboard(RectTransform root)
    {
        root.Wallpaper();
        // Floor is read once, while the screen is built: it keeps room for the Continue button if
        // that is on offer at that moment, and otherwise only for the banner.
        var area = root.Group("Board").Fill(TourneyUi.Margin, TourneyUi.HeaderHeight + 8, TourneyUi.Margin, TourneyUi.Floor + 24);
        // The board's callback finds the panel through the root when it is called, as the variable
        // is not yet assigned while the initialiser runs.
        var panel = root.Add(new LeaderBoardPanel
        {
            LeaderBoardText = root.ScreenTitle("").Sized(840, 130).Down(92, 70),
            Board = BoardArt.AddBoard(area, () => root.Object.Require<LeaderBoardPanel>().GetLeaderBoard()),
        });
        root.CornerButton("BackButton", "back").OnClick(panel.onCloseClicked);
    }

    public static void BuildCompleted(RectTransform root)
    {
        root.Wallpaper();
        var back = root.CornerButton("BackButton", "back");
        // The lobby's notice is reused with other words. AddEmptyNotice returns its label, so the
        // component below gets the label's Holder and can show or hide the notice as a whole.
        var notice = LobbyArt.AddEmptyNotice(root).With(label => label.Text = "No completed tournaments yet.");
        // Add returns the new component, so its handler can be bound in the same expression; the
        // initialiser has finished by then.
        back.OnClick(root.Add(new CompletedTourney
        {
            Currency = root.ScreenTitle(""),
            NoDataDialogue = notice.Rect.Holder.Object,
            theList = root.Scroll("List").Fill(0, TourneyUi.HeaderHeight, 0, TourneyUi.Floor).Rect.Add(new TourneyListView()),
            RewardPanel = DialogArt.AddClaim(root),
        }).OnBackBtnClick);
    }

    public static void BuildFriendlyDetails(RectTransform root)
    {
        var card = Popup(root, 660);
        var head = card.Masthead(200);
        var attempts = card.Stat("ATTEMPTS", "bullseye");
        attempts.Object.Rect.Down(340, -200);
        var play = card.MainAnswer("PlayButton", "", Theme.Green);
        // The empty labels made above are handed over here, for the panel to fill.
        var panel = root.Add(new FriendlyDetailsPanel
        {
            tourneyName = head.Name,
            description = head.Description,
            attempts = attempts.Value,
            coinsText = card.Caption("Coins", "").Sized(400, 70).Down(340, 200),
            playBtnText = play.Label,
        });
        play.OnClick(panel.OnPlayBtnClicked);
        card.CloseButton().OnClick(panel.OnBacktBtnClicked);
    }

    public static void BuildNamePopup(RectTransform root)
    {
        var card = Popup(root, 500);
        card.Ribbon("Your name", Theme.Purple);
        // The 20 limits the length of the name. ProfileArt.NameLength holds the same figure
        // separately, so change the two together.
        var popup = root.Add(new UpdateNameUI { nameInput = card.Input("NameInput", "Your name", 20).Down(190) });
        card.MainAnswer("SaveButton", "Save", Theme.Green).OnClick(popup.OnUpdateClick);
    }

    public static void BuildWelcomeBonus(RectTransform root)
    {
        var card = Popup(root, 780);
        card.Ribbon("Welcome!", Theme.Gold);
        var gift = card.Icon("gift", 260).Down(240);
        gift.Rect.Add(new SetAspectRatio { image = gift, fitter = gift.Rect.Add(new AspectRatioFitter()) });

        // It keeps its size on the usual screen, and shrinks on a squat one.
        gift.Rect.Add(new AutoScaler { minScale = 0.8f, maxScale = 1f, minResolution = new(4, 3), maxResolution = new(16, 9) });
        var collect = card.MainAnswer("CollectButton", "", Theme.Green);
        root.Add(new WelcomeBonusScript
        {
            WelcomeText = card.Caption("Message", "").Sized(780, 160).Down(470),
            ButtonText = collect.Label,
            CollectBtn = collect,
        });
    }

    /// <summary>
    /// Callers get the card to put their pieces on, but add the component to the root, so that it
    /// sits over the dimmed backdrop as well as the card.
    /// </summary>
    private static RectTransform Popup(RectTransform root, float height)
    {
        root.Fill().Dim();
        return root.Card("Card", 900, height);
    }
}
