/*
 * Checks that a step along either grid axis moves about 0.71 across and 0.35 down or up, and that
 * indices outside 0 to 255 yield no tile or a position of minus one.
 */
namespace Tumbelin.Tests;

public sealed class TilemapTests
{
    [Fact]
    public void The_grid_takes_its_slant_from_the_tile_picture()
    {
        using var world = new HeadlessHost().CreateWorld();
        var map = new TilemapManager();

        map.GenerateTiles();

        Assert.InRange(Vector2.Distance(new(0.71f, -0.35f), map.GetTilePosition(1, 0)), 0, 0.03f);
        Assert.InRange(Vector2.Distance(new(0.71f, 0.35f), map.GetTilePosition(0, 1)), 0, 0.03f);
        Assert.True(map.GetTile(255, 255) is { IsPassable: true });
        Assert.Equal((null, -Vector2.One), (map.GetTile(-1, 0), map.GetTilePosition(256, 0)));
    }
}
