/*
 * Checks the paths that NavSurface and NavAgent find, and when a rebuild takes changes in.
 * TryFindPath fills a list with the corners from start to end and tells whether there is a way.
 * Random scenes test clearance and agreement with real walking; fixed ones test length, allocation
 * and joined floors.
 */
using CsCheck;

namespace Tumbelin.Tests;

public sealed class PathTests
{
    readonly List<Vector2> corners = [];

    [Fact]
    public void Random_paths_never_cross_an_obstacle() =>
        Gen.Select(NavScene.AnyFurniture, NavScene.AnyPoint, NavScene.AnyPoint).Sample((furniture, from, to) =>
        {
            using var scene = new NavScene(furniture);
            List<Vector2> path = [];
            // Random furniture may cut the room in two, so having no path is a valid result and
            // ends the sample.
            if (!scene.Surface.TryFindPath(from, to, path))
                return;

            // Either end may lie off the free floor, so the path runs between the nearest points
            // on it.
            Assert.Equal((scene.Surface.Nearest(from), scene.Surface.Nearest(to)), (path[0], path[^1]));
            foreach (var point in path.Zip(path.Skip(1)).SelectMany(leg => Along(leg.First, leg.Second)))
            {
                Assert.True(Shapes.Contains(NavScene.Room, point));
                // Just under the 0.25 clearance, to leave room for rounding.
                Assert.DoesNotContain(furniture, outline => Shapes.Touches(outline, point, radius: 0.24f));
            }
        });

    [Fact]
    public void Wherever_the_player_can_walk_there_is_a_path() =>
        Gen.Select(NavScene.AnyFurniture, NavScene.AnyPoint, NavScene.AnyPoint.Array[12]).Sample((furniture, from, moves) =>
        {
            using var scene = new NavScene(furniture);
            var player = scene.AddPlayer(from);

            // The pushes add up while the start stays the same, so the path must reach ever new
            // places from the first point.
            Assert.All(moves, move => Assert.True(scene.Surface.TryFindPath(from, scene.Push(player, move / 2), [])));
        });

    [Fact]
    public void A_path_takes_the_shorter_way_round_and_makes_no_garbage()
    {
        using var scene = new NavScene(Shapes.Box(new(1, 4), center: new(0, 1)));
        // This first call lets the list and the search grow their buffers; the second is the one
        // measured.
        scene.Surface.TryFindPath(new(-3, 0), new(3, 0), corners);

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Surface.TryFindPath(new(-3, 0), new(3, 0), corners);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Below the box, at y = -1 less the clearance, the way is at most 2 × 2.57 + 1.5 = 6.65.
        // Over its top, at y = 3, it would be more than 8.8.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector2.Distance).Sum(), 6.4, 6.7);
    }

    [Fact]
    public void A_rebuild_sees_the_shop_as_it_is_when_it_finishes()
    {
        using var scene = new NavScene();
        var (opened, removed) = (scene.AddObstacle(Shapes.Box(Vector2.One)), scene.AddObstacle(Shapes.Box(Vector2.One, new(2))));

        var rebuild = scene.Surface.Rebuild();
        Assert.False(rebuild.IsDone);
        scene.Step(2);
        // All three changes come after the rebuild was started, yet its result must show them: two
        // places blocked at the start are free, and a free one is blocked.
        opened.Kind = NavAreaKind.Clear;
        removed.Node.SetActive(false);
        scene.AddObstacle(Shapes.Box(Vector2.One, new(-2)));

        Assert.True(rebuild.IsDone);
        Assert.Equal([true, true, false], new Vector2[] { new(0), new(2), new(-2) }.Select(scene.Surface.Contains));
    }

    [Fact]
    public void Floors_that_touch_are_one_floor_and_floors_apart_are_not()
    {
        using var scene = new NavScene();
        // Each floor is 4 wide, so the gaps are 0.001, which counts as touching, and about 1,
        // which does not.
        foreach (float x in new[] { 20, 24.001f, 29 })
            scene.Add(new NavArea { Outline = Shapes.Box(new(4)) }, at: new(x, 0));
        scene.Rebuild();

        Assert.True(scene.Surface.TryFindPath(new(20, 0), new(24, 0), corners));
        Assert.False(scene.Surface.TryFindPath(new(20, 0), new(29, 0), corners));
    }

    [Fact]
    public void An_agent_that_is_off_finds_no_path()
    {
        using var scene = new NavScene();
        var agent = scene.Add(new NavAgent());
        Assert.True(agent.TryFindPath(Vector2.One, corners));

        agent.Enabled = false;

        Assert.False(agent.TryFindPath(Vector2.One, corners));
        // The list still held the first path, so a refused search must empty it too.
        Assert.Empty(corners);
    }

    static IEnumerable<Vector2> Along(Vector2 from, Vector2 to) =>
        Enumerable.Range(0, 201).Select(step => Vector2.Lerp(from, to, step / 200f));
}
