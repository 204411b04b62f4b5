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

    bool TryStep(Action step, out SaveNotice refusal)
    {
        refusal = SaveNotice.CannotWrite;
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is SqliteException || DiskError.Is(error))
        {
            refusal = CauseOf(error);
            return false;
        }
    }

    /// <summary>The causes that the player can mend by name; any other refusal is the disk's, full or read-only.</summary>
    SaveNotice CauseOf(Exception error) => error switch
    {
        _ when folder.IsTakenByFile() => SaveNotice.FolderIsFile,
        SqliteException sqlite when SaveDatabase.IsHeldElsewhere(sqlite) => SaveNotice.HeldElsewhere,
        _ when folder.IsHeldElsewhere(error) => SaveNotice.HeldElsewhere,
        _ => SaveNotice.CannotWrite,
    };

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
    /// Answers whether all that was accepted is on the disk, and if not, why. Never in a run that could not read the save that
    /// is there.
    /// </summary>
    public bool TryWrite(out SaveNotice refusal)
    {
        refusal = SaveNotice.CannotWrite;
        if (isHeld)
            return false;
        if (TryStep(Write, out refusal))
            return true;

        // The next try connects afresh: a connection that was opened read-only stays so.
        Disconnect();
        return false;
    }

    public bool TryBackUp(out SaveNotice refusal)
    {
        refusal = SaveNotice.CannotWrite;
        return values.Count == 0 || TryStep(() => SaveDatabase.Create(folder.Backup, values, isLive: false), out refusal);
    }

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
