namespace Tumbelin.Engine.Text;

/// <summary>
/// A text arranged in a box: its lines, their places, and the size of type at which they fit. It knows no fonts.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>
    /// The smallest share of its size that a text shrinks to for its box. There it wraps at whole words instead, and spills
    /// out of the box if it must.
    /// </summary>
    public const float SmallestShare = 0.7f;

    const float ShrinkStep = 0.96f;

    // Only a single word that no line could hold goes smaller than the floor, and is cut once it gets this small. A Japanese
    // or Chinese word is split between its characters at the floor instead, which leaves every character whole.
    const float SmallestWordShare = 0.4f;

    // A box made to a text's measured size must hold it, whatever the rounding.
    const float Tolerance = 0.05f;

    readonly TextAlignment alignment;
    readonly float boxWidth;

    /// <param name="advances">The width of each character in ems.</param>
    /// <param name="box">A side of zero sets no limit.</param>
    /// <param name="inkReach">
    /// Half the height of what a line paints, in ems, for a text drawn with its ink centred on the line. Only a style that
    /// keeps its ink inside the box asks for it.
    /// </param>
    public TextLayout(string text, float[] advances, in TextStyle style, Vector2 box, float inkReach = 0)
    {
        alignment = style.Alignment;
        boxWidth = box.X;
        var room = new Vector2(Limit(box.X), Limit(box.Y));
        var breaker = new LineBreaker(text, advances);
        bool fits, wraps;
        for (float share = 1; ; share = share > SmallestShare ? Math.Max(share * ShrinkStep, SmallestShare) : share * ShrinkStep)
        {
            FontSize = style.Size * share;
            // A line that would not wrap may, once the type is as small as it gets.
            wraps = style.Wraps || (style.ShrinksToFit && share <= SmallestShare);
            Lines = breaker.Break((wraps ? room.X : float.PositiveInfinity) / FontSize);
            // The space above the first line and below the last may stick out, but not the marks of a text that keeps them in.
            float height = style.KeepsInkInside
                ? ((Lines.Count - 1) * LineHeight + 2 * inkReach) * FontSize
                : Size.Y - (LineHeight - 1) * FontSize;
            fits = Size.X <= room.X && height <= room.Y;
            FitsWhole = fits && !breaker.HasCutWord && !breaker.HasSplitWord && share >= SmallestShare;
            if (!style.ShrinksToFit || FitsWhole)
                break;
            if (share <= SmallestShare && (!breaker.HasCutWord || share <= SmallestWordShare))
                break;
        }

        if (wraps && Lines.Count > 1 && alignment == TextAlignment.Center)
            Lines = breaker.BreakEvenly(room.X / FontSize);
        Extent = Size;
        BreaksBetweenCharacters = Lines.Skip(1).Any(line => text[line.Start - 1] != '\n'
            && BreakRules.IsCharacterBreak(text, line.Start));

        static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;
    }

    public float FontSize { get; }
    public List<TextLine> Lines { get; }

    /// <summary>What the lines take together.</summary>
    public Vector2 Extent { get; }

    /// <summary>Whether the text lies within its box with every word whole, in type no smaller than the floor.</summary>
    public bool FitsWhole { get; private set; }

    /// <summary>
    /// Whether a line ends between two characters of Japanese or Chinese, which may well be inside a word where the text marks
    /// none of its words.
    /// </summary>
    public bool BreaksBetweenCharacters { get; }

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
