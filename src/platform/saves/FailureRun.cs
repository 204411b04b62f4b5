namespace Tumbelin.Platform;

/// <summary>
/// Tells which failed write is news to the player. A disk at the edge of full takes a write now and then between refusals, so
/// a run of failures ends only once writes have gone through for a while, and the player hears of it once.
/// </summary>
sealed class FailureRun(TimeProvider clock)
{
    static readonly TimeSpan QuietSpan = TimeSpan.FromMinutes(1);

    DateTimeOffset? lastFailure;

    /// <summary>Takes the outcome of a try, and answers whether a run of failures begins with it.</summary>
    public bool Begins(bool isWritten)
    {
        if (isWritten)
            return false;

        var now = clock.GetUtcNow();
        bool isNew = lastFailure is not { } last || now - last >= QuietSpan;
        lastFailure = now;
        return isNew;
    }
}
