namespace Tumbelin.Engine.UI;

/// <summary>A control that is clicked. Its face swells under the pointer and sinks while it is held.</summary>
public abstract class Pressable : Control, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    const float SinkDepth = 4;

    /// <summary>A face swells by a share of its width, but a wide one by no more than these units.</summary>
    const float HoverShare = 0.08f, MostHoverGrowth = 9;

    const float PressedScale = 0.98f;
    const float ResponseSeconds = 0.07f;

    /// <summary>The part that moves; it rests at no offset from its anchors.</summary>
    public Box? Face { get; set; }

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Does what a click does, unless the control is switched off or not interactable.</summary>
    public void Click()
    {
        if (IsLive && Interactable)
            OnClick();
    }

    public void OnPointerDown(PointerEvent pointer) => Respond(isPressed: Interactable, IsHovered);

    public void OnPointerUp(PointerEvent pointer)
    {
        bool clicks = IsPressed && pointer.IsClick;
        Respond(isPressed: false, IsHovered);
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
        if (IsPressed == isPressed && IsHovered == isOver)
            return;

        IsPressed = isPressed;
        IsHovered = isOver;
        if (Face is null)
            return;

        float hoverScale = 1 + Math.Min(HoverShare, MostHoverGrowth / Math.Max(Face.Size.X, 1));
        Tween.Kill(Face);
        Face.TweenScale(isPressed ? PressedScale : isOver ? hoverScale : 1, ResponseSeconds);
        Tween.Value(Face, f => f.Offset.Y, (f, y) => f.Offset = new Vector2(0, y), isPressed ? -SinkDepth : 0, ResponseSeconds);
    }
}
