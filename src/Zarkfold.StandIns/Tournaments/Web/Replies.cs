/*
 * Builds the replies to logins, joins, attempts, scores, leaderboards and duels as anonymous
 * objects. Their member names are the wire names, so renaming one changes what the game receives.
 * Methods that show avatars need the service's address and are instance methods; the others are
 * static. Rows is a lazy query, so its board must stay readable until the reply is serialised. The
 * helpers at the end give coins, numbers, times and picture addresses one form throughout.
 */
using System.Globalization;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>The bodies of the replies, under the member names that the game reads, misspellings included.</summary>
internal sealed partial class Replies(Uri address)
{
    /// <summary>
    /// The same key marks fees, prizes and the currency list, which is how the client finds the
    /// display name for an amount.
    /// </summary>
    private const string Currency = "coin";

    public static object Currencies => new { currencylist = new[] { new { name = "Coins", key = Currency } } };

    public object Session(Player player, string token, bool created) => new
    {
        created,
        token,
        player_id = player.Id,
        userName = player.Name,
        avatar_url = AvatarOf(player),
        avatar_group_id = player.AvatarGroup,
        avatar_index_id = player.AvatarIndex,
    };

    /// <summary>
    /// The rank and the player count travel as text here, though ScoreAccepted sends them as
    /// numbers.
    /// </summary>
    public static object Joined(Board board, Player player) => new
    {
        tourney_id = board.Contest.Id,
        lb_id = board.Contest.Id,
        my_rank = Text(board.Of(player).Rank),
        totol_player = Text(board.Standings.Count),
    };

    public object AttemptStarted(Board board, Player player, string attemptType) => new
    {
        leaderboard_id = board.Contest.Id,
        attempt_type = attemptType,
        attempt_done = Text(board.Of(player).Entry.Attempts),
        total_attempt = Text(board.Contest.Plan.Attempts),
        leaderboard = Rows(board),
    };

    /// <summary>
    /// The current score is the one just sent and the best score is what the entry holds, so the
    /// two can differ. The operator is 2 when the plan adds scores up and 1 otherwise.
    /// </summary>
    public static object ScoreAccepted(Board board, Standing standing, int score) => new
    {
        curr_score = score,
        best_score = standing.Entry.Score,
        @operator = board.Contest.Plan.AddsScores ? 2 : 1,
        rank = standing.Rank,
        curr_players = board.Standings.Count,
        leaderboard_id = board.Contest.Id,
        entry_count = standing.Entry.Attempts,
    };

    public object Leaderboard(Board board, DateTimeOffset now) => new
    {
        refresh_time = Text(now),
        leaderboard_id = board.Contest.Id,
        headers = new { score = board.Contest.Plan.AddsScores ? "Total" : "Score", rank = "Rank", name = "Player" },
        leaderboard = Rows(board),
    };

    public object Opponent(Board match, Player player)
    {
        // Single requires exactly one standing besides the player's, so a match with no rival or
        // with two throws and ends as a general server error.
        var rival = match.Standings.Single(standing => standing.Entry.Player.Id != player.Id).Entry;
        return new
        {
            leaderboard_id = match.Contest.Id,
            opponent = new
            {
                player_id = rival.Player.Id,
                player_name = rival.Player.Name,
                avatar_url = AvatarOf(rival.Player),
                metadata = "",
                replay_data = Replay(rival.Score),
            },
        };
    }

    /// <summary>
    /// The draw is tested first, so a tied match is a draw whatever the rank; after that rank 1
    /// wins and any other rank loses.
    /// </summary>
    public object DuelResult(Board match, Standing standing) => new
    {
        leaderboard = Rows(match),
        delay = 2,
        game_result = new
        {
            result = match.IsDraw ? "draw" : standing.Rank == 1 ? "won" : "lose",
            reward_info = Prize(standing.Prize),
            rank = standing.Rank,
        },
    };

    public static object Claimed(int coins) => new { reward_info = Prize(coins) };

    private IEnumerable<object> Rows(Board board) => board.Standings.Select(standing => new
    {
        score_entry_count = standing.Entry.Attempts,
        player_id = standing.Entry.Player.Id,
        rank = standing.Rank,
        score = standing.Entry.Score,
        display_score = standing.Entry.DisplayScore,
        player_name = standing.Entry.Player.Name,
        plauer_url = AvatarOf(standing.Entry.Player),
        reward_info = Prize(standing.Prize),
    });

    /// <summary>A steady run to the score. The last entry only marks the end, so it repeats the one before.</summary>
    private static object Replay(int score)
    {
        // Yields 13 entries, from 3000 to 39000 milliseconds. For a score of 100, step 1 gives 100
        // * 1 / 12 = 8, rounded down, and step 12 gives exactly 100; Math.Min holds step 13 there
        // too. Multiplying before dividing is what makes the run end on the full score.
        const int steps = 12, stepMilliseconds = 3000;
        return new
        {
            game_data = new { },
            time_type = true,
            interval_data = Enumerable.Range(1, steps + 1)
                .Select(step => new { i = Text(step * stepMilliseconds), d = Text(score * Math.Min(step, steps) / steps) }),
        };
    }

    /// <summary>
    /// The address prints with a trailing slash, so none is added. The path must match the avatar
    /// route in Endpoints.
    /// </summary>
    private string AvatarOf(Player player) => $"{address}avatars/{player.AvatarGroup}/{player.AvatarIndex}.png";

    private static object Coins(int amount) => new { key = Currency, value = amount };

    private static object Prize(int coins) => new { @virtual = Coins(coins) };

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The "s" format drops fractions and zone, so the time is first turned into UTC and marked
    /// with Z: 14:30:05.7 at +02:00 ends in 12:30:05Z. Without the Z, the client's ToUtc would take
    /// it as local time.
    /// </summary>
    private static string Text(DateTimeOffset time) => time.UtcDateTime.ToString("s", CultureInfo.InvariantCulture) + "Z";
}
