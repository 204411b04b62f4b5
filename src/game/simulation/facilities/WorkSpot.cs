namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A place where the player works by standing: after a delay, its <see cref="Step"/> runs once in every frame.</summary>
public sealed class WorkSpot
{
    /// <summary>Seconds from entering to the first step.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds since the player entered. A step that resets it makes the delay an interval.</summary>
    public float Timer { get; set; }

    public Action? Step { get; init; }
    public Action? Entered { get; init; }
    public Action? Left { get; init; }

    /// <summary>Adds the spot to a zone, if the template has one.</summary>
    public WorkSpot On(ColliderTrigger? trigger)
    {
        if (trigger is null)
            return this;

        Action tick = Tick;
        trigger.OnEnter += ForPlayer(() =>
        {
            Timer = 0;
            trigger.OnUpdate += tick;
            Entered?.Invoke();
        });
        trigger.OnExit += ForPlayer(() =>
        {
            trigger.OnUpdate -= tick;
            Left?.Invoke();
        });
        return this;
    }

    static Action<Collider> ForPlayer(Action action) => visitor =>
    {
        if (visitor.Node.Tag == Player.Tag)
            action();
    };

    void Tick()
    {
        Timer += Time.Delta;
        if (Timer >= Delay)
            Step?.Invoke();
    }
}
