namespace Tumbelin.Engine.Scene;

/// <summary>
/// Behaviour on a <see cref="Scene.Node"/>. Its hooks run in the order create, enable, start, disable, destroy; for a call in
/// every step, implement <see cref="IUpdatable"/> or <see cref="ILateUpdatable"/>.
/// </summary>
public abstract class Component : IScenePart
{
    bool isCreated;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off; only the node's switch ends them.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool IsAttached => Node is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>A routine lives as long as its owner stays in the epoch in which it was started.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now; it may have ended by the time its handle is returned.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after a wait, unless the node is switched off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first step in which the component is live, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"The component is already on '{Node}'.");

        Node = node;
    }

    internal void Refresh()
    {
        if (Node.IsActive && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        bool live = Node.IsActive && Enabled;
        if (live == IsLive)
            return;

        IsLive = live;
        if (this is Renderer)
            Node.Disturb();
        if (live)
            Wake(World.Current);
        else
            Sleep(World.Current);
    }

    internal void Start()
    {
        if (!IsLive || HasStarted)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Destroy()
    {
        // Still live when an ancestor's switching off has not reached it yet.
        Refresh();
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());
    }

    void Wake(World world)
    {
        if (!HasStarted)
            world.Starting.Enqueue(this);
        if (this is IUpdatable)
            world.Updating.Add(this);
        if (this is ILateUpdatable)
            world.LateUpdating.Add(this);

        Guard.Run(this, static component => component.OnEnable());
    }

    void Sleep(World world)
    {
        world.Updating.Remove(this);
        world.LateUpdating.Remove(this);
        Guard.Run(this, static component => component.OnDisable());
    }
}
