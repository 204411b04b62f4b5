namespace Tumbelin.Platform;

/// <summary>A store without a disk. It outlives a run of the game, so that the next one can be started on it.</summary>
public sealed class MemoryPreferenceStore() : PreferenceStore([])
{
    public override bool Flush()
    {
        Commit();
        return true;
    }

    public override long Mark()
    {
        Commit();
        return 0;
    }

    public override bool HasLanded(long mark) => true;

    public override bool TryTakeNotice(out SaveNotice notice)
    {
        notice = default;
        return false;
    }

    /// <summary>Ends a run. The next may write again, also after a wipe.</summary>
    public override void Dispose()
    {
        Commit();
        IsClosed = false;
    }

    protected override void Persist(Dictionary<string, string?> frame) { }
}
