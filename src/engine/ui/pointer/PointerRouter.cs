/*
 * Turns the pointer events of each step into handler calls, and remembers between events what is
 * pressed, dragged and hovered. Press chooses the pressed and the dragged node together; they
 * differ when, say, a button lies in a scrolling list. Drag decides when movement becomes a drag,
 * and LetGo ends both. The hover is worked out anew after each pointer event, and is empty during
 * a drag.
 */
namespace Tumbelin.Engine.UI;

/// <summary>
/// Hands pointer input to the interface. An event goes to the topmost hit area under the pointer, or to the nearest node above
/// that one which handles its kind.
/// </summary>
public sealed partial class PointerRouter : Component, IUninterruptible
{
    /// <summary>How far, in canvas units, a press on a button may slip before the list around it takes over.</summary>
    const float DragThreshold = 14;

    Node? hovered;
    Node? pressed;
    /// <summary>
    /// Chosen at the press, before anything moves; isDragging tells whether a drag has really
    /// begun.
    /// </summary>
    Node? dragged;
    Vector2 pressPosition;
    bool isDragging;

    public static PointerRouter? Current => WorldLocal<PointerRouter>.Value;

    public void Update()
    {
        foreach (var input in World.Current.Input.Events)
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
                continue;

            var pointer = new PointerEvent(input.Position, input.Notches);
            if (input.Kind == InputKind.PointerDown)
                Press(pointer);
            else if (input.Kind == InputKind.PointerUp)
                Release(pointer);
            else if (input.Kind == InputKind.PointerMove)
                Drag(pointer);
            else
                Send<IWheelHandler>(HandlerAt<IWheelHandler>(pointer), pointer, static (h, p) => h.OnWheel(p));

            Hover(isDragging ? null : HandlerAt<IHoverHandler>(pointer));
        }
    }

    protected override void OnCreate() => WorldLocal<PointerRouter>.Value = this;

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send) where T : class
    {
        if (node is null || node.IsDestroyed)
            return;

        foreach (var component in node.Components)
        {
            // The values travel in a tuple so that the lambda captures nothing and needs no
            // closure for each call.
            if (component is T handler)
                Guard.Run((handler, pointer, send), static call => call.send(call.handler, call.pointer));
        }
    }

    void Press(PointerEvent pointer)
    {
        // A release that never arrived must not leave anything held.
        LetGo(pointer);
        pressed = HandlerAt<IPointerDownHandler>(pointer);
        dragged = HandlerAt<IDragHandler>(pointer);
        pressPosition = pointer.Position;
        Send<IPointerDownHandler>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    void Drag(PointerEvent pointer)
    {
        // Moves are dropped while the node is inactive or not running, but the press is kept, so
        // its release is still delivered.
        if (dragged is not { IsActive: true } || !World.Current.Runs(dragged))
            return;

        if (!isDragging)
        {
            // A node that takes both press and drag, such as a slider, follows from the first
            // move. Otherwise the pointer must first travel the threshold: at 2 pixels per unit,
            // 28 pixels.
            if (dragged != pressed && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;

            isDragging = true;
            TellObservers(pointer, static (h, p) => h.OnBeginDrag(p));
            // The pressed node gets its release early, with IsClick still false, so a button rises
            // without being clicked.
            if (dragged != pressed)
                Send<IPointerUpHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        }

        Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnDrag(p));
    }

    /// <summary>
    /// IsClick is worked out before LetGo clears the press. Releasing beside the pressed button is
    /// no click; sliding off and back is one, if no drag began.
    /// </summary>
    void Release(PointerEvent pointer) =>
        LetGo(pointer with { IsClick = !isDragging && pressed == HandlerAt<IPointerDownHandler>(pointer) });

    void LetGo(PointerEvent pointer)
    {
        // When a drag was taken over by another node, Drag has already sent this release; the test
        // keeps it to one for each press.
        if (!isDragging || dragged == pressed)
            Send<IPointerUpHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        if (isDragging)
            TellObservers(pointer, static (h, p) => h.OnEndDrag(p));
        pressed = null;
        dragged = null;
        isDragging = false;
    }

    void TellObservers(PointerEvent pointer, Action<IDragObserver, PointerEvent> tell)
    {
        Send(dragged, pointer, tell);
        if (pressed != dragged)
            Send(pressed, pointer, tell);
    }

    void Hover(Node? node)
    {
        // Moving within one node tells nobody. On a change the old node hears of the leaving
        // before the new one hears of the arrival.
        if (node == hovered)
            return;

        Send<IHoverHandler>(hovered, default, static (h, _) => h.OnHover(false));
        hovered = node;
        Send<IHoverHandler>(hovered, default, static (h, _) => h.OnHover(true));
    }
}
