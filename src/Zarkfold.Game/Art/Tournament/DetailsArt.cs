/*
 * Lays out the details screen of one tournament and hands its widgets to the DetailsPanelScript
 * that runs it. The body holds three blocks from top to bottom: a hero sheet with facts and the
 * action button, a middle sheet for prizes or an invite, and the leaderboard, which takes the
 * height that is left. Build creates the widgets first, passes them in through the script's
 * initializer, and wires the back and action buttons last, because their handlers belong to that
 * script.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

internal static class DetailsArt
{
    /// <summary>
    /// Matches the side insets of the body, so the sheets run from margin to margin.
    /// </summary>
    private const float Width = Screen.Width - 2 * TourneyUi.Margin;
    private const float HeroHeight = 480f;
    private const float PrizesHeight = 376f;
    private const float Gap = 40f;

    public static void Build(RectTransform root)
    {
        root.Wallpaper();
        root.ScreenTitle("Details");
        var back = root.CornerButton("BackButton", "back");
        var balance = root.Balance();
        var body = root.Group("Body").Fill(TourneyUi.Margin, TourneyUi.HeaderHeight + 8, TourneyUi.Margin, TourneyUi.Floor + 24);

        var hero = body.Group("Hero").Sized(Width, HeroHeight).Down(HeroHeight / 2).Sheet();
        var head = hero.Masthead(200);
        var notes = hero.Row("Notes", 20).Sized(Width, 64).Down(264);
        var stats = hero.Row("Stats", 18).Sized(Width, 156).Down(386);
        var (rank, entry) = (stats.Stat("RANK", "medal", 290, 156), stats.Stat("ENTRY", "ticket", 290, 156));
        var (attempts, prize) = (stats.Stat("ATTEMPTS", "bullseye", 290, 156), stats.Stat("PRIZE", "coin", 290, 156));
        var action = stats.Button("ActionButton", "", Theme.Green).Sized(320, 142);

        // Down takes the distance to the block's centre: 480 + 40 + 188 = 708, which puts the top
        // edge at 520, one gap below the hero sheet.
        var middle = body.Group("Middle").Sized(Width, PrizesHeight).Down(HeroHeight + Gap + PrizesHeight / 2).Sheet();
        // Both groups share the same sheet, so the invite starts hidden to keep it from lying over
        // the prizes.
        var (prizes, invite) = (middle.Group("Prizes"), middle.Group("Invite").Hidden());
        prizes.Icon("trophy", 140).At(Anchor.Left, 104);
        // The top inset is 480 + 376 + 2 * 40 = 936. The refresh callback looks the script up when
        // it runs, since the script is added to the root only after the board is built; calling it
        // during AddBoard would be too early.
        var board = BoardArt.AddBoard(
            body.Group("Board").Fill(0, HeroHeight + PrizesHeight + 2 * Gap, 0, 0),
            () => root.Object.Require<DetailsPanelScript>().RefreshLeaderboard());

        var screen = root.Add(new DetailsPanelScript
        {
            HeaderText = head.Name,
            DescText = head.Description,
            EndTimeText = notes.Note("EndTime", "stopwatch", 520),
            BestScore = notes.Caption("BestScore", "", 36).Sized(380, 64).Aligned(TextAlign.Right).OneLine(),
            UserMoney = balance.Amount,
            UserMoneyIcon = balance.Coin,
            subtractMoneyText = balance.Plate.Deduction(),
            Position = rank.Object,
            RankDisplay = rank.Value,
            EntryFee = entry.Object,
            EntryAmount = entry.Value,
            AttemptsBlock = attempts.Object,
            AttemptCount = attempts.Value,
            Rewards = prize.Object,
            RewardAmount = prize.Value,
            PlayJoinWatch = action,
            ButtonName = action.Label,
            watchAdIcon = action.VideoBadge(),
            rewardDetail = BoardArt.AddRewards(prizes.Group("Table").Fill(180, 14, 10, 10), prizes),
            InvitePanel = FriendlyArt.AddInvite(invite, invite),
            Board = board,
            NoLBText = AddNoBoardNotice(board.Rect),
            ClaimPanel = DialogArt.AddClaim(root),
            FullLoadingPanel = root.LoadingCover("FullLoading").Object,
            celebrations = root.Confetti(),
        });
        // Click handlers can be attached only now, as they are bound to the script instance
        // created above.
        back.OnClick(screen.OnBackbuttonClick);
        action.OnClick(screen.OnPlayJoinClaimBtnCLick);
    }

    private static Label AddNoBoardNotice(RectTransform board)
    {
        var notice = board.Caption("NoLeaderboard", "Join in and see how you rank", 44, Theme.FadedInk)
            .At(Anchor.Center, 0, -160);
        // The medal is a child of the text, so it moves with it and goes when the text's object is
        // hidden.
        notice.Rect.Icon("medal", 190).At(Anchor.Top, 0, 110);
        return notice;
    }
}
