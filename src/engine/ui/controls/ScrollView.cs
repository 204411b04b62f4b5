namespace Tumbelin.Engine.UI;

/// <summary>Moves a tall box up and down behind its own, by drag and by wheel. Its node needs a <see cref="Clip"/> too.</summary>
/// <param name="content">Anchored and pivoted at its top.</param>
/// <param name="thumb">Stretched over the part of its parent that stands for what is in view.</param>
public sealed class ScrollView(Box content, Box? thumb = null)
    : HitArea, IPointerDownHandler, IDragHandler, IDragObserver, IWheelHandler, ILateUpdatable
{
    const float UnitsPerNotch = 130;

    /// <summary>The shares of the remaining glide that one step covers, after a drag and after a turn of the wheel.</summary>
    const float FlingRate = 0.06f, WheelRate = 0.25f;

    /// <summary>How much of the latest step's movement enters the speed of a drag.</summary>
    const float SpeedSmoothing = 0.4f;

    /// <summary>In canvas units; with less than this left, a glide is over.</summary>
    const float ShortestGlide = 0.5f;

    float glide;
    float glideRate;
    float grip;
    float lastPosition;
    bool isDragged;

    public Box Content => content;

    /// <summary>How far the content is scrolled, in canvas units from its top.</summary>
    public float Position
    {
        get => content.Offset.Y;
        set => content.Offset = content.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(0, content.Size.Y - Box.Size.Y);

    public void StopMovement() => glide = 0;

    public void OnPointerDown(PointerEvent pointer) => OnBeginDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        grip = pointer.In(Box).Y - Position;
        glide = 0;
        glideRate = FlingRate;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Position = pointer.In(Box).Y - grip;
        isDragged = true;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    public void OnWheel(PointerEvent pointer)
    {
        glide -= pointer.Wheel * UnitsPerNotch;
        glideRate = WheelRate;
    }

    public void LateUpdate()
    {
        if (isDragged)
        {
            glide = float.Lerp(glide, (Position - lastPosition) / FlingRate, SpeedSmoothing);
        }
        else
        {
            float wanted = Position + glide * glideRate;
            Position = wanted;
            glide = Position == wanted && Math.Abs(glide) > ShortestGlide ? glide * (1 - glideRate) : 0;
        }

        lastPosition = Position;
        if (thumb is null)
            return;

        float height = Range + Box.Size.Y;
        thumb.SetActive(Range > 0);
        thumb.AnchorMin = new Vector2(0, (Range - Position) / height);
        thumb.AnchorMax = new Vector2(1, 1 - Position / height);
    }

    protected override void OnDisable()
    {
        glide = 0;
        isDragged = false;
    }
}
