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
