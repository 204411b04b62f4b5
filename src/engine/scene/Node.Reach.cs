namespace Tumbelin.Engine.Scene;

// The painter measures what each part of the tree covers and keeps it, so that a frame passes over the parts off screen
// without visiting them. Whatever may change that measure marks the node and those above it as stale.
public partial class Node
{
    /// <summary>What the painter last measured at and below this node; see <see cref="IsReachStale"/>.</summary>
    internal Reach Reach { get; set; }

    /// <summary>
    /// Set when something at or below the node changed since <see cref="Reach"/> was measured. A stale node has only stale
    /// ancestors, but for those whose measure does not depend on it (it is hidden, or lies in a box), so marking stops at
    /// the first one that already is.
    /// </summary>
    internal bool IsReachStale { get; set; } = true;

    internal void Disturb()
    {
        for (var node = this; node is { IsReachStale: false }; node = node.Parent)
            node.IsReachStale = true;
    }
}
