/*
 * Draws the screen shown for a submitted score: a result sheet above, the leaderboard below, and
 * covers for loading. Build places the shared pieces and gives them to a SubmitScore component,
 * while AddCard fills the sheet and returns the ScoreDisplay that SubmitScore holds. The result
 * card starts hidden, with a spinner on the same sheet.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

internal static class ScoreArt
{
    private const float CardHeight = 650f;

    public static void Build(RectTransform root)
    {
        // This has to come first, since it gives the root its size, and body.Width below is taken
        // from that.
        root.Wallpaper();
        var back = root.CornerButton("BackButton", "back");
        var balance = root.Balance();
        // The bottom inset is the fixed ContinueFloor and not TourneyUi.Floor, so the room for the
        // Continue button is kept whether or not it is on offer.
        var body = root.Group("Body")
            .Fill(TourneyUi.Margin, TourneyUi.HeaderHeight + 8, TourneyUi.Margin, TourneyUi.ContinueFloor + 24);
        // Down places the middle of a piece, so half the height, 325, puts the sheet's top edge
        // level with the body's. The board then starts at 690, which is 40 below the sheet.
        var sheet = body.Group("Result").Sized(body.Width, CardHeight).Down(CardHeight / 2).Sheet();
        var endTime = root.Pill("EndTime", "", Theme.Smoke, 500, 88).With(label => label.FontSize = Theme.BodySize);
        endTime.Rect.Holder.Down(92, -82);

        // The board's refresh callback looks the component up when it is called, because the
        // variable being declared here cannot be used inside its own initialiser.
        var screen = root.Add(new SubmitScore
        {
            currencyText = balance.Amount,
            CurrencyIcon = balance.Coin,
            EndTimeText = endTime,
            TopLoadingPanel = sheet.Spinner(150).With(spinner => spinner.Color = Theme.Purple).Object,
            ScoreDetail = AddCard(sheet.Group("ScoreDetail").Hidden()),
            Board = BoardArt.AddBoard(body.Group("Board").Fill(0, CardHeight + 40, 0, 0),
                () => root.Object.Require<SubmitScore>().RefreshLeaderBoard(), fillDelay: 0.05f),
            FullLoadingPanel = root.LoadingCover("FullLoading"),
            celebrations = root.Confetti(),
        });
        back.OnClick(screen.OnBackbuttonClick);
    }

    private static ScoreDisplay AddCard(RectTransform card)
    {
        var head = card.Masthead(200);
        var rank = card.Stat("YOUR RANK", "medal", 380, 226);
        rank.Object.Rect.Down(354, -288);
        // Rank and scores share a row: 380 wide around -288 ends at -98, and 558 wide around 199
        // starts at -80, which leaves a gap of 18.
        var scores = card.Panel("Scores", Theme.Well).Sized(558, 226).Down(354, 199).Rect.Column("Lines", 20).Fill(32, 0, 20, 0);
        var attempts = card.Stat("ATTEMPTS", "bullseye", 380, 150);
        attempts.Object.Rect.Down(560, -288);
        var again = card.BlankButton("PlayAgainButton", Theme.Green).Sized(544, 136).Down(560, 199);

        var display = card.Add(new ScoreDisplay
        {
            tourneyName = head.Name,
            Desc = head.Description,
            Rank = rank.Value.Sized(350, 130).With(label => (label.FontSize, label.Color) = (104, Theme.Purple.Darker(0.15f))),
            CurrentScore = Line("CurrentScore", Theme.Ink),
            BestScore = Line("BestScore", Theme.Orange.Darker(0.12f)),
            AttemptCount = attempts.Value,
            PlayAgainBtn = again,
            PlayText = again.Face.Rect.Text("PlayText", "Play again", Theme.HeadingSize).Fill(16).Object,
            watchAdText = again.Face.Rect.Text("WatchAdText", "<sprite name=\"Video\"> Play again", Theme.HeadingSize)
                .Fill(16).Object,
        });
        again.OnClick(display.PlayAgainClicked);
        return display;

        // Each call adds a line to the column, so the order of the initialisers above puts the
        // current score before the best one.
        Label Line(string name, Color color) => scores.Caption(name, "", 48, color).Aligned(TextAlign.Left).OneLine();
    }
}
