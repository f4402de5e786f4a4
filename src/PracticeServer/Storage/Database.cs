using Microsoft.Data.Sqlite;

namespace Quorvia.PracticeServer;

/// <summary>The one SQLite connection, safe on any thread. Statements name their arguments $1, $2, ...</summary>
sealed class Database : IDisposable
{
    // SQLite's own journal is copied back at some 4 MB and keeps its size after, so on a small disk it takes the room
    // that the ledger needs. This one is copied back at a tenth of that, and cut back to half a megabyte if it grew.
    const int PagesBeforeCopyBack = 100;
    const int LargestKeptJournal = 512 * 1024;
    static readonly string SmallJournal =
        $"PRAGMA wal_autocheckpoint = {PagesBeforeCopyBack}; PRAGMA journal_size_limit = {LargestKeptJournal};";

    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
            balance INTEGER NOT NULL CHECK (balance BETWEEN 0 AND 2147483647), rooms TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS draws (
            room TEXT, round INTEGER, result TEXT NOT NULL, multiplier INTEGER NOT NULL, day INTEGER NOT NULL, time TEXT NOT NULL,
            PRIMARY KEY (room, round)) WITHOUT ROWID;
        -- A stake is open for as long as its round has no draw.
        CREATE TABLE IF NOT EXISTS stakes (
            account INTEGER, room TEXT, round INTEGER, grp TEXT, seat TEXT, chips INTEGER NOT NULL, prize INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account, room, round, grp, seat)) WITHOUT ROWID;
        """;

    readonly Lock gate = new();
    readonly Dictionary<string, SqliteCommand> prepared = [];
    readonly FileStream? ownership;
    readonly SqliteConnection connection;

    public Database(string? folder)
    {
        var source = ":memory:";
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            ownership = Claim(folder);
            source = Path.Combine(folder, "practice.db");
        }

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            if (folder is not null)
                CloseToOthers(source);

            connection.Open();
            Execute(SmallJournal);
            Execute(Schema);
        }
        catch (SqliteException cause) when (cause.SqliteErrorCode == SQLitePCL.raw.SQLITE_READONLY)
        {
            Dispose();
            throw new ServerStartException($"{folder} cannot be written.", cause);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>While it is set, every change fails as it does on a full disk, and reads go on.</summary>
    public bool IsFull { get; set; }

    public void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        lock (gate)
        {
            if (IsFull)
                throw new SqliteException("SQLite Error 13: 'database or disk is full'.", SQLitePCL.raw.SQLITE_FULL);
            Run(sql, arguments);
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> arguments)
    {
        lock (gate)
        {
            using var reader = Prepare(sql, arguments).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void InTransaction(Action work)
    {
        lock (gate)
        {
            Run("BEGIN IMMEDIATE");
            try
            {
                work();
                Run("COMMIT");
            }
            catch when (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                // Some failures end the transaction themselves; only one that is still open can be rolled back.
                Run("ROLLBACK");
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
            ownership?.Dispose();
        }
    }

    // A second server on the same data would return the first one's open stakes, and both would pay them.
    static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "practice.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            var reason = IsHeld(path) ? $"another one is using {folder}." : $"{folder} cannot be written.";
            throw new ServerStartException(reason, cause);
        }
    }

    // The other server's lock keeps out even a reader, where a folder that cannot be written lets one in.
    static bool IsHeld(string lockFile)
    {
        try
        {
            using var reader = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return true;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // SQLite gives new journals the rights of the database, but goes on with those that a killed server left behind.
    static void CloseToOthers(string path)
    {
        OwnerOnly.Open(path, FileMode.OpenOrCreate).Dispose();
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
            OwnerOnly.Restrict(file);
    }

    void Run(string sql, params ReadOnlySpan<object> arguments) => Prepare(sql, arguments).ExecuteNonQuery();

    SqliteCommand Prepare(string sql, ReadOnlySpan<object> arguments)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = prepared[sql] = connection.CreateCommand();
            command.CommandText = sql;
        }

        command.Parameters.Clear();
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return command;
    }
}
