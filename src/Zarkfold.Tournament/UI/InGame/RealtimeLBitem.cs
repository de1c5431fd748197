/*
 * Draws one row of the in-game board and tells the player's row from the others by its id. The
 * last rank drawn stays in _rank, so that IncreaseRank and DecreaseRank can step it without being
 * given a number.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed record RealtimeLBclass(string username, long score, Sprite? avatar);

public sealed class RealtimeLBitem : RealtimeLbListViewItem
{
    private int _rank;

    public required Label rankText { get; init; }
    public required Label username { get; init; }
    public required Label scoreText { get; init; }
    public Image? avatar { get; init; }
    public required Color normalBG { get; init; }
    public required Color myPlayerBG { get; init; }

    public void SetDetails(string? playerId, int rank, string? name, long score, Sprite? picture = null)
    {
        SetRank(rank);
        (username.Text, scoreText.Text) = (name ?? "", $"{score}");
        avatar?.Show(picture);
        // Set for either case, because a recycled row may have been the player's before.
        Object.Require<Image>().Color = playerId == Session.getMyuserId() ? myPlayerBG : normalBG;
    }

    /// <summary>Only the player's own row takes it.</summary>
    public void UpdateScore(long score)
    {
        if (username.Text == Profile.userName)
            scoreText.Text = $"{score}";
    }

    public void SetRank(int rank) => rankText.SetNumber(_rank = rank);

    /// <summary>
    /// Raises the number, so rank 4 becomes 5, one place lower on the board.
    /// </summary>
    public void IncreaseRank() => SetRank(_rank + 1);

    public void DecreaseRank() => SetRank(_rank - 1);
}
