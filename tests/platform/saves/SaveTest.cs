using Microsoft.Data.Sqlite;

namespace Tumbelin.Tests;

/// <summary>Base of the tests of a save on a real folder: ways to make one, look into it and start a game on it.</summary>
public abstract class SaveTest : TempFolder
{
    protected const string Key = "currentconcept";

    protected string Database => Path.Combine(Folder, "save.db");

    protected string Backup => Path.Combine(Folder, "save.backup.db");

    protected static List<SaveNotice> Notices(IPreferenceStore store)
    {
        List<SaveNotice> notices = [];
        while (store.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    protected SqlitePreferenceStore Open(TimeProvider? clock = null) => SqlitePreferenceStore.TryOpen(Folder, clock)!;

    protected (string Text, SaveNotice? Notice) Start()
    {
        using var store = Open();
        return (store.Get(Key), Notices(store).Cast<SaveNotice?>().SingleOrDefault());
    }

    protected void Save(params (string Key, string Text)[] values)
    {
        using var store = Open();
        foreach (var (key, text) in values)
            store.Set(key, text);
    }

    /// <summary>The save holds "2" and its backup "1", as any stop between two backups leaves them.</summary>
    protected void SaveNewerThanBackup()
    {
        Save((Key, "1"));
        Sql($"UPDATE prefs SET value = '2' WHERE key = '{Key}'");
    }

    /// <summary>Leaves a change in the log beside the save, where a game that is killed leaves its last writes.</summary>
    /// <param name="withIndex">Whether the log's shared index is left too. Without it, a reader must build one.</param>
    protected void LeaveInLog(string text, bool withIndex)
    {
        string[] files = [Database, Database + "-wal", Database + "-shm"];
        string aside = Directory.CreateDirectory(Path.Combine(Folder, "aside")).FullName;
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            string sql = $"PRAGMA wal_autocheckpoint = 0; UPDATE prefs SET value = '{text}' WHERE key = '{Key}'";
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
            foreach (string file in files)
                File.Copy(file, Path.Combine(aside, Path.GetFileName(file)));
        }

        foreach (string file in withIndex ? files : files[..2])
            File.Move(Path.Combine(aside, Path.GetFileName(file)), file, overwrite: true);
        Directory.Delete(aside, recursive: true);
    }

    protected object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
