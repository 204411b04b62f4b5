namespace Tumbelin.Game.UI;

/// <summary>
/// Keeps the toasts off the popup beneath them. They stand at their own place while that is clear of the popup's frame, else
/// just under or just over the frame where the screen has room, and failing that where they cover none of its buttons.
/// </summary>
public sealed class ToastPlace(float lowest) : Component, ILateUpdatable
{
    /// <summary>Kept free between the toasts and a frame, and above them, in canvas units.</summary>
    const float Gap = 16;

    float ownBottom;

    Box Box => (Box)Node;

    public void LateUpdate()
    {
        float bottom = ownBottom;
        if (PopupManager.Instance?.Top?.Node.Find("Window") is Box { IsActive: true } window
            && Box.Parent is Box canvas && Box.Size.Y > 0)
            bottom = Choose(window, canvas);

        if (Box.Offset.Y != bottom)
            Box.Offset = Box.Offset with { Y = bottom };
    }

    protected override void OnCreate() => ownBottom = Box.Offset.Y;

    /// <summary>The bottom of the toasts, in canvas units above the canvas's bottom edge.</summary>
    float Choose(Box window, Box canvas)
    {
        var screen = canvas.ScreenBounds;
        float scale = screen.Height / canvas.Size.Y;
        Rect InCanvas(Box box) => new((box.ScreenBounds.Min - screen.Min) / scale, (box.ScreenBounds.Max - screen.Min) / scale);

        var (toasts, frame) = (InCanvas(Box), window.Find("Frame") is Box { IsActive: true } found ? InCanvas(found) : (Rect?)null);
        var buttons = window.GetAllInChildren<Button>().ConvertAll(button => InCanvas((Box)button.Node));
        float[] places = frame is { } edges ? [ownBottom, edges.Min.Y - Gap - toasts.Height, edges.Max.Y + Gap] : [ownBottom];
        var fitting = Array.FindAll(places, bottom => bottom >= lowest && bottom + toasts.Height <= canvas.Size.Y - Gap);

        Rect At(float bottom) => toasts with { Min = toasts.Min with { Y = bottom }, Max = toasts.Max with { Y = bottom + toasts.Height } };
        foreach (float bottom in fitting)
        {
            if (frame is { } covered && !At(bottom).Overlaps(covered))
                return bottom;
        }

        foreach (float bottom in fitting)
        {
            if (buttons.TrueForAll(button => !At(bottom).Overlaps(button)))
                return bottom;
        }

        return ownBottom;
    }
}
