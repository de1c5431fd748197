/*
 * Checks that a leaderboard of 10,000 rows is shown by a few row objects that move and change
 * their text as the list scrolls. The arena supplies the rows, the test drags and jumps through
 * them, and AssertRowsAreInPlace checks the visible ones after each stop.
 */
using System.Text.Json.Nodes;
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Tests.Tournaments;

public sealed class LeaderboardListTests
{
    [Fact]
    public void Ten_thousand_rows_scroll_over_a_handful_of_objects()
    {
        using var arena = new Arena();
        // Rows arrive worst rank first, so their order on screen cannot come from the reply. The
        // score tells the rank: 19999 is rank 1 and 10000 is rank 10,000.
        arena.Edit("leaderboard", board => board["leaderboard"] = new JsonArray([.. Enumerable.Range(1, 10_000).Reverse()
            .Select(rank => new JsonObject { ["rank"] = rank, ["player_name"] = "Rival", ["score"] = 20_000 - rank })]));
        using var game = arena.Launch();
        game.SignUp();
        game.CreateFriendly("Big Cup");
        game.ClickOnCard("Big Cup", "DetailsButton");
        game.Sees("19999", "ScrollBlock");
        Assert.False(game.Driver.IsVisible("19996"));
        game.Driver.Until(() => !game.Driver.IsVisible("ScrollBlock"));

        var list = Scenes.FindAll<LeaderBoardListView>().Single();
        var rows = list.GetAllInChildren<LeaderBoardItem>(includeInactive: true);
        Assert.InRange(rows.Count, 6, 10);
        // Two drags away from the top, then a shorter one back, so rows are reused in both
        // directions.
        foreach (var (from, to) in new[] { (0.86f, 0.66f), (0.86f, 0.66f), (0.7f, 0.8f) })
        {
            game.Driver.Drag(new Vector2(0.5f, from), new Vector2(0.5f, to), 0.15f);
            game.Driver.Wait(1.5f);
            AssertRowsAreInPlace(list);
        }
        Assert.False(game.Driver.IsVisible("19999"));

        // Two jumps with no frame between them; the last must win. Rows count from 0, so 9999 is
        // the last.
        list.ScrollToRow(5000);
        list.ScrollToRow(9999);
        game.Sees("10000");
        game.Driver.Wait(1.5f);
        AssertRowsAreInPlace(list);
        // The same objects as at the start: scrolling has neither made nor dropped one.
        Assert.Equal(rows, list.GetAllInChildren<LeaderBoardItem>(includeInactive: true));
    }

    private static void AssertRowsAreInPlace(LeaderBoardListView list)
    {
        var shown = list.GetAllInChildren<LeaderBoardItem>().OrderBy(row => row.CurrentRow).ToList();
        Assert.Equal(Enumerable.Range(shown[0].CurrentRow, shown.Count), shown.Select(row => row.CurrentRow));
        // Row 5, for example, must read "6" and lie at -475.
        Assert.All(shown, row => Assert.Equal(
            ($"{row.CurrentRow + 1}", -95f * row.CurrentRow), (row.Rank.Text, row.Rect.AnchoredPosition.Y)));
        var view = list.Rect.ScreenRect;
        // The rows must cover the view from its top edge to within 15 units of its bottom edge.
        Assert.True(shown[0].Rect.ScreenRect.Max.Y >= view.Max.Y && shown[^1].Rect.ScreenRect.Min.Y <= view.Min.Y + 15);
    }
}
