namespace Tumbelin.Engine.Navigation;

/// <summary>
/// A requested rebuild of a <see cref="NavSurface"/>. Another thread gets a head start on the geometry, but the rebuild
/// takes a fixed number of steps and sees the areas as they are when it finishes, so a run still replays exactly.
/// </summary>
public sealed class NavRebuild : IOperation
{
    const int Steps = 2;

    readonly long dueFrame = World.Current.Frame + Steps;
    readonly NavSurface surface;
    FloorSnapshot? headStart;

    internal NavRebuild(NavSurface surface) => this.surface = surface;

    /// <summary>
    /// Asking finishes a rebuild that is due, so nothing can change between its end and its requester's hearing of it.
    /// </summary>
    public bool IsDone
    {
        get
        {
            if (IsPending && World.Current.Frame >= dueFrame)
                Finish();
            return !IsPending;
        }
    }

    internal bool IsPending { get; private set; } = true;

    /// <summary>At the end of every step, when whatever prompted the request has run its course.</summary>
    internal void Advance()
    {
        if (!IsPending)
            return;

        // A requester who waits has had its turn to ask by now.
        if (World.Current.Frame > dueFrame)
        {
            Finish();
        }
        else if (headStart is null)
        {
            headStart = new(surface.AgentRadius);
            Task.Run(headStart.WorkOut);
        }
    }

    void Finish()
    {
        IsPending = false;
        var snapshot = new FloorSnapshot(surface.AgentRadius);
        surface.Lay(headStart is not null && headStart.Matches(snapshot) ? headStart.WorkOut() : snapshot.WorkOut());
    }
}
