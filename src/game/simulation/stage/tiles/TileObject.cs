namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Something that stands on a tile.</summary>
public sealed class TileObject : Component
{
    public bool IsPassable { get; init; }
}
