namespace Tumbelin.Engine.UI;

/// <summary>A control that is clicked. Its face swells under the pointer and sinks while it is held.</summary>
public abstract class Pressable : Control, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    const float SinkDepth = 4;
    const float HoverScale = 1.04f;
    const float PressedScale = 0.98f;
    const float ResponseSeconds = 0.07f;

    bool isHovered;

    /// <summary>The part that moves; it rests at no offset from its anchors.</summary>
    public Box? Face { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does, unless the control is switched off or not interactable.</summary>
    public void Click()
    {
        if (IsLive && Interactable)
            OnClick();
    }

    public void OnPointerDown(PointerEvent pointer) => Respond(isPressed: Interactable, isHovered);

    public void OnPointerUp(PointerEvent pointer)
    {
        bool clicks = IsPressed && pointer.IsClick;
        Respond(isPressed: false, isHovered);
        if (clicks)
            Click();
    }

    public void OnHover(bool isOver) => Respond(IsPressed, isOver && Interactable);

    protected abstract void OnClick();

    protected override void OnDisable()
    {
        Respond(isPressed: false, isOver: false);
        if (Face is not null)
            Tween.Complete(Face);
    }

    void Respond(bool isPressed, bool isOver)
    {
        if (IsPressed == isPressed && isHovered == isOver)
            return;

        IsPressed = isPressed;
        isHovered = isOver;
        if (Face is null)
            return;

        Tween.Kill(Face);
        Face.TweenScale(isPressed ? PressedScale : isOver ? HoverScale : 1, ResponseSeconds);
        Tween.Value(Face, f => f.Offset.Y, (f, y) => f.Offset = new Vector2(0, y), isPressed ? -SinkDepth : 0, ResponseSeconds);
    }
}
