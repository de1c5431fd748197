/*
 * Shapes the replies that list contests: the lobby, a new or joined friendly, and the completed
 * and unclaimed ones. Each is an anonymous object whose member names go out as the JSON names,
 * with Description, Listed and Bands shared between them. The lists are lazy queries that touch
 * the boards only while being serialised, so the caller must serialise them before its transaction
 * ends.
 */
namespace Zarkfold.StandIns.Tournaments;

internal sealed partial class Replies
{
    /// <summary>
    /// Duels arrive as contests without a board, so their player count goes out as 0, while the
    /// other two lists count the standings.
    /// </summary>
    public static object Lobby(
        IEnumerable<Board> tournaments, IEnumerable<Contest> duels, IEnumerable<Board> friendlies, Player player) => new
        {
            tourneylist = tournaments.Select(board => Listed(board, player)),
            duellist = duels.Select(duel => Description(duel, 0, Bands(duel))),
            privatelist = friendlies.Select(board => Listed(board, player)),
        };

    /// <summary>Here alone the rewards are a flat list, and a friendly has none.</summary>
    public static object FriendlyCreated(Board board) => Description(board.Contest, board.Standings.Count, Array.Empty<object>());

    /// <summary>
    /// The single row carries other things under the names of reward fields: a friendly with 3
    /// attempts sends its own name as reward_amt and "3" as reward_currency.
    /// </summary>
    public static object FriendlyJoined(Contest contest) => new
    {
        leaderboard = new[]
        {
            new { reward_amt = contest.Plan.Name, reward_currency = Text(contest.Plan.Attempts), end_time = Text(contest.Ends) },
        },
    };

    public static object Completed(IEnumerable<Board> boards, Player player) => new
    {
        tourneylist =
            from board in boards
            let standing = board.Of(player)
            select new
            {
                // The contest's id goes out as both the tournament id and the leaderboard id, for
                // each contest has one board.
                tourney_id = board.Contest.Id,
                tourney_name = board.Contest.Plan.Name,
                leaderboard_id = board.Contest.Id,
                rank = standing.Rank,
                joined_player_count = board.Standings.Count,
                score = standing.Entry.Score,
                value = standing.Prize,
                key = Currency,
                reward_info = Prize(standing.Prize),
                is_claimed = standing.Entry.Claimed,
                end_time = Text(board.Contest.Ends),
                rewardlist = Bands(board.Contest),
            },
    };

    public static object Unclaimed(IEnumerable<Board> boards, Player player) => new
    {
        unclaimed = boards.Select(board => new
        {
            name = board.Contest.Plan.Name,
            leaderboard_id = board.Contest.Id,
            end_time = Text(board.Contest.Ends),
            reward_info = Prize(board.Of(player).Prize),
        }),
    };

    /// <summary>
    /// Until the player has a standing, the joined member is left out altogether and not sent as
    /// null.
    /// </summary>
    private static object Listed(Board board, Player player)
    {
        var detail = Description(board.Contest, board.Standings.Count, Bands(board.Contest));
        if (board.Find(player) is not { } standing)
            return new { detail };

        var joined = new
        {
            tourney_id = board.Contest.Id,
            rank = standing.Rank,
            curr_players = board.Standings.Count,
            score = standing.Entry.Score,
            curr_entry_count = standing.Entry.Attempts,
            leaderboard_id = board.Contest.Id,
            join_code = board.Contest.JoinCode,
        };
        return new { detail, joined };
    }

    /// <summary>
    /// The rewards are passed in because their shape depends on the reply: an object from Bands in
    /// the lobby, an empty list for a new friendly. The entry type "adv" is the word that
    /// TournamnetData compares with to set JoinWithVideoAD, so both sides must change together.
    /// </summary>
    private static object Description(Contest contest, int players, object rewards) => new
    {
        tourney_id = contest.Id,
        name = contest.Plan.Name,
        max_players = contest.Plan.MaxPlayers,
        entry_fee = contest.Plan.Fee,
        currency = Currency,
        start_time = Text(contest.Starts),
        end_time = Text(contest.Ends),
        status = "live",
        max_entry_count = contest.Plan.Attempts,
        description = contest.Plan.Description,
        current_players = players,
        category = (int)contest.Category,
        entry_type = contest.Plan.AdEntry ? "adv" : "fee",
        play_with_ads = contest.Plan.AdPlay,
        metadata = "",
        rewardlist = rewards,
    };

    /// <summary>
    /// A band for ranks 2 to 3 paying 50 coins becomes start 2, end 3 and a virtual object with key
    /// "coin" and value 50.
    /// </summary>
    private static object Bands(Contest contest) => new
    {
        distribution = contest.Plan.Bands.Select(band => new { start = band.From, end = band.To, @virtual = Coins(band.Coins) }),
    };
}
