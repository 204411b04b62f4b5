namespace Tumbelin.Platform;

/// <summary>What a run starts from, and which files turned out to be damaged. Loading changes neither of them.</summary>
sealed record LoadedSave(Dictionary<string, string> Values, SaveNotice? Notice, string[] DamagedFiles)
{
    public static LoadedSave From(SaveFolder folder)
    {
        if (!File.Exists(folder.Database) && !File.Exists(folder.Backup))
            return new([], null, []);

        if (TryRead(folder.Database, out var values))
            return new(values, null, []);

        // All of the backup, even for one bad value: keys from different moments would not add up.
        if (TryRead(folder.Backup, out var backup))
            return new(backup, SaveNotice.RestoredFromBackup, [folder.Database]);

        return new(values.Count > 0 ? values : backup, SaveNotice.DamagedWithoutBackup, [folder.Database, folder.Backup]);
    }

    /// <summary>Gives the values that can be read, and answers whether the file is whole.</summary>
    static bool TryRead(string path, out Dictionary<string, string> values)
    {
        Dictionary<string, string?> rows = [];
        SaveDisk.Attempt(() => rows = SaveDatabase.ReadAll(path));
        values = rows
            .Where(row => row.Value is not null && UserData.CanRead(row.Key, row.Value))
            .ToDictionary(row => row.Key, row => row.Value!);

        // A database is only ever created with something in it, so an empty one has been emptied.
        return values.Count > 0 && values.Count == rows.Count;
    }
}
