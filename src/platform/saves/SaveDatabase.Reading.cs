using Microsoft.Data.Sqlite;

namespace Tumbelin.Platform;

/// <summary>
/// Reading a save, and telling a file that is damaged from a disk that will not hand it over. Only the first may ever be set
/// aside: a full disk refuses the side files of a perfectly good save.
/// </summary>
sealed partial class SaveDatabase
{
    // Primary result codes; an extended code keeps its primary one in the low byte.
    const int PrimaryCode = 0xFF;
    const int GenericError = 1;
    const int BusyError = 5;
    const int CorruptError = 11;
    const int NotADatabaseError = 26;

    /// <summary>
    /// Every row, with null for a value that is not a text. None for a missing file, or one that SQLite opened and found
    /// damaged. Null when the disk would not let it be read, which says nothing about the file itself.
    /// </summary>
    public static Dictionary<string, string?>? ReadAll(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return [];

        try
        {
            return ReadRows(path, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return [];
        }
        catch (SqliteException)
        {
            return ReadWithoutSideFiles(path);
        }
    }

    /// <summary>
    /// Even a reader wants the log's shared index beside the file, which a full disk or a read-only folder refuses. A reader
    /// that holds the file alone keeps that index in memory; one that takes the file as unchanging needs no lock at all, but
    /// passes over the log, so it is only asked when no log was left behind. A refusal here proves no damage: what is not read
    /// soundly is not read. But a file that either of them opens and finds damaged is damaged, whatever kept the first
    /// reader out.
    /// </summary>
    static Dictionary<string, string?>? ReadWithoutSideFiles(string path)
    {
        try
        {
            var rows = ReadRows(path, SqliteOpenMode.ReadWrite, "PRAGMA locking_mode = EXCLUSIVE");
            if (rows.Count > 0)
                return rows;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return [];
        }
        catch (SqliteException)
        {
        }

        if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 })
            return null;

        try
        {
            var rows = ReadRows(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            return rows.Count > 0 ? rows : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return [];
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>
    /// SQLite opened the file and found damaged pages, no database at all, or a database without the table of a save. Every
    /// other error is the disk's.
    /// </summary>
    static bool IsDamage(SqliteException error) =>
        (error.SqliteErrorCode & PrimaryCode) is CorruptError or NotADatabaseError or GenericError;

    static Dictionary<string, string?> ReadRows(string source, SqliteOpenMode mode, string? setUp = null)
    {
        using var database = new SaveDatabase(source, mode);
        if (setUp is not null)
            database.Execute(setUp);
        if (database.Execute("PRAGMA integrity_check") is not "ok")
            return [];

        using var query = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", database.connection);
        using var reader = query.ExecuteReader();
        Dictionary<string, string?> rows = [];
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetValue(1) as string;
        return rows;
    }
}
