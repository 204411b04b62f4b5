namespace Tumbelin.Engine.UI;

/// <summary>The pointer as a handler is told of it.</summary>
/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
/// <param name="IsClick">On release: the pointer is still over what it pressed, and no list has taken it for a drag.</param>
public readonly record struct PointerEvent(Vector2 Position, float Wheel = 0, bool IsClick = false)
{
    /// <summary>The position in a node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(Camera.Main.ScreenToWorld(Position));
}
