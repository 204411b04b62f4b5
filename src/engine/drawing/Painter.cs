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
        PaintSorted(world.Root, fromCamera * FromScreenCenter(world.Camera.PixelsPerUnit), 1);
    }

    Matrix3x2 FromScreenCenter(float scale) => new(scale, 0, 0, -scale, list.ScreenSize.X / 2, list.ScreenSize.Y / 2);

    void PaintSorted(Node root, in Matrix3x2 toScreen, float opacity)
    {
        int first = items.Count;
        Gather(root, toScreen, depth: 0, opacity);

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
                PaintSorted(item.Subject.Node, item.ToScreen, item.Opacity);
        }

        items.RemoveRange(first, count);
        ranks.RemoveRange(first, count);
    }

    void Gather(Node node, in Matrix3x2 toScreen, float depth, float opacity)
    {
        if (node.HasRenderer)
        {
            foreach (var component in node.Components)
            {
                if (component is Renderer { IsLive: true } renderer && IsOnScreen(renderer, toScreen))
                    Enlist(renderer, toScreen, depth, opacity);
            }
        }

        foreach (var child in node.Children)
        {
            // Empty places, such as the spots that items are laid on, are the most common nodes of all.
            if ((child.Children.IsEmpty && !child.HasRenderer) || !TryPlace(child, toScreen, out var childToScreen))
                continue;

            if (child.SortingGroup is { IsLive: true } group)
                Enlist(group, childToScreen, depth + child.LocalPosition.Z, opacity * child.Opacity);
            else
                Gather(child, childToScreen, depth + child.LocalPosition.Z, opacity * child.Opacity);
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
            if (TryPlace(child, toScreen, out var childToScreen))
                PaintInTreeOrder(child, childToScreen, opacity * child.Opacity);
        }

        list.Clip = outerClip;
    }

    bool TryPlace(Node node, in Matrix3x2 parentToScreen, out Matrix3x2 toScreen)
    {
        toScreen = default;
        if (!node.IsActiveSelf || node.Opacity <= 0)
            return false;

        // Going by way of the camera would make the interface shimmer with its rounding errors.
        toScreen = node is ScreenBox ? FromScreenCenter(Canvas.PixelsPerUnit) : node.LocalMatrix * parentToScreen;
        return node.CullBounds is not { } reach || reach.Transformed(toScreen).Overlaps(list.Clip);
    }

    bool IsOnScreen(Renderer renderer, in Matrix3x2 toScreen) =>
        renderer.LocalBounds is not { } bounds || bounds.Transformed(toScreen).Overlaps(list.Clip);

    void Enlist(Sortable subject, in Matrix3x2 toScreen, float depth, float opacity)
    {
        ranks.Add(new Rank(subject.Layer, subject.Order, depth, items.Count));
        items.Add(new Item(subject, toScreen, opacity));
    }

    readonly record struct Item(Sortable Subject, Matrix3x2 ToScreen, float Opacity);

    readonly record struct Rank(SortingLayer Layer, int Order, float Depth, int Item) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Item - other.Item;
    }
}
