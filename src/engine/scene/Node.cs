namespace Tumbelin.Engine.Scene;

/// <summary>
/// A scene object: a place in the tree that carries components. A new node is detached and inert, so a template can be put
/// together in any order; its components wake when it joins a world's tree.
/// </summary>
public partial class Node(string name = "Node")
{
    SlimList<Node> children = new();

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In draw order for the interface. Copy it before adding or removing children in a loop.</summary>
    public ReadOnlySpan<Node> Children => children.Items;

    /// <summary>Hangs an existing node under this one, keeping its local placement.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node to the end of <paramref name="parent"/>'s children; null detaches it.</summary>
    /// <param name="keepPosition">Keep the world position. Local scale and rotation are always kept.</param>
    public void SetParent(Node? parent, bool keepPosition = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot hang under '{parent.Name}'.");

        var position = keepPosition ? Position : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.Disturb();
        if (keepPosition)
            Position = position;

        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which the interface draws on top.</summary>
    public void BringToFront()
    {
        Unlink();
        Parent?.children.Add(this);
    }

    /// <summary>Hangs the node beside <paramref name="sibling"/>, just after it, which the interface draws over it.</summary>
    public void PlaceAfter(Node sibling)
    {
        SetParent(sibling.Parent);
        Unlink();
        Parent?.children.Insert(Parent.children.LastIndexOf(sibling) + 1, this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>The descendant at a path of names such as "Body/Head"; the empty path is this node.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node is null ? null : FindChild(node, step);

        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children.Items[i]);
        }
    }

    static Node? FindChild(Node parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    // Pools and stacks give up their newest child first, so the search starts at the end.
    void Unlink()
    {
        if (Parent is null)
            return;

        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.Disturb();
    }
}
