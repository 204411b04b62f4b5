namespace Tumbelin.Game.Simulation.Stage;

/// <summary>What the ground of a tile is.</summary>
public enum TileType
{
    None = -1,
    Normal,
    Wall,
    Obstacle,
}
