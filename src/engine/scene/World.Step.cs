using System.Collections.Concurrent;

namespace Tumbelin.Engine.Scene;

public sealed partial class World
{
    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>The number of steps taken.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time, after <see cref="TimeScale"/>.</summary>
    public double Elapsed { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>While set, everything outside this node stands still.</summary>
    public Node? Exclusive { get; set; }

    internal Queue<Component> Starting { get; } = new();
    internal Roster<Component> Updating { get; } = new();
    internal Roster<Component> LateUpdating { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs <paramref name="action"/> at the start of the next step. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Whether <paramref name="node"/> takes part in the step; see <see cref="Exclusive"/>.</summary>
    public bool Runs(Node? node) => Exclusive is null || (node is not null && node.IsWithin(Exclusive));

    /// <summary>Advances the world by <see cref="Time.Step"/>.</summary>
    public void Step()
    {
        Frame++;
        Elapsed += Time.Step * TimeScale;
        Input.BeginStep();

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);

        StartComponents();
        if (Exclusive is null)
            Zones.Step();

        Visit(Updating, static component => ((IUpdatable)component).Update());
        Routines.Step(this);
        Tweens.Step(this);
        StartComponents();
        Visit(LateUpdating, static component => ((ILateUpdatable)component).LateUpdate());
    }

    void StartComponents()
    {
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    void Visit(Roster<Component> roster, Action<Component> visit)
    {
        roster.Compact();
        foreach (var component in roster)
        {
            if (component.HasStarted && (Runs(component.Node) || component is IUninterruptible))
                Guard.Run(component, visit);
        }
    }
}
