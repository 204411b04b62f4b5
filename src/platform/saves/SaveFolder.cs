namespace Tumbelin.Platform;

/// <summary>The files of a save, and the lock that keeps a second copy of the game away from them.</summary>
sealed class SaveFolder(string path) : IDisposable
{
    readonly string root = Path.GetFullPath(path);
    FileStream? claim;

    public string Database => Path.Combine(root, "save.db");

    public string Backup => Path.Combine(root, "save.backup.db");

    string LockFile => Path.Combine(root, "save.lock");

    /// <summary>False when another process holds the folder. One that merely cannot be written is claimed later.</summary>
    public bool TryClaim()
    {
        try
        {
            Claim();
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return !IsHeldElsewhere(error);
        }
    }

    /// <summary>Whether a failed claim met a lock that another process holds.</summary>
    public bool IsHeldElsewhere(Exception error) => claim is null && error is IOException && File.Exists(LockFile);

    /// <summary>Whether a file stands where the folder, or one of the folders that hold it, should be.</summary>
    public bool IsTakenByFile()
    {
        for (var folder = new DirectoryInfo(root); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(folder.FullName))
                return true;
        }

        return false;
    }

    /// <summary>Comes before any change to the folder. The system lets go of the lock however the process ends.</summary>
    public void Claim()
    {
        if (claim is not null)
            return;

        Directory.CreateDirectory(root);
        claim = new(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    /// <summary>Moves a damaged database to a name that nothing has yet, where it can still be rescued by hand.</summary>
    public void SetAside(string database)
    {
        if (!File.Exists(database))
            return;

        string target = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(root, $"save.damaged-{number}.db"))
            .First(candidate => !Path.Exists(candidate));

        // The database goes last: a save.db that is gone leads the next write to a new one, which clears any log left behind.
        // A stop in between leaves the damaged file where it was, to be set aside again under the same name.
        foreach (string suffix in SaveDatabase.SideFiles.Where(suffix => File.Exists(database + suffix)))
            File.Move(database + suffix, target + suffix, overwrite: true);
        DurableFolder.Move(database, target);
    }

    public void Erase()
    {
        Claim();

        // The backup goes first: left on its own, it would bring the save back.
        File.Delete(Backup);
        File.Delete(Database);
        foreach (string leftover in Directory.GetFiles(root, "save.*db*"))
            File.Delete(leftover);
    }

    public void Dispose() => claim?.Dispose();
}
