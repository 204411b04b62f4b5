namespace Tumbelin.Platform;

/// <summary>
/// The answers that outside services still owe the game, from work that runs on other threads. A headless session waits for
/// them before each step, so that tests and the bot replay exactly whatever the network's speed; a window never waits.
/// </summary>
public sealed class PendingAnswers
{
    readonly Lock gate = new();
    readonly List<Task> pending = [];

    /// <summary>Enlists work whose answer the game waits for; it is handed back for the caller to return.</summary>
    public T Track<T>(T work) where T : Task
    {
        lock (gate)
        {
            pending.RemoveAll(task => task.IsCompleted);
            pending.Add(work);
        }

        return work;
    }

    /// <summary>
    /// Blocks until all enlisted work has ended, work that the waiting itself enlists included. A failure is left to the
    /// game, which learns of it where it polls the answer, so it never escapes from here.
    /// </summary>
    public void WaitForAll()
    {
        while (Take() is [_, ..] due)
        {
            foreach (var task in due)
                task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    Task[] Take()
    {
        lock (gate)
        {
            Task[] due = [.. pending];
            pending.Clear();
            return due;
        }
    }
}
