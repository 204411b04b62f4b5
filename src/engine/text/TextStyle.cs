namespace Tumbelin.Engine.Text;

/// <summary>Where a line stands across its box.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}

/// <summary>How a text looks. Lengths are in canvas units.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The colour of the stroke behind the letters; clear for none.</summary>
    public Color Outline { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>Break into lines at the width of the box.</summary>
    public bool Wraps { get; init; }

    /// <summary>Take a smaller size when the text would not fit its box.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>
    /// Fit what is painted within the box's height, marks above and below the letters and the outline included, and not only
    /// the lines' ems. For a box with edges drawn close round it, such as a ribbon's stitching.
    /// </summary>
    public bool KeepsInkInside { get; init; }
}
