namespace Tumbelin.Engine.UI;

/// <summary>A node with a rectangle, anchored in its parent's. Canvas units, y up; the node's origin is its pivot.</summary>
public class Box(string name = "Box") : Node(name)
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left corner of the anchor area, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>Its upper right corner. Where the two differ, the box stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Where the origin lies in the rectangle, as a fraction of it.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the pivot's place in the anchor area to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger than the anchor area the box is: its size, unless it stretches.</summary>
    public Vector2 SizeOffset { get; set; }

    /// <summary>In a <see cref="Layout"/>, the box's share of the width that is left over; at 0 it keeps its own width.</summary>
    public float Flex { get; set; }

    /// <summary>Stays on its anchors although its parent has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    public virtual Vector2 Size => AnchorMin == AnchorMax ? SizeOffset : ParentBounds.Size * (AnchorMax - AnchorMin) + SizeOffset;

    /// <summary>The rectangle in the box's own space.</summary>
    public Rect Bounds => Rect.Pivoted(Pivot, Size);

    /// <summary>The upright bounds in screen pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (min, max) = Bounds.Transformed(WorldMatrix);
            return new Rect(Camera.Main.WorldToScreen(min), Camera.Main.WorldToScreen(max));
        }
    }

    /// <summary>Boxes have no depth: a canvas draws in tree order.</summary>
    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + Offset).WithZ(0);
        set => Offset = value.XY - AnchorPoint;
    }

    Rect ParentBounds => Parent is Box parent ? parent.Bounds : default;

    Vector2 AnchorPoint => ParentBounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
