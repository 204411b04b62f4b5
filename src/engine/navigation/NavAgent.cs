namespace Tumbelin.Engine.Navigation;

/// <summary>
/// A walker on the world's <see cref="NavSurface"/>. Its owner moves the node; the agent finds paths and sets limits.
/// </summary>
public sealed class NavAgent : Component, ILateUpdatable
{
    /// <summary>
    /// A stride as a share of the agent radius. Every obstacle is two radii thick, so none can be stepped over.
    /// </summary>
    const float StrideShare = 0.4f;

    const float MinStride = 0.02f;
    const int StrideAttempts = 3;

    /// <summary>Where the last step left the node, and on which floor.</summary>
    Vector2 held;

    NavFloor? heldOn;

    /// <summary>
    /// While enabled, keeps the node on the floor and out of solid colliders, sliding along whatever is in the way.
    /// To teleport, switch the agent off, move the node, and switch it on.
    /// </summary>
    public bool HoldsToFloor { get; init; }

    /// <summary>The path from the node; see <see cref="NavSurface.TryFindPath"/>. Fails while the agent is off.</summary>
    public bool TryFindPath(Vector2 target, List<Vector2> corners)
    {
        corners.Clear();
        return IsLive && NavSurface.Current is { } surface && surface.TryFindPath(Node.Position.XY, target, corners);
    }

    public void LateUpdate()
    {
        if (!HoldsToFloor)
            return;

        var position = Node.Position;
        var surface = NavSurface.Current;
        if (position.XY == held && surface?.Floor == heldOn)
            return;

        heldOn = surface?.Floor;
        held = surface is null ? position.XY : Walk(surface, surface.Nearest(held), position.XY - held);
        if (held != position.XY)
            Node.Position = held.WithZ(position.Z);
    }

    protected override void OnEnable()
    {
        held = Node.Position.XY;
        heldOn = null;
    }

    // A template is often put in its place only after it has joined the scene.
    protected override void OnStart() => OnEnable();

    /// <summary>
    /// Each stride is brought back to the nearest free point, which slides along walls and comes to rest in corners.
    /// </summary>
    static Vector2 Walk(NavSurface surface, Vector2 point, Vector2 move)
    {
        int strides = (int)MathF.Ceiling(move.Length() / MathF.Max(surface.AgentRadius * StrideShare, MinStride));
        for (int i = 0; i < strides; i++)
            point = Stride(surface, point, move / strides);
        return point;
    }

    // Where two obstacles just touch, the nearest free point can lie beyond the pinch. A shorter stride stays on this side.
    static Vector2 Stride(NavSurface surface, Vector2 from, Vector2 stride)
    {
        for (int attempt = 0; attempt < StrideAttempts; attempt++, stride /= 2)
        {
            var to = Barriers.Limit(from, surface.Nearest(from + stride), surface);
            if (surface.Floor.IsWithinStride(from, to))
                return to;
        }

        return from;
    }
}
