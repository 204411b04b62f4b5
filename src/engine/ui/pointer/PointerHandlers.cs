namespace Tumbelin.Engine.UI;

/// <summary>Told when a press begins on its node.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the release of every press on its node, wherever the pointer is by then and even when switched off.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of every move of the pointer during a drag that began on its node.</summary>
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

/// <summary>Told when the wheel turns over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over its node and when it leaves.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
