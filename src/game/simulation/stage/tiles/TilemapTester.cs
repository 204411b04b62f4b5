namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Draws a corner of the <see cref="TilemapManager"/>'s grid, to check by eye that the tiles meet.</summary>
public sealed class TilemapTester : Component
{
    const int Columns = 30;
    const int Rows = 15;

    protected override void OnStart()
    {
        var map = new TilemapManager();
        map.GenerateTiles();

        var sprite = Art.Sprite("DebugTile");
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                var tile = Node.AddChild($"({x},{y})");
                tile.Position = map.GetTilePosition(x, y).WithZ(0);
                tile.Add(new SpriteView(sprite));
            }
        }
    }
}
