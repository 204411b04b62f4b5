using System.Text.Json;
using SaveRecord = Tumbelin.Game.Services.Qel_SaveLoad.SendSaveData;

namespace Tumbelin.Platform;

/// <summary>
/// The embedded endpoint's saves, in one file so that a user id never becomes part of a path. A record that cannot be read
/// costs no other its save.
/// </summary>
/// <param name="report">Writes a line to the error log.</param>
sealed class CloudRecords(string dataDir, Action<string>? report = null)
{
    public const string FileName = "cloud.json";

    readonly string path = Path.Combine(dataDir, FileName);
    readonly Lock gate = new();

    public SaveRecord? Find(string userId)
    {
        lock (gate)
        {
            return TryReadAll(out var records) && records.GetValueOrDefault(userId) is JsonElement stored
                && JsonFile.TryConvert(stored, out SaveRecord? record)
                ? record
                : null;
        }
    }

    public bool TryStore(string userId, SaveRecord record)
    {
        lock (gate)
        {
            if (!TryReadAll(out var records))
                return false;

            records[userId] = record;
            return JsonFile.TryWrite(path, records);
        }
    }

    public bool TryRemove(string userId)
    {
        lock (gate)
            return TryReadAll(out var records) && (!records.Remove(userId) || JsonFile.TryWrite(path, records));
    }

    /// <summary>
    /// Each record as it stands in the file, so that one which cannot be read is written back to the letter. A file that is
    /// no map of records is set aside to start afresh; one that the disk refuses is left alone, and nothing is written.
    /// </summary>
    /// <param name="records">Holds the <see cref="JsonElement"/> of each record read, and any <see cref="SaveRecord"/> put in.</param>
    bool TryReadAll(out Dictionary<string, object> records)
    {
        records = [];
        switch (JsonFile.Read(path, out Dictionary<string, JsonElement>? stored))
        {
            case JsonRead.Read:
                foreach (var (userId, record) in stored ?? [])
                    records[userId] = record;
                return true;

            case JsonRead.Damaged:
                return TrySetAside();

            default:
                return false;
        }
    }

    bool TrySetAside()
    {
        try
        {
            string? kept = DurableFolder.SetAside(path);
            report?.Invoke($"{FileName} could not be read, and was set aside as {Path.GetFileName(kept)}.");
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return false;
        }
    }
}
