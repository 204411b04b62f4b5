namespace Tumbelin.Engine.UI;

/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
/// <param name="IsClick">On release: the pointer is still over what it pressed, and no list has taken it for a drag.</param>
public readonly record struct PointerEvent(Vector2 Position, float Wheel = 0, bool IsClick = false)
{
    /// <summary>The position in a node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(Camera.Main.ScreenToWorld(Position));
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the release of every press on its node, wherever the pointer is by then and even when switched off.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told, on the pressed node and on the dragged one, when a press turns into a drag and when that ends.</summary>
public interface IDragObserver
{
    void OnBeginDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}
