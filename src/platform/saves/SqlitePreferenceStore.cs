using System.Collections.Concurrent;

namespace Tumbelin.Platform;

/// <summary>The player's save on disk: save.db, with a backup from the last good start or clean quit.</summary>
public sealed class SqlitePreferenceStore : PreferenceStore
{
    readonly ConcurrentQueue<SaveNotice> notices = new();
    readonly SaveFolder folder;
    readonly SaveWriter writer;
    long framesCommitted;

    SqlitePreferenceStore(SaveFolder folder, LoadedSave save, TimeProvider clock) : base(new(save.Values))
    {
        this.folder = folder;
        if (save.Notice is { } notice)
            notices.Enqueue(notice);

        // A run that is held off a save it could not read has said so already; that it cannot write is no news.
        writer = new(new SaveDisk(folder, save), onFailure: refusal =>
        {
            if (!save.IsOutOfReach)
                notices.Enqueue(refusal);
        }, clock);
    }

    /// <summary>Opens the save, recovering it if need be. Null when another copy of the game is using the folder.</summary>
    /// <param name="clock">Tells how long writes have gone through, so that a flickering disk raises one notice.</param>
    public static SqlitePreferenceStore? TryOpen(string dataFolder, TimeProvider? clock = null)
    {
        var folder = new SaveFolder(dataFolder);
        return folder.TryClaim() ? new(folder, LoadedSave.From(folder), clock ?? TimeProvider.System) : null;
    }

    public override bool Flush()
    {
        Commit();
        return writer.Flush();
    }

    public override long Mark()
    {
        Commit();
        return framesCommitted;
    }

    public override bool HasLanded(long mark) => writer.FramesLanded >= mark;

    public override bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    public override void Wipe()
    {
        base.Wipe();
        writer.Close();
        if (!SaveDisk.Attempt(folder.Erase))
            notices.Enqueue(SaveNotice.CannotErase);
    }

    public override void Dispose()
    {
        Commit();
        IsClosed = true;
        writer.Close();
        folder.Dispose();
    }

    protected override void Persist(Dictionary<string, string?> frame) => framesCommitted = writer.Submit(frame);
}
