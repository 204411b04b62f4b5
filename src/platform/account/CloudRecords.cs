using SaveRecord = Tumbelin.Game.Services.Qel_SaveLoad.SendSaveData;

namespace Tumbelin.Platform;

/// <summary>The embedded endpoint's saves. They share one file, so a user id never becomes part of a path.</summary>
sealed class CloudRecords(string dataDir)
{
    public const string FileName = "cloud.json";

    readonly string path = Path.Combine(dataDir, FileName);
    readonly Lock gate = new();

    public SaveRecord? Find(string userId)
    {
        lock (gate)
            return ReadAll().GetValueOrDefault(userId);
    }

    public bool TryStore(string userId, SaveRecord record)
    {
        lock (gate)
            return JsonFile.TryWrite(path, new Dictionary<string, SaveRecord>(ReadAll()) { [userId] = record });
    }

    public bool TryRemove(string userId)
    {
        lock (gate)
        {
            var records = ReadAll();
            return !records.Remove(userId) || JsonFile.TryWrite(path, records);
        }
    }

    Dictionary<string, SaveRecord> ReadAll() =>
        JsonFile.TryRead(path, out Dictionary<string, SaveRecord>? records) ? records ?? [] : [];
}
