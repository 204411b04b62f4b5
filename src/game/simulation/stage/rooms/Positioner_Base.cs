namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Gives a facility, or a part of one, its depth.</summary>
public class Positioner_Base : Component
{
    /// <summary>The node that receives the depth.</summary>
    public Node? position;

    bool _isSet;

    public virtual void SetPosition() => position ??= Node;

    public virtual void AdjustPosition(int roomOrder)
    {
        _isSet = true;
        SetPosition();
    }

    protected override void OnStart()
    {
        if (!_isSet)
            AdjustPosition(0);
    }
}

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
