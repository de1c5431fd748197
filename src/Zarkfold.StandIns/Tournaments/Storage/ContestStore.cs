/*
 * Reads and writes contests and their entries. Contest lookups go through Select, which maps the
 * columns in one place, while Entries joins the players table to rebuild each entry with its
 * player. Times are stored as Unix milliseconds and plans as JSON. Deleting a contest also deletes
 * its entries, through the schema's cascade.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zarkfold.StandIns.Tournaments;

internal sealed class ContestStore(Database database)
{
    public Contest? Find(string id) => Select("WHERE id = $1", id).SingleOrDefault();

    public Contest? ByCode(string joinCode) => Select("WHERE join_code = $1", joinCode).SingleOrDefault();

    /// <summary>
    /// A round whose end equals now is no longer live, which matches Board.HasEnded.
    /// </summary>
    public List<Contest> LiveTournaments(DateTimeOffset now) =>
        Select("WHERE category = $1 AND ends > $2", Category.Tournament, now);

    /// <summary>The latest to end comes first.</summary>
    public List<Contest> JoinedBy(Player player, Category category) =>
        Select("JOIN entries ON contest = id WHERE player = $1 AND category = $2 ORDER BY ends DESC, id", player.Id, category);

    /// <summary>
    /// For a stored id only the end changes; a different plan, start or join code in the argument
    /// is ignored. SubmitDuel uses this to close a match.
    /// </summary>
    public void Save(Contest contest) => database.Execute(
        "INSERT INTO contests VALUES ($1, $2, $3, $4, $5, $6) ON CONFLICT (id) DO UPDATE SET ends = $4",
        contest.Id, contest.Category, contest.Starts, contest.Ends, JsonSerializer.Serialize(contest.Plan), contest.JoinCode);

    /// <summary>
    /// Contest and player form the key, so this overwrites the player's whole entry. Start from the
    /// stored entry and change it using "with", or the other values are lost.
    /// </summary>
    public void Save(Contest contest, Entry entry) => database.Execute(
        "INSERT OR REPLACE INTO entries VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9)",
        contest.Id, entry.Player.Id, entry.Joined, entry.Attempts, entry.Playing,
        entry.Score, entry.DisplayScore, entry.Scored, entry.Claimed);

    /// <summary>
    /// PlayerStore.Columns fills columns 0 to 3, so the entry's own start at 4. Adding a player
    /// column shifts each index here.
    /// </summary>
    public List<Entry> Entries(Contest contest) => database.Query(
        row => new Entry(PlayerStore.Read(row), Time(row, 4))
        {
            Attempts = row.GetInt32(5),
            Playing = row.GetBoolean(6),
            Score = row.GetInt32(7),
            DisplayScore = row.GetString(8),
            Scored = row.IsDBNull(9) ? null : Time(row, 9),
            Claimed = row.GetBoolean(10),
        },
        $"""
        SELECT {PlayerStore.Columns}, joined, attempts, playing, score, display_score, scored, claimed
        FROM entries JOIN players ON players.id = player WHERE contest = $1
        """,
        contest.Id);

    /// <summary>Drops the ended rounds in which only rivals took part.</summary>
    public void ForgetUnplayed(DateTimeOffset now) => database.Execute(
        """
        DELETE FROM contests WHERE ends <= $1 AND id NOT IN
            (SELECT contest FROM entries JOIN players ON players.id = player WHERE login_hash IS NOT NULL)
        """,
        now);

    /// <summary>
    /// The clauses go into the SQL as they are, so they must be fixed text, with values passed as
    /// arguments. The indexes follow the SELECT list below.
    /// </summary>
    private List<Contest> Select(string clauses, params object?[] arguments) => database.Query(
        row => new Contest(
            row.GetString(0), (Category)row.GetInt32(1), Time(row, 2), Time(row, 3),
            JsonSerializer.Deserialize<TournamentPlan>(row.GetString(4))!, row.IsDBNull(5) ? null : row.GetString(5)),
        $"SELECT id, category, starts, ends, plan, join_code FROM contests {clauses}",
        arguments);

    /// <summary>A time that no date was stored as counts as long past.</summary>
    private static DateTimeOffset Time(SqliteDataReader row, int column) =>
        Dates.FromUnixMilliseconds(row.GetInt64(column), "A contest's time in the database", "it counts as long past") ?? DateTimeOffset.MinValue;
}
