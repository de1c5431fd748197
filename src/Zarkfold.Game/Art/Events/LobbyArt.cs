/*
 * Builds the two lobby screens that come before a fight. Both start from AddLobby's backdrop, then
 * add figures, a list, the header and the prices; children added later are drawn on top, so that
 * order matters. The boss lobby has fixed rows and one empty stage for the chosen boss, the rush
 * lobby a scroll list and five posed enemies. Each method fills its view component with the pieces
 * and then connects buttons to that view's handlers.
 */
namespace Zarkfold.Game.Art;

/// <summary>The lobbies of the boss fight and of the enemy rush.</summary>
internal static partial class LobbyArt
{
    private const float RowWidth = 960f, RowHeight = 146f, RowSpacing = 22f;
    /// <summary>
    /// Height of the list's lower edge. The fight button reaches up to 304 + 85 = 389, which leaves
    /// 41 between them.
    /// </summary>
    private const float ListBottom = 430f;

    public static BossRankingView AddBossLobby(RectTransform parent)
    {
        var view = AddLobby(parent, nameof(BossRankingView), 0x8E2FC9, 0x2A1668, Theme.Orange);
        // Added before the stage, so that the boss stands on its shadow.
        view.Panel("Shadow", Theme.Ink.WithAlpha(0.45f), Image.Round).Sized(560, 80).At(Anchor.Center, 0, 172).Softness = 26;
        var stage = view.Stage("Boss", new Vector2(0, 170), 268, yaw: 168);
        // Positions refer to the middle, so half the height is added: 430 + 650 / 2 = 755 puts the
        // lower edge at ListBottom.
        var list = view.Column("Rows", RowSpacing).Sized(RowWidth, ListHeight(4))
            .At(Anchor.Bottom, 0, ListBottom + ListHeight(4) / 2);
        var (countdown, exit) = AddHeader(view, "Event/BossFight");
        var prices = AddPrices(view);
        // Added after the list, header and prices, so that an error's dimming and card cover them.
        var (coinError, gemError) =
            (AddError(view, "CoinError", "coin", "Event/NoCoins"), AddError(view, "GemError", "gem", "Event/NoGems"));
        var lobby = view.Add(new BossRankingView
        {
            ItemUIEntities = [BossRow(list), BossRow(list), BossRow(list), BossRow(list)],
            BossParentTransform = stage,
            EventEndText = countdown,
            Prices = prices,
            CoinErrorGo = coinError.Panel,
            GemErrorGo = gemError.Panel,
        });
        // The handlers are methods of the lobby, so they can be connected only once it exists.
        exit.OnClick(lobby.OnExitButtonClicked);
        prices.FightButton.OnClick(lobby.OnFightButtonClicked);
        coinError.Close.OnClick(lobby.OnPriceErrorCloseButtonClicked);
        gemError.Close.OnClick(lobby.OnGemErrorCloseButtonClicked);
        return lobby;
    }

