namespace Tumbelin.Game.Simulation.Stage;

/// <summary>A door by which customers come and go. It stands open while at least two visitors are in its zone.</summary>
public sealed class MartDoor : Component
{
    const int VisitorsToOpen = 2;

    /// <summary>Where customers leave the shop.</summary>
    public required Node martDoorPosition;

    /// <summary>Where they appear and vanish.</summary>
    public required Node npcSpawnPosition;

    public ColliderTrigger? doorCollider;
    public AnimationPlayer? animator;

    /// <summary>Seconds of cross-fade.</summary>
    public float time = 0.2f;

    readonly HashSet<Collider> colliders = [];

    public Node MartDoorPosition => martDoorPosition;
    public Node NPCSpawnPosition => npcSpawnPosition;

    protected override void OnStart()
    {
        doorCollider?.OnEnter += visitor =>
        {
            colliders.Add(visitor);
            if (colliders.Count >= VisitorsToOpen)
                animator?.Play(FacilityCues.Open, time);
        };
        doorCollider?.OnExit += visitor =>
        {
            colliders.Remove(visitor);
            if (colliders.Count < VisitorsToOpen)
                animator?.Play(FacilityCues.Idle, time);
        };
    }
}
