/*
 * Describes a grid cell, passable when neither its ground nor the object placed on it blocks;
 * TileType.None does not block.
 */
namespace Tumbelin.Game.Simulation.Stage;

/// <summary>One cell of the <see cref="TilemapManager"/>'s grid.</summary>
public sealed class Tile((int X, int Y) tileIndex)
{
    public readonly (int X, int Y) _tileIndex = tileIndex;
    public TileType _tileType = TileType.Normal;
    public TileObject? _placedObject;

    public bool IsPassable => _tileType is not (TileType.Wall or TileType.Obstacle) && _placedObject is not { IsPassable: false };
}
