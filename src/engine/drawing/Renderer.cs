namespace Tumbelin.Engine.Drawing;

/// <summary>A component that adds quads to the frame.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>What it covers around its node, if known: off screen it is then not even sorted.</summary>
    public virtual Rect? LocalBounds => null;

    /// <summary>To be called whenever <see cref="LocalBounds"/> changes, so that the painter measures again.</summary>
    protected void OnBoundsChanged()
    {
        if (IsAttached)
            Node.Disturb();
    }

    /// <param name="toScreen">From the node's own space to window pixels.</param>
    /// <param name="opacity">Of the node and its ancestors together.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, float opacity);
}
