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
