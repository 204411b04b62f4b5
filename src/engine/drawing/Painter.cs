using System.Runtime.InteropServices;

namespace Tumbelin.Engine.Drawing;

/// <summary>Turns the scene into a draw list. It keeps its buffers, so a frame allocates nothing.</summary>
sealed class Painter
{
    // Each sorting group sorts and draws its own stretch at the end of these lists, then gives it back.
    readonly List<Item> items = [];
    readonly List<Rank> ranks = [];
    DrawList list = null!;

    public void Paint(World world, DrawList target)
    {
        list = target;
        list.Begin(world.ScreenSize, world.Camera.Background);
        items.Clear();
        ranks.Clear();
        var fromCamera = Matrix3x2.CreateTranslation(-world.Camera.Node.Position.XY);
        PaintSorted(world.Root, fromCamera * FromScreenCenter(world.Camera.PixelsPerUnit), 1, inPromise: false);
    }

    Matrix3x2 FromScreenCenter(float scale) => new(scale, 0, 0, -scale, list.ScreenSize.X / 2, list.ScreenSize.Y / 2);

    void PaintSorted(Node root, in Matrix3x2 toScreen, float opacity, bool inPromise)
    {
        int first = items.Count;
        Gather(root, toScreen, depth: 0, opacity, inPromise);

        int count = items.Count - first;
        CollectionsMarshal.AsSpan(ranks).Slice(first, count).Sort();
        for (int i = first; i < first + count; i++)
        {
            var item = items[ranks[i].Item];
            if (item.Subject is Renderer renderer)
                renderer.Draw(list, item.ToScreen, item.Opacity);
            else if (item.Subject is Canvas)
                PaintInTreeOrder(item.Subject.Node, item.ToScreen, item.Opacity);
            else
                PaintSorted(item.Subject.Node, item.ToScreen, item.Opacity, item.InPromise);
        }

        items.RemoveRange(first, count);
        ranks.RemoveRange(first, count);
    }

    /// <param name="inPromise">
    /// Below a node that promised its bounds. What moves there tends to move in every frame, so measuring it would only
    /// repeat the visit; each renderer is culled by itself instead.
    /// </param>
    void Gather(Node node, in Matrix3x2 toScreen, float depth, float opacity, bool inPromise)
    {
        if (node.HasRenderer)
        {
            foreach (var component in node.Components)
            {
                if (component is Renderer { IsLive: true } renderer && IsOnScreen(renderer, toScreen))
                    Enlist(renderer, toScreen, depth, opacity, inPromise);
            }
        }

        foreach (var child in node.Children)
        {
            // Empty places, such as the spots that items are laid on, are the most common nodes of all.
            if (!IsShown(child) || (child.Children.IsEmpty && !child.HasRenderer))
                continue;

            var reach = !inPromise ? ReachOf(child) : child.CullBounds is { } promise ? Reach.Within(promise) : Reach.Anywhere;
            if (reach.IsNothing)
                continue;

            var childToScreen = Place(child, toScreen);
            if (!reach.Transformed(childToScreen).Overlaps(list.Clip))
                continue;

            bool isInPromise = inPromise || child.CullBounds is not null;
            if (child.SortingGroup is { IsLive: true } group)
                Enlist(group, childToScreen, depth + child.LocalPosition.Z, opacity * child.Opacity, isInPromise);
            else
                Gather(child, childToScreen, depth + child.LocalPosition.Z, opacity * child.Opacity, isInPromise);
        }
    }

    void PaintInTreeOrder(Node node, in Matrix3x2 toScreen, float opacity)
    {
        var outerClip = list.Clip;
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsLive: true } renderer)
                renderer.Draw(list, toScreen, opacity);
            else if (component is Clip { IsLive: true } && node is Box box)
                list.Clip = outerClip.Intersect(box.Bounds.Transformed(toScreen));
        }

        foreach (var child in node.Children)
        {
            if (!IsShown(child))
                continue;

            var childToScreen = Place(child, toScreen);
            if (child.CullBounds is not { } promise || promise.Transformed(childToScreen).Overlaps(list.Clip))
                PaintInTreeOrder(child, childToScreen, opacity * child.Opacity);
        }

        list.Clip = outerClip;
    }

    static bool IsShown(Node node) => node.IsActiveSelf && node.Opacity > 0;

    // Going by way of the camera would make the interface shimmer with its rounding errors.
    Matrix3x2 Place(Node node, in Matrix3x2 parentToScreen) =>
        node is ScreenBox ? FromScreenCenter(Canvas.PixelsPerUnit) : node.LocalMatrix * parentToScreen;

    /// <summary>What a shown node covers, measured again only after a change at or below it.</summary>
    static Reach ReachOf(Node node)
    {
        if (node.IsReachStale)
        {
            node.IsReachStale = false;
            node.Reach = Measure(node);
        }

        return node.Reach;
    }

    static Reach Measure(Node node)
    {
        if (node.CullBounds is { } promise)
            return Reach.Within(promise);

        // A box is placed by its parent's size and its own anchors, which change without a word to the node; so it counts as
        // anywhere to its parent, and so does anything in it that keeps no promise.
        if (node is Box || node.SortingGroup is Canvas)
            return Reach.Anywhere;

        var reach = Reach.Nothing;
        if (node.HasRenderer)
        {
            foreach (var component in node.Components)
            {
                if (component is Renderer { IsLive: true } renderer)
                    reach = reach.Union(renderer.LocalBounds is { } bounds ? Reach.Within(bounds) : Reach.Anywhere);
            }
        }

        foreach (var child in node.Children)
        {
            // Hidden, it covers nothing, and showing it again marks it and all above it as stale.
            if (!IsShown(child))
                child.IsReachStale = false;
            else
                reach = reach.Union(child is Box ? Reach.Anywhere : ReachOf(child).Transformed(child.LocalMatrix));
        }

        return reach;
    }

    bool IsOnScreen(Renderer renderer, in Matrix3x2 toScreen) =>
        renderer.LocalBounds is not { } bounds || bounds.Transformed(toScreen).Overlaps(list.Clip);

    void Enlist(Sortable subject, in Matrix3x2 toScreen, float depth, float opacity, bool inPromise)
    {
        ranks.Add(new Rank(subject.Layer, subject.Order, depth, items.Count));
        items.Add(new Item(subject, toScreen, opacity, inPromise));
    }

    readonly record struct Item(Sortable Subject, Matrix3x2 ToScreen, float Opacity, bool InPromise);

    readonly record struct Rank(SortingLayer Layer, int Order, float Depth, int Item) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Item - other.Item;
    }
}
