/*
 * Checks that each scattered picture lies within the `CullBounds` of its cell, since a cell is
 * skipped as a whole once those bounds leave the screen.
 */
namespace Tumbelin.Tests;

public sealed class ScatterTests
{
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, StageTemplates.Count)];

    [Theory, MemberData(nameof(Stages))]
    public void No_scattered_picture_reaches_past_its_cell_so_none_vanishes_at_the_edge_of_the_screen(int stageIndex)
    {
        using var world = new HeadlessHost().CreateWorld();
        world.Root.AddChild("Floor").Add(new NavSurface());
        StageTemplates.Register(world.Assets);
        var stage = world.Assets.Load<Template>($"Stages/{StagePlan.NameOf(stageIndex)}")!.Instantiate();
        var cells = stage.Descendants().Where(node => node.Name == "Cell").ToList();

        Assert.NotEmpty(cells);
        Assert.All(cells.SelectMany(cell => cell.Children.ToArray(), (cell, picture) => (cell, picture)), pair =>
        {
            var (min, max) = pair.picture.Get<SpriteView>()!.Sprite!.Bounds;
            // All four corners are needed, because two opposite ones need not stay the extremes
            // once the picture is turned.
            Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
            var reach = pair.cell.CullBounds!.Value.Grown(0.001f);
            // Corners go from sprite units to world units, then through the world into the cell's
            // own space, where its bounds are given.
            Assert.All(corners, corner =>
                Assert.True(reach.Contains(pair.cell.ToLocal(pair.picture.ToWorld(corner / Sprite.UnitsPerWorldUnit)))));
        });
    }
}
