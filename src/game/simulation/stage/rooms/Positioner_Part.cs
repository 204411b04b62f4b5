namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Sets the depth in the world, as if the part stood <see cref="addPos"/> further up the screen.</summary>
public sealed class Positioner_Part : Positioner_Base
{
    public Vector3 addPos;

    public override void AdjustPosition(int roomOrder)
    {
        base.AdjustPosition(roomOrder);
        position!.Position = position.Position.WithZ(GameUtil.GetZPosInStage(position.Position.Y + addPos.Y, roomOrder));
    }
}
