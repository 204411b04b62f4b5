namespace Tumbelin.Game.Templates;

/// <summary>Places in a parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Adjusts a piece of interface and hands the same piece back, so that a screen stays one expression.</summary>
public static class Placing
{
    extension<T>(T part) where T : IScenePart
    {
        /// <summary>A width of 0 takes what the row or column has left.</summary>
        public T Sized(float width, float height) =>
            part.Boxed(box => (box.SizeOffset, box.Flex) = (new Vector2(width, height), width == 0 ? 1 : 0));

        public T Wide(float width) => part.Sized(width, ((Box)part.Node).SizeOffset.Y);

        public T Tall(float height) => part.Boxed(box => box.SizeOffset = box.SizeOffset with { Y = height });

        /// <summary>Takes this many shares of the width that its row has left.</summary>
        public T Flexible(float shares = 1) => part.Boxed(box => box.Flex = shares);

        /// <summary>Puts the pivot at a distance from a place in the parent, outside any row or column.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Boxed(box =>
            (box.AnchorMin, box.AnchorMax, box.Offset, box.IgnoresLayout) = (anchor, anchor, new Vector2(x, y), true));

        public T Pivoted(Vector2 pivot) => part.Boxed(box => box.Pivot = pivot);

        /// <summary>Covers the parent but for a margin, outside any row or column.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => part.Boxed(box =>
        {
            (box.AnchorMin, box.AnchorMax, box.Pivot, box.IgnoresLayout) = (Vector2.Zero, Vector2.One, Anchor.Center, true);
            box.SizeOffset = -new Vector2(left + right, top + bottom);
            box.Offset = new Vector2(left - right, bottom - top) / 2;
        });

        /// <summary>Runs along the whole width of the parent at a fraction of its height, keeping its own height.</summary>
        public T Across(float anchorY, float y = 0) => part.At(default, 0, y).Wide(0).Boxed(box =>
            (box.AnchorMin, box.AnchorMax) = (new Vector2(0, anchorY), new Vector2(1, anchorY)));

        public T Turned(float degrees) => part.Boxed(box => box.Rotation = degrees);

        public T Scaled(float scale) => part.Boxed(box => box.LocalScale = new Vector2(scale));

        public T Named(string name) => part.Boxed(box => box.Name = name);

        public T Hidden() => part.Boxed(box => box.SetActive(false));

        /// <summary>Multiplies the piece's own picture by a colour.</summary>
        public T Tinted(Color color) => part.Boxed(box => box.Get<Picture>()!.Color = color);

        public T Gap(float gap) => part.Laid(layout => layout.Gap = gap);

        public T Padded(float margin) => part.Padded(margin, margin, margin, margin);

        public T Padded(float left, float top, float right, float bottom) =>
            part.Laid(layout => layout.Padding = new Border(left, top, right, bottom));

        public T AlignedLeft() => part.Laid(layout => layout.Alignment = 0);

        public T AlignedRight() => part.Laid(layout => layout.Alignment = 1);

        /// <summary>Makes a row or column as wide as what it holds.</summary>
        public T Hugging() => part.Flexible(0).Laid(layout => layout.FitsWidth = true);

        /// <summary>Makes a row or column keep its own height, with what it holds centred in it.</summary>
        public T KeepingHeight() => part.Laid(layout => layout.FitsHeight = false);

        public T Holding(params ReadOnlySpan<IScenePart> children)
        {
            foreach (var child in children)
                part.Node.AddChild(child.Node);
            return part;
        }

        T Boxed(Action<Box> adjust)
        {
            adjust((Box)part.Node);
            return part;
        }

        T Laid(Action<Layout> adjust) => part.Boxed(box => adjust(box.Get<Layout>()!));
    }
}
