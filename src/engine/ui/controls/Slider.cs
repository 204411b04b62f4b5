namespace Tumbelin.Engine.UI;

/// <summary>A value from 0 to 1 shown as a bar. One that is not interactable serves as a gauge.</summary>
public sealed class Slider(Picture bar, Box? knob = null) : Control, IPointerDownHandler, IDragHandler
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = value > 0 ? Math.Min(value, 1) : 0;
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = (pointer.In(Box).X - Box.Bounds.Min.X) / Box.Size.X;
    }

    protected override void OnCreate() => Show();

    void Show()
    {
        bar.Fill = Value;
        if (knob is not null)
            knob.AnchorMin = knob.AnchorMax = new Vector2(Value, 0.5f);
    }
}
