/*
 * Stores players and finds them by login or session token. Both lookups hash the given credential
 * and compare it with the stored hash, so the plain token exists only in what IssueToken returns.
 * Rivals are saved here too, without a login.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>Players and their tokens. Logins and tokens are credentials, so only their hashes are kept.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>
    /// The order is fixed by Read and by ContestStore.Entries, which both go by index. The id is
    /// qualified because joined tables may have one too.
    /// </summary>
    public const string Columns = "players.id, name, avatar_group, avatar_index";
    private const int TokensKept = 20;

    public static Player Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3));

    public Player? ByLogin(string login) =>
        database.Query(Read, $"SELECT {Columns} FROM players WHERE login_hash = $1", Hash(login)).SingleOrDefault();

    public Player? ByToken(string token) =>
        database.Query(Read, $"SELECT {Columns} FROM players JOIN tokens ON player = id WHERE hash = $1", Hash(token))
            .SingleOrDefault();

    /// <summary>The login counts for a new player only. Rivals have none.</summary>
    public void Save(Player player, string? login = null) => database.Execute(
        """
        INSERT INTO players VALUES ($1, $2, $3, $4, $5)
        ON CONFLICT (id) DO UPDATE SET name = $3, avatar_group = $4, avatar_index = $5
        """,
        player.Id, login == null ? null : Hash(login), player.Name, player.AvatarGroup, player.AvatarIndex);

    public string IssueToken(Player player)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        // Keeps a player's 20 newest tokens: the 21st login removes the oldest, ending that
        // session. LIMIT -1 means no limit, and is there because OFFSET needs a LIMIT.
        database.Execute(
            """
            INSERT INTO tokens VALUES ($1, $2);
            DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE player = $2 ORDER BY rowid DESC LIMIT -1 OFFSET $3)
            """,
            Hash(token), player.Id, TokensKept);
        return token;
    }

    /// <summary>
    /// No salt is mixed in, since a lookup needs the same credential to give the same hash.
    /// </summary>
    private static string Hash(string credential) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));
}
