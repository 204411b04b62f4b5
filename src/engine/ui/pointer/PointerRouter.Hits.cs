/*
 * Finds the boxes under a screen point and the node that should handle an event there. HitsAt
 * sorts the canvases from bottom to top, collects parents before their children, and reverses the
 * list at the end. HandlerAt looks only at the first hit and climbs its parents, so a hit area
 * further down the list is not asked unless it is an ancestor.
 */
namespace Tumbelin.Engine.UI;

public sealed partial class PointerRouter
{
    readonly List<Canvas> canvases = [];
    readonly List<Box> scratch = [];

    /// <summary>Replaces <paramref name="hits"/> with the hit areas under a point, the topmost first.</summary>
    public void HitsAt(Vector2 screenPoint, List<Box> hits)
    {
        canvases.Clear();
        foreach (var canvas in Canvas.All)
        {
            // An insertion sort: a canvas slips below those that cover it, and equals keep their
            // order in Canvas.All.
            int place = canvases.Count;
            while (place > 0 && Covers(canvases[place - 1], canvas))
                place--;
            canvases.Insert(place, canvas);
        }

        hits.Clear();
        var worldPoint = Camera.Main.ScreenToWorld(screenPoint);
        foreach (var canvas in canvases)
            Collect(canvas.Node, worldPoint, hits);
        hits.Reverse();
    }

    static void Collect(Node node, Vector2 worldPoint, List<Box> hits)
    {
        if (node is Box box)
        {
            // A live clip that misses the point rules out its whole subtree. Without one, children
            // are still searched, as they may reach outside their parent.
            if (box.Get<Clip>() is { IsLive: true } && !Covers(box, worldPoint))
                return;

            if (box.Get<HitArea>() is { IsLive: true } && World.Current.Runs(box) && Covers(box, worldPoint))
                hits.Add(box);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActiveSelf)
                Collect(child, worldPoint, hits);
        }
    }

    static bool Covers(Canvas a, Canvas b) => a.Layer != b.Layer ? a.Layer > b.Layer : a.Order > b.Order;

    /// <summary>
    /// A matrix without an inverse, as of a box scaled to zero, covers nothing.
    /// </summary>
    static bool Covers(Box box, Vector2 worldPoint) =>
        Matrix3x2.Invert(box.WorldMatrix, out var toLocal) && box.Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    Node? HandlerAt<T>(PointerEvent pointer) where T : class
    {
        HitsAt(pointer.Position, scratch);
        for (Node? node = scratch is [var top, ..] ? top : null; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is Component { IsLive: true })
                return node;
        }

        return null;
    }
}
