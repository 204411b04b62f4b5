using Microsoft.Data.Sqlite;

namespace Tumbelin.Platform;

/// <summary>One SQLite file of keys and texts. All of the save's SQL is here.</summary>
sealed class SaveDatabase : IDisposable
{
    /// <summary>The endings of the files that SQLite keeps beside a database.</summary>
    public static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    const int ReadOnlyError = 8;
    const int CannotOpenError = 14;
    const int BusySeconds = 1;

    readonly SqliteConnection connection;

    SaveDatabase(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
        connection = new(settings.ToString()) { DefaultTimeout = BusySeconds };
        connection.Open();
    }

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Every row, with null for a value that is not a text. None for a missing or inconsistent file.</summary>
    public static Dictionary<string, string?> ReadAll(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return [];

        try
        {
            return ReadRows(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is ReadOnlyError or CannotOpenError)
        {
            // Even reading wants side files, which a read-only folder refuses.
            return ReadRows(new Uri(path).AbsoluteUri + "?immutable=1");
        }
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

    static Dictionary<string, string?> ReadRows(string source)
    {
        using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly);
        if (database.Execute("PRAGMA integrity_check") is not "ok")
            return [];

        using var query = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", database.connection);
        using var reader = query.ExecuteReader();
        Dictionary<string, string?> rows = [];
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetValue(1) as string;
        return rows;
    }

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
