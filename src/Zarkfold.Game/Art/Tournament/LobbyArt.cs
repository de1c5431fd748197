/*
 * Builds the lobby: profile and balance at the top, then the tabs, a menu strip chosen by the
 * caller, and the tournament list, with popups over them. Build gathers the widgets into a
 * TourneyPanel on the root. The tabs and the strip need callbacks before that panel exists, so
 * theirs look it up at click time, while the home and profile buttons are wired directly
 * afterwards. FriendlyArt positions its tab by ListTop, so both lists move together.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

internal static class LobbyArt
{
    /// <summary>
    /// Leaves 14 below the menu strip, which is centred at 406 and 84 high and so ends at 448.
    /// </summary>
    public const float ListTop = 462f;

    /// <summary>Adds the strip under the tabs. Its buttons can be wired only once the lobby exists.</summary>
    public delegate IListMenu MenuBuilder(RectTransform strip, Action toLive, Action toPast);

    public static void Build(RectTransform root, MenuBuilder addMenu)
    {
        var wallpaper = root.Wallpaper();
        var home = root.CornerButton("HomeButton", "home-glyph");
        var (profile, picture, name) = AddProfile(root);
        var balance = root.Balance();
        var tabs = root.Row("Tabs", 22).Sized(Screen.Width, 160).Down(258);
        var strip = root.Group("ListMenu").Sized(620, 84).Down(406);
        // The menu may keep these callbacks but must not call them while it is being built,
        // because the lobby is not on the root yet.
        var menu = addMenu(strip, () => Lobby().OnLeftArrowClicked(), () => Lobby().OnRightArrowClicked());
        // An outer group for the claim mark; the panel receives this group and the pulsing pill
        // inside it as two separate objects.
        var mark = strip.Group("Unclaimed").Sized(68, 68).At(Anchor.TopRight, -10, -8);
        var tournaments = root.Group("Tournaments").Fill(0, ListTop, 0, TourneyUi.Floor);
        var notice = AddEmptyNotice(root);

        // Initializer entries run in the order written, which also sets the stacking: the friendly
        // tab comes first, then the dialogs, then the loading cover and the general dialogue.
        // Moving an entry can put one popup behind another.
        var lobby = root.Add(new TourneyPanel
        {
            BGimage = wallpaper,
            profilePicture = picture,
            playerNameText = name,
            CurrencyText = balance.Amount,
            CoinImage = balance.Coin,
            CurrencySubtractAnimText = balance.Plate.Deduction(),
            Tabs =
            [
                AddTab(tabs, Panels.TourneyPanel, "Tournaments", "trophy", () => Lobby().OpenTourneyBtnClick()),
                AddTab(tabs, Panels.DuelPanel, "Duels", "crossed-swords", () => Lobby().OpenDuelBtnClick()),
                AddTab(tabs, Panels.FriendlyPanel, "Friendly", "party-popper", () => Lobby().OpenFriendlyBtnClick()),
            ],
            TabSelectedColor = Color.White,
            TabNotSelectedColor = 0xCFC8FF,
            ListMenu = menu,
            claimSymbolContainer = mark.Object,
            claimSymbol = mark.Pill("Mark", "!", Theme.Red, 68, 68).Rect.Holder.Add(new Pulsing(0.1f)).Object,
            TourneyDetail = tournaments.Object,
            theList = tournaments.Scroll("List").Rect.Add(new TourneyListView()),
            ComingSoon = notice.Rect.Holder.Object,
            ComingSoonBody = notice,
            FriendlyPanel = FriendlyArt.AddTab(root),
            RewardPanel = BoardArt.AddRewardPopup(root),
            NoMoneyDialogue = DialogArt.AddNoMoney(root),
            ClaimPanel = DialogArt.AddClaim(root),
            LoadingDialogue = root.LoadingCover("LoadingDialogue"),
            DialogueUI = DialogArt.AddDialogue(root),
            celebrations = root.Confetti(),
        });
        home.OnClick(lobby.HomeBtnCLick);
        profile.OnClick(lobby.ShowUpdateDetailsPanel);

        // Searches the root at each call, so it works only once the panel has been added.
        TourneyPanel Lobby() => root.Object.Require<TourneyPanel>();
    }

    /// <summary>Returns the text; the hidden notice is its parent.</summary>
    public static Label AddEmptyNotice(RectTransform root)
    {
        // The whole group is hidden, rays and flag included, so a caller has to show this parent
        // and not just the returned text.
        var notice = root.Group("ComingSoon").Sized(820, 640).At(Anchor.Center, 0, -130).Hidden();
        notice.Rays(760, Color.White.WithAlpha(0.22f)).Down(200);
        notice.Icon("chequered-flag", 280).Down(200);
        return notice.Text("Body", "", 50).Sized(820, 230).Down(500);
    }

    private static (Button Button, Image Picture, Label Name) AddProfile(RectTransform root)
    {
        // The avatar is 124 across on a plate 88 high, so it stands out by 18 above and below.
        var plate = root.Panel("ProfileButton", Theme.Smoke, Image.Round).Sized(490, 88).At(Anchor.TopLeft, 460, -92).Rect;
        var picture = plate.Avatar(124, Theme.Gold);
        picture.Rect.Holder.At(Anchor.Left, 30);
        plate.Icon("pencil", 52).At(Anchor.Right, -48);
        // The insets clear the neighbours: the avatar ends at 30 + 62 = 92 from the left, and the
        // pencil begins 48 + 26 = 74 from the right.
        var name = plate.Text("PlayerName", "", 48).Fill(108, 0, 84, 0).Aligned(TextAlign.Left).OneLine().Hidden();
        // The button goes on the plate itself, so the entire plate is the click target rather than
        // the pencil alone.
        return (plate.Add(new Button()), picture, name);
    }

    private static LobbyTab AddTab(RectTransform tabs, Panels panel, string title, string icon, Action open)
    {
        var tab = tabs.Panel($"{title}Tab", Theme.Smoke, 34).Sized(316, 152).Rect;
        // Created before the icon and text so that it lies behind them and can be shown or hidden
        // without covering them.
        var marker = tab.Panel("Selected", Theme.Ink, 40).Fill(-6, -6, -6, -6).Hidden();
        // The insets of 6 undo the marker's overhang, so the gold face lines up with the tab and a
        // dark rim remains, deeper at the bottom, where the inset is 16.
        marker.Rect.Tile("Face", Theme.Gold, 34).Fill(6, 6, 6, 16);
        tab.Icon(icon, 84).Down(50);
        tab.Add(new Button()).OnClick(open);
        return new LobbyTab(panel, marker.Object, tab.Text("Text", title, 40).Down(114));
    }
}
