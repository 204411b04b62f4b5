namespace Tumbelin.Engine.Scene;

public partial class Node
{
    SlimList<Component> components = new();

    public ReadOnlySpan<Component> Components => components.Items;

    // What the painter asks of every node in every frame, kept as components are added, which is for good.
    internal bool HasRenderer { get; private set; }
    internal SortingGroup? SortingGroup { get; private set; }

    /// <summary>Attaches a component, which wakes at once when the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        HasRenderer |= component is Renderer;
        SortingGroup ??= component as SortingGroup;
        Disturb();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components.Items)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, switched off or not.</summary>
    public T? GetInChildren<T>() where T : class =>
        Descendants().Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Every <typeparamref name="T"/> on this node and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components.Items)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children.Items)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
