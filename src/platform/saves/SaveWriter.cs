namespace Tumbelin.Platform;

/// <summary>
/// The thread that waits for the disk so that frames need not. Frames that pile up behind a slow write go out together,
/// and a frame is never split.
/// </summary>
sealed class SaveWriter
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    readonly object gate = new();
    readonly Dictionary<string, string?> pending = [];
    readonly SaveDisk disk;
    readonly Action<SaveNotice> onFailure;
    readonly FailureRun failures;
    readonly Thread thread;
    long flushesAsked;
    long flushesAnswered;
    long framesSubmitted;
    long framesAccepted;
    long framesLanded;
    bool isFailing;
    bool isClosing;

    /// <param name="onFailure">Called on the writer's thread, once for each run of failures, with the first one's cause.</param>
    public SaveWriter(SaveDisk disk, Action<SaveNotice> onFailure, TimeProvider clock)
    {
        this.disk = disk;
        this.onFailure = onFailure;
        failures = new(clock);
        thread = new(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    bool IsAwaited => isClosing || flushesAnswered < flushesAsked;

    /// <summary>How many of the submitted frames are on the disk, all of them up to that one. Read from any thread.</summary>
    public long FramesLanded => Interlocked.Read(ref framesLanded);

    /// <summary>Answers the frame's number, which <see cref="FramesLanded"/> reaches once it is on the disk.</summary>
    public long Submit(Dictionary<string, string?> frame)
    {
        lock (gate)
        {
            foreach (var (key, text) in frame)
                pending[key] = text;
            if (!isFailing)
                Monitor.PulseAll(gate);
            return ++framesSubmitted;
        }
    }

    /// <summary>Waits for a try at everything submitted so far, and answers whether it is on the disk.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            if (isClosing)
                return !isFailing;

            flushesAsked++;
            Monitor.PulseAll(gate);
            while (flushesAnswered < flushesAsked)
                Monitor.Wait(gate);
            return !isFailing;
        }
    }

    /// <summary>Writes what is left, makes the backup and ends the thread.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    void Run()
    {
        using (disk)
        {
            Write(flushesSeen: 0, withBackup: true);
            while (true)
            {
                var (flushesSeen, isLast) = WaitForWork();
                Write(flushesSeen, withBackup: isLast);
                if (isLast)
                    return;
            }
        }
    }

    (long FlushesSeen, bool IsLast) WaitForWork()
    {
        lock (gate)
        {
            if (isFailing && !IsAwaited)
                Monitor.Wait(gate, RetryDelay);
            while (!isFailing && !IsAwaited && pending.Count == 0)
                Monitor.Wait(gate);

            disk.Accept(pending);
            pending.Clear();
            framesAccepted = framesSubmitted;
            return (flushesAsked, isClosing);
        }
    }

    void Write(long flushesSeen, bool withBackup)
    {
        // No backup without a good write: until then the old one may be all that there is.
        bool isWritten = disk.TryWrite(out var refusal);
        bool isWhole = isWritten && (!withBackup || disk.TryBackUp(out refusal));
        if (failures.Begins(isWhole))
            onFailure(refusal);

        lock (gate)
        {
            isFailing = !isWritten;
            flushesAnswered = flushesSeen;

            // The disk writes all that it has accepted, also what an earlier write left behind.
            if (isWritten)
                Interlocked.Exchange(ref framesLanded, framesAccepted);
            Monitor.PulseAll(gate);
        }
    }
}
