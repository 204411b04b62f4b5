namespace Tumbelin.Engine.Scene;

/// <summary>A node, or a component standing for its node, so that a builder can take either as a child.</summary>
public interface IScenePart
{
    Node Node { get; }
}

public partial class Node : IScenePart
{
    Node IScenePart.Node => this;
}
