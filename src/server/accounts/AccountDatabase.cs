/*
 * Stores accounts, their records and their login tokens in one SQLite file behind a single open
 * connection. The public methods are thin SQL statements over Execute and Query, and both of those
 * go through Run, which binds the values and holds the lock while a command runs. Uniqueness is
 * left to the table constraints: the Try methods attempt the write and tell from the count of
 * changed rows whether it took place. Callers pass in the current time, as nothing here reads a
 * clock.
 */
using Microsoft.Data.Sqlite;

namespace LastIsle.Server.Accounts;

/// <summary>An account as it is stored.</summary>
sealed record Account(string Id, string PasswordHash, bool IsDisabled);

/// <summary>The accounts' SQLite file. What a method has written is on the disk when it returns.</summary>
sealed class AccountDatabase : IDisposable
{
    /// <summary>
    /// Applied at each opening, so it has to stay harmless on a file that already has its tables.
    /// NOCASE makes the unique constraints and the lookup by user name ignore the case of ASCII
    /// letters: within one title "Robin1" and "robin1" are the same name, while another title may
    /// have its own.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            title TEXT NOT NULL,
            username TEXT NOT NULL COLLATE NOCASE,
            display_name TEXT NOT NULL COLLATE NOCASE,
            password_hash TEXT NOT NULL,
            disabled INTEGER NOT NULL DEFAULT 0,
            UNIQUE (title, username),
            UNIQUE (title, display_name));
        CREATE TABLE IF NOT EXISTS records (
            account TEXT NOT NULL REFERENCES accounts, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts,
            expires INTEGER NOT NULL);
        """;

    readonly SqliteConnection connection;
    /// <summary>
    /// Guards the connection, which must not be used by two requests at once. A thread may enter it
    /// again, which TryWriteRecords relies on.
    /// </summary>
    readonly Lock turn = new();

    public AccountDatabase(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        // Comes before the schema, because SQLite gives its write-ahead files the mode of the
        // database file.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Execute(Schema);
    }

    public Account? Find(string title, string username) => Query(
        "SELECT id, password_hash, disabled FROM accounts WHERE title = $0 AND username = $1",
        row => new Account(row.GetString(0), row.GetString(1), row.GetBoolean(2)),
        title, username).FirstOrDefault();

    /// <returns>False if the user name or the display name is taken.</returns>
    public bool TryAdd(Account account, string title, string username, string displayName) => Execute(
        "INSERT OR IGNORE INTO accounts (id, title, username, display_name, password_hash) VALUES ($0, $1, $2, $3, $4)",
        account.Id, title, username, displayName, account.PasswordHash) == 1;

    /// <summary>
    /// False means that no row changed: another account of the title has the name, or the id is
    /// unknown. An account may set its own name again, for instance with other capitals.
    /// </summary>
    public bool TrySetDisplayName(string id, string name) =>
        Execute("UPDATE OR IGNORE accounts SET display_name = $1 WHERE id = $0", id, name) == 1;

    public bool Exists(string id) => Query("SELECT id FROM accounts WHERE id = $0", row => row.GetString(0), id).Count > 0;

    /// <summary>
    /// Clears out expired tokens on the way, so the table needs no clean-up of its own. Values bind
    /// by position: $2 is now and $3 is expires.
    /// </summary>
    public void AddToken(string hash, string id, long now, long expires) =>
        Execute("DELETE FROM tokens WHERE expires <= $2; INSERT INTO tokens VALUES ($0, $1, $3)", hash, id, now, expires);

    /// <summary>
    /// A token holds while expires is greater than now, the exact opposite of the deletion in
    /// AddToken. Disabling an account cuts off its existing tokens at once.
    /// </summary>
    public string? FindTokenHolder(string hash, long now) => Query(
        "SELECT id FROM tokens JOIN accounts ON id = account WHERE hash = $0 AND expires > $1 AND NOT disabled",
        row => row.GetString(0),
        hash, now).FirstOrDefault();

    public Dictionary<string, string> ReadRecords(string id) =>
        Query("SELECT key, value FROM records WHERE account = $0", row => (row.GetString(0), row.GetString(1)), id)
            .ToDictionary();

    /// <returns>False, with nothing written, if the player would then have too many records.</returns>
    public bool TryWriteRecords(string id, Dictionary<string, string> records, int maxRecords)
    {
        // Held from the count to the commit, so that no other write can slip in between and break
        // the limit.
        lock (turn)
        {
            // Keys that are already stored count once. With 30 stored, sending 3 of which 1 is
            // known makes 32, which a limit of 32 still allows.
            if (ReadRecords(id).Keys.Union(records.Keys).Count() > maxRecords)
                return false;
            // CreateCommand attaches the open transaction to each command that Run makes. If a
            // write throws, disposal without a commit rolls all of them back.
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in records)
                Execute("INSERT OR REPLACE INTO records VALUES ($0, $1, $2)", id, key, value);
            transaction.Commit();
            return true;
        }
    }

    public void Dispose() => connection.Dispose();

    int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>
    /// Copies the rows into a list while the lock is held, because the reader ends with its
    /// command.
    /// </summary>
    List<T> Query<T>(string sql, Func<SqliteDataReader, T> convert, params object[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(convert(reader));
        return rows;
    });

    T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (turn)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            for (int i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i}", values[i]);
            return run(command);
        }
    }
}
