namespace Tumbelin.Engine.Text;

/// <summary>
/// A text arranged in a box: its lines, their places, and the size of type at which they fit. It knows no fonts.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.4f;

    // Down to this share of the size, smaller type is better than a word cut in two.
    const float WholeWordShare = 0.7f;

    // A box made to a text's measured size must hold it, whatever the rounding.
    const float Tolerance = 0.05f;

    readonly TextAlignment alignment;
    readonly float boxWidth;

    /// <param name="advances">The width of each character in ems.</param>
    /// <param name="box">A side of zero sets no limit.</param>
    public TextLayout(string text, float[] advances, in TextStyle style, Vector2 box)
    {
        alignment = style.Alignment;
        boxWidth = box.X;
        var room = new Vector2(Limit(box.X), Limit(box.Y));
        float wrapWidth = style.Wraps ? room.X : float.PositiveInfinity;
        var breaker = new LineBreaker(text, advances);

        for (float share = 1; ; share *= ShrinkStep)
        {
            FontSize = style.Size * share;
            Lines = breaker.Break(wrapWidth / FontSize);
            // The space above the first line and below the last may stick out.
            bool fits = Size.X <= room.X && Size.Y - (LineHeight - 1) * FontSize <= room.Y;
            if (!style.ShrinksToFit || share <= SmallestShare || (fits && (!breaker.HasCutWord || share <= WholeWordShare)))
                break;
        }

        if (style.Wraps && alignment == TextAlignment.Center)
            Lines = breaker.BreakEvenly(wrapWidth / FontSize);
        Extent = Size;

        static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;
    }

    public float FontSize { get; }
    public List<TextLine> Lines { get; }

    /// <summary>What the lines take together.</summary>
    public Vector2 Extent { get; }

    Vector2 Size => new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight) * FontSize;

    /// <summary>The middle of a line's left end, from the centre of the box with y up.</summary>
    public Vector2 StartOf(int line)
    {
        float width = Lines[line].Width * FontSize;
        float left = alignment switch
        {
            TextAlignment.Left => -boxWidth / 2,
            TextAlignment.Right => boxWidth / 2 - width,
            _ => -width / 2,
        };
        return new Vector2(left, ((Lines.Count - 1) / 2f - line) * LineHeight * FontSize);
    }
}
