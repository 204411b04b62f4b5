namespace Tumbelin.Engine.UI;

/// <summary>
/// Arranges the visible child boxes in lines from the top: one to a line makes a column, all in one line a row, and anything
/// between a grid. Widths are handed down and heights handed up.
/// </summary>
public sealed class Layout : Component, ILateUpdatable, ISelfSizing
{
    public const int OneLine = int.MaxValue;

    readonly List<Box> items = [];

    public int PerLine { get; set; } = 1;
    public float Gap { get; set; }
    public Border Padding { get; set; }

    /// <summary>Where a line that leaves room stands: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>The box takes the height of its lines; otherwise they are centred in it.</summary>
    public bool FitsHeight { get; set; } = true;

    /// <summary>The box takes the width of its longest line.</summary>
    public bool FitsWidth { get; set; }

    Box Box => (Box)Node;

    // A nested layout is arranged by the one around it.
    public void LateUpdate()
    {
        if (Box.IgnoresLayout || Node.Parent?.Get<Layout>() is null)
            Resize();
    }

    /// <summary>Arranges the children now instead of at the end of the step.</summary>
    public void Resize()
    {
        items.Clear();
        foreach (var child in Node.Children)
        {
            if (child is Box { IsActiveSelf: true, IgnoresLayout: false } item)
                items.Add(item);
        }

        var rim = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var content = Vector2.Zero;
        for (int first = 0; first < items.Count; first += PerLine)
        {
            int count = Math.Min(PerLine, items.Count - first);
            float top = first == 0 ? 0 : content.Y + Gap;
            var line = ArrangeLine(first, count, Box.Size.X - rim.X, top);
            content = new Vector2(Math.Max(content.X, line.X), top + line.Y);
        }

        Box.SizeOffset = new(FitsWidth ? content.X + rim.X : Box.SizeOffset.X, FitsHeight ? content.Y + rim.Y : Box.SizeOffset.Y);
        foreach (var item in items)
            item.Offset += new Vector2(Padding.Left - rim.X * Alignment, (content.Y + Padding.Bottom - Padding.Top) / 2);
    }

    Vector2 ArrangeLine(int first, int count, float width, float top)
    {
        // The last line of a grid keeps the cell width of the lines above it.
        int emptyCells = PerLine == OneLine ? 0 : PerLine - count;
        float spare = width - Gap * (count + emptyCells - 1);
        float shares = emptyCells;
        for (int i = first; i < first + count; i++)
        {
            var item = items[i];
            item.AnchorMin = item.AnchorMax = new Vector2(Alignment, 0.5f);
            shares += item.Flex;
            if (item.Flex == 0)
                spare -= Measure(item).X;
        }

        var line = new Vector2(Gap * (count - 1), 0);
        for (int i = first; i < first + count; i++)
        {
            var item = items[i];
            if (item.Flex > 0)
            {
                item.SizeOffset = item.SizeOffset with { X = Math.Max(spare, 0) * item.Flex / shares };
                Measure(item);
            }

            line = new Vector2(line.X + item.Size.X, Math.Max(line.Y, item.Size.Y));
        }

        float left = -line.X * Alignment;
        for (int i = first; i < first + count; i++)
        {
            var item = items[i];
            item.Offset = new Vector2(left, -top - (line.Y + item.Size.Y) / 2) + item.Pivot * item.Size;
            left += item.Size.X + Gap;
        }

        return line;
    }

    static Vector2 Measure(Box item)
    {
        item.Get<ISelfSizing>()?.Resize();
        return item.Size;
    }
}
