namespace Tumbelin.Engine.Navigation;

/// <summary>
/// Solid colliders as a walker meets them. They come and go without a rebuild, so they are no part of the floor.
/// </summary>
static class Barriers
{
    const float Tolerance = 1e-5f;

    /// <summary>Where a short stride between two points of the floor ends. A walker inside a barrier is let out.</summary>
    public static Vector2 Limit(Vector2 from, Vector2 to, NavSurface surface)
    {
        if (FirstInTheWay(from, to, surface.AgentRadius) is not { } barrier)
            return to;

        var outline = barrier.WorldOutline;
        var touch = NearestOn(outline, to);
        var slid = touch + (to - touch).Direction * Clearance(outline, from, surface.AgentRadius);

        // Wedged between the barrier and a wall or another barrier, the walker stays where it is.
        bool isFree = surface.Nearest(slid) == slid && FirstInTheWay(from, slid, surface.AgentRadius) is null;
        return isFree ? slid : from;
    }

    static Collider? FirstInTheWay(Vector2 from, Vector2 to, float radius)
    {
        foreach (var zone in World.Current.Zones.All)
        {
            if (!zone.IsSolid || zone.Outline.Length == 0 || zone.Contains(from))
                continue;

            var outline = zone.WorldOutline;
            float distance = Vector2.Distance(to, NearestOn(outline, to));
            if (distance < Clearance(outline, from, radius) - Tolerance || Crosses(outline, new(from, to)))
                return zone;
        }

        return null;
    }

    /// <summary>A walker that is already closer than its radius is not pushed away, but gets no closer.</summary>
    static float Clearance(ReadOnlySpan<Vector2> outline, Vector2 from, float radius) =>
        MathF.Min(radius, Vector2.Distance(from, NearestOn(outline, from)));

    static Vector2 NearestOn(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var nearest = outline[0];
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var candidate = Shapes.NearestOnSegment(outline[previous], outline[i], point);
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, nearest))
                nearest = candidate;
        }

        return nearest;
    }

    static bool Crosses(ReadOnlySpan<Vector2> outline, NavSegment stride)
    {
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            if (stride.Crosses(new(outline[previous], outline[i])))
                return true;
        }

        return false;
    }
}
