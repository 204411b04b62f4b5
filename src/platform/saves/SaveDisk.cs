using Microsoft.Data.Sqlite;

namespace Tumbelin.Platform;

/// <summary>
/// What the save's files should hold, and the steps that bring them there. A step that fails loses nothing and can be
/// repeated. For the writer's thread only.
/// </summary>
sealed class SaveDisk(SaveFolder folder, LoadedSave start) : IDisposable
{
    readonly Dictionary<string, string> values = new(start.Values);
    readonly Dictionary<string, string?> unwritten = [];
    readonly Queue<string> damagedFiles = new(start.DamagedFiles);
    readonly bool isHeld = start.IsOutOfReach;
    SaveDatabase? database;

    /// <summary>Runs a step that the disk may refuse, and answers whether it went through.</summary>
    public static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is SqliteException || DiskError.Is(error))
        {
            return false;
        }
    }

    public void Accept(Dictionary<string, string?> changes)
    {
        foreach (var (key, text) in changes)
        {
            unwritten[key] = text;
            if (text is null)
                values.Remove(key);
            else
                values[key] = text;
        }
    }

    /// <summary>
    /// Answers whether all that was accepted is on the disk. Never in a run that could not read the save that is there.
    /// </summary>
    public bool TryWrite()
    {
        if (isHeld)
            return false;
        if (Attempt(Write))
            return true;

        // The next try connects afresh: a connection that was opened read-only stays so.
        Disconnect();
        return false;
    }

    public bool TryBackUp() => values.Count == 0 || Attempt(() => SaveDatabase.Create(folder.Backup, values, isLive: false));

    public void Dispose() => Disconnect();

    void Write()
    {
        folder.Claim();
        while (damagedFiles.TryPeek(out string? file))
        {
            folder.SetAside(file);
            damagedFiles.Dequeue();
        }

        if (!File.Exists(folder.Database))
        {
            Disconnect();
            if (values.Count > 0)
                SaveDatabase.Create(folder.Database, values, isLive: true);
        }
        else
        {
            // Connected even with nothing to write, so that closing tidies the side files away.
            database ??= SaveDatabase.Open(folder.Database);
            database.Write(unwritten);
        }

        unwritten.Clear();
    }

    void Disconnect()
    {
        database?.Dispose();
        database = null;
    }
}
