namespace Tumbelin.Game.Simulation.Stage;

/// <summary>
/// A grid of isometric tiles for trying out layouts; the stages do not use it. Its slant comes from the shape of the
/// "TileBase" sprite.
/// </summary>
public sealed class TilemapManager
{
    public const int MapSizeX = 256;
    public const int MapSizeY = 256;
    public const int MapStartX = 0;
    public const int MapStartY = 0;

    const float FaintestAlpha = 0.02f;
    const float PixelsPerUnit = Sprite.TexelsPerUnit * Sprite.UnitsPerWorldUnit;

    readonly Tile[,] _tiles = new Tile[MapSizeX, MapSizeY];
    readonly Vector2[,] _tilePositions = new Vector2[MapSizeX, MapSizeY];

    float _tileWidth;
    float _tileHeight;

    // How far along the image its top corner lies, and how far up its left corner.
    float _horizontalAddition;
    float _verticalAddition;

    public void GenerateTiles()
    {
        AnalyseTileImage();
        var start = new Vector2(MapStartX, MapStartY);
        var alongX = new Vector2(_tileWidth - _horizontalAddition, -_verticalAddition);
        var alongY = new Vector2(_horizontalAddition, _tileHeight - _verticalAddition);
        for (int x = 0; x < MapSizeX; x++)
        {
            for (int y = 0; y < MapSizeY; y++)
            {
                _tiles[x, y] = new Tile((x, y));
                _tilePositions[x, y] = start + x * alongX + y * alongY;
            }
        }
    }

    public bool IsValidIndex(int x, int y) => x is >= 0 and < MapSizeX && y is >= 0 and < MapSizeY;

    public Tile? GetTile(int x, int y) => IsValidIndex(x, y) ? _tiles[x, y] : null;

    public Tile? GetTile((int X, int Y) index) => GetTile(index.X, index.Y);

    /// <summary>The tile's world position; (-1, -1) off the grid.</summary>
    public Vector2 GetTilePosition(int x, int y) => IsValidIndex(x, y) ? _tilePositions[x, y] : -Vector2.One;

    public Vector2 GetTilePosition((int X, int Y) index) => GetTilePosition(index.X, index.Y);

    void AnalyseTileImage()
    {
        var sprite = World.Current.Assets.Load<Sprite>("TileBase") ?? throw new InvalidOperationException("TileBase is missing.");
        var alpha = SpriteAlpha.Read(sprite);
        int width = alpha.GetLength(0);
        int height = alpha.GetLength(1);

        // From the bottom row up and from left to right, so that the first of equals is the lowest or the leftmost.
        var pixels = (
            from y in Enumerable.Range(0, height)
            from x in Enumerable.Range(0, width)
            where alpha[x, y] > FaintestAlpha
            select (X: x, Y: y)).ToList();

        _tileWidth = width / PixelsPerUnit;
        _tileHeight = height / PixelsPerUnit;
        _verticalAddition = pixels.MinBy(pixel => pixel.X).Y / PixelsPerUnit;
        _horizontalAddition = pixels.MaxBy(pixel => pixel.Y).X / PixelsPerUnit;
    }
}
