namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Sets the depth within the room from the height on screen, on the child "Position" when there is one.</summary>
public sealed class Positioner : Positioner_Base
{
    public override void SetPosition() => position ??= Node.Find("Position") ?? Node;

    public override void AdjustPosition(int roomOrder)
    {
        base.AdjustPosition(roomOrder);
        position!.LocalPosition = position.LocalPosition.WithZ(GameConfig.ZPerXYPos * position.Position.Y);
    }
}
