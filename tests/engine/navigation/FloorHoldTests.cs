/*
 * Checks that an agent with HoldsToFloor stays on the walkable floor however its node is moved.
 * NavScene.Push adds a move to the node's position and runs a step, in which the agent corrects
 * the result; the tests judge the position after that. Random furniture covers the general rules,
 * and fixed layouts give exact stopping points. These follow from the 0.25 that the player keeps
 * between itself and an edge.
 */
using CsCheck;

namespace Tumbelin.Tests;

public sealed class FloorHoldTests
{
    static readonly Vector2[] Fence = Shapes.Box(new(0.02f, 20));

    [Fact]
    public void The_player_can_never_be_pushed_off_the_floor() =>
        Gen.Select(NavScene.AnyFurniture, NavScene.AnyPoint, NavScene.AnyPoint.Array[30]).Sample((furniture, from, moves) =>
        {
            using var scene = new NavScene(furniture);
            scene.Add(new Collider { Outline = Shapes.Ellipse(new(5, 2)), IsSolid = true });
            var player = scene.AddPlayer(from);

            // Select is lazy, so each push runs just before its own checks, and starts from where
            // the previous one ended.
            foreach (var position in moves.Select(move => scene.Push(player, move / 8, steps: 3)))
            {
                Assert.True(scene.Surface.Contains(position));
                Assert.DoesNotContain(furniture, outline => Shapes.Contains(outline, position));
            }
        });

    [Fact]
    public void A_steady_push_never_moves_the_player_backwards() =>
        Gen.Select(NavScene.AnyFurniture, NavScene.AnyPoint, NavScene.AnyPoint).Sample((furniture, from, towards) =>
        {
            using var scene = new NavScene(furniture);
            var player = scene.AddPlayer(from);

            for (int step = 0; step < 200; step++)
            {
                var before = player.Node.Position.XY;
                var moved = scene.Push(player, towards.Direction * 0.08f) - before;
                // Measures progress along the push. Sliding may slow it to nothing, and a
                // correction may add to the 0.08 asked for, up to about twice as much.
                Assert.InRange(Vector2.Dot(moved, towards.Direction), -0.01, 0.17);
            }
        });

    [Theory]
    [InlineData(false, 0.08f)]
    [InlineData(false, 3)]
    [InlineData(true, 0.08f)]
    [InlineData(true, 3)]
    public void A_thin_wall_stops_the_player_at_any_speed_and_lets_it_slide(bool isBarrier, float speed)
    {
        // The fence blocks in one of two ways: as an obstacle built into the surface, or as a
        // solid collider. In the first case the collider is there too, but not solid.
        using var scene = new NavScene(isBarrier ? [] : [Fence]);
        scene.Add(new Collider { Outline = Fence, IsSolid = isBarrier });
        var player = scene.AddPlayer(new(-1, 0));

        // Both speeds ask for the same way: 75 steps of 0.08 or 2 steps of 3 make 6 across and 3
        // along the wall. A step of 3 jumps far past a wall 0.02 thick, so checking the end point
        // alone would miss it.
        var end = scene.Push(player, new Vector2(1, 0.5f) * speed, steps: (int)MathF.Round(6 / speed));

        // Half the wall's thickness plus the clearance: 0.01 + 0.25. The full 3 along the wall
        // must survive.
        Assert.Equal(-0.26, end.X, tolerance: 0.01);
        Assert.Equal(3, end.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_player_slides_off_the_end_of_a_table_without_catching()
    {
        using var scene = new NavScene(Shapes.Ellipse(new(3, 1.5f)));
        var player = scene.AddPlayer(new(-3, 0.3f));

        // Sixty moves of 0.1 would end at x = 3 on open floor, so going round the table may cost
        // at most 0.7.
        Assert.InRange(scene.Push(player, new(0.1f, 0), steps: 60).X, 2.3, 3);
    }

    [Fact]
    public void A_barrier_that_closes_on_the_player_lets_it_out_but_not_back_in()
    {
        using var scene = new NavScene();
        var player = scene.AddPlayer(Vector2.Zero);
        var barrier = scene.Add(new Collider { Outline = Shapes.Box(new(2)), IsSolid = true });

        Assert.Equal(2, scene.Push(player, new(0.1f, 0), steps: 20).X, tolerance: 0.01);
        // The way back stops at the barrier's side, x = 1, plus 0.25. Going out through the same
        // side was free, because the player began inside.
        Assert.Equal(1.25, scene.Push(player, new(-0.1f, 0), steps: 20).X, tolerance: 0.01);

        barrier.Enabled = false;
        Assert.Equal(0.25, scene.Push(player, new(-0.1f, 0), steps: 10).X, tolerance: 0.01);
    }

    [Fact]
    public void Furniture_that_appears_under_the_player_moves_it_to_the_nearest_free_point_but_into_no_pocket()
    {
        using var scene = new NavScene();
        var player = scene.AddPlayer(new(0.5f, 0));

        // Four blocks that leave a closed gap in their middle.
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            scene.AddObstacle(Shapes.Box(new Vector2(1.2f), side));
        scene.Rebuild();
        scene.Step();

        // The gap's nearest point with clearance, x = 0.15, is only 0.35 away. The nearest one
        // outside is the notch between two blocks at (0.85, 0.85), about 0.92 away.
        Assert.InRange(Vector2.Distance(player.Node.Position.XY, new(0.5f, 0)), 0.8, 1.0);
    }

    [Fact]
    public void Switching_the_agent_off_and_on_teleports_the_player()
    {
        using var scene = new NavScene(Fence);
        var player = scene.AddPlayer(new(-2, 0));

        player.Enabled = false;
        // The move has to fall between off and on. Made while the agent is on, it would count as a
        // push and end at the fence.
        player.Node.Position = new(2, 0, 7);
        player.Enabled = true;
        scene.Step();

        Assert.Equal(new(2, 0, 7), player.Node.Position);
    }
}
