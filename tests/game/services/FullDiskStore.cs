namespace Tumbelin.Tests;

/// <summary>
/// A save in memory whose flushes can be made to fail. What is committed meanwhile never reaches the disk, and the next
/// start goes without it, as after a crash.
/// </summary>
sealed class FullDiskStore : PreferenceStore
{
    readonly Dictionary<string, string> values;
    readonly Dictionary<string, string> disk = [];

    public FullDiskStore() : this([]) { }

    FullDiskStore(Dictionary<string, string> values) : base(values) => this.values = values;

    public bool IsFull { get; set; }

    /// <summary>How often the game has waited for the disk.</summary>
    public int Flushes { get; private set; }

    public override bool Flush()
    {
        Commit();
        Flushes++;
        return !IsFull;
    }

    public override long Mark()
    {
        Commit();
        return 0;
    }

    public override bool HasLanded(long mark) => !IsFull;

    public override bool TryTakeNotice(out SaveNotice notice)
    {
        notice = default;
        return false;
    }

    public override void Dispose()
    {
        Commit();
        values.Clear();
        foreach (var (key, text) in disk)
            values[key] = text;
    }

    protected override void Persist(Dictionary<string, string?> frame)
    {
        foreach (var (key, text) in frame.Where(_ => !IsFull))
        {
            if (text is null)
                disk.Remove(key);
            else
                disk[key] = text;
        }
    }
}
