namespace Tumbelin.Game.Simulation.Stage;

/// <summary>A door that opens when anybody enters its zone, and closes when anybody leaves it.</summary>
public sealed class DoorTrigger : Component
{
    public required AnimationPlayer doorAnimator;
    public required ColliderTrigger doorTrigger;

    public bool IsOpen => doorAnimator.GetFlag(FacilityCues.Door);

    protected override void OnCreate()
    {
        doorTrigger.OnEnter += _ => SetOpen(true);
        doorTrigger.OnExit += _ => SetOpen(false);
    }

    protected override void OnEnable() => SetOpen(false);

    void SetOpen(bool isOpen) => doorAnimator.SetFlag(FacilityCues.Door, isOpen);
}
