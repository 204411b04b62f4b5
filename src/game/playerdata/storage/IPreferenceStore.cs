namespace Tumbelin.Game.PlayerData;

/// <summary>
/// The texts that make up the player's save, by key. Reads and writes take effect at once in memory and reach the disk
/// a frame at a time. For the frame thread only. Disposing it is the clean end of a run.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>The stored text, or the empty text for a key that was never written.</summary>
    string Get(string key);

    void Set(string key, string text);

    /// <summary>
    /// Like <see cref="Set"/>, for a value that changes many times a frame: its text is asked for only when the key is
    /// next read or committed.
    /// </summary>
    void SetLater(string key, Func<string> text);

    void Remove(string key);

    /// <summary>Ends a frame: the writes since the last commit will reach the disk together or not at all.</summary>
    void Commit();

    /// <summary>Commits and waits for the disk. False when it could not be written; the store keeps trying.</summary>
    bool Flush();

    /// <summary>Commits, and answers a mark of everything committed so far, for <see cref="HasLanded"/>.</summary>
    long Mark();

    /// <summary>
    /// Whether everything committed up to the mark is on the disk. Answers at once, so that a frame can keep asking while the
    /// store retries by itself.
    /// </summary>
    bool HasLanded(long mark);

    /// <summary>Deletes every key and every copy of the save. Writes are ignored for the rest of the run.</summary>
    void Wipe();

    /// <summary>Takes the oldest thing that the player has yet to be told about the save.</summary>
    bool TryTakeNotice(out SaveNotice notice);
}
