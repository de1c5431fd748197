/*
 * Builds two overlays on a root supplied by the caller: a live ranking board at the top right and
 * a score bar for duels at the top centre. Both put their own Canvas on the root and finish by
 * adding a view component that holds the widgets to update. The board's rows come from one shared
 * template, while the duel bar is made of two mirrored sides.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>What a game may lay over a running attempt.</summary>
internal static class InGameArt
{
    /// <summary>
    /// Shared by both overlays, so they are sorted alike against other canvases.
    /// </summary>
    private const int SortingOrder = 50;
    private const float BoardWidth = 440f;

    /// <summary>
    /// The insets divide the 440 wide row into columns that do not overlap: rank from 8 to 80, name
    /// from 90 to 310, score from 310 to 422. A change to BoardWidth shifts the right edges, so
    /// check the insets with it.
    /// </summary>
    private static readonly Template _row = Template.ForUi("RealtimeRow", root =>
    {
        root.Sized(BoardWidth, 64).At(Anchor.TopLeft).Add(new Image { CornerRadius = 22 });
        root.Add(new RealtimeLBitem
        {
            rankText = root.Text("Rank", "", 36).Fill(8, 0, 360, 0).OneLine(),
            username = root.Text("Name", "", 34).Fill(90, 0, 130, 0).Aligned(TextAlign.Left).OneLine(),
            scoreText = root.Text("Score", "", 36).Fill(310, 0, 18, 0).Aligned(TextAlign.Right).OneLine(),
            normalBG = Theme.Smoke,
            myPlayerBG = Theme.Green,
        });
    });

    public static void BuildBoard(RectTransform root, float top)
    {
        root.Add(new Canvas { SortingOrder = SortingOrder });
        // The offset is half the width plus 20, which leaves 20 between the board and the right
        // edge of the screen; top is the distance from the upper edge.
        var board = root.Group("Board").Sized(BoardWidth, 0).At(Anchor.TopRight, -BoardWidth / 2 - 20, -top);
        // With the pivot at the top, a change of height extends the board downwards and leaves its
        // upper edge in place.
        board.Pivot = Anchor.Top;
        var full = board.Group("Full");
        var list = full.Scroll("Rows").Rect;
        // A one-line alternative to the full list in the same board. It is 110 high, so Down(55)
        // below sets its top edge flush with the board's.
        var line = board.Pill("TextOnly", "", Theme.Smoke, BoardWidth, 110).With(label => label.FontSize = Theme.SmallSize);
        // The clear image is made after the rows so that it lies over them and catches the pointer
        // before they do. The list also gets the board itself as its container.
        root.Add(new RealtimeBoardView
        {
            lbObject = board.Add(new CanvasGroup()),
            fullLb = full.Object,
            thelist = list.Add(new RealtimeLbListView
            {
                RowTemplate = _row,
                scrollBlocking = full.Group("Block").Add(new Image { Color = Color.Clear, BlocksPointer = true }),
                realtimeLBcontainer = board,
                rankChangeAnimRate = 260,
            }),
            onlyTextLb = line.Rect.Holder.Down(55).Object,
            onlyTexttext = line,
        });
    }

    public static void BuildDuelWidget(RectTransform root)
    {
        root.Add(new Canvas { SortingOrder = SortingOrder });
        var bar = root.Group("Container").Sized(1000, 130).Down(0);
        // Together with Down(0) this puts the bar's upper edge, not its middle, at the top of the
        // screen.
        bar.Pivot = Anchor.Top;
        var (me, opponent) = (AddSide(bar, -1, Theme.Blue), AddSide(bar, 1, Theme.Red));
        bar.Text("Versus", "VS", 60);
        root.Add(new DuelWidget
        {
            container = bar,
            playerProfile = me.Picture,
            playerName = me.Name,
            playerScoreText = me.Score,
            opponentProfile = opponent.Picture,
            opponentName = opponent.Name,
            opponentScoreText = opponent.Score,
            gameOverText = bar.Text("GameOver", "GAME OVER", 40).Sized(300, 56).At(Anchor.BottomRight, -220, -34).Hidden().Object,
        });
    }

    /// <summary>
    /// Side is -1 for the left and 1 for the right; multiplying the offsets by it mirrors the
    /// layout.
    /// </summary>
    private static (Image Picture, Label Name, Label Score) AddSide(RectTransform bar, int side, Color color)
    {
        // The plate covers 70 to 500 from the middle, so it ends flush with the 1000 wide bar and
        // leaves 140 in the centre for the versus text.
        var plate = bar.Panel("Side", color, Image.Round).Sized(430, 120).At(Anchor.Center, 285 * side).Rect;
        var picture = plate.Avatar(136, Color.White);
        picture.Rect.Holder.At(Anchor.Center, 156 * side);
        // The texts shift 50 towards the middle of the bar, away from the avatar at the outer end.
        return (picture,
            plate.Text("Name", "", 34).Sized(250, 44).Down(32, -50 * side).OneLine(),
            plate.Text("Score", "", 56).Sized(250, 70).Down(80, -50 * side).OneLine());
    }
}
