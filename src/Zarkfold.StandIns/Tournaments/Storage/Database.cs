/*
 * Owns the one SQLite connection that the stores share. OpenOrReplace gives a usable database,
 * setting a damaged file aside if need be; the stores then send SQL through Execute and Query.
 * Transact wraps a whole unit of such calls in a lock and a transaction.
 */
using Microsoft.Data.Sqlite;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>The service's SQLite file. Statements take their arguments as <c>$1</c>, <c>$2</c> and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// This runs at each opening, so each CREATE needs IF NOT EXISTS, and a column added here does
    /// not reach a table that already exists. Rivals can share a null login_hash because SQLite
    /// lets a UNIQUE column hold many nulls.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, login_hash TEXT UNIQUE,
            name TEXT NOT NULL, avatar_group TEXT NOT NULL, avatar_index INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players);
        CREATE TABLE IF NOT EXISTS contests (
            id TEXT PRIMARY KEY, category INTEGER NOT NULL, starts INTEGER NOT NULL, ends INTEGER NOT NULL,
            plan TEXT NOT NULL, join_code TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS entries (
            contest TEXT NOT NULL REFERENCES contests ON DELETE CASCADE, player TEXT NOT NULL REFERENCES players,
            joined INTEGER NOT NULL, attempts INTEGER NOT NULL, playing INTEGER NOT NULL,
            score INTEGER NOT NULL, display_score TEXT NOT NULL, scored INTEGER, claimed INTEGER NOT NULL,
            PRIMARY KEY (contest, player));
        CREATE INDEX IF NOT EXISTS entries_by_player ON entries (player);
        """;

    /// <summary>
    /// These are SQLite's own result codes.
    /// </summary>
    private const int Corrupt = 11, CannotOpen = 14, NotADatabase = 26;

    /// <summary>
    /// Transact and Dispose take this lock; Execute and Query do not, so threads that share the
    /// database must go through Transact.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Database(string path)
    {
        // Without pooling, disposing the connection really closes the file, which Replace needs in
        // order to move it. Foreign keys are switched on for the cascade from contests to entries.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(options.ConnectionString);
        try
        {
            _connection.Open();
            Execute(Schema);
        }
        catch (SqliteException)
        {
            // Left open, a damaged file could not be deleted on Windows.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the file, or a new one in its place when it is damaged or is no file: the old one is kept beside it as
    /// "NAME.damaged-N", with its journal, and said once, so that no later start meets it again.
    /// </summary>
    public static Database OpenOrReplace(string path)
    {
        if (SafeFile.IsOtherThanFile(path))
            return Replace(path, "is no file");
        // SQLite may also fail to open a file for passing reasons, such as missing rights, so that
        // code leads to a replacement only if the path turns out to be no file. Other errors reach
        // the caller and leave the file in place.
        try
        {
            return new Database(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase
            || (exception.SqliteErrorCode == CannotOpen && SafeFile.IsOtherThanFile(path)))
        {
            return Replace(path, $"is damaged ({exception.Message})");
        }
    }

    private static Database Replace(string path, string problem)
    {
        var aside = SafeFile.SetAside(path)!;
        // A journal left behind would be taken for the new database's own. The journals keep their
        // suffix after the new name: "x.db-wal" goes to "x.db.damaged-1-wal".
        foreach (var journal in (string[])["-wal", "-shm", "-journal"])
        {
            if (File.Exists(path + journal))
                File.Move(path + journal, Path.Combine(Path.GetDirectoryName(path)!, aside + journal));
        }
        Log.Warning($"The tournament database {Path.GetFileName(path)} {problem}, so a new one starts and the old one is kept as {aside}.");
        return new Database(path);
    }

    /// <summary>Runs one request's work alone. Work that throws leaves nothing behind.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            // If work throws, the transaction is disposed without a commit, which rolls it back.
            // Work must not call Transact again: the lock would let the same thread in, but the
            // connection allows no nested transaction.
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Execute(string sql, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Collects the rows before returning, so the reader is closed and the caller can run further
    /// statements while going through the list.
    /// </summary>
    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private SqliteCommand Command(string sql, object?[] arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            // Times become Unix milliseconds here, the form ContestStore reads back. Argument 0 is
            // bound as $1, and null is stored as NULL.
            var value = arguments[i] is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : arguments[i];
            command.Parameters.AddWithValue($"${i + 1}", value ?? DBNull.Value);
        }
        return command;
    }
}
