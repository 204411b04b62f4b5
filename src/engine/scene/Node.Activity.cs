namespace Tumbelin.Engine.Scene;

public partial class Node
{
    // Hooks may switch other nodes, so each refresh works on its own stretch at the end of this list.
    [ThreadStatic]
    static List<Component>? touched;

    World? ownedWorld;
    bool isEnding;

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a world's tree and switched on, like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>In a world's tree, switched on or not.</summary>
    public bool IsInScene => ownedWorld is not null || Parent is { IsInScene: true };

    public void SetActive(bool active)
    {
        if (IsDestroyed || IsActiveSelf == active || (isEnding && active))
            return;

        IsActiveSelf = active;
        Disturb();
        RefreshActivity();
    }

    /// <summary>Switches the node off, then ends it and all below it for good. Later calls on it are ignored.</summary>
    public void Destroy()
    {
        // Switched back on by one of its hooks, the node would be destroyed and yet go on running.
        isEnding = true;
        SetActive(false);
        if (IsDestroyed)
            return;

        // A hook may destroy an ancestor of the node that is being destroyed; nothing ends twice.
        var doomed = Descendants().Where(node => !node.IsDestroyed).ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;

        foreach (var node in doomed)
        {
            foreach (var component in node.Components)
                component.Destroy();
        }

        Unlink();
        Parent = null;
    }

    internal static Node CreateRoot(World world) => new("Scene") { ownedWorld = world, IsActive = true };

    // The whole subtree is marked before any hook runs, so a hook finds its children already active.
    void RefreshActivity()
    {
        var pending = touched ??= [];
        int first = pending.Count;
        MarkActivity(pending);

        int count = pending.Count - first;
        for (int i = 0; i < count; i++)
            pending[first + i].Refresh();

        pending.RemoveRange(first, count);
    }

    void MarkActivity(List<Component> pending)
    {
        bool active = IsActiveSelf && (Parent?.IsActive ?? ownedWorld is not null);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in components.Items)
        {
            if (!active)
                component.StopAllRoutines();

            pending.Add(component);
        }

        foreach (var child in children.Items)
            child.MarkActivity(pending);
    }
}