    public static EnemyRushLevelRankingView AddRushLobby(RectTransform parent)
    {
        var view = AddLobby(parent, nameof(EnemyRushLevelRankingView), 0x1FA6E8, 0x1D2380, Color.White);
        view.Panel("Shadow", Theme.Ink.WithAlpha(0.4f), Image.Round).Sized(940, 70).At(Anchor.Center, 0, 190).Softness = 26;
        // Outermost first, so that the nearer enemies overlap those behind them.
        foreach (var rank in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
        {
            var depth = Math.Abs(rank);
            // Figures further out are smaller, higher and turned by their rank. Rank 2 stands at x
            // = 390, y = 204 with size 111; rank 1 at 215, 192 with 153; the middle one at 0, 180
            // with 195.
            var stage = view.Stage("Enemy", new Vector2(rank * (235 - depth * 20), 180 + depth * 12), 195 - depth * 42,
                yaw: 180 + rank * 12);
            EnemyArt.Build(stage.Object.CreateChild("Figure"), Season.None).Animator.Play(BossEntity.IdleState, depth * 0.3f);
        }
        // Each row of this list carries its own gap, so four need 4 × 168 = 672, one gap more than
        // ListHeight gives. The gap is split above and below a row, so the visible rows line up
        // with those of the boss lobby.
        var height = ListHeight(4) + RowSpacing;
        var list = view.Pages("Levels", Axis.Vertical).Sized(Screen.Width, height)
            .At(Anchor.Bottom, 0, ListBottom + ListHeight(4) / 2);
        var (countdown, exit) = AddHeader(view, "Event/EnemyRush");
        var lobby = view.Add(new EnemyRushLevelRankingView
        {
            ScrollList = list,
            RowPrefab = Template.ForUi("EnemyRushLevelItem", BuildRushRow),
            EventEndText = countdown,
            Prices = AddPrices(view),
        });
        exit.OnClick(lobby.OnExitButtonClicked);
        return lobby;
    }

    /// <summary>
    /// There is one gap fewer than there are rows: four give 4 × 168 - 22 = 650, and one gives 146.
    /// </summary>
    private static float ListHeight(int rows) => rows * (RowHeight + RowSpacing) - RowSpacing;

    private static RectTransform AddLobby(RectTransform parent, string name, Color top, Color bottom, Color rays)
    {
        var view = HudArt.AddView(parent, name);
        // Backdrop and rays go in first and so stay behind whatever the callers add.
        view.Backdrop(top, bottom);
        view.Rays(1500, rays.WithAlpha(0.6f)).At(Anchor.Center, 0, 420);
        return view;
    }

    private static (Label Countdown, Button Exit) AddHeader(RectTransform view, string titleKey)
    {
        // Wrapping is off, so a long translation stays on one line instead of running into the
        // countdown below.
        view.Text("Title", "", 72).Localized(titleKey).Sized(520, 110).At(Anchor.Top, 0, HudArt.TopRow).Wraps = false;
        var countdown = view.Text("EventEndText", "", 38).Sized(560, 56).At(Anchor.Top, 0, HudArt.TopRow - 84);
        (countdown.Color, countdown.Wraps) = (0xFFE45C, false);
        return (countdown, view.IconButton("ExitButton", "back", Theme.Blue, 108).At(Anchor.TopLeft, 96, HudArt.TopRow - 8));
    }

    private static EntryPrices AddPrices(RectTransform view)
    {
        const float Middle = 304f;
        // Hidden at first, like the completed text that shares its place; the lobby decides which
        // one appears.
        var button = view.BlankButton("FightButton", Theme.Green).Sized(680, 170).At(Anchor.Bottom, 0, Middle).Hidden();
        var face = button.Face.Rect;
        // The right margin of 284 keeps the word clear of the price: a pill of 230 centred 145
        // from the edge reaches 260 in.
        face.Text("Text", "", 76).Localized("Event/Fight").Fill(36, 10, 284, 10).Wraps = false;
        var (coins, gems) = (Price("CoinPrice", ""), Price("GemPrice", ""));
        // Takes the same spot as the three price pills, so showing one kind of price means hiding
        // the others.
        var video = face.Panel("VideoPrice", Theme.Paper, Image.Round).Sized(190, 108).At(Anchor.Right, -145);
        video.Rect.Icon("video", 88);
        var completed = view.Row("CompletedText").Sized(960, 170).At(Anchor.Bottom, 0, Middle).Hidden();
        completed.Icon("trophy", 140).Pulsing();
        completed.Text("Text", "", 64).Localized("Event/Completed").Sized(640, 160);
        // The spinners are children of the button and stand 70 outside its ends, so they disappear
        // with it.
        return new EntryPrices
        {
            FightButton = button,
            PriceOptionFreeGo = PillOf(Price("FreePrice", "").Localized("Event/Free")),
            PriceOptionCoinGo = PillOf(coins),
            PriceOptionRewardedGo = video.Object,
            PriceOptionGem = PillOf(gems),
            PriceText = coins,
            GemPriceText = gems,
            LeftLoadingGo = button.Rect.Spinner(80).At(Anchor.Left, -70).Object,
            RightLoadingGo = button.Rect.Spinner(80).At(Anchor.Right, 70).Object,
            CompletedTextGo = completed.Object,
        };

        // Pill returns the label inside, so the placing goes to its parent and the wrapping to the
        // label itself. Returning the label lets the free price be localized in the same
        // expression.
        Label Price(string name, string text) =>
            face.Pill(name, text, Theme.Smoke, 230, 96).With(label => PillOf(label).Rect.At(Anchor.Right, -145))
                .With(label => label.Wraps = false);

        static SceneObject PillOf(Label label) => label.Transform.Parent!.Object;
    }

    private static (SceneObject Panel, Button Close) AddError(RectTransform view, string name, string icon, string key)
    {
        var panel = view.Group(name).Hidden();
        // Dimmed before the card is added, so that the card stays bright on top.
        panel.Dim();
        var card = panel.Card("Card", 800, 640);
        var column = card.Column("Body", spacing: 34).Fill(50, 40, 50, 40);
        column.Icon(icon, 210);
        column.Caption("Note", "", Theme.HeadingSize).Localized(key);
        // The panel is what the lobby shows and hides. The button is handed back because the
        // caller connects it after creating the lobby.
        return (panel.Object, column.Button($"{name}CloseButton", "OK", Theme.Blue).Sized(380, 140));
    }
}
