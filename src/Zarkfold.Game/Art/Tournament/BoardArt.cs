/*
 * Builds the leaderboard with its header bar, the rows for leaderboards and prizes, and the popup
 * that lists prizes. The header and the leaderboard rows take their captions from the same Columns
 * method at the same width, which keeps them aligned. The row builders work on a root they are
 * given and attach the component that holds its labels. The lists made here start without rows.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Leaderboards and the tables of prizes.</summary>
internal static class BoardArt
{
    private const float RowWidth = 940f;

    /// <summary>Fills the area with a leaderboard on a sheet of its own.</summary>
    public static InlineLeaderboard AddBoard(RectTransform area, Action refresh, float fillDelay = 0)
    {
        var sheet = area.Sheet();
        var bar = sheet.Panel("Bar", Theme.Ink.Lighter(0.16f), Theme.Radius - 12).Sized(sheet.Width - 28, 92).Down(60).Rect;
        var titles = bar.Group("Headers").Sized(RowWidth, 80);
        var (rank, name, score) = Columns(titles, 34, Color.White);
        (rank.Text, name.Text, score.Text) = ("Rank", "Name", "Score");
        // The bar reaches down to 60 + 92 / 2 = 106, so a top inset of 118 leaves a gap of 12. The
        // loading panel and the scroll block repeat these insets to cover exactly the same area.
        var list = sheet.Scroll("Leaderboard").Fill(0, 118, 0, 14).Rect;
        var loading = sheet.Group("LbLoading").Fill(0, 118, 0, 14).Hidden();
        loading.Spinner().Color = Theme.Purple;
        var block = sheet.Group("ScrollBlock").Fill(0, 118, 0, 14).Hidden();
        // Invisible, but it takes the pointer, so the list underneath cannot be dragged while the
        // block is shown. It starts hidden, and the list view receives it to switch.
        block.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        return sheet.Add(new InlineLeaderboard
        {
            theList = list.Add(new LeaderBoardListView { ScrollBlock = block.Object }),
            LBHeader = titles.Add(new LeaderboardHeaders { RankHeader = rank, NameHeader = name, ScoreHeader = score }),
            LbLoadingPanel = loading.Object,
            LBrefreshButton = bar.IconButton("RefreshButton", "refresh", Theme.Blue, 60).At(Anchor.Right, -52).OnClick(refresh),
            RefreshSpinner = bar.Spinner(56).At(Anchor.Right, -52).Hidden().Object,
            FillDelay = fillDelay,
        });
    }

    public static void BuildRow(RectTransform root)
    {
        // The green background is disabled at first, so a row looks plain until something enables
        // the image.
        Row(root, RowWidth, 80).Add(new Image { Color = Theme.Green.Lighter(0.55f), CornerRadius = 24, Enabled = false });
        // Shares the rank caption's anchor and offset, so that the number stands in the middle of
        // the disc. It starts out transparent, and RankMedal receives both.
        var disc = root.Panel("Medal", Color.Clear, Image.Round).Sized(70, 70).At(Anchor.Left, 80);
        var (rank, name, score) = Columns(root, 42, Theme.Ink);
        disc.Rect.Add(new RankMedal(rank, disc));
        root.Add(new LeaderBoardItem { Rank = rank, Name = name, Score = score, divider = Divider(root) });
    }

    public static void BuildRewardRow(RectTransform root)
    {
        // In a row of 780 the position takes 16 to 380, the reward 390 to 696 and the coin 710 to
        // 770, so long texts do not run into each other's space.
        Row(root, 780, 75).Icon("coin", 60).At(Anchor.Right, -40);
        root.Add(new RewardItem
        {
            position = root.Caption("Position", "").Fill(16, 0, 400, 0).Aligned(TextAlign.Left).OneLine(),
            reward = root.Caption("Reward", "", color: Theme.Orange.Darker(0.12f)).Fill(390, 0, 84, 0)
                .Aligned(TextAlign.Right).OneLine(),
            divider = Divider(root),
        });
    }

    /// <summary>
    /// The list goes into the area while the component goes onto the owner, which lets a popup keep
    /// its logic on the holder around the card.
    /// </summary>
    public static RewarDetail AddRewards(RectTransform area, RectTransform owner) =>
        owner.Add(new RewarDetail { theList = area.Scroll("Rewards").Rect.Add(new RewardListView()) });

    public static RewarDetail AddRewardPopup(RectTransform root)
    {
        var card = root.Modal("RewardPanel", 830);
        card.Ribbon("Prizes", Theme.Gold, 560);
        card.Rays(420, Theme.Gold).Down(216);
        card.Icon("trophy", 210).Down(216);
        // Has to come before the close button, whose click calls a method of this component.
        var rewards = AddRewards(card.Group("Table").Fill(40, 356, 40, 36), card.Holder);
        card.CloseButton().OnClick(rewards.OnClosebuttonClick);
        return rewards;
    }

    private static RectTransform Row(RectTransform root, float width, float height)
    {
        root.Sized(width, height).At(Anchor.Top).Pivot = Anchor.Top;
        return root;
    }

    /// <summary>
    /// At a width of 940 the rank takes 10 to 150, the name 190 to 600 and the score 610 to 830.
    /// The insets are fixed, so a narrower row squeezes the name and score first.
    /// </summary>
    private static (Label Rank, Label Name, Label Score) Columns(RectTransform row, float size, Color color) => (
        row.Caption("Rank", "", size, color).Sized(140, 70).At(Anchor.Left, 80).OneLine(),
        row.Caption("Name", "", size, color).Fill(190, 0, 340, 0).Aligned(TextAlign.Left).OneLine(),
        row.Caption("Score", "", size, color).Fill(610, 0, 110, 0).Aligned(TextAlign.Right).OneLine());

    /// <summary>
    /// Reads the row's width once, so the row has to be sized before this is called.
    /// </summary>
    private static SceneObject Divider(RectTransform row) =>
        row.Panel("Divider", Theme.Well, 2).Sized(row.Width - 24, 4).At(Anchor.Bottom, 0, -7).Object;
}
