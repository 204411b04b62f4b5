namespace Tumbelin.Platform;

/// <summary>What a run starts from, and which files turned out to be damaged. Loading changes neither of them.</summary>
/// <param name="IsOutOfReach">
/// A save that is there could not be read at all. It may hold more than this run has, so nothing is written over it until the
/// next start can read it.
/// </param>
sealed record LoadedSave(Dictionary<string, string> Values, SaveNotice? Notice, string[] DamagedFiles, bool IsOutOfReach = false)
{
    enum Reading
    {
        Whole,
        Damaged,
        OutOfReach,
    }

    public static LoadedSave From(SaveFolder folder)
    {
        if (!File.Exists(folder.Database) && !File.Exists(folder.Backup))
            return new([], null, []);

        var save = Read(folder.Database, out var values);
        if (save is Reading.Whole)
            return new(values, null, []);

        var backupReading = Read(folder.Backup, out var backup);

        // Whatever the disk would not hand over is left as it is, neither set aside nor written over.
        if (save is Reading.OutOfReach || backupReading is Reading.OutOfReach)
        {
            var readable = backupReading is Reading.Whole || values.Count == 0 ? backup : values;
            return new(readable, SaveNotice.Unreadable, [], IsOutOfReach: true);
        }

        // All of the backup, even for one bad value: keys from different moments would not add up.
        if (backupReading is Reading.Whole)
            return new(backup, SaveNotice.RestoredFromBackup, [folder.Database]);

        return new(values.Count > 0 ? values : backup, SaveNotice.DamagedWithoutBackup, [folder.Database, folder.Backup]);
    }

    /// <summary>Gives the values that can be read, and tells whether the file is whole.</summary>
    static Reading Read(string path, out Dictionary<string, string> values)
    {
        Dictionary<string, string?>? rows = null;
        SaveDisk.Attempt(() => rows = SaveDatabase.ReadAll(path));
        values = (rows ?? [])
            .Where(row => row.Value is not null && UserData.CanRead(row.Key, row.Value))
            .ToDictionary(row => row.Key, row => row.Value!);

        if (rows is null)
            return Reading.OutOfReach;

        // A database is only ever created with something in it, so an empty one has been emptied.
        return values.Count > 0 && values.Count == rows.Count ? Reading.Whole : Reading.Damaged;
    }
}
