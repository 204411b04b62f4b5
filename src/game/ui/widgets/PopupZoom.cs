namespace Tumbelin.Game.UI;

/// <summary>
/// Draws a popup larger where the screen is wider than a phone's. The canvas is then scaled by the screen's height, which
/// leaves a popup and its letters small in a sea of shop; zoomed, it takes as much of the height as it can and still fits whole.
/// A phone's screen keeps every popup as it is.
/// </summary>
public sealed class PopupZoom(Box window) : Component, ILateUpdatable
{
    /// <summary>The canvas height, in units, that a popup is drawn for at most: text of 22 units is then 16 pixels at 720.</summary>
    const float ShortestRoom = 990;

    /// <summary>Kept free round a zoomed popup, in canvas units.</summary>
    const float Margin = 24;

    float naturalHeight;

    Box Box => (Box)Node;

    /// <summary>A box, such as a list, that may be made shorter, down to <see cref="ShortestSqueeze"/>, to let the zoom grow.</summary>
    public Box? Squeezable { get; set; }

    public float ShortestSqueeze { get; set; }

    /// <summary>How much larger than its canvas units the popup is drawn.</summary>
    public float Zoom { get; private set; } = 1;

    public void LateUpdate()
    {
        if (Node.Parent is not Box parent)
            return;

        var canvas = parent.Size;
        float most = Math.Min(canvas.X / Canvas.ReferenceSize.X, canvas.Y / ShortestRoom);
        Squeeze(canvas, most);
        float zoom = most > 1 ? Math.Clamp(Fit(canvas), 1, most) : 1;
        var sizeOffset = canvas / zoom - canvas;
        if (zoom == Zoom && Box.LocalScale.X == zoom && Box.SizeOffset == sizeOffset)
            return;

        // Covering its parent at this scale, the popup's dim still covers the screen and its anchors its edges.
        Zoom = zoom;
        Box.LocalScale = new Vector2(zoom);
        Box.SizeOffset = sizeOffset;
    }

    /// <summary>Shortens the squeezable box by as much as the popup, at its full height, would stand out of the room.</summary>
    void Squeeze(Vector2 canvas, float zoom)
    {
        if (Squeezable is not { } box)
            return;

        naturalHeight = Math.Max(naturalHeight, box.SizeOffset.Y);
        float height = naturalHeight;
        if (zoom > 1)
        {
            float tallest = 2 * Reach().Y + naturalHeight - box.SizeOffset.Y;
            height = Math.Clamp(naturalHeight - (tallest - Room(canvas).Y / zoom), ShortestSqueeze, naturalHeight);
        }

        if (Math.Abs(height - box.SizeOffset.Y) > 1)
            box.SizeOffset = box.SizeOffset with { Y = height };
    }

    /// <summary>The zoom at which what the window shows fills the room above the banner.</summary>
    float Fit(Vector2 canvas)
    {
        var (room, reach) = (Room(canvas), Reach());
        return reach == Vector2.Zero ? 1 : Math.Min(room.X / (2 * reach.X), room.Y / (2 * reach.Y));
    }

    static Vector2 Room(Vector2 canvas) => canvas - new Vector2(2 * Margin, 2 * Margin + Kit.BannerHeight);

    /// <summary>How far what the window shows reaches from its centre, each way, in canvas units before the zoom.</summary>
    Vector2 Reach() => ReachIn(window, Matrix3x2.Identity);

    /// <summary>
    /// How far the pieces in a box reach. A piece that covers the box, such as a backdrop or a group, counts by what is in it;
    /// one of a size of its own, placed from the centre, counts by itself and what stands on its edges.
    /// </summary>
    static Vector2 ReachIn(Box parent, Matrix3x2 toWindow)
    {
        var reach = Vector2.Zero;
        foreach (var piece in parent.Children)
        {
            if (piece is not Box { IsActiveSelf: true } box)
                continue;

            if (box.AnchorMin != box.AnchorMax)
            {
                reach = Vector2.Max(reach, ReachIn(box, box.LocalMatrix * toWindow));
                continue;
            }

            // What keeps to an edge of the screen, such as falling confetti, goes wherever the screen's edge is.
            if (box.AnchorMin != Anchor.Center)
                continue;

            reach = Vector2.Max(reach, ReachOf(box, toWindow));
            foreach (var part in box.Children)
            {
                if (part is Box { IsActiveSelf: true } inner && inner.AnchorMin == inner.AnchorMax)
                    reach = Vector2.Max(reach, ReachOf(inner, box.LocalMatrix * toWindow));
            }
        }

        return reach;
    }

    /// <summary>How far a box reaches from the window's centre, each way. A turn is left out, so that turning rays hold still.</summary>
    static Vector2 ReachOf(Box box, in Matrix3x2 toWindow)
    {
        var upright = Matrix3x2.CreateScale(box.LocalScale) * Matrix3x2.CreateTranslation(box.LocalPosition.XY);
        var (min, max) = box.Bounds.Transformed(upright * toWindow);
        return Vector2.Max(Vector2.Abs(min), Vector2.Abs(max));
    }
}
