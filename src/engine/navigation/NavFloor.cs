namespace Tumbelin.Engine.Navigation;

/// <summary>The ground on which a walker's centre may stand, as one rebuild found it.</summary>
sealed class NavFloor
{
    readonly NavSegment[] border;

    /// <summary>The border again, moved just onto the floor.</summary>
    readonly NavSegment[] kerb;

    /// <summary>Each ring is closed implicitly and runs with the floor on its left.</summary>
    public NavFloor(IEnumerable<NavPoint[]> rings)
    {
        List<NavSegment> edges = [], kerbs = [];
        List<NavCorner> jutting = [];
        foreach (var ring in rings)
        {
            int count = ring.Length;
            var corners = new NavCorner[count];
            for (int i = 0; i < count; i++)
                corners[i] = new(ring[(i + count - 1) % count], ring[i], ring[(i + 1) % count]);

            for (int i = 0; i < count; i++)
            {
                NavCorner corner = corners[i], next = corners[(i + 1) % count];
                edges.Add(new(corner.Position, next.Position));
                kerbs.Add(new(corner.StandPoint, next.StandPoint));
                if (corner.Juts)
                    jutting.Add(corner);
            }
        }

        border = [.. edges];
        kerb = [.. kerbs];
        Corners = [.. jutting.Where(corner => Contains(corner.StandPoint))];
    }

    public bool IsEmpty => border.Length == 0;

    /// <summary>The corners that a path may have to go round.</summary>
    public NavCorner[] Corners { get; }

    public bool Contains(NavPoint point)
    {
        bool inside = false;
        foreach (ref readonly var edge in border.AsSpan())
            inside ^= edge.LiesRightOf(point);
        return inside;
    }

    /// <summary>Whether the straight way between two points of the floor stays on it.</summary>
    public bool IsClear(NavPoint from, NavPoint to)
    {
        var way = new NavSegment(from, to);
        foreach (ref readonly var edge in border.AsSpan())
        {
            if (way.Crosses(edge))
                return false;
        }

        return true;
    }

    /// <summary>Whether a short way between two points of the floor is clear, or only cuts one corner.</summary>
    public bool IsWithinStride(NavPoint from, NavPoint to)
    {
        if (IsClear(from, to))
            return true;

        double reach = (to - from).LengthSquared;
        foreach (ref readonly var corner in Corners.AsSpan())
        {
            var turn = corner.StandPoint;
            if ((turn - from).LengthSquared <= reach && IsClear(from, turn) && IsClear(turn, to))
                return true;
        }

        return false;
    }

    /// <summary>The point itself when it is on the floor, or when there is no floor.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
            return point;

        var nearest = point;
        double least = double.MaxValue;
        foreach (ref readonly var edge in kerb.AsSpan())
        {
            var candidate = edge.Nearest(point);
            double distance = (candidate - point).LengthSquared;

            // In a gap narrower than its margin, the kerb of one side lies beyond the other.
            if (distance < least && Contains((Vector2)candidate))
            {
                nearest = (Vector2)candidate;
                least = distance;
            }
        }

        return nearest;
    }
}
