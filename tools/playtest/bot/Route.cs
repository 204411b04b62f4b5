namespace Tumbelin.Playtest;

/// <summary>The floor's shortest way, bent round the spots that open a screen when they are stepped on.</summary>
static class Route
{
    /// <summary>A little more than the radius of the cat's feet, in world units.</summary>
    const float Berth = 0.3f;

    /// <summary>The corners from the cat to a point; just the point when the floor does not lead there.</summary>
    public static List<Vector2> To(Vector2 goal)
    {
        var direct = Path(Shop.Here, goal) ?? [goal];
        var traps = Traps().Where(trap => !Touches(trap, goal) && !trap.Contains(Shop.Here)).ToList();
        if (traps.Find(trap => Crosses(direct, trap)) is not { } first)
            return direct;

        return Bypasses(first, goal).Where(path => !traps.Exists(trap => Crosses(path, trap))).MinBy(Length) ?? direct;
    }

    /// <summary>Where to stand on a spot: near its middle, on the cat's side, and clear of any pad that would take money.</summary>
    /// <param name="slack">How far from that place the cat may come to rest.</param>
    public static Vector2 PlaceOn(Collider spot, float slack)
    {
        var pads = Shop.Stage.Facilitys.Where(slot => slot.purchaseTrigger.IsLive)
            .Select(slot => slot.PurchaseTransform.Get<Collider>()!).Where(pad => pad != spot).ToList();
        var middle = spot.Bounds.Center;
        return Shapes.Ellipse(spot.Bounds.Size / 3, middle).Append(middle).Select(Shop.Floor.Nearest)
            .OrderBy(place => !spot.Contains(place))
            .ThenBy(place => pads.Exists(pad => Shapes.Touches(pad.WorldOutline, place, Berth + slack)))
            .ThenBy(place => 2 * Vector2.Distance(place, middle) + Vector2.Distance(place, Shop.Here))
            .First();
    }

    public static bool Touches(Collider zone, Vector2 point) => Shapes.Touches(zone.WorldOutline, point, Berth);

    static IEnumerable<Collider> Traps() => Shop.Bought<FacilityHR>().Select(office => office.hrUpgradeTrigger)
        .Concat(Shop.Bought<FacilityNextStage>().Select(door => door.purchaseTrigger))
        .Concat(Shop.Stage.buffAreas.Select(area => area.buffTrigger))
        .Where(trigger => trigger is { IsLive: true })
        .Select(trigger => trigger!.Node.Get<Collider>()!);

    static IEnumerable<List<Vector2>> Bypasses(Collider trap, Vector2 goal)
    {
        var ring = trap.Bounds.Grown(2 * Berth);
        foreach (var via in Shapes.Ellipse(ring.Size, ring.Center))
        {
            if (Path(Shop.Here, via) is { } there && Path(via, goal) is { } onward)
                yield return [.. there, .. onward];
        }
    }

    static List<Vector2>? Path(Vector2 from, Vector2 to)
    {
        List<Vector2> corners = [];
        return Shop.Floor.TryFindPath(from, to, corners) ? corners : null;
    }

    static float Length(List<Vector2> path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    /// <summary>The first step is let off, so that a cat which has come close can still walk away.</summary>
    static bool Crosses(List<Vector2> path, Collider trap)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (var point = from; point != to;)
            {
                point = point.MovedTowards(to, Berth);
                if (trap.Bounds.Grown(Berth).Contains(point) && Touches(trap, point))
                    return true;
            }
        }

        return false;
    }
}
