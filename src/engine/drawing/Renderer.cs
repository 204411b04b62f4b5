namespace Tumbelin.Engine.Drawing;

/// <summary>Drawn from first to last.</summary>
public enum SortingLayer
{
    Ground,
    Floor,
    FloorMarks,
    Objects,
    Effects,
    Bubbles,
    Interface,
}

/// <summary>Drawn in order: by layer, then order, then depth (larger z first), then tree order.</summary>
public abstract class Sortable : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Objects;
    public int Order { get; set; }
}

/// <summary>Draws everything at and below its node as one thing, sorted within itself.</summary>
public class SortingGroup : Sortable;

/// <summary>A component that adds quads to the frame.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>What it covers around its node, if known: off screen it is then not even sorted.</summary>
    public virtual Rect? LocalBounds => null;

    /// <param name="toScreen">From the node's own space to window pixels.</param>
    /// <param name="opacity">Of the node and its ancestors together.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, float opacity);
}
