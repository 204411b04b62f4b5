namespace Tumbelin.Engine.Scene;

/// <summary>A recipe for a tree of nodes: every copy is built anew by a function that returns a detached root.</summary>
public sealed class Template(Func<Node> build)
{
    Node? prototype;

    /// <summary>A copy that never joins the scene, to be inspected. New copies take its local scale.</summary>
    public Node Prototype => prototype ??= build();

    /// <summary>A template from a builder that returns the root's main component.</summary>
    public static Template Of(Func<Component> build) => new(() => build().Node);

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the scene's root.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var copy = build();
        if (prototype is not null)
            copy.LocalScale = prototype.LocalScale;

        copy.SetActive(active);
        return (parent ?? World.Current.Root).AddChild(copy);
    }
}
