namespace Tumbelin.Engine.Navigation;

/// <summary>
/// The live areas at one moment, and the floor they give. The floor is worked out once, on whichever thread asks first.
/// </summary>
sealed class FloorSnapshot
{
    readonly List<Vector2[]> floors = [], obstacles = [];
    readonly Lazy<NavFloor> floor;

    public FloorSnapshot(float radius)
    {
        NavArea.Live.Compact();
        foreach (var area in NavArea.Live)
        {
            if (area.Kind != NavAreaKind.Clear)
                (area.Kind == NavAreaKind.Floor ? floors : obstacles).Add(area.WorldOutline());
        }

        floor = new(() => FloorBuilder.Build(floors, obstacles, radius));
    }

    public NavFloor WorkOut() => floor.Value;

    public bool Matches(FloorSnapshot other) => AreEqual(floors, other.floors) && AreEqual(obstacles, other.obstacles);

    static bool AreEqual(List<Vector2[]> a, List<Vector2[]> b) =>
        a.Count == b.Count && a.Zip(b).All(pair => pair.First.SequenceEqual(pair.Second));
}
