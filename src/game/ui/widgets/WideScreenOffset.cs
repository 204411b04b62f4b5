namespace Tumbelin.Game.UI;

/// <summary>Gives its box another place while the parent is at least a certain width.</summary>
public sealed class WideScreenOffset(float fromWidth, Vector2 wideOffset) : Component, ILateUpdatable
{
    Vector2 narrowOffset;

    Box Box => (Box)Node;

    public void LateUpdate() => Box.Offset = ((Box)Node.Parent!).Size.X >= fromWidth ? wideOffset : narrowOffset;

    protected override void OnCreate() => narrowOffset = Box.Offset;
}
