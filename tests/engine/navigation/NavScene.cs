/*
 * Sets up the world that the navigation tests share, and generates random input for them. The
 * constructor puts a surface and the room's floor into a new world, adds the furniture and
 * rebuilds, so a scene is ready for use at once. Obstacles added later need another Rebuild to
 * count. Disposing it also fails the test if the host has recorded a failure.
 */
using CsCheck;

namespace Tumbelin.Tests;

/// <summary>A world with one floor, to put furniture and walkers on.</summary>
sealed class NavScene : IDisposable
{
    public static readonly Vector2[] Room = [new(0, -6), new(12, 0), new(0, 6), new(-12, 0)];

    /// <summary>
    /// Reaches one unit beyond the room's corners at 12 and 6, so some points lie off the floor.
    /// </summary>
    public static readonly Gen<Vector2> AnyPoint = Gen.Select(Coordinate(13), Coordinate(7), (x, y) => new Vector2(x, y));

    /// <summary>Isometric blocks from a thin wall to a large counter. Coarse values make them touch and line up.</summary>
    public static readonly Gen<Vector2[][]> AnyFurniture = Gen
        .Select(Gen.Int[-16, 16], Gen.Int[-16, 16], Gen.Int[0, 8], Gen.Int[0, 4], Block)
        .Array[0, 40];

    readonly HeadlessHost host = new();
    readonly World world;

    public NavScene(params Vector2[][] furniture)
    {
        world = host.CreateWorld();
        Surface = Add(new NavSurface());
        Add(new NavArea { Outline = Room });
        foreach (var outline in furniture)
            AddObstacle(outline);
        Rebuild();
    }

    public NavSurface Surface { get; }

    public T Add<T>(T component, Vector2 at = default) where T : Component =>
        world.Root.AddChild(typeof(T).Name, at.WithZ(0)).Add(component);

    public NavArea AddObstacle(Vector2[] outline) => Add(new NavArea { Outline = outline, Kind = NavAreaKind.Obstacle });

    public NavAgent AddPlayer(Vector2 at)
    {
        // The step lets the agent settle, so the player may already stand elsewhere than at the
        // given point.
        var player = Add(new NavAgent { HoldsToFloor = true }, at);
        Step();
        return player;
    }

    public void Rebuild()
    {
        // The rebuild is not done when the call returns; the steps let it finish.
        Surface.Rebuild();
        Step(3);
    }

    public void Step(int steps = 1) => host.Step(steps);

    /// <summary>Moves the player's node in each of some steps, and returns where it ends up.</summary>
    public Vector2 Push(NavAgent player, Vector2 move, int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            player.Node.Position += move.WithZ(0);
            Step();
        }

        return player.Node.Position.XY;
    }

    public void Dispose()
    {
        // The world goes first, so that failures during its teardown are counted too.
        world.Dispose();
        Assert.Empty(host.Failures);
    }

    static Gen<float> Coordinate(int limit) => Gen.Int[-limit * 100, limit * 100].Select(hundredths => hundredths / 100f);

    static Vector2[] Block(int x, int y, int length, int depth) =>
    [
        .. Shapes.Box(new Vector2(length, depth) / 2 + new Vector2(0.02f), new Vector2(x, y) / 2)
            .Select(tile => new Vector2(0.7071f * (tile.X - tile.Y), 0.3536f * (tile.X + tile.Y))),
    ];
}
