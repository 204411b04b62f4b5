using Microsoft.Data.Sqlite;

namespace Tumbelin.Platform;

/// <summary>One SQLite file of keys and texts. All of the save's SQL is here.</summary>
sealed partial class SaveDatabase : IDisposable
{
    /// <summary>The endings of the files that SQLite keeps beside a database.</summary>
    public static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    const int BusySeconds = 1;

    // The log is folded back into the file after this many pages, and cut back to this size, so that a small save needs little
    // room beyond itself. Left alone, the log only ever grows while the game runs.
    const int LogPages = 16;
    const int LogBytes = 64 * 1024;

    readonly SqliteConnection connection;

    SaveDatabase(string source, SqliteOpenMode mode)
    {
        if (Refusal.Value?.Invoke(source, mode) is int code and not 0)
            SqliteException.ThrowExceptionForRC(code, null);

        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
        connection = new(settings.ToString()) { DefaultTimeout = BusySeconds };
        connection.Open();
    }

    /// <summary>
    /// For tests: the error code with which SQLite is to refuse a file, given its source and mode. Zero lets it open. It follows
    /// the test that sets it into the threads that it starts, and no further.
    /// </summary>
    internal static AsyncLocal<Func<string, SqliteOpenMode, int>?> Refusal { get; } = new();

    /// <summary>
    /// Another connection, as a rule another program, holds the file's lock for longer than a write waits. A clash within this
    /// connection (SQLite's "locked") is no other program's doing, and says nothing of who holds the file.
    /// </summary>
    public static bool IsHeldElsewhere(SqliteException error) => (error.SqliteErrorCode & PrimaryCode) == BusyError;

    public static SaveDatabase Open(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        database.Execute($"PRAGMA wal_autocheckpoint = {LogPages}");
        database.Execute($"PRAGMA journal_size_limit = {LogBytes}");
        return database;
    }

    /// <summary>Builds a database beside its place and then moves it in, so that it is never seen half made.</summary>
    /// <param name="isLive">Whether it will be written to from now on, as opposed to kept as a copy.</param>
    public static void Create(string path, Dictionary<string, string> values, bool isLive)
    {
        string draft = path + ".new";
        File.Delete(draft);
        DeleteSideFiles(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT)");
            database.Write(values.ToDictionary(entry => entry.Key, string? (entry) => entry.Value));
            if (isLive)
                database.Execute("PRAGMA journal_mode = WAL");
        }

        DeleteSideFiles(path);
        DurableFolder.Move(draft, path, overwrite: true);
    }

    /// <summary>Returns once the changes are on the disk, as one transaction. A null text removes its key.</summary>
    public void Write(Dictionary<string, string?> changes)
    {
        Execute("PRAGMA synchronous = FULL");
        using var transaction = connection.BeginTransaction();
        foreach (var (key, text) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = text is null
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $text)";
            command.Parameters.AddWithValue("$key", key);
            if (text is not null)
                command.Parameters.AddWithValue("$text", text);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static void DeleteSideFiles(string path)
    {
        foreach (string suffix in SideFiles)
            File.Delete(path + suffix);
    }

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
