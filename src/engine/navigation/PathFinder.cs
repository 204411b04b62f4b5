/*
 * Returns a straight way when the floor allows one, and otherwise searches the jutting corners.
 * Search records in visits how far each corner is from the start and which corner came before it,
 * and TryFind follows that chain back from the target. A search overwrites visits, so two must not
 * overlap on one finder, while links keeps its answers for later searches.
 */
namespace Tumbelin.Engine.Navigation;

/// <summary>
/// Finds shortest paths by A* over the floor's corners. Whether two corners see each other is worked out when a search
/// first asks, so a rebuild pays nothing for the graph. A search allocates nothing.
/// </summary>
sealed class PathFinder(NavFloor floor)
{
    const int None = -1;

    readonly NavCorner[] corners = floor.Corners;
    readonly Visit[] visits = new Visit[floor.Corners.Length];
    /// <summary>
    /// Only the half with the smaller index first is used: with 10 corners, the pair 5 and 2 lands
    /// in entry 25 either way round. A new array is all zeros, so Unknown must stay the first Link.
    /// </summary>
    readonly Link[] links = new Link[floor.Corners.Length * floor.Corners.Length];

    enum Link : byte { Unknown, Open, Blocked }

    record struct Visit(double Walked, double Remaining, int Previous, bool IsDone);

    /// <summary>Appends the path, both ends included. They must be on the floor.</summary>
    public bool TryFind(Vector2 from, Vector2 to, List<Vector2> path)
    {
        int last = None;
        if (!floor.IsClear(from, to))
        {
            last = Search(from, to);
            if (last == None)
                return false;
        }

        // The chain runs from target to start, so it is reversed, but only from here on, which
        // leaves whatever the list already held in place.
        int first = path.Count;
        path.Add(to);
        for (int corner = last; corner != None; corner = visits[corner].Previous)
            path.Add((Vector2)corners[corner].StandPoint);
        path.Add(from);
        path.Reverse(first, path.Count - first);
        return true;
    }

    /// <summary>Returns the last corner of the shortest path.</summary>
    int Search(NavPoint from, NavPoint to)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var point = corners[i].StandPoint;
            // Infinity marks a corner not reached yet. MostPromising passes over it, since
            // infinity is not less than infinity, until Expand finds a way there.
            double walked = Sees(corners[i], from) ? (point - from).Length : double.PositiveInfinity;
            visits[i] = new(walked, (to - point).Length, None, IsDone: false);
        }

        for (int corner = MostPromising(); corner != None; corner = MostPromising())
        {
            // Walked plus Remaining is now the true length of a whole path, and no open corner has
            // a smaller estimate, so the search can end.
            if (Sees(corners[corner], to))
                return corner;
            Expand(corner);
        }

        return None;
    }

    int MostPromising()
    {
        int best = None;
        double least = double.PositiveInfinity;
        for (int i = 0; i < visits.Length; i++)
        {
            if (!visits[i].IsDone && visits[i].Walked + visits[i].Remaining < least)
            {
                best = i;
                least = visits[i].Walked + visits[i].Remaining;
            }
        }

        return best;
    }

    void Expand(int corner)
    {
        visits[corner].IsDone = true;
        for (int next = 0; next < corners.Length; next++)
        {
            ref var visit = ref visits[next];
            // A finished corner already has its shortest distance, because straight-line estimates
            // never exceed the real way. This also skips the corner being expanded.
            if (visit.IsDone || !AreLinked(corner, next))
                continue;

            double walked = visits[corner].Walked + (corners[next].StandPoint - corners[corner].StandPoint).Length;
            if (walked < visit.Walked)
            {
                visit.Walked = walked;
                visit.Previous = corner;
            }
        }
    }

    bool Sees(in NavCorner corner, NavPoint point) =>
        corner.IsBrushedBy(point - corner.Position) && floor.IsClear(corner.StandPoint, point);

    bool AreLinked(int a, int b)
    {
        ref var link = ref links[Math.Min(a, b) * corners.Length + Math.Max(a, b)];
        if (link == Link.Unknown)
        {
            // Reversing the direction changes no result of IsBrushedBy, so one test serves both
            // ways along the link.
            var direction = corners[b].Position - corners[a].Position;
            bool isOpen = corners[a].IsBrushedBy(direction) && corners[b].IsBrushedBy(direction)
                && floor.IsClear(corners[a].StandPoint, corners[b].StandPoint);
            link = isOpen ? Link.Open : Link.Blocked;
        }

        return link == Link.Open;
    }
}
