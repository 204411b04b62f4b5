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

    /// <summary>Told true when the player enters, and false when the player leaves.</summary>
    public Action<bool>? Occupied { get; init; }

    /// <summary>Adds the spot to a zone, if the template has one.</summary>
    public WorkSpot On(ColliderTrigger? trigger)
    {
        if (trigger is null)
            return this;

        trigger.OnEnter += visitor =>
        {
            if (IsPlayer(visitor))
                Enter(trigger);
        };
        trigger.OnExit += visitor =>
        {
            if (IsPlayer(visitor))
                Leave(trigger);
        };
        return this;
    }

    static bool IsPlayer(Collider visitor) => visitor.Node.Tag == Player.Tag;

    void Enter(ColliderTrigger trigger)
    {
        Timer = 0;
        trigger.OnUpdate += Tick;
        Entered?.Invoke();
        Occupied?.Invoke(true);
    }

    void Leave(ColliderTrigger trigger)
    {
        trigger.OnUpdate -= Tick;
        Left?.Invoke();
        Occupied?.Invoke(false);
    }

    void Tick()
    {
        Timer += Time.Delta;
        if (Timer >= Delay)
            Step?.Invoke();
    }
}
