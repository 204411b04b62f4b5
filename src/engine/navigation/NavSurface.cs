namespace Tumbelin.Engine.Navigation;

/// <summary>
/// The walkable floor of the world, made from its live <see cref="NavArea"/>s. It is empty until first rebuilt.
/// </summary>
public sealed class NavSurface : Component, ILateUpdatable
{
    /// <summary>Enough runs for the runtime to optimise the code, not just compile it.</summary>
    const int WarmUpRounds = 50;

    const int WarmUpPauseMilliseconds = 10;

    static readonly Lazy<Task> WarmingUp = new(() => Task.Run(Exercise));

    PathFinder? finder;
    NavRebuild? rebuild;

    /// <summary>How far walkers keep from walls and furniture.</summary>
    public float AgentRadius { get; init; } = 0.25f;

    /// <summary>The surface that agents walk on: the last one enabled.</summary>
    public static NavSurface? Current => WorldLocal<NavSurface>.Value;

    internal NavFloor Floor { get; private set; } = new([]);

    /// <summary>
    /// Runs the geometry code in the background, once a process, since compiling it would stall the first rebuild.
    /// </summary>
    public static void WarmUp() => _ = WarmingUp.Value;

    /// <summary>Requests made while one is pending share it.</summary>
    public NavRebuild Rebuild()
    {
        if (rebuild is not { IsPending: true })
            rebuild = new(this);
        return rebuild;
    }

    public bool Contains(Vector2 point) => Floor.Contains(point);

    /// <summary>The point itself when it is on the floor, or when there is no floor.</summary>
    public Vector2 Nearest(Vector2 point) => Floor.Nearest(point);

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest path, start first. An end off the floor is brought to the
    /// nearest point on it. False when the floor does not join the two.
    /// </summary>
    public bool TryFindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        return finder is not null && finder.TryFind(Nearest(from), Nearest(to), corners);
    }

    public void LateUpdate() => rebuild?.Advance();

    internal void Lay(NavFloor floor)
    {
        Floor = floor;
        finder = floor.IsEmpty ? null : new PathFinder(floor);
    }

    protected override void OnEnable() => WorldLocal<NavSurface>.Value = this;

    protected override void OnDisable()
    {
        if (Current == this)
            WorldLocal<NavSurface>.Value = null;
    }

    static async Task Exercise()
    {
        Vector2[][] furniture =
            [Shapes.Box(Vector2.One), Shapes.Ellipse(Vector2.One, new(0.5f)), Shapes.Box(Vector2.One, new(4))];
        for (int round = 0; round < WarmUpRounds; round++)
        {
            var floor = FloorBuilder.Build([Shapes.Box(new(8))], furniture, radius: 0.25);
            new PathFinder(floor).TryFind(floor.Nearest(new(-0.1f)), new(2), []);
            await Task.Delay(WarmUpPauseMilliseconds);
        }
    }
}
